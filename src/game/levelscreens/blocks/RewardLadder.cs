using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.LevelScreens;

/// <summary>Where a total stands among the objectives that earn the cards of one <see cref="CardKind"/>.</summary>
readonly record struct RewardLadder(int Kind, int Total, int LastReached)
{
    /// <summary>Every objective has been reached.</summary>
    public bool IsExhausted => LastReached >= GameTables.starObjectifs[Kind].Length - 1;

    /// <summary>What has been won since the last objective.</summary>
    public int Obtained => Total - Floor;

    /// <summary>From the last objective to the next.</summary>
    public int Needed => GameTables.starObjectifs[Kind][LastReached + 1] - Floor;

    public int Missing => Needed - Obtained;

    int Floor => LastReached < 0 ? 0 : GameTables.starObjectifs[Kind][LastReached];

    /// <summary>An objective counts as reached even before it is announced, since the notices announce one at a time.</summary>
    public static RewardLadder Of(int kind)
    {
        var data = PlayDataSP.control;
        var total = data.RewardTotal(kind);
        var reached = GameTables.starObjectifs[kind].Count(objective => objective <= total) - 1;
        return new(kind, total, Math.Max(data.rewardNotif[kind], reached));
    }

    public static Picture IconOf(int kind) => kind switch
    {
        CardKind.Stars => Icons.Star,
        CardKind.Perfects => Icons.Perfect,
        _ => Icons.SuperStar,
    };

    public RewardLadder PlusOne() =>
        this with { Total = Total + 1, LastReached = LastReached + (!IsExhausted && Missing == 1 ? 1 : 0) };
}
