using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>The line stands by itself, which leaves the ring free to pick the orvas off one by one.</summary>
sealed class FixedLineDemonstration : Demonstration
{
    readonly LineView line = LineView.Fixed(Width);

    protected override IEnumerable<Wait> Script()
    {
        DemoOrva[] orvas =
            [Summon(OrvaLook.White, -230, 250), Summon(OrvaLook.White, 230, 260), Summon(OrvaLook.White, -90, 300), Summon(OrvaLook.White, 90, 290)];
        yield return Pause(2);
        AllFeel(OrvaFace.Worried, 1);
        yield return Pause(0.6f);

        Fire(Sounds.PowerUps.FixedLine);
        Node.Add(new Node("FixedLine", line));
        Start(Skip(orvas[0], [-220, -150], caughtAt: -40));
        yield return Pause(0.4f);
        Start(Skip(orvas[1], [240, 160, 220], caughtAt: 110));
        yield return Pause(0.4f);
        Start(Skip(orvas[2], [-110, -240, -170], caughtAt: -110));
        yield return Pause(0.4f);
        yield return Wait.For(Skip(orvas[3], [110, 230, 190], caughtAt: 10));

        yield return Pause(0.9f);
        yield return Wait.Tween(0.4f, share => line.Node.Alpha = 1 - share);
        line.Node.Hide();
    }

    IEnumerable<Wait> Skip(DemoOrva orva, float[] places, float caughtAt)
    {
        // Later orvas bounce higher, which spaces the catches out.
        var flight = 1.55f + 0.1f * Orvas.IndexOf(orva);
        foreach (var (index, x) in places.Index())
        {
            var seconds = index == 0 ? 1 : flight;
            Bounce(orva, x, seconds, line);
            yield return Pause(seconds);
        }

        Catch(orva, caughtAt, flight);
        yield return Pause(flight);
    }
}
