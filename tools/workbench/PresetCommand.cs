/*
 * Builds the command that writes a chosen story state as a save into a given folder. The name is
 * first resolved to an action on PlayerData, then Saves.Write applies it through a fake platform
 * whose files, clock and language are set here.
 */
using System.CommandLine;
using Quorlix.DevTools;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>Writes a save at a point of the story, for the real game to open.</summary>
public static class PresetCommand
{
    const string LevelPrefix = "Level";

    public static Command Command()
    {
        var names = string.Join(", ", ProgressPreset.All.Select(preset => preset.Name));
        var name = new Argument<string>("name") { Description = $"{names}, or a level such as {LevelPrefix}12." };
        var folder = new Option<string>("--data-dir") { Description = "The data folder to write into.", Required = true };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "fr");
        var command = new Command("preset", "Writes a save at a point of the story.") { name, folder, language };
        command.SetAction(given =>
        {
            // The name is resolved before the folder is used, so a mistyped one ends with exit
            // code 1 and writes nothing.
            if (PlayerNamed(given.GetRequiredValue(name)) is not { } player)
                return Verdict.Print([$"There is no such preset. Choose among {name.Description}"], "nothing written");

            var files = new FolderFiles(given.GetRequiredValue(folder));
            var machine = new FakePlatform { SystemLanguage = given.GetRequiredValue(language) };
            Saves.Write(machine.Platform with { Files = files, Clock = TimeProvider.System }, player);
            return Verdict.Print([], $"wrote {files.FullPath(SaveFile.SavePath)}");
        });
        return command;
    }

    /// <summary>
    /// Preset names are tried first, then levels; null means that neither matched.
    /// </summary>
    static Action<PlayerData>? PlayerNamed(string name)
    {
        if (ProgressPreset.All.Any(preset => preset.Name == name))
            return Saves.Preset(name);

        // Comparing whole texts avoids parsing: Level12 matches, while Level012 and Level0 give
        // null.
        return Enumerable.Range(1, GameTables.LevelCount).Where(level => name == LevelPrefix + level)
            .Select(Saves.AtLevel).FirstOrDefault();
    }
}
