namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>Coins, the shop and the daily spin.</summary>
    public static class Shop
    {
        /// <summary>Coins are gained.</summary>
        public static readonly Sound Coin = new("effects/coin");

        /// <summary>One tick of a stock counting up.</summary>
        public static readonly Sound CounterTick = new("effects/counter-tick");

        /// <summary>A special offer shows itself.</summary>
        public static readonly Sound Offer = new("effects/offer");

        /// <summary>The bibu joins Rera.</summary>
        public static readonly Sound BibuGranted = new("effects/bibu-granted");

        /// <summary>The wheel's pointer passes a peg.</summary>
        public static readonly Sound WheelTick = new("effects/wheel-tick");

        /// <summary>The wheel stops.</summary>
        public static readonly Sound WheelStop = new("effects/wheel-stop");

        /// <summary>The wheel's prize appears.</summary>
        public static readonly Sound PrizeAppears = new("effects/prize-appears");

        /// <summary>The wheel's prize is taken.</summary>
        public static readonly Sound PrizeTaken = new("effects/prize-taken");
    }
}
