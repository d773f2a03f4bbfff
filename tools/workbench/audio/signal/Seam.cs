namespace Quorlix.Workbench;

/// <summary>
/// Whether a loop's seam stands out from the sound around it. A click is a burst of treble, so the measure is the power of the second
/// difference over a millisecond, against the brightest millisecond within 100 ms on either side. It holds for a quiet hum as for a
/// loud theme, where a fixed floor would let through a click that is small against full scale but loud against the hum. Only what
/// is too faint to hear is let off: the encoder roughens the edges of every file by about that much.
/// </summary>
public static class Seam
{
    const int HalfWindow = 22;
    const int Reach = 4410;

    /// <summary>
    /// The seam may be this many times as bright as its brightest neighbour. The shipped loops are at most as bright as theirs, but for
    /// the protection's hum, whose seam the encoder makes 3.5 times as bright, at -63 dB.
    /// </summary>
    const double Tolerance = 2;

    /// <summary>The mean bend of a millisecond that is never heard, -60 dB.</summary>
    const double Faint = 0.001;

    /// <summary>Whether the samples either side of <paramref name="at"/> meet with a click; they are taken round as a loop.</summary>
    public static bool Stands(float[] left, float[] right, int at) => Stands(left, at) || Stands(right, at);

    static bool Stands(float[] samples, int at) =>
        Brightness(samples, at) is var (ratio, power) && ratio > Tolerance && power > Faint * Faint;

    /// <summary>The seam's treble against its brightest neighbour's, and its mean power.</summary>
    public static (double Ratio, double Power) Brightness(float[] samples, int at)
    {
        float At(int index) => samples[(index % samples.Length + samples.Length) % samples.Length];
        double Power(int centre)
        {
            var power = 0.0;
            for (var i = centre - HalfWindow; i < centre + HalfWindow; i++)
            {
                var bend = At(i - 1) - 2 * At(i) + At(i + 1);
                power += bend * bend;
            }

            return power / (2 * HalfWindow);
        }

        var brightest = 1e-20;
        for (var centre = at - Reach; centre <= at + Reach; centre += 2 * HalfWindow)
        {
            if (Math.Abs(centre - at) > 2 * HalfWindow)
                brightest = Math.Max(brightest, Power(centre));
        }

        return (Power(at) / brightest, Power(at));
    }
}
