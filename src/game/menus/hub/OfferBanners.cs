using Quorlix.Economy;
using Quorlix.Player;

namespace Quorlix.Menus;

/// <summary>The main menu's part in the offers: it starts their half hour, and hangs out their banners.</summary>
/// <param name="bandeauOffre">The banner of a special offer, which counts down.</param>
/// <param name="bandeauOffreSP">The banner of the initial offer.</param>
sealed class OfferBanners(Node bandeauOffre, Sprite offerPicture, ChronoOffre offreCountDown, Node bandeauOffreSP)
{
    static PlayDataSP Data => PlayDataSP.control;

    /// <summary>Starts the offer that a gate or a boss has armed.</summary>
    public static void CheckOffreMondeEtPalier()
    {
        if (Data.etatOffre == SpecialOffer.Armed)
            (Data.etatOffre, Data.debutOffre) = (SpecialOffer.Running, Data.UtcNow);
    }

    /// <summary>Starts it only if it comes with a new world: that of a gate waits for the next launch.</summary>
    public static void CheckOffreMondeOnly()
    {
        if (GameTables.WorldOffers.Contains(Data.indexOffre))
            CheckOffreMondeEtPalier();
    }

    public void Refresh()
    {
        var timeLeft = Offers.SpecialTimeLeft();
        if (timeLeft >= TimeSpan.Zero)
        {
            offerPicture.Picture = Offers.Picture(Data.indexOffre);
            bandeauOffre.Show();
            offreCountDown.ResetChrono();
            return;
        }

        // An offer is not taken away from under the eyes of a player who is looking at it.
        if (timeLeft is not null && !ShopScript.control.contenu.IsShown)
            Offers.EndSpecialUnsold();
        bandeauOffre.Hide();
        if (Data.shopFichesState[ShopPage.Packs] == InitialOffer.Running)
            bandeauOffreSP.Show();
    }
}
