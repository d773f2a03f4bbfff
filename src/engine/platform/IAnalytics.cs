namespace Quorlix.Engine;

/// <summary>Takes the game's statistics. It never fails as far as the caller can tell.</summary>
public interface IAnalytics
{
    /// <param name="parameters">In order; a value is an int, a string, or null when it is absent.</param>
    void Send(string name, IReadOnlyList<(string Key, object? Value)> parameters);
}
