/*
 * Drives a running level through its pause: freezing and resuming play, the sound switches, and
 * giving up an ordinary level, a boss or a challenge. Tests start a level on the host, usually
 * bring it into play with InPlay, press buttons by node name, then compare the live state
 * (host.Master, host.Data) and the saved state (host.Saved). TakeShield prepares a shield already
 * paid for, so that its return or loss can be counted.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class PauseTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's game.
    /// </summary>
    readonly Host host = new();

    [Fact]
    public void ThePauseFreezesThePlayAndWorksTheSoundSwitches()
    {
        var ball = InPlay(host.StartLevel(4, TestLevels.Plain(3))).Master.jeu.InPlay.Single();
        // The hero's and the ball's positions are added together, so one vector shows movement of
        // either. It is read after the pause has been pressed.
        var place = host.Press("Pause").Master.pControl.Node.Position + ball.Position;
        // Five seconds with a direction held show that neither the clock nor the input moves the
        // field.
        host.Hold(Key.Right).Wait(5).Release(Key.Right);
        Assert.Equal(place, host.Master.pControl.Node.Position + ball.Position);
        Assert.InRange(host.Game.Audio.LevelOf(Bus.Music), 0.1, 0.9);

        // Escape resumes play here. The effects bus must stay at 0, because its switch was turned
        // off, while the music returns from its lowered level to 1.
        host.Press("Row/Effects").Press(Key.Escape).Wait(0.2);
        Assert.Equal((false, 0, 1), (host.Saved.fxSounds, host.Game.Audio.LevelOf(Bus.Effects), host.Game.Audio.LevelOf(Bus.Music)));
        Assert.NotEqual(place, host.Master.pControl.Node.Position + ball.Position);
    }

    /// <summary>Neither the pointer's passing over the pause's buttons, nor its switches, nor resuming make a sound.</summary>
    [Fact]
    public void ThePauseIsSilentUntilThePlayGoesOn()
    {
        InPlay(host.StartLevel(4, TestLevels.Plain(3))).Press(Key.Escape).Wait(1.5);
        // The music source is silenced at its own volume and not by the switch, so the recording
        // holds other sounds alone and the music setting can still be checked.
        MusicController.control.source.Volume = 0;
        var heard = host.Listen();
        foreach (var button in new[] { "Quit", "Resume", "Row/Music", "Row/Effects", "Quit" })
            host.Do(InputEvent.MouseMoved(host.Node(button).ScreenPosition)).Wait(0.2);
        // Two presses bring each switch back to on, so both saved settings must end true after
        // passing through off.
        host.Press("Row/Effects").Press("Row/Effects").Press("Row/Music").Press("Row/Music").Wait(0.5);
        Assert.Equal((0, true, true), (heard.Wave.Peak, host.Saved.fxSounds, host.Saved.music));

        // Counted just before Resume, so an equal count afterwards shows that this press made no
        // click.
        var clicks = host.Game.Audio.TimesPlayed(Sounds.Interface.Click);
        host.Press("Resume");
        Assert.Equal((1f, clicks), (host.Game.Time.Scale, host.Game.Audio.TimesPlayed(Sounds.Interface.Click)));
    }

    [Fact]
    public void GivingUpAChallengeFromThePauseClicksOnce()
    {
        InPlay(host.StartChallengeLevel(110, 1)).Press(Key.Escape).PressWhenReady("Quit");
        // The count is taken after Quit has been pressed, so the single extra click belongs to
        // Yes.
        var clicks = host.Game.Audio.TimesPlayed(Sounds.Interface.Click);
        host.PressWhenReady("Yes").Wait(1);
        Assert.Equal((clicks + 1, 1), (host.Game.Audio.TimesPlayed(Sounds.Interface.Click), host.Game.Audio.TimesPlayed(Jingles.Defeat)));
    }

    /// <summary>Looped sounds go on in real time: muted, the line's hum and a power-up's are not heard over the still field.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoHumDronesOnThroughThePause(bool underTheChallengesWarning)
    {
        // One charge of the fixed line on the right is what the E key sets off below. Its hum and
        // the one heard while Down is held make the two expected.
        var level = TestLevels.Plain(3) with { bonusDroite = PowerUp.FixedLine, nbBonusDroiteDefault = 1 };
        _ = underTheChallengesWarning ? host.StartChallengeLevel(110, 1, level) : host.StartLevel(20, level);
        // With music off, a peak of 0 in the recording can speak for the hums.
        host.Data.music = false;
        InPlay(host).Press(Key.E).Wait(0.5).Hold(Key.Down).Wait(0.2);
        Assert.Equal(2, Hums(heard: true));

        host.Press(Key.Escape);
        if (underTheChallengesWarning)
            host.PressWhenReady("Quit");

        // The buttons' and the warning's own sounds die away first.
        host.Wait(1.5);
        var heard = host.Listen();
        host.Wait(1);
        // Both sources must still be playing, but muted: silence with a count of 0 would mean that
        // they had been stopped and could not come back on resuming.
        Assert.Equal((0, 2), (heard.Wave.Peak, Hums(heard: false)));

        if (underTheChallengesWarning)
            host.PressWhenReady("No");
        host.PressWhenReady("Resume");
        Assert.Equal(2, Hums(heard: true));

        // A source counts when it is playing and its muted state is the opposite of what is asked,
        // so Hums(heard: false) counts those that run on muted.
        int Hums(bool heard) => host.Node("Field/Lines").All<AudioSource>().Count(source => source.IsPlaying && source.IsMuted != heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePauseRemindsOfThePowerUpsOnlyWhereThereAreSome(bool isReminded)
    {
        host.StartLevel(20, TestLevels.Plain(1) with { bonusDroite = isReminded ? PowerUp.Wave : PowerUp.None, bonusGauche = PowerUp.None });
        Assert.Equal(isReminded, InPlay(host).Press(Key.Escape).Wait(0.6).IsShown("PowerUpsControl"));
    }

    [Fact]
    public void GivingUpIsALostPlayThatCanBePlayedAgain()
    {
        // One phase won and one ball missed leave the level half played, so the restart below has
        // both hearts and phase number to put back.
        host.StartLevel(4, TestLevels.Plain(3)).BeginPlay().WinPhases(1).MissOne().Press(Key.Escape).PressWhenReady("Quit").Wait(10);
        Assert.True(host.IsShown("ScreenInOut_H") && !host.IsShown("InGame") && !host.IsShown("ScreenPause"));
        // Level 4 sits at index 3 of progressList. Giving up leaves it open, neither won nor
        // closed.
        Assert.Equal((4, Progress.Open), (host.Saved.nbFuel, host.Saved.progressList[3]));

        host.Master.InitialisationRejouer();
        // Three hearts and phase 1 show that the missed ball and the won phase were forgotten, and
        // the perfect win that follows confirms it.
        Assert.Equal((3, "1"), (host.BeginPlay().LitHearts(), host.TextOf("CurrentLevel")));
        Assert.Equal(Progress.Perfect, host.WinPhases(3).Saved.progressList[3]);
    }

    [Theory]
    [InlineData("Quit")]
    [InlineData("Resume")]
    public void APressInTheMomentThatThePauseLingersAfterGivingUpChangesNothing(string second)
    {
        // The second press comes with no wait after Quit, while the pause is still on screen. It
        // must neither count a second defeat nor take play up again.
        host.StartLevel(6, TestLevels.Plain(3)).BeginPlay().WinPhases(1).Press(Key.Escape).PressWhenReady("Quit").Press(second).Wait(2);
        Assert.Equal((1, false), (host.Game.Audio.TimesPlayed(Jingles.Defeat), host.Game.Input.IsMultiTouchOn));
        Assert.True(host.IsShown("ScreenInOut_H") && !host.IsShown("ScreenPause"));
    }

    [Fact]
    public void GivingUpABossGoesStraightBackToTheMap()
    {
        InPlay(host.StartBoss(1)).Press(Key.Escape).PressWhenReady("Quit").SecondsToLeaveFor(SceneName.WorldMap);
        // The time scale must be back at 1 when the map comes, or the pause would reach into the
        // next scene.
        Assert.Equal(1, host.Game.Time.Scale);
    }

    [Fact]
    public void ThinkingBetterOfQuittingAChallengeKeepsTheShieldAndTheRunningProtect()
    {
        var phase = TestLevels.Phase(ThrowType.Centre, BallType.One, BallType.Two, BallType.Three);
        var level = TestLevels.Of(phase, phase, phase) with { bonusDroite = PowerUp.Protect };
        var master = TakeShield(host.StartChallengeLevel(110, 1, level));
        InPlay(host).Press(Key.E).Wait(0.3);
        // Two of the three balls in play are under protection at this moment. The count rests on
        // each ball's own flag, so it would drop if the warning reset them.
        Assert.Equal(2, Protected());

        // The route goes into the warning and all the way back, since turning it down returns to
        // the pause and not to play.
        host.Press(Key.Escape).PressWhenReady("Quit").PressWhenReady("No").PressWhenReady("Resume");
        Assert.True(master.bouclierSelected && master.bouclierActif && host.Data.sCEnCours);

        // Protect lets go of each orva as its turn comes, which it would not do had it been reset.
        host.CatchAll();
        // Catching everything without losing a life confirms that the protection went on working
        // after the interruption.
        Assert.Equal(3, master.nbVies);

        // At 0.12 seconds the result screen must already have replaced the warning. The
        // challenge's flags are checked a second later.
        host.Press(Key.Escape).PressWhenReady("Quit").PressWhenReady("Yes").Wait(0.12);
        Assert.True(host.IsShown("ScreenInOut_H") && !host.IsShown("SCQuitterWarning"));
        host.Wait(1);
        Assert.False(master.bouclierSelected || host.Data.sCEnCours || host.IsShown("InGame"));
        // A shield used in play is spent: TakeShield left the stock at 0 and giving up returns
        // nothing.
        Assert.Equal(0, host.Saved.nbBouclier);

        int Protected() => master.jeu.InPlay.OfType<CouleurScript>().Count(ball => ball.isProtected);
    }

    [Fact]
    public void LeavingAChallengeFromItsStartScreenGivesTheShieldBackOnce()
    {
        TakeShield(host.StartChallengeLevel(29, 1)).BackToMenu();
        host.PressWhenReady("No").Wait(1);
        // Answering No must not give the shield back, as the player stays on the start screen with
        // it.
        Assert.Equal(0, host.Data.nbBouclier);

        host.Master.BackToMenu();
        // The handler is called again straight after the button's press, imitating a double
        // answer. The stock must end at 1, not 2.
        host.PressWhenReady("Yes").Master.sCFenetreTerminerYes();
        host.SecondsToLeaveFor(SceneName.WorldMap);
        Assert.Equal(1, host.Saved.nbBouclier);
    }

    /// <summary>The warning is the last thing seen of the level: the map takes its place, a third of a second after the answer.</summary>
    [Fact]
    public void GivingUpAChallengeRunFromItsStartScreenLeavesTheWarningUpUntilTheMapComes()
    {
        // A bare node stands in for the map, so the loop below can see the scene change without
        // the real map running.
        host.Game.Scenes.Register(SceneName.WorldMap, () => new Node(SceneName.WorldMap));
        host.StartChallengeLevel(29, 1).PressWhenReady("Menu").Wait(1).Press("Yes");
        // Real time is used for the measure, so it does not depend on the game's time scale.
        var (start, content) = (host.Game.Time.RealNow, host.Node("SCQuitterWarning/Content"));
        while (host.Scene != SceneName.WorldMap)
        {
            // Checked on each frame, because a warning that faded or vanished for an instant would
            // be missed by a check at the end.
            Assert.True(host.IsShown("SCQuitterWarning/Content") && host.IsShown("Yes") && host.IsShown("No"), "The warning has gone");
            Assert.Equal((1, 1), (content.Scale.X, content.WorldTint.A));
            host.Step();
        }

        Assert.Equal(0.335, host.Game.Time.RealNow - start, 0.05);
    }

    [Fact]
    public void LeavingTheStartScreenRefundsEachBoosterInKind()
    {
        // The two boosters are marked as paid in different ways, one with coins and one with a
        // gift. Starting from 0 coins, the 2 found afterwards can come from the refund alone.
        var master = host.StartLevel(20, player: data => data.coins = 0).Master;
        (master.achatComboX2.Payment, master.achatBouclier.Payment) = (Payment.Coins, Payment.Gift);
        master.BackToMenu();

        Assert.Equal((2, true, 20), (host.Saved.coins, host.Saved.zadavGift[Gift.Shield], host.Saved.scrollType[0]));
    }

    /// <summary>
    /// Puts the player in the state of having taken the last shield from stock: 0 left, selected,
    /// and paid by Stock, which decides how it is refunded. CreateBouclier runs last, once these
    /// are set.
    /// </summary>
    static Master TakeShield(Host host)
    {
        var master = host.Master;
        (host.Data.nbBouclier, master.bouclierSelected, master.achatBouclier.Payment) = (0, true, Payment.Stock);
        master.CreateBouclier();
        return master;
    }

    /// <summary>
    /// Starts play and waits for the hero to reach the Up state, so key presses that follow reach a
    /// level that takes them.
    /// </summary>
    static Host InPlay(Host host)
    {
        host.BeginPlay().WaitUntil(() => host.Master.pControl.State == HeroState.Up);
        return host;
    }
}
