namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>The course of a play: phases, combos, lives and bosses.</summary>
    public static class Phases
    {
        /// <summary>"Ready", before a throw (<c>sonReady</c>).</summary>
        public static readonly Sound Ready = new("effects/ready");

        /// <summary>"Go", as a phase starts (<c>sonGo</c>).</summary>
        public static readonly Sound Go = new("effects/go");

        /// <summary>Rera's shout when a phase is won (<c>yeahClip</c>).</summary>
        public static readonly Sound Yeah = new("effects/yeah");

        /// <summary>Rera marvels (<c>wowClip</c>).</summary>
        public static readonly Sound Wow = new("effects/wow");

        /// <summary>A drill of the tutorial is done (<c>greatClip</c>).</summary>
        public static readonly Sound Great = new("effects/great");

        /// <summary>A drill of the tutorial is missed (<c>oopsClip</c>).</summary>
        public static readonly Sound Oops = new("effects/oops");

        /// <summary>The combo bar rises a step (<c>sonComboBar</c>).</summary>
        public static readonly Sound Combo = new("effects/combo");

        /// <summary>The combo bar rises two steps (<c>sonDoubleComboBar</c>).</summary>
        public static readonly Sound DoubleCombo = new("effects/double-combo");

        /// <summary>The "x2" stamp lands (<c>sonDoubleComboIntro</c>).</summary>
        public static readonly Sound DoubleComboStamp = new("effects/double-combo-stamp");

        /// <summary>The combo bar empties.</summary>
        public static readonly Sound ComboBroken = new("effects/combo-broken");

        /// <summary>A heart leaves the row of lives.</summary>
        public static readonly Sound HeartLost = new("effects/heart-lost");

        /// <summary>The shield's hearts arrive (<c>sonArriveeBouclierCoeur</c>).</summary>
        public static readonly Sound ShieldHearts = new("effects/shield-hearts");

        /// <summary>A continue brings the lives back (<c>sonContinuer</c>).</summary>
        public static readonly Sound Continue = new("effects/continue");

        /// <summary>A roll that announces the last round (<c>lastRoundIntroClip</c>).</summary>
        public static readonly Sound LastRoundIntro = new("effects/last-round-intro");

        /// <summary>The last round's banner sweeps in (<c>lastRoundClips[0]</c>).</summary>
        public static readonly Sound LastRoundIn = new("effects/last-round-in");

        /// <summary>The last round's banner sweeps out (<c>lastRoundClips[1]</c>).</summary>
        public static readonly Sound LastRoundOut = new("effects/last-round-out");

        /// <summary>A boss level starts (<c>sonIntroBoss</c>).</summary>
        public static readonly Sound BossIntro = new("effects/boss-intro");

        /// <summary>One of a boss's monsters is destroyed (<c>sonExplosion</c>).</summary>
        public static readonly Sound MonsterBursts = new("effects/monster-bursts");

        /// <summary>A boss is beaten and breaks apart.</summary>
        public static readonly Sound BossFalls = new("effects/boss-falls");
    }
}
