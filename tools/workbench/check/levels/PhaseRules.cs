/*
 * Tests one phase against two tables of rules, one for the phase as a whole and one for each orva
 * in it. BrokenBy returns the texts of the broken rules, which LevelCheck puts after the file and
 * phase. A text states what should hold, and a rule on orvas is given once however many break it.
 */
using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>What every phase must keep to, so that it can be thrown, drawn and won.</summary>
static class PhaseRules
{
    const int MostOrvas = 8;
    const int MostFromCentre = 7;
    const int ThickestCapsule = 3;
    const int LongestCountDown = 5;

    static readonly (string Rule, Func<DataLancer, bool> Holds)[] OfPhase =
    [
        ("the throw is from the bottom (0), the sides (1) or the centre (2)", phase => Enum.IsDefined(phase.typeLancer)),
        ("a phase has a catchable orva", phase => phase.listeBoule.Any(ball => ball.type != BallType.Black)),
        ($"a phase has at most {MostOrvas} orvas, or {MostFromCentre} from the centre",
            phase => phase.listeBoule.Count <= (phase.typeLancer == ThrowType.Centre ? MostFromCentre : MostOrvas)),
        ("numbers run from 1 without a gap, and only 5 may repeat", CountsUp),
        ("locked orvas have exactly one key", HasOneKey),
    ];

    /// <summary>
    /// Zero stands for absent in EL, EP, ET and chrono, so the tests let it pass though the texts
    /// start at 1. A line capsule of level 2 needs a count-down of at least 3, or none.
    /// </summary>
    static readonly (string Rule, Func<Boule, bool> Holds)[] OfOrva =
    [
        ("the type is from 0 to 14", ball => Enum.IsDefined(ball.type)),
        ("a black orva carries nothing", ball => ball.type != BallType.Black || (ball.EL, ball.EP, ball.ET, ball.chrono) == (0, 0, 0, 0)),
        ("an orva has one kind of capsule at most", ball => Capsules(ball).Count(level => level != 0) <= 1),
        ($"a capsule's level is from 1 to {ThickestCapsule}", ball => Capsules(ball).All(level => level is >= 0 and <= ThickestCapsule)),
        ($"a count-down is from 1 to {LongestCountDown}", ball => ball.chrono is >= 0 and <= LongestCountDown),
        ("a count-down exceeds the line or spike capsule", ball => ball.chrono == 0 || ball.chrono > Math.Max(ball.EL, ball.EP)),
        ("a switching orva that starts black has a count-down of at least 2", ball => !ball.isDangerous || ball.chrono != 1),
        ("divisibilite is 1 or 2 on a split orva, and 0 on any other",
            ball => ball.type == BallType.Split ? ball.divisibilite is 1 or 2 : ball.divisibilite == 0),
        ("only a switching orva is dangerous", ball => !ball.isDangerous || ball.type == BallType.Switching),
        ("only an orva of type 14 is a key", ball => !ball.isKey || ball.type == BallType.Lock),
    ];

    /// <summary>
    /// A phase without orvas passes the whole second table, but fails the first for want of a
    /// catchable orva.
    /// </summary>
    public static IEnumerable<string> BrokenBy(DataLancer phase) =>
    [
        .. OfPhase.Where(rule => !rule.Holds(phase)).Select(rule => rule.Rule),
        .. OfOrva.Where(rule => !phase.listeBoule.All(rule.Holds)).Select(rule => rule.Rule),
    ];

    static int[] Capsules(Boule ball) => [ball.EL, ball.EP, ball.ET];

    /// <summary>
    /// Sorts the numbers and compares each with its place, capped at 5: 1, 2, 3, 4, 5, 5 holds,
    /// while 1, 2, 5 fails at the third place, where 3 is due. A phase without numbers holds too.
    /// </summary>
    static bool CountsUp(DataLancer phase) => phase.listeBoule
        .Where(OrvaKind.Numbered.Includes)
        .Select(ball => (int)ball.type)
        .Order()
        .Index()
        .All(number => number.Item == Math.Min(number.Index + 1, (int)BallType.Five));

    /// <summary>
    /// Without an orva of type Lock no key is asked for.
    /// </summary>
    static bool HasOneKey(DataLancer phase) =>
        phase.listeBoule.All(ball => ball.type != BallType.Lock) || phase.listeBoule.Count(ball => ball.isKey) == 1;
}
