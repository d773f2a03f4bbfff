/*
 * Throws orvas at the hero, his line, the fixed line, the walls and the bottom edge, and checks
 * which are caught, lost or deadly. Play sets up a phase from descriptions, with capsules, spikes,
 * count-downs and splits added by with-expressions. An index then names an orva in the order given
 * there, and a half born later takes the next free one. BounceOnLine and DropOnHead bring about
 * the two usual contacts, while Throw sets place and speed where the exact moment matters. Jeu
 * tells how the running phase stands, and Arena keeps the counts of catches, wins and losses.
 */
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using static Quorlix.Player.BallType;

namespace Quorlix.Tests;

public sealed class OrvaTests : FieldTest
{
    [Fact]
    public void TheLastCatchWinsAndThePhaseEndsOnceTheBlackOrvasHaveFallenThroughTheHero()
    {
        Play(White, White, Black);
        DropOnHead(0);
        Assert.False(Jeu.IsOver);
        DropOnHead(1);
        // Nothing is left to catch, yet even after four seconds the phase is not won, because the
        // black orva is still in play.
        Assert.Equal(0, Host.Wait(4).Get<Jeu>().nbBouleActiveEnJeu);
        Assert.Equal(0, Arena.Won);

        DropOnHead(2);
        Host.WaitUntil(() => Arena.Won == 1, 1);
        // The black orva went through him without harm and without counting as a catch, so both
        // count and sound stay at two.
        Assert.Equal((2, 0), (Arena.Caught, Arena.Lost));
        Assert.Equal(2, TimesPlayed(Sounds.Orvas.Catch));
    }

    [Theory]
    [InlineData(2, Death.LostOnRight)]
    [InlineData(-2, Death.LostOnLeft)]
    public void OnlyAnOrvaThatHadToBeCaughtKillsByFallingOut(float x, Death death)
    {
        Play(Black, White);
        // The black orva falls out first: it leaves the count of orvas in play, from 2 to 1, and
        // nobody dies.
        Ball(0).Throw(new(new(x, 0), default));
        Host.WaitUntil(() => Jeu.nbBouleEnJeu == 1);
        Assert.False(Jeu.isDead);

        Ball(1).Throw(new(new(x, 0), default));
        Host.WaitUntil(() => Jeu.typeOfDeath == death, 2);
        // The death is known as soon as the orva is out, but the loss is booked three seconds
        // later, and then the hero and the ring come back.
        Assert.Equal(3, Host.WaitUntil(() => Arena.Lost == 1), 0.04);
        Host.WaitUntil(() => Hero.State == HeroState.Up && Host.IsShown("Anneau"), 1.1);
    }

    /// <summary>
    /// Any colour may come first, but all its orvas must be caught before another colour: Red,
    /// Blue, Red is lost. Numbers must rise, and a white orva may come in between. One, One, Two is
    /// lost, while the row that ends in Five, Five is won.
    /// </summary>
    [Theory]
    [InlineData(true, Red, Red, Blue, Yellow)]
    [InlineData(true, Blue, Red, Red)]
    [InlineData(false, Red, Blue, Red)]
    [InlineData(true, One, BallType.White, Two, Three, Four, Five, Five)]
    [InlineData(false, Two, One)]
    [InlineData(false, One, One, Two)]
    public void ColoursAndNumbersKillOutOfTurn(bool isWon, params BallType[] order)
    {
        Play([.. order.Select(Of)]);
        // Stops at the first death, since the orvas that remain have no phase left to be dropped
        // in.
        for (var i = 0; i < order.Length && !Jeu.IsOver; i++)
            DropOnHead(i);

        Assert.Equal((isWon, isWon ? Death.None : Death.StruckFromRight), (Jeu.isVictorious, Jeu.typeOfDeath));
    }

    [Theory]
    [InlineData(0.0, 1)]
    [InlineData(0.5, 0)]
    public void AnOrvaMetUnderTheLineIsCaughtOnlyIfTheLineDropsWhileItIsThere(double secondsHeld, int caught)
    {
        Play(White);
        Host.Hold(Key.Down).Wait(0.3);
        Ball(0).Throw(new(new(0, -2), new(0, -5)));
        // At this depth the orva has passed the line's height and is by the ducked hero. Dropping
        // the line now catches it; half a second later it is gone.
        Host.WaitUntil(() => Ball(0).Position.Y < -2.47f);
        Host.Wait(secondsHeld).Release(Key.Down).Wait(0.2);
        Assert.Equal(caught, Arena.Caught);
    }

    /// <summary>The hero falls by the side of his head that the orva struck, whether it struck at once or under the line.</summary>
    [Theory]
    [InlineData(-0.2f, false)]
    [InlineData(0.2f, false)]
    [InlineData(-0.2f, true)]
    [InlineData(0.2f, true)]
    public void ABlowComesFromTheSideOfTheHeadThatTheOrvaStrikes(float x, bool isUnderTheLine)
    {
        // Two before One is out of turn and so deadly, but unlike a black orva it does not strike
        // him while he is under the line. That allows both ways of being struck.
        Play(Of(Two), Of(One));
        if (isUnderTheLine)
        {
            Host.Hold(Key.Down).Wait(0.3);
            Ball(0).Throw(new(new(Hero.Node.X + x, -2), new(0, -5)));
            Host.WaitUntil(() => Ball(0).Position.Y < -2.47f);
            Assert.False(Jeu.isDead);
            Host.Release(Key.Down);
        }
        else
        {
            Ball(0).Throw(new(Hero.Node.Position + new Vector2(x, 1.2f), new(0, -6)));
        }

        Host.WaitUntil(() => Jeu.isDead, 0.5);
        // He falls mirrored for a blow from the right and unmirrored for one from the left.
        Assert.Equal((x > 0 ? Death.StruckFromRight : Death.StruckFromLeft, x > 0), (Jeu.typeOfDeath, Hero.IsMirrored));
    }

    [Fact]
    public void BouncesOnTheLineSettleInTheUpperHalf()
    {
        Play(PowerUp.FixedLine, White);
        Fire();
        Ball(0).Throw(new(new(2.5f, -1), default));
        // Ten seconds of bouncing let the height settle. The highest point of the next 150 frames
        // must then show that the bounces neither die away nor grow.
        Host.Wait(10);
        Assert.InRange(Enumerable.Range(0, 150).Max(_ => Host.Step().Node("Orvas/White").Y), 1, 2.2f);
    }

    [Fact]
    public void ALineCapsuleOfTwoTakesTwoBouncesAndNoneFromTheHead()
    {
        // ET would ask for five blows on the head if it counted beside EL. The catch after two
        // bounces on the line shows that EL alone decides.
        Play(White with { EL = 2, ET = 5 });
        BounceOnLine(0);
        DropOnHead(0);
        Assert.Equal((1, 0), (Orva(0).Capsule.encapsLevel, Arena.Caught));

        BounceOnLine(0);
        DropOnHead(0);
        Assert.True(Jeu.isVictorious);
    }

    [Fact]
    public void AHeadCapsuleBreaksOnlyOnTheHead()
    {
        Play(White with { ET = 2 });
        // This bounce wears nothing, so it still takes two drops to break the capsule and a third
        // for the catch.
        BounceOnLine(0);
        DropOnHead(0);
        DropOnHead(0);
        Assert.Equal(0, Arena.Caught);
        DropOnHead(0);
        Assert.Equal(1, Arena.Caught);
    }

    [Theory]
    [InlineData(BallType.Black, 0)]
    [InlineData(BallType.White, 3)]
    [InlineData(Switching, 0)]
    public void WhatIsDeadlyStrikesEvenUnderTheLineAndTheShieldTakesOneBlow(BallType type, int spikes)
    {
        // The white orva is there to be caught, so the phase goes on after the first blow.
        Play(Of(type) with { EP = spikes, isDangerous = true }, White);
        Arena.bouclierActif = true;
        Host.Hold(Key.Down).Wait(0.3);
        Ball(0).Throw(new(new(0, -2), new(0, -5)));
        // The shield goes while he is still ducked, which shows that the line did not keep the
        // blow off.
        Host.WaitUntil(() => !Arena.bouclierActif, 0.2);
        Host.Release(Key.Down).Wait(0.2);
        Assert.Equal((false, 2), (Jeu.isDead, Jeu.nbBouleEnJeu));

        ParkAll();
        // Same posture, but no shield is left, so this blow kills.
        Host.Hold(Key.Down).Wait(0.3);
        DropOnHead(0);
        Assert.Equal(Death.StruckFromRight, Jeu.typeOfDeath);
    }

    [Fact]
    public void ACountDownOfThreeFallsThroughLineAndHeroAfterTheThirdBounce()
    {
        Play(White with { chrono = 3 });
        for (var bounce = 0; bounce < 3; bounce++)
            BounceOnLine(0);
        Assert.True(Host.Game.Audio.IsPlaying(Sounds.Orvas.CountDownAlarm));

        // The line is up, yet the orva must sink through it and through him. It starts at x = 0.1,
        // right of the middle, hence a loss on the right.
        Ball(0).Throw(new(new(0.1f, -1), default));
        Host.Hold(Key.Down).WaitUntil(() => Jeu.typeOfDeath == Death.LostOnRight, 2);
        Assert.False(Host.Game.Audio.IsPlaying(Sounds.Orvas.CountDownAlarm));
    }

    /// <summary>Until it has sunk out of reach a run-out count-down may meet the line again, and must not count below nought.</summary>
    [Fact]
    public void ACountDownThatHasRunOutTicksNoMoreOnASecondTouchOfTheLine()
    {
        Play(White with { chrono = 1 });
        Host.Hold(Key.Down).WaitUntil(() => Hero.isLining, 1);
        Ball(0).Throw(new(new(2.5f, -2.3f), new(0, -6)));
        // Waits until it has bounced but is still close to the line, so that it can be sent back
        // before it sinks out of reach.
        Host.WaitUntil(() => Ball(0).rb.Velocity.Y > 0 && Ball(0).Position.Y > -2.45f, 1);
        Ball(0).Throw(new(Ball(0).Position, new(0, -6)));
        Host.Step(6);

        // Moving up proves that the second touch took place; without it the counts below would
        // prove nothing.
        Assert.True(Ball(0).rb.Velocity.Y > 0);
        Assert.Equal((0, 1, 0), (Orva(0).CountDown.chronoLevel, TimesPlayed(Sounds.Orvas.CountDownLastTick), TimesPlayed(Sounds.Orvas.CountDownTick)));
    }

    /// <summary>Under protect the line wears nothing down, and an orva that wears something it would wear down bounces in silence.</summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(2, 0, 0, 0)]
    [InlineData(0, 2, 0, 0)]
    [InlineData(0, 0, 2, 0)]
    public void AProtectedOrvaLosesNothingOnTheLineAndSoundsOnlyAPlainBounce(int lineCapsule, int spikes, int countDown, int plain)
    {
        Play(White with { EL = lineCapsule, EP = spikes, chrono = countDown });
        Orva(0).isProtected = true;
        BounceOnLine(0);
        // Both kinds of capsule share one level and no row sets both, so their sum is the level
        // expected: 0 + 2 stays 2.
        Assert.Equal((lineCapsule + spikes, countDown), (Orva(0).Capsule.encapsLevel, Orva(0).CountDown.chronoLevel));
        Assert.Equal((plain, 0, 0), (TimesPlayed(Sounds.Orvas.LineBounce), TimesPlayed(Sounds.Orvas.CapsuleHit), TimesPlayed(Sounds.Orvas.CountDownTick)));
    }

    /// <summary>A capsule takes a moment to break, and a touch of the line meanwhile is no blow: it would count below nought.</summary>
    [Fact]
    public void ACapsuleThatIsBreakingTakesNoMoreBlows()
    {
        Play(White with { EL = 1 });
        Host.Hold(Key.Down).WaitUntil(() => Hero.isLining, 1);
        Ball(0).Throw(new(new(2.5f, -2.3f), new(0, -6)));
        Host.WaitUntil(() => TimesPlayed(Sounds.Orvas.CapsuleBreak) == 1, 1);
        Host.Step(2);
        // Thrown down hard two frames after the break began, so that it touches the line before
        // the capsule has gone.
        Ball(0).Throw(new(Ball(0).Position, new(0, -15)));
        Host.Step(3);

        // The capsule is still on and the orva rises, so the touch fell within the breaking. The
        // level must stay 0 and not go to -1.
        Assert.True(Orva(0).Capsule.IsWorn && Ball(0).rb.Velocity.Y > 0);
        Assert.Equal((0, 1, 0), (Orva(0).Capsule.encapsLevel, TimesPlayed(Sounds.Orvas.CapsuleBreak), TimesPlayed(Sounds.Orvas.CapsuleHit)));
    }

    [Fact]
    public void ASplitOfLevelTwoEndsAsFourThatMustAllBeCaught()
    {
        Play(Of(Split) with { divisibilite = 2 });
        // The first bounce makes two orvas of level 1. Bounces of 0 and of 1 split those, which
        // makes four, numbered 0 to 3. The last two bounces, on 0 and 3, find nothing left to
        // split.
        foreach (var index in new[] { 0, 0, 1, 0, 3 })
            BounceOnLine(index);
        Assert.Equal(4, Jeu.nbBouleActiveEnJeu);

        for (var i = 0; i < 4; i++)
            DropOnHead(i);
        Assert.Equal((true, 4), (Jeu.isVictorious, Arena.Caught));
    }

    [Theory]
    [InlineData(3, 3, 2, 0)]
    [InlineData(0, 3, 0, 2)]
    public void AHalfTakesTheCapsuleOrElseTheCountDown(int capsule, int countDown, int halfCapsule, int halfCountDown)
    {
        Play(Of(Split) with { divisibilite = 1, EL = capsule, chrono = countDown });
        BounceOnLine(0);
        // The bounce wears first and the half copies afterwards: a capsule of 3 gives 2, and the
        // count-down is passed on only where there is no capsule.
        Assert.Equal((halfCapsule, halfCountDown), (Orva(1).Capsule.encapsLevel, Orva(1).CountDown.chronoLevel));
    }

    [Fact]
    public void AHalfDoesNotTakeACapsuleThatIsBreaking()
    {
        Play(Of(Split) with { divisibilite = 1, ET = 1 });
        // The half is born a moment after the bounce. Waiting 0.13 s leaves just enough time to
        // break the capsule on the head before the birth.
        BounceOnLine(0, secondsAfter: 0.13);
        Ball(0).Throw(new(Hero.Node.Position + new Vector2(0, 0.8f), new(0, -3)));
        Host.WaitUntil(() => Jeu.nbBouleEnJeu == 2, 0.2);
        Assert.Equal((true, 0), (Orva(0).Capsule.IsWorn, Orva(0).Capsule.encapsLevel));
        Assert.False(Orva(1).Capsule.IsWorn);
    }

    /// <summary>An orva that is sent back up out of the bottom edge, as the wave can do, has not left: it must not vanish in the field.</summary>
    [Theory]
    [InlineData(BallType.White)]
    [InlineData(BallType.Black)]
    public void AnOrvaRisingOutOfTheBottomEdgeIsStillInPlay(BallType type)
    {
        Play(White, Of(type));
        Ball(1).Throw(new(new(2, -4.4f), new(0, 9)));
        Host.Wait(0.3);
        // Checks that it really has cleared the edge. A white orva counted as lost would have
        // killed, and a black one would have lowered the count to 1.
        Assert.True(Ball(1).Position.Y > Tuning.BottomEdgeTop + Tuning.BallRadius);
        Assert.Equal((true, 2, false), (Ball(1).IsRunning, Jeu.nbBouleEnJeu, Jeu.isDead));
    }

    [Fact]
    public void AHalfBornUnderTheBottomEdgeDoesNotHoldUpThePhase()
    {
        Play(Of(Split) with { divisibilite = 1 });
        BounceOnLine(0, secondsAfter: 0.1);
        // Held at the bottom until the split is due, so that the half is born down there.
        Ball(0).HoldAt(new(2, -4.9f));
        Host.WaitUntil(() => Jeu.nbBouleEnJeu == 2, 0.2);
        Ball(0).Throw(new(new(2, -4.9f), new(0, -8)));
        Ball(1).Throw(new(new(1, -5.1f), new(0, -8)));
        // Dying takes three seconds, so 3.2 leaves no room for a phase that waits for a half
        // already out of the field.
        Assert.InRange(Host.WaitUntil(() => Arena.Lost == 1), 0, 3.2);
    }

    [Fact]
    public void ALockedOrvaWaitsForItsKey()
    {
        Play(Of(BallType.Lock), Of(BallType.Lock) with { isKey = true });
        // While the key is in play, a locked orva bounces off the head: no catch and no death.
        DropOnHead(0);
        Assert.Equal((0, 1), (Arena.Caught, TimesPlayed(Sounds.Orvas.HeadBounce)));

        DropOnHead(1);
        DropOnHead(0);
        Assert.True(Jeu.isVictorious);
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 1, false)]
    [InlineData(false, 2, true)]
    public void ASwitchingOrvaChangesAtEachBounce(bool startsBlack, int bounces, bool isCaught)
    {
        // Starting black, one bounce turns it white and it is caught. Starting white, one bounce
        // makes it deadly and two make it white again.
        Play(Of(Switching) with { isDangerous = startsBlack });
        for (var bounce = 0; bounce < bounces; bounce++)
            BounceOnLine(0);
        DropOnHead(0);
        Assert.Equal((isCaught, !isCaught), (Jeu.isVictorious, Jeu.isDead));
    }

    [Fact]
    public void AStopAndGoOrvaHaltsHighUpWarnsAndDives()
    {
        Play(PowerUp.FixedLine, Of(BallType.StopAndGo));
        Fire();
        Ball(0).Throw(new(new(2.5f, 2), default));
        // It must stop in the upper half, warn within 2.6 s, and hang for one more second before
        // it dives at about 10 units a second.
        Host.WaitUntil(() => Ball(0).rb.IsFrozen);
        Assert.True(Ball(0).Position.Y > 0);

        Host.WaitUntil(() => TimesPlayed(Sounds.Orvas.StopWarning) == 1, 2.6);
        Assert.Equal(1, Host.WaitUntil(() => !Ball(0).rb.IsFrozen), 0.05);
        Assert.InRange(Ball(0).rb.Velocity.Y, -10.5f, -9.5f);
    }

    [Fact]
    public void ASpinOrvaCurvesOneWayAndThenTheOther()
    {
        Play(PowerUp.FixedLine, Of(Spin) with { EL = 9 });
        Fire();
        Host.Wait(1);
        // ToArray runs both throws here and in order, which matters since the second drift depends
        // on the bounce of the first.
        var drifts = Enumerable.Range(0, 2).Select(_ =>
        {
            Ball(0).Throw(new(new(2, 1), default));
            Host.WaitUntil(() => Ball(0).rb.Velocity.Y > 0);
            Host.Wait(0.5);
            return Ball(0).rb.Velocity.X;
        }).ToArray();
        Assert.True(drifts[0] > 1 && drifts[1] < -1, string.Join(", ", drifts));
    }

    [Fact]
    public void AnOrvaThatDriftsIntoAWallDoesNotStayAgainstIt()
    {
        Play(White);
        // Starts close to the right wall and drifts towards it; within a second it must have been
        // sent back inwards.
        Ball(0).Throw(new(new(3.3f, 3), new(0.5f, 0)));

        Host.Wait(1);

        Assert.InRange(Ball(0).Position.X, 2.5f, 3.1f);
    }

    [Theory]
    [InlineData(BallType.Black, false)]
    [InlineData(Switching, false)]
    [InlineData(BallType.Black, true)]
    public void AnOrvaStoppedBlackOnTheFixedLineRisesAgainSoTheHeroCanPassUnderItOrCatchIt(BallType type, bool isKnockedDown)
    {
        Play(PowerUp.FixedLine, Of(type) with { isDangerous = true }, White);
        Fire();
        // The height of the centre of an orva that just rests on the line.
        var onLine = new Vector2(1, Tuning.FixedLineTop + Tuning.BallRadius);
        if (isKnockedDown)
        {
            // It bounces, and another orva strikes it back down before it has left the line.
            Ball(0).Throw(new(onLine, new(0, 3)));
            Ball(1).Throw(new(onLine + new Vector2(-0.1f, 0.78f), new(0, -10)));
            Host.Wait(0.1);
            // Takes the second orva out of the way, so that it cannot strike again or fall out.
            Ball(1).HoldAt(new(-2, 3));
        }
        else
        {
            Ball(0).Throw(new(onLine, default));
        }

        Host.WaitUntil(() => Ball(0).Position.Y > 0, 3);
        // He runs from the middle to beyond x = 2 and so passes under the orva at x = 1, which
        // would kill him if it lay on the line.
        Host.Hold(Key.Right).WaitUntil(() => Hero.Node.X > 2, 1);
        Host.Release(Key.Right);
        Assert.False(Jeu.isDead);

        if (Ball(0) is BlancNoirScript orva)
        {
            // A switching orva must first turn white before it can be caught; a black one never
            // matches the type test and is done here.
            Host.WaitUntil(() => !orva.isDangerous, 3);
            DropOnHead(0);
            Assert.Equal(1, Arena.Caught);
        }
    }

    [Fact]
    public void AnOrvaThatHasSunkUnderTheFixedLineIsNotHeldUpThere()
    {
        Play(PowerUp.FixedLine, White);
        Fire();
        // With its centre here the orva's top reaches just 0.02 into the line from below. It must
        // fall on and be lost, not be lifted onto the line.
        Ball(0).Throw(new(new(2, Tuning.FixedLineTop - Tuning.LineDepth - Tuning.BallRadius + 0.02f), default));
        Host.WaitUntil(() => Jeu.isDead, 1);
    }
}
