using System.Collections.Immutable;
using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>The five levels in a row that make a challenge.</summary>
/// <param name="Number">From 1 to 26.</param>
public readonly record struct ChallengeSection(int Number)
{
    public const int Length = 5;

    /// <summary>The first challenges come before the second power-up.</summary>
    const int LastWithOnePowerUp = 2;

    /// <summary>The height of each section's middle on its world's map.</summary>
    static readonly ImmutableArray<float> posYSCSections =
    [
        884, 1125, 1673, 2049, 2310, 2887, 3066, 3411,
        326, 760, 1044, 1616, 1876, 2274, 2846, 3138, 3469,
        413, 770, 975, 1470, 1868, 2058, 2643, 2982, 3249,
    ];

    public int FirstLevel => Length * Number + 1;

    public IEnumerable<int> Levels => Enumerable.Range(FirstLevel, Length);

    public float Centre => posYSCSections[Number - 1];

    public int World => GameTables.WorldOf(FirstLevel);

    public MapLayout Layout => MapLayout.Of(World);

    public bool HasLeftPowerUp => Number > LastWithOnePowerUp;
}
