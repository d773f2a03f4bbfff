using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Quorlix.Engine;

/// <summary>
/// Lets physics move its node, with the colliders on that node and below it. A body weighs 1 and never turns.
/// Setting the node's position teleports it. Hiding it stops it: it forgets its velocity and the forces on it.
/// </summary>
public sealed class Body : Component
{
    public const float Gravity = 9.81f;

    Vector2 force;
    Vector2 before;
    Vector2 after;

    public Vector2 Velocity { get; set; }

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>A frozen body stands still, whatever pushes it, and others bounce off it. It thaws at rest.</summary>
    public bool IsFrozen
    {
        get;
        set
        {
            if (field != value)
                Velocity = force = Vector2.Zero;

            field = value;
        }
    }

    /// <summary>A kinematic body keeps its velocity against gravity, forces and collisions, and gives its speed to what it hits.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Where the body is in the world. It is drawn up to one step behind, so that it moves smoothly.</summary>
    public Vector2 Position
    {
        get => Node.WorldPosition;
        set => Node.WorldPosition = value;
    }

    internal Aether.Body Simulated { get; } = new() { FixedRotation = true, SleepingAllowed = false };

    bool IsFree => IsLive && !IsFrozen && !IsKinematic;

    /// <summary>Pushes the body for the length of the next step.</summary>
    public void AddForce(Vector2 push)
    {
        if (IsFree)
            force += push;
    }

    public void AddImpulse(Vector2 kick)
    {
        if (IsFree)
            Velocity += kick;
    }

    protected override void Shown() => Game.Physics.Add(this);

    protected override void Hidden()
    {
        Game.Physics.Remove(this);
        Velocity = force = before = after = Node.DrawOffset = Vector2.Zero;
    }

    internal void BeforeStep()
    {
        before = Node.Position;
        Simulated.BodyType = IsFree ? Aether.BodyType.Dynamic : Aether.BodyType.Kinematic;
        Simulated.MoveTo(Position);
        Simulated.LinearVelocity = (IsFrozen ? Vector2.Zero : Velocity).ToAether();
        Simulated.LinearDamping = Drag;
        Simulated.ApplyForce(force.ToAether());
        force = Vector2.Zero;
    }

    internal void AfterStep()
    {
        Position = Simulated.Position.ToNumerics();
        Velocity = Simulated.LinearVelocity.ToNumerics();
        after = Node.Position;
    }

    /// <summary>Has the node drawn part of the way through the last step, unless it was teleported since.</summary>
    internal void Blend(float progress) => Node.DrawOffset = Node.Position == after ? (before - after) * (1 - progress) : Vector2.Zero;
}
