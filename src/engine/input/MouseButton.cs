/*
 * Numbers the buttons from 0, as Input uses them for bits and ClickEchoes for array indexes.
 */
namespace Quorlix.Engine;

public enum MouseButton
{
    Left,
    Right,
}
