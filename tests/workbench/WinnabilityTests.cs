using System.Collections.Concurrent;

namespace Quorlix.Tests;

public sealed class WinnabilityTests
{
    [Fact]
    public void EveryLevelBossAndChallengeIsCompletedWithItsRecordedSeed()
    {
        var seeds = SeedBook.Read();
        var unproved = Partitioner.Create(Trial.All.Reverse(), EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .Where(trial => !seeds.TryGetValue(trial.Name, out var seed) || !SeedBook.Proves(trial, seed))
            .Select(trial => trial.Name)
            .ToList();

        Assert.True(unproved.Count == 0, $"If play was meant to change, run `workbench seeds`. Not won: {string.Join(' ', unproved)}");
    }

    [Fact]
    public void TheCasualPlayerWinsTheFirstLevelsNineTimesInTen()
    {
        var surveys = Enumerable.Range(2, 9).AsParallel().Select(level => Survey.Take(new Trial(new(level)), Skill.Casual, seeds: 10));

        Assert.Empty(new DifficultyReport([.. surveys]).Faults);
    }
}
