using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>
/// A level, a boss or a challenge, for the autopilot to play in a game of its own, with no booster, mastery or continue. The result
/// is read from the save file, so it is the game's word and not the autopilot's.
/// </summary>
/// <param name="Level">For a challenge, its first.</param>
/// <param name="Challenge">From 1; 0 for a level or a boss.</param>
public sealed record Trial(LevelId Level, int Challenge = 0)
{
    const int LevelsOfAChallenge = ChallengeProgress.Completed;

    public static IReadOnlyList<Trial> Levels { get; } = [.. LevelId.All.Select(level => new Trial(level))];

    public static IReadOnlyList<Trial> All { get; } =
    [
        .. Levels,
        .. Enumerable.Range(1, GameTables.ChallengeCount).Select(number => new Trial(new(LevelsOfAChallenge * number + 1), number)),
    ];

    /// <summary>Such as "Level12", "boss1" or "challenge3".</summary>
    public string Name => IsChallenge ? $"challenge{Challenge}" : Level.Name;

    /// <summary>The best that the game records for it.</summary>
    public Progress Goal => Level.HasStars && !IsChallenge ? Progress.Perfect : Progress.Won;

    bool IsChallenge => Challenge > 0;

    public Outcome Play(Skill skill, int seed)
    {
        var host = Start(new Host(seed: seed));
        var attempts = new List<Attempt>();
        while (PlayLevel(host, skill, attempts) && IsChallenge && host.Data.sCEnCours)
        {
            var finished = host.Master;
            finished.Suivant();
            host.WaitUntil(() => !finished.IsRunning);
        }

        return new Outcome(ResultIn(host.Saved), attempts);
    }

    /// <summary>Says whether the level is won.</summary>
    static bool PlayLevel(Host host, Skill skill, List<Attempt> attempts)
    {
        var (master, level, time) = (host.BeginPlay().Master, host.Data.currentLevelNumber, host.Game.Time);
        var (wasOver, start, fired) = (false, time.Now, 0);
        new Autopilot(host, skill).PlayLevel(watch: () =>
        {
            if (master.jeu.IsOver && !wasOver)
                attempts.Add(new(level, master.currentPhase + 1, master.jeu.typeOfDeath, time.Now - start, master.nbBonusUsed - fired));
            if (master.jeu.IsOver)
                (start, fired) = (time.Now, master.nbBonusUsed);
            wasOver = master.jeu.IsOver;
        });
        return attempts[^1].IsWon;
    }

    Host Start(Host host)
    {
        if (Level.IsBoss)
            return host.StartBoss(Level.World);
        if (!IsChallenge)
            return host.StartLevel(Level.Number);

        return host.StartLevel(Level.Number, player: Saves.Veteran(GameTables.LevelCount), prepare: data =>
            (data.sCMode, data.sCEnCours, data.sCCurrentSection, data.sCCurrentSC) = (true, true, Challenge, 0));
    }

    Progress ResultIn(PlayerData saved)
    {
        if (!IsChallenge && !Level.IsBoss)
            return saved.progressList[Level.Number - 1];

        var isWon = IsChallenge ? saved.sCprogress[Challenge - 1] == ChallengeProgress.Completed : saved.animFinMondeVu[Level.World - 1];
        return isWon ? Progress.Won : Progress.Open;
    }
}
