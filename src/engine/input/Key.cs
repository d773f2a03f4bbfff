namespace Quorlix.Engine;

/// <summary>The keys that the game listens to. Letters are named by their place on QWERTY, whatever is printed on them.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    S,
    Q,
    E,
    Enter,
    Space,
    Escape,
    Backspace,
}
