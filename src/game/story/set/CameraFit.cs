using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>
/// Moves a camera in as the screen widens: a straight line through its settings at 4:3 and 19.5:9, and past them. The sets are laid out
/// so that what matters stays in sight along the whole line.
/// </summary>
public sealed class CameraFit(Camera camera, (float Size, float Y) narrow, (float Size, float Y) wide) : Component
{
    const float WideAspect = 19.5f / 9;

    public static CameraFit ADM1CameraController(Camera camera) => new(camera, (4, 0.15f), (3.47f, 0.3f));

    public static CameraFit ADM4CameraController(Camera camera) => new(camera, (3.75f, 0), (3.24f, 0.25f));

    public static CameraFit AFM4CameraController(Camera camera) => new(camera, (3.75f, 0), (3.24f, 0));

    protected override void Created()
    {
        var share = (Game.Screen.Aspect - ScreenShape.Narrow) / (WideAspect - ScreenShape.Narrow);
        camera.Size = float.Lerp(narrow.Size, wide.Size, share);
        camera.Node.Y = float.Lerp(narrow.Y, wide.Y, share);
    }
}
