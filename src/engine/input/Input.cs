using System.Runtime.InteropServices;

namespace Quorlix.Engine;

/// <summary>Keys, mouse and fingers as they stand in this frame. However short a press is, one frame sees it held.</summary>
public sealed class Input
{
    readonly Queue<InputEvent> queue = new();
    readonly List<Touch> touches = [];
    Switches keys;
    Switches buttons;

    /// <summary>While this is off, only the first finger down is seen.</summary>
    public bool IsMultiTouchOn { get; set; } = true;

    /// <summary>What the player last pressed something with.</summary>
    public Device LastDevice { get; private set; }

    /// <summary>Real fingers, in the order in which they came down.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public Vector2 MousePosition { get; private set; } = new(-1, -1);

    public Vector2 Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Where the left mouse button or a finger came down in this frame, whatever lies there.</summary>
    public Vector2? Tap { get; private set; }

    public void Push(InputEvent happening) => queue.Enqueue(happening);

    public bool IsHeld(Key key) => keys.IsHeld((int)key);

    public bool WasPressed(Key key) => keys.WasPressed((int)key);

    public bool IsHeld(MouseButton button) => buttons.IsHeld((int)button);

    public bool WasPressed(MouseButton button) => buttons.WasPressed((int)button);

    internal void ReleaseAll()
    {
        queue.Clear();
        touches.Clear();
        keys = buttons = default;
    }

    internal void BeginFrame()
    {
        keys.BeginFrame();
        buttons.BeginFrame();
        (Wheel, Typed, Tap) = (Vector2.Zero, "", null);
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Held };

        while (queue.TryPeek(out var next) && !WouldHideAChange(next))
            Apply(queue.Dequeue());
    }

    /// <summary>An event that would undo, or move, a press or release of this same frame waits for the next one.</summary>
    bool WouldHideAChange(InputEvent next) => next.Kind switch
    {
        InputKind.KeyDown or InputKind.KeyUp => keys.HasChanged(next.Code),
        InputKind.MouseDown or InputKind.MouseUp => buttons.HasChanged(next.Code),
        InputKind.MouseMoved => buttons.HasChanged((int)MouseButton.Left),
        InputKind.FingerDown or InputKind.FingerMoved or InputKind.FingerUp =>
            IndexOf(next.Code) is >= 0 and var index && touches[index].Phase != TouchPhase.Held,
        _ => false,
    };

    void Apply(InputEvent happening)
    {
        var (code, position) = (happening.Code, happening.Position);
        switch (happening.Kind)
        {
            case InputKind.KeyDown:
                keys.Set(code, true);
                LastDevice = Device.Keyboard;
                break;
            case InputKind.KeyUp:
                keys.Set(code, false);
                break;
            case InputKind.Typed:
                Typed += (char)code;
                break;
            case InputKind.MouseMoved:
                MousePosition = position;
                break;
            case InputKind.MouseDown:
                buttons.Set(code, true);
                (MousePosition, LastDevice) = (position, Device.Mouse);
                Tap = code == (int)MouseButton.Left ? position : Tap;
                break;
            case InputKind.MouseUp:
                buttons.Set(code, false);
                MousePosition = position;
                break;
            case InputKind.Wheel:
                Wheel += position;
                break;
            case InputKind.FingerDown when IndexOf(code) < 0 && (IsMultiTouchOn || touches.Count == 0):
                touches.Add(new Touch(code, position, TouchPhase.Began));
                (Tap, LastDevice) = (position, Device.TouchScreen);
                break;
            case InputKind.FingerMoved or InputKind.FingerUp when IndexOf(code) is >= 0 and var index:
                touches[index] = new Touch(code, position, happening.Kind == InputKind.FingerUp ? TouchPhase.Ended : TouchPhase.Held);
                break;
        }
    }

    int IndexOf(int finger)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger == finger)
                return i;
        }

        return -1;
    }

    /// <summary>Up to 32 keys or buttons, now and a frame ago.</summary>
    struct Switches
    {
        int held;
        int heldBefore;

        public readonly bool IsHeld(int index) => (held >> index & 1) != 0;

        public readonly bool HasChanged(int index) => ((held ^ heldBefore) >> index & 1) != 0;

        public readonly bool WasPressed(int index) => IsHeld(index) && HasChanged(index);

        public void Set(int index, bool isHeld) => held = isHeld ? held | 1 << index : held & ~(1 << index);

        public void BeginFrame() => heldBefore = held;
    }
}
