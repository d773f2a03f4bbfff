/*
 * Checks the ball's view when its effects overlap, are cut short or run their course. The
 * constructor shows one white ball in a host before each test; the tests then call the view's
 * capsule, countdown and squash directly, move time on, and read the named nodes that draw them.
 * Hiding the node and showing it again is the reset that must clear whatever was running.
 */
using Quorlix.Look;

namespace Quorlix.Tests;

public sealed class OrvaViewTests
{
    readonly Host host = new();
    readonly OrvaView orva;

    public OrvaViewTests() => orva = host.Show(() => [Node.InPixels("Ball", new OrvaView(OrvaLook.White))]).Get<OrvaView>();

    [Fact]
    public void ACapsuleBreaksOnceAfterItsLastHitAndWithinAFifthOfASecond()
    {
        var events = new List<string>();
        orva.Capsule.LastLevelReached += () => events.Add("last");
        orva.Capsule.Broken += () => events.Add("broken");
        orva.Capsule.Wear(CapsuleKind.Line, 2);

        orva.Capsule.Hit();
        orva.Capsule.Hit();
        // The first hit brings level 2 to its last level and the second starts the break, during
        // which the capsule still counts as worn.
        Assert.True(orva.Capsule.IsWorn);

        // Blows during the break must neither restart it nor end it twice.
        host.Wait(0.1);
        orva.Capsule.Hit();
        orva.Capsule.Pop();
        // This is 0.19 seconds after the breaking hit, just inside the fifth of a second.
        Assert.False(host.Wait(0.09).IsShown("shell"));
        // The extra second gives a repeated Broken time to appear in the list.
        host.Wait(1);
        Assert.Equal(["last", "broken"], events);
    }

    [Fact]
    public void AnOrvaPutAwayInTheMiddleOfAnythingComesBackPlain()
    {
        // Several effects are started and left half done on purpose, so that hiding catches them
        // all in motion.
        orva.Capsule.Wear(CapsuleKind.Spike, 1);
        orva.CountDown.Wear(0);
        (orva.IsFrozen, orva.IsProtected, orva.Roll) = (true, true, 70);
        orva.Blast();
        host.Wait(0.3);
        orva.Squash(Vector2.UnitX);
        orva.Capsule.Hit();
        host.Step(3);

        orva.Node.Hide();
        host.Step();
        orva.Node.Show();
        host.Step();
        Assert.All(["shell", "watch", "ice", "ward"], part => Assert.False(host.IsShown(part)));
        Assert.Equal(Vector2.One, host.Node("figure").Scale);
        Assert.Equal((Vector2.One, Vector2.Zero), (host.Node("squash").Scale, host.Node("squash").Turn));
        Assert.Equal(0, host.Node("squash").Rotation + host.Node("upright").Rotation);

        // A new capsule must start at its own level and fully opaque, with nothing left over from
        // the interrupted break.
        orva.Capsule.Wear(CapsuleKind.Head, 3);
        var shell = host.Wait(0.5).Node("shell");
        Assert.Equal((3, 1f), (orva.Capsule.Level, shell.Alpha));
    }

    [Fact]
    public void ASquashFlattensAlongTheContactThenNarrowsAcrossItAndIsOverInThreeTenthsOfASecond()
    {
        var squash = host.Node("squash");
        orva.Squash(Vector2.UnitX);
        Assert.Equal(-90, squash.Rotation);

        // Each turn goes at 350 degrees a second: 35 degrees in a tenth, 17.5 in a twentieth.
        var turns = new[] { 0.1, 0.1, 0.05, 0.05 }.Select(seconds => host.Wait(seconds).Node("squash").Turn).ToArray();
        // X tilts for a tenth and returns in the next, then Y tilts for a twentieth and returns,
        // 0.3 seconds in all.
        Assert.Equal(35, turns[0].X, 1);
        Assert.InRange(turns[1].Length(), 0, 1);
        Assert.Equal(17.5f, turns[2].Y, 1);
        Assert.Equal(Vector2.Zero, turns[3]);
        Assert.Equal(Vector2.One, squash.Scale);
    }
}
