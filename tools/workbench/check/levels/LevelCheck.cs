/*
 * Loads every level and boss and collects the rules that they break. The overload for one level
 * joins the rules on its shape, its power-ups and the first appearance of each orva kind, then
 * takes its phases through PhaseRules. Twins and ThinCrowds compare levels with each other, so
 * they run once the loop has filled the dictionary.
 */
using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>Holds the level files to the rules that the game relies on. A fault names the file, the phase and the rule.</summary>
public static class LevelCheck
{
    const int TutorialPhases = 3;
    const int FewestPhasesBeyondTheDoor = 4;
    const int MonstersOfAHost = 15;
    const int FewestLastBossPhases = 20;
    const int MostLastBossPhases = 31;

    /// <summary>The least average number of orvas in a phase, over each run of levels.</summary>
    static readonly (int First, int Last, double Orvas)[] Crowds = [(31, 45, 4), (46, 90, 4.5), (91, 135, 5), (136, 149, 5.5)];

    public static IEnumerable<string> Faults() => Faults(new FolderContent(Repository.Content));

    public static IEnumerable<string> Faults(IContent content)
    {
        var faults = new List<string>();
        var levels = new Dictionary<LevelId, LevelClass>();
        foreach (var id in LevelId.All)
        {
            try
            {
                // A file that fails to load adds its message but no entry, so the other levels are
                // still checked and the comparisons after the loop leave it out.
                levels[id] = LevelFile.Load(content, id.Name);
                faults.AddRange(Faults(levels[id], id));
            }
            catch (ContentException error)
            {
                faults.Add(error.Message);
            }
        }

        return [.. faults, .. Twins(levels), .. ThinCrowds(levels)];
    }

    public static IEnumerable<string> Faults(LevelClass level, LevelId id)
    {
        var path = LevelFile.PathOf(id.Name);
        // The level that presents a kind must contain it in some phase: with the split orva at 36,
        // a level 36 without one is at fault.
        var neverShown = OrvaKind.All
            .Where(kind => kind.FirstLevel == id.Number && !level.dataLevel.Any(phase => phase.listeBoule.Any(kind.Includes)))
            .Select(ComesFirst);
        foreach (var rule in ShapeRules(level, id).Concat(PowerUpRules.BrokenBy(level, id)).Concat(neverShown))
            yield return $"{path}: {rule}.";

        foreach (var (index, phase) in level.dataLevel.Index())
        {
            // The other half of that rule: a split orva in level 35 is at fault, and the phase
            // that holds it is named.
            var tooEarly = OrvaKind.All.Where(kind => id.Number < kind.FirstLevel && phase.listeBoule.Any(kind.Includes));
            foreach (var rule in PhaseRules.BrokenBy(phase).Concat(tooEarly.Select(ComesFirst)))
                yield return $"{path}, phase {index + 1}: {rule}.";
        }
    }

    static string ComesFirst(OrvaKind kind) => $"the {kind.Name} comes first in level {kind.FirstLevel}";

    /// <summary>The number of phases and the star thresholds.</summary>
    static IEnumerable<string> ShapeRules(LevelClass level, LevelId id)
    {
        var phases = level.dataLevel.Count;
        var (one, two, three) = (level.comboPalier1, level.comboPalier2, level.comboPalier3);
        // The order of the cases matters: the last world's boss must come before the general boss,
        // and the tutorial is what remains for the last case. With 10 phases, thresholds of 3, 6
        // and 9 hold, while 3, 6 and 10 do not.
        var (holds, rule) = id switch
        {
            { IsBoss: true, World: GameTables.WorldCount } => (phases is >= FewestLastBossPhases and <= MostLastBossPhases,
                $"the last boss has from {FewestLastBossPhases} to {MostLastBossPhases} phases"),
            { IsBoss: true } => (phases == MonstersOfAHost, $"a boss has {MonstersOfAHost} phases, one for each monster"),
            { HasStars: true } => (1 <= one && one < two && two < three && three < phases,
                "the thresholds rise from at least 1 to less than the number of phases"),
            { World: GameTables.WorldCount } => (phases >= FewestPhasesBeyondTheDoor && one >= 1 && two >= 1 && three >= 1,
                $"a level of the last world has at least {FewestPhasesBeyondTheDoor} phases and thresholds of at least 1"),
            _ => (phases == TutorialPhases && level.dataLevel[0].typeLancer == ThrowType.Bottom,
                $"the tutorial has {TutorialPhases} phases, the first from the bottom"),
        };
        return holds ? [] : [rule];
    }

    /// <summary>
    /// Only the phases go into the level that is written out for comparison, so two files that
    /// differ just in thresholds or power-ups still count as twins.
    /// </summary>
    static IEnumerable<string> Twins(Dictionary<LevelId, LevelClass> levels) => levels
        .GroupBy(level => LevelFile.Write(new LevelClass { dataLevel = level.Value.dataLevel }), level => LevelFile.PathOf(level.Key.Name))
        .Where(alike => alike.Count() > 1)
        .Select(alike => $"{string.Join(", ", alike)}: no two levels have the same phases.");

    /// <summary>
    /// The cast to int? makes the average of no phases null instead of an exception; the comparison
    /// is then false and that run of levels gives no fault.
    /// </summary>
    static IEnumerable<string> ThinCrowds(Dictionary<LevelId, LevelClass> levels) => Crowds
        .Where(crowd => crowd.Orvas > levels
            .Where(level => !level.Key.IsBoss && level.Key.Number >= crowd.First && level.Key.Number <= crowd.Last)
            .SelectMany(level => level.Value.dataLevel)
            .Average(phase => (int?)phase.listeBoule.Count))
        .Select(crowd => $"Levels {crowd.First} to {crowd.Last}: a phase has at least {crowd.Orvas} orvas on average.");
}
