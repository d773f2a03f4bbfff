using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

/// <summary>A headed stone in the left column of the level screens. It is stored hidden, and slides in from the side.</summary>
static class Tablet
{
    /// <summary>From the middle of the screen to that of either column.</summary>
    public const float ColumnX = 516;

    const float Width = 272;

    public static Node Upper(string name, Phrase heading, float height, params ReadOnlySpan<IPart?> parts) =>
        Build(name, heading, height, y: 116, delay: 0.05f, parts);

    public static Node Middle(string name, Phrase heading, float height, params ReadOnlySpan<IPart?> parts) =>
        Build(name, heading, height, y: 40, delay: 0.15f, parts);

    public static Node Lower(string name, Phrase heading, float height, params ReadOnlySpan<IPart?> parts) =>
        Build(name, heading, height, y: -138, delay: 0.15f, parts);

    /// <summary>The leafy label astride the top edge of its parent.</summary>
    public static Node Heading(Phrase text) => Widgets.Image(Art.Cartouche).At(Anchors.Top, 0, 0)
        .Add(Widgets.Text(text, TextStyles.Heading with { Size = 24 }, 172, 32).At(0, 2));

    static Node Build(string name, Phrase heading, float height, float y, float delay, ReadOnlySpan<IPart?> parts) =>
        Widgets.Plate(Width, height, [.. parts, Heading(heading), Motions.SlideIn(-560, 0, delay, 0.5f)])
            .Named(name).At(-ColumnX, y).Hidden();
}
