namespace Quorlix.Look;

/// <summary>Keeps its node on the screen's left edge, or on the right one under a mirrored parent, wherever the camera looks.</summary>
/// <param name="nearest">The node comes no closer than this to its parent's origin, so that a narrow screen is not crowded.</param>
sealed class ScreenEdge(float nearest) : Component
{
    protected override void AfterAnimation()
    {
        var parent = Node.Parent!;
        var edge = Math.Min(parent.FromScreen(Vector2.Zero).X, parent.FromScreen(Game.Screen.Size).X);
        Node.X = edge < -nearest ? edge : -nearest;
    }
}
