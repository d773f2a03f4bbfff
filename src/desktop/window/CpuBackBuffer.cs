using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorlix.Desktop;

/// <summary>
/// Draws with the processor, for machines without OpenGL. One core is too slow for a whole frame, so the frame is recorded, and then
/// painted in horizontal bands side by side.
/// </summary>
sealed unsafe class CpuBackBuffer(SDL_Window* window) : IBackBuffer
{
    static readonly int BandCount = Math.Min(2 * Environment.ProcessorCount, 12);

    readonly SKPictureRecorder recorder = new();
    SKBitmap pixels = new();
    SKCanvas[] bands = [];

    public string Name => "the CPU";

    public bool WaitsForDisplay => false;

    public SKCanvas Begin(SKSizeI size)
    {
        if (size != pixels.Info.Size)
        {
            ReleasePixels();
            pixels = new SKBitmap(new SKImageInfo(size.Width, size.Height));
            bands = [.. Enumerable.Range(0, BandCount).Select(Band)];
        }

        return recorder.BeginRecording(SKRect.Create(size));
    }

    public void Present()
    {
        using (var frame = recorder.EndRecording())
            Parallel.ForEach(bands, band => band.DrawPicture(frame));

        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        // The window may have been resized since the frame began.
        var (width, height) = (Math.Min(pixels.Width, target->w), Math.Min(pixels.Height, target->h));
        var format = pixels.ColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_RGBX32;
        SDL_ConvertPixels(width, height, format, pixels.GetPixels(), pixels.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        ReleasePixels();
        recorder.Dispose();
    }

    SKCanvas Band(int index)
    {
        var canvas = new SKCanvas(pixels);
        canvas.ClipRect(new SKRectI(0, pixels.Height * index / BandCount, pixels.Width, pixels.Height * (index + 1) / BandCount));
        return canvas;
    }

    void ReleasePixels()
    {
        foreach (var band in bands)
            band.Dispose();

        pixels.Dispose();
    }
}
