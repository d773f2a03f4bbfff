using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>Who waits at the top of a map: the land's sage and a friend, once its boss is beaten.</summary>
static class Companions
{
    public const string Companion = "Companion";

    const float Size = 0.4f;

    /// <summary>By world: the sage, then the friend.</summary>
    static readonly (string Name, Func<string?, Node> Build)[][] AfterBoss =
    [
        [("Gardien", Cast.Guardian), ("Zadav", Cast.Zadav)],
        [("Gouverneur", Cast.Governor), ("Lali", Cast.Lali)],
        [("Pretresse", Cast.Priestess), ("Ogg", Cast.Ogg)],
        [("Ridozu", Cast.Ridozu), ("Rera", Cast.Rera)],
    ];

    /// <param name="isNight">In the challenge view they are always there, with no light of their own.</param>
    public static Node? Build(MapLayout layout, bool isNight)
    {
        if (!isNight && !PlayDataSP.control.animFinMondeVu[layout.World - 1])
            return layout.World == 1 ? new Node("BeforeBoss", Standing(Cast.Zadav(Cue.LeveTete), layout.Companions[0])) : null;

        var cast = AfterBoss[layout.World - 1].Zip(layout.Companions, (who, feet) => Standing(who.Build(null).Named(who.Name), feet));
        var stone = new Node("Pierre",
            isNight ? null : Widgets.Glow(300).Add(Motions.Glimmer(0.5f, 3)),
            Widgets.Icon(MedaillonView.StoneOf(layout.World), 140).Add(Motions.Bob()),
            isNight ? null : Widgets.Sparkles(190, 190));
        return new Node("AfterBoss", [stone.At(layout.Boss), .. cast]);
    }

    /// <summary>On its shadow, and facing the middle of the map.</summary>
    static Node Standing(Node character, Vector2 feet) => new Node(Companion,
        Widgets.Icon(Icons.Glow, 170).Tinted(Palette.Ink).Scaled(1, 0.3f),
        character.Scaled(feet.X > 0 ? -Size : Size, Size)).At(feet);
}
