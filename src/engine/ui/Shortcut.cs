namespace Quorlix.Engine;

/// <summary>The keys that stand for a button.</summary>
[Flags]
public enum Shortcut
{
    None = 0,

    /// <summary>Enter or Space.</summary>
    Main = 1,

    /// <summary>Escape.</summary>
    Back = 2,
}
