namespace Quorlix.Level;

/// <summary>Sinks its node to a limit, and can start the descent again.</summary>
public sealed class SpriteScroller3(float scrollSpeed, float limitPosition = -11) : SpriteScroller2(scrollSpeed, limitPosition)
{
    Vector2 startPosition;

    public void ResetPosition() => Node.Position = startPosition;

    protected override void Created() => startPosition = Node.Position;
}
