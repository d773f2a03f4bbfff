using Quorlix.Look;

namespace Quorlix.Level;

/// <summary>Covers the height of its node's rectangle with copies of a texture. The first and the last spill over.</summary>
public sealed class TiledSprite(TiledTexture texture) : Graphic
{
    public TiledTexture Texture => texture;

    protected override void Draw(Painter painter)
    {
        var tile = Game.Art.SizeOf(texture.Picture);
        var bounds = Node.Bounds;
        for (var foot = bounds.Min.Y - SpriteScroller.Repeat(texture.Offset.Y, 1) * tile.Y; foot < bounds.Max.Y; foot += tile.Y)
            painter.DrawPicture(texture.Picture, new(-texture.Offset.X * tile.X, foot + tile.Y / 2), Vector2.One, 0, Color.White);
    }
}
