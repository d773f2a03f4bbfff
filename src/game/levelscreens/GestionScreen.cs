using Quorlix.Economy;
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

/// <summary>
/// The start, win and lose screens of a level: one set of blocks, of which each state shows and fills its own. This file holds the
/// three states; the others hold the buttons and the challenge's variants.
/// </summary>
public sealed partial class GestionScreen : Component
{
    const int FirstLevelToAskForRating = 13;

    readonly Master mControl;
    readonly LevelScreenView view;

    /// <summary>The counting of a win, which a retry cuts short.</summary>
    Sequence? animationEtoiles;

    GestionScreen(Master master, Node? screenInOut1erPlan)
    {
        mControl = master;

        Altar = new PowerUpAltar(master.Slots, this);
        comboDoubler = Booster.DoubleCombo(master);
        bouclier = Booster.Shield(master);
        view = new LevelScreenView(this, screenInOut1erPlan, comboDoubler.Node, bouclier.Node);
    }

    /// <summary>The level's grade before this play, at least 0; in a challenge, 1 if it had been completed.</summary>
    public int oldStarThisLevel { get; private set; }

    /// <summary>The two power-up slots.</summary>
    internal PowerUpAltar Altar { get; }

    static PlayDataSP Data => PlayDataSP.control;

    /// <summary>The last world gives no stars.</summary>
    static bool IsLastWorld => Data.currentWorldNumber == GameTables.WorldCount;

    static Progress Grade => Data.progressList[Data.currentLevelNumber - 1];

    /// <summary>The last level of a world has nothing to go on to, once the player has met its boss.</summary>
    static bool HasNext =>
        Data.currentLevelNumber != GameTables.LastLevelOfWorld(Data.currentWorldNumber)
        || !Data.animPalierVu[GameTables.StageOf(Data.currentLevelNumber)];

    bool IsPerfect => mControl.Result == Progress.Perfect;

    bool IsRatingDue =>
        Links.HasStore && !Data.dejaCommente && Data.currentLevelNumber >= FirstLevelToAskForRating
        && mControl.currentComboMax >= mControl.currentLevel.comboPalier2;

    /// <param name="screenInOut1erPlan">The foreground decor, which stands behind the screens' content.</param>
    public static GestionScreen Build(Master master, Node? screenInOut1erPlan) => new(master, screenInOut1erPlan);

    /// <summary>The start screen. Replay and retry come back to it too.</summary>
    public void SetScreenIn()
    {
        view.ClearOutcome();
        view.ShowLevel(Data.currentLevelNumber);
        SetPreparations();
        SetEtoilesScreenIn();
        if (!IsLastWorld)
            comboDoubler.SetScreenIn();
        view.Objectives.SetObjectifsScreenIn();
        RecRefValues();
    }

    /// <summary>The win screen.</summary>
    public void SetScreenOutWin()
    {
        SetScreenOut(view.persoWin);
        view.SetBoutonScreenOutWin(HasNext);
        (IsPerfect ? view.parfaitText : view.bravoText).Show();
        view.blocCommenter.IsShown = IsRatingDue;
        SetShareModule();
        view.gainPierre.Show();
        SetJaugesEtoileScreenOutWin();
        animationEtoiles = Start(AnimationEtoiles());
    }

    /// <summary>The lose screen.</summary>
    public void SetScreenOutLose()
    {
        SetScreenOut(view.persoLose);
        view.oupsText.Show();
        view.boutonRejouer.Show();
    }

    /// <summary>Lays the one-time overlay of a level over the start screen.</summary>
    public void ShowOverlay(int level) => AddToScene(PanneauOnScreenIn.Build(Lesson.Of(level), this, mControl));

    protected override void Shown()
    {
        backToMenuPressed = jouerPressed = suivantPressed = tickPressed = false;
        comboDoubler.tutoEnCours = bouclier.tutoEnCours = false;
        if (!Data.suivant)
            return;

        Data.suivant = false;
        view.ShowLevel(Data.currentLevelNumber - 1);
        view.niveauAnim.Play(LevelScreenView.ChangNiv);
        After(LevelScreenView.SecondsToTurnTitle, () => view.ShowLevel(Data.currentLevelNumber));
    }

    protected override void Hidden()
    {
        view.Track.Node.Hide();
        view.consoPierre.Hide();
        view.Blocker.Hide();
    }

    static void Play(Sound sound, float volume = 1) => SfxController.control.Play(sound, volume);

    /// <summary>What every start screen has: the kinds of orvas, the power-ups, the hero, the play button and the shield.</summary>
    void SetPreparations()
    {
        view.SetSerieBoulesScreenIn(CondensedLevelsInfo.Summarise(mControl.currentLevel, Data.currentLevelNumber));
        Altar.SetBonusScreenIn();
        view.persoJouer.Show();
        view.boutonJouer.Show();
        if (bouclier.SetScreenIn())
            CompteurJetons.control.SetCompteurGauche();
    }

    /// <summary>Takes the start screen's blocks away, and shows the hero in the pose of the outcome.</summary>
    void SetScreenOut(Node pose)
    {
        view.ClearPreparations();
        view.Stars.Stand(Progress.Won);
        Altar.Node.Hide();
        comboDoubler.Node.Hide();
        bouclier.Node.Hide();
        pose.Show();
    }

    /// <summary>The stars that the level already has; in the last world, its title in their place.</summary>
    void SetEtoilesScreenIn()
    {
        view.Stars.Node.IsShown = !IsLastWorld;
        view.titreMonde4.IsShown = IsLastWorld;
        view.Stars.Stand(Grade);
    }

    /// <summary>Notes where the level and the gauges stand, for a win to be counted from there.</summary>
    void RecRefValues()
    {
        oldStarThisLevel = Math.Max(0, (int)Grade);
        view.StarGauge.RecRefValues();
        view.PerfectGauge.RecRefValues();
    }

    /// <summary>The reward gauges, as they stood before the play.</summary>
    void SetJaugesEtoileScreenOutWin()
    {
        view.jaugeEtoileObj.IsShown = !IsLastWorld && !(view.StarGauge.WasExhausted && view.PerfectGauge.WasExhausted);
        view.StarGauge.ShowRefValues();
        view.PerfectGauge.ShowRefValues();
    }

    /// <summary>The share block, with the picture taken in the last phase.</summary>
    void SetShareModule()
    {
        view.blocShare.Show();
        ShareManager.control.SetXtraSprite();
        view.sharePreviewImg.Snapshot = ShareManager.control.shareXtraSprite;
    }

    /// <summary>Counts a win: its stars one by one, then what they add to the gauges, then the stage that it opens.</summary>
    IEnumerable<Wait> AnimationEtoiles()
    {
        const float Beat = 0.5f;
        view.Stars.rayons.Show();
        for (var star = 1; star <= StarCrest.StarCount; star++)
        {
            if (mControl.currentComboMax < mControl.currentLevel.Threshold(star))
                continue;

            yield return Wait.Seconds(Beat);
            view.Stars.Award(star);
            Play(StarCrest.SoundOf(star), 0.5f);
        }

        if (IsPerfect)
        {
            yield return Wait.Seconds(Beat);
            view.Stars.AwardPerfect();
            After(StarCrest.SecondsToLandPerfect, () => JingleController.control.Play(Sounds.Rewards.Perfect));
        }

        if ((int)Grade > oldStarThisLevel)
        {
            yield return Wait.Seconds(Beat);
            for (var star = oldStarThisLevel; star < Grade.Stars; star++)
                yield return Wait.For(view.StarGauge.Gain());
            if (Grade == Progress.Perfect)
                yield return Wait.For(view.PerfectGauge.Gain());
        }

        yield return Wait.Seconds(1);
        if (!mControl.focusPalier)
            yield break;

        ShowStagePanel();
        After(StagePanelView.SecondsToOpen, () => Play(Sounds.Rewards.StageUnlocked));
        mControl.panneauAntiTouch.Hide();
    }

    void ShowStagePanel()
    {
        JingleController.control.Play(Sounds.Interface.PanelIn);
        AddToScene(PanneauPalierScript.Build(mControl));
    }

    void AddToScene(Node panel) => Node.Parent!.Add(panel);
}
