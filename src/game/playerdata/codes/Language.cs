namespace Quorlix.Player;

/// <summary>The names of the two language files, which are also what the save stores.</summary>
public static class Language
{
    public const string English = "english";
    public const string French = "francais";

    public static IReadOnlyList<string> All { get; } = [English, French];

    public static string OfSystem(Platform platform) => platform.SystemLanguage == "fr" ? French : English;
}
