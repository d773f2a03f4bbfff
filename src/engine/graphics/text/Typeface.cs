using SkiaSharp;

namespace Quorlix.Engine;

/// <summary>A font file under content/fonts.</summary>
sealed class Typeface
{
    readonly SKTypeface face;

    public Typeface(IContent content, string name)
    {
        using var stream = content.Open($"fonts/{name}.otf");
        using var data = SKData.Create(stream);
        face = SKTypeface.FromData(data) ?? throw new ContentException($"The font \"{name}\" cannot be read.");
    }

    /// <summary>Unhinted, so that a text keeps its shape while it is scaled.</summary>
    public SKFont At(float size) => new(face, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };
}
