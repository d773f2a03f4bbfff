/*
 * Checks the list of challenges from the main menu onwards: its lock, its introduction, the marks
 * on its entries, and the mouse, wheel and arrow-key ways into a challenge. Tests past the lock go
 * through Open, which builds a veteran's save and presses the menu button. Those that enter a
 * challenge first register a bare node as the world map, so that only the departure and the data
 * it leaves are tested.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class ChallengeListTests
{
    const string Next = "IntroSuperCombo/Next";

    readonly Host host = new();

    [Fact]
    public void LockedChallengesRefuseToOpen()
    {
        host.StartInMenu(20).PressWhenReady("Challenges");
        Assert.True(host.IsShown("Challenges/Padlock") && host.IsShown("ChallengesLocked"));
        Assert.False(host.IsShown("SCMenu") || host.IsShown("Challenges/Moon") || host.Data.sCMode);
        Assert.Equal(1, host.Game.Audio.TimesPlayed(Sounds.Interface.Refused));
    }

    [Fact]
    public void TheIntroPacesItsSevenPressesAndPlaysOnce()
    {
        Open(30, data => data.animSCVue = false);
        Assert.True(host.Saved.animSCVue);
        (double Wait, int Line)[] steps = [(1.5, 1), (0, 2), (3, 3), (1, 4), (4, 4), (1, 5)];
        foreach (var (seconds, line) in steps)
        {
            Assert.Equal(seconds, host.WaitUntil(() => host.IsShown(Next)), 0.05);
            Assert.Contains(Texts.Get($"intro_sc_{line}"), host.Texts);
            Assert.Equal(Themes.Stage, MusicController.control.source.Clip);
            Assert.False(host.CanPress("Challenge1"));
            host.PressWhenReady(Next);
        }

        Assert.Equal(2, host.WaitUntil(() => host.IsShown(Next)), 0.05);
        Assert.Equal("OK", host.TextOf(Next));
        host.PressWhenReady(Next).Wait(1);
        Assert.Equal(Themes.Menu, MusicController.control.source.Clip);
        Assert.Equal(1, host.Node("Challenge1").WorldTint.A);

        host.Press(Key.Escape).PressWhenReady("Challenges").Wait(1);
        Assert.True(host.CanPress("Challenge1"));
    }

    [Fact]
    public void TheListShowsWhereEachChallengeStands()
    {
        // Challenge 1 is finished, 2 is new and 3 keeps its default lock, which gives one finished
        // out of two unlocked.
        Open(30, data => (data.sCprogress[0], data.sCprogress[1], data.superStars) = (ChallengeProgress.Completed, -1, 1)).Wait(1);
        Assert.Equal(("1", "/2"), (host.TextOf("Finished"), host.TextOf("Unlocked")));
        Assert.Equal([(true, false, true), (false, true, true), (false, false, false)], Enumerable.Range(1, 3).Select(Marks));

        (bool Finished, bool New, bool Open) Marks(int challenge)
        {
            var entry = host.Node($"Challenge{challenge}");
            return (entry.Get("Tick").IsShown, entry.Get("Badge").IsShown, host.CanPress(entry.Path));
        }
    }

    /// <summary>
    /// Challenges 8 and 9 lie on either side of the step from world 1 to world 2.
    /// </summary>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(9, 2)]
    [InlineData(17, 2)]
    [InlineData(26, 3)]
    public void AnEntryLeadsToItsWorldAndTheListReopensWhereItWas(int challenge, int world)
    {
        var entry = $"Challenge{challenge}";
        Open(149, data => data.sCprogress[challenge - 1] = ChallengeProgress.Open).Wait(1);
        host.Game.Scenes.Register(SceneName.WorldMap, () => new Node("Map"));
        // The condition does the scrolling itself: while the entry is out of reach, a check turns
        // the wheel one notch and waits a second. It yields false as long as the entry is still
        // shown, so the wait goes on.
        host.WaitUntil(() => host.CanPress(entry) || !host.Wheel(host.Game.Screen.Size / 2, -1).Wait(1).IsShown(entry));
        var place = host.Node(entry).ScreenPosition;
        var clicks = host.Game.Audio.TimesPlayed(Sounds.Interface.Click);

        // The second press must change nothing, hence a single extra click at the end.
        host.Press(entry).Press(entry).WaitForScene(SceneName.WorldMap, mostSeconds: 0.15);
        Assert.Equal((true, challenge, world), (host.Data.sCMode, host.Data.sCCurrentSection, host.Data.currentWorldNumber));
        Assert.Equal(ChallengeProgress.Selected, host.Data.sCprogress[challenge - 1]);

        host.Game.Scenes.Load(SceneName.MainMenu);
        Assert.Equal(place.Y, host.Wait(1).Node(entry).ScreenPosition.Y, 1f);
        Assert.Equal(clicks + 1, host.Game.Audio.TimesPlayed(Sounds.Interface.Click));
    }

    [Fact]
    public void TheArrowsPickAnOpenChallengeByOrderOrByRowAndEnterOpensIt()
    {
        // Filling from index 12 locks challenge 13 and those after it, so 12 is the last that can
        // be picked. Right from 12 therefore stays put, and Up from 11 gives 7 because a row holds
        // four.
        Open(149, data => Array.Fill(data.sCprogress, ChallengeProgress.Locked, 12, GameTables.ChallengeCount - 12)).Wait(1);
        host.Game.Scenes.Register(SceneName.WorldMap, () => new Node("Map"));
        int Picked() => int.Parse(host.Node("Picked").Parent!.Name["Challenge".Length..]);

        (Key Arrow, int Challenge)[] walk =
            [(Key.Down, 12), (Key.Right, 12), (Key.Left, 11), (Key.Up, 7), (Key.Up, 3), (Key.Left, 2), (Key.Down, 6), (Key.Down, 10)];
        // With the music silenced, whatever the recording picks up would come from the picks.
        MusicController.control.source.Volume = 0;
        var heard = host.Listen();
        foreach (var (arrow, challenge) in walk)
        {
            host.Press(arrow);
            Assert.Equal(challenge, Picked());
            Assert.True(host.CanPress($"Challenge{challenge}"), $"Challenge {challenge} is out of reach.");
        }

        // A pick makes no sound of its own.
        Assert.Equal(0, heard.Wave.Peak);
        host.Press(Key.Enter).WaitForScene(SceneName.WorldMap, mostSeconds: 0.2);
        Assert.Equal(10, host.Data.sCCurrentSection);
    }

    [Fact]
    public void EnterStillOpensThePickedChallengeOnceTheWheelHasScrolledItAway()
    {
        Open(149, _ => { }).Wait(1);
        host.Game.Scenes.Register(SceneName.WorldMap, () => new Node("Map"));
        host.Press(Key.Left).Press(Key.Left);
        var picked = host.Node("Picked").Parent!.Name;
        // The limit of 20 notches ends the loop even if the list never moves; the assertion after
        // it then fails.
        for (var notches = 0; notches < 20 && host.CanPress(picked); notches++)
            host.Wheel(host.Game.Screen.Size / 2, 1).Wait(0.3);
        Assert.False(host.CanPress(picked));

        var clicks = host.Game.Audio.TimesPlayed(Sounds.Interface.Click);
        host.Press(Key.Enter).WaitForScene(SceneName.WorldMap, mostSeconds: 0.2);
        Assert.Equal(($"Challenge{host.Data.sCCurrentSection}", clicks + 1), (picked, host.Game.Audio.TimesPlayed(Sounds.Interface.Click)));
    }

    /// <summary>
    /// The player's changes are applied last, so a test can set animSCVue back to false and see the
    /// introduction.
    /// </summary>
    Host Open(int level, Action<PlayerData> player) =>
        host.StartIn(SceneName.MainMenu, Saves.Veteran(level) + (data => data.animSCVue = true) + player).PressWhenReady("Challenges");
}
