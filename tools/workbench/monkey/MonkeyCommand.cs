/*
 * Runs a batch of monkeys in parallel from the command line, one for each consecutive seed, each
 * with its own game. A run ends in a fault text or null; faults are printed as they occur, and the
 * totals follow once all runs are done. The number that Run returns becomes the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Quorlix.Workbench;

static class MonkeyCommand
{
    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "The first monkey's seed, which also picks his save." };
        var minutes = new Option<double>("--minutes") { Description = "Game time for each monkey.", DefaultValueFactory = _ => 10 };
        var monkeys = new Option<int>("--monkeys")
        {
            Description = $"How many, with seeds in a row; {MonkeyStarts.All.Count} cover every save.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("monkey", "Abuses the game with random input, absences, clock jumps and restarts.")
        {
            seed, minutes, monkeys,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(monkeys), given.GetValue(minutes)));
        return command;
    }

    static int Run(int firstSeed, int count, double minutes)
    {
        // Hands seeds out singly, so a worker held up by a long run has no others queued behind
        // it.
        var seeds = Partitioner.Create(Enumerable.Range(firstSeed, count), EnumerablePartitionerOptions.NoBuffering);
        var runs = seeds.AsParallel().Select(seed =>
        {
            var monkey = new Monkey(seed);
            var fault = monkey.Run(TimeSpan.FromMinutes(minutes));
            // Leaves out --monkeys, whose default of 1 replays this seed alone.
            var replay = $"monkey --seed {seed} --minutes {minutes}";
            // One call for the whole report, so that parallel monkeys cannot mix their lines.
            if (fault is not null)
                Console.WriteLine($"{replay}\n{monkey.Diary}\n{fault}\n");
            return (Replay: fault is null ? null : replay, monkey.SecondsPlayed, monkey.SecondsHandedOver, monkey.Scenes, monkey.Targets);
        }).ToArray();

        var scenes = runs.SelectMany(run => run.Scenes).Distinct().Count();
        var targets = runs.SelectMany(run => run.Targets).Distinct().Count();
        // Sums game time, not elapsed time: ten monkeys of 6 minutes give 1.0 hours.
        var (hours, handedOver) = (runs.Sum(run => run.SecondsPlayed) / 3600, runs.Sum(run => run.SecondsHandedOver) / 3600);
        var summary = $"{count} monkeys played {hours:0.0} hours ({handedOver:0.0} handed over) in {scenes} scenes, on {targets} controls";
        // OfType drops the null replays of faultless runs.
        return Verdict.Print([.. runs.Select(run => run.Replay).OfType<string>()], summary);
    }
}
