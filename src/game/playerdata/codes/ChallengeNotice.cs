namespace Quorlix.Player;

/// <summary>Whether the player has been told that a group of challenges has opened.</summary>
public enum ChallengeNotice
{
    NotOpened = 0,
    Pending = 1,
    Shown = 2,
}
