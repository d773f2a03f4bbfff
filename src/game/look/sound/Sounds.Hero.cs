namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>Rera in play, with his ring, his line and his shield.</summary>
    public static class Hero
    {
        /// <summary>Rera sets off or turns round (<c>sonPersoVirage1</c>).</summary>
        public static readonly Sound Turn1 = new("effects/turn-1");

        /// <summary>The same, another way (<c>sonPersoVirage2</c>).</summary>
        public static readonly Sound Turn2 = new("effects/turn-2");

        /// <summary>The same, a third way (<c>sonPersoVirage3</c>).</summary>
        public static readonly Sound Turn3 = new("effects/turn-3");

        /// <summary>The three turn sounds, to draw one from.</summary>
        public static readonly IReadOnlyList<Sound> Turns = [Turn1, Turn2, Turn3];

        /// <summary>The ring forms over Rera (<c>sonApparitionAnneau</c>).</summary>
        public static readonly Sound RingAppears = new("effects/ring-appears");

        /// <summary>The ring takes another colour (<c>sonCouleur</c>).</summary>
        public static readonly Sound RingColour = new("effects/ring-colour");

        /// <summary>Stars circle his head (<c>sonDizzy</c>, <c>dizzyClip</c>).</summary>
        public static readonly Sound Dizzy = new("effects/dizzy");

        /// <summary>He ducks and the line springs out (<c>lineDownClip</c>).</summary>
        public static readonly Sound LineRaised = new("effects/line-raised");

        /// <summary>He rises and the line goes (<c>lineUpClip</c>).</summary>
        public static readonly Sound LineDropped = new("effects/line-dropped");

        /// <summary>Loop: the line is raised (<c>sonLigne</c>, <c>ligneSource</c>).</summary>
        public static readonly Sound LineHum = new("effects/line-hum");

        /// <summary>The line's gauge runs low (<c>alerteLigne</c>).</summary>
        public static readonly Sound LineLow = new("effects/line-low");

        /// <summary>The line's gauge has refilled enough (<c>ligneOK</c>).</summary>
        public static readonly Sound LineReady = new("effects/line-ready");

        /// <summary>The shield closes round him (<c>sonApparitionBouclierPerso</c>).</summary>
        public static readonly Sound ShieldAppears = new("effects/shield-appears");

        /// <summary>The shield takes a blow and shatters (<c>bouclierExplosion</c>).</summary>
        public static readonly Sound ShieldBursts = new("effects/shield-bursts");

        /// <summary>A deadly orva hits him (<c>explosionHaut</c>, <c>deadHautClip</c>).</summary>
        public static readonly Sound Struck = new("effects/struck");
    }
}
