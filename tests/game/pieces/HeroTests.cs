/*
 * Checks how keys, mouse buttons and fingers make the hero walk, turn, duck under his line and
 * fire, and how the gauge behind the line drains and fills. A test first calls Play with the orvas
 * it needs, then sends input through Host and reads Hero, Arena, the shown nodes and the count of
 * sounds played. WaitUntil returns the seconds that went by, so many asserts measure a duration
 * with it; its second argument is a time limit. The order of presses and waits is therefore part
 * of what is tested.
 */
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class HeroTests : FieldTest
{
    /// <summary>
    /// The two thumbs lie at the same height, mirrored about x = 680, so a finger placed at one or
    /// the other differs in side alone.
    /// </summary>
    static readonly Vector2 LeftThumb = new(340, 190);
    static readonly Vector2 RightThumb = new(1020, 190);

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Mouse)]
    [InlineData(Device.TouchScreen)]
    public void HoldingRightStopsAtTheWallAndHoldingBothSpendsTheGauge(Device device)
    {
        Play(White);
        Host.Push(Holding(device, Side.Right));
        Assert.Equal(0.55, Host.WaitUntil(() => Hero.Node.X == 3.26f), 0.02);
        Assert.Equal(3.26f, Host.Wait(0.5).Node("Personnage").X);

        // The right side is still held from above, so adding the left one makes both, which raises
        // the line.
        Host.Push(Holding(device, Side.Left)).WaitUntil(() => Host.IsShown("Ligne"), 0.2);
        // The times fit a full gauge of 10 that loses 3 a second: 8 units down to the threshold
        // take 8/3 s, and the last 2 take 2/3 s until the line drops.
        Assert.Equal(8 / 3.0, Host.WaitUntil(() => Hero.Gauge.compteur.IsLow), 0.04);
        Assert.Equal(2 / 3.0, Host.WaitUntil(() => !Host.IsShown("Ligne")), 0.04);
        Assert.Equal(1, TimesPlayed(Sounds.Hero.LineLow));

        // Both are still held, and yet the line waits for the gauge.
        Assert.Equal(2.13, Host.WaitUntil(() => Hero.isLining), 0.04);
        Assert.Equal(1, TimesPlayed(Sounds.Hero.LineReady));
    }

    [Fact]
    public void TurningRoundWithABriefOverlapOfKeysDoesNotDuck()
    {
        Play(White);
        // Three frames with both keys down are too short to count as holding both, yet long enough
        // for the turn to have begun.
        Host.Hold(Key.D).Wait(0.3).Hold(Key.A).Step(3);
        Assert.Equal(HeroState.Up, Hero.State);
        Assert.True(Hero.velocite < 0.5f);

        Host.Release(Key.D).Wait(0.3);
        Assert.Equal(-1, Hero.velocite);
    }

    /// <summary>A finger that goes on rising fast fires again once the wave is over.</summary>
    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(0.5f, 2)]
    [InlineData(4, 1)]
    public void OnlyAQuickRiseOfAFingerFiresAndALongOneFiresAgain(float heightsPerSecond, int fired)
    {
        Play(PowerUp.Wave, White);
        var finger = RightThumb with { Y = 20 };
        Host.Do(InputEvent.FingerDown(1, finger));
        // The finger climbs from 20 to 740 in every row, one sixtieth of a second's travel at a
        // time. At 0.5 heights a second that takes eight times as long as at 4, which leaves room
        // for a second wave after the first.
        while (finger.Y < 740)
            Host.Do(InputEvent.FingerMoved(1, finger += new Vector2(0, heightsPerSecond * Screen.Height / 60)));

        Host.Wait(2);
        Assert.Equal(2 - fired, Arena.nbBonusDroite);
    }

    [Fact]
    public void AFingerOnThePauseCornerOrASeventhFingerSteersNothing()
    {
        Play(White);
        // This point has the x of the right thumb and differs in height, so without the pause
        // corner it would steer him to the right.
        Host.Do(InputEvent.FingerDown(0, new(1020, 720))).Wait(0.2);
        Assert.Equal(0, Hero.velocite);

        // Fingers 1 to 5 join finger 0, which makes six, and he still walks left; finger 6 is the
        // seventh and stops him.
        for (var finger = 1; finger < 6; finger++)
            Host.Do(InputEvent.FingerDown(finger, LeftThumb));
        Assert.Equal(-1, Host.Wait(0.2).Get<PlayerTouchControl>().velocite);
        Assert.Equal(0, Host.Do(InputEvent.FingerDown(6, LeftThumb)).Wait(0.2).Get<PlayerTouchControl>().velocite);
    }

    /// <summary>Seven fingers wipe out what the fingers did, down to the side that he last called out for.</summary>
    [Fact]
    public void AfterASeventhFingerHeCallsOutHisSideAfresh()
    {
        Play(White);
        Host.Do(InputEvent.FingerDown(1, RightThumb)).Wait(0.2).Do(InputEvent.FingerDown(0, LeftThumb)).Wait(0.3);
        Assert.True(Hero.isLining);

        // Finger 1 is left out because it stays down throughout. Fingers 2 to 6 join 0 and 1 to
        // make seven, and once the others are lifted finger 1 alone must steer him right again.
        var others = new[] { 0, 2, 3, 4, 5, 6 };
        foreach (var finger in others[1..])
            Host.Push(InputEvent.FingerDown(finger, LeftThumb));
        Host.Step();
        foreach (var finger in others)
            Host.Push(InputEvent.FingerUp(finger, LeftThumb));
        Host.Wait(0.5);
        Assert.Equal((HeroState.Up, 1), (Hero.State, Hero.velocite));
        // One call came with the first touch. The second comes because the remembered side was
        // wiped out, though he heads right both times.
        Assert.Equal(2, Sounds.Hero.Turns.Sum(TimesPlayed));
    }

    [Fact]
    public void APowerUpKeyPressedWhileWalkingSpendsOneChargeAndNeverDucks()
    {
        Play(PowerUp.Wave, White);
        // E stays down for all 90 frames, so this also shows that a held key does not fire a
        // second time.
        Host.Hold(Key.Left).Wait(0.1).Hold(Key.E);
        for (var frame = 0; frame < 90; frame++)
            Assert.True(Host.Step().Node("Personnage").Y >= Tuning.bornes.yMax);

        Assert.Equal((1, 1), (Arena.nbBonusDroite, Arena.nbBonusUsed));
        Assert.Equal(-3.26f, Hero.Node.X);
    }

    [Theory]
    [InlineData(0.05, 1)]
    [InlineData(0.3, 2)]
    public void APressUnderTheLineWaitsAQuarterOfASecondForTheHero(double secondsStillDucked, int chargesLeft)
    {
        Play(PowerUp.Wave, White);
        // The press comes while he is ducked. Released after 0.05 s he still fires, which leaves 1
        // of 2 charges; after 0.3 s the press has lapsed and both are left.
        Host.Hold(Key.Down).Wait(0.3).Press(Key.E).Wait(secondsStillDucked).Release(Key.Down).Wait(1);
        Assert.Equal(chargesLeft, Arena.nbBonusDroite);
    }

    [Fact]
    public void ALineRaisedAgainAtOnceKeepsItsSound()
    {
        Play(White);
        // The line is down for a single frame, so the hum is raised again while it may still be
        // fading. The old fade must neither stop it nor leave it below full volume.
        Host.Hold(Key.Down).Wait(0.3).Release(Key.Down).Step().Hold(Key.Down).Wait(0.5);
        Assert.True(Host.Game.Audio.IsPlaying(Sounds.Hero.LineHum));
        Assert.Equal(1, Arena.Field.ligneSource.Volume);

        Host.Release(Key.Down).Wait(0.2);
        Assert.False(Host.Game.Audio.IsPlaying(Sounds.Hero.LineHum));
    }

    /// <summary>A line left up, humming, in an empty field would be a plain fault, in a boss level or a daily challenge too.</summary>
    [Theory]
    [InlineData("Level12")]
    [InlineData(PlayDataSP.BossLevelName)]
    [InlineData(PlayDataSP.DailyChallengeLevelName)]
    public void TheLinesHumStopsAtOnceWithTheHero(string level)
    {
        Play(White);
        Host.Data.currentLevelName = level;
        Host.Hold(Key.Down).Wait(0.5);
        // No frame is stepped between hiding him and the assert, so line and hum must stop within
        // the call itself.
        Hero.Node.Hide();
        Assert.Equal((false, false), (Host.IsShown("Ligne"), Host.Game.Audio.IsPlaying(Sounds.Hero.LineHum)));
    }

    [Fact]
    public void AHeroHiddenWhileMirroredComesBackTheRightWayRound()
    {
        Play(White, Black);
        // The black orva strikes the right side of his head, which is the side that mirrors him.
        DropOnHead(1);
        Assert.True(Hero.IsMirrored);

        Hero.Node.Hide();
        Hero.Node.Show();
        // M11 of the world matrix is negative when a node is mirrored left to right, so this
        // covers a flip on any parent too.
        Assert.True(Host.Node("Personnage/Figure").ToWorld.M11 > 0);
        Assert.True(Host.Node("Personnage/Compteur").ToWorld.M11 > 0);
    }

    [Fact]
    public void TheSwipeLessonTakesOnlyItsOwnSideAndSpendsNothing()
    {
        Play(PowerUp.Wave, White);
        var swipes = new List<Side>();
        Hero.SwipeDone += swipes.Add;
        Hero.State = HeroState.TestingLeft;
        // E belongs to the right side and must be ignored while he is tested for the left. Q is
        // the swipe asked for, and its wave shows although no charge is spent.
        Host.Press(Key.E).Wait(0.5).Press(Key.Q).Wait(0.2);
        Assert.True(Host.IsShown("Vague"));

        Host.Wait(0.5);
        Assert.Equal([Side.Left], swipes);
        Assert.Equal((HeroState.Fixed, 0), (Hero.State, Arena.nbBonusUsed));
    }

    [Fact]
    public void ATurnCutShortByAPowerUpEndsThereAndTheNextDashIsPlain()
    {
        Play(PowerUp.Wave, White);
        Host.Hold(Key.Left).Wait(0.4).Release(Key.Left).Hold(Key.Right).Wait(0.1);
        // A speed between 0 and 0.5 proves that he is in the middle of the turn, without which the
        // rest would test nothing.
        Assert.InRange(Hero.velocite, 0, 0.5f);

        Host.Press(Key.E).Wait(1);
        Assert.Equal((1, 1), (Hero.velocite, Arena.nbBonusUsed));
        Assert.Null(Host.Node("FX").Find("turn-dash"));
    }

    /// <summary>Held still for a panel halfway through a turn, he starts afresh, and the next dash is a plain one.</summary>
    [Fact]
    public void ATurnCutShortByAGlideToAStopEndsThere()
    {
        Play(White);
        Hero.Node.X = 1.5f;
        Host.Hold(Key.Left).Wait(0.4).Release(Key.Left).Hold(Key.Right).Wait(0.1);
        Assert.InRange(Hero.velocite, 0, 0.5f);

        Hero.State = HeroState.SlowingDown;
        Host.WaitUntil(() => Hero.State == HeroState.Fixed, 1);
        // Right is still held, so giving him back his freedom is enough to start the next dash.
        Hero.State = HeroState.Up;
        Host.WaitUntil(() => Hero.velocite == 1, 1);
        Assert.NotNull(Host.Node("FX").Find("dash"));
        Assert.Null(Host.Node("FX").Find("turn-dash"));
    }

    /// <summary>
    /// A gauge that runs down to the threshold itself can no longer raise the line, and says so; once it is above it again, it says
    /// that too, since the line can be raised.
    /// </summary>
    [Fact]
    public void AGaugeDrainedToTheThresholdItselfSaysWhenItIsReadyAgain()
    {
        Play(White);
        // Takes a full gauge down to exactly the threshold, the edge case in which it already
        // counts as low.
        Hero.Gauge.AddToJauge(LineGauge.jaugeSeuil - LineGauge.jaugeLevelMax);
        Assert.Equal((LineGauge.jaugeSeuil, true, 1), (Hero.Gauge.jaugeLevel, Hero.Gauge.compteur.IsLow, TimesPlayed(Sounds.Hero.LineLow)));

        Host.Wait(0.2);
        Assert.Equal((false, 1), (Hero.Gauge.compteur.IsLow, TimesPlayed(Sounds.Hero.LineReady)));
    }

    /// <summary>The gauge fills up while he is free to walk, and not while he is held still, rises into the field or waits for a swipe.</summary>
    [Theory]
    [InlineData(HeroState.Up, 0.5f)]
    [InlineData(HeroState.Waiting, 0.5f)]
    [InlineData(HeroState.Fixed, 0)]
    [InlineData(HeroState.ComingIn, 0)]
    [InlineData(HeroState.TestingRight, 0)]
    public void TheGaugeFillsUpOnlyWhileHeIsFreeToWalk(HeroState state, float refilled)
    {
        Play(White);
        Hero.Gauge.AddToJauge(-5);
        (Hero.Node.Y, Hero.State) = (-6.5f, state);
        Host.Wait(0.5);
        // Full is 10, so 5 are left, and half a second of filling at 1 a second gives 5.5. In the
        // states that hold him the level stays at 5.
        Assert.Equal(5 + refilled, Hero.Gauge.jaugeLevel, 0.03);
    }

    [Fact]
    public void WhileTheOrvasComeInBothHalvesHeldMakeHimCallOutHisNextSideAgain()
    {
        Play(White);
        Hero.State = HeroState.Waiting;
        // Down stands for both halves. It cannot duck him while he waits, but it makes him forget
        // his side, so right is called out twice.
        Host.Hold(Key.Right).Wait(0.2).Hold(Key.Down).Wait(0.2).Release(Key.Down).Wait(0.2);
        Assert.Equal(HeroState.Waiting, Hero.State);
        Assert.Equal(2, Sounds.Hero.Turns.Sum(TimesPlayed));
    }

    [Theory]
    [InlineData(-2f, 1)]
    [InlineData(2f, -1)]
    public void CentredAndStoppedHeRunsToTheMiddleAndSlowsDownOnlyThere(float start, int heading)
    {
        Play(White);
        Hero.Node.X = start;
        Hero.CenterAndStop();
        // Multiplying by the heading makes one condition serve both rows: it turns true as he
        // reaches or passes the middle from either side.
        Assert.Equal(0.37, Host.WaitUntil(() => Hero.Node.X * heading >= 0), 0.03);
        var arrival = Hero.Node.X;
        Assert.Equal(heading, Hero.velocite);

        Assert.Equal(1 / 6.0, Host.WaitUntil(() => Hero.velocite == 0), 0.03);
        // X has not moved since the arrival, so he loses his speed on the spot and does not slide
        // on.
        Assert.Equal((arrival, HeroState.Fixed), (Hero.Node.X, Hero.State));
        // He may overshoot by one frame at most: 7 units a second over 60 frames.
        Assert.InRange(arrival * heading, 0, 7 / 60f);
    }

    /// <summary>
    /// A key tells its side by itself, the mouse by its button at one and the same place, and a
    /// finger by where it lies. The side also serves as the finger's number, so that both can be
    /// down together.
    /// </summary>
    static InputEvent Holding(Device device, Side side) => (device, side) switch
    {
        (Device.Keyboard, _) => InputEvent.KeyDown(side == Side.Left ? Key.Left : Key.Right),
        (Device.Mouse, _) => InputEvent.MouseDown(side == Side.Left ? MouseButton.Left : MouseButton.Right, RightThumb),
        _ => InputEvent.FingerDown((int)side, side == Side.Left ? LeftThumb : RightThumb),
    };
}
