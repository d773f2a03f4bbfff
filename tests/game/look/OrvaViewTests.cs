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
        Assert.True(orva.Capsule.IsWorn);

        // Blows during the break must neither restart it nor end it twice.
        host.Wait(0.1);
        orva.Capsule.Hit();
        orva.Capsule.Pop();
        Assert.False(host.Wait(0.09).IsShown("shell"));
        host.Wait(1);
        Assert.Equal(["last", "broken"], events);
    }

    [Fact]
    public void AnOrvaPutAwayInTheMiddleOfAnythingComesBackPlain()
    {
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
        Assert.Equal(Vector2.One, host.Node("squash").Scale);
        Assert.Equal(0, host.Node("squash").Rotation + host.Node("upright").Rotation);

        orva.Capsule.Wear(CapsuleKind.Head, 3);
        var shell = host.Wait(0.5).Node("shell");
        Assert.Equal((3, 1f), (orva.Capsule.Level, shell.Alpha));
    }
}
