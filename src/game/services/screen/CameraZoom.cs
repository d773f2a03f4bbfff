namespace Quorlix.Services;

/// <summary>Pulls a camera back on a screen narrower than 16:9, and raises it so that the ground stays where it was.</summary>
public sealed class CameraZoom(Camera mainCam) : Component
{
    const float NarrowSize = 4.1f, NarrowRise = 0.34f;

    /// <summary>Closes in on the usual view from a little way back.</summary>
    public IEnumerable<Wait> AnimateZoomIn() => [Wait.Tween(0.7f, share => Approach(3.93f, 0.3f, share))];

    protected override void Created()
    {
        if (Game.Screen.Aspect < ScreenShape.Usual)
            Approach(NarrowSize, NarrowRise, (Game.Screen.Aspect - ScreenShape.Narrow) / (ScreenShape.Usual - ScreenShape.Narrow));
    }

    void Approach(float fromSize, float fromHeight, float share)
    {
        mainCam.Size = float.Lerp(fromSize, Camera.UsualSize, share);
        mainCam.Node.Y = float.Lerp(fromHeight, 0, share);
    }
}
