using Quorlix.Menus;
using Quorlix.Player;

namespace Quorlix.Workbench;

public enum Errand { Win, Gate, Boss, Perfect, Challenge, Cards, Puzzle, Book, Admire }

/// <summary>One thing left to do on the way to a complete game.</summary>
/// <param name="Number">That of the level, gate, world, challenge, pile, puzzle or tab, as the name of its button has it.</param>
/// <param name="World">The map that it is on; 0 for what is reached from the main menu.</param>
public sealed record Goal(Errand Errand, int Number = 0, int World = 0)
{
    /// <summary>The story comes first, then what was left behind on the way.</summary>
    public static Goal Next(PlayerData data) => Story(data).Concat(Leftovers(data)).First();

    public static bool IsUnread(Discovery entry) => entry is Discovery.Found or Discovery.Announced;

    public override string ToString() => $"{Errand} {Number}";

    static IEnumerable<Goal> Story(PlayerData data)
    {
        for (var level = 1; level <= GameTables.LevelCount; level++)
        {
            var (result, world) = (data.progressList[level - 1], GameTables.WorldOf(level));
            if (!result.IsUnlocked && level != GameTables.FirstLevelOfWorld[world - 1])
                yield return new(Errand.Gate, GameTables.StageOf(level), world);
            if (!result.IsWon)
                yield return new(Errand.Win, level, world);
            if (level == GameTables.LastLevelOfWorld(world) && !data.animFinMondeVu[world - 1])
                yield return new(Errand.Boss, world, world);
        }
    }

    static IEnumerable<Goal> Leftovers(PlayerData data) =>
    [
        .. Trial.Levels.Where(trial => trial.Goal == Progress.Perfect && data.progressList[trial.Level.Number - 1] != Progress.Perfect)
            .Select(trial => new Goal(Errand.Perfect, trial.Level.Number, trial.Level.World)),
        .. Each(Errand.Challenge, 1, GameTables.ChallengeCount, number => data.sCprogress[number - 1] != ChallengeProgress.Completed),
        .. Each(Errand.Cards, 0, GameTables.CardKindCount, kind => CardDraw.Pending(data, kind) > 0),
        .. Each(Errand.Puzzle, 0, GameTables.PowerUpCount, index => !data.maitriseBonus[index]),
        .. Each(Errand.Book, 0, data.decouvInfo.Length, tab => data.decouvInfo[tab].Any(IsUnread)),
        new(Errand.Admire),
    ];

    static IEnumerable<Goal> Each(Errand errand, int first, int count, Func<int, bool> isLeft) =>
        Enumerable.Range(first, count).Where(isLeft).Select(number => new Goal(errand, number));
}
