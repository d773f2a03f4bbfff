/*
 * Describes a rectangle to Collider in two forms: an extent with no rounding for the overlap test,
 * and a polygon for collisions.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Quorlix.Engine;

/// <summary>An upright rectangle.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size => new(width, height);

    private protected override (Vector2 HalfSize, float Radius) Extent => (Size / 2, 0);

    /// <summary>
    /// CreateRectangle takes half sides: a width of 4 reaches 2 either way.
    /// </summary>
    private protected override Shape CreateShape(Vector2 centre) =>
        new PolygonShape(PolygonTools.CreateRectangle(width / 2, height / 2, centre.ToAether(), angle: 0), density: 0);
}
