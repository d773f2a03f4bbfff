namespace Quorlix.Engine;

/// <summary>What a node is made of: its components and its children, written in one list.</summary>
public interface IPart
{
    internal void Join(Node node);
}
