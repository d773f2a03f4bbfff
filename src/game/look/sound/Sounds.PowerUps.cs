namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>The seven power-ups.</summary>
    public static class PowerUps
    {
        /// <summary>The wave.</summary>
        public static readonly Sound Wave = new("effects/wave");

        /// <summary>The freeze.</summary>
        public static readonly Sound Freeze = new("effects/freeze");

        /// <summary>The fixed line is set.</summary>
        public static readonly Sound FixedLine = new("effects/fixed-line");

        /// <summary>Loop: the fixed line stands.</summary>
        public static readonly Sound FixedLineHum = new("effects/fixed-line-hum");

        /// <summary>Every capsule is stripped.</summary>
        public static readonly Sound CapsuleRemoval = new("effects/capsule-removal");

        /// <summary>The count-downs are wound back.</summary>
        public static readonly Sound CountDownReset = new("effects/count-down-reset");

        /// <summary>The black orvas are blown up.</summary>
        public static readonly Sound Blast = new("effects/blast");

        /// <summary>The protection is cast.</summary>
        public static readonly Sound Protect = new("effects/protect");

        /// <summary>Loop: the protection holds.</summary>
        public static readonly Sound ProtectHum = new("effects/protect-hum");

        /// <summary>An orva loses its protection.</summary>
        public static readonly Sound Unprotect = new("effects/unprotect");
    }
}
