/*
 * Turns two numbered orvas away from the ring, then catches all three in order, clearing the next
 * one's protection after each catch; DemoOrva's flight does not consult that flag, so the bounce
 * itself is scripted in OutOfTurn.
 */
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Story;

/// <summary>Numbered orvas come down in the wrong order. Their bubbles bounce them off the ring until it is their turn.</summary>
sealed class ProtectDemonstration : Demonstration
{
    protected override IEnumerable<Wait> Script()
    {
        var one = Summon(OrvaLook.Of(BallType.One), -200, 290);
        var two = Summon(OrvaLook.Of(BallType.Two), 200, 250);
        var three = Summon(OrvaLook.Of(BallType.Three), 0, 210);
        yield return Pause(2.4f);

        Fire();
        two.View.IsProtected = three.View.IsProtected = true;
        yield return Pause(1);
        yield return Wait.For(OutOfTurn(three, 0));
        yield return Wait.For(OutOfTurn(two, 110));

        foreach (var (orva, next) in ((DemoOrva, DemoOrva?)[])[(one, two), (two, three), (three, null)])
        {
            orva.View.Highlight();
            yield return Pause(0.5f);
            Catch(orva, orva.Node.X * 0.6f, 1);
            yield return Pause(1.1f);
            next?.View.IsProtected = false;
        }
    }

    IEnumerable<Wait> OutOfTurn(DemoOrva orva, float x)
    {
        const float AboveTheRing = Mouth + 34;
        var home = orva.Node.Position;
        // Ends 34 above the catching height, so the orva stops short of the ring, which has been
        // in place for 0.2 seconds.
        orva.Fly(x, AboveTheRing, 0.9f);
        MoveRing(x, 0.7f);
        yield return Pause(0.9f);

        Burst(Effects.HeadBounce, new(x, Mouth));
        orva.View.Squash(Vector2.UnitY);
        orva.Drift(home.X, home.Y + 20, 0.9f);
        // Shorter than the 0.9-second drift home, so the next step starts while this orva is still
        // floating back.
        yield return Pause(0.5f);
    }
}
