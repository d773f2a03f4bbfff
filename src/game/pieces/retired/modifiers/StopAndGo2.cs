namespace Quorlix.Pieces;

/// <summary>Stops an orva in the upper half of the field at fixed times, and lets it go with no warning.</summary>
public sealed class StopAndGo2 : ExperimentalModifier
{
    const float FirstTime = 2, initialDispersion = 1;
    const float meanTime = 3, meanTimeBlocked = 2;
    const float kickForce = 100;

    float timeLeft;

    protected override void Shown() => timeLeft = Dice.Between(FirstTime - initialDispersion, FirstTime + initialDispersion);

    protected override void Hidden() => rb.IsFrozen = false;

    protected override void PhysicsStep()
    {
        if (!RunsOut(ref timeLeft))
            return;

        var wasBlocked = rb.IsFrozen;
        rb.IsFrozen = !wasBlocked && rb.Position.Y > 0;
        timeLeft = rb.IsFrozen ? meanTimeBlocked : meanTime;
        if (wasBlocked)
            rb.AddForce(new(0, -kickForce));
    }
}
