using System.Reflection;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorlix.Desktop;

/// <summary>The game's window: resizable, drawn at the display's real pixels, on OpenGL where there is one.</summary>
sealed unsafe class Window : IDisposable
{
    const string Title = "Quorlix";
    const float UsualDotsPerInch = 96;

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    static readonly SKSizeI UsualSize = new(1280, 720);
    static readonly SKSizeI SmallestSize = new(480, 360);

    readonly SDL_Window* handle;

    static Window()
    {
        SDL_SetAppMetadata(Title, Version, "quorlix");

        // Fingers and the mouse are told apart by the game, so neither must be echoed as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // The CPU's frames go straight to the window, not through the OpenGL that has just failed. macOS knows no such way.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, OperatingSystem.IsMacOS() ? "1" : "0");

        // Wayland's library complains aloud when it is tried where no Wayland runs.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    /// <exception cref="StartException">There is no display.</exception>
    public Window()
    {
        // Without a display SDL falls back on a driver that draws nowhere, where the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("Quorlix needs a display to open its window on, and found none.");

        var size = StartingSize();
        GlBackBuffer.RequestFormat();
        handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && GlBackBuffer.TryCreate(handle) is { } gl)
        {
            BackBuffer = gl;
        }
        else
        {
            SDL_DestroyWindow(handle);
            handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
            BackBuffer = handle is null ? throw StartException.FromSdl("Quorlix cannot open its window") : new CpuBackBuffer(handle);
        }

        SDL_SetWindowMinimumSize(handle, SmallestSize.Width, SmallestSize.Height);
    }

    public static string? Version =>
        typeof(Window).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;

    public IBackBuffer BackBuffer { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit that the mouse is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool HasFocus => SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    public float DotsPerInch => UsualDotsPerInch * SDL_GetWindowDisplayScale(handle);

    /// <summary>Seconds between two refreshes of the display that the window is on; 0 when it does not say.</summary>
    public double RefreshSeconds
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode is null || mode->refresh_rate == 0 ? 0 : 1.0 / mode->refresh_rate;
        }
    }

    /// <summary>Whether keys make text. It is off outside text fields, where it would raise on-screen keyboards and accent menus.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>For the player who started the game with a click and has no terminal to read. Without a display it does nothing.</summary>
    public static void ShowMessage(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void Show() => SDL_ShowWindow(handle);

    public void Flash() => SDL_FlashWindow(handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, !SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(SKImage image)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var icon = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        BackBuffer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>The usual size, enlarged as the player has enlarged his desktop, but never beyond the screen.</summary>
    static SKSizeI StartingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, 0.9f * Math.Min((float)room.w / UsualSize.Width, (float)room.h / UsualSize.Height));

        return new SKSizeI((int)(UsualSize.Width * scale), (int)(UsualSize.Height * scale));
    }
}
