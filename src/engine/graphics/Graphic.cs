namespace Quorlix.Engine;

/// <summary>A component that is seen. A node's graphics are drawn in their order, before its children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies this graphic alone, where the node's tint takes the whole branch.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what is behind, instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>What should be rasterised ahead of the first drawing.</summary>
    internal virtual IEnumerable<Drawing> Drawings => [];

    /// <summary>Draws in the node's own space. It must change nothing: a game without a window is never drawn.</summary>
    protected internal abstract void Draw(Painter painter);
}
