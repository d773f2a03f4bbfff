using Quorlix.LevelScreens;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>Decides which of the one-time panels a level is due, and marks each as seen before the player can act on it.</summary>
public sealed class FirstTimeHelp(Master master, PlayDataSP data)
{
    const int SwipeLessonLevel = 6, ShieldLevel = 12, DoubleComboLevel = 14;

    /// <summary>How many of a booster come with its introduction.</summary>
    const int BoostersGiven = 3;

    /// <summary>The entry of the book's orvas that a level's panel discovers.</summary>
    static readonly Dictionary<int, int> OrvaDiscoveries = new()
    {
        [3] = 2,
        [4] = 3,
        [11] = 4,
        [21] = 5,
        [36] = 6,
        [51] = 7,
        [66] = 8,
        [81] = 9,
        [96] = 10,
        [111] = 11,
        [126] = 12,
    };

    readonly int level = data.currentLevelNumber;

    /// <summary>The sage's panel, hidden until the level is won.</summary>
    Node? panSage;

    /// <summary>A panel is to come before the first phase.</summary>
    public bool IsPanelDue => IsUnseen(GameTables.FirstTimePanelLevels, data.ecranDebutVu);

    /// <summary>The sage is to speak once the level is won.</summary>
    public bool IsSageDue => IsUnseen(GameTables.SagePanelLevels, data.ecranSageVu);

    /// <summary>The side on which the player keeps the wave, in a level that has no other power-up.</summary>
    public static Side WaveSide(PlayDataSP data) => data.prefBonusBonus[(int)PowerUp.Wave, (int)PowerUp.None] ? Side.Right : Side.Left;

    /// <summary>Lays this level's overlay over the start screen, if it has one that was never seen.</summary>
    public void ShowStartOverlay(GestionScreen screen)
    {
        if (!IsUnseen(GameTables.StartScreenPanelLevels, data.ecranScreenInVu))
            return;

        if (level == ShieldLevel)
            data.nbBouclier += BoostersGiven;
        if (level == DoubleComboLevel)
            data.nbComboX2 += BoostersGiven;

        screen.ShowOverlay(level);
        MarkSeen(GameTables.StartScreenPanelLevels, data.ecranScreenInVu);
    }

    /// <summary>The swipe lesson brings the first power-up in by itself.</summary>
    public void ClearHudForPanel()
    {
        if (level == SwipeLessonLevel)
            master.menuControl.PowerUpContainer(WaveSide(data)).Hide();
    }

    public void ShowPanel()
    {
        AddToScene(level == SwipeLessonLevel ? TutoSwipeScriptV2.Build(master) : PanneauDebutStandard.Build(level, master));
        if (OrvaDiscoveries.TryGetValue(level, out var entry))
            data.decouvInfo[DiscoveryGroup.Orvas][entry] = Discovery.Found;
        MarkSeen(GameTables.FirstTimePanelLevels, data.ecranDebutVu);
    }

    /// <summary>Builds the sage's panel ahead, so that the win does not stall on it.</summary>
    public void LoadingPanneauSage()
    {
        if (IsSageDue)
            AddToScene(panSage = PanneauSage.Build(level, master).Hidden());
    }

    public void ShowSage()
    {
        MarkSeen(GameTables.SagePanelLevels, data.ecranSageVu);
        panSage?.Show();
    }

    bool IsUnseen(IList<int> levels, bool[] seen) => levels.IndexOf(level) is >= 0 and var index && !seen[index];

    void MarkSeen(IList<int> levels, bool[] seen)
    {
        seen[levels.IndexOf(level)] = true;
        data.Save();
    }

    void AddToScene(Node panel) => master.Node.Parent!.Add(panel);
}
