/*
 * Plays its scene as the Script that Demonstration starts once shown. Moves are set going and
 * return at once, so the pauses alone carry the timing. The gang tightens around the pair in three
 * passes and goes in one blast, after which the ring takes both white orvas.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>A gang of black orvas closes in on two white ones, and is blown up to the last.</summary>
sealed class BlastDemonstration : Demonstration
{
    protected override IEnumerable<Wait> Script()
    {
        var left = Summon(OrvaLook.White, -70, 220);
        var right = Summon(OrvaLook.White, 70, 230);
        DemoOrva[] blacks =
        [
            Summon(OrvaLook.Black, -290, 150), Summon(OrvaLook.Black, 290, 160),
            Summon(OrvaLook.Black, -240, 310), Summon(OrvaLook.Black, 240, 320),
        ];
        yield return Pause(2.6f);

        AllFeel(OrvaFace.Worried, 4);
        left.Drift(-40, 220, 0.6f);
        right.Drift(40, 220, 0.6f);
        foreach (var ringX in (float[])[-90, 90, 0])
        {
            // Each pass shrinks x from where the last drift ended, as 0.45 seconds is over well
            // within the one-second pause: 290 becomes about 238, 195, then 160.
            foreach (var black in blacks)
                black.Drift(black.Node.X * 0.82f, float.Lerp(black.Node.Y, 220, 0.06f), 0.45f);
            MoveRing(ringX, 0.7f);
            yield return Pause(1);
        }

        Array.ForEach(blacks, black => black.View.WarnOfRelease());
        yield return Pause(0.9f);
        Fire();
        Array.ForEach(blacks, black => black.BlowUp());
        // BlowUp has marked the blacks as gone, so this reaches just the white pair.
        AllFeel(OrvaFace.Surprised, 1);
        left.Drift(-130, 270, 0.8f);
        right.Drift(130, 280, 0.8f);
        yield return Pause(1.3f);

        AllFeel(OrvaFace.Happy, 4);
        yield return Pause(0.7f);
        Catch(left, -100, 1.2f);
        yield return Pause(0.7f);
        Catch(right, 100, 1.2f);
        yield return Pause(1.5f);
    }
}
