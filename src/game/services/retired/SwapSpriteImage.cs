namespace Quorlix.Services;

/// <summary>Gives its node's sprite another picture on a very wide screen.</summary>
public sealed class SwapSpriteImage(Picture alternativeSprite) : Component
{
    protected override void Created()
    {
        if (Game.Screen.Aspect > ScreenShape.VeryWide)
            Node.Get<Sprite>().Picture = alternativeSprite;
    }
}
