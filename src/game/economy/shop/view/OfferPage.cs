/*
 * Builds a special offer's page once, from the lot that Catalogue.OfferPages has for it.
 * ShopScript.SetOffreSpeciale then calls Present with the lot now on offer and clears IsTaken, and
 * GiveOffer sets IsTaken once it is granted. The stage offers thus take turns on page 0.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>The page of a special offer: its picture, what it holds, the time that is left, and its button.</summary>
sealed class OfferPage
{
    const float PictureX = -294, DetailsX = 212;

    readonly Node picture;
    readonly Node clock = Wares.Clock(new ChronoOffre(), 220);
    readonly Claim claim;

    public OfferPage(int page, Action take)
    {
        var lot = Catalogue.OfferPages[page];
        picture = Wares.Picture(lot, 396);
        claim = new Claim("BuyOffer", take, 250, 80);
        Node = new Node($"Offer{page}", Wares.Card(0, Surfaces.CardPlum, 1058, 410,
            picture.At(PictureX, 0),
            Widgets.Sparkles(360, 320, 8).At(PictureX, 0),
            Widgets.Text(Texts.Key($"shop_offer_{page}"), TextStyles.Heading with { Size = 46 }, 560, 62).At(DetailsX, 146),
            Widgets.Divider(400).At(DetailsX, 102),
            Widgets.Text(Texts.Key($"shop_offer_text_{page}"), TextStyles.Body with { Size = 26 }, 540, 72).At(DetailsX, 50),
            Widgets.Row(26, Wares.Contents(lot, 130)).Scaled(1.2f).At(DetailsX + 4, -32),
            clock.At(DetailsX - 142, -130),
            claim.Node.At(DetailsX + 132, -130)));
    }

    public Node Node { get; }

    public bool IsTaken
    {
        set => (claim.IsTaken, clock.IsShown) = (value, !value);
    }

    /// <summary>
    /// Changes only the name and picture: the contents drawn in the constructor stay, so the lots
    /// that share a page must hold the same.
    /// </summary>
    public void Present(Lot lot) => picture.Named(lot.Name).SetIcon(lot.Picture);
}
