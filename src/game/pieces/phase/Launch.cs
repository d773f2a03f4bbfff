using static Quorlix.Pieces.Tuning;

namespace Quorlix.Pieces;

/// <summary>Where an orva starts, and how fast.</summary>
public readonly record struct Launch(Vector2 Position, Vector2 Velocity)
{
    /// <summary>The same launch, thrown higher if it would otherwise come down to the line sooner than this.</summary>
    public Launch StayingUpFor(float seconds)
    {
        const float terminalSpeed = Body.Gravity / BallDrag;
        var drop = Position.Y - (LineTop + BallRadius);
        var needed = BallDrag * (terminalSpeed * seconds - drop) / (1 - MathF.Exp(-BallDrag * seconds)) - terminalSpeed;
        return this with { Velocity = Velocity with { Y = Math.Max(Velocity.Y, needed) } };
    }
}
