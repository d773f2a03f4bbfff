namespace Quorlix.Engine;

/// <summary>Hands the mouse, the fingers and the shortcut keys to the controls, all through one hit test.</summary>
public sealed class Ui
{
    /// <summary>The mouse is one more finger, with a number that no real one has.</summary>
    const int MouseFinger = int.MinValue;

    readonly Game game;
    readonly List<Press> presses = [];
    Control? hovered;

    internal Ui(Game game) => this.game = game;

    /// <summary>How many real pixels a press may slip before it becomes a drag.</summary>
    public int DragThreshold { get; set; } = 8;

    /// <summary>The field that is being typed into. The host asks the system for text while there is one.</summary>
    public TextField? Focus
    {
        get;
        set
        {
            var before = field;
            field = value;
            before?.Redraw();
            value?.Redraw();
        }
    }

    /// <summary>The left mouse button is held, and came down on a button rather than on the scene.</summary>
    public bool IsMouseOnButton => Find(MouseFinger)?.Control is Button;

    /// <summary>The foremost control at a point of the logical screen, or null.</summary>
    public Control? ControlAt(Vector2 point)
    {
        var tops = game.Layers.Tops(game.Scenes);
        for (var i = tops.Count - 1; i >= 0; i--)
        {
            if (Hit(tops[i], point) is { } control)
                return control;
        }

        return null;
    }

    internal void Dispatch()
    {
        var input = game.Input;
        var mouse = input.MousePosition;
        if (input.WasPressed(MouseButton.Left))
            Begin(MouseFinger, mouse);
        else
            Continue(MouseFinger, mouse, isOver: !input.IsHeld(MouseButton.Left));

        foreach (var touch in input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Begin(touch.Finger, touch.Position);
            else
                Continue(touch.Finger, touch.Position, touch.Phase == TouchPhase.Ended);
        }

        Hover(input.LastDevice != Device.TouchScreen && mouse.X >= 0 ? ControlAt(mouse) : null);
        if (input.Wheel != Vector2.Zero)
            Wheel(mouse, input.Wheel);

        if (Focus is { } field)
            field.Read(input);
        else if (input.WasPressed(Key.Enter) || input.WasPressed(Key.Space))
            PressShortcut(Shortcut.Main);
        else if (input.WasPressed(Key.Escape))
            PressShortcut(Shortcut.Back);
    }

    internal void CancelPresses()
    {
        while (presses.Count > 0)
            End(presses[^1], isClick: false);
    }

    static Control? Hit(Node node, Vector2 point)
    {
        if (node.Mask is not { IsRunning: true } || node.Bounds.Contains(node.FromScreen(point)))
        {
            var children = node.ChildSpan;
            for (var i = children.Length - 1; i >= 0; i--)
            {
                if (children[i] is { IsLive: true, Layer: null } child && Hit(child, point) is { } found)
                    return found;
            }
        }

        foreach (var component in node.Components)
        {
            if (component is Control { IsRunning: true } control && node.Bounds.Grown(control.Margin).Contains(node.FromScreen(point)))
                return control;
        }

        return null;
    }

    /// <summary>A control, then those of its ancestors as far as the top of its layer.</summary>
    static IEnumerable<Control> Upward(Control? control)
    {
        for (var node = control?.Node; node is not null; node = node.Layer is Canvas ? null : node.Parent)
        {
            foreach (var found in node.Components.ToArray().OfType<Control>().Where(candidate => candidate.IsRunning))
                yield return found;
        }
    }

    Press? Find(int finger)
    {
        foreach (var press in presses)
        {
            if (press.Finger == finger)
                return press;
        }

        return null;
    }

    void Begin(int finger, Vector2 point)
    {
        var control = ControlAt(point);
        if (Focus != control)
            Focus = null;
        if (control is null)
            return;

        presses.Add(new Press(finger, control, Upward(control).FirstOrDefault(candidate => candidate.TakesDrags)) { Point = point });
        control.Pressed(point);
    }

    void Continue(int finger, Vector2 point, bool isOver)
    {
        if (Find(finger) is not { } press)
            return;

        var slip = Vector2.Distance(press.Point, point) * game.Screen.PixelScale;
        if (press.Dragger is { IsRunning: true } dragger && slip > (press.IsDrag ? 0 : DragThreshold))
        {
            if (!press.IsDrag && dragger != press.Control)
                press.Control.Released();

            dragger.Dragged(press.Point, point);
            (press.IsDrag, press.Point) = (true, point);
        }

        if (isOver)
            End(press, isClick: !press.IsDrag && ControlAt(point) == press.Control);
    }

    void End(Press press, bool isClick)
    {
        presses.Remove(press);
        if (!press.IsDrag || press.Dragger == press.Control)
            press.Control.Released();

        if (press.IsDrag)
            press.Dragger!.DragEnded();
        else if (isClick)
            press.Control.Clicked();
    }

    void Hover(Control? control)
    {
        if (control == hovered)
            return;

        hovered?.HoverChanged(false);
        hovered = control;
        hovered?.HoverChanged(true);
    }

    void Wheel(Vector2 point, Vector2 notches)
    {
        // Not the hovered control: there is none from a touch of the screen until the next click.
        foreach (var control in Upward(ControlAt(point)))
        {
            if (control.Wheeled(notches))
                return;
        }
    }

    /// <summary>Clicks the foremost button with this shortcut that a click on its middle would reach.</summary>
    void PressShortcut(Shortcut shortcut)
    {
        var backToFront = game.Layers.Tops(game.Scenes).ToArray().SelectMany(top => top.All<Button>(shownOnly: true));
        backToFront.LastOrDefault(button => button.Shortcut.HasFlag(shortcut) && Reaches(button, button.Node.ScreenPosition))?.Clicked();

        bool Reaches(Button button, Vector2 point) => new Box(Vector2.Zero, game.Screen.Size).Contains(point) && ControlAt(point) == button;
    }

    sealed record Press(int Finger, Control Control, Control? Dragger)
    {
        public Vector2 Point { get; set; }

        public bool IsDrag { get; set; }
    }
}
