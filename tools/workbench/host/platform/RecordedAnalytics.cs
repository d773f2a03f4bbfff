/*
 * Keeps analytics events in the order sent, each with its own copy of the parameters, and filters
 * them by exact name.
 */
namespace Quorlix.Workbench;

public sealed class RecordedAnalytics : IAnalytics
{
    public List<AnalyticsEvent> Events { get; } = [];

    public IEnumerable<AnalyticsEvent> Named(string name) => Events.Where(sent => sent.Name == name);

    public void Send(string name, IReadOnlyList<(string Key, object? Value)> parameters) => Events.Add(new(name, [.. parameters]));
}
