using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>How a booster was paid for on the start screen, so that it can be given back in kind.</summary>
/// <param name="gift">Its index among the daily spin's gifts.</param>
/// <param name="restock">Adds one to the player's stock of it.</param>
public sealed class BoosterPurchase(int gift, Action<PlayerData> restock)
{
    public const int Price = 2;

    public Payment Payment { get; set; }

    /// <summary>Gives back whatever was paid, and saves.</summary>
    public void Refund(PlayDataSP data)
    {
        switch (Payment)
        {
            case Payment.None:
                return;
            case Payment.Coins:
                data.coins += Price;
                break;
            case Payment.Stock:
                restock(data);
                break;
            case Payment.Gift:
                data.zadavGift[gift] = true;
                break;
        }

        Payment = Payment.None;
        data.Save();
    }
}

public enum Payment
{
    None,
    Coins,
    Stock,

    /// <summary>The daily spin's gift.</summary>
    Gift,
}
