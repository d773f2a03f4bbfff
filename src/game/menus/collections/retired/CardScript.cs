namespace Quorlix.Menus;

/// <summary>The first card of the puzzles: it is laid out in world units, and shows no coins.</summary>
public sealed class CardScript(MenuCollections menu, int slot) : PuzzleCard(menu, slot, Cell, new CardView(slot, pays: false))
{
    public static readonly Vector2 Cell = new(1.2f, 1.73f);

    /// <summary>The card, inside a node that takes the page's pixels to world units.</summary>
    public static Node Build(MenuCollections menu, int slot)
    {
        var card = new CardScript(menu, slot);
        var size = CardArt.Size / Camera.PixelsPerUnit;
        return new Node("Units",
            new Node($"Card{slot}", card, new CarteCliquable(card), new CarteDragable(card), Node.InPixels("Pixels", card.View.Node))
                .Sized(size.X, size.Y)).Scaled(Camera.PixelsPerUnit);
    }

    public override void Raise() => Node.Parent!.BringToFront();
}
