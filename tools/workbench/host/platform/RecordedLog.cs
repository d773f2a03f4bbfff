/*
 * Collects log messages in a list, in the order written.
 */
namespace Quorlix.Workbench;

public sealed class RecordedLog : ILog
{
    public List<string> Messages { get; } = [];

    public void Write(string message) => Messages.Add(message);
}
