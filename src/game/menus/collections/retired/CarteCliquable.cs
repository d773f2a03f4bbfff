namespace Quorlix.Menus;

/// <summary>The tap that turns a <see cref="CardScript"/>, in silence and for no coin.</summary>
sealed class CarteCliquable(PuzzleCard card) : CardTap(card);
