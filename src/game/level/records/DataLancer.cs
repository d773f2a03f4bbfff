namespace Quorlix.Level;

/// <summary>One phase: a throw of orvas.</summary>
public sealed record DataLancer
{
    /// <summary>Where the orvas come from.</summary>
    public ThrowType typeLancer;

    /// <summary>Wind and gravity: the files may store them, but they have no effect.</summary>
    public bool vent, gravite;

    /// <summary>The orvas, in throw order.</summary>
    public List<Boule> listeBoule = [];
}
