using System.Globalization;

namespace Quorlix.Player;

/// <summary>How much of the whole game has been won.</summary>
/// <param name="Cards">The pieces of the puzzles that have been turned over.</param>
public readonly record struct CompletionScore(int Stars, int Perfects, int SuperStars, int Cards, int Masteries)
{
    /// <summary>All that there is to win. The tutorial and the last world give no stars.</summary>
    public static readonly CompletionScore Full =
        new(402, 134, GameTables.ChallengeCount, GameTables.PowerUpCount * GameTables.PuzzleSlots, GameTables.PowerUpCount);

    public int Points => Stars + 3 * Perfects + 5 * SuperStars + 10 * Cards + 100 * Masteries;

    public float Percent => Points * 100 / (float)Full.Points;

    /// <summary>The percentage as it is shown, the same in every language.</summary>
    public string Figure => Percent > 99.99f ? "100" : Percent.ToString("F2", CultureInfo.InvariantCulture);

    public static CompletionScore Of(PlayerData data) => new(data.StarTotal, data.perfect, data.superStars,
        data.cardsInfo.Cast<int>().Count(card => card >= GameTables.CardTurned), data.maitriseBonus.Count(mastered => mastered));
}
