namespace Quorlix.Look;

/// <summary>The triggers of the cast's gestures. Each works from any state.</summary>
public static class Cue
{
    // Any character

    /// <summary>At ease.</summary>
    public const string Idle = "Idle";

    /// <summary>Out of sight, waiting for an entrance.</summary>
    public const string Absent = "absent";

    /// <summary>Looks up, and stays so.</summary>
    public const string LeveTete = "leveTete";

    /// <summary>Looks ahead again.</summary>
    public const string BaisseTete = "baisseTete";

    /// <summary>Nods.</summary>
    public const string HocheTete = "hocheTete";

    /// <summary>Waves.</summary>
    public const string Salut = "salut";

    /// <summary>Jumps for joy, until told otherwise.</summary>
    public const string Hourra = "hourra";

    /// <summary>Topples over.</summary>
    public const string Chute = "chute";

    // Rera in the story

    /// <summary>Swoops in from below; he is at his place after 1.25 s.</summary>
    public const string Arrivee = "arrivee";

    /// <summary>Crouches for half a second and shoots out of the top of the screen.</summary>
    public const string Depart = "depart";

    /// <summary>Waves, springs for the door after 1.33 s (the scene carries him in), and swoops in on its far side at 5.8 s.</summary>
    public const string Depart1 = "depart1";

    /// <summary>Leaves the far side of the door.</summary>
    public const string Depart2 = "depart2";

    /// <summary>Meditates at a stele, watches its power overhead, and is at ease again after 23 s.</summary>
    public const string Concentration = "concentration";

    /// <summary>Faces the other way.</summary>
    public const string DeDos = "deDos";

    /// <summary>Turns round with a start.</summary>
    public const string Retournement = "retournement";

    /// <summary>Hangs his head.</summary>
    public const string Baisse = "baisse";

    /// <summary>Perks up again.</summary>
    public const string Leve = "leve";

    /// <summary>Wonders, for as long as a question mark shows.</summary>
    public const string Etonne = "etonne";

    /// <summary>Starts, for as long as an exclamation mark shows.</summary>
    public const string Surpris = "surpris";

    /// <summary>Shrinks back in alarm, until told otherwise.</summary>
    public const string Inquiet = "inquiet";

    /// <summary>Clenches his fists, and stays resolved.</summary>
    public const string Decide = "decide";

    /// <summary>Flies along.</summary>
    public const string Vol = "vol";

    /// <summary>Flies flat out.</summary>
    public const string Acceleration = "acceleration";

    // Rera on the level screens

    /// <summary>Eager to play.</summary>
    public const string PersoJouer = "persoJouer";

    /// <summary>Has won.</summary>
    public const string PersoWin = "persoWin";

    /// <summary>Has lost.</summary>
    public const string PersoLose = "persoLose";

    // Zadav

    /// <summary>Raises a paw to lecture.</summary>
    public const string LevePatte = "levePatte";

    /// <summary>Lowers the paw.</summary>
    public const string BaissePatte = "baissePatte";

    /// <summary>Preens, then is at ease again.</summary>
    public const string Fier = "fier";

    /// <summary>Scratches his head, then is at ease again.</summary>
    public const string Oublie = "oublie";

    /// <summary>Makes a great show of meditating, then watches the power overhead.</summary>
    public const string ConcentrationPerso = "concentrationPerso";

    /// <summary>Folds his paws and sulks.</summary>
    public const string CroisePattes = "croisePattes";

    /// <summary>Stops sulking.</summary>
    public const string DecroisePattes = "decroisePattes";

    /// <summary>Dashes in from behind and skids to his place in half a second.</summary>
    public const string File = "file";

    /// <summary>Takes fright, trembles, and bolts after 2.5 s.</summary>
    public const string Fuite = "fuite";

    /// <summary>Dances about.</summary>
    public const string Danse = "danse";

    /// <summary>Freezes, caught out.</summary>
    public const string Stop = "stop";

    /// <summary>Springs to attention, nodding eagerly.</summary>
    public const string Ouiouitodebout = "ouiouitodebout";

    /// <summary>Punches the air.</summary>
    public const string Yeah = "yeah";

    /// <summary>Jumps out of his skin after half a second.</summary>
    public const string Exclam = "exclam";

    /// <summary>Takes a bow.</summary>
    public const string Final = "final";

    /// <summary>Presents the wheel.</summary>
    public const string Attente = "attente";

    /// <summary>Follows the turning wheel.</summary>
    public const string Roue = "roue";

    /// <summary>Applauds the prize.</summary>
    public const string Resultat = "resultat";

    /// <summary>The tail swishes.</summary>
    public const string StartQueue = "startQueue";

    /// <summary>The tail stands stiff.</summary>
    public const string StopQueue = "stopQueue";

    // Lali

    /// <summary>Tinkers, with her back turned.</summary>
    public const string Bricole = "bricole";

    /// <summary>Stops working and looks round.</summary>
    public const string LilyStop = "lilyStop";

    /// <summary>Runs up close and leans in.</summary>
    public const string Move = "move";

    /// <summary>Straightens up where she is.</summary>
    public const string BackStandardProche = "backStandardProche";

    /// <summary>Runs back to her place.</summary>
    public const string MoveBack = "moveBack";

    /// <summary>Raises a finger to explain.</summary>
    public const string PointeDoigt = "pointeDoigt";

    /// <summary>Lowers the finger.</summary>
    public const string BaisseDoigt = "baisseDoigt";

    /// <summary>Throws up her arms.</summary>
    public const string LeveBras = "leveBras";

    /// <summary>Lowers her arms.</summary>
    public const string BaisseBras = "baisseBras";

    // Ridozu

    /// <summary>Shows off with a short flight on the spot, and lands after 2.9 s.</summary>
    public const string Vole = "vole";

    /// <summary>Flies in from far behind, peers down, and flies on out of sight within 5.7 s.</summary>
    public const string Visite = "visite";

    /// <summary>Is struck at once and again at 2.4 s, and hovers on in his dark shape.</summary>
    public const string Possession = "possession";

    /// <summary>Lies out cold. Ogg and Rera answer to it too, and nap.</summary>
    public const string Dort = "dort";

    /// <summary>Wakes with a start after half a second, and has shaken it off by 2.5 s.</summary>
    public const string ReveilRidozu = "reveilRidozu";

    /// <summary>Tries his wings, takes off, and goes on hovering.</summary>
    public const string EnvolRidozu = "envolRidozu";

    // Ogg

    /// <summary>At ease again. The sages and Ridozu answer to it too.</summary>
    public const string Normal = "normal";

    /// <summary>Points up, until told otherwise.</summary>
    public const string MontreHaut = "montreHaut";

    /// <summary>Stops pointing.</summary>
    public const string FinMontreHaut = "finMontreHaut";

    /// <summary>Mimes an orva that falls out of turn, without and with protection, for 8 s.</summary>
    public const string Imite = "imite";

    /// <summary>Nods slowly.</summary>
    public const string HocheNormal = "hocheNormal";

    /// <summary>Nods eagerly.</summary>
    public const string HocheVite = "hocheVite";

    /// <summary>Gives a thumbs-up.</summary>
    public const string PouceUp = "pouceUp";

    /// <summary>Shivers in a ball, his head sunk in his fur.</summary>
    public const string Cache = "cache";

    /// <summary>Pokes his head out and looks about.</summary>
    public const string SortTete = "sortTete";

    /// <summary>Hushes. The guardian answers to it too.</summary>
    public const string Chut = "chut";

    /// <summary>Covers his eyes.</summary>
    public const string CacheYeux = "cacheYeux";

    // The sages

    /// <summary>Presents a gift, then is at ease again.</summary>
    public const string Offre = "offre";

    /// <summary>The priestess prays, her staff alight.</summary>
    public const string Priere = "priere";

    /// <summary>The governor or the priestess looks behind.</summary>
    public const string TourneTete = "tourneTete";

    /// <summary>Looks ahead again.</summary>
    public const string TeteStandard = "teteStandard";

    /// <summary>The governor or the priestess turns away, head bowed.</summary>
    public const string Retourne = "retourne";

    /// <summary>Faces the others again.</summary>
    public const string Releve = "releve";

    // The storm lord and the shadow

    /// <summary>Laughs, until told otherwise.</summary>
    public const string Rire = "rire";

    /// <summary>Stops laughing.</summary>
    public const string StopRire = "stopRire";

    /// <summary>The storm lord gapes.</summary>
    public const string Etonnement = "etonnement";

    /// <summary>He pulls himself together.</summary>
    public const string StopEtonnement = "stopEtonnement";
}
