using System.Globalization;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;

namespace Quorlix.Menus;

/// <summary>The window of a finished game: its score, and what the score is made of.</summary>
/// <param name="menuControl">The main menu, which counts the score.</param>
public sealed class MenuCompletion(MenuGeneralScript menuControl) : Component
{
    public required Node completionText { private get; init; }

    public required IReadOnlyList<Tally> Tallies { private get; init; }

    /// <summary>The photo's button and the cross, which must not be on the photo.</summary>
    public required IReadOnlyList<Node> Buttons { private get; init; }

    /// <summary>The photo's button.</summary>
    public void BoutonPhotoCompletion()
    {
        ShowButtons(false);
        ShareManager.control.PhotoMenuCompletion(Node, menuControl.Score.Figure, ResetPostScreenShot);
    }

    /// <summary>The photo has been taken.</summary>
    public void ResetPostScreenShot() => ShowButtons(true);

    protected override void Shown()
    {
        completionText.SetText(menuControl.Score.Figure);
        foreach (var tally in Tallies)
        {
            var won = tally.Count(menuControl.Score);
            tally.Figure.SetText(won.ToString(CultureInfo.InvariantCulture));
            tally.Gauge.Value = won / (float)tally.Count(CompletionScore.Full);
        }
    }

    void ShowButtons(bool areShown)
    {
        foreach (var button in Buttons)
            button.IsShown = areShown;
    }

    /// <summary>One line of the window.</summary>
    public sealed record Tally(Func<CompletionScore, int> Count, Node Figure, Gauge Gauge);
}
