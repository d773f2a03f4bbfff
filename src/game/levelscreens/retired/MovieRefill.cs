using Quorlix.Economy;
using Quorlix.Player;

namespace Quorlix.LevelScreens;

/// <summary>The lose screen's refill for watching a film, from before the medallion. Its node is the panel; it saves nothing.</summary>
public sealed class MovieRefill(Node enterPubButton, Node exitPubButton) : Component
{
    const float SecondsToExitButton = 15;

    public void LaunchVideo()
    {
        enterPubButton.Hide();
        ShortFilm.Play(_ => Refill());
    }

    /// <summary>Shows the way out, once a film would be over.</summary>
    public void AllumeBoutonExitPub() => After(SecondsToExitButton, exitPubButton.Show);

    public void ExitVideo()
    {
        Refill();
        exitPubButton.Hide();
        Node.Hide();
    }

    static void Refill() => PlayDataSP.control.nbFuel = GameTables.MaxPlayCharges;
}
