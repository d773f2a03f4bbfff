using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>Sequences of earlier power-ups and effects, which no level starts any more.</summary>
public static class RetiredSequences
{
    /// <summary>Checks the fall of the orvas that have to be caught, as a power-up fires.</summary>
    public static IEnumerable<Wait> WaitAndFix(this PhaseDriver jeu)
    {
        yield return Wait.Seconds(0.121f);
        foreach (var ball in jeu.InPlay.OfType<CouleurScript>())
        {
            if (ball.rb.Velocity.Y < -2)
                ball.rb.AddImpulse(new(0, 2 - ball.rb.Velocity.Y / 2));
            ball.View.Flash();
        }
    }

    /// <summary>Blows the black orvas upward for a second, during which they have no bounce of their own.</summary>
    public static IEnumerable<Wait> BonusNoirUp(this PhaseDriver jeu)
    {
        var colliders = jeu.InPlay.OfType<NoirScript>().Select(ball => ball.Node.Get<Collider>()).ToList();
        colliders.ForEach(collider => (collider.Bounciness, collider.Friction) = (0, 1));
        yield return Wait.Tween(1, _ => colliders.ForEach(collider => collider.Body?.AddForce(new(0, 50))));
        colliders.ForEach(collider => (collider.Bounciness, collider.Friction) = (1, 0));
    }

    /// <summary>Shows an effect for a while.</summary>
    public static IEnumerable<Wait> PlayPS(this Node pSObj, float duree) => pSObj.ShowFor(duree);
}
