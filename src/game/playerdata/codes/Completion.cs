namespace Quorlix.Player;

/// <summary>Whether the game has been finished, and the player congratulated.</summary>
public enum Completion
{
    NotFinished = 0,
    ScreenDue = 1,
    ScreenShown = 2,
}
