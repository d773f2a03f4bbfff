using Quorlix.Player;

namespace Quorlix.Menus;

/// <summary>An entry of <see cref="PlayerData.cardsInfo"/>, which packs a piece's number, its kind and which way up it lies.</summary>
public readonly record struct PuzzlePiece(int Code)
{
    const int CodesPerKind = 20;

    /// <summary>Its place in the picture, from 0.</summary>
    public int Number => Code % CodesPerKind;

    /// <summary>The <see cref="CardKind"/> that reveals it.</summary>
    public int Kind => Code % GameTables.CardTurned / CodesPerKind;

    public bool IsRevealed => Code >= GameTables.CardTurned;

    /// <summary>What turning it over pays.</summary>
    public int Coins => Kind + 1;
}
