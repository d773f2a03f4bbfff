namespace Quorlix.Look;

public static partial class Sounds
{
    /// <summary>Dialogues and cut-scenes.</summary>
    public static class Story
    {
        /// <summary>A dialogue moves on (<c>nextClip</c>).</summary>
        public static readonly Sound NextText = new("effects/next-text");

        /// <summary>A speech bubble pops up (<c>apparitionBulle</c>).</summary>
        public static readonly Sound Bubble = new("effects/bubble");

        /// <summary>A question mark (<c>sonInterrogation</c>, <c>interrogation</c>).</summary>
        public static readonly Sound Question = new("effects/question");

        /// <summary>An exclamation mark (<c>sonExclamation</c>, <c>exclamation</c>).</summary>
        public static readonly Sound Exclamation = new("effects/exclamation");

        /// <summary>Someone comes or goes in a puff of smoke (<c>sonPoof</c>).</summary>
        public static readonly Sound Poof = new("effects/poof");

        /// <summary>Rera gathers a power, one pulse of 2 s (<c>sonConcentration</c>).</summary>
        public static readonly Sound Concentration = new("effects/concentration");

        /// <summary>A stele's symbol lights up (<c>sonStele</c>).</summary>
        public static readonly Sound SteleLights = new("effects/stele-lights");

        /// <summary>Rera flutters in or out (<c>sonArriveeRera</c>).</summary>
        public static readonly Sound ReraArrives = new("effects/rera-arrives");

        /// <summary>The same, in the hollow beyond the door (<c>sonArriveeRera2</c>).</summary>
        public static readonly Sound ReraArrivesBeyond = new("effects/rera-arrives-beyond");

        /// <summary>Rera springs off or lands (<c>sonRebondRera</c>).</summary>
        public static readonly Sound ReraBounces = new("effects/rera-bounces");

        /// <summary>Rera gathers speed (<c>sonAccelerationRera</c>).</summary>
        public static readonly Sound ReraSpeedsUp = new("effects/rera-speeds-up");

        /// <summary>Someone darts across (<c>sonVitesse</c>).</summary>
        public static readonly Sound Dash = new("effects/dash");

        /// <summary>Zadav runs off (<c>sonChatFile</c>).</summary>
        public static readonly Sound CatScampers = new("effects/cat-scampers");

        /// <summary>The medallion shows itself (<c>apparitionMedaillon</c>).</summary>
        public static readonly Sound MedallionAppears = new("effects/medallion-appears");

        /// <summary>The medallion lights up (<c>allumageMedaillon</c>).</summary>
        public static readonly Sound MedallionLights = new("effects/medallion-lights");

        /// <summary>Rera is given his ring (<c>sonAnneau</c>).</summary>
        public static readonly Sound RingGiven = new("effects/ring-given");

        /// <summary>The door comes into view (<c>sonApparitionPorte</c>).</summary>
        public static readonly Sound DoorAppears = new("effects/door-appears");

        /// <summary>Rera goes through the door (<c>sonEntreePorte</c>).</summary>
        public static readonly Sound ThroughTheDoor = new("effects/through-the-door");

        /// <summary>Everyone falls (<c>sonChute</c>).</summary>
        public static readonly Sound Fall = new("effects/fall");

        /// <summary>Something cracks (<c>crac1</c>).</summary>
        public static readonly Sound Crack1 = new("effects/crack-1");

        /// <summary>It splits wide (<c>crac2</c>).</summary>
        public static readonly Sound Crack2 = new("effects/crack-2");

        /// <summary>It bursts, and the orvas fly off (<c>crac3</c>).</summary>
        public static readonly Sound Flight = new("effects/flight");

        /// <summary>A bird sings (<c>oiseau</c>).</summary>
        public static readonly Sound Bird = new("effects/bird");

        /// <summary>Loop: a crowd of orvas jostles (the opening's <c>localSource</c>).</summary>
        public static readonly Sound OrvaSwarm = new("effects/orva-swarm");

        /// <summary>A near clap of thunder (<c>tonnerre[0]</c>).</summary>
        public static readonly Sound Thunder1 = new("effects/thunder-1");

        /// <summary>Thunder rolls far off (<c>tonnerre[1]</c>).</summary>
        public static readonly Sound Thunder2 = new("effects/thunder-2");

        /// <summary>A double clap, right overhead (<c>tonnerre[2]</c>).</summary>
        public static readonly Sound Thunder3 = new("effects/thunder-3");

        /// <summary>Dark lightning strikes Ridozu (<c>sonEclairs[0]</c>).</summary>
        public static readonly Sound Lightning1 = new("effects/lightning-1");

        /// <summary>It strikes again, harder (<c>sonEclairs[1]</c>).</summary>
        public static readonly Sound Lightning2 = new("effects/lightning-2");

        /// <summary>Loop: the shadow takes hold of Ridozu (<c>ridozuSource</c>).</summary>
        public static readonly Sound Possession = new("effects/possession");

        /// <summary>The passage into the last boss (<c>sonTransitionBoss</c>).</summary>
        public static readonly Sound IntoTheBoss = new("effects/into-the-boss");
    }
}
