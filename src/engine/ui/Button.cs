namespace Quorlix.Engine;

/// <summary>Calls its action when clicked. It has no look of its own: a view follows <see cref="LookChanged"/>.</summary>
public sealed class Button(Action? action = null, Shortcut shortcut = Shortcut.None) : Control
{
    bool isHovered;
    bool isPressed;

    /// <summary>Also raised each time the button is shown.</summary>
    public event Action<ButtonLook>? LookChanged;

    public Action? Action { get; set; } = action;

    public Shortcut Shortcut { get; set; } = shortcut;

    /// <summary>A button that is not interactable does nothing, but still covers what is behind it.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            UpdateLook();
        }
    } = true;

    public ButtonLook Look { get; private set; }

    protected override void Shown()
    {
        isHovered = isPressed = false;
        UpdateLook(announce: true);
    }

    protected internal override void HoverChanged(bool isHovered)
    {
        this.isHovered = isHovered;
        UpdateLook();
    }

    protected internal override void Pressed(Vector2 point)
    {
        isPressed = true;
        UpdateLook();
    }

    protected internal override void Released()
    {
        isPressed = false;
        UpdateLook();
    }

    protected internal override void Clicked()
    {
        if (IsInteractable)
            Action?.Invoke();
    }

    void UpdateLook(bool announce = false)
    {
        var before = Look;
        Look = !IsInteractable ? ButtonLook.Disabled : isPressed ? ButtonLook.Pressed : isHovered ? ButtonLook.Hovered : ButtonLook.Normal;
        if (announce || Look != before)
            LookChanged?.Invoke(Look);
    }
}

public enum ButtonLook
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
