namespace Quorlix.Workbench;

/// <summary>Finds the texts on a screen that a player would take for a fault.</summary>
public static class TextAudit
{
    /// <summary>What the text table answers for a key that it lacks, and before it is loaded.</summary>
    static readonly string[] Apologies = ["missing text", "too soon"];

    public static IEnumerable<string> Faults(Game game)
    {
        foreach (var label in game.Scenes.All<Label>())
        {
            var fault = Apologies.Any(label.Text.Contains) ? "is missing"
                : label.Overflows ? "does not fit its box"
                : label.LacksGlyphs ? "has a character that its font lacks"
                : null;
            if (fault is not null)
                yield return $"{label.Node}: \"{label.Text}\" {fault}";
        }
    }
}
