namespace Quorlix.Engine;

/// <summary>A seeded stream of uniform draws that is the same on every machine and every version of the runtime.</summary>
public sealed class Dice(int seed)
{
    const ulong Multiplier = 6364136223846793005;
    const ulong Increment = 1442695040888963407;

    ulong state = (ulong)seed * Increment + Multiplier;

    /// <summary>From 0 to 1, both included.</summary>
    public float Fraction() => (Next() >> 8) / (float)0xFFFFFF;

    /// <summary>From <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public float Between(float least, float most) => least + (most - least) * Fraction();

    /// <summary>A whole number from <paramref name="least"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int least, int limit) => least + (int)(Next() * (ulong)Math.Max(0, limit - least) >> 32);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    // A congruential step, whose weak low bits are hidden by folding the high ones over them.
    uint Next()
    {
        state = state * Multiplier + Increment;
        return (uint)((state ^ (state >> 29)) * Multiplier >> 32);
    }
}
