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
        Assert.False(host.TapCorner(10).Wait(0.6).TapCorner(10).IsShown("DeveloperPanel"));
        Assert.True(host.TapCorner(1).IsShown("DeveloperPanel"));

        Assert.False(host.PressWhenReady("M2").IsShown("DeveloperPanel"));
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
            host.PressWhenReady("Close");
        }
    }

    [Theory]
    [InlineData("Collections")]
    [InlineData("Discoveries")]
    [InlineData("Shop")]
    public void QuickClicksInAWindowThatAsksForThemDoNotOpenThePanel(string window)
    {
        var host = Menu().PressWhenReady(window).Wait(1);

        Assert.False(host.TapCorner(3 * TempFastAccess.TapsToOpen).IsShown("DeveloperPanel"));
        Assert.True(host.Press(Key.Escape).Wait(1).TapCorner(TempFastAccess.TapsToOpen).IsShown("DeveloperPanel"));
    }

    public enum Hand
    {
        Mouse,
        Finger,

        /// <summary>A click, then the key that closes windows.</summary>
        MouseAndEscape,
    }

    [Theory]
    [InlineData("Music", true, Hand.Mouse)]
    [InlineData("Music", true, Hand.Finger)]
    [InlineData("Music", true, Hand.Mouse, 1024, 768)]
    [InlineData("Music", true, Hand.Finger, 2560, 1080)]
    [InlineData("Music", true, Hand.Mouse, 640, 900)]
    [InlineData("Music", true, Hand.Mouse, 1920, 1080)]
    [InlineData("Sounds", true, Hand.Mouse)]
    [InlineData("MenuParametres/Content/Frame/Close", true, Hand.Mouse)]
    [InlineData("MenuParametres/Content/Frame/Close", true, Hand.Finger)]
    [InlineData("MenuParametres/Content/Frame/Close", true, Hand.MouseAndEscape)]
    [InlineData("Settings", false, Hand.Mouse)]
    [InlineData("Settings", false, Hand.Finger)]
    [InlineData("Shop", false, Hand.MouseAndEscape)]
    public void ABurstOfQuickPressesOnTheGamesOwnControlsLeavesTheSaveAlone(
        string control, bool inSettings, Hand hand, int width = 1366, int height = 768)
    {
        var host = new Host(window: new Vector2(width, height)).StartInMenu(121).Wait(0.8);
        if (inSettings)
            host.PressWhenReady("Settings").Wait(1);
        host.Data.Save();
        var before = host.Machine.Files.Read(SaveFile.SavePath);

        // Fourteen presses a fifth of a second apart, all on the spot where the control first stood.
        var point = host.Node(control).ScreenPosition;
        for (var press = 0; press < 14; press++)
        {
            _ = hand == Hand.Finger ? host.Do(InputEvent.FingerDown(1, point)).Do(InputEvent.FingerUp(1, point)) : host.Click(point);
            if (hand == Hand.MouseAndEscape)
                host.Press(Key.Escape);
            host.Wait(0.2);
        }

        host.Wait(2);
        Assert.Equal(SceneName.MainMenu, host.Scene);
        Assert.Equal(before, host.Machine.Files.Read(SaveFile.SavePath));
    }

    [Fact]
    public void ThePanelTakesNoPressUntilTheTapsThatOpenedItHaveStopped()
    {
        var host = Menu().TapCorner(TempFastAccess.TapsToOpen - 1);
        var before = host.Saved.progressList;

        // The eleventh tap opens the panel, and the taps that go on fall on one of its buttons.
        host.Click(new Vector2(4, 4)).Wait(0.3);
        for (var tap = 0; tap < 6; tap++)
            host.Click(host.Node("M1").ScreenPosition).Wait(0.3);

        Assert.True(host.IsShown("DeveloperPanel"));
        Assert.Equal(before, host.Saved.progressList);
        host.Wait(0.2).Press("M1").Wait(0.5);
        Assert.Equal((false, Progress.Locked), (host.IsShown("DeveloperPanel"), host.Saved.progressList[0]));
    }

    public static TheoryData<string, bool, bool, bool> Buttons()
    {
        TheoryData<string, bool, bool, bool> buttons = new()
        {
            // The button, then whether it clicks, saves and closes the panel.
            { "Tools/Content/Frame/Close", false, false, true },
            { "Notification", true, false, false },
            { "Draw", false, false, false },
            { "Masteries", false, true, true },
            { "Combo +1", false, true, true },
            { "No shield", false, true, true },
            { "Cards due", false, false, true },
            { "No coin", false, true, true },
            { "No charge", true, true, true },
            { "Helps due", false, true, true },
            { "Completion", true, true, true },
            { "Daily spin", false, false, true },
            { "Refresh", false, false, false },
            { "Unlock all", true, true, false },
            { "M1P2", true, true, true },
            { TempFastAccess.ChangeJingle, false, false, false },
        };
        foreach (var name in TempFastAccess.ClosingSwitches)
            buttons.Add(name, false, false, true);
        return buttons;
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EachButtonClicksSavesAndClosesAsItShould(string button, bool clicks, bool saves, bool closes)
    {
        var host = Menu().OpenDeveloperPanel();
        var (sounds, writes) = (host.Game.Audio.TimesPlayed(Sounds.Interface.Click), host.Machine.Files.Writes);

        host.Press(button).Step();
        Assert.Equal(
            (clicks, saves, !closes),
            (host.Game.Audio.TimesPlayed(Sounds.Interface.Click) > sounds, host.Machine.Files.Writes > writes, host.IsShown("DeveloperPanel")));
    }

    [Fact]
    public void RefreshShowsTheDataAsItNowStandsAndLeavesThePanelOpen()
    {
        var host = new Host().StartInMenu(20).Wait(0.8).OpenDeveloperPanel();
        Assert.True(host.IsShown("Padlock"));
        host.Data.coins = 432;
        Array.Fill(host.Data.sCprogress, ChallengeProgress.Open, 0, 2);

        host.Press("Refresh").Step();

        Assert.Equal(("432", false, true), (host.TextOf("CoinCounter"), host.IsShown("Padlock"), host.IsShown("DeveloperPanel")));
    }

    [Fact]
    public void TheSameLeagueAndSeedPlayTheSameLevel()
    {
        Assert.Equal(Play(hostSeed: 1, "77"), Play(hostSeed: 2, "77"));
        Assert.NotEqual(Play(hostSeed: 1, "77"), Play(hostSeed: 1, "78"));

        static string Play(int hostSeed, string seed)
        {
            var host = Menu(hostSeed).OpenDeveloperPanel();
            host.Press("LeagueField").Type("3").Press("SeedField").Type(seed).Press("Play seed").WaitForScene(SceneName.Level);
            Assert.Equal(3, host.Data.dCLigue);
            return LevelFile.Write(host.Master.currentLevel);
        }
    }

    [Fact]
    public void ACleanStartComesBackThroughTheStartSceneOnTheUntouchedSave()
    {
        var host = Menu().OpenDeveloperPanel();
        var (before, coins) = (host.Data, host.Saved.coins);
        host.Machine.Files.Write("/playerInfo.dat", [1]);
        before.coins = 999;

        host.Press("Restart").WaitForScene(SceneName.Start);
        host.LeaveFor(TimeSpan.FromMinutes(1)).WaitForScene(SceneName.MainMenu);
        Assert.NotSame(before, host.Data);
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
        Assert.Equal((first, second + 3), (host.Saved.cristaux, host.Saved.cristaux2));

        host.Step().Press("Unlock");
        Assert.Equal([Progress.Open, Progress.Locked], host.Saved.progressList[144..146]);
        Assert.False(host.Press("Reset").Node("Level2").Get<Button>().IsInteractable);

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
        Assert.Equal(1 + writes, files.Writes);
    }

    [Fact]
    public void TheProbesRecordMailAndSend()
    {
        var host = new Host().StartWith(Saves.Newcomer).Show(() => [ProbeBoard.Build("help@example.org")]);
        host.Press("Record frames").Step(98).Press("Stop recording");
        var frames = host.Machine.Files.ReadText(FPSRecorder.path).Split('\n')[..^1];
        Assert.Equal((4096, 100), (frames.Length, frames.Count(line => line != "0")));
        Assert.Equal("33.3 ms (30 fps)", host.TextOf("FrameTime"));

        StatRecording.control.SaveString("a&bcc=x");
        var end = Uri.EscapeDataString(Environment.NewLine);
        Assert.Equal(
            [$"mailto:help@example.org?subject=TestMail&body=Nouvelle%20session{end}a%26bcc%3Dx{end}"],
            host.Press("Mail the notes").Machine.Links.Opened);

        var events = host.Machine.Analytics.Events;
        events.Clear();
        Assert.Equal(1.2, host.Press("Send the events").WaitUntil(() => events.Count == 7), tolerance: 0.05);
        Assert.Equal("intro_step_comp step_num=10 nb_try=0 duree_etape=0", events[2].ToString());
    }

    static Host Menu(int seed = 1) => new Host(seed: seed).StartInMenu(30).Wait(0.8);
}
