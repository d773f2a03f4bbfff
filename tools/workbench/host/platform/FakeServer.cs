namespace Quorlix.Workbench;

/// <summary>No server, until it is given a page to serve.</summary>
public sealed class FakeServer : IServer
{
    readonly Dictionary<string, Task<string?>> pages = [];

    public bool IsConfigured { get; set; }

    public bool IsNetworkReachable { get; set; } = true;

    public List<string> Requests { get; } = [];

    public void Serve(string path, string text) => ServeLater(path).SetResult(text);

    /// <summary>Keeps requests for a page waiting until the result is set; null makes them fail.</summary>
    public TaskCompletionSource<string?> ServeLater(string path)
    {
        var reply = new TaskCompletionSource<string?>();
        pages[path] = reply.Task;
        IsConfigured = true;
        return reply;
    }

    public Uri? AddressOf(string path) => IsConfigured ? new Uri("https://quorlix.example" + path) : null;

    public TextFetch Fetch(string path)
    {
        if (!IsConfigured)
            return TextFetch.Failed;

        Requests.Add(path);
        return IsNetworkReachable && pages.TryGetValue(path, out var reply) ? new TextFetch(reply) : TextFetch.Failed;
    }
}
