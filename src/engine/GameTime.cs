namespace Quorlix.Engine;

/// <summary>The game's own clock. Every frame has the same length, however long it took to draw.</summary>
public sealed class GameTime
{
    /// <summary>Sums of frames fall short of round figures by a rounding error; this much short counts as reached.</summary>
    internal const double Tolerance = 1e-5;

    double unsimulatedSeconds;

    public int FrameRate { get; set; } = 60;

    /// <summary>The pace of game time. At 0, physics, scaled waits and scaled animators stand still; input goes on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The physics step that the game starts with, and goes back to after a slow motion.</summary>
    public const float UsualPhysicsStep = 0.02f;

    /// <summary>The length of a physics step, in scaled seconds.</summary>
    public float PhysicsStep { get; set; } = UsualPhysicsStep;

    /// <summary>How many frames have begun.</summary>
    public long Frame { get; private set; }

    /// <summary>The scaled length of this frame.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds since the game started, whatever the scale, less the time spent in the background.</summary>
    public double RealNow { get; private set; }

    /// <summary>How far this frame lies past the last physics step, from 0 to 1.</summary>
    public float PhysicsBlend => Math.Clamp((float)(unsimulatedSeconds / PhysicsStep), 0, 1);

    public double FrameSeconds => 1.0 / FrameRate;

    internal void BeginFrame()
    {
        var scaled = FrameSeconds * Scale;
        Frame++;
        RealDelta = (float)FrameSeconds;
        Delta = (float)scaled;
        RealNow += FrameSeconds;
        Now += scaled;
        unsimulatedSeconds += scaled;
    }

    internal bool TakePhysicsStep()
    {
        if (Scale == 0 || unsimulatedSeconds + Tolerance < PhysicsStep)
            return false;

        unsimulatedSeconds -= PhysicsStep;
        return true;
    }
}
