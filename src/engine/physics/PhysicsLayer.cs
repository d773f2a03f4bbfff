namespace Quorlix.Engine;

/// <summary>A group of colliders. Two meet, as solids or as triggers, unless the layer of either passes through the other's.</summary>
public sealed class PhysicsLayer(params PhysicsLayer[] passesThrough)
{
    public static PhysicsLayer Default { get; } = new();

    /// <summary>Whether colliders of this layer also pass through one another.</summary>
    public bool PassesThroughItself { get; init; }

    internal bool Meets(PhysicsLayer other) => other == this ? !PassesThroughItself : !PassesThrough(other) && !other.PassesThrough(this);

    bool PassesThrough(PhysicsLayer other) => Array.IndexOf(passesThrough, other) >= 0;
}
