using Quorlix.Look;
using Quorlix.Services;
using static Quorlix.Look.Widgets;

namespace Quorlix.LevelScreens;

/// <summary>A world's sage beside Rera, under a bubble that holds a line and a picture of what it speaks of.</summary>
sealed class SageView
{
    public const float LeavingSeconds = 0.5f;

    const string Out = "out";

    static readonly (string NameKey, Sound Voice)[] SageOfWorld =
        [("speaker_guardian", Voices.Guardian), ("speaker_governor", Voices.Governor), ("speaker_priestess", Voices.Priestess)];

    readonly Node subject = Socket(Icons.Info, 124);
    readonly Typewriter typewriter;
    readonly Actor sage;
    readonly Animator anim;

    public SageView(int world, Action pressed)
    {
        var (nameKey, voice) = SageOfWorld[world - 1];
        var portrait = Portraits.SageOf(world);
        var bulleText = new Label(TextStyles.Ink with { Size = 30, Align = TextAlign.Left, IsBalanced = true });
        sage = Portraits.Sitter(portrait);
        typewriter = new Typewriter(bulleText, voice, sage);
        bouton = RoundButton(Icons.Next, pressed, Shortcut.Main, Rank.Main, 92).Named(LessonView.ButtonName).Add(Motions.PopIn());

        // Behind the field, so that Rera stays in the light with the sage.
        var shade = new Node("Shade", new Canvas(DrawOrder.PlayField - 1), new Panel(Palette.Dimmer.WithAlpha(0.45f)));
        var sitting = new Node("Sitting",
            portrait.Scaled(-0.92f, 0.92f),
            Ribbon(Texts.Key(nameKey), 480, Surfaces.RibbonAzure).Scaled(0.72f).At(0, -200)).At(300, -100);
        var bubble = Bubble(860, 160, tailX: 200,
            subject.At(-350, 3),
            new Node("Advice", bulleText).Sized(640, 124).At(44, 3),
            bouton.At(Anchors.Right, 4, -50).Hidden()).At(20, 214);
        anim = new Animator(
            new Clip("in", 0.55f).Alpha(shade, (0, 0), (0.3f, 1)).X(sitting, (0, 800), (0.45f, 0, Ease.Overshoot))
                .Scale(bubble, (0.3f, 0), (0.55f, 1, Ease.Overshoot)),
            new Clip(Out, LeavingSeconds).Alpha(shade, (0.1f, 1), (LeavingSeconds, 0))
                .X(sitting, (0, 0), (LeavingSeconds, 900, Ease.Anticipate)).Scale(bubble, (0, 1), (0.2f, 0, Ease.In)));
        Node = new Node("PanSage", new Canvas(DrawOrder.Windows), new Blocker(), typewriter, anim, shade, sitting, bubble);
    }

    public Node Node { get; }

    /// <summary>The button, stored hidden.</summary>
    public Node bouton { get; }

    public void Say(string line, Picture picture)
    {
        typewriter.SpellSentence(line);
        subject.SetIcon(picture);
        subject.Punch();
        sage.Animator.Trigger(Cue.HocheTete);
    }

    /// <summary>Goes, while the line that is being typed runs on: the voice falls silent with the panel.</summary>
    public void Leave()
    {
        bouton.Hide();
        anim.Trigger(Out);
    }
}
