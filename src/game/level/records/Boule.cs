using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>One orva of a phase.</summary>
public sealed record Boule
{
    public BallType type { get; init; }

    /// <summary>Size. Stored, and without effect on the play.</summary>
    public int taille { get; init; }

    /// <summary>Levels of line capsule. It goes before the two other capsules.</summary>
    public int EL { get; init; }

    /// <summary>Levels of spike capsule. It goes before a head capsule.</summary>
    public int EP { get; init; }

    /// <summary>Levels of head capsule.</summary>
    public int ET { get; init; }

    /// <summary>The line bounces that its count-down allows; 0 for no count-down.</summary>
    public int chrono { get; init; }

    /// <summary>How many times over a split orva splits.</summary>
    public int divisibilite { get; init; }

    /// <summary>A switching orva starts black.</summary>
    public bool isDangerous { get; init; }

    /// <summary>An orva of the lock kind is the key.</summary>
    public bool isKey { get; init; }
}
