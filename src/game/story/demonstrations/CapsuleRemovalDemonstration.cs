/*
 * Runs two rounds of bounces whose landings hit the capsules, then lines the orvas up, pops all
 * three capsules and has the ring take the orvas in turn.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Three thick capsules barely chip on the line; the power pops them all at once.</summary>
sealed class CapsuleRemovalDemonstration : Demonstration
{
    protected override IEnumerable<Wait> Script()
    {
        DemoOrva[] orvas = [Summon(OrvaLook.White, -220, 250), Summon(OrvaLook.White, 110, 300), Summon(OrvaLook.White, 230, 230)];
        Array.ForEach(orvas, orva => orva.View.Capsule.Wear(CapsuleKind.Line, level: 3));
        AllFeel(OrvaFace.Worried, 7);
        yield return Pause(2.4f);

        foreach (var (seconds, places) in ((float, float[])[])[(1.1f, [-200, 100, 240]), (1.9f, [-240, -110, 190])])
        {
            foreach (var (orva, x) in orvas.Zip(places))
                Bounce(orva, x, seconds, orva.View.Capsule.Hit);
            yield return Pause(seconds);
        }

        // Indexes 0, 1 and 2 give an x of -190, 0 and 190, with the middle orva higher.
        foreach (var (index, orva) in orvas.Index())
            orva.Drift((index - 1) * 190, index == 1 ? 290 : 240, 1);
        yield return Pause(1.5f);

        Fire();
        Array.ForEach(orvas, orva => orva.View.Capsule.Pop());
        yield return Pause(1.3f);

        foreach (var orva in orvas)
        {
            orva.View.Feel(OrvaFace.Happy);
            Catch(orva, orva.Node.X * 0.8f, 1.1f);
            // Shorter than the 1.1-second flight, so the next orva is thrown before this one is
            // caught; the ring sets off for it at 1.35 seconds, after this catch.
            yield return Pause(0.8f);
        }

        yield return Pause(0.5f);
    }
}
