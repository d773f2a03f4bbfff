namespace Quorlix.Pieces;

/// <summary>Makes a black orva that has lost its sting flutter from side to side as it falls.</summary>
public sealed class OscillationNoireInactive(Body rb) : Component
{
    const float driftAmp = 25;
    const float period = 0.5f;

    /// <summary>How long the flutter takes to reach its full strength.</summary>
    const float enveloppeTime = 1;

    /// <summary>The seconds of falling since the flutter began; negative before that.</summary>
    float elapsed;

    /// <summary>The side of the first swing, against the way it was going.</summary>
    int? sensDepart;

    protected override void Shown() => (elapsed, sensDepart) = (-Game.Chance.Rules.Between(0.1f, 0.5f), null);

    protected override void PhysicsStep()
    {
        if (rb.Velocity.Y >= -1)
            return;

        sensDepart ??= rb.Velocity.X > 0 ? -1 : 1;
        elapsed += Time.PhysicsStep;
        var swing = elapsed % period <= period / 2 ? sensDepart.Value : -sensDepart.Value;
        rb.AddForce(new(swing * driftAmp * Math.Clamp(elapsed / enveloppeTime, 0, 1), 0));
    }
}
