/*
 * Builds the coins page and the boosters page from the catalogue, one card for each lot. A lot's
 * place in its array, counted from 1, is its number: it names the card's button and is what the
 * shop is given when that button is pressed, and on a coin card it also chooses the text.
 * Reordering the packs therefore changes the number that each card sends. Wares supplies most of
 * the pieces that a card is put together from.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>The two pages that never change: coins and boosters.</summary>
static class Shelves
{
    public static Node Coins(ShopScript shop) =>
        Widgets.Grid(3, 10, [.. Catalogue.CoinPacks.Select((lot, index) => CoinCard(shop, lot, index + 1))]).Named("CoinsPage");

    /// <summary>
    /// The stocks belong to ShopView, and their own nodes are placed in the legends here.
    /// </summary>
    public static Node Boosters(ShopScript shop, BoosterStock shields, BoosterStock doubleCombos) => new("BoostersPage",
        Legend(shields, Texts.Key("shop_shield"), Texts.Key("shop_shield_text")).At(-262, 168),
        Legend(doubleCombos, Texts.Key("shop_combo"), Texts.Key("shop_combo_text")).At(270, 168),
        Widgets.Row(10, [.. Catalogue.BoosterPacks.Select((lot, index) => BoosterCard(shop, lot, index + 1))]).At(0, -42));

    static Node CoinCard(ShopScript shop, Lot lot, int number)
    {
        // Integer division counts the middle pack of an odd number as rich: of five packs, 5 / 2
        // is 2, so numbers 3 to 5 get plum and sparkles.
        var isRich = number > Catalogue.CoinPacks.Length / 2;
        return Wares.Card(number, isRich ? Surfaces.CardPlum : Surfaces.CardAzure, 346, 200,
            Wares.Niche(168).At(-70, -2),
            Wares.Picture(lot, 158).At(-70, 4),
            isRich ? Widgets.Sparkles(150, 130, number - 1).At(-72, 6) : null,
            Widgets.Text(Texts.Key($"shop_coins_{number}"), TextStyles.Number with { Size = 22 }, 136, 30).At(90, 60),
            Wares.Figure(lot.Coins, TextStyles.Heading with { Size = 54 }, 130).At(90, 16),
            Wares.FreeButton($"BuyCoins{number}", () => shop.BuyCoins(number), 132, 56).At(90, -50));
    }

    static Node BoosterCard(ShopScript shop, Lot lot, int number)
    {
        // Azure without double combos, plum without shields, gold with both: 2 shields and 1
        // double combo fail both tests and end at gold.
        var surface = lot.DoubleCombos == 0 ? Surfaces.CardAzure : lot.Shields == 0 ? Surfaces.CardPlum : Surfaces.CardGold;
        // Parts drops the kinds whose count is zero, so a lot of shields alone shows one icon and
        // figure.
        var amounts = Wares.Parts(lot).Select(part =>
            Widgets.Row(0, Widgets.Icon(part.Icon, 38), Wares.Figure(part.Count, TextStyles.Title with { Size = 30 }, 42)));
        var price = Widgets.Row(2, Widgets.Icon(Icons.Coin, 38), Wares.Figure(lot.Price, Rank.Gold.Lettering with { Size = 30 }, 48));
        return Wares.Card(number, surface, 204, 326,
            Wares.Niche(172).At(0, 56),
            Wares.Picture(lot, 160).At(0, 60),
            Widgets.Row(4, [.. amounts]).At(0, -58),
            Widgets.Button(Rank.Gold, 156, 60, () => shop.BuyBoosters(number), Shortcut.None, price)
                .Named($"BuyBoosters{number}").At(0, -114));
    }

    static Node Legend(BoosterStock stock, Phrase name, Phrase text) => new("Legend",
        stock.Node.At(-178, 0),
        Widgets.Text(name, TextStyles.Heading with { Size = 25, Align = TextAlign.Left }, 350, 34).At(82, 16),
        Widgets.Text(text, TextStyles.Caption with { Size = 20, Align = TextAlign.Left }, 350, 28).At(82, -15));
}
