/*
 * Lists the screens of the shop, the coin counter, the review menu and the daily spin. All of them
 * go through Begin, which starts a saved game and shows the economy menus over a still backdrop.
 * Only after that are the static controls of the shop and the counter used, since they belong to
 * the menus just built. Shop, Counter and Spin then change the player data and open their part,
 * and Packs and Offer are Shop with prepared data.
 */
using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>The shop's pages and windows, the coin counter, the review menu and the daily spin.</summary>
static class EconomyScreens
{
    public static IEnumerable<NamedScreen> All =>
    [
        new("shop/coins", host => Shop(host, ShopPage.Coins)),
        new("shop/coins-granted", host => Shop(host, ShopPage.Coins).Press("BuyCoins5").Wait(0.4)),
        new("shop/boosters", host => Shop(host, ShopPage.Boosters)),
        new("shop/packs", host => Packs(host, InitialOffer.NotStarted)),
        new("shop/packs-offer", host => Packs(host, InitialOffer.Running)),
        new("shop/packs-taken", host => Packs(host, InitialOffer.Running).Press("BuyBibu").Press("BuyStarter").Wait(2)),
        new("shop/packs-sold-out", host => Packs(host, InitialOffer.ShopClosed)),
        new("shop/packs-travellers", host => Packs(host, InitialOffer.Ended)),
        new("shop/bibu", host => Packs(host, InitialOffer.Running).Press("AboutBibu").Wait(1.9)),
        .. Enumerable.Range(1, 8).Select(offer => new NamedScreen($"shop/offer-{offer}", host => Offer(host, offer))),
        new("shop/offer-taken", host => Offer(host, 2).Press("BuyOffer").Wait(2)),
        new("shop/review-menu", Review),
        new("shop/counter", host => Counter(host, counter => counter.SetCompteurGauche(), seconds: 1)),
        new("shop/counter-gain", host => Counter(host, counter => counter.gainCoinCollecteOrva(), seconds: 2.8)),
        new("spin/waiting", host => Spin(host)),
        new("spin/turning", host => Spin(host).Press("Spin").Wait(1)),
        new("spin/prize", host => Spin(host).Press("Spin").Wait(6.6)),
        new("spin/two-prizes", TwoPrizes),
    ];

    /// <summary>
    /// The edit is added after the veteran save and so has the last word on coins, nbBouclier and
    /// nbComboX2. The fixed numbers keep the counters alike from screen to screen.
    /// </summary>
    static Host Begin(Host host, int level = 20)
    {
        host.StartWith(Saves.Veteran(level) + (data => (data.coins, data.nbBouclier, data.nbComboX2) = (128, 3, 12)));
        return host.Show(() => [Scenery.Still(Stage.ForestMorning), MenuEconomy.Build(out _)]);
    }

    /// <summary>
    /// The order matters: the menus must exist before their controls are called, and prepare must
    /// change the data before the page opens, so that the page is opened on the wanted state.
    /// </summary>
    static Host Shop(Host host, int page, Action<PlayDataSP>? prepare = null)
    {
        Begin(host);
        prepare?.Invoke(host.Data);
        // Sets the counter before the shop opens; FormeShopOuvert then gives it its open-shop form
        // once the page is up.
        CompteurJetons.control.SetCompteurGauche();
        ShopScript.control.Open(page);
        CompteurJetons.control.FormeShopOuvert();
        return host.Wait(1);
    }

    /// <summary>
    /// The reference date is one hour before the host's own clock, not a fixed date, so a running
    /// offer has always used up the same time.
    /// </summary>
    static Host Packs(Host host, InitialOffer state) => Shop(host, ShopPage.Packs, data =>
        (data.shopFichesState[ShopPage.Packs], data.refDateStarterPack) = (state, data.UtcNow.AddHours(-1)));

    /// <summary>
    /// Makes the chosen offer live before the special page opens, and also raises the notification
    /// of the packs page.
    /// </summary>
    static Host Offer(Host host, int offer) => Shop(host, ShopPage.Special, data =>
    {
        GoLive(data, offer);
        data.notifsShop[ShopPage.Packs] = true;
    });

    /// <summary>
    /// An offer started four minutes ago by the host's clock, so the time left comes out the same
    /// at each run.
    /// </summary>
    static void GoLive(PlayDataSP data, int offer) =>
        (data.indexOffre, data.etatOffre, data.debutOffre) = (offer, SpecialOffer.Running, data.UtcNow.AddMinutes(-4));

    /// <summary>
    /// Makes offer 1 live and sets bibu before act touches the counter. The wait is chosen by the
    /// caller, as a gain needs 2.8 seconds and the plain counter one.
    /// </summary>
    static void Counter(Host host, Action<CompteurJetons> act, double seconds)
    {
        GoLive(Begin(host).Data, 1);
        host.Data.bibu = true;
        act(CompteurJetons.control);
        host.Wait(seconds);
    }

    static void Review(Host host)
    {
        // Serves the app's own version at the in-review path, so that the two match. It must be in
        // place before Begin starts the game.
        host.Machine.Server.Serve(ReviewerAccess.versionInReviewPath, $"{PlayDataSP.vAppScript}");
        Begin(host).Step();
        // Ten clicks on the same spot, with no wait between them, open the menu. The Step before
        // them lets one frame run first.
        for (var tap = 0; tap < 10; tap++)
            host.Click(Vector2.One);
        host.Wait(1);
    }

    /// <summary>
    /// Shows the spin and returns the host a second later, ready for a press on the button.
    /// </summary>
    static Host Spin(Host host, int level = 20)
    {
        Begin(host, level).Game.Scenes.Root.Get("DailySpin").Show();
        return host.Wait(1);
    }

    /// <summary>
    /// Draws until two gifts have been won, since the outcome of a single spin cannot be chosen
    /// from here.
    /// </summary>
    static void TwoPrizes(Host host)
    {
        var spin = Spin(host, level: 6).Get<ZadavDailySpin>();
        // Tries at least once, and again until two or more entries of zadavGift are true. No time
        // passes on the host between tries, so only the last spin is played out.
        do
        {
            spin.Reset();
            spin.Spin();
        }
        while (host.Data.zadavGift.Count(isHeld => isHeld) < 2);
        // The same 6.6 seconds as spin/prize, counted from the last spin.
        host.Wait(6.6);
    }
}
