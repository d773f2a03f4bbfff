using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.Level;

// What follows a phase: the next one, the same one again, or the end of the play.
public sealed partial class Master
{
    const float SecondsToScreenShot = 5;

    /// <summary>What the best combo is worth so far.</summary>
    public Progress Result => currentLevel.ResultOf(currentComboMax, nbPhases);

    Sequence? screenShotTimer;

    /// <summary>The stars of this win: 0 to 3, and 4 for a perfect.</summary>
    public int nbStarsObtenues { get; private set; }

    /// <summary>The stage-unlocked panel is due after the win screen's stars. That panel clears it.</summary>
    public bool focusPalier { get; set; }

    /// <summary>Blocks the win screen until the stage-unlocked panel comes.</summary>
    public Node panneauAntiTouch => scene.panneauAntiTouch;

    public void LancerInvalide()
    {
        scene.jeuObj.Hide();
        scene.jeuObj.Show();
    }

    public void VictoirePhase()
    {
        scene.jeuObj.Hide();
        if (!IsLastPhase)
        {
            currentPhase++;
            Throw();
        }
        else if (data.dCMode)
        {
            EnregistrementAvancementDC();
        }
        else
        {
            WinLevel();
        }
    }

    public void DefaitePhase()
    {
        scene.jeuObj.Hide();
        if (--nbVies > 0)
        {
            // There is one shield to a life, however many phases that life lasts.
            if (bouclierSelected)
                CreateBouclier();

            Throw();
        }
        else if (data.dCMode)
        {
            EnregistrementAvancementDC();
        }
        else
        {
            EndPlay();
            scene.HidePlay();
            ShowLoseScreen();
            if (!data.sCMode)
                NotificationController.control.CheckNotifBiBu(1);
        }
    }

    public void VictoirePhaseBoss()
    {
        scene.jeuObj.Hide();
        if (!IsLastPhase)
        {
            currentPhase++;
            scene.jeuObj.Show();
            return;
        }

        EndPlay();
        Statistics.ManageStatsVictoireBoss();
        new ProgressRecorder(data).RecordBossWin();
        Start(WaitAndFadeOut());
    }

    public void DefaitePhaseBoss()
    {
        scene.jeuObj.Hide();
        if (--nbVies > 0)
        {
            scene.jeuObj.Show();
            return;
        }

        EndPlay();
        Start(WaitAndExitBoss());
    }

    /// <summary>The sage has finished: the win screen follows, behind the stone doors.</summary>
    public void ExitPanSage() => Start(WaitExitPanSage());

    /// <summary>Starts an attempt at the current phase of an ordinary level.</summary>
    void Throw()
    {
        scene.jeuObj.Show();

        // Only a win screen that ends a run has a share block to show the picture in.
        if (IsLastPhase && (!data.sCMode || data.sCCurrentSC == ChallengeProgress.Completed - 1))
        {
            screenShotTimer?.Stop();
            screenShotTimer = Start(WaitAndScreenShot());
        }
    }

    static IEnumerable<Wait> WaitAndScreenShot()
    {
        ShareManager.control.ResetInGameScreenShot();
        yield return Wait.Seconds(SecondsToScreenShot);
        ShareManager.control.InGameScreenShot();
    }

    void WinLevel()
    {
        // The events compare this result with the stored one, so they go first.
        Statistics.ManageStatsVictoire();
        EndPlay();
        new ProgressRecorder(data).RecordWin(Result);
        if (help.IsSageDue)
        {
            pControl.LookAtSage();
            help.ShowSage();
            MusicController.control.FadeInToPrincipale(0.1f);
        }
        else
        {
            ShowWinScreen();
        }
    }

    void EndPlay()
    {
        SetPlaying(false);
        DropBoosters();
    }

    /// <summary>Ends the daily challenge, of which nothing is kept.</summary>
    void EnregistrementAvancementDC()
    {
        SetPlaying(false);
        data.dCMode = false;
        MusicController.control.FadeInToMenu(0.1f);
        Game.Scenes.Load(SceneName.MainMenu);
    }

    void ShowWinScreen()
    {
        scene.HidePlay();
        if (!data.sCMode)
            TestPanelAntiTouch();

        nbStarsObtenues = (int)Result;
        NotificationController.control.CheckNotif(NoticeDelay(scene.sControl.oldStarThisLevel));
        scene.ShowScreens();
        if (data.sCMode)
            scene.sControl.SCSetScreenOutWin();
        else
            scene.sControl.SetScreenOutWin();
    }

    void ShowLoseScreen()
    {
        scene.ShowScreens();
        if (!data.sCMode)
        {
            scene.sControl.SetScreenOutLose();
            return;
        }

        scene.sControl.SCSetScreenOutLose();
        data.sCEnCours = false;
        data.Save();
    }

    /// <summary>How long the win screen takes to count its stars, which the notice panel must not cover.</summary>
    float NoticeDelay(int starsBefore)
    {
        if (data.sCMode)
            return starsBefore == 0 ? 5.2f : 4.5f;

        var gained = nbStarsObtenues - starsBefore;
        return nbStarsObtenues * 0.5f + 0.5f + (gained > 0 ? gained * 0.2f + 0.5f : 0);
    }

    /// <summary>Calls for the stage-unlocked panel, the first time that the last level of the stage is won.</summary>
    void TestPanelAntiTouch()
    {
        var stage = data.currentPalierObjective;
        if (GameTables.levelPrePalier.IndexOf(data.currentLevelNumber) != stage || data.animPalierDebloqueVu[stage])
            return;

        panneauAntiTouch.Show();
        focusPalier = data.animPalierDebloqueVu[stage] = true;
        data.Save();
    }

    IEnumerable<Wait> WaitExitPanSage()
    {
        yield return Wait.Seconds(1);

        MusicController.control.FadeToSilence(2);
        scene.intermedePierre.Show();
        yield return Wait.Seconds(2.4f);

        JingleController.control.Whoosh();
        yield return Wait.Seconds(0.5f);

        scene.intermedePierre.Hide();
        ShowWinScreen();
    }

    /// <summary>Leaves a beaten boss for his world's outro.</summary>
    IEnumerable<Wait> WaitAndFadeOut()
    {
        if (data.currentWorldNumber < GameTables.WorldCount)
        {
            Fader.control.Transition(2);
            yield return Wait.Seconds(2);
        }
        else
        {
            // The last boss has the screen to himself while he falls, and ends on a white of his own.
            yield return Wait.Seconds(2.1f);

            scene.HidePlay();
            yield return Wait.Seconds(17);
        }

        MusicController.control.FadeInToFinMonde(3);
        Game.Scenes.Load(SceneName.WorldOutro(data.currentWorldNumber));
    }

    /// <summary>Leaves a lost boss level, which has no lose screen.</summary>
    IEnumerable<Wait> WaitAndExitBoss()
    {
        const float FadeSeconds = 0.8f;
        MusicController.control.FadeToSilence(0.1f);
        JingleController.control.DefaiteJingle();
        yield return Wait.Seconds(1);

        Fader.control.Transition(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        MusicController.control.FadeInToCarte(4);
        Game.Scenes.Load(data.currentOrigineMenu);
    }
}
