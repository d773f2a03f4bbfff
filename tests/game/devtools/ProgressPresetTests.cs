/*
 * Tests the presets and reset tools that rewrite a player's progress directly, without a running
 * game. Each test applies them to one PlayerData filled as for a new player and then reads the
 * totals and flags that must follow. xUnit makes a new instance per test case, so no preset sees
 * the traces of another.
 */
using Quorlix.DevTools;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class ProgressPresetTests
{
    readonly PlayerData data = NewPlayer.On(new FakePlatform().Platform).Fill(new PlayerData());

    /// <summary>
    /// Each perfect level stands for three stars: for M2P2, (132 + 90) / 3 = 74. A powerUp of -1
    /// means that none is unlocked yet.
    /// </summary>
    [Theory]
    [InlineData("M1", 0, 0, 0, 0, -1, 0)]
    [InlineData("M1P1", 12, 0, 0, 4, -1, 0)]
    [InlineData("VingtQuatre", 69, 0, 0, 23, 1, 2)]
    [InlineData("M1P4", 132, 0, 0, 44, 2, 3)]
    [InlineData("M2", 132, 0, 0, 44, 2, 4)]
    [InlineData("M2P2", 132, 90, 0, 74, 3, 5)]
    [InlineData("M3P1", 132, 135, 45, 104, 4, 7)]
    [InlineData("M4", 132, 135, 135, 134, 6, 10)]
    [InlineData("Finished", 132, 135, 135, 134, 6, 10)]
    public void APresetsTotalsFollowFromItsLevels(string name, int stars1, int stars2, int stars3, int perfects, int powerUp, int stage)
    {
        ProgressPreset.Named(name).Apply(data);

        Assert.Equal((stars1, stars2, stars3, perfects), (data.cristaux, data.cristaux2, data.cristaux3, data.perfect));
        Assert.Equal((powerUp, stage), (data.indexBonusDebloque, data.currentPalierObjective));
    }

    [Fact]
    public void WhatComesBeforeTheReachedLevelCountsAsSeen()
    {
        ProgressPreset.Named("VingtQuatre").Apply(data);

        Assert.Equal((8, 4), (data.ecranDebutVu.Count(seen => seen), data.ecranSageVu.Count(seen => seen)));
        Assert.False(data.animSCVue);
        Assert.Equal([1, 2, 6, 2], data.decouvInfo.Select(group => group.Count(entry => entry == Discovery.Announced)));
        Assert.Equal([5, 2, -1], data.rewardNotif);
        Assert.Equal([-1, -1, -1], data.rewardCollect);
    }

    /// <summary>
    /// Typing 46 wins 45 levels and opens the next. Numbers outside the list, such as 150 or -3,
    /// fall back to the first level, just as 1 does.
    /// </summary>
    [Theory]
    [InlineData(46, 45)]
    [InlineData(1, 0)]
    [InlineData(150, 0)]
    [InlineData(-3, 0)]
    public void ATypedLevelOpensAfterThoseBeforeIt(int typed, int won)
    {
        ProgressTools.LevelX(data, typed);

        Assert.Equal([.. Enumerable.Repeat(Progress.Won, won), Progress.Open], data.progressList.Where(result => result.IsUnlocked));
    }

    [Fact]
    public void TheResetsKeepWhatTheyDoNotName()
    {
        ProgressPreset.Named("M3").Apply(data);

        // The three tools run on the same data in turn, so each check also shows what the earlier
        // ones left: Reset keeps the screens marked as seen, and ResetAnims then clears those but
        // not animSteleVu.
        ProgressTools.Reset(data);
        Assert.Equal((0, 1, true), (data.StarTotal, data.progressList.Count(result => result.IsUnlocked), data.ecranDebutVu[0]));

        ProgressTools.ResetAnims(data);
        Assert.Equal((false, true), (data.ecranDebutVu[0], data.animSteleVu[0]));

        ProgressTools.BePerfect(data);
        // 44 perfect levels give 132 stars, and index 45, the first level of the next world, stays
        // locked.
        Assert.Equal((132, 44, Progress.Locked), (data.cristaux, data.perfect, data.progressList[45]));
    }
}
