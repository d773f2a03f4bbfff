using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>The line stands by itself, which leaves the ring free to pick the orvas off one by one.</summary>
sealed class FixedLineDemonstration : Demonstration
{
    /// <summary>Each orva keeps to its own, so that none meets another, or the ring too soon.</summary>
    static readonly float[] Lanes = [-105, 230, -230, 105];

    readonly LineView line = LineView.Fixed(Width);

    protected override IEnumerable<Wait> Script()
    {
        DemoOrva[] orvas = [.. Lanes.Select((x, index) => Summon(OrvaLook.White, x, 250 + index * 15))];
        yield return Pause(2);
        AllFeel(OrvaFace.Worried, 1);
        yield return Pause(0.6f);

        Fire();
        Node.Add(new Node("FixedLine", line));
        Start(Skip(orvas[0], bounces: 2));
        yield return Pause(0.4f);
        Start(Skip(orvas[1], bounces: 2));
        yield return Pause(0.4f);
        Start(Skip(orvas[2], bounces: 3));
        yield return Pause(0.4f);
        yield return Wait.For(Skip(orvas[3], bounces: 3));

        yield return Pause(0.9f);
        yield return Wait.Tween(0.4f, share => line.Node.Alpha = 1 - share);
        line.Node.Hide();
    }

    IEnumerable<Wait> Skip(DemoOrva orva, int bounces)
    {
        // Later orvas bounce higher, which spaces the catches out.
        var flight = 1.55f + 0.1f * Orvas.IndexOf(orva);
        var lane = orva.Node.X;
        for (var i = 0; i < bounces; i++)
        {
            var seconds = i == 0 ? 1 : flight;
            Bounce(orva, lane + (i % 2 == 0 ? 8 : -8), seconds, line);
            yield return Pause(seconds);
        }

        Catch(orva, lane, flight);
        yield return Pause(flight);
    }
}
