using System.CommandLine;

namespace Quorlix.Workbench;

/// <summary>Measures what the game costs. Timings belong here and not in the tests, where a busy machine would fail them.</summary>
public static class Bench
{
    static readonly Dictionary<string, Func<IEnumerable<Measure>>> Sections = new()
    {
        // First, while the process holds nothing else that would count as the game's memory.
        ["scenes"] = SceneBench.Run,
        ["drawing"] = DrawingBench.Run,
        ["physics"] = PhysicsBench.Run,
        ["play"] = PlayBench.Run,
        ["audio"] = AudioBench.Run,
    };

    public static Command Command()
    {
        var sections = new Argument<string[]>("sections") { Description = "All of them, if none is named." };
        var screens = new Option<string?>("--screens") { Description = "Measures the named screens that start with this instead." };
        var command = new Command("bench", "Measures frame cost, allocation, speed and load times. Run it in Release.")
        {
            sections.AcceptOnlyFromAmong([.. Sections.Keys]),
            screens,
        };
        command.SetAction(given =>
        {
            var names = given.GetValue(sections) is { Length: > 0 } chosen ? chosen : [.. Sections.Keys];
            return Report(given.GetValue(screens) is { } prefix ? ScreenBench.Run(prefix) : names.SelectMany(name => Sections[name]()));
        });
        return command;
    }

    static int Report(IEnumerable<Measure> measures)
    {
        var taken = new List<Measure>();
        foreach (var measure in measures)
        {
            Console.WriteLine(measure);
            taken.Add(measure);
        }

        return Verdict.Print([.. taken.Where(each => !each.IsMet).Select(each => $"missed: {each.Name}")], $"{taken.Count} measures");
    }
}
