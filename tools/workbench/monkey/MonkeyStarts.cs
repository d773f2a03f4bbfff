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
        .. GameTables.FirstTimePanelLevels.Union(GameTables.StartScreenPanelLevels).Select(level => ($"level {level}", Saves.AtLevel(level))),
    ];

    public static (string Name, Action<PlayerData>? Player) For(int seed) => All[(int)((uint)seed % All.Count)];
}
