/*
 * Describes a circle to Collider as a point rounded by the radius for the overlap test, and as a
 * library shape for collisions.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quorlix.Engine;

public sealed class CircleCollider(float radius) : Collider
{
    private protected override (Vector2 HalfSize, float Radius) Extent => (Vector2.Zero, radius);

    private protected override Shape CreateShape(Vector2 centre) => new CircleShape(radius, density: 0) { Position = centre.ToAether() };
}
