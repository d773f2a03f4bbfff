namespace Quorlix.Pieces;

/// <summary>A half of the screen, and the power-up slot that goes with it. The value is the sign of its x.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
