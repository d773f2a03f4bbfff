/*
 * Builds the command that draws the checkout's pictures into a recording cache in the given
 * folder, waits for the work to end, and judges success by whether the cache file exists.
 */
using System.CommandLine;

namespace Quorlix.Workbench;

/// <summary>Records every picture of the checkout, for the archives to ship: the first start then draws no SVG either.</summary>
public static class RecordCommand
{
    public static Command Command()
    {
        var folder = new Option<string>("--into") { Description = "The folder to write the recordings into.", Required = true };
        var command = new Command("record", $"Records every picture into {RecordingCache.Path}.") { folder };
        command.SetAction(given =>
        {
            var files = new FolderFiles(given.GetRequiredValue(folder));
            // The old recording goes first; otherwise its presence would pass for success below.
            files.Delete(RecordingCache.Path);
            var art = new ArtLibrary(new FolderContent(Repository.Content)) { Cache = new(files) };
            art.SketchAllInBackground().Wait();
            // The shift by 20 divides by 1,048,576 and rounds down, so a file under that size is
            // reported as 0 MB.
            return files.Exists(RecordingCache.Path)
                ? Verdict.Print([], $"wrote {files.FullPath(RecordingCache.Path)}, {files.Size(RecordingCache.Path) >> 20} MB")
                : Verdict.Print([$"{files.FullPath(RecordingCache.Path)} could not be written"], "nothing written");
        });
        return command;
    }
}
