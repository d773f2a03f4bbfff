using Quorlix.Services;

namespace Quorlix.Look;

/// <summary>
/// The kit that every screen is assembled from. Each method returns a sized node, to be placed with <c>At</c> or put in a row; a widget
/// that has a state carries a component of its own name. This file holds pictures, texts and layout.
/// </summary>
public static partial class Widgets
{
    const float Gap = 16;

    /// <summary>A picture at its own size.</summary>
    public static Node Image(Picture picture) => new(picture.Name[(picture.Name.LastIndexOfAny(['#', '/']) + 1)..], new Sprite(picture));

    /// <summary>A picture that fits in a square.</summary>
    public static Node Icon(Picture picture, float size) => Image(picture).Sized(size, size);

    /// <summary>One of the <see cref="Surfaces"/>, with things on it.</summary>
    public static Node Surface(Picture surface, float width, float height, params ReadOnlySpan<IPart?> parts) =>
        Image(surface).Sized(width, height).Add(parts);

    /// <summary>A raised slab.</summary>
    public static Node Plate(float width, float height, params ReadOnlySpan<IPart?> parts) => Surface(Surfaces.Plate, width, height, parts);

    /// <summary>A hollow in a window or a plate.</summary>
    public static Node Well(float width, float height, params ReadOnlySpan<IPart?> parts) => Surface(Surfaces.Well, width, height, parts);

    public static Node Card(float width, float height, params ReadOnlySpan<IPart?> parts) => Surface(Surfaces.Card, width, height, parts);

    public static Node Pill(float width, float height, params ReadOnlySpan<IPart?> parts) => Surface(Surfaces.Pill, width, height, parts);

    /// <summary>A round setting for a picture.</summary>
    public static Node Socket(Picture picture, float size = 120) =>
        Surface(Surfaces.Socket, size, size, Icon(picture, size * 0.62f).Named("Icon"));

    public static Node Divider(float width) => Image("ui/panels#divider").Sized(width, width / 15);

    /// <summary>A text that wraps and shrinks to fit its box, and follows the language.</summary>
    public static Node Text(Phrase text, TextStyle style, float width, float height)
    {
        var node = new Node("Text", new Label(style).As(out var label)).Sized(width, height);
        text.ShowIn(label);
        return node;
    }

    public static Node Text(Phrase text, float width, float height) => Text(text, TextStyles.Body, width, height);

    /// <summary>One line in gold.</summary>
    public static Node Heading(Phrase text, float width) => Text(text, TextStyles.Heading, width, 44);

    /// <summary>Rewrites the first text of a widget: a button's, a title's, a badge's.</summary>
    public static void SetText(this Node widget, Phrase text) => text.ShowIn(widget.All<Label>().First());

    /// <summary>Changes the picture on a button, a socket or a counter; on anything else, the node's own.</summary>
    public static void SetIcon(this Node widget, Picture picture) => (widget.Find("Icon") ?? widget).Get<Sprite>().Picture = picture;

    /// <summary>A small coloured mark with a figure or a word. Anchor it to a corner of what it speaks of.</summary>
    public static Node Badge(Phrase text, Picture? surface = null, float width = 44) =>
        Surface(surface ?? Surfaces.BadgeCoral, width, 40, Text(text, TextStyles.Number with { Size = 23 }, width - 12, 30).At(0, 1))
            .Named("Badge");

    /// <summary>The throbbing mark on the top right corner of something that has news.</summary>
    public static Node NewsBadge() => Badge("!").At(Anchors.TopRight, -10, -10).Add(Motions.Pulse(0.1f, 0.9f));

    /// <summary>Three stars in an arch, named "Star1" to "Star3"; each holds a child "Full", shown for those that are won.</summary>
    public static Node Stars(int won, float size = 64)
    {
        return new Node("Stars", Star(1, -1), Star(3, 1), Star(2, 0)).Sized(size * 2.8f, size * 1.2f);

        Node Star(int number, int side)
        {
            var width = side == 0 ? size * 1.15f : size * 0.92f;
            var full = Icon(Icons.Star, width).Named("Full");
            full.IsShown = number <= won;
            return Icon(Icons.StarEmpty, width).Named($"Star{number}").Add(full)
                .At(side * size * 0.94f, size * (side == 0 ? 0.06f : -0.12f)).Rotated(-14 * side);
        }
    }

    /// <summary>A key of the keyboard. A word needs a wider cap than a letter.</summary>
    public static Node KeyCap(Phrase legend, float width = 48) =>
        Surface("ui/panels#key-cap", width, 44, Text(legend, TextStyles.Ink with { Size = 24 }, width - 10, 30).At(0, 3));

    /// <summary>An arrow key.</summary>
    public static Node ArrowCap(Picture arrow) => Surface("ui/panels#key-cap", 48, 44, Icon(arrow, 26).Tinted(Palette.DeepStone).At(0, 4));

    /// <summary>Slowly turning rays, to stand behind a reward.</summary>
    public static Node Sunburst(float size, Color? color = null) => Light(Icons.Sunburst, size, color).Add(Motions.Spin());

    public static Node Glow(float size, Color? color = null) => Light(Icons.Glow, size, color);

    /// <summary>Glints that come and go over an area.</summary>
    public static Node Sparkles(float width, float height, int count = 6)
    {
        // Steps of the golden angle spread any number of points evenly, with no call on chance.
        const float GoldenAngle = 2.39996f;
        var node = new Node("Sparkles").Sized(width, height);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var reach = MathF.Sqrt((i + 1f) / count) / 2;
            node.Add(Icon(Icons.Sparkle, 26 + i % 3 * 8).At(cos * reach * width, sin * reach * height)
                .Add(Motions.Twinkle(delay: i * 0.83f % 2, seconds: 1.8f + i % 4 * 0.2f)));
        }

        return node;
    }

    public static Node Row(params ReadOnlySpan<Node> items) => Row(Gap, items);

    /// <summary>Items from left to right. Its size is theirs, so rows and columns nest.</summary>
    public static Node Row(float gap, params ReadOnlySpan<Node> items) => Grid(int.MaxValue, gap, items).Named("Row");

    /// <summary>Items from top to bottom.</summary>
    public static Node Column(float gap, params ReadOnlySpan<Node> items) => Grid(1, gap, items).Named("Column");

    /// <summary>Items in reading order, each line centred.</summary>
    public static Node Grid(int columns, float gap, params ReadOnlySpan<Node> items)
    {
        var flow = new Flow(columns, gap);
        var node = new Node("Grid", [flow, .. items]);
        flow.Arrange(withHidden: true);
        return node;
    }

    /// <summary>Empty room in a row or a column.</summary>
    public static Node Space(float width, float height) => new Node("Space").Sized(width, height);

    // Laid over blue stone, a pale yellow turns grey; added to it, a deep gold shines.
    static Node Light(Picture picture, float size, Color? color)
    {
        var light = Icon(picture, size).Tinted(color ?? Palette.Gold);
        light.Get<Sprite>().IsAdditive = true;
        return light;
    }
}
