namespace Quorlix.Menus;

/// <summary>One of the twelve cards of the page: which slot it stands on, and the face that the slot gives it.</summary>
/// <param name="cardNumber">Its home slot.</param>
/// <param name="cell">From one slot to the next, in its parent's units.</param>
public abstract class PuzzleCard(MenuCollections menu, int cardNumber, Vector2 cell, CardView view) : Component
{
    const float GlideSeconds = 0.15f;

    public MenuCollections menuControl => menu;

    public CardView View => view;

    public CardTap Tap => Node.Get<CardTap>();

    public CardDrag Drag => Node.Get<CardDrag>();

    /// <summary>The slot that it stands on, or is leaving.</summary>
    public int indexGrid { get; private set; }

    public bool IsGliding { get; private set; }

    public PuzzlePiece Piece => menu.Puzzle.At(indexGrid);

    /// <summary>Reads its face from the save.</summary>
    public void SetTextures() => view.Show(Piece, Mastery.All[menu.currentBonus].Painting);

    /// <summary>Goes back to its home slot, and takes the face of what lies there.</summary>
    public void ResetPreAnim()
    {
        (indexGrid, IsGliding) = (cardNumber, false);
        Node.Position = Puzzle.Cell(indexGrid) * cell;
        SetTextures();
    }

    public void Lock() => Tap.IsEnabled = Drag.IsEnabled = false;

    /// <summary>Draws it over the other cards.</summary>
    public virtual void Raise() => Node.BringToFront();

    public void Move(int slot) => Start(Glide(slot));

    protected override void Shown()
    {
        view.Tidy();
        ResetPreAnim();
        Lock();
    }

    IEnumerable<Wait> Glide(int slot)
    {
        IsGliding = true;
        var (from, to) = (Node.Position, Puzzle.Cell(slot) * cell);
        yield return Wait.Tween(GlideSeconds, share => Node.Position = Vector2.Lerp(from, to, share));
        (Node.Position, indexGrid, IsGliding) = (to, slot, false);
    }
}
