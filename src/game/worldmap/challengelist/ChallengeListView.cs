/*
 * Builds the window of challenges once, with its entries in their neutral state. What depends on
 * the save is written later: SCMenuGeneral fills the two counters, and each SCMenuPastilleScript
 * sets its gauge, badge, tick and lock when shown. Cards run in ascending number, grouped by
 * world, and the arrow keys of SCMenuGeneral rely on that order.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>The nodes of the list of challenges: the imp in his lair, and a card for each challenge, world by world.</summary>
static class ChallengeListView
{
    public const float LeavingSeconds = 0.15f;
    const float ListWidth = 790;

    /// <summary>
    /// Indexed by world number less one, so each world that has a challenge needs a row here.
    /// </summary>
    static readonly (Picture Crystal, Picture Card)[] Lands =
    [
        (Icons.CrystalForest, "hub/challenges#card-forest"),
        (Icons.CrystalCity, "hub/challenges#card-city"),
        (Icons.CrystalWild, "hub/challenges#card-wild"),
    ];

    /// <summary>
    /// The number goes straight into the picture's name, so each value passed needs its own
    /// picture. Entries raise negative progress to 0 before they call this.
    /// </summary>
    public static Picture GaugeOf(int levelsWon) => $"hub/challenges#gauge-{levelsWon}";

    public static SCMenuGeneral Build(Action close)
    {
        var won = Widgets.Text("", TextStyles.Banner with { Size = 48, Align = TextAlign.Right }, 70, 60).Named("Finished");
        var unlocked = Widgets.Text("", TextStyles.Number with { Align = TextAlign.Left }, 56, 40).Named("Unlocked");
        // Made before the cards, since every entry keeps a reference to it, but joined to the
        // window's node only at the end.
        var list = new SCMenuGeneral(won, unlocked);
        // GroupBy keeps the order of the numbers, so the last open entry is the newest one.
        var challenges = Enumerable.Range(1, GameTables.ChallengeCount).Select(number => new ChallengeSection(number));
        var worlds = challenges.GroupBy(challenge => challenge.World).SelectMany(world => (Node[])
            [Heading(world.Key), Widgets.Grid(5, 12, [.. world.Select(challenge => Entry(list, challenge))])]);

        // SCMenuGeneral looks for a single ScrollView under the window, so a second one in this
        // frame would make it throw.
        var frame = Widgets.Frame(1180, 630,
            Widgets.Image("hub/challenges#lair").At(-420, 66).Add(MoonImp.Build().Scaled(0.5f).At(-4, -124)),
            Widgets.Pill(220, 64, Widgets.Icon(Icons.SuperStar, 86).At(Anchors.Left, 26, 2), won.At(0, 2), unlocked.At(66, -4))
                .At(-414, -142),
            Widgets.Text(Texts.Key("sc_liste_aide"), TextStyles.Caption, 224, 82).At(-414, -220),
            Widgets.Well(ListWidth + 46, 520, Widgets.Scroll(ListWidth + 26, 504, Widgets.Column(10, [.. worlds, Widgets.Space(1, 2)])))
                .At(128, -12),
            Widgets.Title(Texts.Key("mg_boutondefis"), ribbon: Surfaces.RibbonPlum),
            Widgets.CloseButton(close)).At(0, -16);

        // It leaves twice as fast as the other windows, so it has a motion of its own.
        var dimmer = Widgets.Dimmer();
        // Lies over the whole window, and is shown only while it leaves, to stop further presses
        // during the fade.
        var guard = new Node("Guard", new Blocker()).Stretched();
        var motion = new Animator(
            new Clip("arrive", 0.36f).Shown(guard, (0, false))
                .Alpha(Target.Self, (0, 0), (0.15f, 1)).Scale(frame, (0, 0.7f), (0.36f, 1, Ease.Overshoot)),
            new Clip(Window.Depart, LeavingSeconds).Shown(guard, (0, true))
                .Alpha(Target.Self, (0, 1), (LeavingSeconds, 0, Ease.In)).Scale(frame, (0, 1), (LeavingSeconds, 0.8f, Ease.In)));
        return new Node("SCMenu", list, motion, dimmer, frame, guard).Stretched().Hidden().Get<SCMenuGeneral>();
    }

    /// <summary>
    /// The parts are mirrored about the middle and just fit: the title ends at 165, the crystal
    /// spans 170 to 210 and the divider 217 to 387, within a half width of 395.
    /// </summary>
    static Node Heading(int world) => new Node("Heading",
        Widgets.Icon(Lands[world - 1].Crystal, 40).At(-190, -4),
        Widgets.Divider(170).At(-302, -4),
        Widgets.Heading(Texts.Key($"carte_titre_{world}"), 330).At(0, -4),
        Widgets.Divider(170).At(302, -4),
        Widgets.Icon(Lands[world - 1].Crystal, 40).At(190, -4)).Sized(ListWidth, 52);

    static Node Entry(SCMenuGeneral list, ChallengeSection challenge)
    {
        // Challenge 1 gives levels 6 and 10, as its first level is 5 * 1 + 1.
        var levels = Texts.Key("sc_liste_niveaux", challenge.FirstLevel, challenge.Levels.Last());
        var card = Widgets.Surface(Lands[challenge.World - 1].Card, 144, 176,
            Widgets.Image(GaugeOf(0)).Named("Gauge").At(0, 14).As(out var gauge),
            Widgets.Text($"{challenge.Number}", TextStyles.Title with { Size = 29 }, 44, 38).At(0, 16),
            Widgets.Text(levels, TextStyles.Body with { Size = 21 }, 122, 28).At(0, -62),
            Widgets.Icon(Icons.SuperStar, 58).Named("Tick").At(Anchors.TopRight, -20, -20).Rotated(-12).As(out var tick),
            Widgets.Badge(Texts.Key("sc_liste_nouveau"), width: 104).At(Anchors.Top, 0, -12).Add(Motions.Pulse()).As(out var badge));

        var mark = Widgets.Image("hub/challenges#card-picked").Named("Picked").Add(Motions.Glimmer(0.55f, 1.2f)).Hidden();
        var entry = new SCMenuPastilleScript(list, challenge.Number)
        {
            jauge = gauge.Get<Sprite>(),
            badgeNew = badge,
            tick = tick,
            mark = mark,
        };
        // The entry must sit on the pressable node itself, because it looks there for the Button
        // that it locks and gives the Enter shortcut.
        return Widgets.Pressable(card, entry.SectionPressed).Named($"Challenge{challenge.Number}").Add(mark, entry);
    }
}
