namespace Quorlix.Workbench;

/// <summary>A stretch of stereo sound in memory, with full scale at 1.</summary>
public sealed class Waveform(float[] left, float[] right)
{
    public const int Rate = 44100;

    /// <summary>How far under its peak a dying sound counts as over.</summary>
    const double InaudibleDecibels = -54;

    const double FadeInSeconds = 0.002;
    const double FadeOutSeconds = 0.03;

    public Waveform(int length) : this(new float[length], new float[length])
    {
    }

    public float[] Left => left;

    public float[] Right => right;

    public float[][] Channels => [left, right];

    public int Length => left.Length;

    public double Seconds => (double)Length / Rate;

    public float Peak => Math.Max(PeakOf(left), PeakOf(right));

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    public static Waveform FromInterleaved(ReadOnlySpan<float> samples)
    {
        var (left, right) = (new float[samples.Length / 2], new float[samples.Length / 2]);
        for (var i = 0; i < left.Length; i++)
            (left[i], right[i]) = (samples[2 * i], samples[2 * i + 1]);
        return new Waveform(left, right);
    }

    /// <summary>Mixes in another sound, which must fit. <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public void Add(Waveform other, int start = 0, float gain = 1, double pan = 0)
    {
        var (leftGain, rightGain) = (gain * (float)Math.Sqrt(1 - pan), gain * (float)Math.Sqrt(1 + pan));
        var (otherLeft, otherRight) = (other.Left, other.Right);
        for (var i = 0; i < otherLeft.Length; i++)
        {
            left[start + i] += otherLeft[i] * leftGain;
            right[start + i] += otherRight[i] * rightGain;
        }
    }

    public Waveform Scaled(float gain)
    {
        var scaled = new Waveform(Length);
        scaled.Add(this, gain: gain);
        return scaled;
    }

    /// <summary>A loop of the given length: whatever rings past its end is heard over its start, so it has no seam.</summary>
    public Waveform Folded(int length)
    {
        var loop = new Waveform(length);
        for (var i = 0; i < Length; i++)
        {
            loop.Left[i % length] += left[i];
            loop.Right[i % length] += right[i];
        }

        return loop;
    }

    /// <summary>The sound as if a hand were laid on it at a time, stilling it over some seconds.</summary>
    public Waveform Damped(double from, double seconds)
    {
        var (start, span) = (Frames(from), Frames(seconds));
        var length = Math.Min(Length, start + span);
        var damped = new Waveform(left[..length], right[..length]);
        foreach (var channel in damped.Channels)
        {
            for (var i = start; i < length; i++)
                channel[i] *= MathF.Pow(1 - (float)(i - start) / span, 2);
        }

        return damped;
    }

    /// <summary>The sound without its inaudible tail, eased out of and into silence.</summary>
    public Waveform Trimmed()
    {
        var floor = Peak * Gain(InaudibleDecibels);
        var length = Length;
        while (length > 0 && Math.Abs(left[length - 1]) <= floor && Math.Abs(right[length - 1]) <= floor)
            length--;

        var trimmed = new Waveform(left[..length], right[..length]);
        var (fadeIn, fadeOut) = (Frames(FadeInSeconds), Frames(FadeOutSeconds));
        foreach (var channel in trimmed.Channels)
        {
            for (var i = 0; i < Math.Min(length, fadeIn); i++)
                channel[i] *= (float)(i * i) / (fadeIn * fadeIn);
            for (var i = 0; i < Math.Min(length, fadeOut); i++)
                channel[length - 1 - i] *= (float)i / fadeOut;
        }

        return trimmed;
    }

    static float PeakOf(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
