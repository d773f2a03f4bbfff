namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>The start and win screens: boosters, stars and gauges.</summary>
    public static class Rewards
    {
        /// <summary>The first star.</summary>
        public static readonly Sound Star1 = new("effects/star-1");

        /// <summary>The second star.</summary>
        public static readonly Sound Star2 = new("effects/star-2");

        /// <summary>The third star.</summary>
        public static readonly Sound Star3 = new("effects/star-3");

        /// <summary>A perfect: the crown on the combo bar or on the win screen.</summary>
        public static readonly Sound Perfect = new("effects/perfect");

        /// <summary>A reward gauge gains a step.</summary>
        public static readonly Sound GaugeStep = new("effects/gauge-step");

        /// <summary>A gauge is full and gives a card.</summary>
        public static readonly Sound CardEarned = new("effects/card-earned");

        /// <summary>A new stage is unlocked.</summary>
        public static readonly Sound StageUnlocked = new("effects/stage-unlocked");

        /// <summary>The two power-ups change sides.</summary>
        public static readonly Sound PowerUpSwap = new("effects/power-up-swap");

        /// <summary>A charge moves from one power-up to the other.</summary>
        public static readonly Sound PowerUpCharge = new("effects/power-up-charge");

        /// <summary>A booster is taken.</summary>
        public static readonly Sound BoosterTaken = new("effects/booster-taken");

        /// <summary>A booster is given back.</summary>
        public static readonly Sound BoosterReturned = new("effects/booster-returned");

        /// <summary>A marble of the challenge lights up.</summary>
        public static readonly Sound Marble = new("effects/marble");

        /// <summary>A stamp comes down.</summary>
        public static readonly Sound Stamp = new("effects/stamp");

        /// <summary>A challenge's super star.</summary>
        public static readonly Sound SuperStar = new("effects/super-star");
    }
}
