namespace Quorlix.Menus;

/// <summary>A card on the page's canvas, which shows the coins that it pays.</summary>
public sealed class CardScriptV2(MenuCollections menu, int slot) : PuzzleCard(menu, slot, CardView.Cell, new CardView(slot, pays: true))
{
    public static Node Build(MenuCollections menu, int slot)
    {
        var card = new CardScriptV2(menu, slot);
        return new Node($"Card{slot}", card, new CarteCliquableV2(card), new CarteDragableV2(card), card.View.Node)
            .Sized(CardArt.Size.X, CardArt.Size.Y);
    }
}
