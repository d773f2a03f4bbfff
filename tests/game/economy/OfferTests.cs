/*
 * Follows the initial offer and the special offers from their start to a purchase or their end,
 * and checks the hidden review menu that can force an offer. RunInitialOffer and RunSpecialOffer
 * write a running offer with a start in the past into the live data, so they come before Open,
 * which shows a shop page. Results are read mostly from the save and the analytics, to prove that
 * they were stored and reported. Tests share the host field, and one replaces it with a new host
 * on the same machine to act out a relaunch.
 */
using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// Coins and boosters start at zero, so the amounts read after a purchase are exactly what the
    /// pack gave.
    /// </summary>
    Host host = new Host().StartWith(Saves.Veteran(20) + (data => (data.coins, data.nbBouclier, data.nbComboX2) = (0, 0, 0))).Show();

    /// <summary>
    /// Reads the saved state and not the live one, so a change that was never written would be
    /// noticed.
    /// </summary>
    InitialOffer SavedInitial => host.Saved.shopFichesState[ShopPage.Packs];

    [Theory]
    [InlineData("BuyStarter", "BuyBibu")]
    [InlineData("BuyBibu", "BuyStarter")]
    public void TakingBothItemsEmptiesTheShelfUntilTheNextLaunch(string first, string second)
    {
        // The offer lasts 48 hours, so an age of 14 leaves the 34 hours on the clock. The report
        // gives 34 / 48 = 70.8 % as 70, cut and not rounded.
        RunInitialOffer(TimeSpan.FromHours(14));
        Open(ShopPage.Packs);
        Assert.Equal("34 h 00 mn 00 s", host.TextOf("Headline/Clock"));

        host.Press(first);
        // One purchase must leave the offer running, or the other item could no longer be bought.
        Assert.Equal(InitialOffer.Running, SavedInitial);
        host.PressWhenReady(second).Wait(2);
        Assert.Equal((InitialOffer.BothBought, 60, 20, 20), (SavedInitial, host.Saved.coins, host.Saved.nbBouclier, host.Saved.nbComboX2));
        Assert.False(host.IsShown("Headline"));
        Assert.Equal(
            "offre_initiale_terminee resultat=both fraction_temps_dispo_bibu=70 fraction_temps_dispo_spack=70",
            Assert.Single(host.Machine.Analytics.Named("offre_initiale_terminee")).ToString());

        Close();
        Assert.Equal(InitialOffer.ShopClosed, SavedInitial);
        // Within the same launch, the reopened page shows the sold-out shelf. The travellers'
        // packs come after a restart.
        Assert.True(Open(ShopPage.Packs).IsShown("SoldOut"));

        // Keeping the machine keeps the save, so this host stands for the next launch of the same
        // player.
        host = new Host(host.Machine).StartWith().Show();
        // The shop is opened on another page, because a visit to the packs would clear the badge.
        Assert.True(Open(ShopPage.Coins).IsShown("Tab2/Badge"));
        host.Press("Tab2").Wait(0.5);
        Assert.Equal((InitialOffer.Ended, true, false), (SavedInitial, host.IsShown("Travellers"), host.Saved.notifsShop[ShopPage.Packs]));
    }

    [Fact]
    public void AnInitialOfferThatRunsOutInTheShopEndsAtTheClose()
    {
        // Leaves 9.5 s: enough to read the running clock once before the 12 s wait carries it past
        // zero with the shop open.
        RunInitialOffer(TimeSpan.FromHours(48) - TimeSpan.FromSeconds(9.5));
        Assert.Equal("0 h 00 mn 09 s", Open(ShopPage.Packs).TextOf("Headline/Clock"));
        Assert.Equal("0 h 00 mn 00 s", host.Wait(12).TextOf("Headline/Clock"));

        Close();
        Assert.Equal(InitialOffer.Ended, SavedInitial);
        Assert.True(Open(ShopPage.Packs).IsShown("Travellers"));
        Assert.Equal("niet", Assert.Single(host.Machine.Analytics.Named("offre_initiale_terminee"))["resultat"]);
    }

    [Theory]
    [InlineData(1, "Pack_Palier_M1P3", 22, 5, 5)]
    [InlineData(2, "Pack_Monde_M2", 60, 15, 15)]
    [InlineData(5, "Pack_Monde_M3", 60, 15, 15)]
    [InlineData(6, "Pack_Palier_M3P1", 22, 5, 5)]
    [InlineData(8, "Pack_Monde_M4", 60, 15, 0)]
    public void ASpecialOfferIsSeenThenTakenOnce(int offer, string name, int coins, int shields, int doubleCombos)
    {
        RunSpecialOffer(offer, TimeSpan.Zero);
        // Opening on the coins keeps the offer unseen, so its badge can be checked before the
        // visit that clears it.
        Assert.True(Open(ShopPage.Coins).IsShown("Tab3/Badge"));
        host.Press("Tab3").Wait(0.5);
        Assert.Equal((SpecialOffer.Seen, false), (host.Saved.etatOffre, host.IsShown("Tab3/Badge")));
        // On the offer's page no tab counts as chosen, hence -1, and the offer's own tab can't be
        // pressed again.
        Assert.Equal((-1, false), (host.Node("ShopWindow/Content/Frame/Tabs").Get<Tabs>().Chosen, host.CanPress("Tab3")));

        // Leaving and coming back makes this the second view, which the report must count as 2.
        host.Press("Tab0").Wait(0.5).Press("Tab3").Wait(0.5).Press("BuyOffer");
        var saved = host.Saved;
        Assert.Equal((SpecialOffer.None, coins, shields, doubleCombos), (saved.etatOffre, saved.coins, saved.nbBouclier, saved.nbComboX2));
        // The equals sign and the trailing space force a match on the whole value, so a longer
        // name with the same beginning would not pass.
        Assert.Contains($"={name} ", Assert.Single(host.Machine.Analytics.Named("achat_pack")).ToString());
        Assert.Equal(2, Assert.Single(host.Machine.Analytics.Named("offre_terminee"))["nb_vue_achat"]);

        // The state is already None, yet the page can still be reached in the open shop and shows
        // the taken look in place of the button.
        host.PressWhenReady("Tab0").Wait(0.5).Press("Tab3").Wait(0.5);
        Assert.Equal((false, true), (host.IsShown("BuyOffer"), host.IsShown("BuyOfferTaken")));
    }

    [Fact]
    public void TheNextStageOfferDoesNotInheritTheTakenLook()
    {
        RunSpecialOffer(3, TimeSpan.Zero);
        Open(ShopPage.Special).Press("BuyOffer").Wait(1);
        Close();

        // The same host goes on, so whatever the shop's nodes kept from offer 3 would show here.
        // Ten of the thirty minutes are gone, which leaves 20.
        RunSpecialOffer(4, TimeSpan.FromMinutes(10));
        Open(ShopPage.Special);
        Assert.Equal((true, false), (host.CanPress("BuyOffer"), host.IsShown("BuyOfferTaken")));
        Assert.Equal("20 mn 00 s", host.TextOf("Clock"));
    }

    [Fact]
    public void AtThirtyMinutesSharpTheShopEndsTheOfferAndShowsThePacks()
    {
        // An age of exactly thirty minutes already counts as over in the shop. The page asked for
        // no longer exists, so the packs appear instead.
        RunSpecialOffer(2, TimeSpan.FromMinutes(30));
        Open(ShopPage.Special);
        Assert.Equal((SpecialOffer.None, true, false), (host.Saved.etatOffre, host.IsShown("Travellers"), host.IsShown("Tab3")));
        Assert.Equal(0, Assert.Single(host.Machine.Analytics.Named("offre_terminee"))["resultat"]);
    }

    [Fact]
    public void TheCountdownFollowsTheClockBothWaysAndAnOpenShopStillGrantsAtZero()
    {
        RunSpecialOffer(1, TimeSpan.FromSeconds(1800 - 65));
        Assert.Equal("1 mn 05 s", Open(ShopPage.Special).TextOf("Clock"));

        // Moving the clock back an hour would put the start in the future. The countdown must stop
        // at the full thirty minutes, and the saved start may not lie after the present.
        Assert.Equal("30 mn 00 s", host.LeaveFor(TimeSpan.FromHours(-1)).TextOf("Clock"));
        Assert.True(host.Saved.debutOffre <= host.Data.UtcNow);

        // Three seconds are left after this jump, and they run out during the wait while the page
        // stays open. The button must still give the 22 coins of offer 1.
        host.LeaveFor(TimeSpan.FromSeconds(1797)).Wait(5);
        Assert.Equal("0 mn 00 s", host.TextOf("Clock"));
        Assert.Equal(22, host.Press("BuyOffer").Saved.coins);
    }

    [Fact]
    public void TheCountersBadgeLastsAsLongAsTheOffer()
    {
        RunSpecialOffer(1, TimeSpan.FromSeconds(1797));
        CompteurJetons.control.SetCompteurGauche();
        Assert.Equal("0 mn 03 s", host.TextOf("OfferBadge"));
        // The badge had 3 s left, so 4.2 s take it past its end.
        Assert.False(host.Wait(4.2).IsShown("OfferBadge"));
    }

    /// <summary>
    /// A line break after the number is accepted. Another number, a word or no reply at all keeps
    /// the menu from existing.
    /// </summary>
    [Theory]
    [InlineData("7\n", true)]
    [InlineData("8", false)]
    [InlineData("seven", false)]
    [InlineData(null, false)]
    public void TheReviewMenuExistsOnlyForTheVersionThatTheServerNames(string? reply, bool exists)
    {
        host.Machine.Server.ServeLater(ReviewerAccess.versionInReviewPath).SetResult(reply);
        // The step after the build gives the menu a chance to take in the reply before the taps
        // begin.
        host.Show(MenuEconomy.Build(out _)).Step();
        Tap(10);
        Assert.Equal((exists, exists), (host.IsShown("ReviewerAccess"), host.IsShown("ReviewMenu")));
    }

    [Fact]
    public void TenTapsInARowLetAReviewerForceAnOffer()
    {
        host.Machine.Server.Serve(ReviewerAccess.versionInReviewPath, "7");
        host.StartInMenu(20).Wait(1);
        // The pause breaks the row: eighteen taps in all, but never ten without a gap, so the menu
        // stays closed.
        Tap(9).Wait(0.6);
        Assert.False(Tap(9).IsShown("ReviewMenu"));

        // The taps that go on after the tenth fall on the menu's buttons, which wait for them to stop.
        Tap(1);
        for (var tap = 0; tap < 5; tap++)
            host.Click(host.Node("WorldSpecialOffer2").ScreenPosition).Wait(0.2);
        Assert.Equal((true, false), (host.IsShown("ReviewMenu"), host.IsShown("ShopWindow")));

        host.PressWhenReady("WorldSpecialOffer2");
        // The second world offer is number 5 in the save. Forcing it opens the shop on it at once,
        // so it is already Seen and not just Running.
        Assert.Equal((5, SpecialOffer.Seen), (host.Saved.indexOffre, host.Saved.etatOffre));
        Assert.Equal((true, false, "30 mn 00 s"), (host.IsShown("Offer2"), host.IsShown("ReviewMenu"), host.TextOf("Clock")));

        // The coin counter is left where the main menu keeps it, under the shop.
        Assert.True(CompteurJetons.control.Node.Get<Canvas>().Order < DrawOrder.Shop);
        Assert.False(host.IsShown("DeveloperPanel"));
    }

    [Theory]
    [InlineData("Music", true)]
    [InlineData("Sounds", true)]
    [InlineData("Settings", false)]
    public void QuickTapsOnTheMenusControlsDoNotCountTowardsTheReviewMenu(string control, bool inSettings)
    {
        host.Machine.Server.Serve(ReviewerAccess.versionInReviewPath, "7");
        host.StartInMenu(20).Wait(1);
        if (inSettings)
            host.PressWhenReady("Settings").Wait(1);

        var point = host.Node(control).ScreenPosition;
        // Fourteen clicks at the pace that Tap uses would be more than enough elsewhere, so the
        // place of the clicks is what keeps the menu closed.
        for (var tap = 0; tap < 14; tap++)
            host.Click(point).Wait(0.2);
        Assert.False(host.IsShown("ReviewMenu"));
    }

    /// <summary>
    /// Backdates the start by the given age. This touches the live data without saving, so the save
    /// changes when the shop itself writes.
    /// </summary>
    void RunInitialOffer(TimeSpan age) =>
        (host.Data.shopFichesState[ShopPage.Packs], host.Data.refDateStarterPack) = (InitialOffer.Running, host.Data.UtcNow - age);

    /// <summary>
    /// Works as RunInitialOffer does, with thirty minutes as the span that the age is measured
    /// against.
    /// </summary>
    void RunSpecialOffer(int offer, TimeSpan age) =>
        (host.Data.indexOffre, host.Data.etatOffre, host.Data.debutOffre) = (offer, SpecialOffer.Running, host.Data.UtcNow - age);

    /// <summary>
    /// Goes straight to the shop's script without a button, so it works from an empty scene, and
    /// waits for the window to settle.
    /// </summary>
    Host Open(int page)
    {
        ShopScript.control.Open(page);
        return host.Wait(0.5);
    }

    void Close() => host.Press(Key.Escape).Wait(0.6);

    /// <summary>
    /// Taps near the corner of the screen, away from the controls, 0.2 s apart so that they count
    /// as one row.
    /// </summary>
    Host Tap(int times)
    {
        for (var tap = 0; tap < times; tap++)
            host.Click(Vector2.One).Wait(0.2);
        return host;
    }
}
