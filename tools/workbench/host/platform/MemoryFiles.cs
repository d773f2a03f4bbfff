/*
 * Stores files as byte arrays in a dictionary whose keys are paths without leading slashes, so
 * "/a" and "a" are the same file. Reading, writing, appending, moving and deleting go through
 * Attempt first, which throws an IOException when FailWhen returns true. Exists, Size and Paths do
 * not ask it.
 */
using System.Text;

namespace Quorlix.Workbench;

public enum FileStep { Read, Write, Append, Move, Delete }

/// <summary>A data folder in memory, whose steps can be made to fail.</summary>
public sealed class MemoryFiles : IFiles
{
    readonly Dictionary<string, byte[]> files = [];

    /// <summary>Asked before each step, with its path. A write that fails leaves half of its bytes behind, as a power cut would.</summary>
    public Func<FileStep, string, bool>? FailWhen { get; set; }

    /// <summary>How many writes have succeeded.</summary>
    public int Writes { get; private set; }

    public IReadOnlyList<string> Paths => [.. files.Keys.Order(StringComparer.Ordinal)];

    public bool Exists(string path) => files.ContainsKey(Key(path));

    public long Size(string path) => files.GetValueOrDefault(Key(path))?.Length ?? 0;

    public byte[] Read(string path)
    {
        Attempt(FileStep.Read, path);
        // Returns a copy, so a caller that edits the array leaves the stored file alone.
        return [.. Existing(path)];
    }

    public string ReadText(string path) => Encoding.UTF8.GetString(Read(path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // The division rounds down: a failed write of 5 bytes leaves the first 2, in place of the
        // earlier contents.
        Attempt(FileStep.Write, path, leftBehind: bytes[..(bytes.Length / 2)]);
        files[Key(path)] = bytes.ToArray();
        Writes++;
    }

    public void Append(string path, string text)
    {
        Attempt(FileStep.Append, path);
        // A missing file counts as empty, so appending creates it; Writes does not go up.
        files[Key(path)] = [.. files.GetValueOrDefault(Key(path), []), .. Encoding.UTF8.GetBytes(text)];
    }

    public void Move(string from, string to)
    {
        Attempt(FileStep.Move, from);
        // Fetched before the removal, so a missing source throws with nothing changed. An existing
        // target is overwritten.
        var bytes = Existing(from);
        files.Remove(Key(from));
        files[Key(to)] = bytes;
    }

    public void Delete(string path)
    {
        Attempt(FileStep.Delete, path);
        files.Remove(Key(path));
    }

    public string FullPath(string path) => "/data/" + Key(path);

    static string Key(string path) => path.TrimStart('/');

    byte[] Existing(string path) => files.GetValueOrDefault(Key(path)) ?? throw new FileNotFoundException($"There is no file {path}.");

    void Attempt(FileStep step, string path, ReadOnlySpan<byte> leftBehind = default)
    {
        if (FailWhen?.Invoke(step, Key(path)) != true)
            return;

        if (step == FileStep.Write)
            files[Key(path)] = leftBehind.ToArray();

        throw new IOException($"{step} of {path} failed.");
    }
}
