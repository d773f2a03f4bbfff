using Quorlix.DevTools;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>Checks, after each move of the monkey or of the campaign, what must hold whatever a player does.</summary>
public sealed class Watchman
{
    /// <summary>No film, lesson or play lasts this long without a change in what can be pressed.</summary>
    const double DeadEndSeconds = 900;
    const double SuspiciousSeconds = 30;

    readonly HashSet<string> recentViews = [];
    Progress[]? lastProgress;
    double lastNoveltyAt;
    double now;
    int lastWrites;
    int linesRead;

    public bool SuspectsDeadEnd => now - lastNoveltyAt > SuspiciousSeconds;

    /// <summary>A game that was killed may have lost what it had not saved yet, but nothing else.</summary>
    public void NoteRestart(IFiles files) =>
        (lastProgress, lastNoveltyAt) = (files.Exists(SaveFile.SavePath) ? Saves.Read(files).progressList : null, 0);

    public string? Inspect(Host host) =>
        TextAudit.Missing(host.Game).FirstOrDefault() ?? DeveloperPanel(host) ?? DeadEnd(host) ?? BrokenData(host);

    string? BrokenInvariant(PlayerData data)
    {
        int[] stocks = [data.coins, data.nbBouclier, data.nbComboX2, data.orvasCollectes, .. data.stockCards.Cast<int>()];
        if (stocks.Min() < 0)
            return $"A stock is below 0: {string.Join(", ", stocks)}";

        if (data.nbFuel is < 0 or > GameTables.MaxPlayCharges || data.nbFuelSC is < 0 or > 1)
            return $"There are {data.nbFuel} play charges and {data.nbFuelSC} challenge charges.";

        int[] crystals = [data.cristaux, data.cristaux2, data.cristaux3];
        int[] stars = [.. GameTables.FirstLevelOfWorld[..crystals.Length].Select((first, world) =>
            data.progressList[(first - 1)..GameTables.LastLevelOfWorld(world + 1)].Sum(result => result.Stars))];
        return crystals.SequenceEqual(stars) ? null
            : $"The crystals {string.Join(", ", crystals)} are not the stars {string.Join(", ", stars)}.";
    }

    // Its buttons rewrite the save as no play could, so no input of a player may ever reach it. It may close as soon as it has opened,
    // even within the move that opened it, so the log is read too.
    string? DeveloperPanel(Host host) =>
        WasPanelOpened(host.Machine.Log.Messages) | host.IsShown("DeveloperPanel") ? "The developer's panel opened." : null;

    // Going to and fro between two windows with no way out is a dead end too, so only a view not seen lately counts as news.
    string? DeadEnd(Host host)
    {
        const int ViewsInARut = 3;
        now = host.Game.Time.RealNow;
        var view = new Glance(host).ToString();
        if (recentViews.Add(view) && recentViews.Count > ViewsInARut)
        {
            recentViews.Clear();
            lastNoveltyAt = now;
        }

        return now - lastNoveltyAt > DeadEndSeconds ? $"Nothing leads out of {string.Join(" | ", recentViews)}" : null;
    }

    string? BrokenData(Host host)
    {
        if (host.Data is not { readyForLaunch: true } data)
            return null;

        if (host.Machine.Files.Writes != lastWrites)
        {
            // A save that does not load throws here.
            lastWrites = host.Machine.Files.Writes;
            _ = host.Saved;
        }

        var fallen = lastProgress?.Index().Where(level => data.progressList[level.Index] < level.Item).Select(level => level.Index + 1)
            .ToArray();
        lastProgress = [.. data.progressList];
        return fallen is [var level, ..] ? $"The result of level {level} went down." : BrokenInvariant(data);
    }

    bool WasPanelOpened(List<string> log)
    {
        var start = linesRead <= log.Count ? linesRead : 0;
        linesRead = log.Count;
        return log.Skip(start).Contains(TempFastAccess.OpenedMessage);
    }
}
