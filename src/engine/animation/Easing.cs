namespace Quorlix.Engine;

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
