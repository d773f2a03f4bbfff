namespace Quorlix.Engine;

/// <summary>A text that wraps and shrinks to fit its node's rectangle. On a node without a size it is one free line.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic
{
    TextLayout? layout;
    TextPixels? pixels;
    (string Text, TextStyle Style, Vector2 Box) laidOut;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>How many characters are drawn. The whole text is wrapped first, so a typed word never jumps to the next line.</summary>
    public int VisibleLength { get; set; } = int.MaxValue;

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The text does not fit, even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The font cannot draw one of the characters.</summary>
    public bool LacksGlyphs => Layout.LacksGlyphs;

    // Laid out only when someone looks, so that a game without a window pays nothing for its texts.
    TextLayout Layout
    {
        get
        {
            var box = Node.Extent;
            if (layout is not null && laidOut.Text == Text && ReferenceEquals(laidOut.Style, Style) && laidOut.Box == box)
                return layout;

            layout?.Dispose();
            laidOut = (Text, Style, box);
            return layout = new TextLayout(Game.Art.Typeface(Style.Font), Text, Style, box);
        }
    }

    /// <summary>Pixels made while the text was changing size, as a window shrinks away, would otherwise be kept while it is unseen.</summary>
    protected override void Hidden()
    {
        pixels?.Dispose();
        pixels = null;
    }

    protected override void Removed()
    {
        layout?.Dispose();
        layout = null;
        pixels?.Dispose();
        pixels = null;
    }

    protected internal override void Draw(Painter painter)
    {
        var lines = Layout;
        if (lines.Blob(VisibleLength) is not { } blob)
            return;

        var ink = new TextInk(Style.Shadow * lines.FontSize, Style.ShadowColor, 2 * Style.Outline * lines.FontSize, Style.OutlineColor,
            Style.Color, lines.Gradient);
        painter.DrawText(blob, ink, pixels ??= new TextPixels());
    }
}
