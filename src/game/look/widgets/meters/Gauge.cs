namespace Quorlix.Look;

/// <summary>A bar that fills from the left.</summary>
/// <param name="fullSize">The size of the bar when it is full.</param>
public sealed class Gauge(Node bar, Vector2 fullSize) : Meter
{
    /// <summary>From 0 to 1. Setting it shows it at once.</summary>
    public float Value
    {
        get => Target;
        set => GlideTo(value, 0);
    }

    public void GlideTo(float value, float seconds = 0.5f) => MoveTo(Math.Clamp(value, 0, 1), seconds);

    protected override void Display(float value)
    {
        // Too short for its two round ends, the bar is a bead that shrinks to nothing.
        var length = fullSize.X * value;
        bar.Sized(length, Math.Min(length, fullSize.Y)).At((length - fullSize.X) / 2, 0);
    }
}
