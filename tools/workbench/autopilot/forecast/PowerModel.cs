using Quorlix.Player;
using static Quorlix.Pieces.Tuning;

namespace Quorlix.Workbench;

/// <summary>The power-ups as the autopilot imagines them.</summary>
struct PowerModel
{
    /// <summary>The steps from the start of the hop to the power-up's effect.</summary>
    public const int CastStep = 6;

    public const int HopSteps = 22;

    /// <summary>The steps after which no trace of a hop is left.</summary>
    public const int Settled = 27;

    const int SluggishSteps = 20;
    const float SluggishDrag = 6;

    /// <summary>What each side would fire now; none if it is empty or of no use.</summary>
    public PowerUp Left, Right;

    /// <summary>That of the latest hop.</summary>
    public PowerUp Fired;

    public int StepsSinceHop;
    public bool HasFixedLine;

    public readonly float? WaveCrest => StepsSinceHop is > CastStep and < Settled && Fired == PowerUp.Wave
        ? WaveStart + Math.Min(amplitudeVague, (StepsSinceHop - CastStep) * Forecast.Step * vitesseVague)
        : null;

    /// <summary>The orvas to catch turn sluggish at the hop, and once more at the effect of most power-ups.</summary>
    public readonly float Drag
    {
        get
        {
            var steps = StepsSinceHop - (StepsSinceHop > CastStep && Fired is not (PowerUp.Wave or PowerUp.FixedLine) ? CastStep : 0);
            return steps >= SluggishSteps ? BallDrag : SluggishDrag + (BallDrag - SluggishDrag) * Math.Abs(2f * steps / SluggishSteps - 1);
        }
    }

    public readonly PowerUp FiredBy(Move move) => move == Move.FireLeft ? Left : move == Move.FireRight ? Right : PowerUp.None;
}
