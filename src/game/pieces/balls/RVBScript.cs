using Quorlix.Player;

namespace Quorlix.Pieces;

/// <summary>A red, yellow or blue orva. Once a colour is begun, it has to be finished before any other.</summary>
public sealed class RVBScript(RefHolder field, BallType type, Jeu phase) : OrderedBall(field, type, phase)
{
    protected override BallType? Due => Phase.couleurActive;

    protected override void PassTurn()
    {
        if (InPlay(Type).Any(ball => ball != this))
        {
            Phase.couleurActive = Type;
            Call(Type);
        }
        else if (Phase.bonus.nextProtectOK)
        {
            Phase.couleurActive = null;
            ((PlayerTouchControl)rH.pControl).CaptationCouleur(Type);
        }
        else if (jeu.InPlay.OfType<RVBScript>().FirstOrDefault(ball => ball != this) is { } next)
        {
            // Under protect the player does not choose: the other colours stay in their bubbles, and the next leaves its own as one.
            Phase.couleurActive = next.Type;
            Bonus.PlaySonUnprotect();
            Call(next.Type, soundsEach: false);
        }
    }
}
