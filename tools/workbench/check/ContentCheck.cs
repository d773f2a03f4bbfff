/*
 * Builds the workbench's check command, which runs the chosen checkers and hands their faults to
 * Verdict.Print. Sections ties each word accepted on the command line to a checker's Faults
 * method. What Verdict.Print returns is the result of the action.
 */
using System.CommandLine;

namespace Quorlix.Workbench;

/// <summary>Validates all content. Each section lists the faults of one kind of content, one line each.</summary>
public static class ContentCheck
{
    static readonly Dictionary<string, Func<IEnumerable<string>>> Sections = new()
    {
        ["levels"] = LevelCheck.Faults,
        ["pictures"] = PictureCheck.Faults,
        ["sounds"] = SoundCheck.Faults,
        ["texts"] = TextCheck.Faults,
        ["usage"] = UsageCheck.Faults,
    };

    public static Command Command()
    {
        var sections = new Argument<string[]>("sections") { Description = "All of them, if none is named." };
        var command = new Command("check", "Validates the content.") { sections.AcceptOnlyFromAmong([.. Sections.Keys]) };
        command.SetAction(given =>
        {
            // With no argument the array is empty and every section runs. The lookup below cannot
            // miss, since only these keys are accepted.
            var names = given.GetValue(sections) is { Length: > 0 } chosen ? chosen : [.. Sections.Keys];
            return Verdict.Print([.. names.SelectMany(name => Sections[name]())], $"checked {string.Join(", ", names)}");
        });
        return command;
    }
}
