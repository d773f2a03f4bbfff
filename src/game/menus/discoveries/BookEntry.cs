/*
 * Holds the fixed catalogue of what the book can show, and turns each entry into its texts and its
 * picture. Groups is built through Entries, which numbers the rows by position, and All flattens
 * it, so All must stay declared after Groups. An entry's Group and Index then select its chapter,
 * its text keys and its level in GameTables. Draw is a function, so each call to Figure builds
 * fresh nodes, and the small helpers at the end compose those drawings.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>One of the thirty things that the book of discoveries tells of.</summary>
/// <param name="Group">One of <see cref="DiscoveryGroup"/>.</param>
/// <param name="Stage">The scenery that it is painted in.</param>
/// <param name="Draw">Builds it at <see cref="FigureSize"/>, about its middle.</param>
public sealed record BookEntry(int Group, int Index, Stage Stage, Func<Node> Draw)
{
    /// <summary>
    /// The drawings are made for this size and Figure scales them from it: a size of 160 gives a
    /// scale of 0.5.
    /// </summary>
    public const float FigureSize = 320;

    /// <summary>The entries of each group, as in <see cref="PlayerData.decouvInfo"/>.</summary>
    public static IReadOnlyList<IReadOnlyList<BookEntry>> Groups { get; } =
    [
        Entries(DiscoveryGroup.Lands,
            (Stage.ForestMorning, () => Widgets.Icon("backdrops/interlude#stone-forest", FigureSize)),
            (Stage.CityEvening, () => Widgets.Icon("backdrops/interlude#stone-city", FigureSize)),
            (Stage.WildHeights, () => Widgets.Icon("backdrops/interlude#stone-wild", FigureSize))),
        Entries(DiscoveryGroup.Characters,
            (Stage.ForestMorning, () => Standing(Cast.Guardian(), 520)),
            (Stage.ForestNoon, () => Standing(Cast.Zadav(), 400).At(14, -FigureSize / 2)),
            (Stage.CityDawn, () => Standing(Cast.Governor(), 535)),
            (Stage.CityEvening, () => Standing(Cast.Lali(), 370)),
            (Stage.CityNight, () => Standing(Cast.Ridozu(), 520)),
            (Stage.WildHeights, () => Standing(Cast.Priestess(), 530)),
            (Stage.WildCanyon, () => Standing(Cast.Ogg(), 470))),
        Entries(DiscoveryGroup.Orvas,
            (Stage.ForestMorning, () => Trio(Orva(OrvaLook.White), Orva(OrvaLook.White), Orva(OrvaLook.White))),
            (Stage.ForestNight, () => Trio(Orva(OrvaLook.Black), Orva(OrvaLook.Black), Orva(OrvaLook.Spent))),
            (Stage.ForestMorning, () => Trio(Shelled("line-3"), Shelled("line-2"), Shelled("line-1"))),
            (Stage.ForestDusk, () => Trio(Shelled("head-3"), Shelled("head-2"), Shelled("head-1"))),
            (Stage.ForestNoon, () => Trio(Orva(OrvaLook.Spin), Orva(OrvaLook.Spin).Rotated(50), Orva(OrvaLook.Spin).Rotated(-110))),
            (Stage.ForestDusk, () => Trio(Orva("number-1"), Orva("number-2"), Orva("number-3"))),
            (Stage.ForestNight, () => Trio(Orva(OrvaLook.Split(2)), Orva(OrvaLook.Split(1)), Orva(OrvaLook.Split(0)))),
            (Stage.CityDawn, () => Trio(Timed("left-3"), Timed("left-1"), Timed("warning"))),
            (Stage.CityEvening, () => Trio(Orva(OrvaLook.Yellow), Orva(OrvaLook.Red), Orva(OrvaLook.Blue))),
            (Stage.CityNight, () => Trio(Orva(OrvaLook.StopAndGo), Orva(OrvaLook.StopAndGo), Orva(OrvaLook.StopAndGo))),
            (Stage.WildHeights, () => Trio(Shelled("spike-3"), Shelled("spike-2"), Shelled("spike-1"))),
            (Stage.WildCanyon, () => Trio(Orva(OrvaLook.Key), Orva(OrvaLook.Locked), Orva(OrvaLook.Unlocked))),
            (Stage.WildStorm, () => Trio(Orva(OrvaLook.SwitchWhite), Orva(OrvaLook.SwitchBlack), Orva(OrvaLook.SwitchWhite)))),
        Entries(DiscoveryGroup.PowerUps,
            (Stage.ForestNoon, () => Emblem(PowerUp.Wave)),
            (Stage.ForestDusk, () => Emblem(PowerUp.Freeze)),
            (Stage.ForestNight, () => Emblem(PowerUp.CapsuleRemoval)),
            (Stage.CityEvening, () => Emblem(PowerUp.CountdownReset)),
            (Stage.CityNight, () => Emblem(PowerUp.FixedLine)),
            (Stage.WildCanyon, () => Emblem(PowerUp.Protect)),
            (Stage.WildStorm, () => Emblem(PowerUp.Blast))),
    ];

    /// <summary>Every entry, in the order of the book.</summary>
    public static IReadOnlyList<BookEntry> All { get; } = [.. Groups.SelectMany(group => group)];

    /// <summary>
    /// Index counts from 0 and the text keys from 1, so the first land reads
    /// md_contrees_soustitre_1.
    /// </summary>
    public Phrase Name => Texts.Key($"{Chapter.NameKeys}_{Index + 1}");

    public Phrase Description => Texts.Key($"{Chapter.TextKeys}_{Index + 1}");

    /// <summary>What the player must do to discover it.</summary>
    public string Objective => (Group, Index) switch
    {
        (DiscoveryGroup.Lands, 0) => Texts.Get("md_objectifs_part_1"),
        (DiscoveryGroup.Characters, 0) => Texts.Get("md_objectifs_part_2"),
        (DiscoveryGroup.Lands, _) => Chapter.Objective(Index),
        (DiscoveryGroup.Orvas, _) => Chapter.Objective(Level),
        _ => Chapter.Objective(Level - 1),
    };

    /// <summary>
    /// Group is used directly as a position, so the chapters in BookChapter.All must keep the order
    /// of the DiscoveryGroup values.
    /// </summary>
    BookChapter Chapter => BookChapter.All[Group];

    /// <summary>
    /// Objective writes this number as it stands for an orva, and less one for a power-up or a
    /// character after the first: a level of 12 reads as 12 or as 11. Lands are numbered by Index
    /// instead and do not use it.
    /// </summary>
    int Level => GameTables.decouvNiveau[Group][Index];

    /// <summary>Its picture, with no background, to fit a square.</summary>
    public Node Figure(float size) =>
        new Node("Figure", new Node("Drawing", Draw()).Scaled(size / FigureSize)).Sized(size, size);

    /// <summary>
    /// The position of a row becomes its Index, which selects its texts and its level. Inserting or
    /// moving a row therefore shifts the words and levels of the rows after it unless the text keys
    /// and GameTables move too.
    /// </summary>
    static BookEntry[] Entries(int group, params (Stage Stage, Func<Node> Draw)[] rows) =>
        [.. rows.Select((row, index) => new BookEntry(group, index, row.Stage, row.Draw))];

    /// <summary>
    /// Scales a puppet of the given height to fill the 320 square, and puts its origin on the
    /// bottom edge at -160. A height of 400 gives a scale of 0.8, so a smaller height given here
    /// draws the puppet larger.
    /// </summary>
    static Node Standing(Node puppet, float height) => puppet.Scaled(FigureSize / height).At(0, -FigureSize / 2);

    /// <summary>
    /// At 280 the icon leaves a margin of 20 on each side of the square.
    /// </summary>
    static Node Emblem(PowerUp kind) => Widgets.Icon(kind.Picture, 280).Add(Motions.Bob());

    static Node Orva(OrvaLook look) => Widgets.Image(look.Still);

    /// <summary>
    /// Takes the name of a picture in the orvas sheet, for drawings that are not asked for through
    /// an OrvaLook.
    /// </summary>
    static Node Orva(string look) => Widgets.Image($"orvas/orvas#{look}");

    /// <summary>
    /// The capsule is a child of the orva, so the scale of 0.85 shrinks both together.
    /// </summary>
    static Node Shelled(string capsule) => Orva(OrvaLook.White).Add(Widgets.Image($"orvas/capsules#{capsule}")).Scaled(0.85f);

    static Node Timed(string dial) => Orva(OrvaLook.White).Add(Widgets.Icon($"orvas/count-downs#{dial}", 100).At(62, 58));

    /// <summary>
    /// Each orva is wrapped in a node of its own, so the scale and turn set here combine with those
    /// it already has: a shelled orva on the left ends at 0.56 × 0.85, about 0.48. Large comes
    /// last, to be drawn over the other two.
    /// </summary>
    static Node Trio(Node large, Node left, Node right) => new("Trio",
        new Node("Left", left, Motions.Bob(5, 2.1f, 0.3f)).At(-100, -96).Scaled(0.56f).Rotated(12),
        new Node("Right", right, Motions.Bob(5, 2.7f, 0.6f)).At(102, -104).Scaled(0.5f).Rotated(-12),
        new Node("Large", large, Motions.Bob()).At(0, 36).Scaled(1.1f));
}
