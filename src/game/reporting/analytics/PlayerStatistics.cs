using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>Figures that sum a player up.</summary>
public static class PlayerStatistics
{
    const int MasteryPoints = 100, PerfectPoints = 3, ChallengePoints = 5, CardPoints = 10;
    const double AllPoints = 2474;

    extension(PlayerData data)
    {
        /// <summary>The length of the unbroken run of won levels from level 1.</summary>
        public int GetLevelMax() => data.progressList.TakeWhile(result => result.IsWon).Count();

        /// <summary>How much of the whole game is done, in percent.</summary>
        public int GetCompletion()
        {
            var points = data.StarTotal + PerfectPoints * data.perfect + ChallengePoints * data.superStars
                + MasteryPoints * data.maitriseBonus.Count(mastered => mastered)
                + CardPoints * data.cardsInfo.Cast<int>().Count(card => card >= GameTables.CardTurned);
            return (int)Math.Round(100 * points / AllPoints);
        }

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
