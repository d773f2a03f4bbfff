namespace Quorlix.Look;

/// <summary>The bar beside a list: it shows how much of the list is in view and where, and can be dragged.</summary>
sealed class ScrollThumb(ScrollView view, Node thumb) : Control
{
    const float ShortestThumb = 44;

    protected override bool TakesDrags => true;

    float Travel => Node.Extent.Y - thumb.Size.Y;

    protected override void AfterAnimation()
    {
        var share = Math.Min(1, view.Node.Extent.Y / view.Content.Extent.Y);
        Node.Alpha = share < 1 ? 1 : 0;
        thumb.Size = thumb.Size with { Y = Math.Max(ShortestThumb, Node.Extent.Y * share) };
        thumb.Y = (Math.Clamp(view.Progress, 0, 1) - 0.5f) * Travel;
    }

    protected override void Pressed(Vector2 point)
    {
        if (Math.Abs(Node.FromScreen(point).Y - thumb.Y) > thumb.Size.Y / 2)
            MoveTo(Node.FromScreen(point).Y);
    }

    protected override void Dragged(Vector2 from, Vector2 to) => MoveTo(thumb.Y + Node.FromScreen(to).Y - Node.FromScreen(from).Y);

    void MoveTo(float y)
    {
        if (Travel > 0)
            view.Progress = Math.Clamp(y / Travel + 0.5f, 0, 1);
    }
}
