using Quorlix.Player;
using Quorlix.Reporting;

namespace Quorlix.Economy;

/// <summary>The clocks of the two kinds of offer, and the ways in which they end.</summary>
public static class Offers
{
    public static Picture StarterPicture => Catalogue.StarterPack.Picture;

    /// <summary>A special offer is live, and less than 30 minutes old.</summary>
    public static bool IsSpecialOnSale => IsSpecialLive && Data.UtcNow - Data.debutOffre < PlayDataSP.SpecialOfferDuration;

    internal static bool IsSpecialLive => Data.etatOffre > SpecialOffer.Armed;

    internal static ref InitialOffer Initial => ref Data.shopFichesState[ShopPage.Packs];

    static PlayDataSP Data => PlayDataSP.control;

    /// <summary>The picture of a special offer, from 1 to 8.</summary>
    public static Picture Picture(int indexOffre) => (Catalogue.Special(indexOffre)?.Lot ?? Catalogue.StageOffer).Picture;

    /// <summary>Below zero once the 48 hours are over.</summary>
    public static TimeSpan InitialTimeLeft() => PlayDataSP.InitialOfferDuration - Since(ref Data.refDateStarterPack);

    /// <summary>Below zero once the 30 minutes are over, and null unless an offer is live.</summary>
    public static TimeSpan? SpecialTimeLeft() => IsSpecialLive ? PlayDataSP.SpecialOfferDuration - Since(ref Data.debutOffre) : null;

    public static void EndInitialIfOver()
    {
        if (Initial != InitialOffer.Running || InitialTimeLeft() >= TimeSpan.Zero)
            return;

        Initial = InitialOffer.Ended;
        Data.notifsShop[ShopPage.Packs] = true;
        AnalyticsManager.control.SendOffreInitialeTerminee();
        Data.Save();
    }

    public static void EndSpecialUnsold()
    {
        Data.etatOffre = SpecialOffer.None;
        AnalyticsManager.control.SendOffreTermineeSansAchat();
        Data.Save();
    }

    /// <summary>What is left of the initial offer's time, as a percentage in steps of ten.</summary>
    internal static int InitialPercentLeft()
    {
        var share = 1 - (Data.UtcNow - Data.refDateStarterPack) / PlayDataSP.InitialOfferDuration;
        return 10 * (int)Math.Round(10 * Math.Max(share, 0));
    }

    /// <summary>A start in the future, from a clock set back, becomes now: no offer shows more than its full time.</summary>
    static TimeSpan Since(ref DateTime start)
    {
        var now = Data.UtcNow;
        if (start > now)
        {
            start = now;
            Data.Save();
        }

        return now - start;
    }
}
