using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;
using Quorlix.WorldMap;

namespace Quorlix.Menus;

/// <summary>The main menu. This half holds its entry, its badges and the ways into the worlds; the other half, its windows.</summary>
public sealed partial class MenuGeneralScript : Component
{
    const float NoticeDelay = 1.5f;
    const float SpinDelay = 0.5f;
    const float LeavingSeconds = 0.1f;
    const int FirstLevelWithSpin = 6;

    /// <summary>What each of the two requests to share the game waits for.</summary>
    static readonly (int Sessions, int Level)[] SharePrompts = [(3, 16), (6, 46)];

    readonly HubView view;
    readonly Steles steles;
    bool onAppPauseActive;

    public MenuGeneralScript()
    {
        view = new HubView(this);
        steles = new Steles(view.Altar, view.Sanctuary, view.Buttons.Node);
    }

    /// <summary>The panel of the daily spin.</summary>
    public ZadavDailySpin zadavDailySpin => view.Spin;

    static PlayDataSP Data => PlayDataSP.control;

    static bool IsSpinDue => Data.IsUnlocked(FirstLevelWithSpin) && Data.LocalNow > Data.zadavGiftRefDate;

    static bool AreChallengesLocked => Data.sCprogress[0] == ChallengeProgress.Locked;

    /// <summary>Silences the music when a jingle or the daily spin is about to take over, either of which brings it back.</summary>
    public void SetBackgroundMusic()
    {
        if (Steles.IsUnlockDue || (IsSpinDue && !Data.menuGenAlreadySeen))
            MusicController.control.source.Volume = 0;
    }

    /// <summary>Puts a badge on each button that has news behind it.</summary>
    public void CheckNotif()
    {
        Offers.EndInitialIfOver();
        var buttons = view.Buttons;
        buttons.notifCollection.IsShown =
            !Data.rewardNotif.SequenceEqual(Data.rewardCollect) || Data.stockCards.Cast<int>().Any(cards => cards != 0);
        buttons.notifDecouverte.IsShown = Data.decouvInfo.Any(group => group.Any(entry => entry is Discovery.Found or Discovery.Announced));
        buttons.notifSuperCombo.IsShown = Data.sCprogress.Contains(ChallengeProgress.Open);
        buttons.notifSpeciale.IsShown = Data.notifsShop.Contains(true) || Data.etatOffre == SpecialOffer.Running;
    }

    /// <summary>Sets the steles out for the highest open world, and unveils that world if it is new.</summary>
    public void SetSteles() => steles.Set();

    public void UpdateCoins() => CompteurJetons.control.UpdateCompteur();

    /// <summary>Shows the padlock while the challenges are locked.</summary>
    public void SetCadenas() => view.Buttons.cadenas.IsShown = AreChallengesLocked;

    /// <summary>Shows the moon, on its button and in the sky, while a challenge can be started.</summary>
    public void SetLune()
    {
        if (!AreChallengesLocked)
            RefillClock.ChallengeCharge.CheckFuelRefill();
        view.Buttons.lune.IsShown = view.Sanctuary.Moon.IsShown = !AreChallengesLocked && !RefillClock.ChallengeCharge.IsEmpty;
    }

    /// <summary>A world's button.</summary>
    public void BoutonMonde(int world)
    {
        if (!Steles.IsOpen(world))
        {
            SfxController.control.PlayBoutonInterdit();
            view.Altar.Worlds[world - 1].Button.Node.Shake();
            return;
        }

        if (world == 1 && !Data.IsUnlocked(level: 1))
            OpenFirstLevel();
        view.antiTouch.Show();
        Data.currentWorldNumber = world;
        SfxController.control.PlayBoutonStandard();
        WaitAndOut(world);
    }

    /// <summary>Shows the banner of the offer that is running, if any.</summary>
    public void InitNotifOffre() => view.Buttons.Banners.Refresh();

    /// <summary>The shop has closed.</summary>
    public void ResetPostShop() => CheckNotif();

    /// <summary>The daily spin has closed.</summary>
    public void ExitCDS()
    {
        OfferBanners.CheckOffreMondeEtPalier();
        InitNotifOffre();
    }

    /// <summary>The menu's own labels follow the language by themselves; these panels keep some of their texts.</summary>
    public void ResetLanguage()
    {
        view.Discoveries.InitText();
        view.Collections.InitText();
    }

    protected override void Attached() => Node.Add([steles, .. view.Nodes]);

    protected override void Created() => LocalizationManager.control.LanguageChanged += ResetLanguage;

    protected override void Removed() => LocalizationManager.control.LanguageChanged -= ResetLanguage;

    // Not at creation: the coin counter shows itself when a scene has loaded, and an unveiling must be able to hide it after that.
    protected override void Started()
    {
        onAppPauseActive = true;
        AudioSwitches.Apply();
        SetBackgroundMusic();
        CheckNotif();
        SetSteles();
        UpdateCoins();
        SetCadenas();
        SetLune();
        SetCompletionButton();
        if (Data.sCMode)
            OpenSCMenu();
        NotificationController.control.CheckNotifOK(NoticeDelay);

        if (Data.menuGenAlreadySeen)
        {
            OfferBanners.CheckOffreMondeOnly();
            InitNotifOffre();
        }
        else
        {
            Data.menuGenAlreadySeen = true;
            GreetOncePerLaunch();
        }
    }

    protected override void ApplicationPaused(bool paused)
    {
        if (paused || !onAppPauseActive)
            return;
        InitNotifOffre();
        SetLune();
    }

    static void OpenFirstLevel()
    {
        Data.Unlock(1);
        AnalyticsManager.control.SendIntroStepCompleted(nbTry: 1);
        Data.stat_intro_step = IntroStep.WatchStory;
        Data.Save();
    }

    static void AskToShareIfDue()
    {
        var asked = Data.shareTheGameState;
        if (asked >= SharePrompts.Length || Data.stat_session_num < SharePrompts[asked].Sessions
            || !Data.IsUnlocked(SharePrompts[asked].Level))
            return;
        ShareTheGameScript.Open();
        Data.shareTheGameState++;
        Data.Save();
    }

    void GreetOncePerLaunch()
    {
        AskToShareIfDue();
        if (!IsSpinDue)
        {
            ExitCDS();
            return;
        }

        Data.zadavGiftRefDate = Data.LocalNow.Date.AddDays(1);
        Data.Save();
        HoldFor(SpinDelay, () =>
        {
            MusicController.control.FadeInToZadavDS(0.1f);
            zadavDailySpin.Node.Show();
        });
    }

    /// <summary>Takes no press for a while, then opens something of its own accord.</summary>
    void HoldFor(float seconds, Action open)
    {
        view.antiTouch.Show();
        After(seconds, () =>
        {
            open();
            view.antiTouch.Hide();
        });
    }

    /// <summary>Leaves for the world's map or, the first time, for its intro.</summary>
    void WaitAndOut(int world)
    {
        var index = world - 1;
        var isFirstVisit = !Data.animDebutMondeVu[index];
        if (isFirstVisit)
        {
            (Data.scrollType[index], Data.scrollValue[index]) = (0, 0);
            Data.animDebutMondeVu[index] = true;
            Data.Save();
            steles.LeaveMusicSilent();
            Fader.control.Transition(0.3f);
            MusicController.control.StopCors();
            MusicController.control.FadeToSilence(LeavingSeconds);
        }

        After(LeavingSeconds, () => Game.Scenes.Load(isFirstVisit ? SceneName.WorldIntro(world) : SceneName.WorldMap));
    }
}
