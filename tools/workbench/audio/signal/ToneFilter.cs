namespace Quorlix.Workbench;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
public struct ToneFilter
{
    /// <summary>The sharpness at which the low and high outputs have no bump at the corner.</summary>
    public const double Flat = 0.7071;

    double warp, damping, bandState, lowState;

    public ToneFilter(double hertz, double sharpness = Flat) => Tune(hertz, sharpness);

    public void Tune(double hertz, double sharpness)
    {
        warp = Math.Tan(Math.PI * Math.Min(hertz / Waveform.Rate, 0.45));
        damping = 1 / sharpness;
    }

    /// <summary>Splits one sample into what lies under, around and over the filter's frequency.</summary>
    public (double Low, double Band, double High) Split(double sample)
    {
        var band = (bandState + warp * (sample - lowState)) / (1 + warp * (warp + damping));
        var low = lowState + warp * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, sample - band * damping - low);
    }
}
