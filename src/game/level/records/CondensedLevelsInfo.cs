using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>The summary of every level. It is worked out from the level files, so it cannot disagree with them.</summary>
public sealed class CondensedLevelsInfo
{
    /// <summary>The share of a level's orvas that must ask for a skill before the level is said to be about it.</summary>
    const float TellingShare = 0.2f;

    static readonly (LevelType Type, Func<Boule, bool> AskedBy)[] Skills =
    [
        (LevelType.Order, ball => IsNumbered(ball) || IsColoured(ball) || ball.type == BallType.Lock),
        (LevelType.Danger, ball => ball.type == BallType.Black || ball.EP > 0),
        (LevelType.Timing, ball => ball.chrono > 0 || ball.type is BallType.Spin or BallType.StopAndGo or BallType.Switching),
        (LevelType.Juggling, ball => ball.EL > 0 || ball.ET > 0 || ball.type == BallType.Split),
    ];

    /// <summary>By level number minus one.</summary>
    public required IReadOnlyList<ContenuBoules> infoLevels { get; init; }

    public static CondensedLevelsInfo Load(IContent content) =>
        new() { infoLevels = [.. Enumerable.Range(1, GameTables.LevelCount).Select(number => Of(content, number))] };

    /// <summary>The entry of one level, without reading the others.</summary>
    public static ContenuBoules Of(IContent content, int number) => Summarise(LevelFile.Load(content, LevelFile.NameOf(number)), number);

    public static ContenuBoules Summarise(LevelClass level, int number)
    {
        var balls = level.dataLevel.SelectMany(phase => phase.listeBoule).ToList();
        bool Has(BallType type) => balls.Exists(ball => ball.type == type);
        return new ContenuBoules
        {
            bonusDroite = level.bonusDroite,
            bonusGauche = level.bonusGauche,
            presenceB = Has(BallType.White),
            presenceN = Has(BallType.Black),
            presenceL = balls.Exists(ball => ball.EL > 0),
            presenceT = balls.Exists(ball => ball.ET > 0),
            presenceP = balls.Exists(ball => ball.EP > 0),
            presenceC = balls.Exists(ball => ball.chrono > 0),
            presenceE = balls.Exists(IsColoured),
            presence3 = balls.Exists(IsNumbered),
            presenceS = Has(BallType.Spin),
            presenceD = Has(BallType.Split),
            presenceF = Has(BallType.StopAndGo),
            presenceK = Has(BallType.Lock),
            presenceM = Has(BallType.Switching),
            levelType = TypeOf(balls),
            persoDock = GameTables.WorldOf(number) - 1,
        };
    }

    /// <summary>The one or two skills most asked for, as digits. With none it is 0, a harvest.</summary>
    static int TypeOf(List<Boule> balls) => Skills
        .Select(skill => (skill.Type, Count: balls.Count(skill.AskedBy)))
        .Where(skill => skill.Count >= TellingShare * balls.Count)
        .OrderByDescending(skill => skill.Count)
        .Take(2)
        .Aggregate(0, (digits, skill) => 10 * digits + (int)skill.Type);

    static bool IsNumbered(Boule ball) => ball.type is >= BallType.One and <= BallType.Five;

    static bool IsColoured(Boule ball) => ball.type is >= BallType.Red and <= BallType.Blue;
}
