namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>The world map, the medallion and the challenges' moon.</summary>
    public static class Map
    {
        /// <summary>A level's marker is picked (<c>pastilleClip</c>).</summary>
        public static readonly Sound Marker = new("effects/marker");

        /// <summary>The Go button (<c>goClip</c>).</summary>
        public static readonly Sound StartLevel = new("effects/start-level");

        /// <summary>A marker opens in a puff (<c>poufPastilleClip</c>).</summary>
        public static readonly Sound MarkerUnlocked = new("effects/marker-unlocked");

        /// <summary>Stars settle on a marker (<c>animEtoilesClip</c>).</summary>
        public static readonly Sound MarkerStars = new("effects/marker-stars");

        /// <summary>A stage's gate opens (<c>sonAccesPalier</c>).</summary>
        public static readonly Sound Gate = new("effects/gate");

        /// <summary>The medallion hops (<c>sonSautMedaillon</c>).</summary>
        public static readonly Sound MedallionJump = new("effects/medallion-jump");

        /// <summary>The medallion opens (<c>ouverture</c>).</summary>
        public static readonly Sound MedallionOpen = new("effects/medallion-open");

        /// <summary>The medallion closes on five charges (<c>fermeture</c>).</summary>
        public static readonly Sound MedallionRefilled = new("effects/medallion-refilled");

        /// <summary>The medallion closes on one charge (<c>fermeture1pierre</c>).</summary>
        public static readonly Sound MedallionOneCharge = new("effects/medallion-one-charge");

        /// <summary>Rays shine from the medallion (<c>RayonsMedaillonDelay</c>).</summary>
        public static readonly Sound MedallionRays = new("effects/medallion-rays");

        /// <summary>The medallion's drawer slides (<c>tiroir</c>).</summary>
        public static readonly Sound Drawer = new("effects/drawer");

        /// <summary>The challenge charge comes back (<c>sonLuneRefill</c>).</summary>
        public static readonly Sound MoonRefilled = new("effects/moon-refilled");
    }
}
