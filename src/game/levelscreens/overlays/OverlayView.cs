/*
 * Builds the node tree of a start screen overlay. OverAltar and OverBooster prepare the control
 * being taught, with its light and pointing finger, and both pass it to Overlay, which adds the
 * dimmer, the guardian, his speech and the closing button. The rules behind the presses come in as
 * actions or ready-made nodes from PanneauOnScreenIn.
 */
using Quorlix.Look;
using Quorlix.Services;
using static Quorlix.Look.Widgets;

namespace Quorlix.LevelScreens;

/// <summary>The guardian explains one control, which stands lit where it is on the dimmed start screen.</summary>
static class OverlayView
{
    /// <summary>Over the coin counter, whose button must not be reached either.</summary>
    public const int Order = DrawOrder.Windows + 60;

    const float BubbleWidth = 660, BubbleHeight = 176;

    public static Node Button(Phrase text, Action pressed) =>
        new("Ok", Motions.PopIn(), Widgets.Button(text, pressed, Shortcut.Main | Shortcut.Back, Rank.Main, 290, 92));

    /// <summary>
    /// For the swap lesson the loop adds nothing to the blocks, and the finger goes on the swap
    /// button. In the other lessons swap is null, and that part is left out.
    /// </summary>
    public static Node OverAltar(Lesson lesson, PowerUpBlock[] blocks, Node? swap, Node button)
    {
        // The lesson of the charges points at each count, and the others at their buttons.
        foreach (var block in blocks)
        {
            if (lesson == Lesson.Charges)
                block.Node.Get("Count").Add(Halo(110), Finger().At(8, -48));
            else if (lesson == Lesson.Arrows)
                block.Node.All<Button>().Single().Node.Add(Halo(130), Finger().At(22, -44));
        }

        return Overlay(lesson, button,
            PowerUpAltar.Island(),
            new Node("Blocks", [.. blocks.Select(block => block.Node)]),
            swap?.Add(Halo(160), Finger().At(34, -42)));
    }

    public static Node OverBooster(Lesson lesson, Node card, Node button) => Overlay(lesson, button,
        new Node("Light", Sunburst(560), Motions.PopIn(0.3f, 0.6f)).At(card.Position),
        card,
        new Node("Pointer", Finger(), Motions.FadeIn(0.7f)).At(card.Position + new Vector2(60, -116)));

    /// <summary>
    /// The subject follows the dimmer, so that it stands lit above the veil and its blocker.
    /// </summary>
    static Node Overlay(Lesson lesson, Node button, params ReadOnlySpan<IPart?> subject)
    {
        var guardian = Cast.Guardian();
        var line = Texts.Key(lesson.TextKey);
        // The bubble is invisible until 0.3 s and full at 0.65 s. The guardian starts to talk at
        // 0.4 s, while it grows, and goes on until about 2.9 s.
        var speech = new Animator(new Clip("speak", 0.7f)
            .Scale(Target.Self, (0.3f, 0), (0.65f, 1, Ease.Overshoot))
            .Event(0.4f, () => guardian.Get<Actor>().Talk(seconds: 2.5f)));
        var words = Text(line, TextStyles.Ink with { Size = 32, IsBalanced = true }, BubbleWidth - 60, BubbleHeight - 36).At(0, 3);
        return new Node(lesson.Template, new Canvas(Order),
            new Node("Dimmer", new Panel(Palette.Dimmer.WithAlpha(0.78f)), new Blocker()) { IsVeil = true }.Stretched(),
            new Node("Subject", subject),
            new Node("Guardian", Motions.SlideIn(-500, 0, seconds: 0.55f), guardian).At(-500, -330),
            new Node("Speech", speech, Bubble(BubbleWidth, BubbleHeight, tailX: -250, words).At(250, 110)).At(-350, 120),
            button.At(0, -312));
    }

    /// <summary>
    /// Alpha is 0 at both ends of the loop, so the jump from size 1.2 back to 0.5 is not seen.
    /// </summary>
    static Node Halo(float size) => Icon(Icons.Ripple, size).Tinted(Palette.PaleGold).Add(new Animator(new Clip("ripple", 1.2f).Loop()
        .Scale(Target.Self, (0, 0.5f), (1.2f, 1.2f, Ease.Out)).Alpha(Target.Self, (0, 0), (0.15f, 1), (1.2f, 0))));

    static Node Finger() => Icon(Icons.Finger, 64).Rotated(16).Add(Motions.Bob(6, 0.8f));
}
