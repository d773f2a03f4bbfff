using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorlix.Desktop;

/// <summary>Draws with the processor, for machines without OpenGL.</summary>
sealed unsafe class CpuBackBuffer(SDL_Window* window) : IBackBuffer
{
    SKSurface? surface;
    SKPixmap? pixels;

    public string Name => "the CPU";

    public bool WaitsForDisplay => false;

    public SKSurface Begin(SKSizeI size)
    {
        if (surface is null || size != pixels?.Size)
        {
            Dispose();
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            pixels = surface.PeekPixels();
        }

        return surface;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || pixels is null)
            return;

        // The window may have been resized since the frame began.
        var (width, height) = (Math.Min(pixels.Width, target->w), Math.Min(pixels.Height, target->h));
        var format = pixels.ColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_RGBX32;
        SDL_ConvertPixels(width, height, format, pixels.GetPixels(), pixels.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        pixels?.Dispose();
        surface?.Dispose();
    }
}
