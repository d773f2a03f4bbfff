using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>A level or a boss.</summary>
/// <param name="Number">A boss has that of its world's last level.</param>
public readonly record struct LevelId(int Number, bool IsBoss = false)
{
    /// <summary>In the order of play.</summary>
    public static IReadOnlyList<LevelId> All { get; } =
    [
        .. Enumerable.Range(1, GameTables.LevelCount)
            .Select(number => new LevelId(number))
            .Concat(Enumerable.Range(1, GameTables.WorldCount).Select(BossOf))
            .OrderBy(id => id.Number),
    ];

    public int World => GameTables.WorldOf(Number);

    /// <summary>That of its file, such as "Level12" or "boss1".</summary>
    public string Name => IsBoss ? LevelFile.BossNameOf(World) : LevelFile.NameOf(Number);

    public bool IsTutorial => Number == 1;

    public bool HasStars => !IsBoss && !IsTutorial && World < GameTables.WorldCount;

    public static LevelId BossOf(int world) => new(GameTables.LastLevelOfWorld(world), IsBoss: true);
}
