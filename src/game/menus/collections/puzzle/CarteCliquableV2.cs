using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The tap that turns a card and takes its coins.</summary>
sealed class CarteCliquableV2(PuzzleCard card) : CardTap(card)
{
    protected override void Reward(PuzzlePiece piece)
    {
        SfxController.control.Play(Sounds.Collections.CardTurned);
        Card.Raise();
        Card.View.Pay(piece);

        // The counter comes in with the old balance, and then shows the gain.
        CompteurJetons.control.GainCoinCollection();
        PlayDataSP.control.coins += piece.Coins;
    }
}
