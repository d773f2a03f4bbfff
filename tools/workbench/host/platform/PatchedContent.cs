using System.Text;

namespace Quorlix.Workbench;

/// <summary>
/// The game's content, with some text files added or replaced. Sounds are never patched, so two of these over the same content are
/// equal, and their games share what was decoded from it.
/// </summary>
public sealed class PatchedContent(IContent shipped, IReadOnlyDictionary<string, string> patches) : IContent
{
    IContent Shipped => shipped;

    public bool Exists(string path) => patches.ContainsKey(path) || shipped.Exists(path);

    public Stream Open(string path) =>
        patches.TryGetValue(path, out var text) ? new MemoryStream(Encoding.UTF8.GetBytes(text)) : shipped.Open(path);

    public string ReadText(string path) => patches.GetValueOrDefault(path) ?? shipped.ReadText(path);

    public IReadOnlyList<string> List(string folder) =>
        [.. shipped.List(folder).Union(patches.Keys.Where(path => path.StartsWith($"{folder}/"))).Order(StringComparer.Ordinal)];

    public override bool Equals(object? other) => other is PatchedContent patched && shipped.Equals(patched.Shipped);

    public override int GetHashCode() => shipped.GetHashCode();
}
