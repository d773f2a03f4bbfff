using Quorlix.Level;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Workbench;

// Short cuts through a level, for what lies beyond its phases. They decide a phase by where they put the orvas, never by skill.
public sealed partial class Host
{
    public Master Master => Get<Master>();

    /// <summary>Leaves the start screen, if there is one, and waits for the first throw to be announced.</summary>
    public Host BeginPlay()
    {
        if (!Master.partieEnCours)
            Master.Jouer();
        WaitUntil(() => Master.jeu.Node.IsShown);
        return this;
    }

    /// <summary>Drops the orvas of the phase on the hero's ring until it is won. They must be of kinds that any touch catches.</summary>
    public Host CatchAll() => Steer(() => Master.jeu.isVictorious, hero => hero + new Vector2(0, 0.8f));

    /// <summary>Drops the orvas of the phase far from the hero until one is lost.</summary>
    public Host MissOne() => Steer(() => Master.jeu.isDead, hero => new Vector2(hero.X > 0 ? -3 : 3, -3.9f));

    /// <summary>Wins phases, each until the director has heard of it.</summary>
    public Host WinPhases(int count)
    {
        var master = Master;
        for (var i = 0; i < count; i++)
        {
            var phase = master.currentPhase;
            CatchAll().WaitUntil(() => master.currentPhase != phase || !master.partieEnCours);
        }

        return this;
    }

    /// <summary>Loses lives, each until the director has counted it. A continue offer is left to run out.</summary>
    public Host LoseLives(int count)
    {
        var master = Master;
        for (var i = 0; i < count; i++)
        {
            var lives = master.nbVies;
            MissOne().WaitUntil(() => master.nbVies != lives);
        }

        return this;
    }

    Host Steer(Func<bool> isDecided, Func<Vector2, Vector2> placeFor)
    {
        const int FramesToFall = 20, MostDrops = 40;
        var jeu = Master.jeu;
        WaitUntil(() => Master.pControl.State == HeroState.Up);
        for (var frame = 0; !isDecided(); frame++)
        {
            if (frame > MostDrops * FramesToFall)
                throw new TimeoutException($"Phase {Master.currentPhase + 1} is still undecided, and the hero is {Master.pControl.State}.");
            if (frame % FramesToFall == 0)
                DropNext(jeu, placeFor(Master.pControl.Node.Position));
            Step();
        }

        return this;
    }

    /// <summary>Drops one catchable orva from a place, and parks the others overhead.</summary>
    static void DropNext(Jeu jeu, Vector2 place)
    {
        var next = jeu.InPlay.FirstOrDefault(ball => ball.Type != BallType.Black);
        foreach (var (index, ball) in jeu.InPlay.Index())
            (ball.Node.Position, ball.rb.Velocity) = ball == next ? (place, new Vector2(0, -5)) : (new Vector2(index - 3, 2), default);
    }
}
