namespace Quorlix.Services;

/// <summary>For an upright screen: makes its node's camera see 7.5 units across, from a fixed bottom edge.</summary>
public sealed class CameraScript : Component
{
    const float BottomEdge = -5;

    protected override void Created()
    {
        var size = Camera.UsualSize / Game.Screen.Aspect;
        Node.Get<Camera>().Size = size;
        Node.At(0, BottomEdge + size);
    }
}
