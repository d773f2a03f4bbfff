/*
 * Buys each kind of goods in the shop and compares the save, the live data and the counters on
 * screen. The host starts in the main menu with ten coins and no boosters, so expected balances
 * include those ten. Open takes the player's route, through the coin counter and then a tab, and
 * Saved reads the three amounts back from the save. Several tests look at the moment between a
 * purchase and the end of its animation, where saved and shown amounts differ.
 */
using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class ShopTests
{
    readonly Host host = new Host().StartIn(SceneName.MainMenu, Saves.Veteran(20) + (data =>
    {
        (data.coins, data.nbBouclier, data.nbComboX2) = (10, 0, 0);
        data.shopFichesState[ShopPage.Packs] = InitialOffer.NotStarted;
    }));

    (int Coins, int Shields, int DoubleCombos) Saved => (host.Saved.coins, host.Saved.nbBouclier, host.Saved.nbComboX2);

    /// <summary>
    /// The second column is the final balance: pack 3 adds 60 to the ten coins at hand. The third
    /// is the number of counting ticks, six to a second, so 7 ticks hold the shop for about 1.17 s.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 3)]
    [InlineData(3, 70, 7)]
    [InlineData(6, 760, 20)]
    public void ACoinPackIsSavedAtOnceAndHoldsTheShopUntilItIsCounted(int pack, int coins, int ticks)
    {
        Open("Tab0").Press($"BuyCoins{pack}");
        var pressedAt = host.Game.Time.RealNow;
        Assert.Equal((coins, 0, 0), Saved);
        var report = Assert.Single(host.Machine.Analytics.Named("achat_coin"));
        Assert.Equal(10, report["nb_coin_avant"]);

        // Escape and a second click arrive during the counting and must change nothing. The
        // counter is then caught between the old balance and the new.
        host.Press(Key.Escape).Click(host.Node($"BuyCoins{pack}").ScreenPosition).Wait(0.2);
        Assert.InRange(int.Parse(host.TextOf("CoinCounter")), 11, coins - 1);

        host.WaitUntil(() => host.CanPress($"BuyCoins{pack}"));
        Assert.Equal(ticks / 6.0, host.Game.Time.RealNow - pressedAt, tolerance: 0.05);
        Assert.Equal(($"{coins}", coins), (host.Step().TextOf("CoinCounter"), host.Data.coins));
        Assert.Equal(ticks, host.Game.Audio.TimesPlayed(Sounds.Shop.CounterTick));
    }

    [Theory]
    [InlineData(1, 8, 5, 0)]
    [InlineData(2, 14, 10, 0)]
    [InlineData(3, 8, 0, 5)]
    [InlineData(4, 14, 0, 10)]
    [InlineData(5, 48, 20, 20)]
    public void ABoosterPackTakesItsWholePrice(int pack, int price, int shields, int doubleCombos)
    {
        // One coin short: the purchase must be refused without taking or giving anything.
        host.Data.coins = price - 1;
        Open("Tab1").Press($"BuyBoosters{pack}");
        Assert.Equal((price - 1, 0, 0), (host.Data.coins, host.Data.nbBouclier, host.Data.nbComboX2));
        Assert.Equal(1, host.Game.Audio.TimesPlayed(Sounds.Interface.Refused));

        host.Data.coins = price;
        // The short limit checks that a refusal doesn't lock the button as a purchase does.
        host.PressWhenReady($"BuyBoosters{pack}", 0.1);
        Assert.Equal((0, shields, doubleCombos), Saved);

        host.Wait(2);
        Assert.Equal("0", host.TextOf("CoinCounter"));
        Assert.Equal(($"{shields}", $"{doubleCombos}"), (host.TextOf("Shields"), host.TextOf("DoubleCombos")));
    }

    /// <summary>
    /// A coin costs 125 orvas once the Bibu is owned: 130 pay one coin and leave 5, while 124 fall
    /// one short and stay as they are.
    /// </summary>
    [Theory]
    [InlineData(130, 11, 5)]
    [InlineData(124, 10, 124)]
    public void TheBibuPaysAtOnceForOrvasThatAreNowWorthACoin(int orvas, int coins, int orvasLeft)
    {
        host.Data.orvasCollectes = orvas;
        Open("Tab2").Press("BuyBibu");

        Assert.Equal((true, coins, orvasLeft), (host.Saved.bibu, host.Saved.coins, host.Saved.orvasCollectes));
        Assert.Equal($"{coins}", host.TextOf("CoinCounter"));
        Assert.False(host.IsShown("BuyBibu"));
    }

    [Theory]
    [InlineData(2, 145, 40)]
    [InlineData(3, 300, 80)]
    public void TheTravellersPacksFollowTheInitialOffer(int pack, int coins, int boosters)
    {
        // The travellers' packs take the place of the initial offer, so that has to be over before
        // the page is opened.
        host.Data.shopFichesState[ShopPage.Packs] = InitialOffer.Ended;
        Open("Tab2").Press($"BuyPacks{pack}");
        Assert.Equal((coins, boosters, boosters), Saved);
    }

    [Fact]
    public void EscapeClosesOneWindowAtATimeAndGivesTheCounterBack()
    {
        Open("Tab2").Press("AboutBibu").Wait(0.5).Press(Key.Escape).Wait(0.5);
        Assert.Equal((false, true, false), (host.IsShown("BibuPanel"), host.IsShown("ShopWindow"), host.CanPress("CoinCounter")));

        // The second Escape of this pair finds the window already closing. The sound count of 2
        // covers the panel and the window, with nothing for the extra key.
        host.Press(Key.Escape).Press(Key.Escape).Wait(0.6);
        Assert.Equal((false, true), (host.IsShown("ShopWindow"), host.CanPress("CoinCounter")));
        Assert.Equal(2, host.Game.Audio.TimesPlayed(Sounds.Interface.WindowClose));
    }

    [Fact]
    public void TheBibusNoticeGetsItsScreenBackWithoutTheCounter()
    {
        // The mark is set before the opening and must be gone after the close, or the next visit
        // would also end without the counter.
        ShopScript.control.comeFromBibu = true;
        ShopScript.control.Open(ShopPage.Packs);
        host.Wait(0.5).Press(Key.Escape).Wait(0.6);
        Assert.Equal((false, false), (host.IsShown("CoinCounter"), ShopScript.control.comeFromBibu));
    }

    [Fact]
    public void ACoinWonInPlayDropsInAtTheTopWithTheOldBalanceAndLeavesWithTheNew()
    {
        // The balance is raised before the counter is called, so the live data says 11 while the
        // counter must first show 10.
        host.Show().Data.coins++;
        CompteurJetons.control.gainCoinCollecteOrva();
        var wonAt = host.Game.Time.RealNow;
        Assert.Equal(2.25, host.WaitUntil(() => host.IsShown("CoinCounter")), tolerance: 0.04);
        // The old balance is still there 0.35 s after the counter appears, and the new one has
        // replaced it by 0.5 s.
        Assert.Equal("10", host.Wait(0.35).TextOf("CoinCounter"));
        Assert.Equal("11", host.Wait(0.15).TextOf("CoinCounter"));
        Assert.Equal(host.Game.Screen.Size.X / 2, host.Node("CoinCounter").ScreenPosition.X, tolerance: 1);
        Assert.False(host.CanPress("CoinCounter"));
        host.WaitUntil(() => !host.IsShown("CoinCounter"));
        // Measured from the win: 2.25 s before the counter appears and about 1.25 s on screen.
        Assert.Equal(3.5, host.Game.Time.RealNow - wonAt, tolerance: 0.04);
    }

    /// <summary>
    /// The full path picks the shop's own tab, and the waits let the window and then the page
    /// settle before a test presses anything.
    /// </summary>
    Host Open(string tab) => host.PressWhenReady("CoinCounter").Wait(0.5).Press($"ShopWindow/Content/Frame/Tabs/{tab}").Wait(0.5);
}
