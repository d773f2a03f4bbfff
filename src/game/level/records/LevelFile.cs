using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorlix.Level;

/// <summary>Reads and writes the level files: one JSON object, without its zero fields, one phase to a line.</summary>
public static class LevelFile
{
    public const string Folder = "levels";

    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    public static string NameOf(int level) => $"Level{level}";

    public static string BossNameOf(int world) => $"boss{world}";

    public static string PathOf(string name) => $"{Folder}/{name}.json";

    /// <param name="name">Such as "Level12" or "boss1".</param>
    /// <exception cref="ContentException">The file is missing, or is not a level.</exception>
    public static LevelClass Load(IContent content, string name) => Parse(content.ReadText(PathOf(name)), PathOf(name));

    /// <param name="path">Named in the error.</param>
    /// <exception cref="ContentException">The text is not a level.</exception>
    public static LevelClass Parse(string json, string path)
    {
        try
        {
            if (JsonSerializer.Deserialize<LevelClass>(json, Format) is not { dataLevel.Count: > 0 } level)
                throw new ContentException($"{path}: a level needs at least one phase.");

            // The reader refuses a null field, but lets a null into a list.
            var hollow = level.dataLevel.FindIndex(phase => phase is null || phase.listeBoule.Any(ball => ball is null));
            return hollow < 0 ? level : throw new ContentException($"{path}, phase {hollow + 1}: no phase or orva is null.");
        }
        catch (JsonException error)
        {
            throw new ContentException($"{path}, line {error.LineNumber + 1}: {error.Message}", error);
        }
    }

    public static string Write(LevelClass level)
    {
        var settings = JsonSerializer.SerializeToElement(level, Format).EnumerateObject()
            .Where(field => field.Name != nameof(level.dataLevel))
            .Select(field => $"  \"{field.Name}\": {field.Value},\n");
        var phases = level.dataLevel.Select(phase => "    " + Spaced(JsonSerializer.Serialize(phase, Format)));
        return $"{{\n{string.Concat(settings)}  \"{nameof(level.dataLevel)}\": [\n{string.Join(",\n", phases)}\n  ]\n}}\n";
    }

    // A phase holds no text, so every colon and comma in it is punctuation.
    static string Spaced(string json) => json.Replace(":", ": ").Replace(",", ", ");
}
