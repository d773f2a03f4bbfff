namespace Quorlix.Pieces;

/// <summary>From its first fall on, pushes an orva sideways while it rises, and picks a side at each flight.</summary>
/// <param name="share">How much of the push the orva gets as it now flies.</param>
public sealed class ApexDrift(float driftAmp, ApexDrift.Turn turn, Func<Body, float> share) : ExperimentalModifier
{
    int driftDirection = 1;
    bool started, goingDown;
    float rbYOld;

    /// <summary>When and how the side is picked.</summary>
    public enum Turn { AtRandomAtTheTop, BackAtTheTop, OnwardAtTheBottom }

    public bool Spins { get; init; }

    protected override void Shown() => (started, goingDown, rbYOld) = (false, false, float.NegativeInfinity);

    protected override void PhysicsStep()
    {
        var y = rb.Position.Y;
        if (goingDown ? y > rbYOld : y < rbYOld)
        {
            goingDown = !goingDown;
            driftDirection = started ? NextDirection() : driftDirection;
            started = true;
        }

        if (started && rb.Velocity.Y > 0)
            rb.AddForce(new(driftDirection * driftAmp * share(rb), 0));
        if (started && Spins)
            Node.Rotation += (CurvyFinal.Lowest - y) * driftDirection * (CurvyFinal.Highest - y);
        rbYOld = y;
    }

    int NextDirection() => turn switch
    {
        Turn.AtRandomAtTheTop when goingDown => Dice.Fraction() > 0.5f ? 1 : -1,
        Turn.BackAtTheTop when goingDown => -driftDirection,
        Turn.OnwardAtTheBottom when !goingDown => rb.Velocity.X >= 0 ? 1 : -1,
        _ => driftDirection,
    };
}
