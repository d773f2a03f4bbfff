using Quorlix.Player;

namespace Quorlix.DevTools;

/// <summary>A player who stands just before a point of the story, having played every level so far perfectly.</summary>
/// <param name="LevelsWon">How many levels are won.</param>
/// <param name="NextOpen">Whether the level after those is open.</param>
/// <param name="Challenges">How many challenges are completed.</param>
/// <param name="Gates">How many stage gates have been passed, the bosses' included.</param>
/// <param name="Worlds">How many bosses have been beaten.</param>
/// <param name="Scroll">Where the maps of the first worlds open; the others stay as they are.</param>
public sealed record ProgressPreset(string Name, int LevelsWon, bool NextOpen, int Challenges, int Gates, int Worlds, int[] Scroll)
{
    public static IReadOnlyList<ProgressPreset> All { get; } =
    [
        new("M1", 0, false, 0, 0, 0, []),
        new("M1P1", 5, false, 0, 0, 0, [-1]),
        new("M1P2", 15, false, 0, 1, 0, [-2]),
        new("VingtQuatre", 24, true, 0, 2, 0, [-2]),
        new("M1P3", 30, false, 2, 2, 0, [-3]),
        new("M1P4", 45, false, 5, 3, 0, [-4]),
        new("M2", 45, true, 5, 4, 1, [45]),
        new("M2P1", 60, false, 8, 4, 1, [45, -5]),
        new("M2P2", 75, false, 11, 5, 1, [45, -6]),
        new("M2P3", 90, false, 14, 6, 1, [45, -7]),
        new("M3", 90, true, 14, 7, 2, [45, 90]),
        new("M3P1", 105, false, 17, 7, 2, [45, 90, -8]),
        new("M3P2", 120, false, 20, 8, 2, [45, 90, -9]),
        new("M3P3", 135, false, 23, 9, 2, [45, 90, -10]),
        new("M4", 135, true, 23, 10, 3, [45, 90, 135]),
        new("M4P1", 149, false, 26, 10, 3, [45, 90, 135, -11]),
        new("Finished", 149, false, 26, 11, 4, [45, 90, 135, 149]) { LastWorldResult = Progress.Perfect },
    ];

    /// <summary>What the levels of the first three worlds were won with, the tutorial aside.</summary>
    public Progress Result { get; init; } = Progress.Perfect;

    public Progress LastWorldResult { get; init; } = Progress.Won;

    /// <summary>A world's intro is due. The developer panel silences the music for these.</summary>
    public bool StartsWorld => GameTables.FirstLevelOfWorld.Contains(LevelsWon + 1) && (NextOpen || LevelsWon == 0);

    public static ProgressPreset Named(string name) =>
        All.FirstOrDefault(preset => preset.Name == name) ?? throw new ArgumentException($"No preset is named {name}.", nameof(name));

    public void Apply(PlayerData data)
    {
        data.progressList = ProgressTools.Levels(ResultOf);
        Array.Fill(data.sCprogress, ChallengeProgress.Locked);
        Array.Fill(data.sCprogress, ChallengeProgress.Completed, 0, Challenges);
        (data.cristaux, data.cristaux2, data.cristaux3) = (Stars(data, world: 1), Stars(data, world: 2), Stars(data, world: 3));
        data.perfect = data.progressList[..GameTables.LastLevelOfWorld(3)].Count(result => result == Progress.Perfect);
        data.superStars = Challenges;

        // Every gate but a boss's gives a power-up.
        data.indexBonusDebloque = Gates - Worlds - 1;
        ProgressTools.PassGates(data, Gates, Worlds);
        Scroll.CopyTo(data.scrollType, 0);
        ProgressTools.UpdateProgress(data);
    }

    Progress ResultOf(int level) => level switch
    {
        _ when level > LevelsWon => NextOpen && level == LevelsWon + 1 ? Progress.Open : Progress.Locked,
        1 => Progress.Won,
        _ => GameTables.WorldOf(level) == GameTables.WorldCount ? LastWorldResult : Result,
    };

    static int Stars(PlayerData data, int world) =>
        data.progressList.Where((_, index) => GameTables.WorldOf(index + 1) == world).Sum(result => result.Stars);
}
