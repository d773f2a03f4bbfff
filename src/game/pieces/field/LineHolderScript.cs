using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>Keeps the line's sound, so that it can die away after the line is gone.</summary>
public sealed class LineHolderScript : Component
{
    const float FadeSeconds = 0.1f;

    public AudioSource sonLigne { get; } = new() { Clip = Sounds.Hero.LineHum, Loop = true };

    public void Hum()
    {
        // A fade that is still running belongs to the line before this one.
        StopSequences();
        sonLigne.Volume = 1;
        sonLigne.Play();
    }

    public void FadeOut() => Start(SoundFadeOut());

    protected override void Attached() => Node.Add(sonLigne);

    IEnumerable<Wait> SoundFadeOut()
    {
        yield return Wait.Tween(FadeSeconds, progress => sonLigne.Volume = 1 - progress);
        sonLigne.Stop();
    }
}
