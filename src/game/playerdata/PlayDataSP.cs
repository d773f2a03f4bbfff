using Quorlix.Level;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.Player;

/// <summary>
/// The player's data in use: what is saved, and what scenes hand to one another. Whoever changes a saved field calls
/// <see cref="Save"/> straight away.
/// </summary>
public sealed class PlayDataSP(Platform platform) : PlayerData
{
    /// <summary>The version of this build, as the maker's server counts them.</summary>
    public const int vAppScript = 7;

    /// <summary>The <see cref="currentLevelName"/> of a boss level, and of a generated one.</summary>
    public const string BossLevelName = "boss", DailyChallengeLevelName = "DC";

    public static readonly TimeSpan InitialOfferDuration = TimeSpan.FromDays(2);
    public static readonly TimeSpan SpecialOfferDuration = TimeSpan.FromMinutes(30);

    // What the next scene is to show

    /// <summary>The world being shown or played, from 1.</summary>
    public int currentWorldNumber;

    /// <summary>The level to load: "Level12", <see cref="BossLevelName"/> or <see cref="DailyChallengeLevelName"/>.</summary>
    public string currentLevelName = "";

    public int currentLevelNumber;

    /// <summary>The scene to go back to when the level ends.</summary>
    public string currentOrigineMenu = "";

    /// <summary>The backdrop's place in its timetable, its clock and its falling pieces, carried from one level to the next.</summary>
    public int indexDecor;
    public float timeDecor;
    public List<BGInitItemData> etatDecor = [];

    /// <summary>The level scene is being loaded for the next level of a challenge run.</summary>
    public bool suivant;

    /// <summary>The map is to animate the stars just won, the path, and the level just opened.</summary>
    public bool animCarteEtoiles, animCarteParcours, animCarteDeblocage;

    /// <summary>The main menu has already made its once-a-launch offers.</summary>
    public bool menuGenAlreadySeen;

    // Challenges

    /// <summary>The challenge mode is on.</summary>
    public bool sCMode;

    /// <summary>The challenge being shown or played, from 1.</summary>
    public int sCCurrentSection;

    /// <summary>The levels won so far in this run.</summary>
    public int sCCurrentSC;

    /// <summary>A run is under way: its charge has been spent.</summary>
    public bool sCEnCours;

    /// <summary>Where the list of challenges was left; 1 is the top.</summary>
    public float posScrollerSCFenetre = 1;

    /// <summary>A generated daily challenge is being played.</summary>
    public bool dCMode;

    /// <summary>Its league, from 1 to 4, and its seed.</summary>
    public int dCLigue, dCSeed;

    // Waiting to be reported

    /// <summary>By <see cref="StartUpProblem"/>.</summary>
    public readonly bool[] saveLoadError = new bool[(int)StartUpProblem.SaveDigestWrong + 1];

    /// <summary>The initial offer has just ended.</summary>
    public bool offreInitTerminee;

    /// <summary>Continues bought and shields taken in this challenge run.</summary>
    public int stat_chall_nbCont, stat_chall_nbBouc;

    public int stat_session_nbShare;

    /// <summary>When the current step of a new player's first minutes began (UTC).</summary>
    public DateTime stat_intro_refDate;

    readonly SaveFile file = new(platform.Files, platform.Log);
    bool loaded;

    /// <summary>Raised just before the save that is made on going to the background, for a screen to record where it stands.</summary>
    public event Action? BeforePause;

    public static PlayDataSP control => PlayDataKeeper.control.Data;

    /// <summary>The start-up is over, and other scenes may be loaded.</summary>
    public bool readyForLaunch { get; private set; }

    public bool IsBossLevel => currentLevelName == BossLevelName;

    /// <summary>The clock that every saved date is set from and compared with, the daily spin's aside.</summary>
    public DateTime UtcNow => platform.Clock.GetUtcNow().UtcDateTime;

    public DateTime LocalNow => DateTime.SpecifyKind(platform.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public int GetVersion() => vAppScript;

    /// <summary>Rewrites the whole save. Before <see cref="Load"/> it does nothing: the fields are blank, and the file is not.</summary>
    public void Save()
    {
        if (loaded)
            file.Write(this);
    }

    public void Load()
    {
        var saved = file.Load(Flag);
        loaded = true;
        if (saved is null)
        {
            SetInitialValues();
            return;
        }

        foreach (var member in SaveMembers.All)
            member.Set(this, member.Get(saved));
        vSaveFile = SaveMembers.FormatVersion;

        // A language that this build has no texts for, perhaps that of a later one, gives way to the system's. Only a known
        // name is ever made into a path.
        if (!Language.All.Contains(langue))
            langue = Language.OfSystem(platform);
    }

    public void SetInitialValues()
    {
        NewPlayer.On(platform).Fill(this);
        currentLevelNumber = 1;
        Save();
    }

    public void Flag(StartUpProblem problem) => saveLoadError[(int)problem] = true;

    /// <summary>Ends the start-up.</summary>
    public void SetConstants()
    {
        currentLevelNumber = 0;
        readyForLaunch = true;
        AudioSwitches.Apply();
        LocalizationManager.control.LoadLocalizedText(langue);
    }

    /// <summary>Catches up with the time spent away, and with a clock that was set back.</summary>
    public void MakeChecks()
    {
        ref var offer = ref shopFichesState[ShopPage.Packs];
        if (offer == InitialOffer.Running && refDateStarterPack > UtcNow)
            refDateStarterPack = UtcNow;
        if (etatOffre > SpecialOffer.Armed && debutOffre > UtcNow)
            debutOffre = UtcNow;

        var ranOut = offer == InitialOffer.Running && UtcNow - refDateStarterPack > InitialOfferDuration;
        if (ranOut || offer is InitialOffer.BothBought or InitialOffer.ShopClosed)
        {
            offer = InitialOffer.Ended;
            notifsShop[ShopPage.Packs] = true;
            offreInitTerminee |= ranOut;
        }

        // A play once had two lives.
        if (nbVies == 2)
            nbVies = GameTables.Lives;

        menuGenAlreadySeen = false;
        Save();
    }

    internal void SaveForPause()
    {
        BeforePause?.Invoke();

        // Until the main menu has started a session, the saved one is the previous launch's, and it ended long ago.
        if (AnalyticsManager.controlOrNull is not null)
            stat_session_endTime = UtcNow;
        Save();
    }
}
