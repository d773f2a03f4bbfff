/*
 * Does arithmetic on axis-aligned rectangles as immutable values, so moving, growing or
 * transforming one returns a new box. Nothing here enforces Min below Max; callers must keep that
 * order.
 */
namespace Quorlix.Engine;

/// <summary>An upright rectangle, with y pointing up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Box Centred(Vector2 size) => new(-size / 2, size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons: boxes that merely touch do not overlap, though Contains counts the edges
    /// as inside.
    /// </summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public float AreaSharedWith(Box other)
    {
        // Without the clamp, boxes apart on both axes would multiply two negative lengths into a
        // positive area.
        var shared = Vector2.Max(Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min), Vector2.Zero);
        return shared.X * shared.Y;
    }

    public Box Moved(Vector2 step) => new(Min + step, Max + step);

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest box around this one once it is moved, turned and scaled.</summary>
    public Box Transformed(Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Absolute values add up both half sides' reach on each axis: a 4 by 2 box turned a
        // quarter reaches (1, 2).
        var reach = Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
        var centre = Vector2.Transform(Centre, matrix);
        return new(centre - reach, centre + reach);
    }
}
