using System.Globalization;

namespace Quorlix.Workbench;

/// <summary>The <c>key=value</c> words of one line of a score or a recipe.</summary>
public sealed class SoundOptions
{
    readonly Dictionary<string, string> values = [];
    readonly string place;

    /// <param name="words">The line's words. Those without an equals sign are passed over.</param>
    /// <param name="place">Where the line stands, for error messages.</param>
    public SoundOptions(IEnumerable<string> words, string place)
    {
        this.place = place;
        foreach (var pair in words.Select(word => word.Split('=', 2)).Where(pair => pair.Length == 2))
        {
            if (!values.TryAdd(pair[0], pair[1]))
                throw Fault($"'{pair[0]}' is given twice");
        }
    }

    public static string[] Words(string line) => line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public string? TakeText(string key) => values.Remove(key, out var text) ? text : null;

    public double? Take(string key) => TakeText(key) is { } text ? Number(text) : null;

    public double Number(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"'{text}' is not a number");

    /// <summary>Called once every known option is taken, since a misspelt one would otherwise go unnoticed.</summary>
    public void RefuseTheRest()
    {
        if (values.Count > 0)
            throw Fault($"there is no option '{values.Keys.First()}'");
    }

    public ContentException Fault(string what) => new($"{place}: {what}.");
}
