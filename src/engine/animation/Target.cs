namespace Quorlix.Engine;

/// <summary>What a track moves: a node, or the name or path of one below the animator. The empty name is the animator's own node.</summary>
public readonly record struct Target(string Path, Node? Node)
{
    public static Target Self => "";

    public static implicit operator Target(string path) => new(path, null);

    public static implicit operator Target(Node node) => new("", node);

    internal Node Resolve(Node root) => Node ?? (Path.Length == 0 ? root : root.Get(Path));
}
