namespace Quorlix.Workbench;

public sealed partial class Host
{
    /// <summary>Whether a click on the middle of a node would reach a control on or under it that takes it.</summary>
    public bool CanPress(string path) =>
        Game.Scenes.Find(path) is { } node
        && ControlOn(node) is { } control and not Button { IsInteractable: false }
        && IsUnder(control, node);

    /// <summary>Clicks the middle of a node.</summary>
    /// <exception cref="InvalidOperationException">The node is not shown, or the click would land on something else.</exception>
    public Host Press(string path)
    {
        var node = Node(path);
        var control = ControlOn(node);
        return control is not null && IsUnder(control, node)
            ? Click(node.ScreenPosition)
            : throw new InvalidOperationException($"A click on \"{node}\" lands on {control?.Node.ToString() ?? "nothing"}.");
    }

    /// <summary>Waits until a node can be pressed, as a player does while a window comes in, and presses it.</summary>
    public Host PressWhenReady(string path, double mostSeconds = 60)
    {
        WaitUntil(() => CanPress(path), mostSeconds, $"able to press \"{path}\"");

        // A button that is still flying in would be gone from under the pointer by the time of the release.
        for (var (frames, last) = (0, Vector2.NaN); frames < 60 && !(Vector2.Distance(last, Node(path).ScreenPosition) < 4); frames++)
        {
            last = Node(path).ScreenPosition;
            Step();
        }

        return Press(path);
    }

    /// <summary>Clicks a point of the logical screen, whatever is there. It takes two frames; the click acts in the second.</summary>
    public Host Click(Vector2 point, MouseButton button = MouseButton.Left) =>
        Do(InputEvent.MouseDown(button, point)).Do(InputEvent.MouseUp(button, point));

    public Host Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Do(InputEvent.MouseDown(MouseButton.Left, from));
        for (var i = 1; i <= frames; i++)
            Do(InputEvent.MouseMoved(Vector2.Lerp(from, to, (float)i / frames)));
        return Do(InputEvent.MouseUp(MouseButton.Left, to));
    }

    /// <summary>Turns the wheel over a point, away from the player for a positive number of notches.</summary>
    public Host Wheel(Vector2 point, float notches) => Push(InputEvent.MouseMoved(point)).Do(InputEvent.Wheel(new(0, notches)));

    /// <summary>Puts a key down, without playing a frame.</summary>
    public Host Hold(Key key) => Push(InputEvent.KeyDown(key));

    /// <summary>Lets a key up, without playing a frame.</summary>
    public Host Release(Key key) => Push(InputEvent.KeyUp(key));

    /// <summary>Presses a key and lets it go. It takes two frames; the press acts in the first.</summary>
    public Host Press(Key key) => Hold(key).Step().Release(key).Step();

    public Host Type(string text)
    {
        foreach (var character in text)
            Push(InputEvent.Typed(character));
        return Step();
    }

    /// <summary>Queues an event for the next frame.</summary>
    public Host Push(InputEvent happening)
    {
        game.Input.Push(happening);
        return this;
    }

    /// <summary>Queues an event and plays the frame that sees it.</summary>
    public Host Do(InputEvent happening) => Push(happening).Step();

    static bool IsUnder(Control control, Node node) => node.All<Control>().Contains(control);

    Control? ControlOn(Node node) =>
        new Box(Vector2.Zero, game.Screen.Size).Contains(node.ScreenPosition) ? Game.Ui.ControlAt(node.ScreenPosition) : null;
}
