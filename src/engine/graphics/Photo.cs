namespace Quorlix.Engine;

/// <summary>Shows a snapshot, cropped to fill its node's rectangle.</summary>
public sealed class Photo : Graphic
{
    public Snapshot? Snapshot { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Snapshot is not null)
            painter.DrawCropped(Snapshot.Image, Node.Extent);
    }
}
