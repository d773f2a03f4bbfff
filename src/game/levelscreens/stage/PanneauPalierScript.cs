using Quorlix.Level;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

/// <summary>The panel that says that a stage is cleared, and that its gate or its boss is waiting on the map.</summary>
public sealed class PanneauPalierScript(Master mControl) : Component
{
    const float ExitSeconds = 0.1f;

    bool isAnswered;

    static PlayDataSP Data => PlayDataSP.control;

    public static Node Build(Master master)
    {
        var rules = new PanneauPalierScript(master);
        var isBoss = Data.currentLevelNumber == GameTables.LastLevelOfWorld(Data.currentWorldNumber);
        return StagePanelView.Build(rules, Data.currentPalierObjective, isBoss).Add(rules);
    }

    /// <summary>The cross: back to the win screen.</summary>
    public void ExitPanel()
    {
        if (!SfxController.control.TakePress(ref isAnswered))
            return;

        mControl.focusPalier = false;
        Start(WaitAndDestroy());
    }

    /// <summary>To the map, which opens on the gate.</summary>
    public void BackToCarte()
    {
        if (!SfxController.control.TakePress(ref isAnswered))
            return;

        Data.scrollType[Data.currentWorldNumber - 1] = -(Data.currentPalierObjective + 1);
        Data.animCarteEtoiles = false;
        Data.Save();
        After(ExitSeconds, () =>
        {
            MusicController.control.FadeInToCarte(4);
            Game.Scenes.Load(Data.currentOrigineMenu);
        });
    }

    IEnumerable<Wait> WaitAndDestroy()
    {
        yield return Wait.Tween(ExitSeconds, share => Node.Alpha = 1 - share);
        Node.Remove();
    }
}
