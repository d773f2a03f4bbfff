/*
 * Checks the seeded level generator in three ways: against fixed results, line by line against
 * WrittenGenerator, and against the rules that make a phase playable. The same league and seed
 * must give the same level, so the order of the random draws is part of the contract. The last two
 * tests play a daily challenge made from a seed and check its display, its clock and its end.
 */
using Quorlix.Level;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class GeneratorTests
{
    // The last phase and the power-ups come after every other draw, so any change to the order of the draws shows in them.
    [Theory]
    [InlineData(1, 7, ThrowType.Bottom, "13, 13, 13, 0, 0 EL2, 9, 9", PowerUp.Freeze, PowerUp.CapsuleRemoval)]
    [InlineData(4, int.MaxValue, ThrowType.Sides, "8, 8 EP1, 6 EP1, 0 EL1, 0 EP2, 9, 9", PowerUp.Protect, PowerUp.CountdownReset)]
    public void ASeedAlwaysMeansTheSameLevel(int league, int seed, ThrowType from, string lastPhase, PowerUp right, PowerUp left)
    {
        var level = LevelGenerator.GenerateLevel(league, seed);
        var last = level.dataLevel[19];

        // Each ball is written as its type number followed by the strengths that are not zero:
        // type 0 with EL 2 reads "0 EL2", a bare type 13 just "13".
        Assert.Equal(lastPhase, string.Join(", ", last.listeBoule.Select(
            ball => $"{(int)ball.type}{ball.EL:' EL'0;;''}{ball.ET:' ET'0;;''}{ball.EP:' EP'0;;''}")));
        Assert.Equal((from, right, left), (last.typeLancer, level.bonusDroite, level.bonusGauche));
    }

    [Fact]
    public void EachDrawComesWhereItsRulesPutIt()
    {
        foreach (var league in Enumerable.Range(1, LevelGenerator.LeagueCount))
        {
            // Hand-picked seeds, among them zero, a negative one and the largest int, are joined
            // by forty evenly spaced ones. The highest of these is 2,093,796,549, which still fits
            // an int.
            foreach (var seed in new[] { 0, 1, 7, 42, 2026, -31_337, 161_803_398, int.MaxValue }.Concat(Enumerable.Range(0, 40).Select(i => i * 53_687_091)))
            {
                var level = LevelGenerator.GenerateLevel(league, seed);
                // The power-ups form a last line, so one comparison covers the whole level.
                List<string> lines = [.. level.dataLevel.Select(WrittenGenerator.Line), $"right {(int)level.bonusDroite}, left {(int)level.bonusGauche}"];
                Assert.Equal(WrittenGenerator.GenerateLevel(league, seed), lines);
            }
        }
    }

    [Fact]
    public void EveryPhaseCanBeThrown()
    {
        // The 200 seeds spread over the positive ints while the remainder runs through leagues 1
        // to 4.
        var phases = Enumerable.Range(0, 200).SelectMany(seed => LevelGenerator.GenerateLevel(seed % 4 + 1, seed * 10_737_418).dataLevel);
        Assert.All(phases, phase =>
        {
            var balls = phase.listeBoule;
            Assert.InRange(balls.Count, 3, phase.typeLancer == ThrowType.Centre ? 7 : 8);
            Assert.NotEqual(BallType.Black, balls[0].type);
            // One key serves all the locks of a phase, and without a lock there must be none.
            Assert.Equal(balls.Any(ball => ball.type == BallType.Lock) ? 1 : 0, balls.Count(ball => ball.isKey));
            // A black ball wears nothing; any other wears at most one of the four extras.
            Assert.All(balls, ball => Assert.InRange(Worn(ball), 0, ball.type == BallType.Black ? 0 : 1));
        });

        static int Worn(Boule ball) => new[] { ball.EL, ball.ET, ball.EP, ball.chrono }.Count(strength => strength > 0);
    }

    [Fact]
    public void ADailyChallengeCannotBePausedRecordsNothingAndEndsInTheMainMenu()
    {
        var host = new Host().StartDailyChallenge(league: 1, seed: 7).BeginPlay().Wait(1);
        var charges = host.Data.nbFuel;
        Assert.False(host.CanPress("Pause"));
        Assert.False(host.IsShown("LevelBlock") || host.IsShown("ComboBlock"));

        // Moves the clock to half a second past 3725 s, clear of the edge where a second changes.
        // That is 62 minutes and 5 seconds, shown as 62:05 because minutes run on past the hour.
        host.Machine.Clock.Advance(TimeSpan.FromSeconds(3725) - TimeSpan.FromSeconds(host.Game.Time.RealNow - 0.5));
        host.Master.UpdateDCTimer();
        host.Master.menuControl.SetDCCompteurs();
        Assert.Equal(("1", "62:05"), (host.TextOf("Daily_mover/Column/Phases"), host.TextOf("Daily_mover/Column/Chrono")));

        // Nobody plays on, so the challenge has to end and reach the menu by itself. Its special
        // modes must then be off and no charge taken.
        host.WaitForScene(SceneName.MainMenu, 120);
        Assert.False(host.Data.dCMode || host.Game.Input.IsMultiTouchOn);
        Assert.Equal(charges, host.Saved.nbFuel);
    }

    [Fact]
    public void ADailyChallengesChronoNeverShowsATimeBelowZeroWhenTheClockIsSetBack()
    {
        var host = new Host().StartDailyChallenge(league: 2, seed: 3).BeginPlay();
        // Setting the clock back 93 s puts the present before the start, which would make the
        // elapsed time negative.
        host.Machine.Clock.Advance(TimeSpan.FromSeconds(-93));
        host.Master.UpdateDCTimer();
        host.Master.menuControl.SetDCCompteurs();
        Assert.Equal("00:00", host.TextOf("Daily_mover/Column/Chrono"));
    }
}
