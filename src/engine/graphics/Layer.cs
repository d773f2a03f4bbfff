namespace Quorlix.Engine;

/// <summary>
/// Takes a branch out of its parent's paint order. Layers and canvases are drawn from the lowest order to the highest, and in the order
/// of their showing where equal; what lies in none is drawn first among those of order 0. Inside a layer the tree's order holds.
/// </summary>
public class Layer(int order) : Component
{
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Game.Layers.Place(this);
        }
    } = order;

    protected override void Attached() => Node.Layer = this;

    protected override void Shown() => Game.Layers.Place(this);

    protected override void Hidden() => Game.Layers.Remove(this);
}
