namespace Quorlix.Player;

/// <summary>What a new player has to do next in his first minutes, until the tutorial takes over the count.</summary>
public static class IntroStep
{
    public const int PickWorld = 1;
    public const int WatchStory = 2;
    public const int PickLevel = 3;
    public const int PressGo = 4;
    public const int Tutorial = 5;
}
