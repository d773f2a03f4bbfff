namespace Quorlix.Player;

/// <summary>Indexes of <see cref="PlayerData.zadavGift"/>.</summary>
public static class Gift
{
    public const int PlayCharges = 0, Shield = 1, ChallengeCharge = 2, Continue = 3, DoubleCombo = 4;
}

/// <summary>First indexes of <see cref="PlayerData.decouvInfo"/>.</summary>
public static class DiscoveryGroup
{
    public const int Lands = 0, Characters = 1, Orvas = 2, PowerUps = 3;
}

/// <summary>The entries of <see cref="DiscoveryGroup.Characters"/>.</summary>
public static class Character
{
    public const int Guardian = 0, Zadav = 1, Governor = 2, Lali = 3, Ridozu = 4, Priestess = 5, Ogg = 6;
}

/// <summary>What a card rewards: indexes of <see cref="PlayerData.rewardNotif"/> and of the tables that go with it.</summary>
public static class CardKind
{
    public const int Stars = 0, Perfects = 1, Challenges = 2;
}

/// <summary>The shop's pages: indexes of <see cref="PlayerData.notifsShop"/> and <see cref="PlayerData.shopFichesState"/>.</summary>
public static class ShopPage
{
    public const int Coins = 0, Boosters = 1, Packs = 2, Special = 3;
}
