using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>The world map: where it opens, what it animates on arrival, which level is selected, and the ways out of it.</summary>
public sealed class MenuMonde : Component
{
    /// <summary>The guided level, which has a scene of its own and no dock.</summary>
    public const int TutorialLevel = 1;

    /// <summary>From the press that starts a level or a challenge to the loading of its scene.</summary>
    public const float StartDelay = 0.15f;

    const float NoticeDelay = 0.5f, ArrivalPause = 0.5f, PathSeconds = 1, UnlockSeconds = 0.25f, GateFadeSeconds = 0.8f;

    readonly PlayDataSP data;
    readonly int world, firstLevel, lastLevel;
    readonly MapView carte;
    readonly MapFurniture furniture;

    /// <summary>One way out has been taken, and every other press is void: two at once could spend a charge and go elsewhere.</summary>
    bool isLeaving;

    public MenuMonde(PlayDataSP data)
    {
        this.data = data;
        world = data.currentWorldNumber;
        (firstLevel, lastLevel) = (GameTables.FirstLevelOfWorld[world - 1], GameTables.LastLevelOfWorld(world));
        Challenge = data.sCMode ? new ChallengeSection(data.sCCurrentSection) : null;
        carte = new MapView(this, MapLayout.Of(world));
        furniture = new MapFurniture(this, world);
        _ = new Node("M1_Carte", this, carte.Node, furniture.Node);
    }

    /// <summary>The level that Go would start; 0 before the first selection.</summary>
    public int levelSelected { get; private set; }

    /// <summary>The challenge that the map is fixed on; null outside the challenge view.</summary>
    public ChallengeSection? Challenge { get; }

    public bool IsLastWorld => world == GameTables.WorldCount;

    /// <summary>Where this world's map opens: see <see cref="PlayerData.scrollType"/>.</summary>
    ref int ScrollType => ref data.scrollType[world - 1];

    /// <summary>Selects a level: the dock describes it, and Go moves onto its marker.</summary>
    public void Select(int level)
    {
        HideFleche(level);
        if (level != TutorialLevel)
            GestionInfos(level);
        else
            SelectTutorial();

        if (level == levelSelected && carte.IsGoShown)
            return;

        MoveGoPastille(level);
        levelSelected = level;
    }

    /// <summary>A press on the map itself.</summary>
    public void DeSelectAll()
    {
        if (Challenge is not null)
            return;

        carte.HideGo();
        furniture.Strip.Mark(_ => true);
        furniture.Dock.OutInfos();
    }

    /// <summary>Starts the selected level. The level itself spends the charge, when its play begins.</summary>
    public void GoPressed()
    {
        if (RefusesWithoutCharge() || !TryLeave())
            return;

        Play(Sounds.Map.StartLevel);
        data.currentOrigineMenu = Game.Scenes.Current;
        data.currentLevelNumber = levelSelected;
        if (levelSelected == TutorialLevel)
        {
            EndIntroStep(IntroStep.PressGo);
            Start(WaitAndLoadTuto());
            return;
        }

        data.currentLevelName = LevelFile.NameOf(levelSelected);
        After(StartDelay, () => Game.Scenes.Load(SceneName.Level));
    }

    /// <summary>Back to the main menu.</summary>
    public void Back()
    {
        if (!TryLeave())
            return;

        if (Challenge is null)
            RecCarteScroll();
        Play(Sounds.Interface.Back);
        After(0.1f + MusicController.fadeOutTime, () => Game.Scenes.Load(SceneName.MainMenu));
    }

    /// <summary>Saves where the map stands, for it to open there next time.</summary>
    public void RecCarteScroll()
    {
        RecBeforePause();
        data.Save();
    }

    /// <summary>The medallion hops.</summary>
    public void SautMedaillon()
    {
        Play(Sounds.Map.MedallionJump);
        furniture.Medallion?.Jump.Trigger(MedaillonView.Saut);
    }

    /// <summary>Says whether a press lacks its charge; if so, flashes the corner stone and sounds the refusal.</summary>
    internal bool RefusesWithoutCharge()
    {
        var clock = Challenge is null ? RefillClock.PlayCharges : RefillClock.ChallengeCharge;
        if (isLeaving || !clock.IsEmpty)
            return false;

        furniture.AnimCouleurFondMed();
        SfxController.control.PlayBoutonInterdit();
        return true;
    }

    /// <summary>Says true for the first press that leaves the map, and for no other.</summary>
    internal bool TryLeave()
    {
        var isFirst = !isLeaving;
        isLeaving = true;
        return isFirst;
    }

    /// <summary>Saves, fades to black, changes the music and loads what lies behind a gate or a boss marker.</summary>
    internal void FadeTo(string scene, Action music)
    {
        data.currentOrigineMenu = Game.Scenes.Current;
        data.Save();
        Fader.control.Transition(GateFadeSeconds);
        After(GateFadeSeconds, () =>
        {
            music();
            Game.Scenes.Load(scene);
        });
    }

    protected override void Created()
    {
        DropStaleRequests();

        // A world that has just opened keeps the player on its map: the notice offers no way to go and see.
        if (world > 1 && ProgressOf(firstLevel) == Progress.Open)
            NotificationController.control.CheckNotifOK(NoticeDelay);
        else
            NotificationController.control.CheckNotif(NoticeDelay);
    }

    protected override void Shown() => data.BeforePause += RecBeforePause;

    protected override void Frame()
    {
        var arrow = ArrowKeys.Pressed(Game.Input);
        if (arrow != Vector2.Zero && Challenge is null && !isLeaving && ArrowKeys.Reach(carte.Node, Game.Screen.Size / 2))
            StepAlongThePath(Math.Sign(arrow.X + arrow.Y));
    }

    protected override void Hidden() => data.BeforePause -= RecBeforePause;

    protected override void Started()
    {
        furniture.Strip.UnlockUpTo(data.indexBonusDebloque);
        if (Challenge is { } challenge)
        {
            SetBonusSCMode(challenge);
            carte.FixOn(challenge.Centre);
            return;
        }

        if (ScrollType < 0)
            carte.CentreOn(carte.Layout.Gate(-ScrollType).Y);
        else if (ScrollType == 0)
            carte.Scroll = data.scrollValue[world - 1];
        else
            Start(ScrollingEntrePastilles(Math.Clamp(ScrollType, firstLevel, lastLevel)));

        var newest = Enumerable.Range(firstLevel, lastLevel - firstLevel + 1)
            .TakeWhile(level => ProgressOf(level).IsUnlocked).LastOrDefault();
        if (!data.animCarteDeblocage && newest > 0 && ProgressOf(newest) == Progress.Open)
            carte.Highlight.PointAt(carte.Marker(newest).Node);
    }

    static void Play(Sound sound) => SfxController.control.Play(sound);

    Progress ProgressOf(int level) => data.progressList[level - 1];

    ContenuBoules SummaryOf(int level) => CondensedLevelsInfo.Of(Game.Platform.Content, level);

    /// <summary>
    /// The animations are asked for by the end of a level, but the player may have left before they ran, or come by another way. A request
    /// that cannot be honoured here must go, or the newest marker would wait, locked, for an animation that never comes.
    /// </summary>
    void DropStaleRequests()
    {
        var played = Challenge is null ? ScrollType : 0;
        var hasNext = played >= firstLevel && played < lastLevel;
        data.animCarteEtoiles &= played >= firstLevel && played <= lastLevel;
        data.animCarteParcours &= hasNext;
        data.animCarteDeblocage &= hasNext && ProgressOf(played + 1) == Progress.Open;
    }

    /// <summary>Notes where the map stands; the save that follows is the caller's.</summary>
    void RecBeforePause()
    {
        if (Challenge is not null)
            return;

        ScrollType = 0;
        data.scrollValue[world - 1] = carte.Scroll;
    }

    /// <summary>On the way back from a level: its stars land, the map moves on, and the next marker opens.</summary>
    IEnumerable<Wait> ScrollingEntrePastilles(int played)
    {
        var startPos = carte.Layout.Marker(played).Y;
        carte.CentreOn(startPos);
        yield return Wait.Seconds(ArrivalPause);

        if (Take(ref data.animCarteEtoiles))
        {
            Play(Sounds.Map.MarkerStars);
            yield return carte.Marker(played).LandStars();
        }

        if (Take(ref data.animCarteParcours))
        {
            var endPos = carte.Layout.Marker(played + 1).Y;
            yield return Wait.Tween(PathSeconds, share => carte.CentreOn(float.Lerp(startPos, endPos, share)), Ease.Smooth);
        }

        if (Take(ref data.animCarteDeblocage))
        {
            var next = carte.Marker(played + 1);
            carte.Highlight.BurstOn(next.Node);
            JingleController.control.Play(Sounds.Map.MarkerUnlocked, 0.7f);
            yield return Wait.Seconds(UnlockSeconds);

            next.UnlockPastille();
            carte.Highlight.PointAt(next.Node);
        }

        static bool Take(ref bool request)
        {
            var wasMade = request;
            request = false;
            return wasMade;
        }
    }

    /// <summary>
    /// Selects the level before or after the selected one, among those that can be played; with none, the newest. A step on from the
    /// newest puts Go away, so that Enter goes back to pressing what comes next.
    /// </summary>
    /// <param name="step">1 on along the path, which climbs the map, and -1 back.</param>
    void StepAlongThePath(int step)
    {
        var open = Enumerable.Range(firstLevel, lastLevel - firstLevel + 1).Where(level => carte.Marker(level).IsPressable).ToList();
        var at = carte.IsGoShown ? open.IndexOf(levelSelected) : -1;
        if (open.Count == 0)
            return;

        if (at < 0)
            carte.Marker(open[^1]).PastillePressed();
        else if (at + step >= open.Count)
            DeSelectAll();
        else if (at + step >= 0)
            carte.Marker(open[at + step]).PastillePressed();
        if (carte.IsGoShown)
            Start([carte.GlideToGo()]);
    }

    void SelectTutorial()
    {
        furniture.Dock.OutInfos();
        EndIntroStep(IntroStep.PickLevel);
    }

    void EndIntroStep(int step)
    {
        if (data.stat_intro_step != step)
            return;

        AnalyticsManager.control.SendIntroStepCompleted(nbTry: 1);
        data.stat_intro_step++;
        if (step == IntroStep.PickLevel)
            data.stat_intro_refDate = data.UtcNow;
        data.Save();
    }

    /// <summary>Describes a level in the dock, and lights its power-ups in the strip.</summary>
    void GestionInfos(int level)
    {
        var summary = SummaryOf(level);
        furniture.Strip.Mark(kind =>
            kind.MasterySlot > data.indexBonusDebloque || kind == summary.bonusDroite || kind == summary.bonusGauche);
        furniture.Dock.Present(summary);
    }

    /// <summary>Lights the power-ups that a challenge's five levels give.</summary>
    void SetBonusSCMode(ChallengeSection challenge)
    {
        var levels = challenge.Levels.Select(SummaryOf).ToList();
        furniture.Strip.Mark(kind =>
            levels.Exists(level => level.bonusDroite == kind || (challenge.HasLeftPowerUp && level.bonusGauche == kind)));
    }

    /// <summary>The arrow has done its work once its level is pressed.</summary>
    void HideFleche(int level)
    {
        if (ProgressOf(level) == Progress.Open)
            carte.Highlight.HideArrow();
    }

    /// <summary>Moves the Go button onto a marker, where it pops up afresh.</summary>
    void MoveGoPastille(int level) => carte.ShowGo(level);

    IEnumerable<Wait> WaitAndLoadTuto()
    {
        const float FadeOutSeconds = 0.1f, FadeInSeconds = 4;
        ScrollType = TutorialLevel;
        MusicController.control.FadeToSilence(FadeOutSeconds);
        yield return Wait.Seconds(FadeOutSeconds);

        MusicController.control.FadeInToGame(FadeInSeconds);
        Game.Scenes.Load(SceneName.Tutorial);
    }
}
