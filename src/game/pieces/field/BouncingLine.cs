using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>A line across the field: it quivers under an orva, and sends it back a little faster than it came.</summary>
public abstract class BouncingLine(FieldEffects fx, LineView view, Effect impact) : Component
{
    const float PushSpread = 0.1f;

    /// <summary>How many impacts can be seen at once. One more restarts the oldest.</summary>
    protected virtual int MostImpacts => FieldEffects.MostAtOnce;

    protected override void Attached() => Node.Add(Node.InPixels("Rendered", view));

    protected override void CollisionBegan(Collider other)
    {
        fx.Play(impact, new(other.Centre.X, Node.WorldPosition.Y), mostAtOnce: MostImpacts);
        view.Twang();
    }

    protected override void CollisionEnded(Collider other) =>
        other.Body?.AddForce(new(0, Tuning.extraForce * (1 + Game.Chance.Rules.Between(-PushSpread, PushSpread))));
}
