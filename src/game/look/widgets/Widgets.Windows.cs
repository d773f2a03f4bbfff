using Quorlix.Services;

namespace Quorlix.Look;

public static partial class Widgets
{
    const string CloseName = "Close";

    /// <summary>From the edge of a window to the middle of its stone border.</summary>
    const float StoneMiddle = 11;
    const float ShortestWithClasps = 300;
    const float ShortestWithIvy = 500;

    /// <summary>Larger than any screen, so that a dimmer covers it wherever its parent stands.</summary>
    const float Everywhere = 4096;

    /// <summary>A stone window in a <see cref="Popup"/>. Its parts are placed from its middle, or anchored to its edges.</summary>
    public static Node Window(string name, float width, float height, params ReadOnlySpan<IPart?> parts) =>
        Window(name, width, height, Closing.EvenInAPause, parts);

    public static Node Window(string name, float width, float height, Closing closing, params ReadOnlySpan<IPart?> parts) =>
        Popup(name, closing, Frame(width, height, parts));

    /// <summary>
    /// Brings its parts in with an overshoot, over a dimmer that blocks what is behind. The node carries a <see cref="Look.Window"/> and
    /// its animator; the rectangle of the parts is the parent's.
    /// </summary>
    public static Node Popup(string name, params ReadOnlySpan<IPart?> parts) => Popup(name, Closing.EvenInAPause, parts);

    /// <inheritdoc cref="Popup(string, ReadOnlySpan{IPart?})"/>
    public static Node Popup(string name, Closing closing, params ReadOnlySpan<IPart?> parts)
    {
        var dimmer = Dimmer();
        var content = new Node("Content", parts) { FadesAsOne = true }.Stretched();
        var guard = new Node("Guard", new Blocker()).Sized(Everywhere, Everywhere).Hidden();
        Node[] crosses = [.. content.Branch().Where(node => node.Name == CloseName && IsOwn(node))];

        var gone = closing.Seconds;
        var arrive = new Clip("arrive", 0.45f)
            .Alpha(dimmer, (0, 0), (0.22f, 1))
            .Alpha(content, (0, 0), (0.12f, 1))
            .Scale(content, (0, 0.6f), (0.36f, 1, Ease.Overshoot))
            .Y(content, (0, -30), (0.3f, 0, Ease.Out))
            .Shown(guard, (0, false));
        var depart = new Clip(Look.Window.Depart, gone)
            .Alpha(dimmer, (gone * 0.25f, 1), (gone - 0.02f, 0))
            .Alpha(content, (gone * 0.5f, 1), (gone - 0.02f, 0))
            .Scale(content, (0, 1), (0.1f, 1.04f), (gone, 0.6f, Ease.In))
            .Shown(guard, (0, true));
        foreach (var cross in crosses)
        {
            arrive.Scale(cross, (0, 0.5f), (0.45f, 1, Ease.Overshoot));
            depart.Scale(cross, (0, 1), (closing.ButtonsSeconds, 0, Ease.In));
        }

        var animator = new Animator(arrive, depart) { IsUnscaled = closing.InRealTime };
        return new Node(name, animator, new Window(animator, closing, crosses), dimmer, content, guard).Stretched();

        // The cross of a window inside this one is that window's business.
        static bool IsOwn(Node? node) => node is null || (node.Find<Window>() is null && IsOwn(node.Parent));
    }

    /// <summary>The stone and gold of a window alone, with neither dimmer nor motion. Keep things 44 pixels clear of its edges.</summary>
    public static Node Frame(float width, float height, params ReadOnlySpan<IPart?> parts) =>
        Surface(Surfaces.Window, width, height,
            Icon("ui/panels#carving", Math.Min(width, height) * 0.76f),
            Masonry(width).At(Anchors.Top, 0, -StoneMiddle),
            Masonry(width).At(Anchors.Bottom, 0, StoneMiddle),
            Masonry(height).At(Anchors.Left, StoneMiddle, 0).Rotated(90),
            Masonry(height).At(Anchors.Right, -StoneMiddle, 0).Rotated(90),
            height >= ShortestWithIvy ? Image("ui/panels#ivy").At(Anchors.TopLeft, 6, -150) : null,
            height >= ShortestWithIvy ? Image("ui/panels#ivy").At(Anchors.BottomRight, -6, 140).Scaled(-0.85f) : null,
            height >= ShortestWithClasps ? Image("ui/panels#clasp").At(Anchors.Left, StoneMiddle, 0) : null,
            height >= ShortestWithClasps ? Image("ui/panels#clasp").At(Anchors.Right, -StoneMiddle, 0) : null,
            Image("ui/panels#keystone").At(Anchors.Bottom, 0, 6)).Named("Frame").Add(parts);

    /// <summary>Darkens the whole screen and takes its presses.</summary>
    public static Node Dimmer() => new Node("Dimmer", new Panel(Palette.Dimmer), new Blocker()) { IsVeil = true }.Sized(Everywhere, Everywhere);

    /// <summary>A ribbon across the top edge of its parent, into which it hangs by 50 pixels.</summary>
    public static Node Title(Phrase text, float width = 500, Picture? ribbon = null) =>
        Ribbon(text, width, ribbon).Named("Title").At(Anchors.Top, 0, 0);

    public static Node Ribbon(Phrase text, float width = 500, Picture? ribbon = null) =>
        Surface(ribbon ?? Surfaces.RibbonCoral, width, 104, Text(text, TextStyles.Title with { Size = 38 }, width - 170, 52).At(0, 3));

    /// <summary>The coral cross on the top right corner of its parent. Escape presses it.</summary>
    public static Node CloseButton(Action? action) =>
        RoundButton(Icons.Cross, action, Shortcut.Back, Rank.Coral, 72).Named(CloseName).At(Anchors.TopRight, -20, -20);

    /// <summary>A row of buttons astride the bottom edge of its parent, into which it reaches by 60 pixels.</summary>
    public static Node Footer(params ReadOnlySpan<Node> buttons) => Row(24, buttons).Named("Footer").At(Anchors.Bottom, 0, 14);

    /// <summary>A speech bubble, for <see cref="TextStyles.Ink"/>. The tail hangs so far from the middle, and leans away from it.</summary>
    public static Node Bubble(float width, float height, float tailX, params ReadOnlySpan<IPart?> parts) =>
        Surface(Surfaces.Bubble, width, height,
            Image("ui/panels#bubble-tail").Named("Tail").At(Anchors.Bottom, tailX, 0).Scaled(tailX > 0 ? -1 : 1, 1)).Add(parts);

    public static Node Bubble(Phrase text, float width, float height, float tailX = 0) =>
        Bubble(width, height, tailX, Text(text, TextStyles.Ink, width - 44, height - 30).At(0, 3));

    /// <summary>The joints between the stones of one side. They are laid one by one, since a stretched picture would smear them.</summary>
    static Node Masonry(float length)
    {
        const float CornerLength = 97;
        const float StoneLength = 84;
        var span = length - 2 * CornerLength;
        var stones = (int)MathF.Round(span / StoneLength);
        var side = new Node("Masonry");
        for (var i = 1; i < stones; i++)
            side.Add(Image("ui/panels#joint").At(span * i / stones - span / 2, 0).Rotated(i % 2 * 180));
        return side;
    }
}
