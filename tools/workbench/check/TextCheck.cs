/*
 * Reads every language into a lookup from key to texts, joins the game's source into one string
 * and compares the two by regular expressions. Keys that the source asks for must exist; each key
 * that exists must have one text that is not blank in every language, take the same arguments in
 * each and be used somewhere. The overload with parameters does the work, and the other feeds it
 * the repository's content and source.
 */
using System.Text.RegularExpressions;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Workbench;

/// <summary>Holds the two language files against each other and against the game's source.</summary>
public static partial class TextCheck
{
    /// <summary>A scene's name is the stem of its lines' keys, and these names are spelled nowhere.</summary>
    static IEnumerable<string> StoryScenes => Enumerable.Range(1, GameTables.WorldCount)
        .SelectMany(world => new[] { SceneName.WorldIntro(world), SceneName.WorldOutro(world) });

    public static IEnumerable<string> Faults() => Faults(
        new FolderContent(Repository.Content),
        Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "game"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText)
            .Concat(StoryScenes.Select(scene => $"\"{scene}\"")));

    public static IEnumerable<string> Faults(IContent content, IEnumerable<string> sources)
    {
        // A lookup keeps a repeated key with all its texts, where a dictionary would throw, and
        // gives an empty sequence for an absent one.
        var tables = Language.All.ToDictionary(language => language, language => LocalizationData.Read(content, language).Items.ToLookup(
            item => item.Key, item => item.Value));
        var source = string.Join('\n', sources);
        var keys = tables.Values.SelectMany(table => table.Select(texts => texts.Key)).ToHashSet();
        var asked = AskedFor().Matches(source).Select(call => call.Groups["key"].Value);
        var isUsed = UseTest(source);

        foreach (var key in asked.Distinct().Where(key => !keys.Contains(key)))
            yield return $"The text {key} is asked for but written in no language.";

        foreach (var key in keys.Order())
        {
            foreach (var (language, table) in tables)
            {
                if (table[key].Count() > 1)
                    yield return $"The text {key} is present twice in {language}.";
                // All holds for an empty sequence too, so this covers an absent key as well as a
                // blank text.
                if (table[key].All(string.IsNullOrWhiteSpace))
                    yield return $"The text {key} is missing in {language}.";
            }

            if (tables.Values.SelectMany(table => table[key]).Select(SlotsOf).Distinct().Count() > 1)
                yield return $"The text {key} does not take the same arguments in every language.";
            if (!isUsed(key))
                yield return $"The text {key} is unused.";
        }
    }

    /// <summary>A key is used if the source spells it, its stem before a number or a device, or an interpolation that fits it.</summary>
    static Func<string, bool> UseTest(string source)
    {
        var literals = Literal().Matches(source).Select(literal => literal.Groups[1].Value).ToHashSet(StringComparer.OrdinalIgnoreCase);
        // Each hole becomes \w+, so $"level_{n}_title" turns into ^level_\w+_title$ and fits
        // level_7_title. An interpolation with no letter outside its holes is dropped, since it
        // would fit nearly any key.
        var patterns = Interpolation().Matches(source)
            .Select(interpolation => Hole().Split(interpolation.Groups[1].Value))
            .Where(fixedParts => string.Concat(fixedParts).Any(char.IsLetter))
            .Select(fixedParts => new Regex($"^{string.Join(@"\w+", fixedParts)}$"))
            .ToList();

        bool Spelled(string key) => literals.Contains(key) || patterns.Any(pattern => pattern.IsMatch(key));
        // For the key hint_3 the stem is hint, so "hint", "hint_" or a fitting interpolation in
        // the source is enough.
        return key => Spelled(key) || (Ending().Replace(key, "") is var stem && (Spelled(stem) || literals.Contains(stem + "_")));
    }

    /// <summary>
    /// Sorted and without repeats, so "{1} of {0}" and "{0}, {1}, {0}" both give {0}{1}: order and
    /// repetition may differ between languages.
    /// </summary>
    static string SlotsOf(string text) => string.Concat(Hole().Matches(text).Select(slot => slot.Value).Distinct().Order());

    [GeneratedRegex("""(Texts\.(Get|Key|Help)|GetLocalizedValue)\("(?<key>\w+)"[,)]""")]
    private static partial Regex AskedFor();

    [GeneratedRegex("""
        "(\w+)"
        """)]
    private static partial Regex Literal();

    [GeneratedRegex("""
        \$"((?:[a-z0-9_]|\{[^{}\n]+\})+)"
        """)]
    private static partial Regex Interpolation();

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"(_?\d+|_mouse|_touch)$")]
    private static partial Regex Ending();
}
