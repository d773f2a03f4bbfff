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
    public Vector2 CardAt(int slot) => Get<MenuCollections>().Cards.Single(card => card.indexGrid == slot).Node.ScreenPosition;

    /// <summary>Drags a card onto its neighbour, and lets both settle.</summary>
    public Host SwapCards(int slot, int neighbour) => Drag(CardAt(slot), CardAt(neighbour)).Wait(0.2);

    /// <summary>Drags each piece in turn along its row, then up to its own.</summary>
    public Host SolvePuzzle()
    {
        var puzzle = Get<MenuCollections>().Puzzle;
        foreach (var home in Puzzle.Slots)
        {
            for (var slot = Puzzle.Slots.Single(slot => puzzle.At(slot).Number == home - 1); slot != home;)
            {
                var sideways = Math.Sign(Puzzle.Cell(home).X - Puzzle.Cell(slot).X);
                SwapCards(slot, slot += sideways != 0 ? sideways : -Puzzle.Columns);
            }
        }

        return this;
    }

    Host OpenFromMenu(string button, int level, Action<PlayerData>? player) =>
        StartInMenu(level, player).DismissNotices().PressWhenReady(button).Wait(1);
}
