namespace Quorlix.Engine;

/// <summary>One playing of a sound. Its progress is counted in game frames, so it is the same with or without a sound card.</summary>
public sealed class Voice
{
    double elapsed;

    internal Voice(SoundFile file, Bus bus) => (File, Bus) = (file, bus);

    public Bus Bus { get; }

    public float Volume { get; set; }

    /// <summary>The playing speed: 2 is an octave higher.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.125f, 8); }

    public bool Loops { get; set; }

    public bool IsPlaying => !IsStopped && elapsed < File.Seconds;

    internal SoundFile File { get; }

    internal bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;

    internal void Advance(float seconds)
    {
        elapsed += seconds * Pitch;
        if (Loops)
            elapsed %= File.Seconds;
    }
}
