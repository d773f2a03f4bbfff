namespace Quorlix.Services;

/// <summary>Draws the front swell of an effect over the back one, wherever they stand in the tree.</summary>
public sealed class PSOrdering(Layer swellFond, Layer swellTop) : Component
{
    protected override void Created() => (swellFond.Order, swellTop.Order) = (0, 1);
}
