namespace Quorlix.Level;

/// <summary>A picture that repeats upward. All the <see cref="TiledSprite"/>s that share one scroll together.</summary>
public sealed class TiledTexture(Picture picture)
{
    public Picture Picture => picture;

    /// <summary>In whole pictures. A greater y moves the picture down.</summary>
    public Vector2 Offset { get; set; }
}
