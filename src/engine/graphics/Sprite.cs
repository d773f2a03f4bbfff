namespace Quorlix.Engine;

/// <summary>
/// A picture in its node's rectangle, which takes the picture's own size unless it is given another. The picture keeps its proportions
/// inside the rectangle; one with slices stretches its middle instead.
/// </summary>
public sealed class Sprite : Graphic
{
    Drawing? drawing;
    Node? host;

    public Sprite(Picture picture) => Picture = picture;

    /// <summary>The default value shows nothing.</summary>
    public Picture Picture
    {
        get;
        set
        {
            if (field.Name == value.Name)
                return;

            var hadOwnSize = host is { } node && node.Size == (drawing?.Size ?? Vector2.Zero);
            field = value;
            drawing = value.Name.Length == 0 ? null : Game.Art.Get(value).Drawing;
            if (hadOwnSize)
                TakeOwnSize();
        }
    }

    public SpriteFit Fit { get; set; }

    /// <summary>The share of the picture that is drawn, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    internal override IEnumerable<Drawing> Drawings => drawing is null ? [] : [drawing];

    protected override void Attached()
    {
        host = Node;
        if (host.Size == Vector2.Zero)
            TakeOwnSize();
    }

    protected internal override void Draw(Painter painter)
    {
        if (drawing is null || Fill <= 0)
            return;

        var extent = Node.Extent;
        var isCut = Fill < 1;
        if (isCut)
            painter.BeginFill(extent, FillDirection, Fill);

        var scale = extent / drawing.Size;
        if (drawing.Slice is not null)
            painter.DrawSliced(drawing, extent);
        else if (Fit == SpriteFit.Stretch)
            painter.Draw(drawing, scale);
        else
            painter.Draw(drawing, new Vector2(Fit == SpriteFit.Cover ? Math.Max(scale.X, scale.Y) : Math.Min(scale.X, scale.Y)));

        if (isCut)
            painter.End();
    }

    void TakeOwnSize()
    {
        if (Node.Stretch == Vector2.Zero)
            Node.Size = drawing?.Size ?? Vector2.Zero;
    }
}

public enum SpriteFit
{
    /// <summary>As large as fits inside the rectangle.</summary>
    Contain,

    /// <summary>As small as covers the rectangle; the rest spills over.</summary>
    Cover,
    Stretch,
}

public enum FillDirection
{
    Rightward,
    Upward,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
}
