namespace Quorlix.Look;

/// <summary>Shows a quantity, which may jump to a new value or glide there.</summary>
public abstract class Meter : Component
{
    float from;
    float duration;
    float elapsed;

    /// <summary>The value that is shown, or that the glide is heading for.</summary>
    protected float Target { get; private set; }

    float Current => elapsed >= duration ? Target : float.Lerp(from, Target, Ease.Out.At(elapsed / duration));

    protected void MoveTo(float value, float seconds)
    {
        (from, Target) = (Current, value);
        (duration, elapsed) = (IsRunning ? seconds : 0, 0);
        Display(Current);
    }

    protected abstract void Display(float value);

    protected override void Hidden() => MoveTo(Target, 0);

    protected override void Frame()
    {
        if (elapsed >= duration)
            return;

        elapsed += Time.RealDelta;
        Display(Current);
    }
}
