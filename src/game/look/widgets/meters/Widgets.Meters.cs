namespace Quorlix.Look;

public static partial class Widgets
{
    /// <summary>A bar in a stone groove, with one of the fills of <see cref="Surfaces"/>. Rotate it by 90° to stand it up.</summary>
    public static Node Gauge(float width, float height = 36, Picture? fill = null, float value = 0)
    {
        var rim = height / 6;
        var bar = Image(fill ?? Surfaces.FillGold).Named("Bar");
        return Surface("ui/panels#gauge", width, height, bar, new Gauge(bar, new(width - 2 * rim, height - 2 * rim)) { Value = value });
    }

    /// <summary>A number on a pill, with its picture over the left end.</summary>
    public static Node Counter(Picture icon, int value = 0, float width = 170)
    {
        var figures = new Node("Text", new Label(TextStyles.Number).As(out var label)).Sized(width - 76, 40).At(20, 1);
        var picture = Icon(icon, 62).Named("Icon").At(Anchors.Left, 22, 1);
        return Pill(width, 52, figures, picture, new Counter(label) { Value = value }).Named("Counter");
    }

    /// <summary>An upright list with a bar on its right. The child "View" carries the <see cref="ScrollView"/>.</summary>
    public static Node Scroll(float width, float height, Node content)
    {
        const float BarWidth = 14;
        const float BarRoom = 26;
        var view = new Node("View", new Mask(), new ScrollView(content).As(out var scroll), content).Sized(width - BarRoom, height);
        content.Y = (height - content.Size.Y) / 2;

        var thumb = Image("ui/panels#scroll-thumb");
        var bar = Surface("ui/panels#scroll-track", BarWidth, height - 8, thumb, new ScrollThumb(scroll, thumb) { Margin = 6 });
        return new Node("Scroll", view.At(-BarRoom / 2, 0), bar.At(Anchors.Right, -BarWidth / 2, 0)).Sized(width, height);
    }

    /// <summary>A slot for one typed line. The node carries the <see cref="TextField"/>.</summary>
    public static Node Field(float width, string text = "")
    {
        var label = new Label(TextStyles.Body with { Align = TextAlign.Left }, text);
        var field = new TextField(label);
        return Surface("ui/panels#field", width, 60, field, new Node("Text", label).Sized(width - 40, 40));
    }
}
