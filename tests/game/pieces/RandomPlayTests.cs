/*
 * Plays generated levels with seeded random keys and checks the ball positions and counters
 * throughout. The seed feeds the host and the dice and also chooses the level and both bonuses, so
 * a failing case can be replayed from its number. Mash is the condition the host waits on: it may
 * push a key, runs the checks, then returns wins plus losses, which ends the wait once the current
 * attempt is decided.
 */
using Quorlix.Level;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class RandomPlayTests
{
    const int AttemptsPerLevel = 15;

    /// <summary>Far longer than any attempt lasts under random keys, even on the fixed line.</summary>
    const double LongestAttempt = 240;

    static readonly Key[] Keys = [Key.Left, Key.Right, Key.Down, Key.Down, Key.Q, Key.E];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 28)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoPhaseHangsNoOrvaEscapesAndTheCountersStayTrue(int seed)
    {
        var (host, dice) = (new Host(seed: seed), new Dice(seed));
        var phases = LevelGenerator.GenerateLevel(1 + seed % LevelGenerator.LeagueCount, seed).dataLevel;
        // Both bonus numbers cover 0 to 6 over the 28 seeds: seed 27 gives 27 % 7 = 6 and 27 / 4 =
        // 6.
        var arena = new Arena(phases) { bonusGauche = (PowerUp)(seed % 7), bonusDroite = (PowerUp)(seed / 4), MovesOnAfterALoss = true };
        var jeu = arena.Open(host).Field.Jeu;
        for (var attempt = 0; attempt < AttemptsPerLevel; attempt++)
        {
            (arena.nbBonusGauche, arena.nbBonusDroite, arena.bouclierActif) = (3, 3, attempt % 2 == 0);
            host.WaitUntil(() => Mash() > attempt, LongestAttempt, $"past attempt {attempt}");
        }

        Assert.Equal(0, arena.VoidThrows);

        int Mash()
        {
            if (dice.Range(0, 6) == 0)
                host.Push(dice.Range(0, 2) == 0 ? InputEvent.KeyDown(dice.Pick(Keys)) : InputEvent.KeyUp(dice.Pick(Keys)));

            var inPlay = jeu.InPlay.ToList();
            foreach (var ball in inPlay.Where(ball => ball.Entrance.IsIn))
                Assert.InRange(ball.Position.X, -Tuning.WallX, Tuning.WallX);
            Assert.True(inPlay.Count == 0 || inPlay.Count == jeu.nbBouleEnJeu);
            Assert.True(inPlay.Count == 0 || jeu.isDead || inPlay.Count(ball => ball is CouleurScript) == jeu.nbBouleActiveEnJeu);
            Assert.True(Math.Min(jeu.nbBouleEnJeu, jeu.nbBouleActiveEnJeu) >= 0 && Math.Min(arena.nbBonusGauche, arena.nbBonusDroite) >= 0);
            return arena.Won + arena.Lost;
        }
    }
}
