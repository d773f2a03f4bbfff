namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>Coins, the shop and the daily spin.</summary>
    public static class Shop
    {
        /// <summary>Coins are gained (<c>gainCoinClip</c>).</summary>
        public static readonly Sound Coin = new("effects/coin");

        /// <summary>Coins are spent.</summary>
        public static readonly Sound CoinsSpent = new("effects/coins-spent");

        /// <summary>One tick of a stock counting up (<c>sonRechargeCompteur</c>).</summary>
        public static readonly Sound CounterTick = new("effects/counter-tick");

        /// <summary>A special offer shows itself (<c>apparitionClip</c>).</summary>
        public static readonly Sound Offer = new("effects/offer");

        /// <summary>The bibu joins Rera (<c>sonGainBibu</c>).</summary>
        public static readonly Sound BibuGranted = new("effects/bibu-granted");

        /// <summary>The bibu chirps.</summary>
        public static readonly Sound BibuChirp = new("effects/bibu-chirp");

        /// <summary>The wheel's pointer passes a peg (<c>tickRoue</c>).</summary>
        public static readonly Sound WheelTick = new("effects/wheel-tick");

        /// <summary>The wheel stops (<c>tickFinal</c>).</summary>
        public static readonly Sound WheelStop = new("effects/wheel-stop");

        /// <summary>The wheel's prize appears (<c>apparitionReward</c>).</summary>
        public static readonly Sound PrizeAppears = new("effects/prize-appears");

        /// <summary>The wheel's prize is taken (<c>gainReward</c>).</summary>
        public static readonly Sound PrizeTaken = new("effects/prize-taken");
    }
}
