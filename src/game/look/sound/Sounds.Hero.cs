namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>Rera in play, with his ring, his line and his shield.</summary>
    public static class Hero
    {
        /// <summary>Rera sets off or turns round.</summary>
        public static readonly Sound Turn1 = new("effects/turn-1");

        /// <summary>The same, another way.</summary>
        public static readonly Sound Turn2 = new("effects/turn-2");

        /// <summary>The same, a third way.</summary>
        public static readonly Sound Turn3 = new("effects/turn-3");

        /// <summary>The three turn sounds, to draw one from.</summary>
        public static readonly IReadOnlyList<Sound> Turns = [Turn1, Turn2, Turn3];

        /// <summary>The ring forms over Rera.</summary>
        public static readonly Sound RingAppears = new("effects/ring-appears");

        /// <summary>The ring takes another colour.</summary>
        public static readonly Sound RingColour = new("effects/ring-colour");

        /// <summary>Stars circle his head.</summary>
        public static readonly Sound Dizzy = new("effects/dizzy");

        /// <summary>He ducks and the line springs out.</summary>
        public static readonly Sound LineRaised = new("effects/line-raised");

        /// <summary>He rises and the line goes.</summary>
        public static readonly Sound LineDropped = new("effects/line-dropped");

        /// <summary>Loop: the line is raised.</summary>
        public static readonly Sound LineHum = new("effects/line-hum");

        /// <summary>The line's gauge runs low.</summary>
        public static readonly Sound LineLow = new("effects/line-low");

        /// <summary>The line's gauge has refilled enough.</summary>
        public static readonly Sound LineReady = new("effects/line-ready");

        /// <summary>The shield closes round him.</summary>
        public static readonly Sound ShieldAppears = new("effects/shield-appears");

        /// <summary>The shield takes a blow and shatters.</summary>
        public static readonly Sound ShieldBursts = new("effects/shield-bursts");

        /// <summary>A deadly orva hits him.</summary>
        public static readonly Sound Struck = new("effects/struck");
    }
}
