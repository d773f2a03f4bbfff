namespace Quorlix.Workbench;

public sealed class RecordedLinks : ILinks
{
    /// <summary>Addresses as they were written, and the content paths of shipped pages.</summary>
    public List<string> Opened { get; } = [];

    public bool Fails { get; set; }

    public bool Open(Uri address) => OpenShipped(address.OriginalString);

    public bool OpenShipped(string path)
    {
        if (!Fails)
            Opened.Add(path);

        return !Fails;
    }
}
