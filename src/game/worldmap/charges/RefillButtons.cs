using Quorlix.Look;

namespace Quorlix.WorldMap;

/// <summary>The two round buttons that refill a stock of charges.</summary>
static class RefillButtons
{
    public static Node Coin(Action action, float size) => Widgets.RoundButton(Icons.Coin, action, rank: Rank.Main, size: size)
        .Named("CoinButton")
        .Add(Widgets.Badge($"{RefillClock.RefillPrice}", Surfaces.BadgeGold).At(size * 0.3f, -size * 0.26f).Scaled(size / 116));

    public static Node Video(Action action, float size) =>
        Widgets.RoundButton(Icons.Video, action, rank: Rank.Coral, size: size).Named("VideoButton");

    /// <summary>A gift from the daily spin takes the place of the price.</summary>
    public static void ShowPrice(Node coinButton, bool isGift)
    {
        coinButton.SetIcon(isGift ? Icons.Gift : Icons.Coin);
        coinButton.Get("Badge").IsShown = !isGift;
    }
}
