using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

// The screens of a challenge run, where a track of five steps stands in for the stars.
public sealed partial class GestionScreen
{
    const float SecondsToTheme = 1.5f, SecondsToSuperStarGauge = 4.5f;

    static bool IsRunFinished => Data.sCCurrentSC == ChallengeProgress.Completed;

    /// <summary>The start screen of one level of the run.</summary>
    public void SCSetScreenIn()
    {
        var wasCompleted = Data.sCprogress[Data.sCCurrentSection - 1] == ChallengeProgress.Completed;
        oldStarThisLevel = wasCompleted ? 1 : 0;
        view.SCSetTitle(Data.sCCurrentSection);
        view.Track.SCSetJaugeScreenIn(Data.sCCurrentSection, Data.sCCurrentSC, wasCompleted);
        SetPreparations();
        view.SuperStarGauge.RecRefValues();
    }

    /// <summary>One more level of the run is won, or all five.</summary>
    public void SCSetScreenOutWin()
    {
        SetScreenOut(view.persoWin);
        view.Track.SCSetJaugeScreenOutWin(Data.sCCurrentSC);
        if (!IsRunFinished)
        {
            view.boutonNext.Show();
            After(SecondsToTheme, MusicController.control.FadeInToSC);
            return;
        }

        view.boutonQuitter.Hide();
        view.boutonTick.Show();
        SetShareModule();
        After(ChallengeTrack.SecondsToSuperStar, () => JingleController.control.Play(Sounds.Rewards.SuperStar, 0.6f));
        if (view.SuperStarGauge.WasExhausted)
            return;

        view.jaugeEtoileObjSC.Show();
        view.SuperStarGauge.ShowRefValues();
        if (oldStarThisLevel == 0)
            After(SecondsToSuperStarGauge, () => Start(view.SuperStarGauge.Gain()));
    }

    /// <summary>The run is lost, or given up.</summary>
    public void SCSetScreenOutLose()
    {
        SetScreenOut(view.persoLose);
        view.Track.SCSetJaugeScreenOutLose(Data.sCCurrentSC);
        view.oupsText.Show();
        view.boutonQuitter.Hide();
        view.boutonCroix.Show();
    }

    /// <summary>The tick and the cross: a finished run leaves for the main menu, a lost one for the map.</summary>
    public void SCBoutonTick()
    {
        if (SfxController.control.TakePress(ref tickPressed))
            After(PressSeconds, IsRunFinished ? mControl.SCBackToMenuGen : mControl.SCBackToCarte);
    }

    /// <summary>The quit warning was answered with no: the quit button works again.</summary>
    public void SCReenableBackToMenu() => backToMenuPressed = false;
}
