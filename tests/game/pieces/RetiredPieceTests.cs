/*
 * Places orvas by hand on a field opened through the base class, then checks velocities, piece
 * types and counters after a short wait or a line bounce.
 */
using Quorlix.Pieces;

namespace Quorlix.Tests;

public sealed class RetiredPieceTests : FieldTest
{
    [Fact]
    public void AFallIsCheckedAndBlackOrvasAreBlownUpward()
    {
        Play(White, Black);
        Ball(0).Throw(new(new(2, 2), new(0, -3)));
        Ball(1).Throw(new(new(-2, 0), default));
        Jeu.Start(Jeu.WaitAndFix());
        Jeu.Start(Jeu.BonusNoirUp());
        Host.Wait(0.14);
        Assert.InRange(Ball(0).rb.Velocity.Y, -0.5f, 0.5f);
        Assert.True(Ball(1).rb.Velocity.Y > 3);
    }

    [Fact]
    public void APairSwapsAtEachLineBounceAndOnlyItsWhiteHasToBeCaught()
    {
        Play(White, White);
        Ball(1).Node.Add(new BlancNoirSwitch(Arena.Field.rH));

        BounceOnLine(1);
        // The total stays 2 while the active count falls to 1: the orva turned black remains in
        // play.
        Assert.Equal((true, 2, 1), (Ball(1) is NoirScript, Jeu.nbBouleEnJeu, Jeu.nbBouleActiveEnJeu));
        BounceOnLine(1);
        Assert.Equal((true, 2, 2), (Ball(1) is BlancScript, Jeu.nbBouleEnJeu, Jeu.nbBouleActiveEnJeu));
    }
}
