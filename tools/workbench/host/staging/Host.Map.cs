using Quorlix.Player;
using Quorlix.Services;
using Quorlix.WorldMap;

namespace Quorlix.Workbench;

public sealed partial class Host
{
    /// <summary>Opens the map on the newest level of a veteran.</summary>
    public Host StartOnMap(int level, Action<PlayerData>? player = null, Action<PlayDataSP>? prepare = null) =>
        StartIn(SceneName.WorldMap, Saves.Veteran(level) + player, prepare);

    /// <summary>Opens the challenge view, for a player who has reached the last world.</summary>
    public Host StartOnChallenge(int number, Action<PlayerData>? player = null) => StartOnMap(GameTables.LevelCount, player, data =>
    {
        (data.sCMode, data.sCCurrentSection) = (true, number);
        data.currentWorldNumber = new ChallengeSection(number).World;
    });

    /// <summary>A player who has so many play charges left, and began to wait for the next so long ago.</summary>
    public Action<PlayerData> Charges(int left, TimeSpan waited = default) =>
        data => (data.nbFuel, data.refDate) = (left, Machine.Clock.GetUtcNow().UtcDateTime - waited);

    /// <summary>A player who spent the challenges' moon so long ago.</summary>
    public Action<PlayerData> MoonSpent(TimeSpan waited = default) =>
        data => (data.nbFuelSC, data.refDateSC) = (0, Machine.Clock.GetUtcNow().UtcDateTime - waited);
}
