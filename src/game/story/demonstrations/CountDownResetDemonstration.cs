/*
 * Scripts three rounds of throws whose landings tick both watches, then fires the power to rewind
 * them and has the ring take the orvas one after the other.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Two watches run down bounce by bounce until they ring, and are wound up again just in time.</summary>
sealed class CountDownResetDemonstration : Demonstration
{
    /// <summary>
    /// The watches' full count, which has to match the rounds of throws in the script, as each
    /// landing ticks once.
    /// </summary>
    const int Bounces = 3;

    protected override IEnumerable<Wait> Script()
    {
        DemoOrva[] orvas = [Summon(OrvaLook.White, -170, 260), Summon(OrvaLook.White, 150, 280)];
        Array.ForEach(orvas, orva => orva.View.CountDown.Wear(Bounces));
        yield return Pause(2);

        foreach (var (seconds, reach) in ((float, float)[])[(1.1f, 190), (1.6f, 130), (1.6f, 210)])
        {
            // CopySign keeps each orva on its own side: a reach of 190 sends the one at -170 to
            // -190 and the one at 150 to 190.
            Array.ForEach(orvas, orva => Bounce(orva, MathF.CopySign(reach, orva.Node.X), seconds, orva.View.CountDown.Tick));
            yield return Pause(seconds);
        }

        Array.ForEach(orvas, orva => orva.Drift(orva.Node.X * 0.7f, 260, 1));
        yield return Pause(0.3f);
        AllFeel(OrvaFace.Worried, 1.2f);
        yield return Pause(1.2f);

        Fire();
        Array.ForEach(orvas, orva => orva.View.CountDown.Rewind(Bounces));
        AllFeel(OrvaFace.Happy, 3);
        yield return Pause(1.3f);

        Catch(orvas[0], -110, 1.1f);
        yield return Pause(0.7f);
        Catch(orvas[1], 120, 1.1f);
        yield return Pause(1.3f);
    }
}
