namespace Quorlix.Level;

/// <summary>A piece of decor in mid-fall, by its name and its place, kept so that the next level takes it up from there.</summary>
public sealed record BGInitItemData(string nom, float x, float y);
