namespace Quorlix.Look;

/// <summary>
/// The arrow keys, where a list or a path of the menus has a selection for them to move, and for Enter to press. Like the keys that
/// stand for buttons, they reach only what a press would reach: nothing behind a window or a notice.
/// </summary>
public static class ArrowKeys
{
    /// <summary>The arrow pressed in this frame, if any, as a step on the screen: x to the right and y upward.</summary>
    public static Vector2 Pressed(Input input) => new(
        (input.WasPressed(Key.Right) ? 1 : 0) - (input.WasPressed(Key.Left) ? 1 : 0),
        (input.WasPressed(Key.Up) ? 1 : 0) - (input.WasPressed(Key.Down) ? 1 : 0));

    /// <summary>Whether a press at a point of the screen would land on the node or on something inside it.</summary>
    public static bool Reach(Node node, Vector2 point)
    {
        for (var hit = Game.Current.Ui.ControlAt(point)?.Node; hit is not null; hit = hit.Parent)
        {
            if (hit == node)
                return true;
        }

        return false;
    }
}
