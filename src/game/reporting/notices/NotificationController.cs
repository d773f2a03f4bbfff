using Quorlix.Economy;
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;
using Quorlix.WorldMap;

namespace Quorlix.Reporting;

/// <summary>The notice panel, which tells the player what is new, and the three other notices that may come over any scene.</summary>
public sealed partial class NotificationController : Singleton<NotificationController>
{
    public const int CardsAtOnce = 3;

    /// <summary>The main menu has nothing to hand out before this level, so there is no See button.</summary>
    const int FirstLevelWithSee = 6;

    const int FirstLevelWithBibu = 15;
    const float PanelVolume = 0.6f;

    /// <summary>How the notices go, and the opt-in questions with them.</summary>
    internal static readonly Closing Closing = new(0.15f, 0.19f);

    internal static readonly Closing WarningClosing = new(0.15f, 0.1833f);

    readonly NoticeView view;
    readonly Queue<Notice> unread = new();
    bool offersSee;

    /// <summary>From a check that found news until its last card has gone.</summary>
    bool isAnnouncing;

    public NotificationController() => view = new NoticeView(this);

    static PlayDataSP Data => PlayDataSP.control;

    /// <summary>Announces the cards, discoveries and challenges just earned, after a delay.</summary>
    public void CheckNotif(float delai) => Announce(delai, withSee: Data.IsUnlocked(FirstLevelWithSee));

    /// <summary>Announces the news with only an OK button.</summary>
    public void CheckNotifOK(float delai) => Announce(delai, withSee: false);

    /// <summary>The OK button. Cards that had no room come next.</summary>
    public void CloseNotifPanel() => CloseCards(then: () =>
    {
        isAnnouncing = unread.Count > 0;
        if (isAnnouncing)
            ShowNextCards();
    });

    /// <summary>The See button, which leads to the main menu, where rewards are taken.</summary>
    public void Voir()
    {
        if (Game.Scenes.Current == SceneName.MainMenu)
        {
            CloseNotifPanel();
        }
        else if (CloseCards(then: () => Start(WaitAndVoir())))
        {
            Game.Scenes.Find<Master>()?.RecCarteScroll();
            Game.Scenes.Find<MenuMonde>()?.RecCarteScroll();
        }
    }

    /// <summary>Says that the challenges are still locked.</summary>
    public void SCLockedNotif() => view.notifSCLocked.Open();

    public void CloseSCLockedNotif() => Close(view.notifSCLocked);

    /// <summary>Starts the initial offer if it is due, and announces it after a delay.</summary>
    public void CheckNotifBiBu(float delai)
    {
        if (!Data.IsUnlocked(FirstLevelWithBibu) || Data.shopFichesState[ShopPage.Packs] != InitialOffer.NotStarted)
            return;

        Data.shopFichesState[ShopPage.Packs] = InitialOffer.Running;
        Data.notifsShop[ShopPage.Packs] = true;
        Data.refDateStarterPack = Data.UtcNow;
        Data.Save();
        WaitAndAffichage(delai, () =>
        {
            JingleController.control.PanelIn();
            view.blocBiBu.Open();
        });
    }

    /// <summary>The bibu notice's See button, which opens the shop on its packs.</summary>
    public void VoirBiBu() => Close(view.blocBiBu, then: () =>
    {
        CompteurJetons.control.SetCompteurGauche();
        CompteurJetons.control.FormeShopOuvert();
        ShopScript.control.comeFromBibu = true;
        ShopScript.control.Open(ShopPage.Packs);
    });

    public void CloseNotifBibu() => Close(view.blocBiBu);

    /// <summary>Says that a video gave nothing.</summary>
    public void OpenConnexionWarning()
    {
        SfxController.control.PlayBoutonInterdit();
        view.connexionWarning.Open();
    }

    public void CloseConnexionWarning() => Close(view.connexionWarning);

    protected override void Attached() => Node.Add(view.Node);

    static bool Close(Window window, Action? then = null)
    {
        var wasOpen = window.Close(then);
        if (wasOpen)
            SfxController.control.PlayBoutonStandard();
        return wasOpen;
    }

    bool CloseCards(Action then) => Close(view.blocNotif, then);

    void Announce(float delai, bool withSee)
    {
        var news = Notice.Checking(Data);
        if (news.Count == 0)
            return;

        Data.Save();
        news.ForEach(unread.Enqueue);
        offersSee = withSee;
        if (!isAnnouncing)
            WaitAndAffichage(delai, ShowNextCards);
        isAnnouncing = true;
    }

    /// <summary>Blocks the screen until a notice is due, then shows it.</summary>
    void WaitAndAffichage(float delai, Action then)
    {
        view.panelAntiTouch.Show();
        After(delai, () =>
        {
            view.panelAntiTouch.Hide();
            then();
        });
    }

    void ShowNextCards()
    {
        Notice[] cards = [.. Enumerable.Range(0, Math.Min(CardsAtOnce, unread.Count)).Select(_ => unread.Dequeue())];

        // See leaves the scene, so it waits for the last cards.
        view.SetContenu(cards, withSee: offersSee && unread.Count == 0, cardsToCome: unread.Count);
        view.blocNotif.Open();
        JingleController.control.Play(Sounds.Interface.Notice, PanelVolume);
        Start(SonFiches(cards.Length));
    }

    /// <summary>The sound of each card as it turns over.</summary>
    static IEnumerable<Wait> SonFiches(int count)
    {
        for (var card = 0; card < count; card++)
        {
            yield return Wait.Seconds(card == 0 ? NoticeCard.FirstDelay : NoticeCard.Interval);
            JingleController.control.Play(Sounds.Interface.NoticeCard, PanelVolume);
        }
    }

    IEnumerable<Wait> WaitAndVoir()
    {
        // The scene is on its way out: nothing in it may start anything else.
        view.panelAntiTouch.Show();
        Data.sCMode = false;
        MusicController.control.ToMenu();
        yield return Wait.Seconds(MusicController.fadeOutTime);
        isAnnouncing = false;
        view.panelAntiTouch.Hide();
        Game.Scenes.Load(SceneName.MainMenu);
    }
}
