namespace Quorlix.Look;

/// <summary>The music. Every theme loops without a seam, and all are equally loud.</summary>
public static class Themes
{
    /// <summary>The main menu and the world map.</summary>
    public static readonly Sound Menu = new("music/menu");

    /// <summary>World intros, the sages' advice and the last screen.</summary>
    public static readonly Sound Story = new("music/story");

    /// <summary>The map's own walking tune.</summary>
    public static readonly Sound Map = new("music/map");

    /// <summary>A stage's gate, a power's arrival and the challenges' intro.</summary>
    public static readonly Sound Stage = new("music/stage");

    /// <summary>The boss levels.</summary>
    public static readonly Sound Boss = new("music/boss");

    /// <summary>The outro of each world, and the ending.</summary>
    public static readonly Sound WorldsEnd = new("music/worlds-end");

    /// <summary>Zadav's daily spin.</summary>
    public static readonly Sound DailySpin = new("music/daily-spin");

    /// <summary>The screen between two levels of a challenge.</summary>
    public static readonly Sound Challenge = new("music/challenge");

    /// <summary>The themes of play, which take turns every five levels.</summary>
    public static readonly IReadOnlyList<Sound> Play =
    [
        new("music/fireflies"),
        new("music/floating-rocks"),
        new("music/rooftops"),
        new("music/riverlight"),
        new("music/embers"),
    ];
}
