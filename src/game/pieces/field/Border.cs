using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>Lights a wall up where an orva strikes it.</summary>
sealed class Border(WallView view) : Component
{
    protected override void CollisionBegan(Collider other) => view.Strike(other.Centre.Y * Camera.PixelsPerUnit);
}
