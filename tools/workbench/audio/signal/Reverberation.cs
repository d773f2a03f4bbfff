namespace Quorlix.Workbench;

/// <summary>The room that every sound is played in: eight delay lines that feed one another and grow duller on each pass.</summary>
public static class Reverberation
{
    const float Brightness = 0.62f;
    const float Diffusion = 0.62f;

    /// <summary>Bass is kept out of the room, where it would only turn to mud.</summary>
    const double LowestHertz = 220;

    // In frames. They are primes, so that the echoes never line up and ring.
    static readonly int[] LineLengths = [887, 1087, 1307, 1549, 1801, 2111, 2447, 2803];
    static readonly int[] DiffuserLengths = [113, 191, 337, 479];

    /// <summary>The room's answer alone, about as loud as the sound itself. It dies away over <paramref name="seconds"/>.</summary>
    public static Waveform Of(Waveform dry, double seconds)
    {
        var wet = new Waveform(dry.Length + Waveform.Frames(seconds));
        var input = Diffused(dry, wet.Length);
        var lines = LineLengths.Select(length => new float[length]).ToArray();
        var losses = LineLengths.Select(length => Waveform.Gain(-60.0 * length / Waveform.Frames(seconds))).ToArray();
        var level = MathF.Sqrt(1 - losses.Average(loss => loss * loss)) * 0.7f;
        var echoes = new float[lines.Length];
        var channels = wet.Channels;

        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                echoes[line] += Brightness * (lines[line][i % lines[line].Length] - echoes[line]);
                channels[line % 2][i] += echoes[line] * level;
                sum += echoes[line];
            }

            // A reflection about the mean mixes every line into every other and neither adds nor loses energy.
            var reflection = 2 * sum / lines.Length;
            for (var line = 0; line < lines.Length; line++)
                lines[line][i % lines[line].Length] = (echoes[line] - reflection) * losses[line] + (line % 4 < 2 ? input[i] : -input[i]);
        }

        return wet;
    }

    static float[] Diffused(Waveform dry, int length)
    {
        var samples = new float[length];
        var bass = new ToneFilter(LowestHertz);
        for (var i = 0; i < dry.Length; i++)
            samples[i] = (float)bass.Split((dry.Left[i] + dry.Right[i]) / 2).High;

        foreach (var delay in DiffuserLengths)
        {
            var line = new float[delay];
            for (var i = 0; i < length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = samples[i] + Diffusion * delayed;
                samples[i] = delayed - Diffusion * line[i % delay];
            }
        }

        return samples;
    }
}
