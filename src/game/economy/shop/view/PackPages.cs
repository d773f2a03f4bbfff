/*
 * Builds the faces once and leaves the choice between them to ShopScript, whose PageFor picks one
 * by the state of the initial offer. The buttons call back into ShopScript, and
 * SetInitialOfferButtons then sets Starter and Bibu to taken or not. Pack cards are drawn from
 * Catalogue.ItemPacks, so a card shows what its button grants as long as both use the same number.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>The three faces of the page of packs: the initial offer, its empty shelf, and the travellers' packs that follow.</summary>
sealed class PackPages
{
    const float CardWidth = 524, CardHeight = 350;
    const float PictureX = -112, DetailsX = 138;

    public PackPages(ShopScript shop)
    {
        // The number is the lot's place in Catalogue.ItemPacks counted from 1, so this is the
        // starter pack.
        Starter = new Claim("BuyStarter", () => shop.BuyPacks(1));
        Bibu = new Claim("BuyBibu", shop.BuyBibu);
        // Hidden until SetLayout finds the initial offer running. CompleteInitialOffer hides it
        // again as soon as both halves are taken.
        Headline = new Node("Headline",
            Widgets.Text(Texts.Key("shop_initial_headline"), TextStyles.Heading with { Size = 30, Align = TextAlign.Right }, 560, 42)
                .At(-190, 0),
            Wares.Clock(new ChronoStarterPack(), 270).At(250, 0)).At(0, 180).Hidden();
        BibuPicture = new Node("Bibu", Cast.Bibu().Scaled(0.76f).At(4, -106));

        // The bibu is no lot and has no entry in the catalogue, so its card is put together here
        // and not by PackCard.
        var bibu = Card(2, Surfaces.CardPlum, Texts.Key("shop_bibu"), BibuPicture, Bibu.Node,
            Widgets.Text(Texts.Key("shop_bibu_text"), TextStyles.Body with { Size = 25 }, 196, 150));
        bibu.Add(Widgets.RoundButton(Icons.Question, shop.OpenExplicationBibu, size: 58).Named("AboutBibu").At(Anchors.TopRight, -44, -44));

        // The caption and the headline share one spot, so the headline carries a StandsInFor that
        // makes the caption transparent. The caption must come first, since As gives it the name
        // that the next argument uses.
        Initial = new Node("InitialPacks",
            Caption(Texts.Key("shop_initial_plain")).As(out var caption),
            Headline.Add(new StandsInFor(caption)),
            Widgets.Row(10, PackCard(1, Surfaces.CardAzure, Starter.Node), bibu).At(0, -30));
        // These buttons are plain ones and not Claims, so no tick replaces them and both packs can
        // be taken more than once.
        Travellers = new Node("Travellers",
            Caption(Texts.Key("shop_travellers")),
            Widgets.Row(10,
                PackCard(2, Surfaces.CardAzure, Wares.FreeButton("BuyPacks2", () => shop.BuyPacks(2), 210, 70)),
                PackCard(3, Surfaces.CardPlum, Wares.FreeButton("BuyPacks3", () => shop.BuyPacks(3), 210, 70))).At(0, -30));
        // In use once the shop has been closed with both halves taken, for as long as Initial is
        // ShopClosed.
        SoldOut = new Node("SoldOut", Wares.Card(0, Surfaces.CardAzure, 1058, 410,
            Wares.Niche(370).At(-280, -2),
            Widgets.Icon(Offers.StarterPicture, 190).At(-366, -62),
            Cast.Bibu(Cue.Hourra).Scaled(0.85f).At(-222, -142),
            Widgets.Sparkles(320, 260, 8).At(-280, 10),
            Widgets.Text(Texts.Key("shop_sold_out"), TextStyles.Heading with { Size = 46 }, 500, 64).At(230, 90),
            Widgets.Divider(380).At(230, 38),
            Widgets.Text(Texts.Key("shop_sold_out_text"), 470, 150).At(230, -56)));
    }

    public Node Initial { get; }

    public Node SoldOut { get; }

    public Node Travellers { get; }

    /// <summary>The initial offer's headline and countdown, shown while its 48 hours run.</summary>
    public Node Headline { get; }

    public Claim Starter { get; }

    public Claim Bibu { get; }

    public Node BibuPicture { get; }

    /// <summary>The window that says what the bibu does.</summary>
    public static Node BibuPanel(Action close) => Widgets.Window("BibuPanel", 860, 500, ShopScript.Closing,
        Widgets.Title(Texts.Key("shop_bibu"), 440, Surfaces.RibbonPlum),
        Widgets.CloseButton(close),
        Widgets.Sunburst(360).At(-222, -10),
        Cast.Bibu(Cue.Hourra).Scaled(0.92f).At(-222, -150),
        Widgets.Text(Texts.Key("shop_bibu_story"), TextStyles.Body with { Size = 26 }, 420, 170).At(156, 86),
        Rate(Texts.Key("shop_bibu_without"), GameTables.OrvasPerCoin, Surfaces.Well).At(156, -56),
        Rate(Texts.Key("shop_bibu_with"), GameTables.OrvasPerCoinWithBibu, Surfaces.PlateGold).At(156, -142));

    /// <summary>
    /// Reads from left to right as an exchange: so many orvas become one coin.
    /// </summary>
    static Node Rate(Phrase who, int orvas, Picture surface) => Widgets.Surface(surface, 420, 76, Widgets.Row(6,
        Widgets.Text(who, TextStyles.Caption, 130, 32),
        Wares.Figure(orvas, TextStyles.Number, 56),
        Widgets.Icon(OrvaLook.Of(BallType.White).Still, 54),
        Widgets.Icon(Icons.Next, 32),
        Widgets.Icon(Icons.Coin, 46)));

    static Node Caption(Phrase text) => Widgets.Text(text, TextStyles.Heading with { Size = 30 }, 900, 42).At(0, 180);

    /// <summary>
    /// Number 2 draws ItemPacks[1], takes its name from shop_pack_2 and must be given a button that
    /// calls BuyPacks(2).
    /// </summary>
    static Node PackCard(int number, Picture surface, Node button)
    {
        var lot = Catalogue.ItemPacks[number - 1];
        var contents = Widgets.Column(10, Wares.Contents(lot, 170));
        return Card(number, surface, Texts.Key($"shop_pack_{number}"), Wares.Picture(lot, 236), button, contents);
    }

    static Node Card(int place, Picture surface, Phrase name, Node picture, Node button, Node details) =>
        Wares.Card(place, surface, CardWidth, CardHeight,
            Wares.Niche(246).At(PictureX, -26),
            picture.At(PictureX, -16),
            Widgets.Sparkles(230, 220, 5).At(PictureX, -20),
            Widgets.Text(name, TextStyles.Title with { Size = 34 }, 380, 48).At(0, 132),
            details.At(DetailsX, 18),
            button.At(DetailsX, -114));

    /// <summary>Keeps another node out of sight for as long as its own is shown.</summary>
    sealed class StandsInFor(Node other) : Component
    {
        /// <summary>
        /// Only the alpha changes, so the other node's own IsShown is left alone.
        /// </summary>
        protected override void Shown() => other.Alpha = 0;

        protected override void Hidden() => other.Alpha = 1;
    }
}
