/*
 * Tests sequences, the iterators that a component starts and that pause on Wait values. They cover
 * who ends a sequence, which waits follow the time scale, and how exactly waits add up over
 * frames. Note logs a word once its wait is over, and Owner supplies a shown component to run
 * sequences on. Host.WaitUntil returns the seconds that passed, which the timing tests compare
 * with the expected length.
 */
namespace Quorlix.Tests;

public sealed class SequenceTests
{
    readonly Host host = new();
    readonly List<string> log = [];

    [Fact]
    public void ASequenceThatHidesAndShowsItsOwnNodeEndsAndTheNewOneLives()
    {
        var attempts = 0;
        host.Show(new Node("Phase", new Probe { OnShown = probe => probe.Start(Attempt(probe.Node, ++attempts)) })).Wait(5);

        // Hiding the node cannot interrupt code that is already running: attempt 1 goes on to its
        // next yield and is then dropped, so "end 1" never comes. Attempt 2 begins inside the Show
        // call, hence before "rest of step 1".
        Assert.Equal(["begin 1", "begin 2", "rest of step 1", "rest of step 2", "end 2"], log);

        IEnumerable<Wait> Attempt(Node node, int number)
        {
            log.Add($"begin {number}");
            yield return Wait.Seconds(1);
            if (number == 1)
            {
                node.Hide();
                node.Show();
            }

            log.Add($"rest of step {number}");
            yield return Wait.NextFrame;
            log.Add($"end {number}");
        }
    }

    [Fact]
    public void StoppingASequenceSparesThoseThatItStarted()
    {
        var owner = Owner();
        // Start runs Outer up to its first yield, so the timer exists before Stop. The timer
        // belongs to the owner and survives, while the nested wait ends with Outer.
        owner.Start(Outer()).Stop();
        host.Wait(2);

        Assert.Equal(["started"], log);

        IEnumerable<Wait> Outer()
        {
            owner.After(1, () => log.Add("started"));
            yield return Wait.For(Note(Wait.Seconds(1), "inner"));
        }
    }

    [Fact]
    public void OnlyScaledWaitsStandStillAtTimeScaleZero()
    {
        var owner = Owner();
        host.Game.Time.Scale = 0;
        owner.Start(Note(Wait.Seconds(0), "scaled"));
        owner.Start(Note(Wait.RealSeconds(0.5f), "real"));
        owner.Start(Note(Wait.NextFrame, "next frame"));
        owner.Start(Note(Wait.EndOfFrame, "end of frame"));

        Assert.Equal(0.5, host.WaitUntil(() => log.Contains("real")), 3);
        Assert.Equal(["end of frame", "next frame", "real"], log);
    }

    [Fact]
    public void WaitsInARowDoNotDrift()
    {
        host.Game.Time.FrameRate = 30;
        // One wait lasts 3.3 frames. Rounding each up to 4 would take 13.3 s in all instead of 11.
        var sequence = Owner().Start(Enumerable.Repeat(Wait.Seconds(0.11f), 100));

        Assert.Equal(11, host.WaitUntil(() => !sequence.IsRunning), 0.04);
    }

    [Fact]
    public void WaitsShorterThanAFrameDoNotEatIntoTheNextOne()
    {
        host.Game.Time.FrameRate = 30;
        // Each short wait costs a whole frame, so sixty take 2 s, and the unused part must not
        // shorten the last second.
        var sequence = Owner().Start([.. Enumerable.Repeat(Wait.Seconds(0.01f), 60), Wait.Seconds(1)]);

        Assert.Equal(2 + 1, host.WaitUntil(() => !sequence.IsRunning), 0.04);
    }

    [Fact]
    public void ATweenRunsFromZeroAtOnceToExactlyOne()
    {
        var values = new List<float>();
        // Four frames of tween give five values, as zero is reported on starting.
        Owner().Start([Wait.Tween(4f / 60, values.Add)]);
        host.Wait(1);

        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], values, (a, b) => Math.Abs(a - b) < 1e-4);
    }

    Probe Owner() => host.Show(new Node("Owner", new Probe())).Get<Probe>();

    IEnumerable<Wait> Note(Wait wait, string note)
    {
        yield return wait;
        log.Add(note);
    }
}
