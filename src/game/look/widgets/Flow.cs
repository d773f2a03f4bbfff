namespace Quorlix.Look;

/// <summary>Sets its node's children out in centred lines. It does so only when asked, and so never fights their animations.</summary>
public sealed class Flow(int columns, float gap) : Component
{
    /// <summary>Places the children and gives the node their size. Hidden ones keep their room only if asked to.</summary>
    public void Arrange(bool withHidden = false)
    {
        var lines = Node.Children.Where(child => withHidden || child.IsShown).Chunk(columns).ToArray();
        Node.Size = lines.Length == 0 ? Vector2.Zero : new(lines.Max(WidthOf), lines.Sum(HeightOf) + gap * (lines.Length - 1));

        var top = Node.Size.Y / 2;
        foreach (var line in lines)
        {
            var (left, height) = (-WidthOf(line) / 2, HeightOf(line));
            foreach (var item in line)
            {
                var width = RoomOf(item).X;
                item.At(Anchors.Centre, left + width / 2, top - height / 2);
                left += width + gap;
            }

            top -= height + gap;
        }
    }

    static Vector2 RoomOf(Node item) => item.Size * Vector2.Abs(item.Scale);

    static float HeightOf(Node[] line) => line.Max(item => RoomOf(item).Y);

    float WidthOf(Node[] line) => line.Sum(item => RoomOf(item).X) + gap * (line.Length - 1);
}
