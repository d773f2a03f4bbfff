using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>The window of a short notice: a picture on the left, and a few lines on parchment on the right.</summary>
static class PictureNotice
{
    /// <summary>The window's node is stored hidden.</summary>
    public static Window Build(string name, Closing closing, Phrase title, Phrase text, Node picture, params ReadOnlySpan<IPart?> buttons) =>
        Widgets.Window(name, 900, 450, closing,
        [
            picture.At(-250, -4),
            Widgets.Surface(Surfaces.Parchment, 450, 250, Widgets.Text(text, TextStyles.Ink with { Size = 30 }, 390, 200)).At(150, -4),
            Widgets.Title(title, 620, Surfaces.RibbonAzure),
            .. buttons,
        ]).Hidden().Get<Window>();

    public static Node Shining(Picture icon) => new("Shining",
        Widgets.Sunburst(360),
        Widgets.Icon(icon, 190).Add(Motions.Bob()),
        Widgets.Sparkles(260, 240));

    /// <summary>Zadav, with the thing that he speaks of over his shoulder.</summary>
    public static Node Zadav(Node subject) => new("Speaker",
        Widgets.Glow(340, Palette.Azure.WithAlpha(0.5f)),
        Cast.Zadav().Scaled(0.64f).At(18, -136),
        subject.At(-104, 96).Add(Motions.Bob()));
}
