/*
 * Grants what the shop's buttons ask for and blocks presses while the goods are counted in. A Buy
 * method plays the click, blocks the shop and calls its Give method, which adds the goods through
 * Hand and ends in SaveAndRelease. BuyBoosters has its own path because it can refuse, and
 * GiveBibu because it has no lot. The Give methods also work while contenu is hidden: the stocks
 * change and are saved, but nothing is animated. A path that blocks must reach Release, or the
 * shop stays locked.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.Economy;

// The game takes no money: packs and offers are granted at the press, and only boosters have a price, in coins.
public sealed partial class ShopScript
{
    const float TickVolume = 0.3f;

    delegate void Report(string name, int price, int coins, int doubleCombos, int shields, int minutes);

    /// <summary>The minutes spent in the shop.</summary>
    int nbMnShop => Math.Max(0, (int)Math.Round((Data.UtcNow - shopOpeningTime).TotalMinutes));

    public void BuyCoins(int indexLot) => Buy(() => GiveCoins(indexLot));

    public void BuyPacks(int indexLot) => Buy(() => GivePacks(indexLot));

    public void BuyBibu() => Buy(GiveBibu);

    public void BuyOffrePalier() => Buy(GiveOffrePalier);

    public void BuyOffreM2() => Buy(GiveOffreM2);

    public void BuyOffreM3() => Buy(GiveOffreM3);

    public void BuyOffreM4() => Buy(GiveOffreM4);

    public void BuyBoosters(int indexLot)
    {
        Block();
        var lot = Catalogue.BoosterPacks.Numbered(indexLot);
        if (lot is not null && Data.coins >= lot.Price)
        {
            SfxController.control.PlayBoutonStandard();
            Hand(lot, ref Data.stat_shop_nbAchatBooster, AnalyticsManager.control.SendAchatBooster);
            // Booster lots hold no coins, so Hand does not start the coin counter for them; the
            // counter is told of the spending here.
            CompteurJetons.control.DepenseCoin();
            SaveAndRelease(lot);
            return;
        }

        if (lot is not null)
        {
            SfxController.control.PlayBoutonInterdit();
            view.Refuse(lot);
        }

        // Nothing was spent, so nothing is saved, but the block has to be lifted here too, also
        // for an unknown number.
        After(0, Release);
    }

    public void GiveCoins(int indexLot)
    {
        var lot = Catalogue.CoinPacks.Numbered(indexLot);
        if (lot is not null)
            Hand(lot, ref Data.stat_shop_nbAchatCoin, AnalyticsManager.control.SendAchatCoin);
        SaveAndRelease(lot);
    }

    public void GivePacks(int indexLot)
    {
        var lot = Catalogue.ItemPacks.Numbered(indexLot);
        if (lot is not null)
            HandPack(lot);

        // The initial offer is complete only with the bibu as well; whichever of the two is taken
        // second completes it.
        if (lot == Catalogue.StarterPack)
        {
            Data.starterPackSold = true;
            Data.stat_offre_temps_restant_spack = Offers.InitialPercentLeft();
            SetInitialOfferButtons();
            if (Data.bibu)
                CompleteInitialOffer(reportNow: true);
        }

        SaveAndRelease(lot);
    }

    public void GiveBibu()
    {
        var isOpen = contenu.IsShown;
        // The bibu lowers the orvas that a coin takes, so the count may already be enough for one.
        // A single exchange, with the rest kept, is enough while the count is below twice the new
        // rate.
        if (Data.orvasCollectes >= GameTables.OrvasPerCoinWithBibu)
        {
            Data.coins++;
            Data.orvasCollectes -= GameTables.OrvasPerCoinWithBibu;
            Data.stat_lvl_nbCoinCollecteOrva++;
        }

        Data.bibu = true;
        Data.stat_offre_temps_restant_bibu = Offers.InitialPercentLeft();
        if (isOpen)
        {
            CompteurJetons.control.UpdateCompteur();
            SetInitialOfferButtons();
            AnalyticsManager.control.SendAchatBibu(nbMnShop);
            view.CelebrateBibu();
            Play(Sounds.Shop.BibuGranted);
            Release();
        }

        if (Data.starterPackSold)
            CompleteInitialOffer(reportNow: isOpen);
        Data.Save();
    }

    /// <summary>Grants the offer of a stage gate.</summary>
    public void GiveOffrePalier() =>
        GiveOffer(Catalogue.StagePage, Catalogue.Special(Data.indexOffre) is (Catalogue.StagePage, var lot) ? lot : Catalogue.StageOffer);

    public void GiveOffreM2() => GiveWorldOffer(2);

    public void GiveOffreM3() => GiveWorldOffer(3);

    public void GiveOffreM4() => GiveWorldOffer(4);

    /// <summary>One tick for each step of a count-up.</summary>
    static IEnumerable<Wait> SonAcquisition(int nbTours)
    {
        for (var tick = 0; tick < nbTours; tick++)
        {
            JingleController.control.Play(Sounds.Shop.CounterTick, TickVolume);
            yield return Wait.Seconds(CountUp.StepSeconds);
        }
    }

    void Buy(Action grant)
    {
        SfxController.control.PlayBoutonStandard();
        // Must come before the grant, which may release at once, as GiveBibu does; blocking
        // afterwards would leave the shop locked.
        Block();
        grant();
    }

    void Block()
    {
        DesactivateTousBoutons();
        view.CloseButton.IsInteractable = false;
    }

    void GiveWorldOffer(int world) => GiveOffer(world - 1, Catalogue.OfferPages[world - 1]);

    void GiveOffer(int page, Lot lot)
    {
        HandPack(lot);
        view.OfferPages[page].IsTaken = true;
        Data.etatOffre = SpecialOffer.None;
        AnalyticsManager.control.SendOffreTermineeAchat();
        ShopNeighbours.RefreshOfferBanner();
        SaveAndRelease(lot);
    }

    /// <summary>
    /// A bibu granted while the shop is hidden leaves a flag in the data in place of the report.
    /// Initial stays BothBought, with both ticks in view, until Close moves it on to ShopClosed.
    /// Saving is left to the caller.
    /// </summary>
    void CompleteInitialOffer(bool reportNow)
    {
        view.Packs.Headline.Hide();
        Offers.Initial = InitialOffer.BothBought;
        if (reportNow)
            AnalyticsManager.control.SendOffreInitialeTerminee();
        else
            Data.offreInitTerminee = true;
    }

    void HandPack(Lot lot) => Hand(lot, ref Data.stat_shop_nbAchatPack, AnalyticsManager.control.SendAchatPack);

    /// <summary>Reports a lot with the stocks as they were, adds it to them, and shows it being counted in.</summary>
    void Hand(Lot lot, ref int timesTaken, Report report)
    {
        timesTaken++;
        report(lot.Name, lot.Price, Data.coins, Data.nbComboX2, Data.nbBouclier, nbMnShop);
        // With 20 coins, Pack_5_bouc reports 20 and leaves 20 + 0 - 8 = 12. The price is not
        // checked here; BuyBoosters does that before the call.
        Data.coins += lot.Coins - lot.Price;
        Data.nbComboX2 += lot.DoubleCombos;
        Data.nbBouclier += lot.Shields;
        if (!contenu.IsShown)
            return;

        if (lot.Coins > 0)
            CompteurJetons.control.AnimCompteur(lot.CoinKind, Data.coins - lot.Coins, Data.coins);
        if (lot.Shields > 0)
            Start(view.Shields.CountIn(lot.StockKind, lot.Shields));
        if (lot.DoubleCombos > 0)
            Start(view.DoubleCombos.CountIn(lot.StockKind, lot.DoubleCombos));
        Start(SonAcquisition(lot.Steps));
        view.Celebrate(lot);
    }

    void SaveAndRelease(Lot? lot)
    {
        // Saved before the wait, so that the grant does not depend on the count-up running to its
        // end.
        Data.Save();
        if (contenu.IsShown)
        {
            // An unknown number has no lot and so no steps, which makes the wait 0 seconds.
            After((lot?.Steps ?? 0) * CountUp.StepSeconds, Release);
            return;
        }

        Release();
        // Hand skipped the counter's animation, so the new sum is drawn here.
        CompteurJetons.control.UpdateCompteur();
    }
}
