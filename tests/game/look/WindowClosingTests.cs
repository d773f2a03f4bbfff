/*
 * Measures how long each window takes to disappear after Escape, and that a stopped game clock
 * holds it. Open brings up the wanted window by whatever route it has, from a button to a direct
 * call on a controller, and waits until it has settled. The test then slows the clock, presses
 * Escape and times first the cross, then the window. Expected times are divided by the slow scale,
 * since they are counted in game time.
 */
using Quorlix.Economy;
using Quorlix.Reporting;

namespace Quorlix.Tests;

/// <summary>Each window of the menus and notices takes its own time to go, counted on the game's clock.</summary>
public sealed class WindowClosingTests
{
    /// <summary>
    /// Stretches 0.15 seconds to 3 and 0.33 to 6.6, so a window that ignored the game's clock would
    /// miss by far.
    /// </summary>
    const float SlowTime = 0.05f;
    /// <summary>
    /// Applies to the stretched times, and is a little under two frames at sixty a second.
    /// </summary>
    const double Tolerance = 0.03;

    readonly Host host = new();

    /// <summary>
    /// The first number is when the cross goes and the second how much later the window follows. A
    /// second number of 0 means that both go in one step, as with the language menu.
    /// </summary>
    [Theory]
    [InlineData("Settings", "MenuParametres", 0.15, 0.18)]
    [InlineData("Language", "LanguageMenu", 0.333, 0)]
    [InlineData("Completion", "CompletionWindow", 0.15, 0.18)]
    [InlineData("Discoveries", "MenuDecouvertes", 0.15, 0.18)]
    [InlineData("Info", "CollectionsInfo", 0.15, 0.19)]
    [InlineData("CoinCounter", "ShopWindow", 0.15, 0.1833)]
    [InlineData("Share", "ShareTheGameWindow", 0.15, 0.18)]
    [InlineData("Challenges", "ChallengesLocked", 0.15, 0.19)]
    [InlineData("Warning", "ConnexionWarning", 0.15, 0.1833)]
    [InlineData("BetaWarning", "BetaWarning", 0.15, 0.1833)]
    [InlineData("Notice", "NoticePanel", 0.15, 0.19)]
    public void EachWindowHidesItsCrossesAndThenItselfInTheGamesTime(string opener, string window, double crosses, double rest)
    {
        Open(opener);
        Assert.True(host.IsShown(window));
        // A window that goes in one step takes its cross with it. The notices' OK goes first where they have no cross.
        var cross = rest == 0 ? null : host.Node(window).Branch().Where(node => node.Name is "Close" or "NoticeOk" && node.IsShown)
            .MinBy(node => node.Name == "Close" ? 0 : 1);
        host.Game.Time.Scale = SlowTime;

        // The press itself takes a frame, in which the window begins to go.
        var frame = host.Press(Key.Escape).Game.Time.FrameSeconds;
        // Also stops if the window goes first, so the wait cannot outlast the window.
        double? crossesGone = cross is null ? null : frame + host.WaitUntil(() => !cross.IsShown || !host.IsShown(window));
        // Goes on from the cross's time, so it is the total since the press and is compared with
        // the sum of both.
        var windowGone = (crossesGone ?? frame) + host.WaitUntil(() => !host.IsShown(window));

        Assert.Equal((crosses + rest) / SlowTime, windowGone, Tolerance);
        if (crossesGone is { } seconds)
            Assert.Equal(crosses / SlowTime, seconds, Tolerance);
    }

    [Fact]
    public void AMenuWindowClosedInAPauseWaitsForTheGameToGoOn()
    {
        Open("Settings");
        host.Game.Time.Scale = 0;
        // Two seconds would be ample for closing if the clock ran, but at scale 0 the window
        // stays.
        host.Press(Key.Escape).Wait(2);
        Assert.True(host.IsShown("MenuParametres"));

        host.Game.Time.Scale = 1;
        // 0.4 seconds covers the 0.33 the settings window needs.
        Assert.False(host.Wait(0.4).IsShown("MenuParametres"));
        Assert.True(host.CanPress("Settings"));
    }

    /// <summary>
    /// Challenges needs an early level to show its locked window; the others start from 149.
    /// Notices are dismissed first, before the opener is pressed.
    /// </summary>
    void Open(string opener)
    {
        host.StartInMenu(opener == "Challenges" ? 10 : 149, data => data.completionState = Player.Completion.ScreenShown).DismissNotices();
        switch (opener)
        {
            case "Language":
            case "Share":
                // These two are reached from inside the settings window, which gets a second to
                // open.
                host.PressWhenReady("Settings").Wait(1).Press(opener);
                break;
            case "Info":
                host.PressWhenReady("Collections").Wait(1).PressWhenReady(opener);
                break;
            case "Warning":
                host.Wait(1);
                NotificationController.control.OpenConnexionWarning();
                break;
            case "BetaWarning":
                host.Wait(1);
                ShopScript.control.OpenIOSBetaWarning();
                break;
            case "Notice":
                // Marks a discovery as found and then asks for the check, which brings up the
                // notice.
                host.Data.decouvInfo[Player.DiscoveryGroup.Orvas][0] = Player.Discovery.Found;
                NotificationController.control.CheckNotifOK(0);
                break;
            default:
                host.PressWhenReady(opener);
                break;
        }

        // Lets the opening finish, so the times measured afterwards belong to the closing alone.
        host.Wait(1);
    }
}
