namespace Quorlix.Look;

/// <summary>Types lines into a label, letter by letter, while a voice babbles and its owner's mouth moves.</summary>
public sealed class Typewriter(Label text, Sound voice, Actor? speaker = null) : Component
{
    const float LetterSeconds = 0.02f;
    const float VoiceFadeSeconds = 0.1f;

    readonly AudioSource speakSource = new() { Clip = voice, Loop = true };
    Sequence? typing;

    /// <summary>A line is being typed, or its voice is fading.</summary>
    public bool spelling => typing is { IsRunning: true };

    /// <summary>No line is being typed and the voice is not heard, not even one left babbling by a typing stopped alone.</summary>
    public bool IsSilent => !spelling && !speakSource.IsPlaying;

    /// <summary>Types a line, cutting short the one before.</summary>
    public void SpellSentence(string phrase)
    {
        CheckIfSpelling();
        typing = Start(Spell(phrase));
    }

    /// <summary>Stops the line where it stands, and the voice at once.</summary>
    public void CheckIfSpelling()
    {
        typing?.Stop();
        speakSource.Stop();
        speaker?.IsTalking = false;
    }

    protected override void Attached() => Node.Add(speakSource);

    IEnumerable<Wait> Spell(string phrase)
    {
        text.Text = phrase;
        speakSource.Volume = 1;
        speakSource.Play();
        speaker?.IsTalking = true;
        yield return Wait.Tween(phrase.Length * LetterSeconds, share => text.VisibleLength = 1 + (int)(share * phrase.Length));

        speaker?.IsTalking = false;
        yield return Wait.Tween(VoiceFadeSeconds, share => speakSource.Volume = 1 - share);
        speakSource.Stop();
    }
}
