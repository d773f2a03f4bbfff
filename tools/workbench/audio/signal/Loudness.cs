namespace Quorlix.Workbench;

/// <summary>
/// Loudness in decibels under full scale, weighted like the ear (deep bass counts less, treble more), which comes close to LUFS.
/// </summary>
public static class Loudness
{
    const double BlockSeconds = 0.01;
    const double RumbleHertz = 60;
    const double PresenceHertz = 1500;
    const double PresenceGain = 1.585;
    const double Calibration = -0.691;
    const int BlocksInAMoment = 15;

    /// <summary>A block with less than this share of the mean power is a rest, and does not count.</summary>
    const double RestShare = 0.1;

    /// <summary>The average while something sounds: the measure of a loop, or of one instrument's line.</summary>
    public static double Sustained(Waveform wave)
    {
        var powers = BlockPowers(wave).Chunk(BlocksInAMoment).Select(moment => moment.Average()).ToArray();
        var rest = powers.Average() * RestShare;
        return Level(powers.Where(power => power >= rest).Average());
    }

    /// <summary>The loudest 150 ms: the measure of a sound that plays once.</summary>
    public static double Momentary(Waveform wave)
    {
        var powers = BlockPowers(wave);
        return Level(Enumerable.Range(0, powers.Length).Max(first => powers.Skip(first).Take(BlocksInAMoment).Sum()) / BlocksInAMoment);
    }

    public static double Of(Waveform wave, bool loops) => loops ? Sustained(wave) : Momentary(wave);

    static double Level(double power) => 10 * Math.Log10(power) + Calibration;

    static double[] BlockPowers(Waveform wave)
    {
        var block = Waveform.Frames(BlockSeconds);
        var powers = new double[wave.Length / block + 1];
        foreach (var channel in wave.Channels)
        {
            var (rumble, presence) = (new ToneFilter(RumbleHertz), new ToneFilter(PresenceHertz));
            for (var i = 0; i < channel.Length; i++)
            {
                var (low, band, high) = presence.Split(rumble.Split(channel[i]).High);
                var heard = low + Math.Sqrt(PresenceGain) * band + PresenceGain * high;
                powers[i / block] += heard * heard / block;
            }
        }

        return powers;
    }
}
