using Quorlix.Economy;
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

/// <summary>The start, win and lose screens of a level.</summary>
public sealed class GestionScreen(Master mControl, Node buttons) : Component
{
    /// <summary>The level's stars before this play; in a challenge, 1 if it had been completed.</summary>
    public int oldStarThisLevel { get; private set; }

    static PlayDataSP Data => PlayDataSP.control;

    /// <param name="screenInOut1erPlan">The foreground decor, which stands behind the screens' content.</param>
    public static GestionScreen Build(Master master, Node? screenInOut1erPlan)
    {
        var buttons = Widgets.Row();
        return new Node("ScreenInOut_H", new Canvas(DrawOrder.Screens), screenInOut1erPlan, buttons, new GestionScreen(master, buttons))
            .Get<GestionScreen>();
    }

    public void SetScreenIn()
    {
        oldStarThisLevel = Math.Max(0, (int)Data.progressList[Data.currentLevelNumber - 1]);
        Offer("Play", Icons.Play, mControl.Jouer);
    }

    public void SCSetScreenIn()
    {
        oldStarThisLevel = Data.sCprogress[Data.sCCurrentSection - 1] == ChallengeProgress.Completed ? 1 : 0;
        Offer("Play", Icons.Play, mControl.Jouer);
    }

    public void SetScreenOutWin() => Offer("Next", Icons.Next, mControl.Suivant);

    public void SCSetScreenOutWin() => Offer("Next", Icons.Next, Data.sCEnCours ? mControl.Suivant : mControl.SCBackToCarte);

    public void SetScreenOutLose() => Offer("Replay", Icons.Replay, () =>
    {
        mControl.InitialisationRejouer();
        SetScreenIn();
    });

    public void SCSetScreenOutLose() => Offer("Next", Icons.Cross, mControl.SCBackToCarte);

    /// <summary>The quit warning was answered with no: the menu button works again.</summary>
    public void SCReenableBackToMenu() => SCSetScreenIn();

    /// <summary>The shop has closed.</summary>
    public void ResetPostShop() => CompteurJetons.control.UpdateCompteur();

    /// <summary>Lays the one-time overlay of level 6, 7, 12, 14 or 16 over the start screen.</summary>
    public void ShowOverlay(int level) => buttons.Punch();

    void Offer(string name, Picture icon, Action action)
    {
        buttons.RemoveChildren();
        buttons.Add(
            Widgets.RoundButton(Icons.Map, mControl.BackToMenu, Shortcut.Back).Named("Menu"),
            Widgets.RoundButton(icon, action, Shortcut.Main, Rank.Main, 140).Named(name));
        buttons.Get<Flow>().Arrange();
    }
}
