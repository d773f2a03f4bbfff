using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;
using static Quorlix.Tutorial.TutorialStep;

namespace Quorlix.Tutorial;

/// <summary>Directs the tutorial, which stands for level 1. <see cref="Course"/> is the whole of it, in order.</summary>
public sealed class MasterTuto : Component
{
    /// <summary>The seconds that the hero has to fly in, before the first panel.</summary>
    public const float tempsAttenteEntree = 2;

    /// <summary>How long a side has to be held to count once in its drill.</summary>
    const float leftRightMinDuration = 0.3f;

    /// <summary>How long both sides have to be held to count once in the line's drill.</summary>
    const float lineMinDuration = 0.3f;

    /// <summary>The rest between a play and what follows it.</summary>
    const float BreathSeconds = 1.5f;

    readonly PlayDataSP data;
    readonly TutorialScene scene;
    readonly IntroReporter reporter;
    readonly LevelClass currentLevel;

    /// <summary>The attempts at the current step.</summary>
    int nbAttemps;

    bool isQuitting;

    internal MasterTuto(PlayDataSP data, TutorialScene scene)
    {
        (this.data, this.scene, reporter) = (data, scene, new IntroReporter(data));
        currentLevel = LevelFile.Load(Game.Platform.Content, LevelFile.NameOf(1));
    }

    public TutorialStep stepTuto { get; private set; } = MoveDrill;

    /// <summary>The hero may raise the line.</summary>
    public bool ligneAutorisee { get; private set; }

    public int nbPhases => currentLevel.dataLevel.Count;

    public int currentPhase { get; private set; }

    /// <summary>The phase that says how every throw of the tutorial is made.</summary>
    public DataLancer currentLancer => currentLevel.dataLevel[0];

    /// <summary>The hero's control.</summary>
    public HeroControl pControl => scene.Field.pControl;

    /// <summary>The phase driver. Showing its node throws the orvas of the step.</summary>
    public JeuTuto jeu => (JeuTuto)scene.Field.jeu;

    /// <summary>The play is won. That ends its step, unless it was the one to be lost.</summary>
    public void VictoirePhase() => EndAttempt(endsStep: stepTuto != TwoWhitesWithoutLine);

    /// <summary>The play is lost, and is thrown again unless it was the one to be lost.</summary>
    public void DefaitePhase() => EndAttempt(endsStep: stepTuto == TwoWhitesWithoutLine);

    /// <summary>The throw was void, and is made again.</summary>
    public void LancerInvalide()
    {
        jeu.Node.Hide();
        jeu.Node.Show();
    }

    public void Great() => Start(scene.greatGO.ShowFor(Stamps.Seconds));

    public void Oops()
    {
        SfxController.control.Play(Sounds.Phases.Oops);
        Start(scene.oopsGO.ShowFor(Stamps.Seconds));
    }

    public void Excellent() => scene.excellentGO.Show();

    public void OnPauseEnter()
    {
        SetHeld(true);
        scene.screenPause.Open();
    }

    public void OnPauseExit()
    {
        if (isQuitting)
            return;

        scene.screenPause.Resume();
        scene.screenPause.Node.Hide();
        SetHeld(false);
    }

    /// <summary>Leaves with nothing recorded.</summary>
    public void OnPauseQuit()
    {
        const float ExitSeconds = 0.1f;
        if (isQuitting)
            return;

        isQuitting = true;
        scene.screenPause.Resume();
        MusicController.control.FadeToSilence(ExitSeconds);
        StopSequences();
        jeu.Node.Hide();
        After(ExitSeconds, () => LeaveFor(data.currentOrigineMenu));
    }

    protected override void Created()
    {
        Game.Input.IsMultiTouchOn = true;
        jeu.Initialisation();
        pControl.Node.Show();
        Start(Course());
    }

    IEnumerable<Wait> Course()
    {
        yield return Wait.Seconds(tempsAttenteEntree);
        yield return Step(MoveDrill, ApprentissageDeplacement());
        yield return Wait.For(Congratulate());
        yield return Step(WhitePanel, Read(scene.tutoBlanc));
        yield return Step(OneWhite, Play());

        yield return Wait.Seconds(BreathSeconds);
        currentPhase++;
        yield return Step(TwoWhitesWithoutLine, Play());
        pControl.State = HeroState.SlowingDown;
        yield return Wait.Seconds(BreathSeconds);
        yield return Step(LinePanel, Read(scene.tutoLigne1));
        yield return Step(LineDrill, ApprentissageLigne());
        yield return Wait.For(Congratulate());
        ligneAutorisee = true;
        yield return Step(TwoWhites, Play());

        yield return Wait.Seconds(BreathSeconds);
        yield return Step(ReloadPanel, Read(scene.tutoLigne3));
        yield return Step(OneLastThing, Read(scene.oneLastThing));
        yield return Step(BlackPanel, Read(scene.tutoNoir));
        yield return Step(OneBlack, Play());

        yield return Wait.Seconds(BreathSeconds);
        currentPhase++;
        yield return Step(TwoBlacks, Play());
        yield return Wait.For(ExcellentAndOut());
    }

    Wait Step(TutorialStep step, IEnumerable<Wait> action)
    {
        return Wait.For(Timed());

        IEnumerable<Wait> Timed()
        {
            (stepTuto, nbAttemps) = (step, 1);
            reporter.StartClock(step);
            yield return Wait.For(action);
            reporter.Report(step, nbAttemps);
        }
    }

    /// <summary>Holds the hero still until a panel has been closed.</summary>
    IEnumerable<Wait> Read(TutorialPanel panel)
    {
        pControl.State = HeroState.SlowingDown;
        panel.Node.Show();
        yield return Wait.Until(() => !panel.Node.IsShown);
    }

    IEnumerable<Wait> Play()
    {
        pControl.State = HeroState.Waiting;
        jeu.Node.Show();
        yield return Wait.Until(() => !jeu.Node.IsShown);
    }

    void EndAttempt(bool endsStep)
    {
        jeu.Node.Hide();
        if (endsStep)
            return;

        nbAttemps++;
        jeu.Node.Show();
    }

    /// <summary>The drill of flying left and right.</summary>
    IEnumerable<Wait> ApprentissageDeplacement()
    {
        var controls = pControl.Controls;
        scene.tutoDG.Show();
        while (!scene.LeftTally.IsFull || !scene.RightTally.IsFull)
        {
            scene.LeftTally.Count(controls.TouchCount == 1 && controls.IsTouched(Side.Left), leftRightMinDuration);
            scene.RightTally.Count(controls.TouchCount == 1 && controls.IsTouched(Side.Right), leftRightMinDuration);
            yield return Wait.NextFrame;
        }

        scene.tutoDG.Hide();
    }

    /// <summary>The drill of the line.</summary>
    IEnumerable<Wait> ApprentissageLigne()
    {
        var controls = pControl.Controls;
        (ligneAutorisee, pControl.State) = (true, HeroState.Up);
        scene.tutoLigne2.Show();
        while (!scene.LineTally.IsFull)
        {
            var isHeld = controls.TouchCount == 2 && controls.IsTouched(Side.Left) && controls.IsTouched(Side.Right);
            scene.LineTally.Count(isHeld, lineMinDuration);
            yield return Wait.NextFrame;
        }

        // This also drops a line that is still held, well before the next throw.
        ligneAutorisee = false;
        scene.tutoLigne2.Hide();
    }

    IEnumerable<Wait> Congratulate()
    {
        yield return Wait.Seconds(0.5f);
        SfxController.control.Play(Sounds.Phases.Great);
        yield return Wait.For(scene.greatGO.ShowFor(Stamps.Seconds));
    }

    IEnumerable<Wait> ExcellentAndOut()
    {
        if (data.progressList[1] == Progress.Locked)
        {
            (data.progressList[0], data.progressList[1], data.animCarteDeblocage) = (Progress.Won, Progress.Open, true);
            AnalyticsManager.control.SendLevelCompleted1();
            AnalyticsManager.control.SendLevelCompleted2(nbStar: 0, perfect: false, nbCont: 0, bouclier: false, comboX2: false, nbBonus: 0);
            data.stat_session_nbProgress++;
            data.Save();
        }

        yield return Wait.Seconds(3.5f);
        LeaveFor(SceneName.WorldMap);
    }

    void LeaveFor(string menu)
    {
        MusicController.control.FadeInToCarte(4);
        Game.Input.IsMultiTouchOn = false;
        Game.Scenes.Load(menu);
    }

    void SetHeld(bool isPaused)
    {
        pControl.paused = scene.Field.lineHolder.sonLigne.IsMuted = isPaused;
        Game.Input.IsMultiTouchOn = scene.pauseButton.IsInteractable = !isPaused;
    }
}
