using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>An orva that takes direction: it goes where it is told, in the time that it is given. Ice holds it in mid-flight.</summary>
public sealed class DemoOrva(OrvaLook look) : Component
{
    public const float Diameter = 76;

    /// <summary>In pixels a second squared: gentler than in play, so that the eye can follow.</summary>
    const float Gravity = 520;

    Func<float, Vector2>? path;
    float elapsed, duration;

    public OrvaView View { get; } = new(look, Diameter);

    /// <summary>Has been caught, blown up or sent away.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Flies to a point as if thrown: the longer the flight, the higher its arc.</summary>
    public void Fly(float x, float y, float seconds)
    {
        var from = Node.Position;
        var lift = new Vector2(0, Gravity / 2 * seconds * seconds);
        Follow(seconds, share => Vector2.Lerp(from, new(x, y), share) + lift * share * (1 - share));
    }

    /// <summary>Floats to a point, and hangs there.</summary>
    public void Drift(float x, float y, float seconds)
    {
        var from = Node.Position;
        Follow(seconds, share => Vector2.Lerp(from, new(x, y), Ease.Out.At(share)));
    }

    public void Vanish() => Leave(View.Catch);

    public void BlowUp() => Leave(View.Blast);

    protected override void Attached() => Node.Add(View);

    protected override void Frame()
    {
        if (path is null || View.IsFrozen)
            return;

        elapsed = Math.Min(elapsed + Time.Delta, duration);
        Node.Position = path(elapsed / duration);
    }

    void Follow(float seconds, Func<float, Vector2> way) => (path, elapsed, duration) = (way, 0, seconds);

    void Leave(Action exit)
    {
        const float LongestBurst = 1;
        (IsGone, path) = (true, null);
        exit();
        After(LongestBurst, Node.Hide);
    }
}
