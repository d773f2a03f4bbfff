/*
 * Exercises the shared widgets for what happens when actions overlap, are interrupted or meet a
 * pause. Each test puts its widget on a canvas or in a plain scene, acts through the host or the
 * widget's own methods, and reads the nodes afterwards. Window tests share ShowWindow, whose
 * callbacks add words to happenings, so one list shows which callbacks ran, in what order and how
 * often.
 */
using Quorlix.Look;

namespace Quorlix.Tests;

public sealed class WidgetTests
{
    readonly Host host = new();
    readonly List<string> happenings = [];

    /// <summary>
    /// Both rows expect the same times, so closing must not depend on the game's time scale.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AWindowClosesOnceAndInTwoStepsEvenInAPause(float timeScale)
    {
        var window = ShowWindow();
        host.Game.Time.Scale = timeScale;

        Assert.True(window.Close(() => happenings.Add("closed")));
        // A window already closing refuses, and the second callback is dropped.
        Assert.False(window.Close(() => happenings.Add("closed again")));
        // Enter would press Yes and the click would press Behind; neither may reach the list while
        // the window is going.
        host.Step().Press(Key.Enter).Click(host.Node("Behind").ScreenPosition);

        // The frames used by the line above count towards the 0.15 seconds until the cross goes.
        // The window follows 0.18 later, 0.33 in all.
        Assert.Equal(0.15, 5 / 60.0 + host.WaitUntil(() => !host.IsShown("Close")), 0.01);
        Assert.Equal(0.18, host.WaitUntil(() => !host.IsShown("Question")), 0.01);
        Assert.Equal(["closed"], happenings);
        Assert.True(host.CanPress("Behind"));
    }

    [Theory]
    [InlineData(0.2, false)]
    [InlineData(1, true)]
    public void AWindowOpensWholeAgainWhetherOrNotItHadFinishedClosing(double seconds, bool finished)
    {
        var window = ShowWindow();
        window.Close(() => happenings.Add("closed"));
        // At 0.2 seconds the cross has gone but the window has not, so reopening cancels the close
        // and its callback does not run. At 1 second it has run.
        host.Wait(seconds);

        window.Open();
        host.Wait(1).Press(Key.Enter);

        Assert.Equal(finished ? ["closed", "yes"] : ["yes"], happenings);
        Assert.Equal(Vector2.One, host.Node("Close").Scale);
        Assert.Equal(1, host.Node("Close").WorldTint.A);
        Assert.False(host.CanPress("Behind"));
        host.Press(Key.Escape).Wait(0.4);
        Assert.False(host.IsShown("Question"));
    }

    [Fact]
    public void JoltsThatOverlapOrAreCutShortLeaveTheNodeAsItWas()
    {
        // Position 100 and scale 2 are not the defaults, so a reset to 0 or 1 would be caught.
        var coin = Widgets.Icon(Icons.Coin, 64).At(100, 0).Scaled(2);
        host.Show(new Node("Canvas", new Canvas(0), coin));

        coin.Shake();
        host.Step(2);
        Assert.NotEqual(100, coin.X, 1f);
        coin.Punch();
        host.Step(4);
        Assert.True(coin.Scale.X > 2.2f);
        // Hiding interrupts both effects, and the values must be back at once, without another
        // step.
        coin.Hide();

        Assert.Equal(100, coin.X, 0.001f);
        Assert.Equal(2, coin.Scale.X, 0.001f);
    }

    [Fact]
    public void AScrollBarJumpsToAPressFollowsADragAndStopsAtItsEnd()
    {
        var scroll = Widgets.Scroll(300, 400, new Node("Content").Sized(260, 1600));
        host.Show(new Node("Canvas", new Canvas(0), scroll));
        var (view, bar) = (host.Get<ScrollView>(), scroll.Children[1].ScreenPosition);

        host.Click(bar);
        Assert.Equal(0.5f, view.Progress, 0.01f);
        // 74 pixels up is a quarter of the way, which makes the full travel 296.
        host.Drag(bar, bar - new Vector2(0, 74));
        Assert.Equal(0.25f, view.Progress, 0.01f);
        // From 0.25, a drag of 424 pixels would reach about 1.68, so the value has to stop at 1.
        host.Drag(bar - new Vector2(0, 74), bar + new Vector2(0, 350));
        Assert.Equal(1, view.Progress, 0.01f);
    }

    [Fact]
    public void AGaugeGlidesThroughAPauseAndLandsAtOnceWhenHidden()
    {
        host.Show(new Node("Canvas", new Canvas(0), Widgets.Gauge(412).As(out var node)));
        host.Game.Time.Scale = 0;

        node.Get<Gauge>().GlideTo(1);
        // Strictly between empty and the full 400: the bar is moving despite the stopped clock.
        Assert.InRange(host.Wait(0.2).Node("Bar").Size.X, 1, 399);
        node.Hide();
        node.Show();
        Assert.Equal(400, host.Node("Bar").Size.X);
    }

    [Fact]
    public void ABriefMessageReplacesTheLastOutlivesTheSceneAndGoesAway()
    {
        host.Show(new Node("First"));
        BriefMessage.Show("One");
        host.Wait(2);
        BriefMessage.Show("Two");

        // "Two" is still shown two seconds after it was called, across the change of scene, and
        // gone by three.
        host.Show(new Node("Second")).Wait(2);
        Assert.Equal(["Two"], host.Texts);
        host.Wait(1);
        Assert.Empty(host.Texts);
    }

    Window ShowWindow()
    {
        // The cross's action needs the window before it exists. It captures the variable, which is
        // filled below, before anything can be pressed.
        Window window = null!;
        var node = Widgets.Window("Question", 620, 340,
            Widgets.CloseButton(() => window.Close()),
            Widgets.Button("Yes", () => happenings.Add("yes"), Shortcut.Main));
        window = node.Get<Window>();

        // Placed outside the 620 by 340 window, so only the window's hold on input keeps it from
        // being pressed.
        var behind = Widgets.Button("Behind", () => happenings.Add("behind")).Named("Behind").At(-500, -300);
        host.Show(new Node("Canvas", new Canvas(0), behind, node)).Wait(1);
        return window;
    }
}
