/*
 * Checks the two power-up slots of a level, right and left, first by themselves and then against
 * Table. Each row of Table gives the level where a power-up first appears and a test for a phase
 * in which it has a use. LevelCheck puts the file's path before each text returned.
 */
using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>Which power-ups a level may offer, and how many charges.</summary>
static class PowerUpRules
{
    /// <summary>
    /// The row for Freeze must stay second, as BrokenBy reads its first level through Table[1].
    /// </summary>
    static readonly Terms[] Table =
    [
        new(PowerUp.Wave, 6, "any orva", _ => true),
        new(PowerUp.Freeze, 16, "a black orva", HasBlack),
        new(PowerUp.CapsuleRemoval, 31, "a capsule", phase => phase.listeBoule.Any(ball => ball.EL + ball.EP + ball.ET > 0)),
        new(PowerUp.CountdownReset, 61, "a count-down", phase => phase.listeBoule.Any(ball => ball.chrono > 0)),
        new(PowerUp.FixedLine, 76, "any orva", _ => true),
        new(PowerUp.Protect, 106, "two numbers or two colours",
            phase => HasTwo(phase, OrvaKind.Numbered) || HasTwo(phase, OrvaKind.Coloured)),
        new(PowerUp.Blast, 121, "a black orva", HasBlack),
    ];

    public static IEnumerable<string> BrokenBy(LevelClass level, LevelId id)
    {
        (PowerUp Kind, int Default, int Most)[] slots =
        [
            (level.bonusDroite, level.nbBonusDroiteDefault, level.nbBonusDroiteMax),
            (level.bonusGauche, level.nbBonusGaucheDefault, level.nbBonusGaucheMax),
        ];

        if (slots.Any(slot => !Enum.IsDefined(slot.Kind)))
            yield return "a power-up is from 0 to 7";
        if (level.bonusDroite == level.bonusGauche && level.bonusDroite != PowerUp.None)
            yield return "the two power-ups differ";
        if (slots.Any(slot => slot.Kind == PowerUp.None && (slot.Default, slot.Most) != (0, 0)))
            yield return "an empty slot has a default and a maximum of 0";
        // A default of 1 with a maximum of 2 holds; 1 with 1 does not.
        if (slots.Any(slot => slot.Kind != PowerUp.None && (slot.Default < 1 || slot.Most <= slot.Default)))
            yield return "a power-up has a default of at least 1 and a maximum above it";

        // The swipe lesson shows one thumb, and the lesson of the second power-up shows these two.
        if (GameTables.StageOf(id.Number) == 1 && level.bonusDroite != PowerUp.Wave)
            yield return "the second stage has the wave on the right";
        if (id.Number == Table[1].FirstLevel && slots.All(slot => slot.Kind != PowerUp.Wave))
            yield return "the first freeze comes with the wave";

        foreach (var (kind, firstLevel, need, hasUse) in Table)
        {
            var isOffered = slots.Any(slot => slot.Kind == kind);
            // For Freeze at 16, offering it in level 15 and leaving it out of level 16 are both
            // faults; from level 17 on this rule leaves it optional.
            if (isOffered ? id.Number < firstLevel : id.Number == firstLevel)
                yield return $"the power-up {kind} comes first in level {firstLevel}";
            // One phase with a use for it is enough for the whole level.
            if (isOffered && !level.dataLevel.Any(hasUse))
                yield return $"the power-up {kind} needs a phase with {need}";
        }
    }

    static bool HasBlack(DataLancer phase) => phase.listeBoule.Any(ball => ball.type == BallType.Black);

    /// <summary>
    /// Counts different types, so two orvas of type Three make only one. A number and a colour do
    /// not add up, since each kind is counted in its own call.
    /// </summary>
    static bool HasTwo(DataLancer phase, OrvaKind kind) => phase.listeBoule.Where(kind.Includes).DistinctBy(ball => ball.type).Count() >= 2;

    sealed record Terms(PowerUp Kind, int FirstLevel, string Need, Func<DataLancer, bool> HasUse);
}
