namespace Quorlix.Pieces;

/// <summary>Makes a black orva that has lost its sting flutter from side to side as it falls.</summary>
public sealed class OscillationNoireInactive(Body rb) : Component
{
    const float driftAmp = 25;
    const float period = 0.5f;

    /// <summary>How long the flutter takes to reach its full strength.</summary>
    const float enveloppeTime = 1;

    /// <summary>The seconds of falling before the flutter begins.</summary>
    float startingTime;

    /// <summary>The seconds into the present swing.</summary>
    float periodTime;

    float enveloppeFactor;

    /// <summary>The side of the first swing, against the way it was going.</summary>
    int? sensDepart;

    protected override void Shown() =>
        (periodTime, startingTime, sensDepart, enveloppeFactor) = (0, Game.Chance.Rules.Between(0.1f, 0.5f), null, 0);

    protected override void PhysicsStep()
    {
        if (rb.Velocity.Y >= -1)
            return;

        sensDepart ??= rb.Velocity.X > 0 ? -1 : 1;
        if (startingTime > 0)
        {
            startingTime -= Time.PhysicsStep;
            return;
        }

        periodTime += Time.PhysicsStep;
        if (enveloppeFactor < 1)
            enveloppeFactor += Time.PhysicsStep / enveloppeTime;

        // Each swing begins with a step at rest.
        if (periodTime > period)
        {
            periodTime = 0;
            return;
        }

        var swing = periodTime <= period / 2 ? sensDepart.Value : -sensDepart.Value;
        rb.AddForce(new(swing * enveloppeFactor * driftAmp, 0));
    }
}
