namespace Quorlix.Look;

/// <summary>
/// Makes a loose part (a scarf, an ear, a forearm) trail behind its joint and swing on after it stops, on top of whatever a clip
/// does with it. This is where every gesture gets its follow-through.
/// </summary>
/// <param name="heading">Where the part points at rest, in degrees: 0 is right, 90 up, 180 left, 270 down.</param>
/// <param name="flutter">How many degrees it waves by itself.</param>
/// <param name="lag">How many cycles that wave runs behind, so that it travels down a chain of parts.</param>
public sealed class Dangle(float heading, float flutter = 0, float lag = 0) : Component
{
    const float Stiffness = 170;
    const float Damping = 11;
    const float DegreesPerPixelPerSecond = 0.045f;

    readonly Vector2 direction = new(float.CosPi(heading / 180), float.SinPi(heading / 180));
    Vector2? lastJoint;
    float clock;
    float angle;
    float spin;
    float posed;
    float written = float.NaN;

    /// <summary>The most degrees that it trails by.</summary>
    public float Reach { get; init; } = 22;

    public float FlutterSeconds { get; set; } = 1.6f;

    protected override void Shown() => (lastJoint, angle, spin) = (null, 0, 0);

    protected override void AfterAnimation()
    {
        var delta = Time.Delta;
        if (delta == 0)
            return;

        clock = (clock + delta / FlutterSeconds) % 1;
        spin += (Stiffness * (Drag(delta) - angle) - Damping * spin) * delta;
        angle += spin * delta;

        // Any rotation but our own last one was written by a clip.
        if (Node.Rotation != written)
            posed = Node.Rotation;
        Node.Rotation = written = posed + angle + flutter * float.SinPi(2 * (clock - lag));
    }

    float Drag(float delta)
    {
        var toWorld = Node.Parent!.ToWorld;
        var before = lastJoint;
        lastJoint = Vector2.Transform(Node.Position, toWorld);
        if (before is null || !Matrix3x2.Invert(toWorld, out var toParent))
            return 0;

        var wind = (Vector2.Transform(before.Value, toParent) - Node.Position) / delta;
        return Math.Clamp((direction.X * wind.Y - direction.Y * wind.X) * DegreesPerPixelPerSecond, -Reach, Reach);
    }
}
