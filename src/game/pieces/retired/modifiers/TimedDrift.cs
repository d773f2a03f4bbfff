namespace Quorlix.Pieces;

/// <summary>Pushes an orva sideways, and changes sides every two seconds.</summary>
/// <param name="share">How much of the push the orva gets as it now flies.</param>
public sealed class TimedDrift(Func<Body, float> share) : ExperimentalModifier
{
    const float driftAmp = 7;
    const float timeBetweenSwitch = 2;

    int driftDirection = 1;
    float switchTime, startingTime;

    protected override void Shown() => (switchTime, startingTime) = (timeBetweenSwitch, Dice.Between(0.5f, 1));

    protected override void PhysicsStep()
    {
        if (Waits(ref startingTime))
            return;

        if (RunsOut(ref switchTime))
            (driftDirection, switchTime) = (-driftDirection, timeBetweenSwitch);
        rb.AddForce(new(driftDirection * driftAmp * share(rb), 0));
    }
}
