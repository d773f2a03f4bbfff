namespace Quorlix.Services;

/// <summary>Keeps its node from stretching on a screen wider than 16:9.</summary>
public sealed class StretchingMod : Component
{
    protected override void Created()
    {
        if (Game.Screen.Aspect > ScreenShape.Usual)
            ScreenShape.PinToUsualWidth(Node);
    }
}
