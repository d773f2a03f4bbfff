/*
 * Drives the game from its first frame to its last. Run shows the window, draws one frame at once,
 * and then loops: in the foreground the pacer says how many seconds to play, and in the background
 * the loop waits for an event or a timeout. ReadEvents handles what concerns the window and leaves
 * the rest to the InputReader. Events and game steps ask for a picture through needsRedraw, which
 * Draw clears. The loop ends when a quit event or a signal sets isClosing.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quorlix.Desktop;

/// <summary>Waits for a frame, reads what the player did, plays and draws. In the background it sleeps until something happens.</summary>
sealed unsafe class GameLoop(Game game, Window window, Speakers? speakers, DesktopNotifications notifications) : IDisposable
{
    const int BackgroundWakeMilliseconds = 500;

    readonly Renderer renderer = new(game);
    readonly InputReader input = new(game, window);
    readonly FramePacer pacer = new();
    /// <summary>
    /// Volatile because the signal handler sets it on another thread while the loop reads it.
    /// </summary>
    volatile bool isClosing;
    bool needsRedraw;
    long framesDrawn;

    public void Run(Action afterFirstFrame)
    {
        // Being told to end by the system is the same as closing the window: the game is saved first.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);

        window.Show();
        // The first step already needs the window's size and density, so they are measured before
        // it as well as in Draw.
        Measure();
        game.Step();
        Draw();
        afterFirstFrame();
        // Drops the time spent on opening and on the callback, which would otherwise be played as
        // a burst of frames.
        pacer.Restart();

        while (!isClosing)
        {
            if (game.IsInBackground)
                Idle();
            else
                PlayFrame();

            // Checked after either branch, so a window uncovered in the background is painted too.
            if (needsRedraw)
                Draw();
        }

        game.SetInBackground(true);
        game.Platform.Log.Write($"Closed after {game.Time.Frame} frames played and {framesDrawn} drawn");
    }

    public void Dispose() => renderer.Dispose();

    void PlayFrame()
    {
        // The wait comes before the events are read, so the step plays on the newest input.
        var seconds = pacer.WaitForFrame(game.Time.FrameSeconds, window.BackBuffer.WaitsForDisplay ? window.RefreshSeconds : 0);
        ReadEvents();
        // The |= keeps a request made by ReadEvents even when no step was played.
        needsRedraw |= game.Advance(seconds) > 0;
        window.TakesText = game.Ui.Focus is not null;
    }

    void Idle()
    {
        // With null the event stays in the queue, where ReadEvents finds it. The timeout lets
        // reminders come up without any event.
        SDL_WaitEventTimeout(null, BackgroundWakeMilliseconds);
        ReadEvents();
        notifications.ShowThoseDue();
        // Time asleep is not owed to the game: at 60 frames a second, half a second would come
        // back as 30 frames.
        pacer.Restart();
    }

    void Draw()
    {
        needsRedraw = false;
        Measure();
        renderer.Draw(window.BackBuffer.Begin(window.PixelSize));
        window.BackBuffer.Present();
        framesDrawn++;
    }

    void Measure()
    {
        var size = window.PixelSize;
        game.Screen.WindowPixels = new Vector2(size.Width, size.Height);
        game.Screen.Density = window.DotsPerInch;
    }

    void ReadEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            switch (happening.Type)
            {
                case SDL_EVENT_QUIT:
                    isClosing = true;
                    break;
                case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                    SetInBackground(true);
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED:
                case SDL_EVENT_WINDOW_RESTORED when window.HasFocus:
                    SetInBackground(false);
                    break;
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    needsRedraw = true;
                    break;
                // Repeats are swallowed here as well, so holding the keys neither flips the mode
                // again nor reaches the game as Enter.
                case SDL_EVENT_KEY_DOWN when TogglesFullScreen(happening.key):
                    if (!happening.key.repeat)
                        window.ToggleFullScreen();
                    break;
                default:
                    if (!game.IsInBackground)
                        input.Read(happening);
                    break;
            }
        }
    }

    void SetInBackground(bool inBackground)
    {
        // Minimising can bring two events, a lost focus among them; only the first may count.
        if (game.IsInBackground == inBackground)
            return;

        game.Platform.Log.Write(inBackground ? "In the background" : "In the foreground");
        game.SetInBackground(inBackground);
        if (inBackground)
            speakers?.Pause();
        else
            speakers?.Resume();
    }

    void CloseOnSignal(PosixSignalContext signal)
    {
        // A second signal is let through, for a game that no longer answers.
        signal.Cancel = !isClosing;
        // Set after Cancel is worked out, or the first signal would already end the process.
        isClosing = true;
    }

    static bool TogglesFullScreen(SDL_KeyboardEvent key) => key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
}
