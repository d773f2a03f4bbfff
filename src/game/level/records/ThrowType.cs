namespace Quorlix.Level;

/// <summary>Where the orvas of a phase come from, with the numbers that levels store.</summary>
public enum ThrowType
{
    Bottom = 0,
    Sides = 1,
    Centre = 2,
}
