namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>What the orvas, their capsules and their count-downs do.</summary>
    public static class Orvas
    {
        /// <summary>An orva is thrown into the field.</summary>
        public static readonly Sound Throw = new("effects/throw");

        /// <summary>An orva drops through the ring.</summary>
        public static readonly Sound Catch = new("effects/catch");

        /// <summary>A numbered orva is caught in its turn.</summary>
        public static readonly Sound CatchNumber = new("effects/catch-number");

        /// <summary>The last orva of a number is caught.</summary>
        public static readonly Sound CatchLastNumber = new("effects/catch-last-number");

        /// <summary>An orva falls out at the bottom.</summary>
        public static readonly Sound Lost = new("effects/lost");

        /// <summary>An orva bounces on a line.</summary>
        public static readonly Sound LineBounce = new("effects/line-bounce");

        /// <summary>A spinning orva skids off the line.</summary>
        public static readonly Sound SpinBounce = new("effects/spin-bounce");

        /// <summary>An orva bounces off Rera's head.</summary>
        public static readonly Sound HeadBounce = new("effects/head-bounce");

        /// <summary>An orva meets a wall.</summary>
        public static readonly Sound WallBounce = new("effects/wall-bounce");

        /// <summary>Two orvas knock together.</summary>
        public static readonly Sound Knock = new("effects/knock");

        /// <summary>An orva is kicked upward.</summary>
        public static readonly Sound Boost = new("effects/boost");

        /// <summary>A capsule loses a level.</summary>
        public static readonly Sound CapsuleHit = new("effects/capsule-hit");

        /// <summary>A capsule breaks.</summary>
        public static readonly Sound CapsuleBreak = new("effects/capsule-break");

        /// <summary>A count-down loses one.</summary>
        public static readonly Sound CountDownTick = new("effects/count-down-tick");

        /// <summary>A count-down runs out.</summary>
        public static readonly Sound CountDownLastTick = new("effects/count-down-last-tick");

        /// <summary>Loop: a count-down has run out.</summary>
        public static readonly Sound CountDownAlarm = new("effects/count-down-alarm");

        /// <summary>A stop-and-go orva halts in the air.</summary>
        public static readonly Sound Stops = new("effects/stops");

        /// <summary>A halted orva is about to go.</summary>
        public static readonly Sound StopWarning = new("effects/stop-warning");

        /// <summary>A halted orva sets off again.</summary>
        public static readonly Sound Goes = new("effects/goes");

        /// <summary>A switching orva turns black.</summary>
        public static readonly Sound TurnsBlack = new("effects/turns-black");

        /// <summary>A switching orva turns white.</summary>
        public static readonly Sound TurnsWhite = new("effects/turns-white");

        /// <summary>An orva splits in two.</summary>
        public static readonly Sound Split = new("effects/split");

        /// <summary>The key is caught and the locks spring.</summary>
        public static readonly Sound Unlock = new("effects/unlock");
    }
}
