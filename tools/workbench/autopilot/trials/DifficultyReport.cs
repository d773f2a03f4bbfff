/*
 * Formats surveys as table lines and lists where they miss the difficulty limits set here. Lines
 * gives a row for each survey and then the world averages; Faults joins the limits on single
 * surveys with the comparison of worlds. Both are worked out anew at each access, from the surveys
 * in the order given.
 */
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>The surveys of many levels as a table, held against what the game asks of its difficulty.</summary>
public sealed class DifficultyReport(IReadOnlyList<Survey> surveys)
{
    const double ExpertFloor = 0.5;
    const double ExpertFloorInWorldOne = 0.8;
    const double CasualFloorAtFirst = 0.9;
    const int LastGentleLevel = 10;

    public IEnumerable<string> Lines =>
    [
        "level     skill    won  flawless  throws  hardest phase",
        .. surveys.Select(Line),
        .. Skill.All.SelectMany(skill => ByWorld(skill).Select(world => $"world {world.World}   {skill.Name,-6} {world.Rate,5:0%}")),
    ];

    public IEnumerable<string> Faults => [.. surveys.SelectMany(FaultsOf), .. FlatWorlds()];

    static string Line(Survey survey)
    {
        // The lowest rate wins, and the earliest phase on a tie. Line leaves the phase out when
        // even that one is at 100%.
        var (phase, rate) = survey.PhaseRates.MinBy(each => each.Rate);
        return $"{survey.Trial.Name,-9} {survey.Skill.Name,-6} {survey.WinRate,5:0%} {survey.FlawlessRate,9:0%} {survey.ThrowRate,7:0%}"
            + (rate < 1 ? $" {phase,7}: {rate,4:0%}" : "");
    }

    static IEnumerable<string> FaultsOf(Survey survey)
    {
        var level = survey.Trial.Level;
        if (survey.Skill == Skill.Casual)
        {
            // The casual player is judged by whole plays and only up to level 10; a rate of
            // exactly 90% passes.
            return level.Number <= LastGentleLevel && survey.WinRate < CasualFloorAtFirst
                ? [$"{level.Name}: the casual player wins {survey.WinRate:0%} of his plays, under {CasualFloorAtFirst:0%}."]
                : [];
        }

        // The expert is judged by throws within a phase, so a level can win often enough overall
        // and still be reported for one hard phase.
        var floor = level.World == 1 ? ExpertFloorInWorldOne : ExpertFloor;
        var hardPhases = survey.PhaseRates
            .Where(each => each.Rate < floor)
            .Select(each => $"{level.Name}, phase {each.Phase}: the expert wins {each.Rate:0%} of his throws, under {floor:0%}.");

        // A phase that he never reached has no rate.
        return survey.WinRate > 0 ? hardPhases : hardPhases.Append($"{level.Name}: the expert never wins.");
    }

    /// <summary>The average win rate of each world's levels, without its boss.</summary>
    List<(int World, double Rate)> ByWorld(Skill skill) =>
    [
        .. surveys
            .Where(survey => survey.Skill == skill && !survey.Trial.Level.IsBoss)
            .GroupBy(survey => survey.Trial.Level.World, (world, levels) => (world, levels.Average(survey => survey.WinRate))),
    ];

    /// <summary>Worlds are compared only when all their levels were played.</summary>
    IEnumerable<string> FlatWorlds()
    {
        if (surveys.Count(survey => survey.Skill == Skill.Casual && !survey.Trial.Level.IsBoss) < GameTables.LevelCount)
            return [];

        // Groups come in the order in which their worlds first appear, so the surveys must run
        // from world to world for neighbours to be compared. Equal rates count as flat: 70%, 60%,
        // 60% reports the third.
        var worlds = ByWorld(Skill.Casual);
        return worlds.Zip(worlds.Skip(1))
            .Where(pair => pair.Second.Rate >= pair.First.Rate)
            .Select(pair => $"World {pair.Second.World} is no harder than the one before for the casual player.");
    }
}
