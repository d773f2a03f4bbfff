using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>A great one's portrait, and a plate along the foot of the screen on which the words are typed.</summary>
public sealed class SpeakerPanel : Component
{
    const string In = "in", Out = "out";
    const float LeaveSeconds = 0.5f;
    const float PlateWidth = 900, PlateHeight = 150;

    readonly Animator panneauAnim;
    Sequence? hiding;

    SpeakerPanel(Actor sitter, Typewriter typewriter)
    {
        (Sitter, Typewriter) = (sitter, typewriter);
        panneauAnim = new Animator(
            new Clip(In, 0.5f).Y("Sitting", (0, 800), (0.5f, 0, Ease.Overshoot)).Y("Words", (0, -260), (0.4f, 0, Ease.Out)),
            new Clip(Out, LeaveSeconds).Y("Sitting", (0, 0), (LeaveSeconds, 900, Ease.Anticipate))
                .Y("Words", (0, 0), (0.35f, -260, Ease.In)).Event(LeaveSeconds, () => hiding = Start(HideOnceSilent())));
    }

    /// <summary>The one in the portrait, whose animator takes the cues.</summary>
    public Actor Sitter { get; }

    public Typewriter Typewriter { get; }

    /// <summary>A panel on a hidden node of its own canvas.</summary>
    /// <param name="portrait">One of the <see cref="Portraits"/>, already placed from the middle of the screen.</param>
    public static SpeakerPanel Build(Node portrait, Phrase name, Sound voice, Picture? ribbon = null)
    {
        var text = new Label(TextStyles.Body with { Size = 32 });
        var sitter = Portraits.Sitter(portrait);
        var panel = new SpeakerPanel(sitter, new Typewriter(text, voice, sitter));
        var plate = Widgets.Surface(Surfaces.PlateGold, PlateWidth, PlateHeight,
            new Node("Line", text).Sized(PlateWidth - 100, PlateHeight - 62).At(0, -8),
            Widgets.Ribbon(name, 580, ribbon).Scaled(0.74f).At(Anchors.Top, 0, 6));

        new Node("Panneau", new Canvas(DrawOrder.Screens + 5)).Hidden().Add(panel, panel.Typewriter, panel.panneauAnim,
            new Node("Sitting", portrait.Add(Motions.Bob(5, 3.6f))),
            plate.Named("Words").At(Anchors.Bottom, 0, 96));
        return panel;
    }

    /// <summary>Comes in; a panel that has left and still waits out of view to be hidden comes in again.</summary>
    public void Enter()
    {
        hiding?.Stop();
        if (Node.IsShown)
            panneauAnim.Play(In);
        else
            Node.Show();
        JingleController.control.Play(Sounds.Interface.PanelIn);
    }

    /// <summary>Goes out of sight. A line that is still being typed runs on to its end there, and its voice fades as usual.</summary>
    public void Leave()
    {
        panneauAnim.Trigger(Out);
        JingleController.control.Play(Sounds.Interface.PanelOut);
    }

    /// <summary>Hiding the panel would silence the typewriter on it, so the panel waits out of view until the voice has faded.</summary>
    IEnumerable<Wait> HideOnceSilent()
    {
        yield return Wait.Until(() => Typewriter.IsSilent);
        Node.Hide();
    }
}
