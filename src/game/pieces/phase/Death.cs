namespace Quorlix.Pieces;

/// <summary>How a phase was lost, and on which side of the hero.</summary>
public enum Death
{
    None = 0,
    StruckFromRight = 1,
    StruckFromLeft = 2,
    LostOnRight = 3,
    LostOnLeft = 4,
}
