namespace Quorlix.Engine;

/// <summary>
/// The logical screen: always 768 high, with its origin at the bottom left. Its width follows the window, between 4:3 and 21:9, and is
/// taken at each scene load; a resize in between scales and letterboxes.
/// </summary>
public sealed class Screen
{
    public const float Height = 768;
    const float NarrowestAspect = 4f / 3;
    const float WidestAspect = 21f / 9;

    public float Width { get; private set; } = Height * 16 / 9;

    public Vector2 Size => new(Width, Height);

    public float Aspect => Width / Height;

    /// <summary>The window's size in the display's real pixels. The host keeps it up to date.</summary>
    public Vector2 WindowPixels { get; set; } = new(1366, 768);

    /// <summary>The display's dots per inch, as the host knows them.</summary>
    public float Density { get; set; } = 96;

    /// <summary>Real pixels to one logical pixel.</summary>
    public float PixelScale => Math.Min(WindowPixels.X / Width, WindowPixels.Y / Height);

    /// <summary>From the logical screen to the window's pixels, which count from the top left.</summary>
    internal Matrix3x2 ToWindow
    {
        get
        {
            var margin = (WindowPixels - Size * PixelScale) / 2;
            return new(PixelScale, 0, 0, -PixelScale, margin.X, WindowPixels.Y - margin.Y);
        }
    }

    /// <summary>A pixel of the window, counted from its top left, on the logical screen.</summary>
    public Vector2 FromWindow(Vector2 pixel) => (pixel - ToWindow.Translation) / new Vector2(PixelScale, -PixelScale);

    internal void Refit() => Width = Height * Math.Clamp(WindowPixels.X / WindowPixels.Y, NarrowestAspect, WidestAspect);
}
