namespace Quorlix.Engine;

/// <summary>Cuts the node's children, and what can be pressed among them, to its rectangle. A child with its own layer escapes.</summary>
public sealed class Mask(float cornerRadius = 0) : Component
{
    public float CornerRadius => cornerRadius;

    protected override void Attached() => Node.Mask = this;
}
