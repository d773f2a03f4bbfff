using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>A wall's look: it comes and goes with the hero, and lights up where an orva strikes it.</summary>
sealed class Border(RefHolder rH, WallView view) : Component
{
    const float FadeSeconds = 0.6f;

    protected override void Created() => Node.Alpha = 0;

    protected override void Frame() =>
        Node.Alpha = Math.Clamp(Node.Alpha + (rH.pControl.IsRunning ? Time.Delta : -Time.Delta) / FadeSeconds, 0, 1);

    protected override void CollisionBegan(Collider other) => view.Strike(other.Centre.Y * Camera.PixelsPerUnit);
}
