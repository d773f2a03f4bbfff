namespace Quorlix.Engine;

/// <summary>The read-only files shipped with the game, named by paths such as "levels/Level2.json".</summary>
public interface IContent
{
    bool Exists(string path);

    /// <summary>Opens a seekable stream.</summary>
    /// <exception cref="ContentException">There is no such file.</exception>
    Stream Open(string path);

    /// <exception cref="ContentException">There is no such file.</exception>
    string ReadText(string path);

    /// <summary>The paths of all files in a folder and its subfolders, sorted. A missing folder is empty.</summary>
    IReadOnlyList<string> List(string folder);
}
