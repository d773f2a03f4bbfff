namespace Quorlix.Level;

/// <summary>A column of the first HUD: a cell for each phase, which fills with a colour between those of its two ends.</summary>
sealed class CellColumn
{
    public const float Width = 600, Height = 720;

    const float FillSeconds = 1;

    static readonly Color emptyColor = new(1, 1, 1, 137 / 255f);

    readonly Node[] cells;

    /// <summary>Stands for the part of a cell that is not filled yet.</summary>
    readonly Node spare = new Node("Spare", new Panel(emptyColor)).Hidden();

    readonly Color initColor, finalColor;
    readonly float x, cellHeight;

    public CellColumn(string name, int count, float x, Color initColor, Color finalColor)
    {
        (this.x, cellHeight, this.initColor, this.finalColor) = (x, Height / count, initColor, finalColor);
        cells = [.. Enumerable.Range(0, count).Select(index => Span(new Node($"Panel{index + 1}", new Panel(emptyColor)), index, 0, 1))];
        Node = new Node(name, [.. cells, spare]);
    }

    public Node Node { get; }

    /// <summary>The height of the middle of a cell, counted from 1.</summary>
    public float MiddleOf(int cell) => (cell - 0.5f) * cellHeight - Height / 2;

    public void Empty(int count)
    {
        foreach (var cell in cells.Take(count))
            cell.Get<Panel>().Color = emptyColor;
    }

    /// <summary>Fills a cell, counted from 0, from its foot.</summary>
    public IEnumerable<Wait> Fill(int index)
    {
        spare.Show();
        yield return Wait.Tween(FillSeconds, share =>
        {
            Span(cells[index], index, 0, share).Get<Panel>().Color = Color.Lerp(ColorOf(Math.Max(0, index - 1)), ColorOf(index), share);
            Span(spare, index, share, 1);
        });
        spare.Hide();
    }

    Color ColorOf(int index) => Color.Lerp(initColor, finalColor, index / Math.Max(1f, cells.Length - 1));

    Node Span(Node panel, int index, float from, float to) =>
        panel.Sized(Width, (to - from) * cellHeight).At(x, (index + (from + to) / 2) * cellHeight - Height / 2);
}
