namespace Quorlix.Menus;

/// <summary>The drag of a <see cref="CardScript"/>, which pushes it through the first of its edges that the pointer is beyond.</summary>
sealed class CarteDragable(PuzzleCard card) : CardDrag(card)
{
    protected override Slide? Push(Vector2 point, IEnumerable<Slide> open)
    {
        var inCells = (point - Node.Position) / CardScript.Cell;
        return open.Where(way => Along(inCells, way) > 0.5f).Cast<Slide?>().FirstOrDefault();
    }
}
