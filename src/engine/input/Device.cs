/*
 * Tells key, mouse and finger presses apart; Keyboard, being zero, stands until the first press.
 */
namespace Quorlix.Engine;

public enum Device
{
    Keyboard,
    Mouse,
    TouchScreen,
}
