/*
 * Plays the tutorial through, or up to a named step, and checks what is shown, heard, saved and
 * reported. A test starts the game with StartTutorial, lets a Pupil play to the step of interest,
 * then takes over: it holds or presses controls, or throws the orvas itself through
 * Master.jeu.listeBoule, and waits for the outcome. xUnit builds a new instance for each test
 * case, so no case sees the host, save or analytics of another. Sounds are compared with a count
 * taken beforehand, so that those of earlier steps do not matter.
 */
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Services;
using Quorlix.Tutorial;
using static Quorlix.Tutorial.TutorialStep;

namespace Quorlix.Tests;

public sealed class TutorialTests
{
    readonly Host host = new();

    /// <summary>
    /// Looked up at each use rather than kept in a field, because the host is created before the
    /// tutorial has been started.
    /// </summary>
    MasterTuto Master => host.Get<MasterTuto>();

    IEnumerable<AnalyticsEvent> Reports => host.Machine.Analytics.Named("intro_step_comp");

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Mouse)]
    [InlineData(Device.TouchScreen)]
    public void ANewcomerGetsThroughOnAnyDevice(Device device)
    {
        new Pupil(host.StartTutorial(), device).PlayTutorial();

        Assert.Equal((SceneName.WorldMap, device), (host.Scene, host.Game.Input.LastDevice));
        Assert.Equal([Progress.Won, Progress.Open, Progress.Locked], host.Saved.progressList[..3]);
        // The saved counter stands one past the last step reported: a whole run reports 5 to 15,
        // eleven steps in order and once each, and leaves 16.
        Assert.Equal(16, host.Saved.stat_intro_step);
        Assert.Equal(Enumerable.Range(5, 11), Reports.Select(report => (int)report["step_num"]!));
        Assert.DoesNotContain(Discovery.Unknown, host.Saved.decouvInfo[DiscoveryGroup.Orvas][..2]);
        Assert.Single(host.Machine.Analytics.Named("lvl_comp_2"));
    }

    /// <summary>
    /// The keys stay held after the drill, so the line has to be dropped by the tutorial itself.
    /// Position and lining are read on the very frame on which the step becomes TwoWhites; any
    /// later reading could miss a hero who is still on his way up.
    /// </summary>
    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Mouse)]
    [InlineData(Device.TouchScreen)]
    public void ALineHeldPastItsDrillIsDroppedBeforeTheNextThrow(Device device)
    {
        var pupil = new Pupil(host.StartTutorial(), device);
        pupil.PlayTo(LineDrill);
        pupil.Hold(left: true, right: true).Wait(0.6);
        Assert.True(Master.pControl.isLining);

        host.WaitUntil(() => Master.stepTuto == TwoWhites, 3);
        Assert.Equal((false, Tuning.bornes.yMax), (Master.pControl.isLining, Master.pControl.Node.Y));
        // The forced drop must not derail the rest: the same pupil still finishes with the counter
        // of a normal run.
        Assert.Equal(16, pupil.PlayTutorial().Saved.stat_intro_step);
    }

    [Fact]
    public void RisingAfterTheLineHeIsUpOnTheFrameThatHeReachesTheTop()
    {
        var pupil = new Pupil(host.StartTutorial(), Device.TouchScreen);
        pupil.PlayTo(LineDrill);
        pupil.Hold(left: true, right: true).Wait(0.6);
        Assert.True(Master.pControl.isLining);

        // Nothing steps the game between the end of the wait and the assertion, so a state that
        // turned to Up one frame after the height was reached would fail here.
        pupil.Hold(left: false, right: false);
        host.WaitUntil(() => Master.pControl.Node.Y == Tuning.bornes.yMax, 1);
        Assert.Equal(HeroState.Up, Master.pControl.State);
    }

    /// <summary>
    /// Both sides held together count for nothing and raise no line. After 2 seconds of left and
    /// 0.5 of right the drill is still open, and it takes a second hold on the right, after a
    /// release, to end it. The counter then goes to 6, one past step 5.
    /// </summary>
    [Fact]
    public void TheMoveDrillWantsTwoHoldsOnEachSideAlone()
    {
        var pupil = new Pupil(host.StartTutorial().Wait(MasterTuto.tempsAttenteEntree));
        pupil.Hold(left: true, right: true).Wait(2);
        Assert.False(Master.pControl.isLining);

        pupil.Hold(left: true, right: false).Wait(2);
        pupil.Hold(left: false, right: true).Wait(0.5);
        pupil.Hold(left: false, right: false).Wait(2);
        Assert.Empty(Reports);

        pupil.Hold(left: false, right: true).Wait(0.4);
        Assert.Equal(6, host.Saved.stat_intro_step);
    }

    [Fact]
    public void ALostPlayIsThrownAgainAndCounted()
    {
        var pupil = new Pupil(host.StartTutorial());
        pupil.PlayTo(OneWhite);
        // Thrown 3 to the side away from the hero and already low, so that he cannot catch it and
        // the play is lost within a second.
        Drop(0, new(Master.pControl.Node.X > 0 ? -3 : 3, -3.9f));
        host.WaitUntil(() => Master.jeu.isDead, 1);
        // The flag clears when the play is thrown again; going on before that would have the pupil
        // play a lost round.
        host.WaitUntil(() => !Master.jeu.isDead, 4);

        pupil.PlayTo(TwoWhitesWithoutLine);
        // The last report is for OneWhite, step 7, and its two tries are the lost play and the one
        // that replaced it.
        Assert.Equal((7, 2), (Reports.Last()["step_num"], Reports.Last()["nb_try"]));
    }

    /// <summary>
    /// The hero is made to catch both orvas of a play that he should lose. The step must then stay
    /// where it is and run again, and since nobody helps him this time, the loss brings "Oops" and
    /// after it the page on the line.
    /// </summary>
    [Fact]
    public void ThePlayMeantToBeLostIsThrownAgainIfItIsWon()
    {
        new Pupil(host.StartTutorial()).PlayTo(TwoWhitesWithoutLine);
        var catches = host.Game.Audio.TimesPlayed(Sounds.Orvas.Catch);
        Drop(0, OverHead);
        Drop(1, OverHead);
        Assert.True(Master.jeu.isVictorious);
        Assert.Equal(catches + 2, host.Game.Audio.TimesPlayed(Sounds.Orvas.Catch));

        host.Wait(3.5);
        Assert.Equal((TwoWhitesWithoutLine, true, false), (Master.stepTuto, Master.jeu.IsRunning, Master.jeu.IsOver));
        host.WaitUntil(() => host.IsShown("Oops"), 5);
        host.WaitUntil(() => host.IsShown("TutoLigne1"), 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayIsNeverBothLostAndWon(bool isBlackFirst)
    {
        // In this step orva 0 is the white one, whose catch wins, and orva 1 the black one, whose
        // blow loses.
        new Pupil(host.StartTutorial()).PlayTo(OneBlack);
        host.WaitUntil(() => Master.pControl.State == HeroState.Up);

        // Within a step, orvas are heard in the order in which they were shown.
        if (isBlackFirst)
        {
            // Hiding and showing the white orva puts it behind the black one in that order, so the
            // blow is heard first and the play is lost; otherwise the catch comes first and wins.
            Master.jeu.listeBoule[0].Node.Hide();
            Master.jeu.listeBoule[0].Node.Show();
        }

        // One on each cheek, so that both meet the head in the same step.
        var (head, blows) = (Master.pControl.Node.Position, host.Game.Audio.TimesPlayed(Sounds.Hero.Struck));
        Master.jeu.listeBoule[0].Throw(new(head + new Vector2(-0.5f, 0.5f), -Vector2.UnitY));
        Master.jeu.listeBoule[1].Throw(new(head + new Vector2(0.5f, 0.5f), -Vector2.UnitY));
        host.Wait(0.5);
        Assert.Equal((isBlackFirst, !isBlackFirst), (Master.jeu.isDead, Master.jeu.isVictorious));
        // The outcome that came second must leave no trace either: one blow and no catch, or one
        // catch and no blow.
        Assert.Equal(isBlackFirst ? (1, 0) : (0, 1),
            (host.Game.Audio.TimesPlayed(Sounds.Hero.Struck) - blows, Master.jeu.Caught));
    }

    /// <summary>The call to go comes when the last orva is in, and would mean nothing once the play has been won.</summary>
    [Fact]
    public void APlayWonBeforeTheLastOrvaIsInCallsNoGo()
    {
        new Pupil(host.StartTutorial()).PlayTo(OneBlack);
        var (white, black) = (Master.jeu.listeBoule[0], Master.jeu.listeBoule[1]);
        host.WaitUntil(() => black.IsRunning, 2);
        host.Step(3);
        var goes = host.Game.Audio.TimesPlayed(Sounds.Phases.Go);
        // Held below the screen, the black orva cannot come in while the white one is caught, so
        // the play is won with one orva still missing.
        black.HoldAt(new(-2, -7));
        white.Throw(new(OverHead, new(0, -5)));
        host.WaitUntil(() => Master.jeu.isVictorious, 1);

        black.Throw(new(new(-2, -7), new(0, 14)));
        // Waiting for the second passage proves that the last orva did come in. Without it the
        // count of calls would stay the same for the wrong reason.
        host.WaitUntil(() => Master.jeu.nbPasseTrigger == 2, 1);
        host.Wait(0.2);
        Assert.Equal(goes, host.Game.Audio.TimesPlayed(Sounds.Phases.Go));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASlowMotionEndsWithItsClipOrWithThePlay(bool isEndedByCatch)
    {
        new Pupil(host.StartTutorial()).PlayTo(OneWhite);
        host.WaitUntil(() => Master.pControl.State == HeroState.Up);
        var (hero, time) = ((PlayerTouchControlTuto)Master.pControl, host.Game.Time);
        hero.StartSlowMotion();
        // The physics step shrinks with the time scale, 0.02 x 0.1 = 0.002, and is rounded because
        // a float product need not be exact. Both must be back at their full values at the end,
        // whichever way the slow motion stops.
        Assert.Equal((0.1f, 0.002f), (time.Scale, MathF.Round(time.PhysicsStep, 6)));

        if (isEndedByCatch)
        {
            Master.jeu.listeBoule[0].Throw(new(OverHead, new(0, -5)));
            host.WaitUntil(() => Master.jeu.isVictorious, 5);
        }
        else
        {
            hero.StopSlowMotion();
        }

        Assert.Equal((1f, 0.02f), (time.Scale, time.PhysicsStep));
    }

    /// <summary>Each page is watched long enough for its performance to come round at least once.</summary>
    [Fact]
    public void ThePagesSoundTheirSevenCuesAndNothingElse()
    {
        var pupil = new Pupil(host.StartTutorial());
        var heard = new HashSet<string>();
        foreach (var (step, page) in new[]
        {
            (WhitePanel, "TutoBlanc"), (LinePanel, "TutoLigne1"), (ReloadPanel, "TutoLigne3"), (OneLastThing, "OneLastThing"), (BlackPanel, "TutoNoir"),
        })
        {
            pupil.PlayTo(step);
            host.WaitUntil(() => host.IsShown(page), 3);
            // Taken once the page is up, so that the sounds of getting there are left out. The set
            // ignores order and repeats: a missing cue fails the test, and so does an extra one.
            var before = SoundsHeard.Played(host);
            host.Wait(15);
            heard.UnionWith(SoundsHeard.Since(before, host));
        }

        string[] cues = ["Phases.Yeah", "Orvas.LineBounce", "Hero.LineRaised", "Hero.LineDropped", "Hero.Dizzy", "Orvas.Catch", "Hero.Struck"];
        Assert.Equal(cues.Order(), heard.Order());
    }

    [Fact]
    public void HeldStillForAPanelHeFillsUpHisGauge()
    {
        new Pupil(host.StartTutorial()).PlayTo(WhitePanel);
        host.WaitUntil(() => Master.pControl.State == HeroState.Fixed, 2);
        // Lowered first, so that the level of 6 a second later can come only from filling up.
        Master.pControl.Gauge.AddToJauge(-5);
        host.Wait(1);
        Assert.Equal(6, Master.pControl.Gauge.jaugeLevel, 0.03);
    }

    [Theory]
    [InlineData(TwoWhitesWithoutLine)]
    [InlineData(TwoWhites)]
    public void ThePairIsThrownAsMirrorImages(TutorialStep step)
    {
        new Pupil(host.StartTutorial()).PlayTo(step);
        var (first, second) = (Master.jeu.listeBoule[0], Master.jeu.listeBoule[1]);
        // Compared on the way down, when both have been thrown. Heights and vertical speeds must
        // agree within 0.01; the horizontal side is not looked at.
        host.WaitUntil(() => first.IsRunning && first.rb.Velocity.Y < 0, 3);
        Assert.Equal(first.Position.Y, second.Position.Y, 0.01);
        Assert.Equal(first.rb.Velocity.Y, second.rb.Velocity.Y, 0.01);
    }

    /// <summary>Once the white orva is caught, the black ones fall straight through the hero, and still knock against each other.</summary>
    [Fact]
    public void AfterTheWinningCatchTheBlackOrvasFallStraightThroughTheHeroAndKnockEachOther()
    {
        new Pupil(host.StartTutorial()).PlayTo(TwoBlacks);
        host.WaitUntil(() => Master.pControl.State == HeroState.Up, 5);
        var (white, black, other) = (Master.jeu.listeBoule[0], Master.jeu.listeBoule[1], Master.jeu.listeBoule[2]);
        // Both black orvas are parked away from the hero, so that neither can strike him before
        // the white one is caught.
        black.HoldAt(new(-1, 2));
        other.HoldAt(new(1, 2));
        white.Throw(new(OverHead, new(0, -5)));
        host.WaitUntil(() => Master.jeu.isVictorious, 1);

        black.Throw(new(new(-1, 2), new(5, 0)));
        other.Throw(new(new(1, 2), new(-5, 0)));
        host.Wait(0.4);
        // They start 2 apart and close at 10 a second, so they meet within 0.2 seconds. Had they
        // passed through each other, black would be near 1 and the other near -1 after 0.4
        // seconds; keeping their order means that they knocked.
        Assert.True(black.Position.X < other.Position.X);

        other.HoldAt(new(3, 3));
        var start = new Vector2(Master.pControl.Node.X, 2);
        // Dropped from rest right above the hero, with the other orva out of the way. Any touch
        // would push it sideways, so the largest drift over the fall must be exactly zero, and it
        // must be out of play within 120 frames.
        black.Throw(new(start, Vector2.Zero));
        var drift = 0f;
        for (var frame = 0; frame < 120 && black.IsRunning; frame++)
        {
            host.Step();
            drift = Math.Max(drift, Math.Abs(black.Position.X - start.X));
        }

        Assert.Equal((false, 0f, false), (black.IsRunning, drift, Master.jeu.isDead));
    }

    [Fact]
    public void QuittingRecordsNothingAndTheNextRunReportsOnlyWhatIsNew()
    {
        new Pupil(host.StartTutorial()).PlayTo(LinePanel).Press(Key.Escape).Wait(5);
        Assert.False(host.IsShown("Understood"));
        host.Press("Quit").WaitForScene(SceneName.WorldMap, 0.3);
        Assert.Equal((8, Progress.Locked, 1f), (host.Saved.stat_intro_step, host.Saved.progressList[1], host.Game.Time.Scale));

        host.DismissNotices().Game.Scenes.Load(SceneName.Tutorial);
        new Pupil(host.Step()).PlayTutorial();
        // These are the reports of both runs together. The first run had got to a saved 8, so the
        // second must add only steps 8 to 15; a repeated 5, 6 or 7 would break the sequence.
        Assert.Equal(Enumerable.Range(5, 11), Reports.Select(report => (int)report["step_num"]!));
    }

    /// <summary>Once Quit is pressed, the tutorial is over: nothing can resume it, and a second Quit does not hold up the leaving.</summary>
    [Theory]
    [InlineData("Quit")]
    [InlineData("Resume")]
    public void APressInTheMomentThatThePauseLingersAfterQuittingChangesNothing(string second)
    {
        new Pupil(host.StartTutorial()).PlayTo(OneWhite).Press(Key.Escape).PressWhenReady("Quit").Press(second);
        // The pause is still on the screen after the second press, which is what makes that press
        // possible at all. The game must stay paused and still leave within 0.11 seconds, so the
        // second press may not start the delay again.
        Assert.True(host.IsShown("ScreenPause") && Master.pControl.paused && !host.Game.Input.IsMultiTouchOn);
        Assert.InRange(host.WaitForScene(SceneName.WorldMap, 0.2), 0, 0.11);
    }

    [Fact]
    public void ItsPauseRemindsOfNoPowerUpsSinceItHasNone()
    {
        new Pupil(host.StartTutorial()).PlayTo(OneWhite).Wait(2).Press(Key.Escape).Wait(0.6);
        // Checked first, because the absence of the power-ups would mean nothing if the pause had
        // not opened.
        Assert.True(host.IsShown("ScreenPause/Content"));
        Assert.False(host.IsShown("PowerUpsControl"));
    }

    [Fact]
    public void PlayingItAgainChangesNoProgress()
    {
        var before = host.StartTutorial(Saves.Veteran(5)).Saved.progressList;
        new Pupil(host).PlayTutorial();

        Assert.Equal(before, host.Data.progressList);
        Assert.Empty(Reports.Concat(host.Machine.Analytics.Named("lvl_comp_1")));
    }


    /// <summary>
    /// Worked out at each use from where the hero is now. An orva thrown from here straight down
    /// lands on him as long as he stands still at the top.
    /// </summary>
    Vector2 OverHead => new(Master.pControl.Node.X, Tuning.bornes.yMax + 1);

    /// <summary>
    /// Waits until the hero is up, since a play can be decided differently while he is elsewhere,
    /// then throws the orva straight down. The closing 0.15 seconds are enough for one thrown from
    /// OverHead to be caught, which callers rely on when they check the result at once.
    /// </summary>
    void Drop(int ball, Vector2 place)
    {
        host.WaitUntil(() => Master.pControl.State == HeroState.Up);
        Master.jeu.listeBoule[ball].Throw(new(place, new(0, -5)));
        host.Wait(0.15);
    }
}
