namespace Quorlix.Engine;

/// <summary>One property of one node over time.</summary>
sealed record Track(Target Target, Property Property, KeyFrame[] Keys)
{
    /// <summary>For picks and pictures: the names that the keys' values index.</summary>
    public string[] Names { get; init; } = [];

    /// <summary>Replaces the keys, where set.</summary>
    public Func<float, float>? Curve { get; init; }

    public float At(float time)
    {
        if (Curve is not null)
            return Curve(time);

        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time + GameTime.Tolerance)
            next++;

        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
