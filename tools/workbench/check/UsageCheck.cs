using System.Text.RegularExpressions;

namespace Quorlix.Workbench;

/// <summary>
/// Reads the game's source for the pictures that it names: each must exist, and each that exists must be named. A name with holes, such as
/// <c>$"cards#{kind}"</c>, stands for all that fit it. An entry of a catalogue of pictures or sounds must itself be used.
/// </summary>
static partial class UsageCheck
{
    public static IEnumerable<string> Faults()
    {
        var game = Path.Combine(Repository.Root, "src", "game");
        var source = string.Join('\n', Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Append(Path.Combine(Repository.Root, "src", "desktop", "Application.cs"))
            .Select(File.ReadAllText));
        string[] pictures = [.. Host.SharedArt.Catalogue().Select(picture => picture.Name)];
        var folders = pictures.Select(picture => picture.Split('/')[0]).ToHashSet();
        var names = Literal().Matches(source).Select(match => match.Groups[1].Value).Distinct()
            .Where(name => folders.Contains(name.Split('/')[0]) && !IsSound(name))
            .ToDictionary(name => name, name => Fitting(pictures, name));

        var words = Word().Matches(source).CountBy(match => match.Value).ToDictionary();
        return
        [
            .. names.Where(name => name.Value.Length == 0).Select(name => $"The picture \"{name.Key}\" is named but missing."),
            .. pictures.Except(names.Values.SelectMany(fitting => fitting)).Select(picture => $"The picture \"{picture}\" is never named."),
            .. CatalogueEntry().Matches(source).Where(entry => words[entry.Groups[1].Value] == 1)
                .Select(entry => $"{entry.Groups[1].Value}, the entry for \"{entry.Groups[2].Value}\", is never used."),
        ];
    }

    static bool IsSound(string name) => File.Exists(Path.Combine(Repository.Content, "audio", $"{name}.ogg"));

    /// <summary>A name that is no picture's may be the stem of several, which the code completes.</summary>
    static string[] Fitting(string[] pictures, string name)
    {
        var stem = new Regex($@"^{string.Join(".*", Hole().Split(name).Select(Regex.Escape))}\b");
        return pictures.Contains(name) ? [name] : [.. pictures.Where(picture => stem.IsMatch(picture))];
    }

    [GeneratedRegex(@"""([a-z]+/(?:[\w#/-]|\{[^}\n]*\})*)""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();

    /// <summary>A name, unless it is called: a method of the same name as an entry does not use it.</summary>
    [GeneratedRegex(@"(?<![\w""#/-])[A-Z]\w+(?!\w|\s*\()")]
    private static partial Regex Word();

    [GeneratedRegex(@"static readonly (?:Picture|Sound) (\w+) = (?:new\()?""([^""]+)""")]
    private static partial Regex CatalogueEntry();
}
