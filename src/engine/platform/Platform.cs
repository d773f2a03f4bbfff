namespace Quorlix.Engine;

/// <summary>Everything outside the game. The desktop hands in real devices; the windowless host hands in fakes.</summary>
public sealed record Platform
{
    public required IContent Content { get; init; }

    public required IFiles Files { get; init; }

    /// <summary>The wall clock, in UTC and in the player's time zone.</summary>
    public required TimeProvider Clock { get; init; }

    public required IServer Server { get; init; }

    public required ILinks Links { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IShare Share { get; init; }

    public required INotifications Notifications { get; init; }

    public required ILog Log { get; init; }

    /// <summary>The system's language as two lower-case letters, such as "fr".</summary>
    public required string SystemLanguage { get; init; }

    /// <summary>What is printed on the key that carries this capital letter on a QWERTY keyboard: 'Q' gives "A" on AZERTY.</summary>
    public required Func<char, string> KeyLabel { get; init; }

    /// <summary>
    /// The game was started for those who make and test it, and offers them tools that rewrite the save. A game started for players
    /// has none of them: no input, however quick or long, reaches them.
    /// </summary>
    public bool DeveloperTools { get; init; }
}
