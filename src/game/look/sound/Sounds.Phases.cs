namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>The course of a play: phases, combos, lives and bosses.</summary>
    public static class Phases
    {
        /// <summary>"Ready", before a throw.</summary>
        public static readonly Sound Ready = new("effects/ready");

        /// <summary>"Go", as a phase starts.</summary>
        public static readonly Sound Go = new("effects/go");

        /// <summary>Rera's shout when a phase is won.</summary>
        public static readonly Sound Yeah = new("effects/yeah");

        /// <summary>A drill of the tutorial is done.</summary>
        public static readonly Sound Great = new("effects/great");

        /// <summary>A drill of the tutorial is missed.</summary>
        public static readonly Sound Oops = new("effects/oops");

        /// <summary>The combo bar rises a step.</summary>
        public static readonly Sound Combo = new("effects/combo");

        /// <summary>The combo bar rises two steps.</summary>
        public static readonly Sound DoubleCombo = new("effects/double-combo");

        /// <summary>The "x2" stamp lands.</summary>
        public static readonly Sound DoubleComboStamp = new("effects/double-combo-stamp");

        /// <summary>The shield's hearts arrive.</summary>
        public static readonly Sound ShieldHearts = new("effects/shield-hearts");

        /// <summary>A continue brings the lives back.</summary>
        public static readonly Sound Continue = new("effects/continue");

        /// <summary>A roll that announces the last round.</summary>
        public static readonly Sound LastRoundIntro = new("effects/last-round-intro");

        /// <summary>The last round's banner is up.</summary>
        public static readonly Sound LastRoundIn = new("effects/last-round-in");

        /// <summary>The last round's call, after the banner's.</summary>
        public static readonly Sound LastRoundOut = new("effects/last-round-out");

        /// <summary>A boss level starts.</summary>
        public static readonly Sound BossIntro = new("effects/boss-intro");

        /// <summary>One of a boss's monsters is destroyed.</summary>
        public static readonly Sound MonsterBursts = new("effects/monster-bursts");
    }
}
