/*
 * Builds the audio command and runs it: the names select sounds, which are remade in parallel
 * unless only a report is asked for, and then measured from their Ogg files. The report comes last
 * so that it sees the new files.
 */
using System.CommandLine;

namespace Quorlix.Workbench;

/// <summary>The <c>audio</c> command: remakes the Ogg files from their scores and recipes, and reports their levels.</summary>
static class AudioCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "Sounds (catch, music/menu) or folders (voices). All by default." };
        var reportOnly = new Option<bool>("--report") { Description = "Only measure the files as they are, which needs no outside tool." };
        var command = new Command("audio", "Remakes the Ogg files from their scores and recipes, and reports their levels.")
        {
            names,
            reportOnly,
        };
        command.SetAction(given => Run(given.GetValue(names) ?? [], remake: !given.GetValue(reportOnly)));
        return command;
    }

    static int Run(string[] names, bool remake)
    {
        // Opening the folder already parses the scores and recipes, so it belongs inside the try.
        // Parallel work wraps its exceptions in an AggregateException, which the filter below
        // unwraps; only the first inner one is examined, and anything but a ContentException
        // passes through.
        try
        {
            var folder = new AudioFolder(AudioFolder.Shipped);
            var origins = folder.Find(names);
            if (remake)
                origins.AsParallel().ForAll(folder.Remake);

            var report = new AudioReport(folder, origins);
            foreach (var row in report.Table)
                Console.WriteLine(row);
            return Verdict.Print(report.Faults, report.Summary);
        }
        catch (Exception error) when ((error is AggregateException ? error.InnerException : error) is ContentException fault)
        {
            return Verdict.Print([fault.Message], "stopped");
        }
    }
}
