using SkiaSharp;

namespace Quorlix.Desktop;

/// <summary>Where a frame is drawn before the window shows it.</summary>
interface IBackBuffer : IDisposable
{
    string Name { get; }

    /// <summary>Whether <see cref="Present"/> was promised to wait for the display's refresh.</summary>
    bool WaitsForDisplay { get; }

    /// <summary>A canvas of the window's size in pixels, good for one frame.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
