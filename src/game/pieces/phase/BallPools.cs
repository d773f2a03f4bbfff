using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Pieces;

/// <summary>For each kind, as many orvas as the most demanding phase of the level can need, so that none is made during play.</summary>
public sealed class BallPools
{
    readonly Dictionary<BallType, BouleScript[]> pool = [];
    readonly Dictionary<BallType, int> taken = [];

    public BallPools(IReadOnlyList<DataLancer> phases, Func<BallType, BouleScript> create)
    {
        foreach (var type in Enum.GetValues<BallType>())
        {
            // A split orva ends as two to the power of its level.
            var nbMax = phases.Max(phase => phase.listeBoule.Where(ball => ball.type == type).Sum(ball => 1 << ball.divisibilite));
            pool[type] = [.. Enumerable.Repeat(type, nbMax).Select(create)];
        }
    }

    /// <summary>The next orva of a kind that this attempt has not used.</summary>
    public BouleScript Take(BallType type) => pool[type][(taken[type] = taken.GetValueOrDefault(type) + 1) - 1];

    public void TakeAllBack() => taken.Clear();
}
