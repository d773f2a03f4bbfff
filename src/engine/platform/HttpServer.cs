/*
 * Fetches short texts from one base address and turns the expected request failures into null.
 * Fetch builds the page's address, starts Get on the thread pool and wraps the task in a TextFetch
 * for the caller to poll. With a null address it returns the failed fetch and sends nothing.
 */
using System.Net.NetworkInformation;

namespace Quorlix.Engine;

/// <summary>The maker's server over HTTPS, or no server at all when the address is null.</summary>
public sealed class HttpServer : IServer, IDisposable
{
    /// <summary>
    /// A longer reply makes HttpClient throw HttpRequestException, so it ends as null, not as a cut
    /// text.
    /// </summary>
    public const int MaxReplyBytes = 4096;

    static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(3);

    readonly Uri? address;
    readonly HttpClient client;

    public HttpServer(Uri? address, TimeSpan? timeout = null)
    {
        if (address is not null && !Accepts(address))
            throw new ArgumentException("The server needs an HTTPS address.", nameof(address));

        this.address = address;
        client = new HttpClient { Timeout = timeout ?? DefaultTimeout, MaxResponseContentBufferSize = MaxReplyBytes };
    }

    public bool IsConfigured => address is not null;

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Plain HTTP is allowed only towards this machine, where nobody can listen in.</summary>
    public static bool Accepts(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <summary>
    /// Drops any query and the closing slash of the base: "/game/" with "/news" gives "/game/news".
    /// </summary>
    public Uri? AddressOf(string path) => address is null ? null : new Uri(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + path);

    public TextFetch Fetch(string path) => AddressOf(path) is { } page ? new TextFetch(Task.Run(() => Get(page))) : TextFetch.Failed;

    public void Dispose() => client.Dispose();

    async Task<string?> Get(Uri page)
    {
        // A timeout arrives as OperationCanceledException, and a call on a disposed client as
        // ObjectDisposedException, which is an InvalidOperationException.
        try
        {
            return await client.GetStringAsync(page);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }
}
