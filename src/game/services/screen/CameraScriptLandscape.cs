namespace Quorlix.Services;

/// <summary>Makes its node's camera see 7.5 units from top to bottom.</summary>
public sealed class CameraScriptLandscape : Component
{
    protected override void Created() => Node.Get<Camera>().Size = Camera.UsualSize;
}
