using Quorlix.Player;
using Quorlix.Services;
using Quorlix.Story;

namespace Quorlix.Workbench;

/// <summary>The whole game, from an empty data folder to a score of 100, played over days by a <see cref="Completionist"/>.</summary>
/// <param name="tell">Hears a line at each milestone.</param>
public sealed class Campaign(int seed, string language, Action<string> tell)
{
    const string Score = "Trophy/Percent";

    static readonly TimeSpan Sitting = TimeSpan.FromMinutes(30), Night = TimeSpan.FromHours(23);

    /// <summary>How long he may spend on one goal, lost plays included.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromHours(2);

    readonly FakePlatform machine = new() { SystemLanguage = language };
    readonly Watchman watchman = new();

    /// <summary>A game that is completed without one of these has skipped something.</summary>
    readonly HashSet<string> unseen =
    [
        SceneName.Tutorial, .. SceneName.Stories, FinalScreen.BackName,
        .. Enumerable.Range(1, GameTables.WorldCount).Select(SceneName.WorldIntro),
        .. Enumerable.Range(1, GameTables.WorldCount).Select(SceneName.WorldOutro),
    ];

    Goal? goal;
    TimeSpan goalSince;

    public TimeSpan Played { get; private set; }

    public int Days { get; private set; }

    public int Plays { get; private set; }

    /// <summary>Plays to the end, or to the first fault, and tells what went wrong.</summary>
    public IReadOnlyList<string> Run()
    {
        while (true)
        {
            // The score is read on a day of its own, so that it is the save file that holds it.
            var isLastDay = goal?.Errand == Errand.Admire;
            var host = new Host(machine, seed + Days++).Launch();
            watchman.NoteRestart(machine.Files);
            if (PlayADay(host, isLastDay) is { } fault)
                return [$"On day {Days}, with the goal \"{goal}\", in \"{new Glance(host)}\": {fault}"];
            if (isLastDay)
                return [.. Shortfalls(host)];

            host.Game.SetInBackground(true);
            machine.Clock.Advance(Night);
        }
    }

    string? PlayADay(Host host, bool isLastDay)
    {
        var (player, morning) = (new Completionist(host), Played);
        while (!(isLastDay ? host.IsShown(Score) : IsBedtime(host, Played - morning)))
        {
            var wasPlaying = player.IsPlaying;
            player.Act();
            Plays += player.IsPlaying && !wasPlaying ? 1 : 0;
            Played = morning + TimeSpan.FromSeconds(host.Game.Time.RealNow);
            if (host.Scene != SceneName.Start && !player.IsPlaying && Follow(host, player.Goal) is { } fault)
                return fault;
            if (Played - goalSince > Patience)
                return "He gets no further.";
        }

        return null;
    }

    bool IsBedtime(Host host, TimeSpan today) => goal?.Errand == Errand.Admire || (today > Sitting && host.Scene == SceneName.WorldMap);

    string? Follow(Host host, Goal current)
    {
        unseen.Remove(host.CanPress(FinalScreen.BackName) ? FinalScreen.BackName : host.Scene);
        if (current != goal)
        {
            if (current.Errand != goal?.Errand && current.Errand != Errand.Win)
                tell($"{Played:h\\:mm} day {Days,2}, {Plays,3} plays, {CompletionScore.Of(host.Data).Figure,5} %: next, {current}");
            (goal, goalSince) = (current, Played);
        }

        return watchman.Inspect(host);
    }

    IEnumerable<string> Shortfalls(Host host)
    {
        const double CountingSeconds = 10;
        if (host.Wait(CountingSeconds).TextOf(Score) is not "100" and var figure)
            yield return $"Completion reads \"{figure}\".";
        if (host.Saved.decouvInfo.Sum(tab => tab.Count(entry => entry < Discovery.Read)) is > 0 and var unread)
            yield return $"{unread} entries of the book were never found.";
        if (unseen.Count > 0)
            yield return $"Never seen: {string.Join(", ", unseen)}.";
    }
}
