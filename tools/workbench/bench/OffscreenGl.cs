using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorlix.Workbench;

/// <summary>OpenGL without a display, through Mesa's EGL. On a machine without a graphics card that is software GL.</summary>
public sealed class OffscreenGl : IDisposable
{
    const string Egl = "libEGL.so.1";
    const int SurfacelessPlatform = 0x31DD;
    const int OpenGlApi = 0x30A2;

    readonly nint display;
    readonly GRContext skia;

    OffscreenGl(nint display, GRContext skia) => (this.display, this.skia) = (display, skia);

    /// <summary>Null where there is no EGL (Debian's libegl1).</summary>
    public static OffscreenGl? TryCreate()
    {
        if (!NativeLibrary.TryLoad(Egl, out _))
            return null;

        var display = eglGetPlatformDisplay(SurfacelessPlatform, 0, 0);
        var isCurrent = eglInitialize(display, 0, 0) && eglBindAPI(OpenGlApi)
            && eglMakeCurrent(display, 0, 0, eglCreateContext(display, 0, 0, 0));
        if (!isCurrent || GRContext.CreateGl(GRGlInterface.CreateOpenGl(eglGetProcAddress)) is not { } skia)
            return null;

        skia.SetResourceCacheLimit(1L << 30);
        return new OffscreenGl(display, skia);
    }

    public SKSurface Surface(SKImageInfo size) => SKSurface.Create(skia, budgeted: true, size);

    /// <summary>What has been drawn on a surface of this context, once it has all become pixels.</summary>
    public SKColor[] Pixels(SKSurface surface)
    {
        Finish();
        var info = surface.Canvas.DeviceClipBounds is var size ? new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888) : default;
        using var pixels = new SKBitmap(info);
        return surface.ReadPixels(info, pixels.GetPixels(), info.RowBytes, 0, 0) ? pixels.Pixels
            : throw new InvalidOperationException("The surface could not be read back.");
    }

    /// <summary>What Skia's cache of textures holds, in bytes.</summary>
    public long CachedBytes()
    {
        skia.GetResourceCacheUsage(out _, out var bytes);
        return bytes;
    }

    /// <summary>Waits until all that was drawn has become pixels.</summary>
    public void Finish() => skia.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        skia.Dispose();
        eglTerminate(display);
    }

    [DllImport(Egl)]
    static extern nint eglGetPlatformDisplay(int platform, nint native, nint attributes);

    [DllImport(Egl)]
    static extern bool eglInitialize(nint display, nint major, nint minor);

    [DllImport(Egl)]
    static extern bool eglBindAPI(int api);

    [DllImport(Egl)]
    static extern nint eglCreateContext(nint display, nint config, nint shared, nint attributes);

    [DllImport(Egl)]
    static extern bool eglMakeCurrent(nint display, nint draw, nint read, nint context);

    [DllImport(Egl)]
    static extern nint eglGetProcAddress(string name);

    [DllImport(Egl)]
    static extern bool eglTerminate(nint display);
}
