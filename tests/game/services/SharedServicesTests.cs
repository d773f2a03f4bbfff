/*
 * Checks the services that outlive a scene, such as music and faders, along with frame rate,
 * layout and a few small components. The host starts on an empty scene, and tests either call a
 * service directly or show a few nodes that carry the component in question. Timed effects are
 * followed by waiting on the game's clock, with a tolerance of about one menu frame.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class SharedServicesTests
{
    /// <summary>A ramp may be one frame of a menu ahead or behind.</summary>
    const float AFrame = 0.04f;

    /// <summary>
    /// Built anew for each test, as xUnit makes a new instance of the class every time, so no ramp
    /// carries over from another test.
    /// </summary>
    readonly Host host = new Host().StartWith(Saves.AtLevel(12)).Show();

    static MusicController Music => MusicController.control;

    [Fact]
    public void RampsAndFadesCarryAcrossALoadAndStandStillAtTimeScaleZero()
    {
        Music.FadeToSilence(2);
        Fader.control.Transition(1);
        // Show replaces the scene in the middle of both effects. After half a second, a ramp of 2
        // seconds is at 0.75 and a fade of 1 second at 0.5, as if nothing had been loaded.
        host.Wait(0.5).Show();
        var (volume, alpha) = (Music.source.Volume, Fader.control.Alpha);
        Assert.Equal(0.75f, volume, AFrame);
        Assert.Equal(0.5f, alpha, AFrame);

        host.Game.Time.Scale = 0;
        // One frame lets the new time scale take hold before the values are noted. From then on
        // they must stay exactly equal.
        host.Step();
        (volume, alpha) = (Music.source.Volume, Fader.control.Alpha);
        host.Wait(5);
        Assert.Equal((volume, alpha), (Music.source.Volume, Fader.control.Alpha));

        host.Game.Time.Scale = 1;
        Assert.Equal(0.45, host.WaitUntil(() => Fader.control.Alpha == 1), 0.1);
        // The one second given to the fade is for each way: one to cover the screen and another to
        // clear it.
        Assert.Equal(1, host.WaitUntil(() => !Fader.control.Node.IsShown), AFrame);
        // Silence is a volume of 0 on a source that goes on playing, not a stopped one.
        Assert.Equal((0, true), (host.Step().Get<MusicController>().source.Volume, Music.source.IsPlaying));
    }

    [Fact]
    public void ASceneThatFadesOutTakesNoPressUnlessItIsPaused()
    {
        host.Show(new Node("Canvas", new Canvas(0), new Node("Go", new Button()).Sized(100, 100)));

        Fader.control.Transition(1);
        Assert.False(host.Wait(0.2).CanPress("Go"));

        host.Game.Time.Scale = 0;
        Assert.True(host.Step().CanPress("Go"));

        host.Game.Time.Scale = 1;
        // 1.2 seconds in, the fader is clearing again. Presses are refused while the scene fades
        // out, not while it comes back.
        Assert.True(host.Wait(1).CanPress("Go"));
    }

    [Fact]
    public void TheCreamFlashIsQuickInAndSlowOut()
    {
        BackgroundFader.control.TransitionAsym();

        Assert.Equal(0.1, host.WaitUntil(() => BackgroundFader.control.Alpha == 1), AFrame);
        Assert.Equal(0.5, host.WaitUntil(() => !BackgroundFader.control.Node.IsShown), AFrame);
    }

    /// <summary>
    /// Level 26 is back at the theme of level 5, and a challenge has a theme of its own, whatever
    /// the level number.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(6, 0, 1)]
    [InlineData(26, 0, 0)]
    [InlineData(1, 7, 2)]
    public void TheLevelThemeFollowsTheLevelOrTheChallenge(int level, int challenge, int theme)
    {
        (host.Data.currentLevelNumber, host.Data.sCCurrentSection, host.Data.sCMode) = (level, challenge, challenge > 0);
        Music.source.Volume = 0.4f;

        Music.ToGameAsym(1.1f, 0.1f, 0.1f);
        host.Wait(1.1);
        Assert.Equal(Themes.Menu, Music.source.Clip);
        // Halfway down from the 0.4 set above, with the menu's clip still on. The clip may not
        // change while it can be heard.
        Assert.Equal(0.2f, Music.source.Volume, 0.01f);

        host.Wait(0.3);
        // The new theme comes up to full volume, not to the 0.4 that the old one had.
        Assert.Equal((Themes.Play[theme], 1, true), (Music.source.Clip, Music.source.Volume, Music.source.IsPlaying));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheMenuThemeReturnsAfterAMasteryUnlessTheRampsAreStopped(bool stopped, float volume)
    {
        Music.GestionMaitrise();
        host.Wait(11);
        Assert.Equal(0, Music.source.Volume);

        if (stopped)
            Music.StopCors();
        // Without the stop, the theme is back by now. Stopping the ramps also drops the pending
        // return, so the volume stays at 0.
        host.Wait(5);

        Assert.Equal(volume, Music.source.Volume);
    }

    [Fact]
    public void OnlyPlayRunsAtSixtyFrames()
    {
        (string, int)[] journey = [(SceneName.Level, 60), (SceneName.WorldMap, 30), (SceneName.Tutorial, 60)];
        foreach (var (scene, rate) in journey)
        {
            // Bare nodes under the real names, so the rate can depend on the name alone. The order
            // tests the change both down to 30 and up again.
            host.Game.Scenes.Register(scene, () => new Node(scene));
            host.Game.Scenes.Load(scene);
            Assert.Equal(rate, host.Step().Game.Time.FrameRate);
        }
    }

    /// <summary>
    /// The widths sit around 16:9 at a height of 768. The camera changes on the narrow side, at
    /// 1024, and the layout on the wide side, in two steps, at 1375 and 1536.
    /// </summary>
    [Theory]
    [InlineData(1024, 4.1f, 0.34f, false, false)]
    [InlineData(1365.3333f, 3.75f, 0, false, false)]
    [InlineData(1375, 3.75f, 0, true, false)]
    [InlineData(1536, 3.75f, 0, true, true)]
    public void TheLayoutFitsTheScreen(float width, float cameraSize, float cameraHeight, bool isWide, bool isVeryWide)
    {
        var shaped = new Host(window: new(width, 768));
        var (camera, canvas, sprite) = (new Camera(), new Canvas(0, CanvasFit.Height), new Sprite("ui/logo"));
        shaped.Show(
            new Node("Main Camera", camera, new CameraZoom(camera)),
            new Node("Canvas", canvas, new CanvasScalerController(), new Node("Logo", sprite, new SwapSpriteImage("ui/icon")),
                new Node("Stretching", new StretchingMod()).Stretched(), new Node("Limited", new UI169PlusLimiter()).Stretched()));

        Assert.Equal(cameraSize, camera.Size, 0.001f);
        Assert.Equal(cameraHeight, camera.Node.Y, 0.001f);
        Assert.Equal(isWide ? 1366 : width, shaped.Node("Stretching").Extent.X, 0.01f);
        // At 1375 this node still fills the screen while the stretching one is already held to
        // 1366.
        Assert.Equal(isVeryWide ? 1366 : width, shaped.Node("Limited").Extent.X, 0.01f);
        Assert.Equal((isVeryWide, isVeryWide), (canvas.Fit == CanvasFit.Expand, sprite.Picture == "ui/icon"));
    }

    [Fact]
    public void AFlashThatIsCutShortComesBackClear()
    {
        var flash = new Panel(new Color(1, 0.5f, 0));
        host.Show(new Node("Flash", flash, new FlashFix(flash)));

        flash.Node.Hide();

        // Hiding in the middle of a flash must leave the alpha at 0 and keep the colour, or the
        // next showing would begin with a leftover tint.
        Assert.Equal(new Color(1, 0.5f, 0, 0), flash.Color);
    }

    [Fact]
    public void RandomIndicesLogsEachPlaceOnce()
    {
        host.Show(new Node("Shuffle", new RandomIndices()));

        // Sorted before comparing, since the order is random: the twelve numbers from 0 to 11 must
        // each occur once.
        Assert.Equal(Enumerable.Range(0, 12), host.Machine.Log.Messages[^1].Trim('{', '}').Split(',').Select(int.Parse).Order());
    }

    [Fact]
    public void AMutedPlayerHearsNothingFromTheSplashOn()
    {
        var audio = new Host().Launch(Saves.Newcomer + (data => data.music = false)).Game.Audio;

        // Muting the music leaves the effects at full level.
        Assert.Equal((0, 1), (audio.LevelOf(Bus.Music), audio.LevelOf(Bus.Effects)));
    }
}
