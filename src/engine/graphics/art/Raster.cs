using SkiaSharp;

namespace Quorlix.Engine;

/// <summary>A drawing's pixels, and the rectangle that they cover about its origin, with y pointing down.</summary>
sealed record Raster(SKImage Image, SKRect Bounds, float Scale)
{
    public SKRect ToPixels(SKRect area) => Map(area, Bounds, SKRect.Create(Image.Width, Image.Height));

    public SKRect FromPixels(SKRect area) => Map(area, SKRect.Create(Image.Width, Image.Height), Bounds);

    static SKRect Map(SKRect area, SKRect from, SKRect to)
    {
        var (x, y) = (to.Width / from.Width, to.Height / from.Height);
        return SKRect.Create(to.Left + (area.Left - from.Left) * x, to.Top + (area.Top - from.Top) * y, area.Width * x, area.Height * y);
    }
}
