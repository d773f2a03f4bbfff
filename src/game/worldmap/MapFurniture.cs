using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>All that stays put over the map: the title, the back button, the charges' corner, the power-up strip and the dock.</summary>
sealed class MapFurniture
{
    static readonly Color RedFrame = new(1, 0, 0), ChallengeFrame = new(0, 0.4431f, 0.5961f);

    readonly Animator fondMedAnim;
    readonly string flash;

    public MapFurniture(MenuMonde menu, int world)
    {
        var isChallenge = menu.Challenge is not null;
        var backing = MedallionBacking.Build(out fondMedAnim);
        (var state, flash, var frame) = isChallenge ? (MedallionBacking.Dark, MedallionBacking.OscillationDark, ChallengeFrame)
            : menu.IsLastWorld ? (MedallionBacking.Red, MedallionBacking.OscillationRouge, RedFrame)
            : (MedallionBacking.Plain, MedallionBacking.Oscillation, Palette.Rim);
        fondMedAnim.Play(state);

        Strip = new PowerUpStrip(frame);
        Dock = new LevelDock(backing.Get("Stone").Get<Sprite>().Picture);
        Medallion = isChallenge ? null : MedaillonMenuScript.OnMap(menu.SautMedaillon);
        Node = new Node("Furniture",
            new Canvas(DrawOrder.Screens),
            isChallenge ? ChallengeDecor.NightSky() : null,
            isChallenge || menu.IsLastWorld ? null : Title(world),
            Widgets.RoundButton(Icons.Back, menu.Back, Shortcut.Back).Named("Back").At(Anchors.TopLeft, 66, -60),
            backing.At(Anchors.BottomLeft, 0, 0),
            Strip.Node.At(Anchors.Bottom, 0, 38),
            Dock.Node,
            isChallenge ? new Node("SCBloc", new SCLateralMenu2().Node).Stretched() : Medallion!.Node);
    }

    public Node Node { get; }

    public PowerUpStrip Strip { get; }

    public LevelDock Dock { get; }

    /// <summary>Null in the challenge view, where the moon takes its place.</summary>
    public MedaillonMenuScript? Medallion { get; }

    /// <summary>Flashes the stone behind the medallion, in the way that suits this map.</summary>
    public void AnimCouleurFondMed() => fondMedAnim.Trigger(flash);

    static Node Title(int world) => Widgets.Ribbon(Texts.Key($"carte_titre_{world}"), 560).Named("TitreContree")
        .At(Anchors.Top, 0, -48).Scaled(0.86f).Add(Motions.SlideIn(0, 110));
}
