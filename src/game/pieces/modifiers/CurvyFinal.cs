namespace Quorlix.Pieces;

/// <summary>Spins an orva and curves each of its rises, to the left and to the right by turns.</summary>
public sealed class CurvyFinal(BouleScript ball) : Component
{
    const float driftAmp = 15;

    /// <summary>The throw itself is left straight.</summary>
    const float StraightSeconds = 2;

    /// <summary>The push is strongest halfway between these heights, and nil beyond them.</summary>
    internal const float Lowest = -2.6f;

    internal const float Highest = 4;

    /// <summary>Degrees a second, for each unit below the highest.</summary>
    const float SpinRate = 200;

    int driftDirection = 1;
    bool started;
    bool goingDown;
    float timeSinceLaunch;
    float lastHeight;

    /// <summary>The share of the push that an orva gets at a height.</summary>
    internal static float Profile(float y) => Math.Max(0, (Highest - y) * (y - Lowest) / 10);

    protected override void Shown() => (started, goingDown, timeSinceLaunch, lastHeight) = (false, false, 0, float.NegativeInfinity);

    protected override void PhysicsStep()
    {
        var y = ball.Position.Y;
        if (!started)
        {
            started = goingDown = y < lastHeight && timeSinceLaunch > StraightSeconds;
            timeSinceLaunch += Time.PhysicsStep;
        }
        else if (goingDown ? y > lastHeight : y < lastHeight)
        {
            goingDown = !goingDown;
            driftDirection *= goingDown ? -1 : 1;
        }

        if (started && ball.rb.Velocity.Y > 0)
            ball.rb.AddForce(new(driftDirection * driftAmp * Profile(y), 0));
        lastHeight = y;
    }

    protected override void Frame()
    {
        if (started)
            ball.View.Roll -= driftDirection * (Highest - ball.Position.Y) * SpinRate * Time.Delta;
    }
}
