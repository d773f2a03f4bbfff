/*
 * Tests the developer panel, the ways to open it, and the older test tools, by playing the game
 * through a Host. The panel opens after eleven quick taps, but only in a host made by
 * Host.ForDevelopers; one made with new Host() plays the game as players get it and must never
 * open it. Burst turns a Hand into one gesture at a point, and both the tests for players and
 * those for developers use it, so that the same input is tried on either side. Menu gives most
 * tests a developer host that already stands in the main menu.
 */
using Quorlix.DevTools;
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class DeveloperToolTests
{
    [Fact]
    public void TheEleventhQuickClickOpensThePanelAndAPauseStartsTheCountAgain()
    {
        var host = Menu();
        // Twenty taps with a pause of 0.6 s in the middle count as ten, because the count starts
        // again. One more tap straight afterwards is the eleventh.
        Assert.False(host.TapCorner(10).Wait(0.6).TapCorner(10).IsShown("DeveloperPanel"));
        Assert.True(host.TapCorner(1).IsShown("DeveloperPanel"));

        Assert.False(host.PressWhenReady("M2").IsShown("DeveloperPanel"));
        // Index 45 is level 46, as the list counts from zero.
        Assert.Equal(Progress.Open, host.Saved.progressList[45]);
    }

    [Fact]
    public void AClickCountsEvenOnTheFrameWhereTheCountStartsAgain()
    {
        // Between clicks the count starts again every half second; one of these pauses ends on that very frame.
        var host = Menu();
        for (var pause = 0; pause < 20; pause++)
        {
            Assert.True(host.Wait(1).Step(pause).TapCorner(TempFastAccess.TapsToOpen).IsShown("DeveloperPanel"), $"{pause} frames");
            // The panel must be closed before the next round, or IsShown would be true without a
            // single tap being counted.
            host.PressWhenReady("Close");
        }
    }

    /// <summary>
    /// The gestures that Burst can play. A value without its own case there becomes a plain click.
    /// </summary>
    public enum Hand
    {
        Mouse,
        Finger,

        /// <summary>A click, then the key that closes windows.</summary>
        MouseAndEscape,

        /// <summary>A quick stroke of the mouse, 300 pixels to the right.</summary>
        MouseSwipe,

        FingerSwipe,

        /// <summary>Two fingers down together, then up.</summary>
        TwoFingers,
    }

    /// <summary>Spots of the main menu at 1280x720 where nothing can be pressed.</summary>
    public enum Spot
    {
        /// <summary>The floating island on the right.</summary>
        Island,
        Hero,
        Sky,
        Corner,
    }

    /// <summary>
    /// Gives window pixels, not game units: pass the result through Screen.FromWindow before using
    /// it as an input point. The default case is the corner.
    /// </summary>
    static Vector2 Pixel(Spot spot) => spot switch
    {
        Spot.Island => new(1066, 308),
        Spot.Hero => new(165, 458),
        Spot.Sky => new(400, 150),
        _ => new(4, 4),
    };

    /// <summary>
    /// Each row holds a target, a gesture and the window to open first, or null to stay on the
    /// menu. The target is a string because it is either the name of a Spot or the path of a node.
    /// The rows come to 20 for the bare menu, 8 for the corners and islands behind windows, and 9
    /// for controls.
    /// </summary>
    public static TheoryData<string, Hand, string?> Bursts()
    {
        TheoryData<string, Hand, string?> bursts = new();

        // The scenery and bare screen of the menu, and of the windows that ask for quick clicks.
        foreach (var spot in Enum.GetValues<Spot>())
        {
            foreach (var hand in Enum.GetValues<Hand>().Except([Hand.MouseAndEscape]))
                bursts.Add(spot.ToString(), hand, null);
        }

        foreach (var window in new[] { "Collections", "Discoveries", "Shop", "Settings" })
        {
            bursts.Add(nameof(Spot.Corner), Hand.Mouse, window);
            bursts.Add(nameof(Spot.Island), Hand.Finger, window);
        }

        // The game's own controls.
        bursts.Add("Music", Hand.Mouse, "Settings");
        bursts.Add("Music", Hand.Finger, "Settings");
        bursts.Add("Sounds", Hand.Mouse, "Settings");
        bursts.Add("MenuParametres/Content/Frame/Close", Hand.Mouse, "Settings");
        bursts.Add("MenuParametres/Content/Frame/Close", Hand.Finger, "Settings");
        bursts.Add("MenuParametres/Content/Frame/Close", Hand.MouseAndEscape, "Settings");
        bursts.Add("Settings", Hand.Mouse, null);
        bursts.Add("Settings", Hand.Finger, null);
        bursts.Add("Shop", Hand.MouseAndEscape, null);
        return bursts;
    }

    [Theory]
    [MemberData(nameof(Bursts))]
    public void InAGameStartedForPlayersNoBurstOpensThePanelOrTouchesTheSave(string target, Hand hand, string? window)
    {
        var host = new Host(window: new Vector2(1280, 720)).StartInMenu(121).Wait(0.8);
        if (window is not null)
            host.PressWhenReady(window).Wait(1);
        // Saving by hand first makes the file match the data in memory, so a difference at the end
        // can only come from what the presses did.
        host.Data.Save();
        var before = host.Machine.Files.Read(SaveFile.SavePath);

        // Three bursts of twelve presses, 0.3 s apart, on the spot where the target first stood, with pauses between them.
        var point = Enum.TryParse<Spot>(target, out var spot) ? host.Game.Screen.FromWindow(Pixel(spot)) : host.Node(target).ScreenPosition;
        foreach (var pause in new[] { 0.6, 1.2, 0.2 })
        {
            for (var press = 0; press < 12; press++)
            {
                Burst(host, point, hand).Wait(0.3);
                // The panel is looked for after each press, since a later press of the same burst
                // could close it again.
                Assert.False(host.IsShown("DeveloperPanel"), $"press {press + 1}");
            }

            host.Wait(pause);
        }

        host.Wait(2);
        // The log tells of an opening that the checks between the presses did not catch. The scene
        // and the bytes of the save show that nothing else was set off either.
        Assert.DoesNotContain(TempFastAccess.OpenedMessage, host.Machine.Log.Messages);
        Assert.Equal(SceneName.MainMenu, host.Scene);
        Assert.Equal(before, host.Machine.Files.Read(SaveFile.SavePath));
    }

    /// <summary>
    /// Plays a single gesture, not a series; the callers repeat it and choose the pauses. It
    /// returns the host so that a wait can be chained.
    /// </summary>
    static Host Burst(Host host, Vector2 point, Hand hand)
    {
        var across = point + new Vector2(300, 0);
        return hand switch
        {
            Hand.Finger => host.Do(InputEvent.FingerDown(1, point)).Do(InputEvent.FingerUp(1, point)),
            Hand.MouseAndEscape => host.Click(point).Press(Key.Escape),
            Hand.MouseSwipe => host.Drag(point, across, frames: 4),
            Hand.FingerSwipe => host.Do(InputEvent.FingerDown(1, point)).Do(InputEvent.FingerMoved(1, (point + across) / 2))
                .Do(InputEvent.FingerMoved(1, across)).Do(InputEvent.FingerUp(1, across)),
            Hand.TwoFingers => host.Push(InputEvent.FingerDown(1, point)).Do(InputEvent.FingerDown(2, point + new Vector2(60, 0)))
                .Push(InputEvent.FingerUp(1, point)).Do(InputEvent.FingerUp(2, point + new Vector2(60, 0))),
            _ => host.Click(point),
        };
    }

    [Theory]
    [InlineData(Spot.Corner, Hand.Mouse)]
    [InlineData(Spot.Island, Hand.Finger)]
    [InlineData(Spot.Hero, Hand.Mouse)]
    [InlineData(Spot.Sky, Hand.FingerSwipe)]
    [InlineData(Spot.Sky, Hand.MouseSwipe)]
    public void ForDevelopersElevenQuickTapsAnywhereOpenThePanelAndItAnswersAtOnce(Spot spot, Hand hand)
    {
        var host = Host.ForDevelopers(window: new Vector2(1280, 720)).StartInMenu(30).Wait(0.8);
        var point = host.Game.Screen.FromWindow(Pixel(spot));
        // This makes TapsToOpen - 1 gestures, one short of opening. Pauses of 0.3 s stay within
        // the time that keeps the count going, and a swipe counts as much as a tap.
        for (var tap = 1; tap < TempFastAccess.TapsToOpen; tap++)
            Burst(host, point, hand).Wait(0.3);
        Assert.False(host.IsShown("DeveloperPanel"));

        Burst(host, point, hand);
        Assert.True(host.IsShown("DeveloperPanel"));
        // Comparing with a list of one message proves both that the opening was logged and that it
        // was logged only once.
        Assert.Equal([TempFastAccess.OpenedMessage], host.Machine.Log.Messages.Where(line => line == TempFastAccess.OpenedMessage));

        // No wait for the taps to stop: the next press is the panel's.
        host.Press("M1").Wait(0.5);
        // The menu was started with level 30 reached, so a locked second level shows that M1
        // really took effect, and in the save rather than only in memory.
        Assert.Equal((false, Progress.Locked), (host.IsShown("DeveloperPanel"), host.Saved.progressList[1]));
    }

    [Fact]
    public void TapsOfASecondFingerDoNotCount()
    {
        var (host, resting, tapping) = (Menu(), new Vector2(4, 4), new Vector2(80, 4));
        host.Do(InputEvent.FingerDown(1, resting)).Wait(0.6);
        // Twice the needed number of taps has no effect while another finger rests on the screen.
        for (var tap = 0; tap < 2 * TempFastAccess.TapsToOpen; tap++)
            host.Do(InputEvent.FingerDown(2, tapping)).Do(InputEvent.FingerUp(2, tapping)).Wait(0.1);
        Assert.False(host.IsShown("DeveloperPanel"));

        // The wait lets the count start again from zero. The same finger, still with number 2, now
        // counts because it is alone, so the rule is about being the only finger down and not
        // about its number.
        host.Do(InputEvent.FingerUp(1, resting)).Wait(0.6);
        for (var tap = 0; tap < TempFastAccess.TapsToOpen; tap++)
            host.Do(InputEvent.FingerDown(2, tapping)).Do(InputEvent.FingerUp(2, tapping)).Wait(0.1);
        Assert.True(host.IsShown("DeveloperPanel"));
    }

    /// <summary>
    /// The first column only names the operation in the failure message; the press goes by the
    /// second, which is a node's name or path. A new button on the panel needs a row here to be
    /// covered.
    /// </summary>
    public static TheoryData<string, string, bool, bool, bool> Buttons() => new()
    {
        // What the button does, the word on it, then whether it clicks, saves and closes the panel.
        { "Exit", "Tools/Content/Frame/Close", false, false, true },
        { "NotifTest", "Notification", true, false, false },
        { "RandomDC", "Draw", false, false, false },
        { "TotalMaitrise", "Masteries", false, true, true },
        { "ComboX2PlusOne", "Combo +1", false, true, true },
        { "NoComboX2", "No combo", false, true, true },
        { "BouclierPlusOne", "Shield +1", false, true, true },
        { "NoBouclier", "No shield", false, true, true },
        { "Money", "Cards due", false, false, true },
        { "NoCoin", "No coin", false, true, true },
        { "NoLife", "No charge", true, true, true },
        { "Gratuit", "Helps due", false, true, true },
        { "CompletionOnOff", "Completion", true, true, true },
        { "CDS", "Daily spin", false, false, true },
        { "ResetMenu", "Refresh", false, false, false },
        { "Unlock", "Unlock all", true, true, false },
        { "M1P2", "M1P2", true, true, true },
        { "ZoomIn", "ZoomIn", false, false, true },
        { "NoZoomIn", "NoZoomIn", false, false, true },
        { "InputType1", "InputType1", false, false, true },
        { "InputType2", "InputType2", false, false, true },
        { "InputType3", "InputType3", false, false, true },
        { "InputType4", "InputType4", false, false, true },
        { "DecorType1", "DecorType1", false, false, true },
        { "DecorType2", "DecorType2", false, false, true },
        { "DecorType3", "DecorType3", false, false, true },
        { "DecorType4", "DecorType4", false, false, true },
        { "DecorType5", "DecorType5", false, false, true },
        { "DecorType6", "DecorType6", false, false, true },
        { "DecorType7", "DecorType7", false, false, true },
        { "DecorType8", "DecorType8", false, false, true },
        { "DecorType9", "DecorType9", false, false, true },
        { "DecorType10", "DecorType10", false, false, true },
        { "DecorType11", "DecorType11", false, false, true },
        { "ChangeJingle", "ChangeJingle", false, false, false },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EachButtonClicksSavesAndClosesAsItShould(string operation, string button, bool clicks, bool saves, bool closes)
    {
        var host = Menu().OpenDeveloperPanel();
        // Both counters are read after the panel has opened, so sounds and writes made on the way
        // there are left out.
        var (sounds, writes) = (host.Game.Audio.TimesPlayed(Sounds.Interface.Click), host.Machine.Files.Writes);

        host.Press(button).Step();
        // The last column is turned round to "stays open" to match IsShown. Comparing whole tuples
        // lets one message report all three results at once.
        var (expected, seen) = ((clicks, saves, !closes),
            (host.Game.Audio.TimesPlayed(Sounds.Interface.Click) > sounds, host.Machine.Files.Writes > writes, host.IsShown("DeveloperPanel")));
        Assert.True(expected == seen, $"{operation}, the button \"{button}\": (clicks, saves, stays open) {seen}, not {expected}");
    }

    [Fact]
    public void RefreshShowsTheDataAsItNowStandsAndLeavesThePanelOpen()
    {
        var host = Host.ForDevelopers().StartInMenu(20).Wait(0.8).OpenDeveloperPanel();
        // The padlock has to be there first, or its absence after the refresh would prove nothing.
        // The data is then changed behind the menu's back, so only Refresh can bring the new
        // values to the screen.
        Assert.True(host.IsShown("Padlock"));
        host.Data.coins = 432;
        Array.Fill(host.Data.sCprogress, ChallengeProgress.Open, 0, 2);

        host.Press("Refresh").Step();

        Assert.Equal(("432", false, true), (host.TextOf("CoinCounter"), host.IsShown("Padlock"), host.IsShown("DeveloperPanel")));
    }

    [Fact]
    public void TheSameLeagueAndSeedPlayTheSameLevel()
    {
        // Different host seeds with the same typed seed must give the same level, so no other
        // source of chance may leak into building it. The second check guards against a seed that
        // is ignored.
        Assert.Equal(Play(hostSeed: 1, "77"), Play(hostSeed: 2, "77"));
        Assert.NotEqual(Play(hostSeed: 1, "77"), Play(hostSeed: 1, "78"));

        static string Play(int hostSeed, string seed)
        {
            var host = Menu(hostSeed).OpenDeveloperPanel();
            host.Press("LeagueField").Type("3").Press("SeedField").Type(seed).Press("Play seed").WaitForScene(SceneName.Level);
            Assert.Equal(3, host.Data.dCLigue);
            // The level is compared in its written form, which covers its content and not the
            // identity of objects.
            return LevelFile.Write(host.Master.currentLevel);
        }
    }

    [Fact]
    public void ACleanStartComesBackThroughTheStartSceneOnTheUntouchedSave()
    {
        var host = Menu().OpenDeveloperPanel();
        var (before, coins) = (host.Data, host.Saved.coins);
        // Two traces are planted for the clean start to remove: a stray old file, and a coin count
        // that exists only in memory. The coins expected below were read from the save beforehand.
        host.Machine.Files.Write("/playerInfo.dat", [1]);
        before.coins = 999;

        host.Press("Restart").WaitForScene(SceneName.Start);
        // The app is left for a minute while the start scene is up, and the way to the menu must
        // survive that.
        host.LeaveFor(TimeSpan.FromMinutes(1)).WaitForScene(SceneName.MainMenu);
        Assert.NotSame(before, host.Data);
        // Index 29 is level 30, the one the host was started with, so the progress was read back
        // and not reset.
        Assert.Equal((coins, Progress.Open), (host.Data.coins, host.Data.progressList[29]));
        Assert.False(host.Machine.Files.Exists("/playerInfo.dat"));
        Assert.True(host.PressWhenReady("Shop").Wait(1).IsShown("ShopWindow"));
    }

    [Fact]
    public void ALevelOfTheOldTestScreenGivesItsStarsToItsOwnWorldAndComesBack()
    {
        var host = new Host().WithLevel("Level47", TestLevels.Plain(1)).StartOnOldTestScreen(Saves.Veteran(47));
        var (first, second) = (host.Data.cristaux, host.Data.cristaux2);
        Assert.False(host.Node("Level48").Get<Button>().IsInteractable);

        host.Node("Level47").Get<LoadOnClick>().LoadLevel();
        host.Step().PlayAndWin().DismissNotices().PressWhenReady("Menu").WaitForScene(OldTestScene.Name);
        // Level 47 belongs to the second world: its three stars go to cristaux2 and cristaux stays
        // as it was.
        Assert.Equal((first, second + 3), (host.Saved.cristaux, host.Saved.cristaux2));

        host.Step().Press("Unlock");
        // Unlocking stops at index 144, the 145th level; the entry after it stays locked.
        Assert.Equal([Progress.Open, Progress.Locked], host.Saved.progressList[144..146]);
        Assert.False(host.Press("Reset").Node("Level2").Get<Button>().IsInteractable);

        // The origin is overwritten first, so the check below proves that pressing Level1 sets it.
        host.Data.currentOrigineMenu = "";
        host.Press("Level1").WaitForScene(SceneName.Tutorial);
        Assert.Equal((1, 1, OldTestScene.Name), (host.Data.currentLevelNumber, host.Data.currentWorldNumber, host.Data.currentOrigineMenu));
    }

    [Fact]
    public void TheTutorialOfTheOldTestScreenIsLeftForIt()
    {
        var host = new Host().StartOnOldTestScreen(Saves.Newcomer);

        host.Node("Level1").Get<LoadOnClick>().LoadLevel();
        host.WaitForScene(SceneName.Tutorial);
        host.Wait(3).Press(Key.Escape).PressWhenReady("Quit").WaitForScene(OldTestScene.Name);
    }

    /// <summary>
    /// A file that cannot be read gives the default 111 and is written anew. Version 0 keeps its 5
    /// but is rewritten as version 1, and version 1 is left alone without a write.
    /// </summary>
    [Theory]
    [InlineData(null, 111, 1)]
    [InlineData(0, 5, 1)]
    [InlineData(1, 5, 0)]
    public void TheVersioningTestKeepsItsValueAndTakesADamagedFileForAMissingOne(int? version, int kept, int writes)
    {
        var host = new Host();
        var files = host.Machine.Files;
        files.Write(TestVersioning.Path, version is { } stored ? new SavedData(stored, 5).Encode() : [0, 1, 2]);

        host.Show(() => [new Node("Test", new TestVersioning())]);
        Assert.Equal(new SavedData(1, kept), SavedData.Decode(files.Read(TestVersioning.Path)));
        // The extra 1 is the write made by the test itself above.
        Assert.Equal(1 + writes, files.Writes);
    }

    [Fact]
    public void TheProbesRecordMailAndSend()
    {
        var host = new Host().StartWith(Saves.Newcomer).Show(() => [ProbeBoard.Build("help@example.org")]);
        host.Press("Record frames").Step(98).Press("Stop recording");
        // The last piece after the split is the empty one behind the final newline, and the range
        // drops it. The recording is always 4096 lines long: 98 steps and the two presses around
        // them fill 100, and the rest stay "0".
        var frames = host.Machine.Files.ReadText(FPSRecorder.path).Split('\n')[..^1];
        Assert.Equal((4096, 100), (frames.Length, frames.Count(line => line != "0")));
        Assert.Equal("33.3 ms (30 fps)", host.TextOf("FrameTime"));

        // The note contains "&" and "=", which would start a new field of the mail link unless
        // escaped to %26 and %3D. The line end is escaped at run time because it differs between
        // systems.
        StatRecording.control.SaveString("a&bcc=x");
        var end = Uri.EscapeDataString(Environment.NewLine);
        Assert.Equal(
            [$"mailto:help@example.org?subject=TestMail&body=Nouvelle%20session{end}a%26bcc%3Dx{end}"],
            host.Press("Mail the notes").Machine.Links.Opened);

        var events = host.Machine.Analytics.Events;
        // Events from starting up are cleared, so the count of seven and the index 2 refer to this
        // button's events alone.
        events.Clear();
        Assert.Equal(1.2, host.Press("Send the events").WaitUntil(() => events.Count == 7), tolerance: 0.05);
        Assert.Equal("intro_step_comp step_num=10 nb_try=0 duree_etape=0", events[2].ToString());
    }

    /// <summary>
    /// Level 30 is open and those before it are won, which gives the tools progress to change. The
    /// seed lets a test run the same steps under different chance.
    /// </summary>
    static Host Menu(int seed = 1) => Host.ForDevelopers(seed).StartInMenu(30).Wait(0.8);
}
