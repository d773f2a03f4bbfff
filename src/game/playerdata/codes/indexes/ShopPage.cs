namespace Quorlix.Player;

/// <summary>The shop's pages: indexes of <see cref="PlayerData.notifsShop"/> and <see cref="PlayerData.shopFichesState"/>.</summary>
public static class ShopPage
{
    public const int Coins = 0, Boosters = 1, Packs = 2, Special = 3;
}
