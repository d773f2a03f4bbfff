/*
 * Checks how an animator moves between clips, what it writes to its nodes, and when its events and
 * triggers take effect. Most tests build one animated node through Stage, whose first clip is the
 * entry state, then move time on through the host and read the node or the log. Events write into
 * that shared log, which starts empty for each test because xUnit makes a new instance of the
 * class for each one.
 */
namespace Quorlix.Tests;

public sealed class AnimatorTests
{
    readonly Host host = new();
    readonly List<string> log = [];

    [Fact]
    public void AClipMovesFromRestAndWritesOnlyWhatItKeys()
    {
        // Keyed heights count from the node's rest at 20, so 70 is half of the climb to 100. The
        // second clip keys only the rotation: it takes hold at once, while X keeps the 7 set from
        // outside and Y stays where the first clip left it.
        var node = Stage(new Clip("rise", 1).Y("", (0, 0), (1, 100, Ease.Linear)), new Clip("turn", 1).Rotate("", (0, 90))).Node;
        node.X = 7;
        host.Step(29);
        node.Get<Animator>().Play("turn");

        Assert.Equal((7, 70, 90), (node.X, MathF.Round(node.Y), node.Rotation));
    }

    [Fact]
    public void APuppetGoesBackToRestWhereItsNewStateKeysNothing()
    {
        var grin = new Clip("grin", 1).Rotate("head", (0, 30)).Pick("mouth", (0, "open")).Then("idle");
        var animator = new Animator(new Clip("idle", 1).Loop(), grin) { ReturnsToRest = true, Blend = 0.2f };
        host.Show(new Node("Puppet", animator, new Node("head", new Node("mouth", new Node("shut"), new Node("open").Hidden()))));

        // Halfway through the blend of 0.2 seconds the head has turned half of 30 degrees, but a
        // picked child cannot be blended and is swapped at once.
        animator.Trigger("grin");
        host.Wait(0.1);
        Assert.Equal((15, true), (MathF.Round(host.Node("head").Rotation), host.IsShown("open")));

        // The second of grinning and the blend back are over by 1.3 seconds in all.
        host.Wait(1.2);
        Assert.Equal((0, true, false), (host.Node("head").Rotation, host.IsShown("shut"), host.IsShown("open")));
    }

    [Fact]
    public void ATriggerLatchesUntilAStateCanTakeIt()
    {
        var animator = Stage(new Clip("open", 1).Then("idle"), new Clip("idle", 1).Loop(), new Clip("close", 1).On("depart", "idle"));
        animator.Trigger("depart");

        // Only "idle" may take the trigger, and "open" lasts one second before it leads there, so
        // the trigger has to be kept for that second.
        Assert.Equal(1, host.WaitUntil(() => animator.State == "close"), 0.02);
        Assert.Throws<ArgumentException>(() => animator.Trigger("misspelt"));
    }

    [Fact]
    public void GoingBackToThePoolRestartsTheEntryStateAndClearsTheTriggers()
    {
        var animator = Stage(new Clip("whole", 1).Alpha("", (0, 1)), new Clip("broken", 1).Alpha("", (0, 0)));
        animator.Play("broken");
        animator.Trigger("broken");

        animator.Node.Hide();
        // One trigger is set before hiding and one while hidden. If either survived, the node
        // would come back as "broken", with alpha 0.
        animator.Trigger("broken");
        animator.Node.Show();
        host.Step(5);

        Assert.Equal(("whole", 1), (animator.State, animator.Node.Alpha));
    }

    [Theory]
    [InlineData("after showing")]
    [InlineData("before showing")]
    [InlineData("while off")]
    public void AStateEnteredMidwayFiresTheEventsFromThereOn(string when)
    {
        var animator = Stage(new Clip("idle"), new Clip("hop", 1).Event(0.2f, () => log.Add("early")).Event(1, () => log.Add("last")));
        animator.IsEnabled = when != "while off";
        animator.Node.Hide();
        animator.Node.IsShown = when != "before showing";

        animator.Play("hop", 0.5f);
        animator.Node.Show();
        host.Step();
        animator.IsEnabled = true;
        host.Wait(2);

        Assert.Equal(["last"], log);
    }

    [Fact]
    public void ALoopFiresItsEventsOnEveryLapAndAnEventMayHideTheNode()
    {
        // The event's lambda captures the variable, so it must exist before the clip is built; it
        // is read only once the event fires.
        Animator animator = null!;
        animator = Stage(new Clip("spin", 1).Loop()
            .Event(0, () => log.Add("lap"))
            .Event(0.9f, () => animator.Node.IsShown = log.Count < 3));
        // Laps are logged at 0, 1 and 2 seconds. The event at 2.9 then finds three entries and
        // hides the node, which ends the laps long before ten seconds.
        host.Wait(10);

        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void OnlyAnUnscaledAnimatorRunsThroughAPause()
    {
        host.Game.Time.Scale = 0;
        host.Show(
            new Node("Scaled", new Animator(new Clip("a", 1).Event(1, () => log.Add("scaled")))),
            new Node("Unscaled", new Animator(new Clip("a", 1).Event(1, () => log.Add("unscaled"))) { IsUnscaled = true })).Wait(2);

        Assert.Equal(["unscaled"], log);
    }

    Animator Stage(params Clip[] clips) => host.Show(new Node("Subject", new Animator(clips)).At(0, 20)).Get<Animator>();
}
