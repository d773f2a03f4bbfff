namespace Quorlix.Pieces;

/// <summary>The earlier way of switching: a white and a black orva make a pair, and swap places after each line bounce.</summary>
public sealed class BlancNoirSwitch(RefHolder rH, BouleScript? partner = null) : Component
{
    const float SwapSeconds = 0.2f;

    BouleScript? otherBoule = partner;

    BouleScript Ball => Node.Get<BouleScript>();

    protected override void CollisionEnded(Collider other)
    {
        if (rH.IsLine(other))
            After(SwapSeconds, Swap);
    }

    void Swap()
    {
        if (rH.jeu.IsOver)
            return;

        otherBoule ??= (Ball is NoirScript ? new BlancScript(rH) : (BouleScript)new NoirScript(rH)).Store(new BlancNoirSwitch(rH, Ball));
        otherBoule.Node.Show();
        otherBoule.Throw(new(Ball.Position, Ball.rb.Velocity));
        rH.jeu.Substitute(Ball, otherBoule);
    }
}
