using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorlix.Desktop;

/// <summary>Draws with the graphics card.</summary>
sealed unsafe class GlBackBuffer : IBackBuffer
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>Room for all of a scene's pictures at 4K; under Skia's default they would be sent again every frame.</summary>
    const long TextureBytes = 1L << 30;

    /// <summary>Textures that no frame has drawn with for this long are let go.</summary>
    const long UnusedMilliseconds = 1000;

    readonly SDL_Window* window;
    readonly Stopwatch sinceLastPurge = Stopwatch.StartNew();
    readonly SDL_GLContextState* gl;
    readonly GRContext skia;
    SKSurface? surface;
    SKSizeI surfaceSize;

    GlBackBuffer(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
        skia.SetResourceCacheLimit(TextureBytes);
        WaitsForDisplay = SDL_GL_SetSwapInterval(1);
    }

    public string Name => "OpenGL";

    public bool WaitsForDisplay { get; }

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the machine's OpenGL is missing or too old for Skia.</summary>
    public static GlBackBuffer? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // X11's loader has an answer for any name at all, and Skia would call the EGL functions that it was handed.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new GlBackBuffer(window, gl, skia);

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }

        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);

        // The layers of a fade that has ended, and the textures that freed pictures leave for use again, would otherwise stay until
        // the scene changes.
        if (sinceLastPurge.ElapsedMilliseconds >= UnusedMilliseconds)
        {
            skia.PurgeUnusedResources(UnusedMilliseconds);
            sinceLastPurge.Restart();
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
