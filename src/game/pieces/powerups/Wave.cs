using Quorlix.Look;
using static Quorlix.Pieces.Tuning;

namespace Quorlix.Pieces;

/// <summary>The wave: shown, it rises through the lower half of the field, throws up what it meets, and hides again.</summary>
sealed class Wave(FieldEffects fx) : Component
{
    const float Depth = 1;
    const float Seconds = amplitudeVague / vitesseVague;

    readonly Body body = new() { IsKinematic = true };

    protected override void Attached() => Node.Add(
        body,
        new BoxCollider(2 * WallX, Depth) { Offset = new(0, -Depth / 2), Layer = Layers.Wave },
        Node.InPixels("Rendered", new WaveView(Seconds)));

    protected override void Shown()
    {
        (body.Position, body.Velocity) = (new(0, WaveStart), new(0, vitesseVague));
        After(Seconds, Node.Hide);
        After(Seconds / 2, () => fx.Play(Effects.WaveSpray, body.Position));
    }

    protected override void CollisionBegan(Collider other)
    {
        if (other.Body is { } thrown)
            thrown.Velocity = thrown.Velocity with { Y = Math.Min(thrown.Velocity.Y, WaveThrow) };
    }
}
