using SkiaSharp;
using Svg.Skia;

namespace Quorlix.Engine;

/// <summary>Vector paint about an origin. It is rasterised once, at the display's scale, since live vectors are far too slow.</summary>
/// <param name="window">The part of the file that <paramref name="document"/> shows.</param>
/// <param name="origin">The point of the file that the drawing is placed by.</param>
sealed class Drawing(string name, Func<string> document, SKRect window, SKPoint origin)
{
    /// <summary>How far paint may lie outside its picture's box.</summary>
    public const float MostSpill = 96;

    /// <summary>Magnified by more than this, a small drawing gets a second raster of twice the detail. A large one is a sky.</summary>
    const float MagnifiedAbove = 1.3f;
    const int LargestMagnifiedArea = 420 * 420;

    /// <summary>Paint is looked for in a copy this much smaller, which spares rasterising a whole puppet's box for one eye.</summary>
    const float SurveyScale = 0.25f;

    readonly Lock gate = new();
    SKPicture? vectors;
    SKRect? painted;
    Raster? plain;
    Raster? magnified;

    /// <summary>The size of the picture's box.</summary>
    public Vector2 Size { get; init; }

    public (float Left, float Top, float Right, float Bottom)? Slice { get; init; }

    /// <summary>No paint lies outside this box.</summary>
    public Box Reach { get; } = new(new(window.Left - origin.X, origin.Y - window.Bottom), new(window.Right - origin.X, origin.Y - window.Top));

    /// <summary>The pixels to draw at a magnification, or null for a drawing without paint.</summary>
    public Raster? RasterFor(float pixelScale, float magnification)
    {
        lock (gate)
        {
            var bounds = painted ??= Survey();
            if (bounds.IsEmpty)
                return null;

            var isMagnified = magnification > MagnifiedAbove && bounds.Width * bounds.Height <= LargestMagnifiedArea;
            ref var raster = ref isMagnified ? ref magnified : ref plain;

            // Scales go up in eighths, so that dragging the window's corner does not rasterise everything at each pixel.
            var scale = MathF.Ceiling(pixelScale * 8 - 0.05f) / 8 * (isMagnified ? 2 : 1);
            return raster?.Scale == scale ? raster : raster = Rasterise(bounds, scale);
        }
    }

    public void ForgetPixels()
    {
        lock (gate)
        {
            plain?.Image.Dispose();
            magnified?.Image.Dispose();
            plain = magnified = null;
        }
    }

    static SKRectI InkOf(SKBitmap coverage)
    {
        var pixels = coverage.GetPixelSpan();
        var ink = new SKRectI(coverage.Width, coverage.Height, 0, 0);
        for (var y = 0; y < coverage.Height; y++)
        {
            var row = pixels.Slice(y * coverage.RowBytes, coverage.Width);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first >= 0)
                ink = new(Math.Min(ink.Left, first), Math.Min(ink.Top, y), Math.Max(ink.Right, row.LastIndexOfAnyExcept((byte)0) + 1), y + 1);
        }

        return ink.Right > ink.Left ? ink : SKRectI.Empty;
    }

    /// <summary>Where the paint lies, from the window's top left corner, with a clear margin to keep its edge smooth.</summary>
    SKRect Survey()
    {
        var (width, height) = ((int)MathF.Ceiling(window.Width * SurveyScale), (int)MathF.Ceiling(window.Height * SurveyScale));
        using var coverage = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(coverage))
        {
            canvas.Clear();
            canvas.Scale(SurveyScale);
            canvas.DrawPicture(Vectors());
        }

        var ink = InkOf(coverage);
        if (ink.IsEmpty)
            return SKRect.Empty;

        ink.Inflate(1, 1);
        var bounds = new SKRect(ink.Left / SurveyScale, ink.Top / SurveyScale, ink.Right / SurveyScale, ink.Bottom / SurveyScale);
        return SKRect.Intersect(bounds, SKRect.Create(window.Size));
    }

    Raster Rasterise(SKRect bounds, float scale)
    {
        // Whole pixels that fit the bounds exactly, so that a picture that tiles has no half-covered edge.
        var (width, height) = (Math.Max(1, (int)MathF.Round(bounds.Width * scale)), Math.Max(1, (int)MathF.Round(bounds.Height * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width / bounds.Width, height / bounds.Height);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(Vectors());

        bounds.Offset(window.Left - origin.X, window.Top - origin.Y);
        return new Raster(surface.Snapshot(), bounds, scale);
    }

    SKPicture Vectors()
    {
        if (vectors is not null)
            return vectors;

        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var picture = svg.FromSvg(document()) ?? throw new ContentException($"The picture \"{name}\" cannot be drawn.");
        recorder.BeginRecording(SKRect.Create(window.Size)).DrawPicture(picture);
        return vectors = recorder.EndRecording();
    }
}

/// <summary>A drawing's pixels, and the rectangle that they cover about its origin, with y pointing down.</summary>
sealed record Raster(SKImage Image, SKRect Bounds, float Scale)
{
    public SKRect ToPixels(SKRect area)
    {
        var (x, y) = (Image.Width / Bounds.Width, Image.Height / Bounds.Height);
        return new((area.Left - Bounds.Left) * x, (area.Top - Bounds.Top) * y, (area.Right - Bounds.Left) * x, (area.Bottom - Bounds.Top) * y);
    }
}
