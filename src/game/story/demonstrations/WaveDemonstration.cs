/*
 * Alternates flights to the line with WaveAfter, which returns at the moment they land. Both are
 * given the same number of seconds, so the two have to change together. Each wave finds fewer
 * orvas left to throw back, until the ring has taken all three.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Three orvas fall at once. Each wave throws back those that the ring cannot reach.</summary>
sealed class WaveDemonstration : Demonstration
{
    const float RiseSeconds = 0.8f, RiseHeight = 190;

    protected override IEnumerable<Wait> Script()
    {
        var left = Summon(OrvaLook.White, -220, 260);
        var middle = Summon(OrvaLook.White, -60, 300);
        var right = Summon(OrvaLook.White, 200, 270);
        yield return Pause(2.4f);

        AllFeel(OrvaFace.Worried, 1.2f);
        left.Fly(-240, Floor, 1.2f);
        middle.Fly(-120, Floor, 1.2f);
        right.Fly(230, Floor, 1.2f);
        yield return Wait.For(WaveAfter(1.2f));

        left.Fly(-170, Floor, 2.1f);
        Catch(middle, 10, 1.8f);
        right.Fly(180, Floor, 2.1f);
        yield return Wait.For(WaveAfter(2.1f));

        Catch(left, -130, 1.8f);
        right.Fly(220, Floor, 2.1f);
        yield return Wait.For(WaveAfter(2.1f));

        Catch(right, 60, 2.1f);
        yield return Pause(2.6f);
    }

    /// <summary>A wave whose crest meets the falling orvas after so many seconds.</summary>
    IEnumerable<Wait> WaveAfter(float seconds)
    {
        const float Lead = 0.1f;
        yield return Pause(seconds - Lead);
        Fire();
        // The node climbs from 50 below the line to 140 above it, and is removed as the rise ends.
        var wave = new Node("Wave", new WaveView(RiseSeconds, Width)).Add(new Animator(
            new Clip("rise", RiseSeconds).Y(Target.Self, (0, -50), (RiseSeconds, RiseHeight - 50, Ease.Out))));
        Node.Add(wave);
        After(RiseSeconds, wave.Remove);
        Burst(Effects.WaveSpray, Vector2.Zero);
        yield return Pause(Lead);

        // Orvas leaves out the caught ones: middle goes into the ring at 1.8 seconds, before the
        // second wave fires at 2.0, so that wave squashes just the other two.
        foreach (var orva in Orvas)
        {
            orva.View.Squash(Vector2.UnitY);
            orva.View.Trail();
        }
    }
}
