/*
 * Lists the screens of the world maps, the challenge view, the medallion and the cartoon. Most
 * start on the map at a given level with edits to the player data, then wait or press towards the
 * wanted moment. Edits joined with + run from left to right, and several depend on that order.
 * Ends and Challenge make the screens that repeat per world and per challenge, while Replay
 * reaches the medallion through a lost level instead of the map.
 */
using Quorlix.Economy;
using Quorlix.Player;
using Quorlix.WorldMap;

namespace Quorlix.Workbench;

/// <summary>The world maps, the challenge view, the medallion and the cartoon.</summary>
static class MapScreens
{
    /// <summary>
    /// Passed to the charges and the moon as a time span, so the screens that show a countdown
    /// agree.
    /// </summary>
    static readonly TimeSpan AWhile = TimeSpan.FromMinutes(12);

    /// <summary>
    /// Where Won is joined to MixedResults it must come second. In gate-open the other order would
    /// let the loop in MixedResults run over level 15 and overwrite its result.
    /// </summary>
    public static IEnumerable<NamedScreen> All =>
    [
        .. Enumerable.Range(1, GameTables.WorldCount).SelectMany(Ends),
        new("map/dock", host => host.StartOnMap(39, MixedResults + host.Charges(3, AWhile)).Press("Level36").Wait(1)),
        new("map/dock-city", host => host.StartOnMap(83, MixedResults).Press("Level83").Wait(1)),
        new("map/dock-wild", host => host.StartOnMap(133, MixedResults).Press("Level132").Wait(1)),
        new("map/dock-beyond", host => host.StartOnMap(143).Press("Level143").Wait(1)),
        new("map/arrows", host => host.StartOnMap(39, MixedResults).Wait(1).Press(Key.Left).Press(Key.Left).Press(Key.Down).Wait(1)),

        // Left where the ninth marker would lie under the medallion.
        new("map/corner", host => host.StartOnMap(12, data => (data.scrollType[0], data.scrollValue[0]) = (0, 0.25f)).Wait(1)),
        new("map/gate-shut", host => host.StartOnMap(14, MixedResults).Wait(1)),
        new("map/gate-open", host => host.StartOnMap(15, MixedResults + Won(15)).Wait(1)),
        new("map/boss-asleep", host => host.StartOnMap(44, MixedResults).Wait(1)),
        new("map/unlock", host => host.StartOnMap(9, data => data.scrollType[0] = 8, data =>
            data.animCarteEtoiles = data.animCarteParcours = data.animCarteDeblocage = true)),
        new("map/medallion-opening", host => host.StartOnMap(12, host.Charges(0, AWhile))),
        new("map/medallion-open", host => host.StartOnMap(12, host.Charges(0, AWhile)).Wait(2.5)),
        new("map/medallion-gift", host =>
            host.StartOnMap(60, host.Charges(0) + (data => data.zadavGift[Gift.PlayCharges] = true)).Wait(2.5)),
        new("map/medallion-refill", host => host.StartOnMap(12, host.Charges(0)).Wait(2.5).Press("CoinButton")),
        new("map/medallion-help", host => host.StartOnMap(4, host.Charges(0) + (data => data.tutoMedaillonVu = false)).Wait(3)),
        new("map/medallion-lose-screen", host => Replay(host, isFirstTime: false)),
        new("map/medallion-lose-screen-help", host => Replay(host, isFirstTime: true)),
        new("map/refused", host => host.StartOnMap(12, host.Charges(0)).Press("Level12").Wait(2.5).Press("Go").Wait(0.15)),
        .. Enumerable.Range(1, GameTables.ChallengeCount).Select(Challenge),
        new("cartoon", host => Cartoon(host, 3.9)),
        new("cartoon/crash", host => Cartoon(host, 6.6)),
    ];

    /// <summary>
    /// Gives the levels already won a mix of results, so that a map shows the different markers
    /// together.
    /// </summary>
    static Action<PlayerData> MixedResults => data =>
    {
        // Starts at the second level and stops at the first one not won. Each entry is tested
        // before it is overwritten, so the new values cannot end the loop early. The results run
        // 4, 2, 0, 3, 1 and repeat: i = 1 gives 4 % 5 = 4 and i = 2 gives 7 % 5 = 2.
        for (var i = 1; data.progressList[i].IsWon; i++)
            data.progressList[i] = (Progress)((i * 3 + 1) % 5);
    };

    /// <summary>
    /// Levels count from one and the list from zero, so Won(15) writes entry 14.
    /// </summary>
    static Action<PlayerData> Won(int level) => data => data.progressList[level - 1] = Progress.Won;

    /// <summary>
    /// Three screens per world: its foot at the first level, its top with the last level won, and
    /// the same top once animFinMondeVu is set.
    /// </summary>
    static IEnumerable<NamedScreen> Ends(int world)
    {
        var last = GameTables.LastLevelOfWorld(world);
        yield return new($"map/{world}-foot", host => host.StartOnMap(GameTables.FirstLevelOfWorld[world - 1]).Wait(1));
        yield return new($"map/{world}-top", host => host.StartOnMap(last, Won(last) + AtBoss).Wait(1));
        // Differs from the top only by the flag, which tells the map that the world's ending has
        // been seen.
        yield return new($"map/{world}-freed", host =>
            host.StartOnMap(last, Won(last) + AtBoss + (data => data.animFinMondeVu[world - 1] = true)).Wait(1));

        // A negative scrollType names a stage instead of a level. The + 1 keeps stage 0 apart from
        // plain 0: stage 0 is stored as -1 and stage 3 as -4.
        void AtBoss(PlayerData data) => data.scrollType[world - 1] = -(GameTables.StageOf(last) + 1);
    }

    /// <summary>Between them, the challenges show every best run, with the moon and without.</summary>
    static NamedScreen Challenge(int number) => new($"challenge-map/{number:00}", host => host.StartOnChallenge(number,
        (number % 4 == 2 ? host.MoonSpent(AWhile) : null)
            + (data => data.sCprogress[number - 1] = (number - 1) % (ChallengeSection.Length + 1))).Wait(1.2));

    /// <summary>
    /// Loses a level begun with one charge and asks for a replay, which brings up the medallion
    /// over the lose screen. The help shows the first time only, hence the negated flag.
    /// </summary>
    static void Replay(Host host, bool isFirstTime) =>
        host.StartLevel(20, TestLevels.Plain(1), host.Charges(1) + (data => data.tutoMedaillonVu = !isFirstTime))
            .PlayAndLose().PressWhenReady("Replay").Wait(3);

    /// <summary>
    /// Starts the film over a running map; the seconds choose the moment in it, 3.9 for the plain
    /// view and 6.6 for the crash.
    /// </summary>
    static void Cartoon(Host host, double seconds)
    {
        host.StartOnMap(12);
        ShortFilm.Play();
        host.Wait(seconds);
    }
}
