namespace Quorlix.Engine;

/// <summary>The way a value travels from one key to the next.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,

    /// <summary>Starts gently and arrives at speed, like a fall.</summary>
    In,

    /// <summary>Starts at speed and arrives gently, like a throw.</summary>
    Out,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,

    /// <summary>Draws back before it goes.</summary>
    Anticipate,

    /// <summary>Arrives at once and wobbles to rest.</summary>
    Spring,

    /// <summary>Stays where it was, and jumps at the last moment.</summary>
    Step,
}

public static class Easing
{
    const float Pullback = 1.8f;

    /// <summary>The share of the way that is covered after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Overshoot => 1 - Ease.Anticipate.At(1 - t),
        Ease.Anticipate => t * t * ((Pullback + 1) * t - Pullback),
        Ease.Spring => 1 - MathF.Pow(1 - t, 4) * float.CosPi(5 * t),
        Ease.Step => 0,
        _ => t,
    };
}
