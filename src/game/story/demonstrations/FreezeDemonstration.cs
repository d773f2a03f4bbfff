/*
 * Holds three diving black orvas still while the ring takes two white ones. Freezing stops
 * DemoOrva from advancing its flight but keeps the path, so a dive resumes where it stopped. The
 * pauses before and after the freeze therefore add up to one dive.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Black orvas dive at the ring and are frozen in mid-air, for just as long as it takes to catch the white ones.</summary>
sealed class FreezeDemonstration : Demonstration
{
    const float FrozenSeconds = 3;

    protected override IEnumerable<Wait> Script()
    {
        var first = Summon(OrvaLook.White, -120, 220);
        var second = Summon(OrvaLook.White, 130, 230);
        DemoOrva[] blacks = [Summon(OrvaLook.Black, -240, 300), Summon(OrvaLook.Black, 10, 310), Summon(OrvaLook.Black, 250, 290)];
        yield return Pause(2.4f);

        first.View.Feel(OrvaFace.Worried, 3);
        second.View.Feel(OrvaFace.Worried, 3);
        foreach (var (seconds, dodge) in ((float, float)[])[(1.2f, -62), (1.8f, 70)])
        {
            Orvas.ForEach(orva => Bounce(orva, orva.Node.X, seconds));
            // The ring waits at -62 and 70, in the gaps between the lanes at -120, 10 and 130, and
            // gets there before the orvas land.
            MoveRing(dodge, 1);
            yield return Pause(seconds);
        }

        Bounce(first, -130, 2);
        Bounce(second, 120, 2);
        foreach (var black in blacks)
            black.Fly(black.Node.X * 0.9f, -20, 2.2f);
        yield return Pause(1.55f);

        Fire();
        Array.ForEach(blacks, black => black.View.IsFrozen = true);
        yield return Pause(0.45f);
        Catch(first, -100, 1.3f);
        Catch(second, 110, 2);
        yield return Pause(FrozenSeconds - 0.45f);

        Array.ForEach(blacks, black => black.View.IsFrozen = false);
        // The dive had run 1.55 of its 2.2 seconds; 0.55 more makes 2.1, so the blacks vanish just
        // before it ends.
        yield return Pause(0.55f);
        foreach (var black in blacks)
        {
            black.View.ShedThorns();
            black.Vanish();
        }

        yield return Pause(0.5f);
    }
}
