using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorlix.Engine;

/// <summary>A file of dated lines, for the log or for analytics. When it is full it becomes "NAME.old", so it cannot fill a disk.</summary>
public sealed class Journal(IFiles files, TimeProvider clock, string path, int maxBytes = 256 * 1024) : ILog, IAnalytics
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Write(string message) => AddLine($"{clock.GetUtcNow():u} {message}");

    public void Send(string name, IReadOnlyList<(string Key, object? Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = value is int number ? number : value?.ToString();

        AddLine(new JsonObject { ["time"] = clock.GetUtcNow(), ["event"] = name, ["parameters"] = values }.ToJsonString(Readable));
    }

    void AddLine(string line)
    {
        try
        {
            if (files.Size(path) >= maxBytes)
                files.Move(path, path + ".old");

            files.Append(path, line + "\n");
        }
        catch (IOException)
        {
            // A lost line is no reason to stop a game.
        }
    }
}
