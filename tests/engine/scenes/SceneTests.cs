/*
 * Pins down the life of nodes and scenes: the order of the created, shown, started, hidden and
 * removed hooks, how paths find nodes, how loads are held back, and how game time drives frames
 * and physics. Probe components write their hooks to the shared log, and the tests compare that
 * log with an exact sequence. xUnit builds a new instance for each test case, so host and log
 * start fresh. Host.Show runs one frame itself, which the frame counts below take into account.
 */
namespace Quorlix.Tests;

public sealed class SceneTests
{
    readonly Host host = new();
    readonly List<string> log = [];

    [Fact]
    public void ASceneIsCreatedWholeThenShownThenAnnouncedThenStarted()
    {
        // The Loaded handler is added from the created hook, which runs before the event, so
        // "loaded" shows where the announcement falls. C is hidden and logs nothing, not even its
        // creation.
        var listener = new Probe("a", log) { OnCreated = probe => probe.Game.Scenes.Loaded += _ => log.Add("loaded") };
        host.Show(new Node("A", listener), new Node("B", new Probe("b", log)), new Node("C", new Probe("c", log)).Hidden());

        Assert.Equal(["a created", "b created", "a shown", "b shown", "loaded", "a started", "b started"], log);
        Assert.Equal(1, listener.Frames);
    }

    [Fact]
    public void HooksRunInsideTheCallThatShowsOrHides()
    {
        var node = new Node("A", new Node("Child", new Probe("a", log))).Hidden();
        host.Show(node);

        // The second Show changes nothing, and creation happens just once, on the first showing.
        // No frame has run for the probe until the Step below.
        node.Show();
        node.Show();
        node.Hide();
        node.Show();

        Assert.Equal(["a created", "a shown", "a hidden", "a shown"], log);
        Assert.Equal(1, host.Step().Get<Probe>().Frames);
    }

    [Fact]
    public void ANodeThatHidesItselfWhenCreatedIsNeverShown()
    {
        var shy = new Probe("a", log) { OnCreated = probe => probe.Node.Hide() };
        host.Show(new Node("A", shy, new Node("Child", new Probe("child", log))));

        Assert.Equal(["a created"], log);
    }

    [Fact]
    public void ABranchShownAgainFromAHiddenHookStartsAfreshAsAWhole()
    {
        // Hiding the branch triggers a hook that shows it again at once. The child must still go
        // through a full hide and show, and its first timer must end with the hiding, or "rang"
        // would appear twice.
        var stubborn = new Probe { OnHidden = probe => probe.Node.Show() };
        var ringing = new Probe("child", log) { OnShown = probe => probe.After(1, () => log.Add("rang")) };
        host.Show(new Node("A", stubborn, new Node("Child", ringing)));
        log.Clear();

        stubborn.Node.Hide();
        host.Wait(2);

        Assert.Equal(["child hidden", "child shown", "rang"], log);
    }

    [Fact]
    public void APathFindsHiddenChildrenButTheSceneOnlyLiveNodes()
    {
        var window = new Node("Window", new Node("Row", new Node("Yes"), new Node("No").Hidden().As(out var no)));
        host.Show(window);

        Assert.Same(no, window.Find("Row/No"));
        // A path with a leading slash starts at a root, so "/Row" finds nothing, whereas "Row/Yes"
        // may match further down the tree.
        Assert.Equal([true, true, false, false], new[] { "Row/Yes", "/Window/Row", "Row/No", "/Row" }.Select(host.IsShown));

        window.Remove();
        Assert.True(no.IsRemoved);
        Assert.False(host.IsShown("Row"));
    }

    [Fact]
    public void AHeldBackLoadWaitsToBeAllowedAndThenForTheFrameToEnd()
    {
        host.Game.Scenes.Register("next", () => new Node("next", new Node("B", new Probe("b", log))));
        host.Show(new Node("A", new Probe("a", log)));
        // Ten frames pass without a switch, and Allow itself changes nothing; the old scene is
        // taken down and the new one built during the next step.
        var load = host.Game.Scenes.LoadHeldBack("next");
        host.Step(10);
        log.Clear();

        load.Allow();
        Assert.Empty(log);
        host.Step();

        Assert.Equal(["a hidden", "a removed", "b created", "b shown", "b started"], log);
    }

    [Fact]
    public void TheFirstSingletonOutlivesItsSceneWithItsSequencesAndBelongsToItsOwnGame()
    {
        host.Show(new Node("Service", new Service().As(out var first), new Node("Child", new Probe().As(out var child))));
        first.After(1, () => log.Add("rang"));
        host.Show(new Node("Service", new Service()).As(out var second)).Wait(1);

        Assert.Same(first, Service.control);
        Assert.True(second.IsRemoved);
        // Equal counts prove that the child ran in every frame of the game, including those around
        // the change of scene.
        Assert.Equal(host.Game.Time.Frame, child.Frames);
        Assert.Equal(["rang"], log);

        _ = new Host();
        Assert.Null(Service.controlOrNull);
    }

    [Theory]
    [InlineData(60, 1f, 50)]
    [InlineData(30, 1f, 50)]
    [InlineData(60, 0.1f, 5)]
    [InlineData(60, 0f, 0)]
    public void PhysicsFollowsScaledTimeAtAnyFrameRate(int frameRate, float scale, int stepsInASecond)
    {
        (host.Game.Time.FrameRate, host.Game.Time.Scale) = (frameRate, scale);
        // Show has already run one frame, so frameRate - 1 more make exactly one second. Physics
        // takes 50 steps per scaled second: at scale 0.1 that is 5.
        host.Show(new Node("A", new Probe().As(out var probe))).Step(frameRate - 1);

        Assert.Equal((frameRate, stepsInASecond), (probe.Frames, probe.PhysicsSteps));
    }

    [Fact]
    public void AStallIsOnlyPartlyCaughtUpAndTheBackgroundStopsTime()
    {
        host.Show(new Node("A", new Probe("a", log))).Hold(Key.Left).Step();
        // Ten seconds handed over at once yield only 2 to 6, so a long stall cannot set off a
        // flood of updates.
        Assert.InRange(host.Game.Advance(10), 2, 6);
        Assert.Equal(0, host.Game.Advance(0));

        host.Game.SetInBackground(true);
        Assert.Equal(0, host.Game.Advance(1));
        host.Game.SetInBackground(false);

        Assert.Equal(["a paused", "a resumed"], log[^2..]);
        Assert.False(host.Game.Input.IsHeld(Key.Left));
    }

    sealed class Service : Singleton<Service>;
}
