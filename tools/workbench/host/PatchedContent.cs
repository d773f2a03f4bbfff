/*
 * Looks a path up in a dictionary of texts first and falls back to the wrapped content, so a patch
 * hides the shipped file without changing it.
 */
using System.Text;

namespace Quorlix.Workbench;

/// <summary>The game's content, with some text files added or replaced.</summary>
public sealed class PatchedContent(IContent shipped, IReadOnlyDictionary<string, string> patches) : IContent
{
    public bool Exists(string path) => patches.ContainsKey(path) || shipped.Exists(path);

    public Stream Open(string path) => patches.TryGetValue(path, out var text) ? new MemoryStream(Encoding.UTF8.GetBytes(text)) : shipped.Open(path);

    public string ReadText(string path) => patches.GetValueOrDefault(path) ?? shipped.ReadText(path);

    /// <summary>
    /// Union lists a path once even when it is both shipped and patched.
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
        [.. shipped.List(folder).Union(patches.Keys.Where(path => path.StartsWith($"{folder}/"))).Order(StringComparer.Ordinal)];
}
