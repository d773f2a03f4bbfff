using System.CommandLine;

namespace Quorlix.Workbench;

/// <summary>The <c>audio</c> command: remakes the Ogg files from their scores and recipes, and reports their levels.</summary>
public static class AudioCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "Sounds (catch, music/menu) or folders (voices). All by default." };
        var report = new Option<bool>("--report") { Description = "Only measure the files as they are, which needs no outside tool." };
        var command = new Command("audio", "Remakes the Ogg files from their scores and recipes, and reports their levels.") { names, report };
        command.SetAction(given =>
            Run(Path.Combine(Repository.Content, "audio"), given.GetValue(names) ?? [], remake: !given.GetValue(report), Console.Out));
        return command;
    }

    /// <returns>The exit code: 0 when nothing is wrong.</returns>
    public static int Run(string root, IReadOnlyList<string> names, bool remake, TextWriter output)
    {
        try
        {
            var folder = new AudioFolder(root);
            var origins = folder.Find(names);
            if (remake)
                origins.AsParallel().ForAll(folder.Remake);

            var report = new AudioReport(folder, origins);
            report.Print(output);
            return report.Faults.Count == 0 ? 0 : 1;
        }
        catch (Exception error) when ((error.InnerException ?? error) is ContentException fault)
        {
            output.WriteLine($"FAULT: {fault.Message}");
            return 1;
        }
    }
}
