using Quorlix.Level;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>The level scene at its busiest: eight orvas in capsules, which split to sixteen and bounce on the fixed line.</summary>
static class PlayBench
{
    const int Frames = 6000;

    public static IEnumerable<Measure> Run()
    {
        var host = Busiest();
        var jeu = host.Master.jeu;
        Timings.WarmUp(() => host.Step());
        var collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        var frames = Timings.Of(Frames, () => host.Step());
        var balls = jeu.nbBouleEnJeu;

        // With every orva held in the air, nothing happens in a frame.
        foreach (var ball in jeu.InPlay)
            ball.HoldAt(ball.Position with { Y = ball.Position.Y + 4 });
        host.Wait(2);
        var quiet = Timings.Of(Frames, () => host.Step());
        var fullCollections = GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
        return
        [
            new($"play: a frame of {balls} orvas, 99th percentile", frames.Percentile(99), "ms") { AtMost = 0.5 },
            new("play: speed without drawing", 1000 * host.Game.Time.FrameSeconds / frames.Mean, "x real time") { AtLeast = 200 },
            new("play: allocated in a frame", frames.BytesPerRun, "bytes") { AtMost = 1024 },
            new("play: allocated in a frame without an event", quiet.BytesPerRun, "bytes") { AtMost = 0 },
            new("play: full collections in three minutes of play", fullCollections, "") { AtMost = 0 },
        ];
    }

    /// <summary>No orva is ever caught: each wears more capsule than the bench has time to wear off.</summary>
    static Host Busiest()
    {
        var shelled = new Boule { EL = int.MaxValue };
        var split = shelled with { type = BallType.Split, divisibilite = 2 };
        var spin = shelled with { type = BallType.Spin };
        var phase = TestLevels.Phase(ThrowType.Bottom, split, split, split with { divisibilite = 1 }, split with { divisibilite = 1 },
            spin, spin, shelled with { type = BallType.Red }, shelled with { type = BallType.One });
        var level = TestLevels.Of(phase) with { bonusDroite = PowerUp.FixedLine, nbBonusDroiteDefault = 1 };
        var host = new Host().StartLevel(2, level).BeginPlay();
        var hero = host.Master.pControl;
        host.WaitUntil(() => hero.State == HeroState.Up);
        return host.Press(Key.E).Wait(10);
    }
}
