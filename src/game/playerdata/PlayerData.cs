namespace Quorlix.Player;

/// <summary>Everything that is saved. <see cref="SaveMembers"/> gives each field its place in the file and its first value.</summary>
public class PlayerData
{
    // The file itself

    /// <summary>The version of the save format.</summary>
    public int vSaveFile;

    /// <summary>The digest of the other members, as last written or read.</summary>
    public int score;

    // Settings

    /// <summary>Whether the music is on.</summary>
    public bool music;

    /// <summary>Whether the sound effects are on.</summary>
    public bool fxSounds;

    /// <summary>The <see cref="Language"/> in use.</summary>
    public string langue = Language.English;

    // Coins, boosters and gifts

    public int coins;

    /// <summary>The double-combo boosters in stock.</summary>
    public int nbComboX2;

    /// <summary>The shields in stock.</summary>
    public int nbBouclier;

    /// <summary>The orvas collected toward the next coin.</summary>
    public int orvasCollectes;

    /// <summary>The player owns the bibu: a coin every 125 orvas instead of 250.</summary>
    public bool bibu;

    /// <summary>By <see cref="Gift"/>: won at the daily spin and not yet used.</summary>
    public bool[] zadavGift = [];

    /// <summary>When the daily spin is next due (local time).</summary>
    public DateTime zadavGiftRefDate;

    // Levels and challenges

    /// <summary>By level number minus one.</summary>
    public Progress[] progressList = [];

    /// <summary>The stars won in world 1.</summary>
    public int cristaux;

    /// <summary>The stars won in world 2.</summary>
    public int cristaux2;

    /// <summary>The stars won in world 3.</summary>
    public int cristaux3;

    /// <summary>How many levels have been played perfectly.</summary>
    public int perfect;

    /// <summary>The stage whose end the player is heading for.</summary>
    public int currentPalierObjective;

    /// <summary>The last power-up unlocked, in the order of unlocking; -1 for none.</summary>
    public int indexBonusDebloque;

    /// <summary>By [right kind, left kind]: whether the player keeps that pair of power-ups this way round.</summary>
    public bool[,] prefBonusBonus = new bool[0, 0];

    public Completion completionState;

    /// <summary>By challenge number minus one: see <see cref="ChallengeProgress"/>.</summary>
    public int[] sCprogress = [];

    /// <summary>How many challenges have been completed.</summary>
    public int superStars;

    /// <summary>By group of challenges.</summary>
    public ChallengeNotice[] sCNotif = [];

    /// <summary>By world, where its map opens: 0 at <see cref="scrollValue"/>, n at level n, -n at gate n.</summary>
    public int[] scrollType = [];

    /// <summary>By world: where its map was left, from 0 to 1.</summary>
    public float[] scrollValue = [];

    // Collections and discoveries

    /// <summary>By card kind: the last objective reached and announced; -1 for none.</summary>
    public int[] rewardNotif = [];

    /// <summary>By card kind: the last objective whose card has been drawn; -1 for none.</summary>
    public int[] rewardCollect = [];

    /// <summary>The cards drawn and not yet turned over, by [mastery slot, card kind].</summary>
    public int[,] stockCards = new int[0, 0];

    /// <summary>The puzzles, by [mastery slot, place]: the piece, plus 20 times its card kind, plus 60 once turned over.</summary>
    public int[,] cardsInfo = new int[0, 0];

    /// <summary>By mastery slot: the power-up is mastered, and has one more use in each level.</summary>
    public bool[] maitriseBonus = [];

    /// <summary>The discoveries, by <see cref="DiscoveryGroup"/> and entry.</summary>
    public Discovery[][] decouvInfo = [];

    // Charges and lives

    /// <summary>The play charges left.</summary>
    public int nbFuel;

    /// <summary>When the play charges started to come back, one every 30 minutes (UTC).</summary>
    public DateTime refDate;

    /// <summary>The videos watched for play charges since <see cref="refDatePubs"/>.</summary>
    public int nbPubsVues;

    /// <summary>When the two-hour window of videos for play charges began (UTC).</summary>
    public DateTime refDatePubs;

    /// <summary>The challenge charge: 0 or 1.</summary>
    public int nbFuelSC;

    /// <summary>When the challenge charge was spent (UTC).</summary>
    public DateTime refDateSC;

    /// <summary>The videos watched for the challenge charge since <see cref="refDatePubsSC"/>.</summary>
    public int nbPubsVuesSC;

    /// <summary>When the window of videos for the challenge charge began (UTC).</summary>
    public DateTime refDatePubsSC;

    /// <summary>The lives of one play.</summary>
    public int nbVies;

    // What is shown only once

    /// <summary>The empty medallion has already played its opening.</summary>
    public bool animMedDejaVu;

    /// <summary>Which start-screen panels have been shown.</summary>
    public bool[] ecranScreenInVu = [];

    /// <summary>Which first-time panels have been shown.</summary>
    public bool[] ecranDebutVu = [];

    /// <summary>Which of the sages' panels have been shown.</summary>
    public bool[] ecranSageVu = [];

    /// <summary>By world: its intro has been played.</summary>
    public bool[] animDebutMondeVu = [];

    /// <summary>By world: its boss has been beaten.</summary>
    public bool[] animFinMondeVu = [];

    /// <summary>By stage: the story scene of its gate, or of its boss, has been played.</summary>
    public bool[] animPalierVu = [];

    /// <summary>By stage: the panel that tells of its gate has been shown.</summary>
    public bool[] animPalierDebloqueVu = [];

    /// <summary>By world: its stele has been unveiled in the main menu.</summary>
    public bool[] animSteleVu = [];

    /// <summary>The intro of the challenge mode has been played.</summary>
    public bool animSCVue;

    /// <summary>The medallion's help has been shown.</summary>
    public bool tutoMedaillonVu;

    /// <summary>The continue offer's help has been shown.</summary>
    public bool tutoContinueVu;

    /// <summary>The player has agreed to rate the game.</summary>
    public bool dejaCommente;

    /// <summary>The player has been asked about notifications.</summary>
    public bool notifsPermPopped;

    /// <summary>How many times the player has been asked to share the game.</summary>
    public int shareTheGameState;

    // Shop and offers

    public bool starterPackSold;

    /// <summary>By <see cref="ShopPage"/>: the state of its offer. Only the page of packs has one.</summary>
    public InitialOffer[] shopFichesState = [];

    /// <summary>When the initial offer started (UTC).</summary>
    public DateTime refDateStarterPack;

    /// <summary>By <see cref="ShopPage"/>: its tab wears a badge.</summary>
    public bool[] notifsShop = [];

    /// <summary>The special offer that is armed or running, from 1 to 8.</summary>
    public int indexOffre;

    /// <summary>The state of the special offer.</summary>
    public SpecialOffer etatOffre;

    /// <summary>When the special offer started (UTC).</summary>
    public DateTime debutOffre;

    // Statistics, which feed the analytics events

    /// <summary>Since the last new level was won: plays started, of levels not yet won ("max") and of the others.</summary>
    public int stat_lvl_nbPlayLvlMax, stat_lvl_nbPlayLvlOther;

    /// <summary>Likewise, coins spent on continues.</summary>
    public int stat_lvl_costContLvlMax, stat_lvl_costContLvlOther;

    /// <summary>Likewise, plays started with a shield.</summary>
    public int stat_lvl_nbBouclLvlMax, stat_lvl_nbBouclLvlOther;

    /// <summary>Likewise, plays started with a double combo.</summary>
    public int stat_lvl_nbX2LvlMax, stat_lvl_nbX2LvlOther;

    /// <summary>Likewise, coins earned by collecting orvas.</summary>
    public int stat_lvl_nbCoinCollecteOrva;

    /// <summary>By challenge: runs started, coins spent on continues, and runs started with a shield.</summary>
    public int[] stat_chall_nbPlay_tot = [], stat_chall_costCont_tot = [], stat_chall_nbBouc_tot = [];

    /// <summary>Purchases of coins, of packs and of boosters.</summary>
    public int stat_shop_nbAchatCoin, stat_shop_nbAchatPack, stat_shop_nbAchatBooster;

    /// <summary>Sessions started since the last purchase.</summary>
    public int stat_shop_nbSessionDepuisDernierAchat;

    /// <summary>Openings of the running special offer's page.</summary>
    public int stat_offre_vues;

    /// <summary>The percentage of the initial offer's time that was left when each of its items was bought.</summary>
    public int stat_offre_temps_restant_bibu, stat_offre_temps_restant_spack;

    /// <summary>Sessions started; 0 during the very first start-up.</summary>
    public int stat_session_num;

    /// <summary>When this session started, and when the game last went to the background (UTC).</summary>
    public DateTime stat_session_startTime, stat_session_endTime;

    /// <summary>In this session: levels played, challenge runs, levels won for the first time, and screenshots.</summary>
    public int stat_session_nbPlay, stat_session_nbPlaySC, stat_session_nbProgress, stat_session_nbPhoto;

    /// <summary>In this session: visits to the collections, the discoveries and the shop.</summary>
    public int stat_session_visiteMenuColl, stat_session_visiteMenuDecouv, stat_session_visiteMenuShop;

    /// <summary>In this session: refills of the play charges, by coins, by a video and by a gift.</summary>
    public int stat_session_nbRefillCoin, stat_session_nbRefillPub, stat_session_nbRefillZadav;

    /// <summary>The same for the challenge charge.</summary>
    public int stat_session_nbRefillSCCoin, stat_session_nbRefillSCPub, stat_session_nbRefillSCZadav;

    /// <summary>Always 0: they only keep their place in the file.</summary>
    public int stat_session_collecteDecouv, stat_session_collecteCarte, stat_session_collecteMaitrise;

    /// <summary>The step reached in a new player's first minutes, from 1 to 16: see <see cref="IntroStep"/>.</summary>
    public int stat_intro_step;

    public int OrvasPerCoin => bibu ? GameTables.OrvasPerCoinWithBibu : GameTables.OrvasPerCoin;

    public int StarTotal => cristaux + cristaux2 + cristaux3;

    /// <param name="level">Counted from 1.</param>
    public bool IsUnlocked(int level) => progressList[level - 1].IsUnlocked;

    /// <summary>Opens a locked level, and says whether it was locked. A result is never lost to this.</summary>
    public bool Unlock(int level)
    {
        if (IsUnlocked(level))
            return false;

        progressList[level - 1] = Progress.Open;
        return true;
    }

    /// <summary>The total that earns cards of a <see cref="CardKind"/>.</summary>
    public int RewardTotal(int cardKind) => cardKind switch
    {
        CardKind.Stars => StarTotal,
        CardKind.Perfects => perfect,
        _ => superStars,
    };
}
