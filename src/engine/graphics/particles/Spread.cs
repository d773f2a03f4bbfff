namespace Quorlix.Engine;

/// <summary>A value that each particle draws for itself, written as one number or as <c>(least, most)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw(Dice dice) => dice.Between(Least, Most);
}
