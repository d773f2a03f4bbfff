using Quorlix.Look;

namespace Quorlix.Level;

/// <summary>Scrolls the texture of its node's <see cref="TiledSprite"/> by the game's clock, and leaves it as it found it.</summary>
/// <param name="scrollSpeed">Thousandths of the texture a second.</param>
public sealed class OffsetScroller(float scrollSpeed) : Component
{
    Vector2? savedOffset;

    TiledTexture Texture => Node.Get<TiledSprite>().Texture;

    protected override void Started() => savedOffset = Texture.Offset;

    protected override void Frame() =>
        Texture.Offset = Texture.Offset with { Y = SpriteScroller.Repeat(Time.Now * scrollSpeed / 1000, 1) };

    protected override void Hidden() => Texture.Offset = savedOffset ?? Texture.Offset;
}
