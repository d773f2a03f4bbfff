using System.Collections.Immutable;

namespace Quorlix.Player;

/// <summary>The fixed shape of the game: where stages and worlds end, and at which level or total each thing comes.</summary>
public static class GameTables
{
    public const int LevelCount = 149;
    public const int WorldCount = 4;
    public const int StageCount = 11;
    public const int ChallengeCount = 26;
    public const int PowerUpCount = 7;
    public const int CardKindCount = 3;
    public const int PuzzleSlots = 12;

    /// <summary>What turning a card over adds to its entry in <see cref="PlayerData.cardsInfo"/>.</summary>
    public const int CardTurned = 60;
    public const int MaxPlayCharges = 5;
    public const int Lives = 3;
    public const int StartingCoins = 10;
    public const int OrvasPerCoin = 250, OrvasPerCoinWithBibu = 125;

    /// <summary>The last level of each stage, then a bound above every level, so that a search always stops.</summary>
    public static readonly ImmutableArray<int> levelPrePalier = [5, 15, 30, 45, 60, 75, 90, 105, 120, 135, 149, 1000];

    public static readonly ImmutableArray<int> FirstLevelOfWorld = [1, 46, 91, 136];

    /// <summary>The special offer that the boss of each world but the last arms.</summary>
    public static readonly ImmutableArray<int> WorldOffers = [2, 5, 8];

    /// <summary>The totals that earn a card, by <see cref="CardKind"/>.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> starObjectifs =
    [
        [
            15, 25, 35, 45, 55, 65, 75, 85, 95, 105, 115, 124, 133, 142, 151, 160, 169, 178, 187, 196, 205, 214, 223,
            232, 241, 250, 258, 266, 274, 282, 290, 298, 306, 314, 322, 330, 338, 346, 354, 362, 370, 378, 386, 394, 402,
        ],
        [6, 12, 18, 24, 29, 34, 39, 44, 49, 54, 59, 64, 69, 74, 79, 84, 89, 94, 99, 104, 109, 114, 119, 124, 129, 134],
        [2, 4, 6, 8, 10, 12, 14, 16, 18, 20, 22, 24, 26],
    ];

    /// <summary>The level tied to each discovery, by <see cref="DiscoveryGroup"/>.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> decouvNiveau =
    [
        [1, 46, 91],
        [1, 6, 46, 61, 76, 91, 106],
        [1, 1, 3, 5, 12, 25, 35, 50, 70, 80, 100, 115, 130],
        [6, 16, 31, 61, 76, 106, 121],
    ];

    /// <summary>The level whose first win opens each group of challenges: 1 and 2, then three at a time.</summary>
    public static readonly ImmutableArray<int> sCDebloqueLevels = [25, 40, 55, 70, 85, 100, 115, 130, 136];

    /// <summary>The level of each entry of <see cref="PlayerData.ecranScreenInVu"/>.</summary>
    public static readonly ImmutableArray<int> StartScreenPanelLevels = [6, 7, 12, 14, 16];

    /// <summary>The level of each entry of <see cref="PlayerData.ecranDebutVu"/>.</summary>
    public static readonly ImmutableArray<int> FirstTimePanelLevels = [2, 3, 4, 5, 6, 11, 16, 21, 36, 51, 66, 81, 96, 111, 126];

    /// <summary>The level of each entry of <see cref="PlayerData.ecranSageVu"/>.</summary>
    public static readonly ImmutableArray<int> SagePanelLevels = [3, 8, 13, 22, 38, 67, 112];

    /// <summary>The order in which the gates give the power-ups, which is that of the masteries, puzzles and discoveries.</summary>
    public static readonly ImmutableArray<PowerUp> PowerUpsInUnlockOrder =
        [PowerUp.Wave, PowerUp.Freeze, PowerUp.CapsuleRemoval, PowerUp.CountdownReset, PowerUp.FixedLine, PowerUp.Protect, PowerUp.Blast];

    /// <summary>The world of a level, from 1.</summary>
    public static int WorldOf(int level) => Math.Max(1, FirstLevelOfWorld.Count(first => first <= level));

    /// <summary>The stage of a level, from 0.</summary>
    public static int StageOf(int level) => levelPrePalier.Count(last => last < level);

    public static int LastLevelOfWorld(int world) => world < WorldCount ? FirstLevelOfWorld[world] - 1 : LevelCount;
}
