namespace Quorlix.Engine;

/// <summary>Looks at the world from its node's position. Without one, the world is seen from the origin at the usual size.</summary>
public sealed class Camera : Component
{
    public const float UsualSize = 3.75f;

    /// <summary>Logical pixels to a world unit, at the usual size.</summary>
    public const float PixelsPerUnit = Screen.Height / 2 / UsualSize;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = UsualSize;

    public Vector2 ToWorld(Vector2 screen) => (screen - Game.Screen.Size / 2) * (2 * Size / Screen.Height) + Node.WorldPosition;

    protected override void Shown() => Game.Camera = this;

    protected override void Hidden()
    {
        if (Game.Camera == this)
            Game.Camera = null;
    }

    internal static Matrix3x2 WorldToScreen(Game game) =>
        View(game.Screen, game.Camera?.Node.WorldPosition ?? Vector2.Zero, game.Camera?.Size ?? UsualSize);

    static Matrix3x2 View(Screen screen, Vector2 centre, float size) =>
        Matrix3x2.CreateTranslation(-centre)
        * Matrix3x2.CreateScale(Screen.Height / 2 / size)
        * Matrix3x2.CreateTranslation(screen.Size / 2);
}
