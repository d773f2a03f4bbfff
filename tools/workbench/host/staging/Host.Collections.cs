using Quorlix.Menus;
using Quorlix.Player;

namespace Quorlix.Workbench;

public sealed partial class Host
{
    public Host OpenCollections(Action<PlayerData>? player = null, int level = 60) => OpenFromMenu("Collections", level, player);

    public Host OpenPuzzle(int powerUp, Action<PlayerData>? player = null) => OpenCollections(player).Press($"PowerUp{powerUp}").Wait(0.6);

    public Host OpenBook(Action<PlayerData>? player = null, int level = GameTables.LevelCount) =>
        OpenFromMenu("Discoveries", level, player);

    /// <summary>Where the card that stands on a slot is seen.</summary>
    /// <exception cref="InvalidOperationException">No card stands on the slot, or more than one does.</exception>
    public Vector2 CardAt(int slot)
    {
        var cards = Get<MenuCollections>().Cards.Where(card => card.indexGrid == slot).Select(card => card.Node).ToList();
        if (cards.Count != 1)
            throw new InvalidOperationException($"Slot {slot} holds {cards.Count} cards: {string.Join(", ", cards)}");

        return cards[0].ScreenPosition;
    }

    /// <summary>Drags a card onto its neighbour once the two stand still, and lets both settle.</summary>
    /// <remarks>A swap follows the pointer in the grid's own units, so a drag on a grid that still slides in may go another way.</remarks>
    public Host SwapCards(int slot, int neighbour)
    {
        for (var (frames, last) = (0, (Vector2.NaN, Vector2.NaN)); frames < 60 && last != Both(); frames++)
        {
            last = Both();
            Step();
        }

        return Drag(CardAt(slot), CardAt(neighbour)).Wait(0.2);

        (Vector2, Vector2) Both() => (CardAt(slot), CardAt(neighbour));
    }

    /// <summary>
    /// Brings the piece of the first slot that lacks its own one step nearer, along its row and then up, and reads the grid again after
    /// each drag, until every slot holds its own piece.
    /// </summary>
    /// <exception cref="InvalidOperationException">The drags do not put the puzzle in order.</exception>
    public Host SolvePuzzle()
    {
        const int MostDrags = 200;
        var puzzle = Get<MenuCollections>().Puzzle;
        for (var drags = 0; Puzzle.Slots.FirstOrDefault(slot => puzzle.At(slot).Number != slot - 1) is > 0 and var home; drags++)
        {
            if (drags == MostDrags)
            {
                var codes = string.Join(", ", puzzle.Pieces.Select(piece => piece.Code));
                throw new InvalidOperationException($"After {MostDrags} drags the slots hold the codes {codes}");
            }

            var slot = Puzzle.Slots.Single(slot => puzzle.At(slot).Number == home - 1);
            var sideways = Math.Sign(Puzzle.Cell(home).X - Puzzle.Cell(slot).X);
            SwapCards(slot, slot + (sideways != 0 ? sideways : -Puzzle.Columns));
        }

        return this;
    }

    Host OpenFromMenu(string button, int level, Action<PlayerData>? player) =>
        StartInMenu(level, player).DismissNotices().PressWhenReady(button).Wait(1);
}
