/*
 * Builds the list of collection and book screens, pairing a name with a function that drives a
 * host to the state to be looked at. Player data is prepared by delegates joined with +, which run
 * from left to right on the same data, so a later one can read or overwrite what an earlier one
 * set. Button presses and waits then lead from the opened window to the wanted view. Paged views
 * go through Leaf, which starts from the first page and presses the arrow once per page.
 */
using Quorlix.Menus;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>The collections, each puzzle, and every page of the book of discoveries.</summary>
public static class CollectionScreens
{
    /// <summary>
    /// Indexed by entry.Group, so the order must match the numbers of the groups. The same number
    /// picks the tab to press, as in Tab1 for "character".
    /// </summary>
    static readonly string[] Chapters = ["land", "character", "orva", "power-up"];

    public static IEnumerable<NamedScreen> All =>
    [
        new("collections/empty", host => host.OpenCollections(level: 2)),
        new("collections/under-way", host => host.OpenCollections(UnderWay)),
        new("collections/draw", host => host.OpenCollections(UnderWay).Press("Pile0").Press("Pile1").Wait(0.8)),
        new("collections/all-earned", host => host.OpenCollections(AllEarned)),
        .. Enumerable.Range(1, 4).Select(page => new NamedScreen($"collections/info-{page}", host =>
            Leaf(host.OpenCollections().Press("Info").Wait(0.6), "CollectionsInfo/Content/Frame/Next", page - 1))),
        new("collections/revealing", host => host.OpenPuzzle(2, UnderWay)),
        new("collections/finale", host => host.OpenPuzzle(0, Revealed(0)).SolvePuzzle()),
        .. Mastery.All.SelectMany((_, index) => (NamedScreen[])
        [
            new($"collections/puzzle-{index + 1}", host => host.OpenPuzzle(index, Revealed(index))),
            new($"collections/mastered-{index + 1}", host => host.OpenPuzzle(index, data => data.maitriseBonus[index] = true)),
        ]),
        new("book/cover", host => host.OpenBook(NewFace, level: 10)),
        new("book/opening", host => host.OpenBook().Press("Tab1")),
        new("book/new", host => host.OpenBook(NewFace, level: 10).Press("Tab1").Wait(1)),
        new("book/coin", host => host.OpenBook(NewFace, level: 10).Press("Tab1").Wait(1).Press("CoinBlock/Coin")),
        new("book/unknown", host => Leaf(host.OpenBook(level: 10).Press("Tab1").Wait(0.6), "RightPage/Next", 2)),
        .. BookEntry.All.Select(entry => new NamedScreen($"book/{Chapters[entry.Group]}-{entry.Index + 1}", host =>
            Leaf(host.OpenBook().Press($"Tab{entry.Group}").Wait(0.6), "RightPage/Next", entry.Index))),
    ];

    /// <summary>Every objective is reached and announced, and no card is drawn.</summary>
    public static Action<PlayerData> AllEarned => data =>
        (data.rewardNotif, data.rewardCollect) = ([.. GameTables.starObjectifs.Select(ladder => ladder.Length - 1)], [-1, -1, -1]);

    /// <summary>
    /// Puts a single character in the announced state. The book screens that use it also pass level
    /// 10.
    /// </summary>
    static Action<PlayerData> NewFace => data => data.decouvInfo[DiscoveryGroup.Characters][Character.Zadav] = Discovery.Announced;

    /// <summary>
    /// Puzzle 0 has all its slots turned, puzzle 1 its first nine and puzzle 2 its first four. The
    /// last delegate must stay last, because it computes totals from the data set before it.
    /// </summary>
    static Action<PlayerData> UnderWay => Revealed(0) + Revealed(1, slots: 9) + Revealed(2, slots: 4) + (data =>
    {
        // Puzzle 0 is marked as mastered to agree with its slots, which Revealed(0) has all
        // turned.
        data.maitriseBonus[0] = true;
        (data.stockCards[2, CardKind.Stars], data.stockCards[2, CardKind.Challenges]) = (2, 1);
        // Two past the fourth threshold of the ladder, so the total lies beyond a step and not
        // exactly on it. It must be set before RewardTotal is asked for below.
        data.perfect = GameTables.starObjectifs[CardKind.Perfects][3] + 2;
        // Counts the thresholds reached and subtracts one, which gives the index of the last one
        // reached, or -1 for none. With thresholds 5, 10 and 20 and a total of 12, two are reached
        // and the result is 1. This relies on the ladders rising.
        data.rewardNotif =
            [.. GameTables.starObjectifs.Select((ladder, kind) => ladder.Count(total => total <= data.RewardTotal(kind)) - 1)];
        // Collection lags behind the announcements by three steps, one step and none, so the three
        // ladders show different numbers of rewards still to draw.
        data.rewardCollect = [data.rewardNotif[0] - 3, data.rewardNotif[1] - 1, data.rewardNotif[2]];
    });

    /// <summary>The first slots of a puzzle are face up, still in their first disorder.</summary>
    public static Action<PlayerData> Revealed(int powerUp, int slots = GameTables.PuzzleSlots) => data =>
    {
        // Adds to the stored value instead of replacing it, so the card number held in the slot is
        // kept. Applying this twice to one slot would add CardTurned twice.
        for (var slot = 0; slot < slots; slot++)
            data.cardsInfo[powerUp, slot] += GameTables.CardTurned;
    };

    /// <summary>
    /// Zero pages presses nothing and leaves the first page up, as for info-1, which passes page -
    /// 1 = 0.
    /// </summary>
    static void Leaf(Host host, string arrow, int pages)
    {
        // The half second after each press lets the page settle before the arrow is pressed again.
        for (var i = 0; i < pages; i++)
            host.Press(arrow).Wait(0.5);
    }
}
