/*
 * Counts down a start delay, then a redrawn interval, and pushes the body whenever the interval
 * ends.
 */
namespace Quorlix.Pieces;

/// <summary>Kicks an orva in any direction, about every two seconds.</summary>
public sealed class RandomKick(float variationDeltaTime = 0) : ExperimentalModifier
{
    const float initialWaitTime = 1;
    const float meanTimeBetweenKicks = 2;
    const float kickStrength = 500;

    float waitTime, nextKickTime;

    protected override void Shown() => (waitTime, nextKickTime) = (initialWaitTime, Interval());

    protected override void PhysicsStep()
    {
        // The interval stands still during the delay, so the first kick takes about 1 + 2 seconds.
        if (Waits(ref waitTime) || Waits(ref nextKickTime))
            return;

        nextKickTime = Interval();
        // Separate draws per axis vary the strength too, up to about 707 diagonally.
        rb.AddForce(kickStrength * new Vector2(Dice.Between(-1, 1), Dice.Between(-1, 1)));
    }

    float Interval() => meanTimeBetweenKicks + Dice.Between(-variationDeltaTime, variationDeltaTime);
}
