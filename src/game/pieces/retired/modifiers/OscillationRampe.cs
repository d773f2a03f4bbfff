/*
 * After a random delay of half a second to a second, each physics step advances a looping clock
 * whose phase sets the sideways force.
 */
namespace Quorlix.Pieces;

/// <summary>Pushes an orva to and fro, with a force that follows a triangle wave.</summary>
public sealed class OscillationRampe : ExperimentalModifier
{
    const float driftAmp = 7;
    const float period = 4;

    float periodTime, startingTime;

    protected override void Shown() => (periodTime, startingTime) = (0, Dice.Between(0.5f, 1));

    protected override void PhysicsStep()
    {
        if (Waits(ref startingTime))
            return;

        periodTime += Time.PhysicsStep;
        if (periodTime > period)
            periodTime = 0;
        else
            rb.AddForce(new(driftAmp * Ramp(periodTime / period), 0));
    }

    /// <summary>
    /// Runs 0, 0.25, 0, -0.25, 0 over a period, so the force peaks at 7 * 0.25 = 1.75, rightward
    /// after one second and leftward after three.
    /// </summary>
    static float Ramp(float share) => share switch
    {
        <= 0.25f => share,
        <= 0.75f => 0.5f - share,
        _ => share - 1,
    };
}
