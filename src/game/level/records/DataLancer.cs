namespace Quorlix.Level;

/// <summary>A phase: one throw of orvas.</summary>
public sealed record DataLancer
{
    public ThrowType typeLancer { get; init; }

    /// <summary>Wind. Stored, and without effect on the play.</summary>
    public bool vent { get; init; }

    /// <summary>Gravity. Stored, and without effect on the play.</summary>
    public bool gravite { get; init; }

    /// <summary>The orvas, in the order of their throw.</summary>
    public IReadOnlyList<Boule> listeBoule { get; init; } = [];
}
