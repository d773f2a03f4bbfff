using Quorlix.DevTools;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>The saves that monkeys start from. Seeds in a row go through all of them.</summary>
public static class MonkeyStarts
{
    /// <summary>A null player is an empty data folder.</summary>
    public static IReadOnlyList<(string Name, Action<PlayerData>? Player)> All { get; } =
    [
        ("a new save", null),
        .. ProgressPreset.All.Select(preset => ($"the preset {preset.Name}", Saves.Preset(preset.Name))),
        .. GameTables.FirstTimePanelLevels.Union(GameTables.StartScreenPanelLevels).Union(GameTables.SagePanelLevels)
            .Union(GameTables.levelPrePalier[..GameTables.StageCount]).Select(level => ($"level {level}", Saves.AtLevel(level))),
        ("every challenge open", Saves.Preset("Finished") + ReopenChallenges),
    ];

    public static (string Name, Action<PlayerData>? Player) For(int seed) => All[(int)((uint)seed % All.Count)];

    static void ReopenChallenges(PlayerData data)
    {
        Array.Fill(data.sCprogress, ChallengeProgress.Open);
        (data.superStars, data.rewardNotif[CardKind.Challenges], data.animSCVue) = (0, -1, false);
    }
}
