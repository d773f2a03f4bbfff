namespace Quorlix.Engine;

/// <summary>The maker's web server. Paths start with '/'.</summary>
public interface IServer
{
    /// <summary>False when no server was set. That is the usual case and no error: nothing is ever requested.</summary>
    bool IsConfigured { get; }

    /// <summary>Whether the machine has any network connection.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>The address of a page, or null when no server is set.</summary>
    Uri? AddressOf(string path);

    /// <summary>Starts a GET. With no server set it has already failed.</summary>
    TextFetch Fetch(string path);
}
