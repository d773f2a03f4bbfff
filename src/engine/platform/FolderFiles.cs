/*
 * Maps relative paths onto a root folder and does the disk work there. Writing and appending both
 * open their stream through OpenForWriting, and the calls wrapped in Guarded report a denied
 * access as an IOException.
 */
using System.Text;

namespace Quorlix.Engine;

/// <summary>The data folder on a real disk.</summary>
public sealed class FolderFiles(string root) : IFiles
{
    public bool Exists(string path) => File.Exists(FullPath(path));

    public long Size(string path) => new FileInfo(FullPath(path)) is { Exists: true } file ? file.Length : 0;

    public byte[] Read(string path) => Guarded(() => File.ReadAllBytes(FullPath(path)));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = OpenForWriting(path, FileMode.Create);
        file.Write(bytes);
        // Pushes the bytes past the system's cache, so a Move that follows does not put a
        // half-stored file in place.
        file.Flush(flushToDisk: true);
    }

    public void Append(string path, string text)
    {
        using var file = OpenForWriting(path, FileMode.Append);
        file.Write(Encoding.UTF8.GetBytes(text));
    }

    public void Move(string from, string to) => Guarded(() => File.Move(FullPath(from), FullPath(to), overwrite: true));

    public void Delete(string path)
    {
        // File.Delete ignores a missing file but throws when its folder is missing, hence the
        // check.
        if (Exists(path))
            Guarded(() => File.Delete(FullPath(path)));
    }

    /// <summary>
    /// Path.Join keeps the root even when the path starts with '/', where Path.Combine would drop
    /// it.
    /// </summary>
    public string FullPath(string path) => Path.GetFullPath(Path.Join(root, path));

    FileStream OpenForWriting(string path, FileMode mode) => Guarded(() =>
    {
        var file = new FileInfo(FullPath(path));
        // Opening a file creates the file but not its folder.
        file.Directory?.Create();
        return file.Open(mode, FileAccess.Write, FileShare.Read);
    });

    static void Guarded(Action step) => Guarded(() =>
    {
        step();
        return true;
    });

    /// <summary>
    /// UnauthorizedAccessException is not an IOException, so without this a caller that catches
    /// only IOException, as Journal does, would let it through.
    /// </summary>
    static T Guarded<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
