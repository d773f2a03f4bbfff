namespace Quorlix.Look;

/// <summary>What is drawn over what: the orders of layers and canvases, from back to front. Add a little to stand just over one.</summary>
public static class DrawOrder
{
    public const int Backdrop = -100;
    public const int Bosses = -50;
    public const int PlayField = 0;
    public const int FrontDecor = 20;
    public const int Screens = 100;
    public const int Windows = 200;
    public const int Shop = 300;
    public const int CoinCounter = 320;
    public const int Notices = 400;
    public const int Share = 500;
    public const int BriefMessage = 600;
    public const int Fader = 900;
}
