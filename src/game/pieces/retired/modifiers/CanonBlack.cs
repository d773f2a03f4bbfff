namespace Quorlix.Pieces;

/// <summary>Lifts an orva to the top of the field, holds it there, and shoots it down, once.</summary>
public sealed class CanonBlack : ExperimentalModifier
{
    const float initialWaitTime = 1, upWaitTime = 3;
    const float upDrift = 5, downKick = 1000;
    const float Top = 3.35f;

    float initialWait, upWait;

    /// <summary>The rise is over.</summary>
    bool phaseMonteeFinie;

    bool specialStartDone;

    protected override void Shown() =>
        (initialWait, upWait, phaseMonteeFinie, specialStartDone) = (initialWaitTime, upWaitTime, false, false);

    protected override void PhysicsStep()
    {
        if (specialStartDone || Waits(ref initialWait))
            return;

        if (!phaseMonteeFinie)
        {
            rb.AddForce(new(0, upDrift));
            phaseMonteeFinie = rb.Position.Y > Top;
        }
        else if (Waits(ref upWait))
        {
            rb.Position = rb.Position with { Y = Top };
        }
        else
        {
            rb.AddForce(new(0, -downKick));
            specialStartDone = true;
        }
    }
}
