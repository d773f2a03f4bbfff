using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;
using Quorlix.WorldMap;

namespace Quorlix.Menus;

public sealed partial class MenuGeneralScript
{
    const float CompletionDelay = 1.5f;

    bool exitSCMenuClicked;

    /// <summary>The settings window.</summary>
    public Node menuParametres => view.Settings.Node;

    /// <summary>The score as it was last counted.</summary>
    public CompletionScore Score { get; private set; }

    /// <summary>The shop's button, which leads to the special offer while there is one.</summary>
    public void OpenShopSpeciale()
    {
        SfxController.control.PlayBoutonStandard();
        ShopScript.control.Open(Data.etatOffre >= SpecialOffer.Running ? ShopPage.Special : ShopPage.Packs);
        CompteurJetons.control.FormeShopOuvert();
    }

    /// <summary>Opens the shop on its coins.</summary>
    public void OpenShopCompteur()
    {
        SfxController.control.PlayBoutonStandard();
        ShopScript.control.Open(ShopPage.Coins);
    }

    /// <summary>Opens the list of challenges, under their intro the first time.</summary>
    public void OpenSCMenu()
    {
        if (AreChallengesLocked)
        {
            SfxController.control.PlayBoutonInterdit();
            view.Buttons.cadenas.Shake();
            NotificationController.control.SCLockedNotif();
            return;
        }

        // On the way back from a challenge the window opens by itself, and nothing was clicked.
        if (!Data.sCMode)
            SfxController.control.PlayBoutonStandard();
        CompteurJetons.control.DesactiveCompteur();
        exitSCMenuClicked = false;
        Data.sCMode = true;
        if (!Data.animSCVue)
        {
            Data.animSCVue = true;
            view.IsCovered = true;
            Game.Scenes.Root.Add(ChallengeIntroView.Build(ended: () => view.IsCovered = false));
            Data.Save();
        }

        view.Challenges.Node.Show();
    }

    /// <summary>Closes the list of challenges.</summary>
    public void ExitSCMenu()
    {
        if (exitSCMenuClicked)
            return;
        CheckNotif();
        exitSCMenuClicked = true;
        SfxController.control.PlayBoutonStandard();
        Data.sCMode = false;
        Data.Save();
        view.Challenges.Node.Get<Animator>().Trigger(Window.Depart);
        RecountIfFinished();
        After(ChallengeListView.LeavingSeconds, () =>
        {
            CompteurJetons.control.ActiveCompteur();
            view.Challenges.RecPosSCMenu();
            view.Challenges.Node.Hide();
        });
    }

    /// <summary>Looks up from the sanctuary to the collections, which hang in the sky.</summary>
    public void OpenMenuCollection()
    {
        SfxController.control.PlayBoutonStandard();
        view.Buttons.Node.Hide();
        CompteurJetons.control.DesactiveCompteur();
        view.generalAnim.Trigger(HubView.Up);
        view.Collections.Node.Show();
        Data.stat_session_visiteMenuColl++;
    }

    public void CloseMenuCollection()
    {
        SfxController.control.PlayBoutonStandard();
        CheckNotif();
        view.Collections.Node.Hide();
        view.generalAnim.Trigger(HubView.Down);
        RecountIfFinished();
        After(HubView.GlanceSeconds, () =>
        {
            view.Buttons.Node.Show();
            CompteurJetons.control.FromMenuCollection();
        });
    }

    /// <summary>Opens the book of discoveries.</summary>
    public void OpenMenuDecouvertes()
    {
        SfxController.control.PlayBoutonStandard();
        CompteurJetons.control.ToMenuDecouverte();
        Data.stat_session_visiteMenuDecouv++;
        view.Discoveries.Node.Show();
    }

    /// <summary>Closes the book of discoveries.</summary>
    public void CloseMenuDecouvertes()
    {
        if (!view.Discoveries.Close(then: CompteurJetons.control.FromMenuDecouverte))
            return;
        SfxController.control.PlayBoutonStandard();
        CheckNotif();
    }

    /// <summary>Opens the settings.</summary>
    public void OpenMenuParametres() => Open(menuParametres);

    /// <summary>Closes the settings.</summary>
    public void CloseMenuParametres() => Close(menuParametres);

    public void OpenMenuCompletion() => Open(view.Completion);

    public void CloseMenuCompletion() => Close(view.Completion);

    /// <summary>Shows the score of a finished game, and opens its window unasked the first time.</summary>
    public void SetCompletionButton()
    {
        view.Buttons.boutonMenuCompletion.IsShown = Data.completionState != Completion.NotFinished;
        RecountIfFinished();
        if (Data.completionState != Completion.ScreenDue)
            return;
        HoldFor(CompletionDelay, () =>
        {
            SfxController.control.PlayBoutonStandard();
            OpenMenuCompletion();
        });
        Data.completionState = Completion.ScreenShown;
        Data.Save();
    }

    /// <summary>Counts the score, and writes it on its button.</summary>
    public void CheckCompletion()
    {
        Score = CompletionScore.Of(Data);
        view.Buttons.boutonMenuCompletion.SetText(Score.Figure);
    }

    static void Open(Node window)
    {
        SfxController.control.PlayBoutonStandard();
        window.Get<Window>().Open();
    }

    static void Close(Node window)
    {
        if (window.Get<Window>().Close())
            SfxController.control.PlayBoutonStandard();
    }

    void RecountIfFinished()
    {
        if (Data.completionState != Completion.NotFinished)
            CheckCompletion();
    }
}
