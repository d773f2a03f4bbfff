/*
 * Plays boss fights from start to end through Host and checks what they leave behind. StartBoss
 * takes the world, the phases and a change to the player's data; WinPhases and LoseLives then
 * drive the fight, and the save, the analytics and the time to the next scene are read. xUnit
 * builds the class anew for each test, so no fight sees another's save.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class BossLevelTests
{
    readonly Host host = new();

    [Fact]
    public void TheFirstBossLosesFifteenMonstersAndOpensTheCity()
    {
        host.StartBoss(1, TestLevels.Plain(15), data => (data.nbFuel, data.etatOffre, data.indexOffre) = (2, SpecialOffer.Armed, 1));
        var monsters = host.Node("Rocher et Monstres/Monstres");
        // The count is checked before each win, so it must read 15 ahead of the first and 1 ahead
        // of the last.
        for (var left = 15; left > 0; left--)
        {
            Assert.Equal(left, monsters.Children.Count(monster => monster.IsShown));
            host.WinPhases(1);
        }

        Assert.DoesNotContain(monsters.Children, monster => monster.IsShown);
        var saved = host.Saved;
        // Results are indexed from zero, so entry 45 is level 46. The win adds a charge, 2 to 3,
        // where a lost boss leaves the 2 untouched.
        Assert.Equal((Progress.Open, true, 3), (saved.progressList[45], saved.animFinMondeVu[0], saved.nbFuel));
        Assert.Equal((2, SpecialOffer.Armed), (saved.indexOffre, saved.etatOffre));
        Assert.Single(host.Machine.Analytics.Named("offre_terminee"));
        Assert.Equal(1, host.Game.Audio.TimesPlayed(Sounds.Phases.BossIntro));
        Assert.Equal(2, host.SecondsToLeaveFor("AFM1"), 0.05);
    }

    [Fact]
    public void TheLastBossEnteredAsLevel150TakesAContinueAndEndsTheGame()
    {
        host.StartBoss(4, TestLevels.Plain(2), prepare: data => data.currentLevelNumber = 150);
        host.LoseLives(2).MissOne().PressWhenReady("Continue").WaitUntil(() => host.Master.nbVies == 2);
        Assert.Equal(1, host.Saved.stat_lvl_costContLvlMax);

        host.WinPhases(2);
        Assert.Equal(Completion.ScreenDue, host.Saved.completionState);
        Assert.Single(host.Machine.Analytics.Named("game_over"));
        Assert.Equal(19.1, host.SecondsToLeaveFor("AFM4"), 0.05);
    }

    [Fact]
    public void APauseAtAnyMomentOfABossDefeatCanBeLeft()
    {
        host.StartBoss(2, TestLevels.Plain(2)).LoseLives(2).MissOne();
        // Escape is tried again and again until the map is reached. The limit of 1000 makes a
        // stuck pause fail the scene check below instead of looping for ever.
        for (var tries = 0; tries < 1000 && host.Scene == SceneName.Level; tries++)
        {
            if (host.Press(Key.Escape).IsShown("ScreenPause"))
                host.PressWhenReady("Resume");
        }

        Assert.Equal(SceneName.WorldMap, host.Scene);
    }

    [Fact]
    public void ALostBossGoesStraightBackToTheMap()
    {
        host.StartBoss(2, TestLevels.Plain(2), data => data.nbFuel = 2).LoseLives(3);

        Assert.Equal((Progress.Locked, 2), (host.Saved.progressList[90], host.Saved.nbFuel));
        Assert.Equal(1.8, host.SecondsToLeaveFor(SceneName.WorldMap), 0.05);
    }

    [Fact]
    public void BeatingABossAgainLeavesTheNextWorldsFirstLevelAsItWasWon()
    {
        // The entry starts above Open, so a repeated win that simply opened the next level would
        // show as a loss of stars.
        host.StartBoss(1, TestLevels.Plain(1), data => data.progressList[45] = Progress.ThreeStars).WinPhases(1);
        Assert.Equal(Progress.ThreeStars, host.Saved.progressList[45]);
    }
}
