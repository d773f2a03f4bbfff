/*
 * Translates SDL events into the game's own and pushes them to game.Input. Read sorts them by
 * type, and the methods for keys, buttons and fingers drop those that the game should not get.
 * Mouse and finger positions are first turned into window pixels and then converted by
 * game.Screen, so the size and density that GameLoop measures must be current.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Quorlix.Desktop;

/// <summary>Hands SDL's keys, mouse and fingers to the game.</summary>
sealed class InputReader(Game game, Window window)
{
    /// <summary>
    /// Pushed as it stands, without the conversion that real positions go through.
    /// </summary>
    static readonly Vector2 Nowhere = new(-1, -1);

    readonly ClickEchoes echoes = new();

    static unsafe bool IsDragging => SDL_GetMouseState(null, null) != 0;

    public void Read(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                ReadKey(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                // One event can carry several characters. One outside the basic Unicode plane
                // arrives as two halves, each pushed by itself.
                foreach (var character in happening.text.GetText() ?? "")
                    Push(InputEvent.Typed(character));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Push(InputEvent.MouseMoved(MouseAt(happening.motion.x, happening.motion.y)));
                break;
            // With a button held, leaving the window does not end the drag, so the last position
            // stands.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !IsDragging:
                Push(InputEvent.MouseMoved(Nowhere));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                ReadButton(happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Push(InputEvent.Wheel(new Vector2(happening.wheel.x, happening.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReadFinger(happening.tfinger);
                break;
        }
    }

    /// <summary>
    /// Goes by the key's place, not its letter: on a French keyboard the key marked Q gives Key.A.
    /// Locale.KeyLabel finds the letter to show.
    /// </summary>
    static Key? KeyAt(SDL_Scancode position) => position switch
    {
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_Q => Key.Q,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        _ => null,
    };

    void ReadKey(SDL_KeyboardEvent stroke)
    {
        // Only rubbing out repeats: a held Enter must not run through screen after screen.
        if (KeyAt(stroke.scancode) is not { } key || (stroke.repeat && key != Key.Backspace))
            return;

        // A repeat is pushed as a release and a new press, so held Backspace looks like repeated
        // strokes. A first press gives only KeyDown, and the real release only KeyUp.
        if (stroke.repeat || !stroke.down)
            Push(InputEvent.KeyUp(key));
        if (stroke.down)
            Push(InputEvent.KeyDown(key));
    }

    void ReadButton(SDL_MouseButtonEvent click)
    {
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right;
        // Presses and releases are both checked, and an echo is dropped before anything is pushed.
        if (echoes.IsEcho(button, click.down, click.timestamp))
            return;

        var position = MouseAt(click.x, click.y);
        Push(click.down ? InputEvent.MouseDown(button, position) : InputEvent.MouseUp(button, position));
    }

    void ReadFinger(SDL_TouchFingerEvent touch)
    {
        // A trackpad has fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // The same ID gives the same hash, so a finger's moves and release carry the number of its
        // press.
        var finger = touch.fingerID.GetHashCode();
        // SDL gives fingers as fractions of the window: 0.5 across 1920 pixels is pixel 960.
        var position = game.Screen.FromWindow(new Vector2(touch.x, touch.y) * game.Screen.WindowPixels);
        // A cancelled touch counts as a lift, so that no finger stays down in the game.
        Push(touch.type switch
        {
            SDL_EVENT_FINGER_DOWN => InputEvent.FingerDown(finger, position),
            SDL_EVENT_FINGER_MOTION => InputEvent.FingerMoved(finger, position),
            _ => InputEvent.FingerUp(finger, position),
        });
    }

    /// <summary>
    /// SDL gives the mouse in window units, not pixels: at a density of 2, the point (100, 50) is
    /// pixel (200, 100).
    /// </summary>
    Vector2 MouseAt(float x, float y) => game.Screen.FromWindow(new Vector2(x, y) * window.PixelDensity);

    void Push(InputEvent happening) => game.Input.Push(happening);
}
