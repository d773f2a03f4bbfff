using Quorlix.Player;

namespace Quorlix.Menus;

/// <summary>Turns a hidden card over, for one card of its kind from the stock.</summary>
public abstract class CardTap(PuzzleCard card) : Control
{
    protected PuzzleCard Card => card;

    /// <summary>What goes with the turning of a piece. The save follows.</summary>
    protected virtual void Reward(PuzzlePiece piece)
    {
    }

    protected override void Clicked()
    {
        var puzzle = card.menuControl.Puzzle;
        if (!puzzle.CanReveal(card.indexGrid))
            return;

        Reward(card.Piece);
        puzzle.Reveal(card.indexGrid);
        PlayDataSP.control.Save();
        card.View.Play(CardView.Turn);
        card.After(CardView.HalfTurnSeconds, card.SetTextures);
        card.menuControl.CardRevealed();
    }
}
