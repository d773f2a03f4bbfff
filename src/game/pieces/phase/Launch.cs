namespace Quorlix.Pieces;

/// <summary>Where an orva starts, and how fast.</summary>
public readonly record struct Launch(Vector2 Position, Vector2 Velocity);
