namespace Quorlix.Engine;

/// <summary>
/// Moves a child that is larger than its own rectangle, by drag and by wheel. The child's position is the whole state: code may put it
/// anywhere, and only the player is kept within the limits. Add a <see cref="Mask"/> to cut off what lies outside.
/// </summary>
public sealed class ScrollView(Node content, ScrollAxis axis = ScrollAxis.Vertical) : Control
{
    const float PixelsPerNotch = 130;

    /// <summary>How quickly a glide dies away: it covers its speed divided by this.</summary>
    const float Friction = 7;
    const float SlowestGlide = 4;

    readonly Vector2 direction = axis == ScrollAxis.Vertical ? Vector2.UnitY : Vector2.UnitX;
    float speed;
    float draggedThisFrame;
    bool isDragged;

    public Node Content => content;

    /// <summary>From 0, with the content's bottom or left end in view, to 1 with its top or right end.</summary>
    public float Progress
    {
        get => Limit > 0 ? 0.5f - Offset / (2 * Limit) : 0;
        set
        {
            Stop();
            Offset = (0.5f - value) * 2 * Limit;
        }
    }

    protected internal override bool TakesDrags => true;

    /// <summary>How far the content's centre may stand from the view's.</summary>
    float Limit => Math.Max(0, Vector2.Dot(content.Extent * content.Scale - Node.Extent, direction) / 2);

    float Offset
    {
        get => Vector2.Dot(content.Position, direction);
        set => content.Position += direction * (value - Offset);
    }

    /// <summary>Ends a glide.</summary>
    public void Stop() => speed = 0;

    protected override void Hidden()
    {
        Stop();
        isDragged = false;
    }

    protected override void Frame()
    {
        if (isDragged)
        {
            // Smoothed, since a mouse does not report in step with the frames.
            speed = float.Lerp(speed, draggedThisFrame / Time.RealDelta, 0.5f);
            draggedThisFrame = 0;
        }
        else if (Math.Abs(speed) > SlowestGlide)
        {
            var remaining = MathF.Exp(-Friction * Time.RealDelta);
            Move(speed * (1 - remaining) / Friction);
            speed *= remaining;
        }
    }

    protected internal override void Pressed(Vector2 point) => Stop();

    protected internal override void Dragged(Vector2 from, Vector2 to)
    {
        var distance = Vector2.Dot(Node.FromScreen(to) - Node.FromScreen(from), direction);
        isDragged = true;
        draggedThisFrame += distance;
        Move(distance);
    }

    protected internal override void DragEnded() => isDragged = false;

    protected internal override bool Wheeled(Vector2 notches)
    {
        var forward = axis == ScrollAxis.Vertical ? notches.Y : notches.X - notches.Y;
        speed -= forward * PixelsPerNotch * Friction;
        return true;
    }

    void Move(float distance) => Offset = Math.Clamp(Offset + distance, -Limit, Limit);
}

public enum ScrollAxis
{
    Vertical,
    Horizontal,
}
