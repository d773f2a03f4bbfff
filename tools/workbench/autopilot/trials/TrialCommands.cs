/*
 * Builds the commands that play one trial, measure difficulty and renew the recorded seeds. Each
 * action passes its names through WithTrials, which turns them into trials or refuses them, and
 * returns the exit code that Verdict.Print gives. Difficulty and Seeds spread their trials over
 * threads with InParallel, and touch files and the console only from the calling thread, once the
 * results are in.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>The commands that set the autopilot to work.</summary>
public static class TrialCommands
{
    const string NameExamples = "such as Level12, boss1 or challenge3";

    public static Command Play()
    {
        var name = new Argument<string>("level") { Description = $"A name {NameExamples}." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var skill = SkillOption("The expert, unless another is named.");
        var command = new Command("play", "Has the autopilot play one level.") { name, seed, skill };
        // The single name goes in as a list of one, so the action gets exactly one trial and may
        // take trials[0].
        command.SetAction(given => WithTrials([given.GetRequiredValue(name)], Trial.All, trials =>
        {
            // Without a name SkillsNamed returns every skill, so the default here is whichever
            // stands first in Skill.All.
            var outcome = trials[0].Play(SkillsNamed(given.GetValue(skill))[0], given.GetValue(seed));
            Console.WriteLine(string.Join('\n', outcome.Attempts));
            return Verdict.Print(outcome.Result.IsWon ? [] : ["The play is lost."], $"{trials[0].Name}: {outcome.Result}");
        }));
        return command;
    }

    public static Command Difficulty()
    {
        var names = NamesArgument();
        var seeds = new Option<int>("--seeds") { Description = "The plays of each level.", DefaultValueFactory = _ => 20 };
        var skill = SkillOption("Both, unless one is named.");
        var plot = new Option<string>("--out") { Description = "An SVG file to draw the curve into." };
        var threads = ThreadsOption();
        var command = new Command("difficulty", "Measures the win rates of each level and skill.") { names, seeds, skill, plot, threads };
        command.SetAction(given => WithTrials(given.GetValue(names), Trial.Levels, trials =>
        {
            // Pairs each trial with each chosen skill: 3 trials and 2 skills make 6 jobs, and at
            // 20 plays 120 plays.
            var work = trials.SelectMany(_ => SkillsNamed(given.GetValue(skill)), (trial, each) => (Trial: trial, Skill: each));
            // At least one play, because the averages in Survey throw on an empty list.
            var plays = Math.Max(1, given.GetValue(seeds));
            // The surveys come back in the order of the jobs, which the curves and the comparison
            // of worlds rely on.
            var surveys = InParallel(work, given.GetValue(threads), job => Survey.Take(job.Trial, job.Skill, plays));
            if (given.GetValue(plot) is { } file)
                File.WriteAllText(file, DifficultyPlot.Draw(surveys));

            var report = new DifficultyReport(surveys);
            Console.WriteLine(string.Join('\n', report.Lines));
            return Verdict.Print([.. report.Faults], $"{surveys.Count * plays} plays");
        }));
        return command;
    }

    public static Command Seeds()
    {
        var names = NamesArgument();
        var threads = ThreadsOption();
        var command = new Command("seeds", "Replays the recorded seeds, and replaces those that no longer win.") { names, threads };
        command.SetAction(given => WithTrials(given.GetValue(names), Trial.All, trials =>
        {
            var book = SeedBook.Read();
            // A trial without a record looks up 0, which matches no seed from 1 up, so Find then
            // simply tries them in ascending order. The workers only read the book; it is changed
            // after they have finished.
            var found = InParallel(trials, given.GetValue(threads),
                trial => (trial.Name, Seed: SeedBook.Find(trial, book.GetValueOrDefault(trial.Name))));
            // Keeps only seeds that differ from the record. A trial for which none was found keeps
            // its old entry and is reported as a fault below, and trials that were not named stay
            // in the book untouched.
            var fresh = found.Where(each => each.Seed is { } seed && seed != book.GetValueOrDefault(each.Name)).ToList();
            fresh.ForEach(each => book[each.Name] = each.Seed!.Value);
            SeedBook.Write(book);

            var faults = found.Where(each => each.Seed is null).Select(each => $"{each.Name}: none of {SeedBook.MostSeeds} seeds will do.");
            return Verdict.Print([.. faults], $"{trials.Count} replayed, {fresh.Count} recorded anew");
        }));
        return command;
    }

    static Argument<string[]> NamesArgument() => new("levels") { Description = $"Names {NameExamples}; all, if none is given." };

    static Option<int> ThreadsOption() => new("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };

    /// <summary>
    /// Other names are refused while parsing, so SkillsNamed cannot come back empty.
    /// </summary>
    static Option<string> SkillOption(string description) =>
        new Option<string>("--skill") { Description = description }.AcceptOnlyFromAmong([.. Skill.All.Select(skill => skill.Name)]);

    /// <summary>
    /// With null each skill is compared with its own name, so all of them pass.
    /// </summary>
    static Skill[] SkillsNamed(string? name) => [.. Skill.All.Where(skill => skill.Name == (name ?? skill.Name))];

    /// <summary>
    /// One unknown name stops the whole run before anything is played. Known names are filtered out
    /// of among, so trials run in its order and a name given twice is played once; null or an empty
    /// list means all.
    /// </summary>
    static int WithTrials(string[]? names, IReadOnlyList<Trial> among, Func<IReadOnlyList<Trial>, int> run)
    {
        var unknown = (names ?? []).Except(among.Select(trial => trial.Name)).Select(name => $"This command cannot play {name}.").ToList();
        return unknown.Count > 0
            ? Verdict.Print(unknown, "nothing played")
            : run(names is { Length: > 0 } ? [.. among.Where(trial => names.Contains(trial.Name))] : among);
    }

    /// <summary>The jobs are handed out one by one, since the last take many times as long as the first.</summary>
    static List<TResult> InParallel<T, TResult>(IEnumerable<T> jobs, int threads, Func<T, TResult> work) =>
    [
        .. Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Max(1, threads)).Select(work),
    ];
}
