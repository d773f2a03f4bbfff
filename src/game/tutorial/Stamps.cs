/*
 * Builds the stamps that MasterTuto shows after a play or drill. Great and Oops go through
 * Passing, whose clip shrinks them away again, while Excellent has no such clip and stays up until
 * the scene is left.
 */
using Quorlix.Look;
using Quorlix.Services;
using static Quorlix.Look.Widgets;

namespace Quorlix.Tutorial;

/// <summary>The tutorial's praise and sympathy. Each is stored hidden, and plays when shown.</summary>
static class Stamps
{
    /// <summary>How long one that passes is seen.</summary>
    public const float Seconds = 1.5f;

    public static Node Great() => Passing("Great",
        Sunburst(460), Word("tuto_great", TextStyles.Banner), new Node("Burst", Effects.Fanfare.CreatePlaying()));

    public static Node Oops() => Passing("Oops",
        Word("tuto_oops", TextStyles.Banner with { Color = Palette.Cream, FootColor = Palette.Coral }).Add(Motions.Rock(5, 0.7f)));

    public static Node Excellent() => new Node("Excellent",
        Sunburst(560),
        Image("hud/hud#laurels").Add(Motions.PopIn(0.2f)),
        Icon(Icons.Trophy, 150).At(0, 62).Add(Motions.PopIn(0.4f)),
        Surface(Surfaces.RibbonCoral, 600, 140, Text(Texts.Key("tuto_excellent"), TextStyles.Title with { Size = 60 }, 370, 76).At(0, 5))
            .At(0, -58),
        Sparkles(520, 340, 9),
        Motions.PopIn()).At(0, 120).Hidden();

    /// <summary>
    /// The size given here replaces the one in the style, so both words match.
    /// </summary>
    static Node Word(string key, TextStyle style) => Text(Texts.Key(key), style with { Size = 104 }, 700, 150);

    /// <summary>
    /// The clip grows from 0 to full size by 0.3 seconds, swells to 1.04 by 1.2 and is back at 0 by
    /// 1.5. Callers show the node for the same Seconds, so it has vanished when it is hidden.
    /// </summary>
    static Node Passing(string name, params ReadOnlySpan<IPart?> parts) => new Node(name, parts).At(0, 110).Hidden().Add(
        new Animator(new Clip("stamp", Seconds)
            .Scale(Target.Self, (0, 0), (0.3f, 1, Ease.Overshoot), (Seconds - 0.3f, 1.04f), (Seconds, 0, Ease.Anticipate))));
}
