namespace Quorlix.Engine;

/// <summary>Content read from a folder. Two instances on one folder are equal, so they share what was decoded from it.</summary>
public sealed record FolderContent(string Root) : IContent
{
    public bool Exists(string path) => File.Exists(FullPath(path));

    public Stream Open(string path) =>
        Exists(path) ? File.OpenRead(FullPath(path)) : throw new ContentException($"The file content/{path} is missing.");

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public IReadOnlyList<string> List(string folder)
    {
        if (!Directory.Exists(FullPath(folder)))
            return [];

        return [.. Directory.EnumerateFiles(FullPath(folder), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal)];
    }

    public string FullPath(string path) => Path.GetFullPath(Path.Join(Root, path));
}
