/*
 * Compares two lists of names in both directions: those that the catalogue's source files spell
 * and those of the audio folder's origins. It then adds the faults that AudioReport finds in the
 * folder itself.
 */
using System.Text.RegularExpressions;

namespace Quorlix.Workbench;

/// <summary>The game's catalogue and the audio folder name the same sounds, and every file is clean.</summary>
public static partial class SoundCheck
{
    public static IEnumerable<string> Faults()
    {
        var folder = new AudioFolder(AudioFolder.Shipped);
        var written = folder.Origins.Select(origin => origin.Name).ToList();
        var named = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "game", "look", "sound"))
            .SelectMany(file => SoundName().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
            .ToList();
        return
        [
            .. named.Except(written).Select(name => $"{name} is in the catalogue, but has no score or recipe"),
            .. written.Except(named).Select(name => $"{name} is not in the catalogue"),
            .. new AudioReport(folder, folder.Origins).Faults,
        ];
    }

    /// <summary>
    /// Matches a new without a type name and with one string, so new("door") gives door; an entry
    /// with a further argument is not matched.
    /// </summary>
    [GeneratedRegex(@"new\(""([^""]+)""\)")]
    private static partial Regex SoundName();
}
