/*
 * Reads a language's JSON file into key and text pairs, keeping duplicate keys for the caller to
 * refuse.
 */
using System.Text.Json;

namespace Quorlix.Services;

public sealed record LocalizationItem(string Key, string Value);

/// <summary>A language file, as it is written.</summary>
public sealed record LocalizationData(LocalizationItem[] Items)
{
    /// <summary>
    /// Matches "items", "key" and "value"; with both flags, a null or absent one raises
    /// JsonException here.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string PathOf(string language) => $"texts/{language}.json";

    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static LocalizationData Read(IContent content, string language)
    {
        try
        {
            // A file that holds only the JSON literal null gives null here, and so counts as no
            // items.
            return JsonSerializer.Deserialize<LocalizationData>(content.ReadText(PathOf(language)), Format) ?? new([]);
        }
        catch (JsonException error)
        {
            throw new ContentException($"The file content/{PathOf(language)} is malformed: {error.Message}");
        }
    }
}
