namespace Quorlix.Look;

/// <summary>The shells that an orva can wear.</summary>
public enum CapsuleKind
{
    /// <summary>Breaks on a line.</summary>
    Line,

    /// <summary>Breaks on the hero's head.</summary>
    Head,

    /// <summary>Breaks on a line, and kills on the head.</summary>
    Spike,
}
