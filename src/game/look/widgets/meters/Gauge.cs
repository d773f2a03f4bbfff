namespace Quorlix.Look;

/// <summary>A bar that fills from the left, and may jump to a new value or glide there.</summary>
/// <param name="fullSize">The size of the bar when it is full.</param>
public sealed class Gauge(Node bar, Vector2 fullSize) : Component
{
    float from, target;
    float duration, elapsed;

    /// <summary>Past 1 the bar runs on beyond its groove, rather than stopping full.</summary>
    public bool MayOverflow { get; set; }

    /// <summary>From 0 to 1, or above where it may overflow: what is shown, or what the glide is heading for. Setting it shows it at once.</summary>
    public float Value
    {
        get => target;
        set => GlideTo(value, 0);
    }

    float Current => elapsed >= duration ? target : float.Lerp(from, target, Ease.Out.At(elapsed / duration));

    public void GlideTo(float value, float seconds = 0.5f)
    {
        (from, target) = (Current, Math.Clamp(value, 0, MayOverflow ? float.MaxValue : 1));
        (duration, elapsed) = (IsRunning ? seconds : 0, 0);
        Display();
    }

    protected override void Hidden() => GlideTo(target, 0);

    protected override void Frame()
    {
        if (elapsed >= duration)
            return;

        elapsed += Time.RealDelta;
        Display();
    }

    void Display()
    {
        // Too short for its two round ends, the bar is a bead that shrinks to nothing.
        var length = fullSize.X * Current;
        bar.Sized(length, Math.Min(length, fullSize.Y)).At((length - fullSize.X) / 2, 0);
    }
}
