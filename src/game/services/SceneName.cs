namespace Quorlix.Services;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneName
{
    public const string Start = "start";
    public const string MainMenu = "menu-general";
    public const string WorldMap = "menu";
    public const string Level = "main";
    public const string Tutorial = "tuto";

    /// <summary>The story scene behind each stage gate, which is also the name of that stage.</summary>
    public static IReadOnlyList<string> Stories { get; } =
        ["M1P1", "M1P2", "M1P3", "M1P4", "M2P1", "M2P2", "M2P3", "M3P1", "M3P2", "M3P3", "M4P1"];

    public static string WorldIntro(int world) => $"ADM{world}";

    public static string WorldOutro(int world) => $"AFM{world}";
}
