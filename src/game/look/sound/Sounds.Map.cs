namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>The world map, the medallion and the challenges' moon.</summary>
    public static class Map
    {
        /// <summary>A level's marker is picked.</summary>
        public static readonly Sound Marker = new("effects/marker");

        /// <summary>The Go button.</summary>
        public static readonly Sound StartLevel = new("effects/start-level");

        /// <summary>A marker opens in a puff.</summary>
        public static readonly Sound MarkerUnlocked = new("effects/marker-unlocked");

        /// <summary>Stars settle on a marker.</summary>
        public static readonly Sound MarkerStars = new("effects/marker-stars");

        /// <summary>A stage's gate opens.</summary>
        public static readonly Sound Gate = new("effects/gate");

        /// <summary>The medallion hops.</summary>
        public static readonly Sound MedallionJump = new("effects/medallion-jump");

        /// <summary>The medallion opens.</summary>
        public static readonly Sound MedallionOpen = new("effects/medallion-open");

        /// <summary>The medallion closes on five charges.</summary>
        public static readonly Sound MedallionRefilled = new("effects/medallion-refilled");

        /// <summary>The medallion closes on one charge.</summary>
        public static readonly Sound MedallionOneCharge = new("effects/medallion-one-charge");

        /// <summary>Rays shine from the medallion.</summary>
        public static readonly Sound MedallionRays = new("effects/medallion-rays");

        /// <summary>The medallion's drawer slides.</summary>
        public static readonly Sound Drawer = new("effects/drawer");

        /// <summary>The challenge charge comes back.</summary>
        public static readonly Sound MoonRefilled = new("effects/moon-refilled");
    }
}
