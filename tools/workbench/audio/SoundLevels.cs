using Quorlix.Look;

namespace Quorlix.Workbench;

/// <summary>What is measured of one sound, and what is wrong with it. Levels are in decibels under full scale.</summary>
public sealed record SoundLevels(string Name, double Seconds, double Peak, double Loudness, double Balance, IReadOnlyList<string> Faults)
{
    const double HighestPeak = -1;
    const double Silence = -45;

    /// <summary>The smallest jump between two samples that is taken for a click.</summary>
    const float Click = 0.015f;

    /// <summary>A seam may bend this many times as sharply as the sound around it.</summary>
    const float SeamTolerance = 1.5f;

    const int SeamNeighbours = 200;

    /// <summary>
    /// The widest difference between the channels' power. A sampled vibraphone's high notes lean right, and the notice leant 3.7 dB
    /// that way before its layer was centred; the shipped sounds now keep within 2 dB.
    /// </summary>
    const double WidestBalance = 2.5;

    /// <summary>Under this a sample is inaudible, and a sound has not begun; the ear sits at about -60 dB in a quiet room.</summary>
    const float Audible = 0.001f;

    /// <summary>The latest first sound of a one-shot. The slowest swells, of the story's scenery, begin by 53 ms; most in 1 ms.</summary>
    const double LatestStart = 0.06;

    /// <summary>
    /// What a press's sound may take to come within 20 dB of its peak: a frame is 17 ms, and a press that is heard late feels slow.
    /// The shipped ones take under 2 ms.
    /// </summary>
    const double LatestPressOnset = 0.005;

    const double OnsetDecibels = -20;

    /// <summary>The most that a channel's mean may stray from 0, -60 dB; the shipped sounds stray by 0.0003 at most.</summary>
    const float MostOffset = 0.001f;

    /// <summary>
    /// The most of the power that may lie under 60 Hz, and over 8 kHz: a small speaker plays neither. The boomiest effect, the blast,
    /// has 0.41 under; the brightest, the offer, 0.13 over.
    /// </summary>
    const double MostRumble = 0.6, MostHiss = 0.25;

    const double RumbleHertz = 60, HissHertz = 8000;

    /// <summary>The sounds that answer a press at once.</summary>
    static readonly HashSet<string> PressSounds =
    [
        .. new[]
        {
            Sounds.Interface.Click, Sounds.Interface.Back, Sounds.Interface.Refused,
        }.Select(sound => sound.Name),
    ];

    public static SoundLevels Measure(string name, Waveform wave, bool loops)
    {
        var peak = Waveform.Decibels(wave.Peak);
        var loudness = Workbench.Loudness.Of(wave, loops);
        var balance = Waveform.Decibels(Rms(wave.Left) / Rms(wave.Right));
        var (rumble, hiss) = Spread(wave);
        var onset = FirstOver(wave, wave.Peak * Waveform.Gain(OnsetDecibels));
        var isSlowForAPress = PressSounds.Contains(name) && onset > Waveform.Frames(LatestPressOnset);
        (bool Found, string Fault)[] checks =
        [
            (peak > HighestPeak, "clips"),
            (loudness < Silence, "is silent"),
            (!loops && wave.Channels.Any(samples => Math.Abs(samples.FirstOrDefault()) > Click), "clicks at its start"),
            (!loops && wave.Channels.Any(samples => Math.Abs(samples.LastOrDefault()) > Click), "clicks at its end"),
            (loops && wave.Length > 0 && wave.Channels.Any(SeamClicks), "clicks at its seam"),
            (loops && wave.Length > 0 && Seam.Stands(wave.Left, wave.Right, 0), "clicks at its seam"),
            (Math.Abs(balance) > WidestBalance, $"leans {(balance > 0 ? "left" : "right")} by {Math.Abs(balance):0.0} dB"),
            (wave.Channels.Any(samples => samples.Length > 0 && Math.Abs(samples.Average()) > MostOffset), "is off centre, with a DC offset"),
            (!loops && loudness >= Silence && FirstOver(wave, Audible) > Waveform.Frames(LatestStart), "starts late"),
            (isSlowForAPress, "comes too slowly for a press"),
            (rumble > MostRumble, "is mostly rumble"),
            (hiss > MostHiss, "is mostly hiss"),
        ];
        var faults = checks.Where(check => check.Found).Select(check => check.Fault).Distinct();
        return new(name, wave.Seconds, peak, loudness, balance, [.. faults]);
    }

    /// <summary>A wave may be steep where it wraps round; a click is a sharper bend there than anywhere nearby.</summary>
    static bool SeamClicks(float[] samples)
    {
        float At(int index) => samples[(index % samples.Length + samples.Length) % samples.Length];
        float Bend(int index) => Math.Abs(At(index - 1) - 2 * At(index) + At(index + 1));

        var nearby = Enumerable.Range(1, SeamNeighbours).Max(distance => Math.Max(Bend(distance), Bend(-1 - distance)));
        return Math.Max(Bend(-1), Bend(0)) > Math.Max(Click, nearby * SeamTolerance);
    }

    static double Rms(float[] samples) => Math.Sqrt(samples.Sum(sample => (double)sample * sample) / Math.Max(1, samples.Length) + 1e-20);

    static int FirstOver(Waveform wave, float level)
    {
        for (var i = 0; i < wave.Length; i++)
        {
            if (Math.Abs(wave.Left[i]) > level || Math.Abs(wave.Right[i]) > level)
                return i;
        }

        return wave.Length;
    }

    /// <summary>The shares of the power that lie under 60 Hz and over 8 kHz.</summary>
    static (double Rumble, double Hiss) Spread(Waveform wave)
    {
        var (low, high, all) = (0.0, 0.0, 0.0);
        foreach (var channel in wave.Channels)
        {
            var (rumble, hiss) = (new ToneFilter(RumbleHertz), new ToneFilter(HissHertz));
            foreach (var sample in channel)
            {
                var under = rumble.Split(sample).Low;
                var over = hiss.Split(sample).High;
                (low, high, all) = (low + under * under, high + over * over, all + (double)sample * sample);
            }
        }

        return all > 0 ? (low / all, high / all) : (0, 0);
    }
}
