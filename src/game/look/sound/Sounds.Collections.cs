namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>Cards, puzzles and the book of discoveries.</summary>
    public static class Collections
    {
        /// <summary>A pile of cards is drawn.</summary>
        public static readonly Sound CardsCollected = new("effects/cards-collected");

        /// <summary>A card flies to its power-up.</summary>
        public static readonly Sound CardTrail = new("effects/card-trail");

        /// <summary>A card is picked up.</summary>
        public static readonly Sound CardPicked = new("effects/card-picked");

        /// <summary>A card is turned face up.</summary>
        public static readonly Sound CardTurned = new("effects/card-turned");

        /// <summary>Two cards change places.</summary>
        public static readonly Sound CardSwapped = new("effects/card-swapped");

        /// <summary>All the cards of a puzzle hop.</summary>
        public static readonly Sound CardsJump = new("effects/cards-jump");

        /// <summary>A discovery's reward is taken.</summary>
        public static readonly Sound DiscoveryReward = new("effects/discovery-reward");
    }
}
