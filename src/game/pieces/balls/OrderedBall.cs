using Quorlix.Player;

namespace Quorlix.Pieces;

/// <summary>An orva that has its turn: caught then, and deadly before.</summary>
public abstract class OrderedBall(RefHolder field, BallType type, Jeu phase) : CouleurScript(field, type)
{
    public bool IsDue => Due is null || Due == Type;

    /// <summary>The kind whose turn it is; null while any will do.</summary>
    protected abstract BallType? Due { get; }

    protected Jeu Phase => phase;

    protected override void MeetHead()
    {
        if (!IsDue)
        {
            Strike();
            return;
        }

        PassTurn();
        Catch();
        phase.bonus.CheckIfProtectStillActive();
    }

    protected override void ExplosionTete()
    {
        // Shows the player what he should have caught.
        foreach (var due in InPlay(Due))
            due.View.Highlight();
        base.ExplosionTete();
    }

    /// <summary>This orva is being caught: says whose turn comes next.</summary>
    protected abstract void PassTurn();

    protected IEnumerable<OrderedBall> InPlay(BallType? kind) => jeu.InPlay.OfType<OrderedBall>().Where(ball => ball.Type == kind);

    /// <summary>Points out the orvas whose turn has come, and takes their protection off.</summary>
    /// <param name="soundsEach">Each orva that leaves its bubble sounds it; otherwise the caller sounds it once for all.</param>
    protected void Call(BallType kind, bool soundsEach = true)
    {
        foreach (var ball in InPlay(kind))
        {
            ball.View.Highlight();
            if (ball.isProtected && soundsEach)
                Bonus.PlaySonUnprotect();
            ball.isProtected = false;
        }
    }
}
