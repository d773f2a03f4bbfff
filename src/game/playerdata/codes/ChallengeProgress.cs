namespace Quorlix.Player;

/// <summary>The landmarks of a challenge's saved progress. From 1 up, the value is the most levels won in one run.</summary>
public static class ChallengeProgress
{
    public const int Locked = -2;

    /// <summary>Open, and never selected in the list.</summary>
    public const int Open = -1;
    public const int Selected = 0;
    public const int Completed = 5;
}
