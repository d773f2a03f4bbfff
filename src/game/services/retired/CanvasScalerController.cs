namespace Quorlix.Services;

/// <summary>Keeps the whole layout of its node's canvas in sight on a very wide screen.</summary>
public sealed class CanvasScalerController : Component
{
    protected override void Created()
    {
        if (Game.Screen.Aspect > ScreenShape.VeryWide)
            Node.Get<Canvas>().Fit = CanvasFit.Expand;
    }
}
