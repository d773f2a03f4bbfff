namespace Quorlix.Services;

/// <summary>Keeps its node from stretching on a very wide screen.</summary>
public sealed class UI169PlusLimiter : Component
{
    protected override void Created()
    {
        if (Game.Screen.Aspect > ScreenShape.VeryWide)
            ScreenShape.PinToUsualWidth(Node);
    }
}
