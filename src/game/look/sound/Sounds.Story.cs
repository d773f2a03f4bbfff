namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>Dialogues and cut-scenes.</summary>
    public static class Story
    {
        /// <summary>A dialogue moves on.</summary>
        public static readonly Sound NextText = new("effects/next-text");

        /// <summary>A speech bubble pops up.</summary>
        public static readonly Sound Bubble = new("effects/bubble");

        /// <summary>A question mark.</summary>
        public static readonly Sound Question = new("effects/question");

        /// <summary>An exclamation mark.</summary>
        public static readonly Sound Exclamation = new("effects/exclamation");

        /// <summary>Someone comes or goes in a puff of smoke.</summary>
        public static readonly Sound Poof = new("effects/poof");

        /// <summary>Rera gathers a power, one pulse of 2 s.</summary>
        public static readonly Sound Concentration = new("effects/concentration");

        /// <summary>A stele's symbol lights up.</summary>
        public static readonly Sound SteleLights = new("effects/stele-lights");

        /// <summary>Rera flutters in or out.</summary>
        public static readonly Sound ReraArrives = new("effects/rera-arrives");

        /// <summary>The same, in the hollow beyond the door.</summary>
        public static readonly Sound ReraArrivesBeyond = new("effects/rera-arrives-beyond");

        /// <summary>Rera springs off or lands.</summary>
        public static readonly Sound ReraBounces = new("effects/rera-bounces");

        /// <summary>Rera gathers speed.</summary>
        public static readonly Sound ReraSpeedsUp = new("effects/rera-speeds-up");

        /// <summary>Someone darts across.</summary>
        public static readonly Sound Dash = new("effects/dash");

        /// <summary>Zadav runs off.</summary>
        public static readonly Sound CatScampers = new("effects/cat-scampers");

        /// <summary>The medallion shows itself.</summary>
        public static readonly Sound MedallionAppears = new("effects/medallion-appears");

        /// <summary>The medallion lights up.</summary>
        public static readonly Sound MedallionLights = new("effects/medallion-lights");

        /// <summary>Rera is given his ring.</summary>
        public static readonly Sound RingGiven = new("effects/ring-given");

        /// <summary>The door comes into view.</summary>
        public static readonly Sound DoorAppears = new("effects/door-appears");

        /// <summary>Rera goes through the door.</summary>
        public static readonly Sound ThroughTheDoor = new("effects/through-the-door");

        /// <summary>Everyone falls.</summary>
        public static readonly Sound Fall = new("effects/fall");

        /// <summary>Something cracks.</summary>
        public static readonly Sound Crack1 = new("effects/crack-1");

        /// <summary>It splits wide.</summary>
        public static readonly Sound Crack2 = new("effects/crack-2");

        /// <summary>It bursts, and the orvas fly off.</summary>
        public static readonly Sound Flight = new("effects/flight");

        /// <summary>A bird sings.</summary>
        public static readonly Sound Bird = new("effects/bird");

        /// <summary>Loop: a crowd of orvas jostles.</summary>
        public static readonly Sound OrvaSwarm = new("effects/orva-swarm");

        /// <summary>A near clap of thunder.</summary>
        public static readonly Sound Thunder1 = new("effects/thunder-1");

        /// <summary>Thunder rolls far off.</summary>
        public static readonly Sound Thunder2 = new("effects/thunder-2");

        /// <summary>A double clap, right overhead.</summary>
        public static readonly Sound Thunder3 = new("effects/thunder-3");

        /// <summary>Dark lightning strikes Ridozu.</summary>
        public static readonly Sound Lightning1 = new("effects/lightning-1");

        /// <summary>It strikes again, harder.</summary>
        public static readonly Sound Lightning2 = new("effects/lightning-2");

        /// <summary>Loop: the shadow takes hold of Ridozu.</summary>
        public static readonly Sound Possession = new("effects/possession");

        /// <summary>The passage into the last boss.</summary>
        public static readonly Sound IntoTheBoss = new("effects/into-the-boss");
    }
}
