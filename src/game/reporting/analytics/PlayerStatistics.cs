using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>Figures that sum a player up.</summary>
public static class PlayerStatistics
{
    extension(PlayerData data)
    {
        /// <summary>The length of the unbroken run of won levels from level 1.</summary>
        public int GetLevelMax() => data.progressList.TakeWhile(result => result.IsWon).Count();

        /// <summary>How much of the whole game is done, in percent.</summary>
        public int GetCompletion() => (int)Math.Round(100.0 * CompletionScore.Of(data).Points / CompletionScore.Full.Points);

        public int GetNbChallengeWins() => data.sCprogress.Count(best => best == ChallengeProgress.Completed);

        /// <summary>The name of a level's stage, or "finisher" once the game is finished.</summary>
        public string GetNomPalierFromLevelNumber(int level) =>
            data.completionState > Completion.NotFinished ? "finisher" : StageName(level);

        /// <summary>No announced discovery is waiting to be read.</summary>
        public bool GetCompletionDecouverte() => !data.decouvInfo.Any(group => group.Contains(Discovery.Announced));

        /// <summary>No card is waiting to be drawn or turned over.</summary>
        public bool GetCompletionCartes() =>
            data.rewardNotif.SequenceEqual(data.rewardCollect) && data.stockCards.Cast<int>().All(count => count == 0);

        /// <summary>No puzzle with all its cards is waiting to be solved.</summary>
        public bool GetCompletionMaitrises() => data.cardsInfo.Cast<int>().Chunk(GameTables.PuzzleSlots)
            .Zip(data.maitriseBonus, (cards, mastered) => mastered || cards.Any(card => card < GameTables.CardTurned))
            .All(nothingWaits => nothingWaits);
    }

    public static string StageName(int level) => SceneName.Stories[GameTables.StageOf(level)];
}
