namespace Quorlix.Engine;

public static class Parts
{
    /// <summary>Keeps hold of a node or a component in the middle of the tree that is being written.</summary>
    public static T As<T>(this T part, out T kept)
        where T : IPart => kept = part;
}
