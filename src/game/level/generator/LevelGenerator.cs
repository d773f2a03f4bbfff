using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>
/// Makes the daily challenge's level from a league and a seed. The order of the draws is part of what a seed means: moving one
/// changes every level.
/// </summary>
public sealed class LevelGenerator
{
    public const int LeagueCount = 4;

    /// <summary>The phases of a level.</summary>
    const int nbLancer = 20;
    const int FewestBalls = 3, MostFromCentre = 7;
    const int Charges = 3, MostCharges = 100;

    /// <summary>The weights of 0 to 3 special kinds in a phase.</summary>
    static readonly int[] probNbTypes = [1, 5, 5, 1];

    /// <summary>The weights of 0 to 4 kinds of capsule in a phase.</summary>
    static readonly int[] probNbTypesEncaps = [10, 10, 5, 1, 0];

    /// <summary>The weights of 1 to 8 capsules in a phase.</summary>
    static readonly int[] probNbTotEncapsGen = [1, 3, 10, 6, 4, 2, 1, 1];

    /// <summary>The weights of 0, 1, 2... more capsules of a kind.</summary>
    static readonly int[] probNbEncapsSupGen = [8, 15, 8, 5, 3, 2, 1, 1];

    static readonly League[] Leagues =
    [
        new(Kinds: 3, Capsules: 2, PowerUps: 3, Totals: [1, 2, 4, 10, 6, 2], HasSideThrows: false),
        new(Kinds: 5, Capsules: 3, PowerUps: 5, Totals: [1, 1, 2, 6, 10, 4], HasSideThrows: true),
        new(Kinds: 7, Capsules: 4, PowerUps: 7, Totals: [1, 1, 2, 4, 10, 10], HasSideThrows: true),
        new(Kinds: 7, Capsules: 4, PowerUps: 7, Totals: [1, 1, 1, 3, 10, 15], HasSideThrows: true),
    ];

    static readonly Kind[] Kinds =
    [
        new(BallType.Spin, Weight: 10, Fewest: 1, Extras: [8, 15, 8, 5, 3, 2, 1, 1]),
        new(BallType.One, Weight: 7, Fewest: 2, Extras: [6, 15, 4, 2]),
        new(BallType.Split, Weight: 6, Fewest: 1, Extras: [8, 15, 10, 5, 2, 1, 1, 1]),
        new(BallType.Red, Weight: 5, Fewest: 3, Extras: [8, 15, 8, 5, 3, 1]),
        new(BallType.StopAndGo, Weight: 6, Fewest: 1, Extras: [10, 15, 5, 5, 2, 1, 1, 1]),
        new(BallType.Lock, Weight: 6, Fewest: 2, Extras: [4, 15, 10, 5, 5, 2, 1, 1]),
        new(BallType.Switching, Weight: 7, Fewest: 1, Extras: [7, 15, 10, 8, 5, 2, 1, 1]),
    ];

    static readonly Capsule[] Capsules =
    [
        new(Weight: 10, Strengths: [10, 5, 2], (ball, strength) => ball with { EL = strength }),
        new(Weight: 10, Strengths: [10, 5, 2], (ball, strength) => ball with { ET = strength }),
        new(Weight: 5, Strengths: [5, 10, 10, 5, 2], (ball, strength) => ball with { chrono = strength }),
        new(Weight: 5, Strengths: [10, 5, 2], (ball, strength) => ball with { EP = strength }),
    ];

    /// <summary>The colours of the first two pairs of coloured orvas.</summary>
    static readonly BallType[][] ColourOrders =
    [
        [BallType.Red, BallType.Yellow], [BallType.Red, BallType.Blue], [BallType.Yellow, BallType.Red],
        [BallType.Yellow, BallType.Blue], [BallType.Blue, BallType.Red], [BallType.Blue, BallType.Yellow],
    ];

    readonly League league;
    readonly SubtractiveRandom random;

    LevelGenerator(League league, int seed) => (this.league, random) = (league, new SubtractiveRandom(seed));

    /// <param name="ligue">From 1 to 4: how many kinds there are to meet, and how large the phases grow.</param>
    public static LevelClass GenerateLevel(int ligue, int seed) => new LevelGenerator(Leagues[ligue - 1], seed).Level();

    /// <summary>The smallest entry, the last one aside unless it is alone.</summary>
    public static int MinValue(int[] input) => input.Take(Math.Max(1, input.Length - 1)).Min();

    LevelClass Level()
    {
        List<DataLancer> phases = [.. Enumerable.Range(0, nbLancer).Select(_ => Phase())];
        List<PowerUp> powerUps = [.. GameTables.PowerUpsInUnlockOrder.Take(league.PowerUps)];
        return new LevelClass
        {
            dataLevel = phases,

            // Out of reach: a daily challenge gives no stars.
            comboPalier1 = nbLancer + 1,
            comboPalier2 = nbLancer + 2,
            comboPalier3 = nbLancer + 3,
            bonusDroite = random.Take(powerUps),
            bonusGauche = random.Take(powerUps),
            nbBonusDroiteDefault = Charges,
            nbBonusGaucheDefault = Charges,
            nbBonusDroiteMax = MostCharges,
            nbBonusGaucheMax = MostCharges,
        };
    }

    DataLancer Phase()
    {
        Boule[] balls = [.. Types().Select(type => new Boule { type = type })];
        GiveCapsules(balls.AsSpan(0, balls.Count(ball => ball.type != BallType.Black)));

        var key = Array.FindIndex(balls, ball => ball.type == BallType.Lock);
        for (var i = 0; i < balls.Length; i++)
        {
            balls[i] = balls[i].type switch
            {
                BallType.Switching => balls[i] with { isDangerous = random.Next(1, 3) == 1 },
                BallType.Split => balls[i] with { divisibilite = random.Next(1, 5) == 1 ? 2 : 1 },
                _ => balls[i] with { isKey = i == key },
            };
        }

        return new DataLancer { typeLancer = Throw(balls.Length), listeBoule = balls };
    }

    /// <summary>The special kinds as they were drawn, then the white orvas, then the black ones.</summary>
    List<BallType> Types()
    {
        var weights = Kinds.Take(league.Kinds).Select(kind => kind.Weight);
        var kinds = Array.ConvertAll(random.Weighted(weights, count: random.Weighted(probNbTypes)), index => Kinds[index]);
        var counts = Array.ConvertAll(kinds, kind => kind.Fewest);
        var reserved = counts.Sum();
        var total = FewestBalls + random.Weighted(league.Totals.Select((weight, index) => FewestBalls + index < reserved ? 0 : weight));
        for (var i = 0; i < kinds.Length && counts.Sum() < total; i++)
            counts[i] += random.Weighted(kinds[i].Extras.Take(total - counts.Sum() + 1));

        var (whites, blacks) = (kinds.Length == 0 ? 1 : 0, 0);
        while (counts.Sum() + whites + blacks < total)
        {
            if (random.Next(0, 2) == 0)
                whites++;
            else
                blacks++;
        }

        var colours = ColourOrders[random.Next(0, ColourOrders.Length)];
        return
        [
            .. kinds.SelectMany((kind, i) => Enumerable.Range(0, counts[i]).Select(rank => Member(kind, rank, colours))),
            .. Enumerable.Repeat(BallType.White, whites),
            .. Enumerable.Repeat(BallType.Black, blacks),
        ];
    }

    BallType Member(Kind kind, int rank, BallType[] colours) => kind.First switch
    {
        BallType.One => BallType.One + rank,
        BallType.Red => rank / 2 < colours.Length ? colours[rank / 2] : (BallType)random.Next((int)BallType.Red, (int)BallType.Blue + 1),
        _ => kind.First,
    };

    void GiveCapsules(Span<Boule> wearers)
    {
        // With no kind drawn, the total and the places are drawn all the same, and then nothing is worn.
        var room = wearers.Length;
        var kindCount = random.Weighted(probNbTypesEncaps.Take(Math.Min(league.Capsules, room) + 1));
        var kinds = random.Weighted(Capsules.Take(league.Capsules).Select(capsule => capsule.Weight), kindCount);
        var total = 1 + random.Weighted(probNbTotEncapsGen.Take(room).Select((weight, index) => index + 1 < kindCount ? 0 : weight));
        int[] counts = [.. Enumerable.Repeat(1, kindCount)];
        for (var i = 0; i < kindCount && counts.Sum() < total; i++)
            counts[i] += random.Weighted(probNbEncapsSupGen.Take(total - counts.Sum() + 1));

        // A place is drawn for the whole total, even where the kinds have not used it up.
        List<int> free = [.. Enumerable.Range(0, room)];
        Queue<int> places = new(Enumerable.Range(0, total).Select(_ => random.Take(free)));
        foreach (var capsule in kinds.SelectMany((kind, i) => Enumerable.Repeat(Capsules[kind], counts[i])))
        {
            ref var ball = ref wearers[places.Dequeue()];
            ball = capsule.Wrap(ball, 1 + random.Weighted(capsule.Strengths));
        }
    }

    ThrowType Throw(int balls)
    {
        var faces = balls > MostFromCentre ? 3 : 6;
        var roll = random.Next(1, faces + 1);
        return roll == faces && league.HasSideThrows ? ThrowType.Sides : roll >= 5 ? ThrowType.Centre : ThrowType.Bottom;
    }

    /// <summary>A league has the first so many kinds, capsules and power-ups. Its totals weigh phases of 3 to 8 orvas.</summary>
    sealed record League(int Kinds, int Capsules, int PowerUps, int[] Totals, bool HasSideThrows);

    /// <summary>A special kind of orva, by its first type. Its extras weigh 0, 1, 2... orvas above the fewest.</summary>
    sealed record Kind(BallType First, int Weight, int Fewest, int[] Extras);

    /// <summary>A capsule or the count-down. Its strengths weigh levels 1, 2, 3...</summary>
    sealed record Capsule(int Weight, int[] Strengths, Func<Boule, int, Boule> Wrap);
}
