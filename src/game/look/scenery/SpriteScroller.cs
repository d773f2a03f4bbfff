namespace Quorlix.Look;

/// <summary>Slides its node down by one tile and jumps back, for ever, by the game's clock: a scene load does not jolt it.</summary>
/// <param name="scrollSpeed">World units a second.</param>
/// <param name="tileSizeY">The height after which the picture repeats.</param>
public sealed class SpriteScroller(float scrollSpeed, float tileSizeY) : Component
{
    Vector2 startPosition;

    /// <summary>A value brought into the range from 0 up to a length, whatever its sign.</summary>
    public static float Repeat(double value, float length) => (float)(value - Math.Floor(value / length) * length);

    protected override void Started() => startPosition = Node.Position;

    protected override void Frame() => Node.Position = startPosition - Vector2.UnitY * Repeat(Time.Now * scrollSpeed, tileSizeY);
}
