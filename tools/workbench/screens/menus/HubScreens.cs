/*
 * Lists the states of the main menu and the windows opened from it. Enter does the shared part: it
 * starts in the menu at a level, applies an optional edit to the player data and waits a second.
 * The edits decide what the menu shows on arrival, so they are passed in before it starts, and
 * presses follow afterwards. Screens that may be met by notices dismiss them before going on.
 */
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Workbench;

/// <summary>The main menu in each of its states, and its windows.</summary>
static class HubScreens
{
    /// <summary>
    /// Copied over the first eleven entries of sCprogress, which must be at least that long. The
    /// spread from -1 to 5 puts different results side by side.
    /// </summary>
    static readonly int[] BestRuns = [5, 5, 3, 5, 1, 4, 0, 2, 5, -1, -1];

    /// <summary>
    /// The two screens per world differ in level and data: one enters five levels past the world's
    /// first, the other on the first itself with its animSteleVu entry cleared, so that the
    /// unveiling plays.
    /// </summary>
    public static IEnumerable<NamedScreen> All =>
    [
        new("hub/newcomer", host => host.StartIn(SceneName.MainMenu, Saves.Newcomer).Wait(9.5)),
        .. GameTables.FirstLevelOfWorld.SelectMany((level, index) => (NamedScreen[])
        [
            new($"hub/world-{index + 1}", host => Enter(host, level + 5)),
            new($"hub/unveiling-{index + 1}", host => Enter(host, level, data => data.animSteleVu[index] = false)),
        ]),
        new("hub/news", host => Enter(host, 60, data =>
        {
            (data.etatOffre, data.indexOffre) = (SpecialOffer.Armed, 2);
            // Together with the armed offer, the card in stock, the announced discovery and the
            // open challenge give several parts of the menu news at the same time.
            data.stockCards[0, 0] = 1;
            data.decouvInfo[0][0] = Discovery.Announced;
            data.sCprogress[1] = ChallengeProgress.Open;
        })),
        new("hub/initial-offer", host => Enter(host, 15, data =>
            (data.shopFichesState[ShopPage.Packs], data.refDateStarterPack) = (InitialOffer.Running, DateTime.MaxValue))),
        new("hub/ridozu", host => Enter(host, 30).Game.Scenes.Root.Get("ridozu").Show()),
        new("hub/looking-up", host => Enter(host, 30).Press("Collections").Wait(0.2)),
        new("hub/settings", host => Enter(host, 30).Press("Settings").Wait(1)),
        new("hub/language", host => Enter(host, 30).Press("Settings").PressWhenReady("Language").Wait(1)),
        new("hub/finished", host => Enter(host, 149, data => data.completionState = Completion.ScreenShown)),
        new("hub/completion", host => Enter(host, 149, data =>
        {
            (data.completionState, data.perfect, data.superStars) = (Completion.ScreenDue, 71, 19);
            // Marks the first puzzle as mastered, and the loop below turns all its slots to agree
            // with that.
            data.maitriseBonus[0] = true;
            for (var slot = 0; slot < GameTables.PuzzleSlots; slot++)
                data.cardsInfo[0, slot] += GameTables.CardTurned;
        }).DismissNotices().Wait(1.5)),
        new("hub/challenges", host => Enter(host, 72, data =>
        {
            // Must be written before the menu starts. With animSCVue true, the press on Challenges
            // goes to the challenges and not to their introduction.
            BestRuns.CopyTo(data.sCprogress, 0);
            (data.animSCVue, data.superStars) = (true, 4);
        }).DismissNotices().Press("Challenges").Wait(1)),
        new("hub/challenges-arrows", host => Enter(host, 149, data =>
        {
            // Same results as above, but at level 149, and then moved through with the arrow keys:
            // once left and twice up.
            BestRuns.CopyTo(data.sCprogress, 0);
            (data.animSCVue, data.superStars) = (true, 4);
        }).DismissNotices().Press("Challenges").Wait(1).Press(Key.Left).Press(Key.Up).Press(Key.Up).Wait(1)),
        .. Enumerable.Range(0, 7).Select(presses => new NamedScreen($"hub/challenge-intro-{presses + 1}", host => Intro(host, presses))),
    ];

    /// <summary>
    /// The second of waiting lets the menu come in, so callers can press its buttons straight away.
    /// </summary>
    static Host Enter(Host host, int level, Action<PlayerData>? player = null) =>
        host.StartInMenu(level, player).Wait(1);

    /// <summary>
    /// Shows the introduction after a number of presses from 0 to 6; the name counts from one, so
    /// challenge-intro-5 is four presses.
    /// </summary>
    static void Intro(Host host, int presses)
    {
        // Clearing animSCVue makes the press on Challenges start the introduction.
        Enter(host, 30, data => data.animSCVue = false).Press("Challenges");
        for (var i = 0; i < presses; i++)
            host.PressWhenReady("IntroSuperCombo/Next");
        // The step reached after four presses is taken after one second; the others get 3.6
        // seconds to play out.
        host.Wait(presses == 4 ? 1 : 3.6);
    }
}
