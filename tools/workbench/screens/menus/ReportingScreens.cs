/*
 * Lists the notices, the photos and the pop-ups about reminders and sharing. Notices come from
 * News, which starts on the map with data that has something to announce and returns once the
 * panel is up. Photos mostly come from Win, which plays a level to its end and presses Share when
 * the button is ready. Pop-ups that have no button to press are opened directly by Over, or built
 * as a component by Ask.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;

namespace Quorlix.Workbench;

/// <summary>The notices, the photos and the pop-ups about reminders and sharing.</summary>
static class ReportingScreens
{
    /// <summary>
    /// The number of screens made, one per page of the discoveries notice.
    /// </summary>
    const int DiscoveryPages = 10;

    /// <summary>
    /// One short level shared by the photo screens and the bibu notice, as they need only its
    /// ending.
    /// </summary>
    static readonly LevelClass Short = TestLevels.Plain(2);

    public static IEnumerable<NamedScreen> All =>
    [
        new("notice/arriving", host => Rewards(host)),
        new("notice/rewards", host => Rewards(host).Wait(2.4)),
        new("notice/challenge", host => Rewards(host).Wait(1).Press("NoticeOk").Wait(1.5)),
        .. Enumerable.Range(0, DiscoveryPages).Select(page => new NamedScreen($"notice/discoveries-{page + 1:00}", host =>
            Discoveries(host, page))),
        new("notice/challenges-locked", host => Menu(host, 12).Press("Challenges").Wait(1)),
        new("notice/bibu", host => host.StartLevel(15, Short, data => data.shopFichesState[ShopPage.Packs] = InitialOffer.NotStarted)
            .PlayAndLose().Wait(2)),
        new("notice/cartoon", host => Over(host.StartOnMap(12), () => NotificationController.control.OpenConnexionWarning())),
        new("notice/share-the-game", host => Over(Menu(host, 30), ShareTheGameScript.Open)),
        new("retired/reminder-medallion", host => Ask(host, () => new InfoDeviceNotifMed())),
        new("retired/reminder-spin", host => Ask(host, () => new InfoDeviceNotifZadav())),
        new("photo/level", host => Win(host.StartLevel(20, Short)).Wait(1)),
        new("photo/shared", host => Win(host.StartLevel(70, Short), misses: 1).PressWhenReady("SharePhoto").Wait(1)),
        new("photo/beyond", host => Win(host.StartLevel(140, Short)).Wait(1)),
        new("photo/challenge", host => Win(host.StartChallengeStep(3, 4, Short)).Wait(1)),
        new("photo/story-arriving", host => Story(host)),
        new("photo/story", host => Story(host).Wait(1)),
        new("photo/discovery", host => host.OpenBook().Press("Tab1").Wait(1).PressWhenReady("Photo").Wait(1)),
        new("photo/collection", host => host.OpenPuzzle(0, data => data.maitriseBonus[0] = true).PressWhenReady("Photo").Wait(1)),
        new("photo/completion", host => Menu(host, 149, data => data.completionState = Completion.ScreenDue)
            .PressWhenReady("Photo").Wait(1)),
    ];

    /// <summary>
    /// Starts in the menu and waits a second, so that its buttons can be pressed at once.
    /// </summary>
    static Host Menu(Host host, int level, Action<PlayerData>? player = null) =>
        host.StartInMenu(level, player).Wait(1);

    /// <summary>
    /// The host is an argument and so has been started before this body runs; open can then rely on
    /// the scene being there.
    /// </summary>
    static void Over(Host host, Action open)
    {
        open();
        host.Wait(1);
    }

    /// <summary>
    /// Takes a function and not a finished component, so the question is created inside Show, after
    /// the game has started.
    /// </summary>
    static void Ask(Host host, Func<Component> question) =>
        host.StartWith(Saves.Veteran(12)).Show(() => [Scenery.Standing(Stage.ForestNoon), new Node("Question", question())]).Wait(3);

    /// <summary>
    /// Returns as soon as the panel is shown, without waiting for it to finish arriving; callers
    /// add the wait they need.
    /// </summary>
    static Host News(Host host, Action<PlayerData> news)
    {
        host.StartOnMap(60, news).WaitUntil(() => host.IsShown("NoticePanel"));
        return host;
    }

    /// <summary>
    /// With -1 in all three places no objective counts as announced, so the totals of 6 and 2 have
    /// rewards to report. The pending challenge notice follows when the first is dismissed.
    /// </summary>
    static Host Rewards(Host host) => News(host, data =>
        (data.rewardNotif, data.perfect, data.superStars, data.sCNotif[0]) = ([-1, -1, -1], 6, 2, ChallengeNotice.Pending));

    /// <summary>
    /// Turns to a page by pressing OK as often as needed; page 0 needs no press.
    /// </summary>
    static void Discoveries(Host host, int page)
    {
        // Fills the existing arrays in place, so that every entry of every group is found and
        // still to be announced.
        News(host, data => Array.ForEach(data.decouvInfo, entries => Array.Fill(entries, Discovery.Found)));
        // Each turn takes 0.9 seconds: 0.5 for the page to be ready for the press and 0.4 after
        // it. With the last wait, page 3 is taken 5.1 seconds after the panel appears.
        for (var turned = 0; turned < page; turned++)
            host.Wait(0.5).Press("NoticeOk").Wait(0.4);
        host.Wait(2.4);
    }

    /// <summary>
    /// Notices are dismissed before Share is looked for, as they come up over the end of the level.
    /// </summary>
    static Host Win(Host host, int misses = 0) => host.PlayAndWin(misses).DismissNotices().PressWhenReady("Share");

    /// <summary>
    /// Reads the story up to point 4, then presses its photo button. The preset save carries the
    /// same name as the scene.
    /// </summary>
    static Host Story(Host host) => host.StartIn("M1P1", Saves.Preset("M1P1")).ReadTo(4).Wait(1).Press("BoutonPhotoAnim");
}
