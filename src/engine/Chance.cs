namespace Quorlix.Engine;

/// <summary>Two streams of chance from one seed, kept apart so that a new sparkle never changes a play.</summary>
public sealed class Chance(int seed)
{
    /// <summary>For anything that can change what happens.</summary>
    public Dice Rules { get; } = new(seed);

    /// <summary>For particles, idle motions and the choice among sounds.</summary>
    public Dice Looks { get; } = new(~seed);
}
