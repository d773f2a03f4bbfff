using Quorlix.Level;
using Quorlix.Menus;
using Quorlix.Player;
using Quorlix.Services;
using Quorlix.WorldMap;

namespace Quorlix.Workbench;

/// <summary>
/// A player who wants all there is to win. He keeps no plan: four times a second he looks at the screen, and makes the one move that
/// brings his <see cref="Goal"/> nearer. So a click that misses costs nothing, and he can take over a game wherever it stands.
/// He reads the game freely, but acts through the mouse, the keys and the clock alone.
/// </summary>
public sealed class Completionist(Host host)
{
    const double GlanceSeconds = 0.25, LessonSeconds = 10, StalemateSeconds = 120;
    const int DearestContinue = 15;
    const string Gallery = "Gallery", Book = "MenuDecouvertes", ChallengeList = "SCMenu", CompletionWindow = "CompletionWindow";

    /// <summary>His answers to whatever comes up unasked.</summary>
    static readonly string[] Answers =
        ["OK", "Ok", "NoticeOk", "ToMap", "Spin", "GetReward", "IntroSuperCombo", "ShareClose", "No", "Resume"];

    readonly Pupil pupil = new(host);
    Autopilot? pilot;
    (int Phase, int Lives) attempt;
    Func<bool> isStalemate = () => false;

    public Goal Goal => Goal.Next(host.Data);

    /// <summary>A level is being played.</summary>
    public bool IsPlaying => host.Scene == SceneName.Level && host.Master.partieEnCours;

    PlayDataSP Data => host.Data;

    /// <summary>Makes one move, and lets a moment pass.</summary>
    public void Act()
    {
        var glance = new Glance(host);
        var isInterrupted = glance.Press(Answers) || glance.Press(IsStrayWindowsCross);
        if (!isInterrupted && IsPlaying && !pupil.IsHelpShown)
        {
            Play(glance);
            return;
        }

        LetGo();
        if (!isInterrupted)
            Navigate(glance);
        host.Wait(GlanceSeconds);
    }

    /// <summary>Takes his fingers off the keys.</summary>
    public void LetGo()
    {
        pilot?.LetGo();
        pilot = null;
    }

    static string? WindowFor(Goal goal) => goal.Errand switch
    {
        Errand.Challenge => ChallengeList,
        Errand.Cards or Errand.Puzzle => Gallery,
        Errand.Book => Book,
        Errand.Admire => CompletionWindow,
        _ => null,
    };

    bool IsStrayWindowsCross(Node button) =>
        Glance.IsIn(button, "Close") && !(WindowFor(Goal) is { } wanted && Glance.IsIn(button, wanted));

    void Play(Glance glance)
    {
        if (!Data.tutoContinueVu || Data.coins >= DearestContinue)
            glance.Press("Continue");

        var current = (host.Master.currentPhase, host.Master.nbVies);
        if (pilot is null || current != attempt)
            (attempt, isStalemate) = (current, In(StalemateSeconds));
        pilot ??= new Autopilot(host, Skill.Expert);
        for (var isOver = In(GlanceSeconds); !isOver();)
            pilot.Step();

        if (isStalemate())
            Rush();
    }

    /// <summary>Crosses the field at the risk of a life: a black orva at rest on the fixed line can bar the way for good.</summary>
    void Rush()
    {
        const double CrossingSeconds = 3;
        LetGo();
        foreach (var key in (Key[])[Key.Left, Key.Right])
            host.Hold(key).Wait(CrossingSeconds).Release(key);
    }

    void Navigate(Glance glance)
    {
        switch (host.Scene)
        {
            case SceneName.Start:
                break;
            case SceneName.MainMenu:
                InMainMenu(glance, Goal);
                break;
            case SceneName.WorldMap:
                OnMap(glance, Goal);
                break;
            case SceneName.Level:
                AroundLevel(glance, Goal);
                break;
            case SceneName.Tutorial:
                var isOver = In(LessonSeconds);
                pupil.PlayUntil(() => host.Scene != SceneName.Tutorial || isOver());
                break;
            default:
                host.ReadOn();
                break;
        }
    }

    void InMainMenu(Glance glance, Goal goal)
    {
        if (host.IsShown("ExitPage"))
        {
            AtPuzzle(glance, goal);
            return;
        }

        switch (goal.Errand)
        {
            case Errand.Challenge when host.IsShown(ChallengeList):
                glance.Reach($"Challenge{goal.Number}");
                break;
            case Errand.Challenge:
                glance.Press("Challenges");
                break;
            case Errand.Cards:
                glance.Press($"Pile{goal.Number}", "Collections");
                break;
            case Errand.Puzzle:
                glance.Press($"PowerUp{goal.Number}", "Collections");
                break;
            case Errand.Book when host.Game.Scenes.Find<MenuDecouvertes>() is { } book && book.currentOnglet == goal.Number:
                glance.Press(Goal.IsUnread(Data.decouvInfo[goal.Number][book.currentFiche]) ? "CoinBlock" : "Next");
                break;
            case Errand.Book:
                glance.Press($"Tab{goal.Number}", "Discoveries");
                break;
            case Errand.Admire:
                glance.Press("Completion");
                break;
            default:
                glance.Press($"Monde{goal.World}");
                break;
        }
    }

    void AtPuzzle(Glance glance, Goal goal)
    {
        var page = host.Get<MenuCollections>();
        if (goal != new Goal(Errand.Puzzle, page.currentBonus))
            glance.Press("ExitPage");
        else if (Puzzle.Slots.FirstOrDefault(page.Puzzle.CanReveal) is > 0 and var slot)
            host.Click(host.CardAt(slot));
        else if (glance.Has("ExitPage"))
            host.SolvePuzzle();
    }

    void OnMap(Glance glance, Goal goal)
    {
        var map = host.Get<MenuMonde>();
        var isThere = map.Challenge is { } shown
            ? goal == new Goal(Errand.Challenge, shown.Number)
            : goal.World == Data.currentWorldNumber;
        if (glance.Press("Skip"))
            return;

        if (!isThere)
            glance.Press("Back");
        else if ((map.Challenge is null ? Data.nbFuel : Data.nbFuelSC) == 0)
            GetCharge(glance);
        else if (goal.Errand == Errand.Challenge)
            glance.Press("PastilleStart");
        else if (goal.Errand is Errand.Gate or Errand.Boss)
            glance.Reach(goal.Errand == Errand.Gate ? $"Palier{goal.Number}" : "Boss_bouton");
        else
            glance.Reach(map.levelSelected == goal.Number && host.IsShown("Go") ? "Go" : LevelFile.NameOf(goal.Number));
    }

    /// <summary>Pays for a refill if he can, and otherwise comes back in an hour.</summary>
    void GetCharge(Glance glance)
    {
        if (Data.coins == 0 || !glance.Press("CoinButton"))
            host.LeaveFor(TimeSpan.FromHours(1));
    }

    /// <summary>The start, win and lose screens, and the help that holds a level up.</summary>
    void AroundLevel(Glance glance, Goal goal)
    {
        if (pupil.IsHelpShown)
            pupil.ReadOn();
        else if (Data.sCMode)
            glance.Press("Play", "Next", "Tick", "Cross");
        else if (Data.nbFuel > 0 && goal.Errand is Errand.Win or Errand.Perfect && goal.Number == Data.currentLevelNumber)
            glance.Press("Play", "Replay", "Retry");
        else
            glance.Press("Skip", "Play", "Next", "Menu");
    }

    /// <summary>A condition that comes true after so long.</summary>
    Func<bool> In(double seconds)
    {
        var time = host.Game.Time;
        var end = time.RealNow + seconds;
        return () => time.RealNow >= end;
    }
}
