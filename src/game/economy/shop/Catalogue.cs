/*
 * Holds the fixed tables from which the shop's pages are drawn and its grants are made. The Give
 * methods of ShopScript look a lot up by its number through Numbered, or by Data.indexOffre
 * through Special, while OfferPage and PackPages read the same entries to draw what will be handed
 * over. Position is therefore part of the data: moving an entry changes what a button grants. The
 * static fields also build on one another, so their order in the text counts.
 */
using System.Collections.Immutable;

namespace Quorlix.Economy;

/// <summary>All that the shop has on its shelves. Lots and offers are numbered from 1.</summary>
public static class Catalogue
{
    /// <summary>The page that the five stage offers share. Each world's offer has its own.</summary>
    public const int StagePage = 0;

    public static readonly ImmutableArray<Lot> CoinPacks =
    [
        new("Pack_10_coins", "shop/packs#coins-1", Coins: 10, CoinKind: 1),
        new("Pack_22_coins", "shop/packs#coins-2", Coins: 22, CoinKind: 2),
        new("Pack_60_coins", "shop/packs#coins-3", Coins: 60, CoinKind: 3),
        new("Pack_135_coins", "shop/packs#coins-4", Coins: 135, CoinKind: 4),
        new("Pack_290_coins", "shop/packs#coins-5", Coins: 290, CoinKind: 5),
        new("Pack_750_coins", "shop/packs#coins-6", Coins: 750, CoinKind: 6),
    ];

    public static readonly ImmutableArray<Lot> BoosterPacks =
    [
        new("Pack_5_bouc", "shop/packs#boosters-1", Price: 8, Shields: 5, StockKind: 1),
        new("Pack_10_bouc", "shop/packs#boosters-2", Price: 14, Shields: 10, StockKind: 2),
        new("Pack_5_X2", "shop/packs#boosters-3", Price: 8, DoubleCombos: 5, StockKind: 1),
        new("Pack_10_X2", "shop/packs#boosters-4", Price: 14, DoubleCombos: 10, StockKind: 2),
        new("Pack_20_bouc_20_X2", "shop/packs#boosters-5", Price: 48, Shields: 20, DoubleCombos: 20, StockKind: 3),
    ];

    public static readonly ImmutableArray<Lot> ItemPacks =
    [
        new("Starter_Pack", "shop/packs#starter", Coins: 60, Shields: 20, DoubleCombos: 20, CoinKind: 3, StockKind: 3),
        new("Pack_Voyageur_1", "shop/packs#traveller-1", Coins: 135, Shields: 40, DoubleCombos: 40, CoinKind: 4, StockKind: 3),
        new("Pack_Voyageur_2", "shop/packs#traveller-2", Coins: 290, Shields: 80, DoubleCombos: 80, CoinKind: 5, StockKind: 3),
    ];

    /// <summary>What every stage offer holds. They differ only by name and picture.</summary>
    public static readonly Lot StageOffer =
        new("Pack_Palier_undefined", "shop/packs#offer-1", Coins: 22, Shields: 5, DoubleCombos: 5, CoinKind: 2, StockKind: 1);

    /// <summary>The lot on each of the special offers' pages.</summary>
    public static readonly ImmutableArray<Lot> OfferPages =
    [
        StageOffer,
        new("Pack_Monde_M2", "shop/packs#offer-2", Coins: 60, Shields: 15, DoubleCombos: 15, CoinKind: 3, StockKind: 3),
        new("Pack_Monde_M3", "shop/packs#offer-5", Coins: 60, Shields: 15, DoubleCombos: 15, CoinKind: 3, StockKind: 3),
        new("Pack_Monde_M4", "shop/packs#offer-8", Coins: 60, Shields: 15, CoinKind: 3, StockKind: 3),
    ];

    /// <summary>
    /// Has to stay below StageOffer and OfferPages, since static fields are set in the order of the
    /// text: above them, OfStage and OfWorld would meet unset values and the class would fail to
    /// initialize.
    /// </summary>
    static readonly ImmutableArray<(int Page, Lot Lot)> SpecialOffers =
    [
        OfStage("M1P3", "shop/packs#offer-1"),
        OfWorld(2),
        OfStage("M2P1", "shop/packs#offer-3"),
        OfStage("M2P2", "shop/packs#offer-4"),
        OfWorld(3),
        OfStage("M3P1", "shop/packs#offer-6"),
        OfStage("M3P2", "shop/packs#offer-7"),
        OfWorld(4),
    ];

    public static Lot StarterPack => ItemPacks[0];

    /// <summary>
    /// Null for a number outside 1 to 8, which leaves the fallback to the caller. Number 5 reads
    /// SpecialOffers[4], which is OfWorld(3): page 2 and Pack_Monde_M3.
    /// </summary>
    public static (int Page, Lot Lot)? Special(int indexOffre) =>
        indexOffre >= 1 && indexOffre <= SpecialOffers.Length ? SpecialOffers[indexOffre - 1] : null;

    /// <summary>
    /// Number 1 is the first entry; 0, a negative number or one past the end gives null.
    /// </summary>
    public static Lot? Numbered(this ImmutableArray<Lot> shelf, int indexLot) => shelf.ElementAtOrDefault(indexLot - 1);

    static (int, Lot) OfStage(string stage, Picture picture) =>
        (StagePage, StageOffer with { Name = $"Pack_Palier_{stage}", Picture = picture });

    /// <summary>
    /// World 2 is on page 1, since page 0 belongs to the stage offers.
    /// </summary>
    static (int, Lot) OfWorld(int world) => (world - 1, OfferPages[world - 1]);
}
