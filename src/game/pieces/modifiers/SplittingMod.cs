using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Pieces;

/// <summary>Splits an orva in two after each line bounce, as long as it has a level left.</summary>
public sealed class SplittingMod(RefHolder rH, CouleurScript ball, Jeu jeu) : Component
{
    const float DelaySeconds = 0.2f;
    const float Gap = 0.5f;
    const float SidewaysForce = 200;
    const float MostUpwardForce = 100;

    /// <summary>Where a half is put when the wall is too near for it to stand at its usual distance.</summary>
    const float AgainstWall = Tuning.WallX - Tuning.BallRadius;

    /// <summary>The splits left.</summary>
    public int niveau { get; private set; }

    public void InitDivision(int divisibilite)
    {
        niveau = divisibilite;
        ball.View.Look = OrvaLook.Split(niveau);
    }

    protected override void CollisionEnded(Collider other)
    {
        if (niveau > 0 && rH.IsLine(other))
            After(DelaySeconds, Split);
    }

    void Split()
    {
        if (niveau == 0)
            return;

        SfxController.control.Play(Sounds.Orvas.Split, 0.8f);
        ball.View.Split(--niveau);

        var (x, y) = (ball.Position.X, ball.Position.Y);
        var left = x > -3.15f ? x - Gap / 2 : -AgainstWall;
        var right = left < 2.9f ? left + Gap : AgainstWall;
        var half = jeu.AddHalf();
        half.Node.Get<SplittingMod>().InitDivision(niveau);
        half.Throw(new(new(right, y), ball.rb.Velocity));
        ball.Throw(new(new(left, y), ball.rb.Velocity));
        ball.rb.AddForce(new(-SidewaysForce, Game.Chance.Rules.Between(0, MostUpwardForce)));
        half.rb.AddForce(new(SidewaysForce, Game.Chance.Rules.Between(0, MostUpwardForce)));

        // The half takes after it in one thing only. A capsule that is already breaking has nothing left to pass on.
        if (ball.Capsule is { Kind: { } kind, encapsLevel: > 0 and var level })
            half.Capsule.Wear(kind, level);
        else if (ball.CountDown.IsWorn)
            half.CountDown.Copy(ball.CountDown);
    }
}
