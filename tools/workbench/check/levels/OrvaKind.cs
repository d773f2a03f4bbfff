/*
 * Lists kinds of orva and capsule, each with a test that recognises it on a ball. LevelCheck goes
 * through All to find a kind that comes too early or is absent from its first level, while
 * PhaseRules and PowerUpRules use the tests of Numbered and Coloured directly.
 */
using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>A kind of orva or of capsule, and the level whose first-time panel presents it.</summary>
sealed record OrvaKind(string Name, int FirstLevel, Func<Boule, bool> Includes)
{
    public static OrvaKind Numbered { get; } = new("numbered orva", 21, ball => ball.type is >= BallType.One and <= BallType.Five);

    public static OrvaKind Coloured { get; } = new("coloured orva", 66, ball => ball.type is >= BallType.Red and <= BallType.Blue);

    /// <summary>
    /// Must stay below Numbered and Coloured: static initialisers run in textual order, so above
    /// them it would take in nulls.
    /// </summary>
    public static IReadOnlyList<OrvaKind> All { get; } =
    [
        new("line capsule", 3, ball => ball.EL > 0),
        new("head capsule", 4, ball => ball.ET > 0),
        new("spinning orva", 11, ball => ball.type == BallType.Spin),
        Numbered,
        new("split orva", 36, ball => ball.type == BallType.Split),
        new("count-down", 51, ball => ball.chrono > 0),
        Coloured,
        new("stop-and-go orva", 81, ball => ball.type == BallType.StopAndGo),
        new("spike capsule", 96, ball => ball.EP > 0),
        new("key or lock", 111, ball => ball.type == BallType.Lock),
        new("switching orva", 126, ball => ball.type == BallType.Switching),
    ];
}
