using System.Collections.Immutable;
using Quorlix.Player;

namespace Quorlix.Look;

/// <summary>The mood of one of the eleven stages: its sheet of pictures, its colours and what floats in its air.</summary>
/// <param name="Name">The name of its sheet in art/backdrops/.</param>
/// <param name="Foreground">The colour of the silhouettes that frame the level screens.</param>
/// <param name="Sun">The light that falls through the picture, and the side that it comes from: -1 is left, 1 is right.</param>
public sealed record Stage(string Name, Land Land, Color Foreground, Color Mist, (Color Light, float Side) Sun, ParticleStyle Air)
{
    const float MistOpacity = 40 / 255f;

    public static readonly Stage ForestMorning =
        new("forest-morning", Land.Forest, Shade(0x013E5A, 0xF0), Haze(0xE6EED5), (Color.Hex(0xF6F7C6), 1), Weather.Pollen);

    public static readonly Stage ForestNoon =
        new("forest-noon", Land.Forest, Shade(0x181E00, 0xFA), Haze(0xE5E5B3), (Color.Hex(0xFFF3B0), 0), Weather.Pollen);

    public static readonly Stage ForestDusk =
        new("forest-dusk", Land.Forest, Shade(0x2B022B, 0xF9), Haze(0xAB718A), (Color.Hex(0xFFC8B0, 0.5f), -0.5f), Weather.Fireflies);

    public static readonly Stage ForestNight =
        new("forest-night", Land.Forest, Shade(0x221C29, 0xF5), Haze(0x942952), (Color.Hex(0xFFC2A6, 0.6f), 0.6f), Weather.Fireflies);

    public static readonly Stage CityDawn =
        new("city-dawn", Land.City, Shade(0x00221C, 0xF0), Haze(0xCEB0FA), (Color.Hex(0xFFE9CF, 0.5f), 0.6f), Weather.Pollen);

    public static readonly Stage CityEvening =
        new("city-evening", Land.City, Shade(0x2D121F, 0xF0), Haze(0x8E65BF), (Color.Hex(0xFFDCAE, 0.4f), -0.7f), Weather.Embers);

    public static readonly Stage CityNight =
        new("city-night", Land.City, Shade(0x061033, 0xF0), Haze(0x554E75), (Color.Hex(0xDCE9FF, 0.7f), -1), Weather.Fireflies);

    public static readonly Stage WildHeights =
        new("wild-heights", Land.Wild, Shade(0x07241E, 0xF5), Haze(0xE5EDD4), (Color.Hex(0xFBFFD8, 0.8f), -1), Weather.Pollen);

    public static readonly Stage WildCanyon =
        new("wild-canyon", Land.Wild, Shade(0x2D0F00, 0xF0), Haze(0xDCE5ED), (Color.Hex(0xFFF0C0, 0.7f), 0), Weather.Sand);

    public static readonly Stage WildStorm =
        new("wild-storm", Land.Wild, Shade(0x1E212D, 0xFA), Haze(0x946389), (Color.Hex(0xDCCBFF, 0.6f), 0), Weather.Rain);

    public static readonly Stage Beyond =
        new("beyond", Land.Beyond, Shade(0xF93900, 0xF0), Haze(0x840000), (Color.Hex(0xFF7A3A, 0.5f), 0), Weather.Embers);

    /// <summary>In the order of play.</summary>
    public static readonly ImmutableArray<Stage> All =
        [ForestMorning, ForestNoon, ForestDusk, ForestNight, CityDawn, CityEvening, CityNight, WildHeights, WildCanyon, WildStorm, Beyond];

    /// <summary>The stage of a level. The last one also takes the level past the end, which is the last boss.</summary>
    public static Stage OfLevel(int level) => All[Math.Min(GameTables.StageOf(level), All.Length - 1)];

    public static Stage FirstOf(Land land) => All.First(stage => stage.Land == land);

    public static Stage LastOf(Land land) => All.Last(stage => stage.Land == land);

    /// <summary>One of the pictures on the stage's sheet.</summary>
    public Picture Picture(string id) => $"backdrops/{Name}#{id}";

    static Color Shade(int rgb, byte opacity) => Color.Hex(rgb, opacity / 255f);

    static Color Haze(int rgb) => Color.Hex(rgb, MistOpacity);
}
