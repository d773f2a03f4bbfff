using System.Collections.Immutable;
using Quorlix.Player;
using static Quorlix.Player.GameTables;

namespace Quorlix.DevTools;

/// <summary>The developer's ways to rewrite a player's progress. They only change the data: saving is up to the caller.</summary>
public static class ProgressTools
{
    /// <summary>Opens one level, with those before it won without a star and every challenge open. Out of range means level 1.</summary>
    public static void LevelX(PlayerData data, int level)
    {
        var open = level is >= 1 and <= LevelCount ? level : 1;
        data.progressList = Levels(number => number < open ? Progress.Won : number == open ? Progress.Open : Progress.Locked);
        Array.Fill(data.sCprogress, ChallengeProgress.Open);
        ClearTotals(data);
        PassGates(data, gates: 0, worlds: 0);
        UpdateProgress(data);
    }

    /// <summary>Goes back to level 1, but keeps the collections and what has been seen.</summary>
    public static void Reset(PlayerData data)
    {
        data.progressList = Levels(number => number == 1 ? Progress.Open : Progress.Locked);
        Array.Fill(data.sCprogress, ChallengeProgress.Locked);
        ClearTotals(data);
        data.nbFuel = MaxPlayCharges;
        data.coins = StartingCoins;
        data.nbVies = Lives;
        data.prefBonusBonus = NewPlayer.PowerUpSides();
        data.currentPalierObjective = data.orvasCollectes = data.nbPubsVues = 0;
        data.animMedDejaVu = false;
    }

    public static void Unlock(PlayerData data) => Array.Fill(data.progressList, Progress.Open);

    /// <summary>Wins the first world perfectly and locks the rest.</summary>
    public static void BePerfect(PlayerData data)
    {
        data.progressList = Levels(number => number == 1 ? Progress.Won : WorldOf(number) == 1 ? Progress.Perfect : Progress.Locked);
        data.currentPalierObjective = 0;
        data.cristaux = data.progressList.Sum(result => result.Stars);
        data.perfect = data.progressList.Count(result => result == Progress.Perfect);
    }

    /// <summary>Makes every panel and scene due again, the steles aside.</summary>
    public static void ResetAnims(PlayerData data)
    {
        bool[][] seen =
        [
            data.ecranScreenInVu, data.ecranDebutVu, data.ecranSageVu, data.animDebutMondeVu,
            data.animFinMondeVu, data.animPalierVu, data.animPalierDebloqueVu,
        ];
        foreach (var flags in seen)
            Array.Clear(flags);
    }

    internal static Progress[] Levels(Func<int, Progress> resultOf) => [.. Enumerable.Range(1, LevelCount).Select(resultOf)];

    internal static void PassGates(PlayerData data, int gates, int worlds)
    {
        data.nbVies = Lives;
        data.animFinMondeVu = FirstOf(WorldCount, worlds);
        data.animPalierVu = FirstOf(StageCount, gates);
        data.animPalierDebloqueVu = FirstOf(StageCount, gates);
    }

    /// <summary>Derives the rest from the levels and the totals, so that the menus behave as if they had been played.</summary>
    internal static void UpdateProgress(PlayerData data)
    {
        var reached = data.progressList.TakeWhile(result => result.IsUnlocked).Count();

        data.coins = StartingCoins;
        data.cardsInfo = NewPlayer.Puzzles();
        Array.Clear(data.stockCards);
        Array.Clear(data.maitriseBonus);
        Array.Fill(data.rewardCollect, -1);
        data.rewardNotif = [.. starObjectifs.Select((totals, kind) => totals.Count(total => total <= data.RewardTotal(kind)) - 1)];

        // An orva is met in its own level; everything else is met on the way out of it.
        data.decouvInfo =
            [.. decouvNiveau.Select((levels, group) => Announced(levels, group == DiscoveryGroup.Orvas ? reached + 1 : reached))];
        data.sCNotif = [.. sCDebloqueLevels.Select(level => level < reached ? ChallengeNotice.Shown : ChallengeNotice.NotOpened)];
        data.animSCVue = sCDebloqueLevels[0] < reached;

        data.ecranDebutVu = Passed(FirstTimePanelLevels, reached);
        data.ecranSageVu = Passed(SagePanelLevels, reached);
        data.ecranScreenInVu = Passed(StartScreenPanelLevels, reached);
        data.animDebutMondeVu = Passed(FirstLevelOfWorld, reached);
        data.animSteleVu = Passed(FirstLevelOfWorld, reached);
        data.currentPalierObjective = StageOf(reached);
    }

    static void ClearTotals(PlayerData data)
    {
        data.cristaux = data.cristaux2 = data.cristaux3 = data.perfect = data.superStars = 0;
        data.indexBonusDebloque = -1;
    }

    static bool[] FirstOf(int length, int count) => [.. Enumerable.Range(0, length).Select(index => index < count)];

    static bool[] Passed(ImmutableArray<int> levels, int reached) => [.. levels.Select(level => level < reached)];

    static Discovery[] Announced(ImmutableArray<int> levels, int reached) =>
        [.. levels.Select(level => level < reached ? Discovery.Announced : Discovery.Unknown)];
}
