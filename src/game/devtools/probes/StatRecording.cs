/*
 * Appends notes to one text file, starting with a line written on installation, and SendStats
 * opens a mail link that carries the whole file as its body.
 */
using System.Text;
using Quorlix.Services;

namespace Quorlix.DevTools;

/// <summary>Keeps a tester's notes in a text file, and puts them in a mail.</summary>
public sealed class StatRecording(string supportAddress) : Singleton<StatRecording>
{
    public const string Path = "/stats.txt";

    const string Subject = "TestMail";

    public void SaveString(string text) => DeveloperFiles.Try(files => files.Append(Path, text + Environment.NewLine));

    public void SendStats() => DeveloperFiles.Try(files =>
    {
        // Escapes the parts on either side of the first @ separately, so that the sign itself
        // stays as it is in the link.
        var address = string.Join('@', supportAddress.Split('@', 2).Select(Uri.EscapeDataString));
        var body = Uri.EscapeDataString(Encoding.UTF8.GetString(files.Read(Path)));
        Links.Open(Uri.TryCreate($"mailto:{address}?subject={Subject}&body={body}", UriKind.Absolute, out var mail) ? mail : null);
    });

    protected override void Installed() => SaveString("Nouvelle session");
}
