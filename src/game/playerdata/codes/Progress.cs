namespace Quorlix.Player;

/// <summary>How far a level has been taken. The values are saved, and they are ordered: a greater one is a better result.</summary>
public enum Progress
{
    Locked = -2,
    Open = -1,

    /// <summary>Won without a star, which is all that the tutorial and the last world ever record.</summary>
    Won = 0,
    OneStar = 1,
    TwoStars = 2,
    ThreeStars = 3,
    Perfect = 4,
}

public static class ProgressExtensions
{
    extension(Progress progress)
    {
        public bool IsUnlocked => progress >= Progress.Open;

        public bool IsWon => progress >= Progress.Won;

        /// <summary>What the level adds to its world's star total: a perfect counts three.</summary>
        public int Stars => Math.Clamp((int)progress, 0, 3);
    }
}
