using Quorlix.Economy;
using Quorlix.Services;

namespace Quorlix.Level;

// The pause, and every way in which the player leaves of his own accord.
public sealed partial class Master
{
    const float ExitSeconds = 0.1f;

    /// <summary>Under this volume the music counts as stopped, and the menus need theirs faded in.</summary>
    const float SilentVolume = 0.1f;

    /// <summary>The quit warning already has its answer.</summary>
    bool sCQuitterFenetreClicked;

    public void OnPauseEnter()
    {
        SetHeld(true);
        pauseButton.IsInteractable = false;
        scene.screenPause.Open();
    }

    public void OnPauseExit()
    {
        // The window lingers for a moment after a quit. With time stopped it is no quit: the play ended in the frame of the pause.
        if (!partieEnCours && Time.Scale > 0)
            return;

        scene.screenPause.Resume();
        scene.screenPause.Node.Hide();
        SetHeld(false);
        AllowPause();
    }

    /// <summary>Gives the play up. A challenge asks first, since the whole run would be lost.</summary>
    public void OnPauseQuit()
    {
        if (!partieEnCours)
            return;

        if (data.IsBossLevel)
        {
            AbandonPlay();
            After(ExitSeconds, () =>
            {
                JingleController.control.DefaiteJingle();
                MusicController.control.FadeInToMenu(4);
                Game.Scenes.Load(data.currentOrigineMenu);
            });
        }
        else if (data.sCMode)
        {
            scene.screenPause.IsCovered = true;
            WarnOfQuitting();
        }
        else
        {
            QuitToLoseScreen();
        }
    }

    /// <summary>The quit warning's "yes": the challenge run ends here.</summary>
    public void sCFenetreTerminerYes()
    {
        if (!SfxController.control.TakePress(ref sCQuitterFenetreClicked))
            return;

        if (partieEnCours)
        {
            scene.sCQuitterWarning.Close();
            data.sCEnCours = false;
            QuitToLoseScreen();

            // Gone as the lose screen comes, rather than shrinking over it.
            After(ExitSeconds, scene.sCQuitterWarning.Node.Hide);
            return;
        }

        // From the start screen the warning stays up: the menu comes in its place.
        RefundBoosters();
        MusicController.control.ToMenu();
        After(0.335f, () => Game.Scenes.Load(data.currentOrigineMenu));
    }

    /// <summary>The quit warning's "no": back to the pause or to the start screen, with nothing lost.</summary>
    public void sCFenetreTerminerNo()
    {
        if (!SfxController.control.TakePress(ref sCQuitterFenetreClicked))
            return;

        if (partieEnCours)
        {
            scene.sCQuitterWarning.Node.Hide();
            scene.screenPause.IsCovered = false;
        }
        else
        {
            scene.sCQuitterWarning.Close(scene.sControl.SCReenableBackToMenu);
        }
    }

    /// <summary>The menu button of the level screens.</summary>
    public void BackToMenu()
    {
        if (data.sCMode && data.sCEnCours)
        {
            WarnOfQuitting();
            return;
        }

        RefundBoosters();
        BackToOrigin();
    }

    /// <summary>The win screen's "next": the next level of a challenge run, or else back to where the player came from.</summary>
    public void Suivant()
    {
        if (!data.sCMode)
        {
            After(ExitSeconds, BackToOrigin);
            return;
        }

        data.suivant = true;
        data.currentLevelName = LevelFile.NameOf(++data.currentLevelNumber);
        BackgroundFader.control.TransitionAsym();
        After(ExitSeconds, () => Game.Scenes.Load(SceneName.Level));
    }

    /// <summary>From the end of a challenge to the map.</summary>
    public void SCBackToCarte() => LeaveFor(SceneName.WorldMap);

    /// <summary>From the end of a challenge to the main menu.</summary>
    public void SCBackToMenuGen() => LeaveFor(SceneName.MainMenu);

    /// <summary>Has the map open on this level's marker.</summary>
    public void RecCarteScroll()
    {
        data.scrollType[data.currentWorldNumber - 1] = data.currentLevelNumber;
        data.Save();
    }

    void SetHeld(bool isPaused)
    {
        pControl.paused = isPaused;
        scene.MuteField(isPaused);
        Game.Input.IsMultiTouchOn = !isPaused;
    }

    void WarnOfQuitting()
    {
        sCQuitterFenetreClicked = false;
        scene.sCQuitterWarning.Open();
        JingleController.control.PanelIn();
    }

    /// <summary>Stops everything that the play had set going. Nothing is recorded, and the play charge stays spent.</summary>
    void AbandonPlay()
    {
        jeu.bonus.ResetBonus();
        gainCoinEnCours = false;
        CompteurJetons.control.DesactiveCompteur();

        scene.screenPause.Resume();
        SetHeld(false);
        MusicController.control.FadeToSilence(0.1f);

        StopSequences();
        scene.jeuObj.Hide();
        scene.HidePlay();
        EndPlay();
    }

    void QuitToLoseScreen()
    {
        AbandonPlay();
        JingleController.control.DefaiteJingle();
        After(ExitSeconds, () =>
        {
            scene.screenPause.Node.Hide();
            ShowLoseScreen();
        });
    }

    void RefundBoosters()
    {
        achatComboX2.Refund(data);
        achatBouclier.Refund(data);
    }

    void BackToOrigin()
    {
        RecCarteScroll();
        LeaveFor(data.currentOrigineMenu);
    }

    void LeaveFor(string menu)
    {
        if (MusicController.control.source.Volume < SilentVolume)
            MusicController.control.FadeInToMenu(2);
        Game.Scenes.Load(menu);
    }
}
