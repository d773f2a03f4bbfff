using Quorlix.Player;

namespace Quorlix.Pieces;

/// <summary>A numbered orva. They have to be caught in their order.</summary>
public sealed class UnDeuxTroisScript(RefHolder field, BallType type, Jeu phase) : OrderedBall(field, type, phase)
{
    protected override BallType? Due => Phase.chiffreAttendu;

    protected override void PassTurn()
    {
        var next = Phase.chiffreAttendu = Type == BallType.Five ? Type : Type + 1;
        Call(next);
        Phase.CaptationNumerote(Type - BallType.One + 1, isFinal: next == Type || !InPlay(next).Any());
    }
}
