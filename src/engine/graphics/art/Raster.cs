using SkiaSharp;

namespace Quorlix.Engine;

/// <summary>A drawing's pixels, and the rectangle that they cover about its origin, with y pointing down.</summary>
sealed record Raster(SKImage Image, SKRect Bounds, float Scale)
{
    public SKRect ToPixels(SKRect area) => Map(area, Bounds, SKRect.Create(Image.Width, Image.Height));

    public SKRect FromPixels(SKRect area) => Map(area, SKRect.Create(Image.Width, Image.Height), Bounds);

    /// <param name="gpu">The graphics card's context, for pixels that are there.</param>
    public Raster Halved(GRContext? gpu = null)
    {
        var half = Image.Info.WithSize((Image.Width + 1) / 2, (Image.Height + 1) / 2);

        // Every card can draw into this order of channels. A card that has no room for it leaves the halving to the CPU, which reads
        // the pixels back.
        using var surface = (Image.IsTextureBacked && gpu is not null
            ? SKSurface.Create(gpu, budgeted: false, half.WithColorType(SKColorType.Rgba8888))
            : null) ?? SKSurface.Create(half);
        surface.Canvas.DrawImage(Image, surface.Canvas.DeviceClipBounds, new SKSamplingOptions(SKFilterMode.Linear));
        return new Raster(surface.Snapshot(), Bounds, Scale / 2);
    }

    static SKRect Map(SKRect area, SKRect from, SKRect to)
    {
        var (x, y) = (to.Width / from.Width, to.Height / from.Height);
        return SKRect.Create(to.Left + (area.Left - from.Left) * x, to.Top + (area.Top - from.Top) * y, area.Width * x, area.Height * y);
    }
}
