namespace Quorlix.Pieces;

/// <summary>The box in which the hero moves: he stands at <paramref name="yMax"/> and ducks to <paramref name="yMin"/>.</summary>
public readonly record struct BornesTouch2(float xMin, float xMax, float yMin, float yMax);
