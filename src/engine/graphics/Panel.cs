namespace Quorlix.Engine;

/// <summary>Fills its node's rectangle with one colour: a fade, a dimmer, a flash.</summary>
public sealed class Panel : Graphic
{
    public Panel(Color color) => Color = color;

    public float CornerRadius { get; init; }

    protected internal override void Draw(Painter painter) => painter.FillBox(Node.Bounds, Color.White, CornerRadius);
}
