using System.Text.Json;

namespace Quorlix.Level;

/// <summary>One entry of the timetable: after <paramref name="temps"/> seconds, the piece <paramref name="nom"/> falls at x.</summary>
public sealed record BGItemData(float temps, string nom, float x);

/// <summary>The timetable of the falling decor: the length of its cycle, and its entries in the order of their times.</summary>
public sealed record DefilementClass(float loopingTime, BGItemData[] listeDefilement)
{
    static readonly JsonSerializerOptions Format =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static DefilementClass Load(IContent content, string name)
    {
        var path = $"art/backdrops/{name}.json";
        try
        {
            return JsonSerializer.Deserialize<DefilementClass>(content.ReadText(path), Format) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new ContentException($"The file content/{path} is malformed: {error.Message}", error);
        }
    }
}
