/*
 * Packs each kind of happening into the same three values, through one factory method per kind,
 * since the constructor is private. A host pushes the results into Input, which queues them and
 * applies them in order at the start of a frame. There the kind decides how the code and the
 * position are read.
 */
namespace Quorlix.Engine;

/// <summary>Something that the player did, as a host reports it. Positions are on the logical screen.</summary>
public readonly record struct InputEvent
{
    InputEvent(InputKind kind, int code = 0, Vector2 position = default) => (Kind, Code, Position) = (kind, code, position);

    internal InputKind Kind { get; }

    /// <summary>
    /// The number of the key, button or finger, or the typed UTF-16 unit; 0 for mouse moves and the
    /// wheel.
    /// </summary>
    internal int Code { get; }

    /// <summary>
    /// For the wheel this is an amount that Input adds up, not a place.
    /// </summary>
    internal Vector2 Position { get; }

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, (int)key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, (int)key);

    public static InputEvent Typed(char character) => new(InputKind.Typed, character);

    public static InputEvent MouseMoved(Vector2 position) => new(InputKind.MouseMoved, position: position);

    public static InputEvent MouseDown(MouseButton button, Vector2 position) => new(InputKind.MouseDown, (int)button, position);

    public static InputEvent MouseUp(MouseButton button, Vector2 position) => new(InputKind.MouseUp, (int)button, position);

    /// <summary>Notches to the right and away from the player.</summary>
    public static InputEvent Wheel(Vector2 notches) => new(InputKind.Wheel, position: notches);

    public static InputEvent FingerDown(int finger, Vector2 position) => new(InputKind.FingerDown, finger, position);

    public static InputEvent FingerMoved(int finger, Vector2 position) => new(InputKind.FingerMoved, finger, position);

    public static InputEvent FingerUp(int finger, Vector2 position) => new(InputKind.FingerUp, finger, position);
}

/// <summary>
/// A new kind needs its own case in Input.Apply, which passes over kinds it does not list.
/// </summary>
enum InputKind
{
    KeyDown,
    KeyUp,
    Typed,
    MouseMoved,
    MouseDown,
    MouseUp,
    Wheel,
    FingerDown,
    FingerMoved,
    FingerUp,
}
