using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>The bottom edge: shows where an orva that had to be caught went out.</summary>
sealed class DownScreenLimit(FieldEffects fx) : Component
{
    protected override void TriggerExited(Collider other)
    {
        if (other.Node.Find<CouleurScript>() is { IsRunning: true, rb.Velocity.Y: < 0 } ball)
            fx.Play(Effects.FallOut, new(ball.Position.X, FieldEffects.Floor));
    }
}
