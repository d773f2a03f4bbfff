using Quorlix.Player;

namespace Quorlix.Menus;

/// <summary>The saved side of one power-up's puzzle: what lies on each slot, and the cards that wait to be turned.</summary>
/// <param name="Index">The power-up's row in the masteries.</param>
public readonly record struct Puzzle(PlayerData Data, int Index)
{
    public const int Columns = 4, Rows = 3;

    /// <summary>Slots count from 1, in reading order.</summary>
    public static IEnumerable<int> Slots => Enumerable.Range(1, GameTables.PuzzleSlots);

    public PowerUp PowerUp => GameTables.PowerUpsInUnlockOrder[Index];

    public bool IsMastered => Data.maitriseBonus[Index];

    public int Stock => Enumerable.Range(0, GameTables.CardKindCount).Sum(StockOf);

    public IEnumerable<PuzzlePiece> Pieces => Slots.Select(At);

    /// <summary>Every piece is face up on its own slot.</summary>
    public bool IsSolved => Pieces.Index().All(slot => slot.Item.IsRevealed && slot.Item.Number == slot.Index);

    public PuzzlePiece At(int slot) => new(Data.cardsInfo[Index, slot - 1]);

    public int StockOf(int kind) => Data.stockCards[Index, kind];

    /// <summary>The hidden pieces of a kind that no card has been drawn for yet.</summary>
    public int CalculNbCartesRestantes(int kind) =>
        Math.Max(0, Pieces.Count(piece => !piece.IsRevealed && piece.Kind == kind) - StockOf(kind));

    public bool CanReveal(int slot) => At(slot) is { IsRevealed: false } piece && StockOf(piece.Kind) > 0;

    public void Reveal(int slot)
    {
        Data.stockCards[Index, At(slot).Kind]--;
        Data.cardsInfo[Index, slot - 1] += GameTables.CardTurned;
    }

    public void Swap(int slot, int other) =>
        (Data.cardsInfo[Index, slot - 1], Data.cardsInfo[Index, other - 1]) = (At(other).Code, At(slot).Code);

    /// <summary>The slot next to this one, or null at the edge of the grid.</summary>
    public static int? Neighbour(int slot, Slide way) => (way, Row: (slot - 1) / Columns, Column: (slot - 1) % Columns) switch
    {
        (Slide.Right, _, < Columns - 1) => slot + 1,
        (Slide.Left, _, > 0) => slot - 1,
        (Slide.Up, > 0, _) => slot - Columns,
        (Slide.Down, < Rows - 1, _) => slot + Columns,
        _ => null,
    };

    /// <summary>Where a slot lies from the middle of the grid, in cells.</summary>
    public static Vector2 Cell(int slot) => new((slot - 1) % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - (slot - 1) / Columns);
}

/// <summary>The ways a card can be pushed, in the order that settles a tie.</summary>
public enum Slide
{
    Right,
    Left,
    Up,
    Down,
}
