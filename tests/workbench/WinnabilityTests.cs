/*
 * Replays trials to check that the levels can still be won. The first test looks up each trial's
 * recorded seed by name and lists those with no seed or with one that no longer proves a win. The
 * second plays with a large aim error and expects an unwon, still open level, and the last surveys
 * a casual player with ten seeds a level.
 */
using System.Collections.Concurrent;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class WinnabilityTests
{
    [Fact]
    public void EveryLevelBossAndChallengeIsCompletedWithItsRecordedSeed()
    {
        var seeds = SeedBook.Read();
        // NoBuffering hands trials out one at a time, so one long trial holds back no others
        // queued behind it.
        var unproved = Partitioner.Create(Trial.All.Reverse(), EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .Where(trial => !seeds.TryGetValue(trial.Name, out var seed) || !SeedBook.Proves(trial, seed))
            .Select(trial => trial.Name)
            .ToList();

        Assert.True(unproved.Count == 0, $"If play was meant to change, run `workbench seeds`. Not won: {string.Join(' ', unproved)}");
    }

    // A trial whose starting save already held its goal would be proved by any seed.
    [Theory]
    [InlineData("Level135")]
    [InlineData("Level149")]
    [InlineData("boss1")]
    [InlineData("boss4")]
    [InlineData("challenge26")]
    public void ALostPlayProvesNothing(string name)
    {
        var outcome = Trial.All.Single(trial => trial.Name == name).Play(Skill.Expert with { AimError = 20 }, seed: 1);

        Assert.False(outcome.Attempts[^1].IsWon);
        Assert.Equal(Progress.Open, outcome.Result);
    }

    [Fact]
    public void TheCasualPlayerWinsTheFirstLevelsNineTimesInTen()
    {
        // The second argument of Range is a count, so this covers levels 2 to 10.
        var surveys = Enumerable.Range(2, 9).AsParallel().Select(level => Survey.Take(new Trial(new(level)), Skill.Casual, seeds: 10));

        Assert.Empty(new DifficultyReport([.. surveys]).Faults);
    }
}
