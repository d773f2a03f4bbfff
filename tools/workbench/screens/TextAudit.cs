namespace Quorlix.Workbench;

/// <summary>Finds the texts on a screen that a player would take for a fault.</summary>
public static class TextAudit
{
    /// <summary>What the text table answers for a key that it lacks, and before it is loaded.</summary>
    static readonly string[] Apologies = ["missing text", "too soon"];

    public static IEnumerable<string> Faults(Game game) =>
    [
        .. Missing(game),
        .. Those(game, label => label.Overflows, "does not fit its box"),
        .. Those(game, label => label.LacksGlyphs, "has a character that its font lacks"),
    ];

    public static IEnumerable<string> Missing(Game game) => Those(game, label => Apologies.Any(label.Text.Contains), "is missing");

    static IEnumerable<string> Those(Game game, Func<Label, bool> isFaulty, string fault) =>
        game.Scenes.All<Label>().Where(isFaulty).Select(label => $"{label.Node}: \"{label.Text}\" {fault}");
}
