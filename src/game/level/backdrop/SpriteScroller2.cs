namespace Quorlix.Level;

/// <summary>Sinks its node until it is no longer above a limit.</summary>
/// <param name="scrollSpeed">World units a second.</param>
public class SpriteScroller2(float scrollSpeed, float limitPosition = 6.6f) : Component
{
    protected override void Frame()
    {
        if (Node.Y > limitPosition)
            Node.Y -= scrollSpeed * Time.Delta;
    }
}
