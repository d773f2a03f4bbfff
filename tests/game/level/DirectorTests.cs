/*
 * Follows a level from the press on play to its end screen and checks what the game master decides
 * on the way: stars, charges, unlocked levels and challenges, coins, power-up slots, one-time
 * panels and the shared picture. Most tests start a level with a prepared save, call BeginPlay,
 * drive it with WinPhases, LoseLives or CatchAll, and read the save again. Results are indexed
 * from zero, so level 50 is entry 49 and entry [level] belongs to the level after.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class DirectorTests
{
    /// <summary>
    /// Stars come at combos of 3, 5 and 8, so 7 is worth two stars and 9 three, while only an
    /// unbroken 10 is perfect.
    /// </summary>
    static readonly LevelClass TenPhases = TestLevels.Plain(10) with { comboPalier1 = 3, comboPalier2 = 5, comboPalier3 = 8 };

    readonly Host host = new();

    [Theory]
    [InlineData(Progress.Open, 7, Progress.TwoStars, 2, "lvl_comp_1 lvl_comp_2")]
    [InlineData(Progress.TwoStars, 9, Progress.ThreeStars, 1, "lvl_comp_2")]
    [InlineData(Progress.ThreeStars, 10, Progress.Perfect, 0, "lvl_comp_2")]
    [InlineData(Progress.ThreeStars, 7, Progress.ThreeStars, 0, "")]
    public void TheBestComboGivesTheStarsAndAResultNeverGoesDown(Progress before, int combo, Progress after, int crystals, string events)
    {
        // Read before the play, as the base from which crystals and perfects are counted.
        var saved = host.StartLevel(50, TenPhases, data => data.progressList[49] = before).Saved;
        // The lost life breaks the combo and the remaining phases are won after it. With 7 the
        // play goes 7, break, 3, and the 7 must count as the best. With 10 nothing is lost and no
        // phase remains.
        host.BeginPlay().WinPhases(combo).LoseLives(combo < 10 ? 1 : 0).WinPhases(10 - combo);

        Assert.Equal(after, host.Saved.progressList[49]);
        // Only newly won stars pay crystals: from Open to two stars gives 2, from two to three
        // gives 1, and a perfect on top of three stars gives none.
        Assert.Equal((saved.cristaux, saved.cristaux2 + crystals), (host.Saved.cristaux, host.Saved.cristaux2));
        Assert.Equal(after == Progress.Perfect ? 1 : 0, host.Saved.perfect - saved.perfect);
        Assert.Equal(after > before, host.Data.animCarteEtoiles);
        // A first completion sends both events, a better result on a level already completed only
        // the second.
        Assert.Equal(events,
            string.Join(' ', host.Machine.Analytics.Events.Select(sent => sent.Name).Where(name => name.StartsWith("lvl_"))));
    }

    [Fact]
    public void TheStoneDoorsShutInSilenceUntilTheWhoosh()
    {
        // Music is off because the silence is measured as a peak of exactly zero.
        host.StartLevel(20, TestLevels.Plain(1), data => data.music = false).Wait(3);
        var heard = host.Listen();
        host.Master.Jouer();
        host.Wait(2.45);
        // The two looks, at 2.45 s and 2.55 s after the press, pin the whoosh to a tenth of a
        // second.
        Assert.Equal((0, 0), (heard.Wave.Peak, host.Game.Audio.TimesPlayed(Sounds.Interface.Whoosh)));
        Assert.Equal(1, host.Wait(0.1).Game.Audio.TimesPlayed(Sounds.Interface.Whoosh));
    }

    [Fact]
    public void PlayTakesAChargeThatOnlyAWinGivesBack()
    {
        host.StartLevel(4, TestLevels.Plain(1)).Wait(5);
        Assert.Equal(5, host.Saved.nbFuel);

        // The clock is read before the press, since refDate must hold the moment at which the
        // charge was taken.
        var pressed = host.Data.UtcNow;
        Assert.Equal((4, pressed), (host.BeginPlay().Saved.nbFuel, host.Saved.refDate));
        Assert.Equal(5, host.WinPhases(1).Saved.nbFuel);
        Assert.True(host.IsShown("ScreenInOut_H") && !host.IsShown("InGame"));

        host.Master.InitialisationRejouer();
        // The replay takes a charge too, 5 to 4, and losing all three lives does not return it.
        Assert.Equal(4, host.BeginPlay().LoseLives(3).Saved.nbFuel);
    }

    [Theory]
    [InlineData(14, Progress.Open, false)]
    [InlineData(15, Progress.Locked, true)]
    public void AWinOpensTheNextLevelUnlessAGateStandsBetween(int level, Progress next, bool endsStage)
    {
        host.StartLevel(level, TestLevels.Plain(1)).BeginPlay().WinPhases(1);
        // Winning level 14 opens level 15, but winning 15 leaves level 16 locked and turns the
        // focus to the stage instead.
        Assert.Equal((next, endsStage), (host.Saved.progressList[level], host.Master.focusPalier));
    }

    [Theory]
    [InlineData(25, new[] { 0, 1 })]
    [InlineData(136, new[] { 23, 24, 25 })]
    public void CertainLevelsOpenChallenges(int level, int[] opened)
    {
        host.StartLevel(level, TestLevels.Plain(1)).BeginPlay().WinPhases(1);

        // Index pairs each entry with its position, so the comparison also fails if a challenge
        // opens that is not in the list.
        Assert.Equal(opened,
            host.Saved.sCprogress.Index().Where(entry => entry.Item == ChallengeProgress.Open).Select(entry => entry.Index));
        // A faultless win is Perfect up to level 135 but only Won beyond it.
        Assert.Equal(level > 135 ? Progress.Won : Progress.Perfect, host.Saved.progressList[level - 1]);
    }

    [Fact]
    public void AWinInTheLastWorldNeverLowersAResult()
    {
        // A win in this world is worth only Won, so writing it without comparing would lower the
        // Perfect already held.
        host.StartLevel(149, TestLevels.Plain(1), Saves.Preset("Finished")).BeginPlay().WinPhases(1);
        Assert.Equal(Progress.Perfect, host.Saved.progressList[^1]);
    }

    [Theory]
    [InlineData(false, 249)]
    [InlineData(true, 124)]
    public void TheLastOrvaOfTheCountGivesACoinAndHoldsThePause(bool bibu, int collected)
    {
        // A plain phase brings one orva. Starting one below the expected count, the first win
        // shows 249 of 250, or 124 of 125 with bibu, and the second fills the count.
        host.StartLevel(4, TestLevels.Plain(3), data => (data.bibu, data.orvasCollectes, data.coins) = (bibu, collected - 1, 0));
        host.BeginPlay().WinPhases(1);
        Assert.Equal((0, $"{collected}", $"/{collected + 1}"),
            (host.Data.coins, host.TextOf("OrvaCounter/Count"), host.TextOf("OrvaCounter/Objective")));

        host.CatchAll();
        Assert.Equal((1, 0, "0"), (host.Saved.coins, host.Saved.orvasCollectes, host.TextOf("OrvaCounter/Count")));
        // The coin's display holds the pause button back for 3.7 s after the catch.
        Assert.Equal(3.7, host.WaitUntil(() => host.CanPress("Pause")), 0.05);
    }

    [Fact]
    public void ACoinOnTheWinningCatchDoesNotLetTheWinBeQuit()
    {
        // The single catch both wins the level and fills the count. By 3.8 s the coin's own hold
        // of 3.7 s is over, so the button must be kept off by the win.
        host.StartLevel(4, TestLevels.Plain(1), data => data.orvasCollectes = 249).BeginPlay().CatchAll().Wait(3.8);
        Assert.False(host.Master.pauseButton.IsInteractable);
    }

    [Fact]
    public void SlotsFollowTheMasteriesAndThePreferredSides()
    {
        var level = TestLevels.Plain(3)
            with
        { bonusGauche = PowerUp.FixedLine, bonusDroite = PowerUp.Blast, nbBonusGaucheDefault = 2, nbBonusDroiteDefault = 4 };
        // The mastery raises Blast from 4 to 5 and leaves FixedLine at 2. Blast also comes out on
        // the left, although the level names it for the right.
        var master = host.StartLevel(130, level, data => data.maitriseBonus[PowerUp.Blast.MasterySlot] = true).Master;
        Assert.Equal((PowerUp.Blast, 5, PowerUp.FixedLine, 2),
            (master.bonusGauche, master.nbBonusGauche, master.bonusDroite, master.nbBonusDroite));

        // A true entry at [Blast, FixedLine] puts FixedLine on the left. In a challenge each slot
        // holds a single use, whatever the level gives. The new host keeps the mastery set above
        // out of this case.
        master = new Host()
            .StartChallengeLevel(130, 0, level, data => data.prefBonusBonus[(int)PowerUp.Blast, (int)PowerUp.FixedLine] = true).Master;
        Assert.Equal((PowerUp.FixedLine, 1, 1), (master.bonusGauche, master.nbBonusGauche, master.nbBonusDroite));
    }

    [Fact]
    public void AChallengePlaysTheLastThreePhasesAndItsFirstCompletionIsRewarded()
    {
        // Four phases, the first with nothing but a black ball. The challenge must skip it, as it
        // plays only the last three.
        var level = TestLevels.Of([TestLevels.Phase(ThrowType.Bottom, BallType.Black), .. TestLevels.Plain(3).dataLevel]);
        // Three levels are already won, so this is the fourth, and Level30 is supplied because
        // Suivant goes on to it as the fifth and last.
        var before = host.WithLevel("Level30", level).StartChallengeLevel(29, levelsWon: 3, level).Saved;
        host.BeginPlay().WinPhases(3).Master.Suivant();
        host.Wait(0.5).BeginPlay();
        Assert.True(host.IsShown("Mark4/Done") && host.IsShown("Mark5/Current") && !host.IsShown("ComboBlock"));

        var after = host.WinPhases(3).Saved;
        Assert.Equal((5, 1, false), (after.sCprogress[0], after.superStars, host.Data.sCEnCours));
        // The reward is one shield and one combo doubler, while the crystals stay as they were.
        Assert.Equal((before.nbBouclier + 1, before.nbComboX2 + 1, before.cristaux), (after.nbBouclier, after.nbComboX2, after.cristaux));
        Assert.Single(host.Machine.Analytics.Named("chall_comp"));
    }

    [Fact]
    public void OneTimePanelsAreSavedAsSeenBeforeThePlayerCanAct()
    {
        host.StartLevel(12, player: data => (data.ecranScreenInVu[2], data.nbBouclier) = (false, 0));
        // A second host on the same machine reads the same save. Three shields, not six, show that
        // the gift was stored at once and not given again.
        Assert.Equal(3, new Host(host.Machine).StartIn(SceneName.Level).Saved.nbBouclier);

        var newcomer = new Host()
            .StartLevel(11, player: data => (data.ecranDebutVu[5], data.decouvInfo[2][4]) = (false, Discovery.Unknown));
        newcomer.Master.Jouer();
        newcomer.Wait(10);
        Assert.Equal((true, Discovery.Found), (newcomer.Saved.ecranDebutVu[5], newcomer.Saved.decouvInfo[2][4]));
        // After ten seconds the hero is still held and the field hidden, so the panel is waiting
        // for the player although it is already saved as seen.
        Assert.Equal((HeroState.Fixed, false), (newcomer.Master.pControl.State, newcomer.Master.jeu.Node.IsShown));
    }

    [Fact]
    public void TheSageComesBetweenAFirstWinAndItsScreen()
    {
        host.StartLevel(22, TestLevels.Plain(1), data => data.ecranSageVu[3] = false).BeginPlay().WinPhases(1).Wait(5);
        // Five seconds after the win the play is still on show, because the end screen waits for
        // the sage to be dismissed.
        Assert.True(host.Saved.ecranSageVu[3] && host.IsShown("InGame"));

        host.Master.ExitPanSage();
        Assert.Equal(3.9, host.WaitUntil(() => host.IsShown("ScreenInOut_H")), 0.05);
    }

    [Fact]
    public void AQuickWinOfTheLastPhaseIsPicturedFiveSecondsIntoItAsAnyOther()
    {
        host.StartLevel(20, TestLevels.Plain(2)).BeginPlay().WinPhases(1);
        var start = host.Game.Time.RealNow;
        var won = host.CatchAll().Game.Time.RealNow - start;
        Assert.InRange(won, 0, 3);
        // The picture is timed from the start of the phase, not from the win: a win after 2 s
        // leaves 3 s to wait.
        Assert.Equal(5 - won, host.WaitUntil(HasPicture), tolerance: 0.05);
    }

    [Fact]
    public void APlayThatTakesNoPictureDoesNotShowThePictureOfTheOneBefore()
    {
        host.StartLevel(20, TestLevels.Plain(2)).BeginPlay().WinPhases(1).WaitUntil(HasPicture);

        // Level 21 has a single phase and takes no picture, so anything found at its end would be
        // left over from level 20.
        host.WithLevel("Level21", TestLevels.Plain(1)).Choose(21);
        host.Game.Scenes.Load(SceneName.Level);
        host.Step().BeginPlay().WinPhases(1).WaitUntil(() => host.IsShown("ScreenInOut_H"));
        Assert.Null(ShareManager.control.shareXtraSprite);
    }

    /// <summary>
    /// Not a plain query: it asks the manager to set its sprite before looking, so each poll in
    /// WaitUntil sees the current state.
    /// </summary>
    static bool HasPicture()
    {
        ShareManager.control.SetXtraSprite();
        return ShareManager.control.shareXtraSprite is not null;
    }
}
