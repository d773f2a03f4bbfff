using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>One orva of a phase.</summary>
public sealed record Boule
{
    public BallType type;

    /// <summary>Size: the files may store it, but it has no effect.</summary>
    public int taille;

    /// <summary>The level of its line, spike or head capsule. Only the first that is above 0 counts.</summary>
    public int EL, EP, ET;

    /// <summary>Where its count-down starts; 0 for none.</summary>
    public int chrono;

    /// <summary>How many times a split orva divides.</summary>
    public int divisibilite;

    /// <summary>A switching orva starts black.</summary>
    public bool isDangerous;

    /// <summary>A <see cref="BallType.Lock"/> orva is the key, and not one of those that wait for it.</summary>
    public bool isKey;
}
