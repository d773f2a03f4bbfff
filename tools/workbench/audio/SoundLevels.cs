namespace Quorlix.Workbench;

/// <summary>What is measured of one sound, and what is wrong with it. Levels are in decibels under full scale.</summary>
public sealed record SoundLevels(string Name, double Seconds, double Peak, double Loudness, IReadOnlyList<string> Faults)
{
    const double HighestPeak = -1;
    const double Silence = -45;

    /// <summary>The smallest jump between two samples that is taken for a click.</summary>
    const float Click = 0.015f;

    /// <summary>A seam may bend this many times as sharply as the sound around it.</summary>
    const float SeamTolerance = 1.5f;

    const int SeamNeighbours = 200;

    public static SoundLevels Measure(string name, Waveform wave, bool loops)
    {
        var peak = Waveform.Decibels(wave.Peak);
        var loudness = Workbench.Loudness.Of(wave, loops);
        (bool Found, string Fault)[] checks =
        [
            (peak > HighestPeak, "clips"),
            (loudness < Silence, "is silent"),
            (!loops && wave.Channels.Any(samples => Math.Abs(samples.FirstOrDefault()) > Click), "clicks at its start"),
            (!loops && wave.Channels.Any(samples => Math.Abs(samples.LastOrDefault()) > Click), "clicks at its end"),
            (loops && wave.Length > 0 && wave.Channels.Any(SeamClicks), "clicks at its seam"),
        ];
        return new(name, wave.Seconds, peak, loudness, [.. checks.Where(check => check.Found).Select(check => check.Fault)]);
    }

    /// <summary>A wave may be steep where it wraps round; a click is a sharper bend there than anywhere nearby.</summary>
    static bool SeamClicks(float[] samples)
    {
        float At(int index) => samples[(index % samples.Length + samples.Length) % samples.Length];
        float Bend(int index) => Math.Abs(At(index - 1) - 2 * At(index) + At(index + 1));

        var nearby = Enumerable.Range(1, SeamNeighbours).Max(distance => Math.Max(Bend(distance), Bend(-1 - distance)));
        return Math.Max(Bend(-1), Bend(0)) > Math.Max(Click, nearby * SeamTolerance);
    }
}
