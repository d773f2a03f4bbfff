namespace Quorlix.Engine;

/// <summary>
/// The player's data folder. Paths are relative to it, with '/' between folders; a leading '/' makes no difference.
/// Every failure, a denied access included, is an <see cref="IOException"/>.
/// </summary>
public interface IFiles
{
    bool Exists(string path);

    /// <summary>The length in bytes; 0 for a missing file.</summary>
    long Size(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file, with its folder, and returns once the bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Adds UTF-8 text to a file, creating it if need be.</summary>
    void Append(string path, string text);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing when the file is missing.</summary>
    void Delete(string path);

    /// <summary>Where the file lies, for telling the player.</summary>
    string FullPath(string path);
}
