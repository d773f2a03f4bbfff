using System.Collections;
using System.CommandLine;
using System.Globalization;
using System.Reflection;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>Prints a save of the real game, a field to a line, so that two saves can be told apart by what they hold.</summary>
public static class SaveCommand
{
    public static Command Command()
    {
        var folder = new Option<string>("--data-dir") { Description = "The data folder that holds the save.", Required = true };
        var command = new Command("save", "Prints the fields of a save, one to a line.") { folder };
        command.SetAction(given =>
        {
            var data = Saves.Read(new FolderFiles(given.GetRequiredValue(folder)));
            foreach (var field in typeof(PlayerData).GetFields(BindingFlags.Public | BindingFlags.Instance))
                Console.WriteLine($"{field.Name} {Show(field.GetValue(data))}");
            return 0;
        });
        return command;
    }

    static string Show(object? value) => value switch
    {
        null => "null",
        string text => text,
        IEnumerable items => $"[{string.Join(' ', items.Cast<object?>().Select(Show))}]",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
