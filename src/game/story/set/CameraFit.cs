using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>
/// Moves a camera in as the screen widens: a straight line through its settings at 4:3 and 19.5:9, and past them. A set that must be
/// seen whole keeps the camera back far enough to show its width.
/// </summary>
public sealed class CameraFit(Camera camera, (float Size, float Y) narrow, (float Size, float Y) wide, float leastWidth = 0) : Component
{
    const float WideAspect = 19.5f / 9;

    public static CameraFit ADM1CameraController(Camera camera) => new(camera, (4, 0.15f), (3.47f, 0.3f));

    /// <summary>The friends stand by the door, from Ogg's far arm to the rubble at its foot.</summary>
    public static CameraFit ADM4CameraController(Camera camera) => new(camera, (3.75f, 0), (3.24f, 0.25f), leastWidth: 11.6f);

    /// <summary>The whole cast lies on the ground at the end, from the guardian's antlers to Ridozu's crest.</summary>
    public static CameraFit AFM4CameraController(Camera camera) => new(camera, (3.75f, 0), (3.24f, 0), leastWidth: 11.4f);

    protected override void Created()
    {
        var share = (Game.Screen.Aspect - ScreenShape.Narrow) / (WideAspect - ScreenShape.Narrow);
        var (size, y) = (float.Lerp(narrow.Size, wide.Size, share), float.Lerp(narrow.Y, wide.Y, share));
        var least = leastWidth / 2 / Game.Screen.Aspect;
        if (least > size)
        {
            // Further back, it rises as much, so that no more is seen under the ground: only sky, which has room for it.
            (size, y) = (least, y + least - size);
        }

        camera.Size = size;
        camera.Node.Y = y;
    }
}
