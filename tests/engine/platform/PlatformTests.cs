/*
 * Checks the platform layer through its outer behaviour: HTTP fetches against a listener on this
 * machine, the rule for which server addresses are accepted, file storage, and the bounded event
 * journal. Real sockets and a real temporary folder are used where the real classes are tested,
 * while the journal runs on MemoryFiles so that a failing disk can be switched on at will. The
 * tests share no state.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorlix.Tests;

public sealed class PlatformTests
{
    /// <summary>
    /// A null status means that the listener never answers, so the fetch must end through its 0.2 s
    /// timeout. In the third row the reply is one byte over the limit, and the whole body is
    /// refused rather than cut short.
    /// </summary>
    [Theory]
    [InlineData("200 OK", 3, "777")]
    [InlineData("404 Not Found", 3, null)]
    [InlineData("200 OK", HttpServer.MaxReplyBytes + 1, null)]
    [InlineData(null, 0, null)]
    public async Task AFetchGivesTheBodyOrFailsQuietly(string? status, int length, string? expected)
    {
        var cancel = TestContext.Current.CancellationToken;
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var timeout = TimeSpan.FromSeconds(status is null ? 0.2 : 60);
        using var server = new HttpServer(new Uri($"http://{listener.LocalEndpoint}/game/"), timeout);

        // The leading slash must not throw away the base path: "/game/" and "/version/file.txt"
        // join to "/game/version/file.txt".
        var fetch = server.Fetch("/version/file.txt");
        if (status is not null)
        {
            using var client = await listener.AcceptTcpClientAsync(cancel);
            using var request = new StreamReader(client.GetStream());
            Assert.Equal("GET /game/version/file.txt HTTP/1.1", await request.ReadLineAsync(cancel));
            Assert.False(fetch.IsDone);
            var reply = $"HTTP/1.1 {status}\r\nContent-Length: {length}\r\n\r\n{new string('7', length)}";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(reply), cancel);
        }

        while (!fetch.IsDone)
            await Task.Delay(5, cancel);

        Assert.Equal(expected, fetch.Text);
    }

    [Theory]
    [InlineData("https://quorlix.example", true)]
    [InlineData("http://localhost:8000", true)]
    [InlineData("http://quorlix.example", false)]
    [InlineData("file:///etc", false)]
    public void PlainHttpIsForThisMachineOnly(string address, bool accepted) =>
        Assert.Equal(accepted, HttpServer.Accepts(new Uri(address)));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDiskAndItsFakeTakeASaveAlike(bool onDisk)
    {
        var folder = Directory.CreateTempSubdirectory();
        IFiles files = onDisk ? new FolderFiles(folder.FullName) : new MemoryFiles();

        // Paths with and without a leading slash name the same entry. Writing replaces the
        // contents, moving overwrites the target, and deleting something absent does nothing, so
        // [8] followed by "A" (65) is what remains.
        files.Write("/saves/save", [1, 2, 3]);
        files.Write("saves/new", [4, 5, 6, 7]);
        files.Write("saves/new", [8]);
        files.Move("saves/new", "saves/save");
        files.Append("saves/save", "A");
        files.Delete("nowhere/nothing");

        Assert.Equal([8, 65], files.Read("/saves/save"));
        Assert.Equal((false, 0, 2), (files.Exists("saves/new"), files.Size("saves/new"), files.Size("saves/save")));
        Assert.ThrowsAny<IOException>(() => files.Read("saves"));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AJournalKeepsItsOrderStaysBoundedAndSurvivesAFullDisk()
    {
        var files = new MemoryFiles();
        var journal = new Journal(files, new FakeClock(), "events", maxBytes: 1000);

        journal.Send("offer", [("z", 1), ("name", "été \"2\""), ("absent", null)]);
        Assert.EndsWith("""
            "event":"offer","parameters":{"z":1,"name":"été \"2\"","absent":null}}
            """ + "\n", files.ReadText("events"));

        // These lines come to over 3000 bytes, so older ones must be dropped; the total over all
        // paths may reach about twice maxBytes.
        for (var i = 0; i < 500; i++)
            journal.Write("a line");

        // From here each write fails; the journal must neither throw nor lose what it already
        // holds.
        files.FailWhen = (_, _) => true;
        journal.Write("lost");
        Assert.InRange(files.Paths.Sum(files.Size), 1000, 2100);
    }
}
