/*
 * Builds the screens around a play as named recipes, each starting a level or challenge step on a
 * Host and, for results, playing it to a win or loss. Delegates on PlayerData set up the player
 * that a screen needs, and they are handed over with the start call. Recipes that end without a
 * Wait catch a screen as it arrives, while the others let it settle.
 */
using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>What comes before and after a play: the start, win and lose screens, their overlays and the stage panel.</summary>
public static class LevelScreenScreens
{
    /// <summary>
    /// Shared by the win, lose and challenge recipes, which pass it with different level numbers so
    /// that the content played stays the same.
    /// </summary>
    static readonly LevelClass Short = TestLevels.Plain(3);

    /// <summary>
    /// An overlay's place in StartScreenPanelLevels is also its index in ecranScreenInVu: for index
    /// 2, the flags from 2 to the end are cleared and 0 and 1 keep their values. Reordering that
    /// table therefore changes which overlays count as seen. Stage names count from 1, so stage 0
    /// becomes level/stage-01.
    /// </summary>
    public static IEnumerable<NamedScreen> All =>
    [
        new("level/start-first", host => host.StartLevel(2, player: data => Array.Fill(data.ecranScreenInVu, false)).Wait(1.5)),
        new("level/start", host =>
            host.StartLevel(28, player: data => (data.progressList[27], data.nbBouclier) = (Progress.TwoStars, 3)).Wait(1.5)),
        new("level/start-arriving", host => host.StartLevel(68, player: Mastered)),
        new("level/start-mastered", host => host.StartLevel(130, player: Mastered + Gifted(130)).Wait(1).Press("BlocComboDoubler").Wait(1)),
        new("level/start-beyond", host => host.StartLevel(143).Wait(1.5)),
        new("level/play-pressed", host => host.StartLevel(50).Wait(1.5).Press("Play")),
        new("level/win-counting", host => host.StartLevel(20, Short).PlayAndWin()),
        new("level/win-perfect", host => host.StartLevel(20, Short, FarFromACard).PlayAndWin().Wait(4.5)),
        new("level/win", WinAndRate),
        new("level/win-beyond", host => host.StartLevel(140, Short).PlayAndWin(misses: 1).Wait(2)),
        new("level/lose", host => host.StartLevel(80, Short).PlayAndLose().Wait(1.5)),
        new("level/lose-medallion", host => host.StartLevel(100, Short, host.Charges(1)).PlayAndLose().PressWhenReady("Replay").Wait(2.5)),
        new("level/challenge-start", host => host.StartChallengeStep(21, 2, Short).Wait(1.5)),
        new("level/challenge-win", host => host.StartChallengeStep(9, 2, Short).PlayAndWin().Wait(2.4)),
        new("level/challenge-finishing", host => host.StartChallengeStep(3, 4, Short).PlayAndWin()),
        new("level/challenge-finished", host => host.StartChallengeStep(3, 4, Short).PlayAndWin().Wait(5.1)),
        new("level/challenge-lose", host => host.StartChallengeStep(3, 3, Short).PlayAndLose().Wait(1.6)),
        .. GameTables.StartScreenPanelLevels.Select((level, index) => new NamedScreen($"level/overlay-{level:00}", host =>
            host.StartLevel(level, player: data =>
                Array.Fill(data.ecranScreenInVu, false, index, data.ecranScreenInVu.Length - index)).Wait(1.6))),
        .. Enumerable.Range(0, GameTables.StageCount).Select(stage =>
            new NamedScreen($"level/stage-{stage + 1:00}", host => StagePanel(host, stage).Wait(2.4))),
        new("level/stage-opening", host => StagePanel(host, 1)),
    ];

    static Action<PlayerData> Mastered => data => Array.Fill(data.maitriseBonus, true);

    /// <summary>Has just earned a card for his stars, so that no notice comes over the next win.</summary>
    static Action<PlayerData> FarFromACard => data =>
    {
        // Falls back to zero when the reward count lies past the end of the objectives.
        var lastObjective = GameTables.starObjectifs[CardKind.Stars].ElementAtOrDefault(data.rewardNotif[CardKind.Stars]);
        // Takes off only the surplus over that objective: with a total of 47 and an objective of
        // 40, cristaux drops by 7.
        data.cristaux -= data.RewardTotal(CardKind.Stars) - lastObjective;
    };

    /// <summary>
    /// Levels count from 1 but progressList from 0, so level 130 writes entry 129. Added to
    /// Mastered with +, it runs second on the same data.
    /// </summary>
    static Action<PlayerData> Gifted(int level) => data =>
        (data.progressList[level - 1], data.zadavGift[Gift.Shield], data.nbComboX2) = (Progress.Perfect, true, 12);

    static void WinAndRate(Host host)
    {
        // Set before the level starts, so that the server already counts as configured when the
        // win screen comes up.
        host.Machine.Server.IsConfigured = true;
        host.StartLevel(57, Short, FarFromACard).PlayAndWin(misses: 1).Wait(3.5);
    }

    static Host StagePanel(Host host, int stage)
    {
        // The stage indexes levelPrePalier, so winning that level is what brings up the stage
        // panel. Waiting for the panel itself, not for a fixed time, lets callers time their own
        // Wait from its appearance.
        host.StartLevel(GameTables.levelPrePalier[stage], TestLevels.Plain(1), FarFromACard).PlayAndWin()
            .WaitUntil(() => host.IsShown("PanPalierDebloque"));
        return host;
    }
}
