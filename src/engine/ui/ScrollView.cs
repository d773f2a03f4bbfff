namespace Quorlix.Engine;

/// <summary>
/// Moves a child that is taller than its own rectangle, by drag and by wheel. The child's position is the whole state: code may put it
/// anywhere, and only the player is kept within the limits. Add a <see cref="Mask"/> to cut off what lies outside.
/// </summary>
public sealed class ScrollView(Node content) : Control
{
    const float PixelsPerNotch = 130;

    /// <summary>How quickly a glide dies away: it covers its speed divided by this.</summary>
    const float Friction = 7;
    const float SlowestGlide = 4;

    float speed;
    float draggedThisFrame;
    bool isDragged;

    public Node Content => content;

    /// <summary>From 0, with the content's bottom in view, to 1 with its top.</summary>
    public float Progress
    {
        get => Limit > 0 ? 0.5f - content.Y / (2 * Limit) : 0;
        set
        {
            Stop();
            content.Y = (0.5f - value) * 2 * Limit;
        }
    }

    protected internal override bool TakesDrags => true;

    /// <summary>How far the content's centre may stand from the view's.</summary>
    float Limit => Math.Max(0, (content.Extent.Y * content.Scale.Y - Node.Extent.Y) / 2);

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
        var distance = Node.FromScreen(to).Y - Node.FromScreen(from).Y;
        isDragged = true;
        draggedThisFrame += distance;
        Move(distance);
    }

    protected internal override void DragEnded() => isDragged = false;

    protected internal override bool Wheeled(Vector2 notches)
    {
        speed -= notches.Y * PixelsPerNotch * Friction;
        return true;
    }

    void Move(float distance) => content.Y = Math.Clamp(content.Y + distance, -Limit, Limit);
}
