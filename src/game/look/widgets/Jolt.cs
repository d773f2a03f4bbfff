/*
 * Adds a fading sideways shake and a swell to a node's X and scale after animation, and takes the
 * same amounts off in the next Frame, so that they don't pile up.
 */
namespace Quorlix.Look;

/// <summary>A short shake or swell, laid over the node's pose for the drawing and taken off again before anything else moves it.</summary>
sealed class Jolt : Component
{
    const float Seconds = 0.4f;
    const float Shakes = 3.5f;

    float progress = 1;
    (float Pixels, float Swell) strength;
    (float Shift, float Scale) applied = (0, 1);

    public static Jolt Of(Node node) => node.Find<Jolt>() ?? node.Add(new Jolt()).Get<Jolt>();

    /// <summary>
    /// A node that is not running gets progress 1, so no jolt waits for it to be shown.
    /// </summary>
    public void Begin(float pixels, float swell) => (strength, progress) = ((pixels, swell), IsRunning ? 0 : 1);

    protected override void Frame() => TakeOff();

    protected override void AfterAnimation()
    {
        if (progress >= 1)
            return;

        progress = Math.Min(1, progress + Time.RealDelta / Seconds);
        var left = 1 - progress;
        // The swell peaks where left cubed is 0.5, about 0.08 seconds in.
        applied = (strength.Pixels * left * float.SinPi(2 * Shakes * progress), 1 + strength.Swell * float.SinPi(left * left * left));
        Node.X += applied.Shift;
        Node.Scale *= applied.Scale;
    }

    protected override void Hidden()
    {
        TakeOff();
        progress = 1;
    }

    void TakeOff()
    {
        Node.X -= applied.Shift;
        Node.Scale /= applied.Scale;
        applied = (0, 1);
    }
}
