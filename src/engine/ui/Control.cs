namespace Quorlix.Engine;

/// <summary>Takes the presses that fall in its node's rectangle, seen or not. Points are on the logical screen.</summary>
public abstract class Control : Component
{
    /// <summary>How far beyond the rectangle a press still counts.</summary>
    public float Margin { get; set; }

    /// <summary>A drag that starts on a control without this goes to the nearest ancestor that has it, and is then no click.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void HoverChanged(bool isHovered)
    {
    }

    protected internal virtual void Pressed(Vector2 point)
    {
    }

    /// <summary>The press is over, as a click or not.</summary>
    protected internal virtual void Released()
    {
    }

    /// <summary>Pressed and released inside, without a drag.</summary>
    protected internal virtual void Clicked()
    {
    }

    protected internal virtual void Dragged(Vector2 from, Vector2 to)
    {
    }

    protected internal virtual void DragEnded()
    {
    }

    /// <summary>Says whether the wheel was used; if not, the ancestors are asked.</summary>
    protected internal virtual bool Wheeled(Vector2 notches) => false;
}
