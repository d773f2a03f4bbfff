/*
 * Drives the book of discoveries through a simulated host: pages are turned with buttons and keys,
 * then the screen, the live menu and the saved data are compared. Open tab and entry are read from
 * the menu itself, while coins and read marks come from the save, so a change that was shown but
 * not stored is caught. Waits between presses matter, since some cases press during a page turn
 * and others after it.
 */
using Quorlix.Look;
using Quorlix.Menus;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class BookTests
{
    const string Coin = "CoinBlock/Coin", Next = "RightPage/Next";

    readonly Host host = new();

    MenuDecouvertes Book => host.Get<MenuDecouvertes>();

    int Clicks => host.Game.Audio.TimesPlayed(Sounds.Interface.Click);

    [Fact]
    public void AnEntryPaysItsCoinOnceEvenAcrossARestart()
    {
        // Enter follows the coin at once, so a second payment would show as 2 coins.
        host.OpenBook(data => (data.coins, data.decouvInfo[2][4]) = (0, Discovery.Announced)).Press("Tab2");
        Assert.Equal(4, Book.currentFiche);
        Assert.True(host.IsShown("Tab2/News"));

        host.PressWhenReady(Coin).Press(Key.Enter);
        Assert.Equal((1, Discovery.Read), (host.Saved.coins, host.Saved.decouvInfo[2][4]));
        Assert.False(host.IsShown("Tab2/News") || host.CanPress(Next));
        Assert.Equal(1.1, host.WaitUntil(() => host.IsShown("RightPage/Photo")), 0.1);
        Assert.Equal("1", host.TextOf("CoinCounter"));

        // A new host on the same machine stands for a restart. Four presses of Next then lead from
        // entry 0 to the paid entry 4.
        var again = new Host(host.Machine).StartIn(SceneName.MainMenu).PressWhenReady("Discoveries").Wait(1).Press("Tab2").Wait(1);
        for (var entry = 0; entry < 4; entry++)
            again.Press(Next).Wait(0.5);
        Assert.True(again.IsShown("Description") && !again.IsShown(Coin));
        Assert.Equal(1, again.Press(Key.Enter).Data.coins);
    }

    [Fact]
    public void BrowsingGoesRoundAndEachTabKeepsItsPlace()
    {
        // Previous from entry 0 wraps to 6, and Next from 6 wraps to 0 below.
        host.OpenBook().Press("Tab1").Wait(0.6).Press("LeftPage/Previous").Wait(0.5);
        var clicks = Clicks;
        host.Press("Tab1");
        Assert.Equal((6, clicks), (Book.currentFiche, Clicks));

        host.Press("Tab0").Wait(0.5).Press(Key.Escape).PressWhenReady("Discoveries").Wait(1);
        Assert.Equal(MenuDecouvertes.Cover, Book.currentOnglet);
        Assert.False(host.CanPress(Next));
        host.Press("Tab1").Wait(0.6);
        Assert.Equal(6, Book.currentFiche);
        host.Press(Next);
        Assert.Equal(0, Book.currentFiche);
    }

    [Fact]
    public void TheArrowKeysTurnThePagesOfAnOpenTabButNotWhileACoinIsTaken()
    {
        host.OpenBook(data => data.decouvInfo[1][2] = Discovery.Announced).Press(Key.Right).Wait(0.6);
        Assert.Equal(MenuDecouvertes.Cover, Book.currentOnglet);

        host.Press("Tab1").Wait(0.6);
        Assert.Equal(2, Book.currentFiche);
        host.PressWhenReady(Coin).Press(Key.Right).Press(Key.Left).Wait(0.3);
        Assert.Equal(2, Book.currentFiche);

        host.Wait(1);
        var clicks = Clicks;
        host.Press(Key.Right).Wait(0.6);
        Assert.Equal(3, Book.currentFiche);
        host.Press(Key.Left).Wait(0.6).Press(Key.Left).Wait(0.6);
        Assert.Equal((1, clicks + 3), (Book.currentFiche, Clicks));
    }

    [Fact]
    public void ACoinDoesNotFollowTheReaderToAnUnknownPage()
    {
        // The news sits on entry 1, so the pages go 1, 0, 1, 2. The last turn comes only 0.15
        // seconds after the coin's page was asked for.
        host.OpenBook(data => data.decouvInfo[1][1] = Discovery.Found, level: 10).Press("Tab1").Wait(0.6);
        host.Press("LeftPage/Previous").Wait(0.5).Press(Next).Wait(0.15).Press(Next).Wait(1);
        Assert.False(host.IsShown(Coin) || host.IsShown("Description") || host.IsShown("RightPage/Name"));
        Assert.Equal("Win level 45 and travel on.", host.TextOf("Objective"));
    }

    [Theory]
    [InlineData(DiscoveryGroup.Lands, 2, "world 2 ")]
    [InlineData(DiscoveryGroup.Orvas, 4, "around level 12")]
    [InlineData(DiscoveryGroup.PowerUps, 6, "level 120 ")]
    public void ObjectivesQuoteTheirOwnKindOfNumber(int group, int entry, string quoted)
    {
        host.StartWith();
        Assert.Contains(quoted, BookEntry.Groups[group][entry].Objective);
    }
}
