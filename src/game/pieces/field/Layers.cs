namespace Quorlix.Pieces;

/// <summary>What passes through what. The walls, the gates and the bottom edge are on the default layer, and meet everything.</summary>
public static class Layers
{
    /// <summary>The hero's head and both lines.</summary>
    public static readonly PhysicsLayer Hero = new();

    public static readonly PhysicsLayer Wave = new();

    public static readonly PhysicsLayer InPlay = new();

    /// <summary>An orva whose count-down has run out.</summary>
    public static readonly PhysicsLayer Expired = new(Hero);

    /// <summary>A black orva of the tutorial that outlived its play: it passes through the hero and his line, and knocks the rest.</summary>
    public static readonly PhysicsLayer Disarmed = new(Hero);

    /// <summary>A black orva that was blasted, or outlived its phase: it only has to fall.</summary>
    public static readonly PhysicsLayer Spent = new(Hero, Wave, InPlay, Expired) { PassesThroughItself = true };
}
