using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>
/// Runs a scene of the story. Its <see cref="Script"/> is one sequence, read from top to bottom, in which each line waits for a press
/// of the next button. Line 3 of the scene "M1P1" is the text "m1p1_3".
/// </summary>
public abstract class Dialogue : Component
{
    /// <summary>The names of the dialogue's node and of its button, which the photo keeps out of the picture.</summary>
    public const string CanvasName = "CanvasPalier", ButtonName = "Button_Suite";

    protected const float UsualVolume = 0.7f;

    const float ButtonDelay = 0.5f;

    bool isPressed;

    /// <summary>The scene's lines, as they read when it was made.</summary>
    Func<string, string> lines = _ => LocalizationManager.TooSoon;

    protected Dialogue() => bouton = NextButton.Build(ActionBouton).Named(ButtonName).Hidden();

    /// <summary>The number of the line last shown, from 1.</summary>
    public int LineNumber { get; private set; }

    /// <summary>The bubble of the line last said.</summary>
    public SpeechBubble? bulle { get; private set; }

    /// <summary>The next button. While it is hidden, a line comes with a pop and brings it back.</summary>
    public Node bouton { get; }

    /// <summary>A press of the next button.</summary>
    public void ActionBouton()
    {
        JingleController.control.NextText();
        isPressed = true;
    }

    /// <summary>Puts a line in a speaker's bubble at once, in place of any other bubble.</summary>
    public void UpdateTextBulle(Performer speaker, int line)
    {
        if (bulle != speaker.Bubble)
            DisparitionBulle();
        bulle = speaker.Bubble;
        bulle.Show(Line(line));
    }

    /// <summary>Hides the bubble at once.</summary>
    public void DisparitionBulle() => bulle?.Node.Hide();

    /// <summary>The bubble shrinks away and the button goes: the stage is clear for some action.</summary>
    public void BubbleOut()
    {
        bulle?.Disappear();
        bouton.Hide();
    }

    /// <summary>Shows the next button after a while.</summary>
    public void ArriveeBouton(float seconds = ButtonDelay) => After(seconds, bouton.Show);

    protected abstract IEnumerable<Wait> Script();

    protected override void Attached() => Node.Add(new Canvas(DrawOrder.Screens + 10), bouton);

    /// <summary>Reads the scene's lines once, so that they stay as they were even if the language changes.</summary>
    protected override void Created()
    {
        if (LocalizationManager.controlOrNull is { } texts)
            lines = texts.Keep(LinePrefix);
        Start(Script());
    }

    protected static Wait Pause(float seconds) => Wait.Seconds(seconds);

    protected static void Play(Sound sound, float volume = UsualVolume) => JingleController.control.Play(sound, volume);

    /// <summary>Marks entries of the discoveries book as found, and saves: they count even if the scene is never finished.</summary>
    public static void Discover(params (int Group, int Entry)[] discoveries)
    {
        foreach (var (group, entry) in discoveries)
            PlayDataSP.control.decouvInfo[group][entry] = Discovery.Found;
        PlayDataSP.control.Save();
    }

    /// <summary>A question mark over someone, for a second.</summary>
    protected static Wait Puzzled(Performer who)
    {
        Play(Sounds.Story.Question);
        return who.Wonder(seconds: 1);
    }

    /// <summary>An exclamation mark over someone.</summary>
    protected static Wait Startled(Performer who, float volume, float seconds = 1)
    {
        Play(Sounds.Story.Exclamation, volume);
        return who.Exclaim(seconds);
    }

    /// <summary>Fades to black, to be left while the screen is dark.</summary>
    protected static Wait FadeOut()
    {
        const float Seconds = 1;
        Fader.control.Transition(Seconds);
        return Pause(Seconds);
    }

    /// <summary>Clears the stage, and lets the bubble go before anything else happens.</summary>
    protected Wait Hush(float seconds = 0.5f)
    {
        BubbleOut();
        return Pause(seconds);
    }

    /// <summary>Lines in a speaker's bubble, each until the next press.</summary>
    protected Wait Say(Performer speaker, params int[] lines) => Wait.For(lines.Select(line => SayAndLinger(speaker, line, ButtonDelay)));

    /// <summary>A line after which a hidden button takes this long to come back, so that a gesture can end.</summary>
    protected Wait SayAndLinger(Performer speaker, int line, float seconds)
    {
        UpdateTextBulle(speaker, line);
        if (!bouton.IsShown)
            JingleController.control.PlayApparitionBulle();
        return NextPress(seconds);
    }

    /// <summary>Lines typed in a panel, each until the next press. A hidden button comes back a second into the first.</summary>
    protected Wait Tell(SpeakerPanel panel, params int[] lines) => Wait.For(lines.Select(line =>
    {
        Type(panel, line);
        return NextPress(buttonDelay: 1);
    }));

    /// <summary>Starts typing a line, and waits for nothing.</summary>
    protected void Type(SpeakerPanel panel, int line) => panel.Typewriter.SpellSentence(Line(line));

    /// <summary>Waits for a press, first bringing the button back if it is hidden.</summary>
    protected Wait NextPress(float buttonDelay = ButtonDelay)
    {
        if (buttonDelay == 0)
            bouton.Show();
        else if (!bouton.IsShown)
            ArriveeBouton(buttonDelay);

        isPressed = false;
        return Wait.Until(() => isPressed);
    }

    /// <summary>Loads the world map under its theme.</summary>
    public void ToMap()
    {
        MusicController.control.FadeInToCarte(4);
        Game.Scenes.Load(SceneName.WorldMap);
    }

    string Line(int number)
    {
        LineNumber = number;
        return lines(LinePrefix + number);
    }

    string LinePrefix => Game.Scenes.Current.ToLowerInvariant() + "_";
}
