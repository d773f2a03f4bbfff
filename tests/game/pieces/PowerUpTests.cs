/*
 * Checks what each power-up does to the orvas and when it costs a charge. Play gives the hero two
 * charges of the given kind on the right, and Fire or the E key uses them. The tests then compare
 * the charges left with the state of the orvas, often through one more bounce or drop that would
 * turn out differently without the power-up.
 */
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class PowerUpTests : FieldTest
{
    [Theory]
    [InlineData(PowerUp.Freeze, 0)]
    [InlineData(PowerUp.Blast, 0)]
    [InlineData(PowerUp.CapsuleRemoval, 0)]
    [InlineData(PowerUp.CountdownReset, 0)]
    [InlineData(PowerUp.Protect, 0)]
    [InlineData(PowerUp.None, 0)]
    [InlineData(PowerUp.FixedLine, 1)]
    [InlineData(PowerUp.Wave, 2)]
    public void NothingIsSpentWithoutAUseOrACharge(PowerUp kind, int spent)
    {
        // Leaves the first five kinds nothing to do: no black orva, no capsule, a count-down still
        // at its full 2, and no number or colour that has to wait.
        Play(kind, White with { chrono = 2 }, Of(BallType.One), Of(BallType.Red), Of(BallType.Red));
        // Three presses meet two charges. The wave spends both and the third press does nothing;
        // the fixed line spends one, as it is already up at the second press.
        for (var press = 0; press < 3; press++)
            Fire();
        Assert.Equal((2 - spent, spent), (Arena.nbBonusDroite, Arena.nbBonusUsed));
    }

    [Fact]
    public void TheWaveThrowsAFallingOrvaBackUpWithoutWearingItOrLosingItFromSight()
    {
        Play(PowerUp.Wave, White with { EL = 1 });
        Ball(0).Throw(new(new(2, -1.5f), new(0, -6)));
        Host.Press(Key.E);
        // It must climb above 1 but not beyond 3.75, and its capsule for one bounce must still be
        // on: the wave is no touch of the line.
        Assert.InRange(Enumerable.Range(0, 90).Max(_ => Host.Step().Node("Orvas/White").Y), 1, 3.75f);
        Assert.True(Orva(0).Capsule.IsWorn);
    }

    [Fact]
    public void TheFreezeHoldsOnlyTheBlackOrvasForThreeSeconds()
    {
        Play(PowerUp.Freeze, White, Black);
        Ball(1).Throw(new(new(2, 2), default));
        Host.Press(Key.E).WaitUntil(() => Ball(1).View.IsFrozen, 0.2);
        var place = Ball(1).Position;
        Assert.False(Ball(0).View.IsFrozen);
        // Measured by its place and not by the frozen look, so it is the standstill itself that
        // lasts three seconds.
        Assert.Equal(3, Host.WaitUntil(() => Ball(1).Position != place), 0.05);
    }

    [Fact]
    public void TheFixedLineBouncesOnceEvenOverTheHerosLineAndGoesWithThePhase()
    {
        Play(PowerUp.FixedLine, White with { chrono = 3 });
        Fire();
        BounceOnLine(0);
        // One bounce takes 3 to 2; had both lines counted, it would be 1.
        Assert.Equal(2, Orva(0).CountDown.chronoLevel);

        DropOnHead(0);
        Assert.False(Host.IsShown("LigneFixe") || Host.Game.Audio.IsPlaying(Sounds.PowerUps.FixedLineHum));
    }

    [Fact]
    public void CapsuleRemovalFreesEveryKindAtOnce()
    {
        // One of each kind of capsule: worn by the line, spiked, and worn by the head. A single
        // drop for each is enough only if all three are gone.
        Play(PowerUp.CapsuleRemoval, White with { EL = 3 }, White with { EP = 2 }, White with { ET = 2 });
        Fire();
        for (var i = 0; i < 3; i++)
            DropOnHead(i);
        Assert.True(Jeu.isVictorious);
    }

    [Fact]
    public void TheResetBringsBackAnOrvaWhoseCountDownHasRunOut()
    {
        Play(PowerUp.CountdownReset, White with { chrono = 1 });
        BounceOnLine(0);
        Fire();
        Assert.False(Host.Game.Audio.IsPlaying(Sounds.Orvas.CountDownAlarm));
        DropOnHead(0);
        Assert.True(Jeu.isVictorious);
    }

    [Fact]
    public void AResetJustAfterTheLastTickStartsNoAlarm()
    {
        Play(PowerUp.CountdownReset, White with { chrono = 2 });
        BounceOnLine(0);
        // Shown by hand, since the one power-up in play here is the reset. The orva then has a
        // line to fall on while the hero stands.
        Host.Node("Lines").Get("LigneFixe").Show();
        Ball(0).Throw(new(new(2.5f, -2.3f), new(0, -6)));
        Host.Press(Key.E).WaitUntil(() => Orva(0).CountDown.chronoDown, 0.1);

        // Long enough for an alarm that the last tick had already set going to be heard.
        Host.Wait(0.6);
        Assert.Equal((2, 0), (Orva(0).CountDown.chronoLevel, TimesPlayed(Sounds.Orvas.CountDownAlarm)));
    }

    [Fact]
    public void TheBlastMakesBlackOrvasHarmlessForOneAttempt()
    {
        Play(PowerUp.Blast, White, Black);
        Fire();
        // The black orva is already harmless, so the second use finds nothing to do and one charge
        // is left.
        Fire();
        DropOnHead(1);
        Assert.Equal((false, 1), (Jeu.isDead, Arena.nbBonusDroite));

        // Ends the attempt, after which the black orva must be back at full size and deadly again.
        Arena.LancerInvalide();
        Host.Wait(1.1);
        ParkAll();
        Assert.True(Host.Node("Orvas/Black").Get("figure").Scale.X > 0.9f);
        DropOnHead(1);
        Assert.True(Jeu.isDead);
    }

    [Theory]
    [InlineData(BallType.One, BallType.Two, BallType.Three)]
    [InlineData(BallType.Blue, BallType.Red, BallType.Yellow)]
    public void UnderProtectAnOrvaOutOfTurnBouncesUntilItsTurnComes(BallType first, BallType second, BallType third)
    {
        Play(PowerUp.Protect, Of(first), Of(second), Of(third));
        Fire();
        // Pairs of the orva dropped and the catches so far. Second and third bounce off, the first
        // is caught, the third still bounces, and then the second is caught.
        foreach (var (index, caught) in new[] { (1, 0), (2, 0), (0, 1), (2, 1), (1, 2) })
        {
            DropOnHead(index);
            Assert.Equal((false, caught), (Jeu.isDead, Arena.Caught));
        }

        // Just the third is left and its turn has come, so nothing is protected any more and the
        // hum stops.
        Assert.False(Host.Game.Audio.IsPlaying(Sounds.PowerUps.ProtectHum));
        DropOnHead(2);
        Assert.True(Jeu.isVictorious);
    }

    [Fact]
    public void UnderProtectTheNextColourLeavesItsBubblesWithOneSound()
    {
        Play(PowerUp.Protect, Of(BallType.Blue), Of(BallType.Red), Of(BallType.Red), Of(BallType.Red));
        Fire();
        Assert.All([1, 2, 3], index => Assert.True(Orva(index).isProtected));

        DropOnHead(0);
        Assert.Equal((BallType?)BallType.Red, Jeu.couleurActive);
        Assert.All([1, 2, 3], index => Assert.False(Orva(index).isProtected));
        // Three orvas are freed at the same moment, and the sound must not be played once for
        // each.
        Assert.Equal(1, TimesPlayed(Sounds.PowerUps.Unprotect));
    }
}
