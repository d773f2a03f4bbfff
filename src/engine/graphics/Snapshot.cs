using SkiaSharp;

namespace Quorlix.Engine;

/// <summary>The real pixels of a part of the screen at one moment.</summary>
public sealed class Snapshot : IDisposable
{
    readonly Lazy<SKImage> image;

    Snapshot(SKPicture frame, int width, int height)
    {
        (Width, Height) = (width, height);
        image = new(() => Develop(frame));
    }

    public int Width { get; }

    public int Height { get; }

    internal SKImage Image => image.Value;

    /// <summary>The whole logical screen as it stands.</summary>
    public static Snapshot Take(Game game) => Take(game, new Box(Vector2.Zero, game.Screen.Size));

    /// <summary>A rectangle of the logical screen as it stands, at the window's scale.</summary>
    public static Snapshot Take(Game game, Box area)
    {
        // A hair more, so that a rounding error does not cost a whole column.
        var pixels = Vector2.Max(Vector2.One, area.Size * game.Screen.PixelScale + new Vector2(0.01f));

        // Only recorded now: painting it takes several frames' time, which a play in progress cannot spare.
        using var recorder = new SKPictureRecorder();
        using var renderer = new Renderer(game);
        renderer.DrawArea(recorder.BeginRecording(SKRect.Create(pixels.X, pixels.Y)), area);
        var snapshot = new Snapshot(recorder.EndRecording(), (int)pixels.X, (int)pixels.Y);
        if (game.Art.IsStreamed)
            Task.Run(() => snapshot.Image);
        return snapshot;
    }

    /// <summary>Counted from the top left.</summary>
    public Color PixelAt(int x, int y)
    {
        using var pixels = Image.PeekPixels();
        return Color.Hex((int)(uint)pixels.GetPixelColor(x, y));
    }

    public byte[] ToPng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        if (image.IsValueCreated)
            Image.Dispose();
    }

    SKImage Develop(SKPicture frame)
    {
        // Skia's quick routines serve only the platform's own pixel format; any other draws five times slower.
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using (frame)
            surface.Canvas.DrawPicture(frame);

        using var drawn = surface.PeekPixels();
        using var opaque = drawn.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(opaque);
    }
}
