/*
 * Shows one puzzle's progress on a button of the main view. The constructor builds the nodes once
 * and keeps those that change; MenuCollections then refreshes them through ShowPieces and
 * ShowStock, and calls Receive when a draw lands. The frame stores no counts of its own: the
 * numbers it shows come in as arguments.
 */
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Menus;

/// <summary>The button of one power-up: its painting in small, under the cards that are still to be turned.</summary>
sealed class PaintingFrame
{
    const float PaintingY = 42;

    static readonly Vector2 Cell = new(35, 50.4f);

    readonly Node[] covers;
    readonly Node frame, shine, counter, badge;
    readonly Particles burst = Effects.Fanfare.Create();

    public PaintingFrame(int index, Action pressed)
    {
        // Cover i lies over slot i + 1, so a piece's Number, which counts from 0, indexes this
        // array directly. Slot 1 is at (-1.5, 1) cells, or (-52.5, 50.4).
        covers =
            [.. Puzzle.Slots.Select(slot => CardArt.Card(CardKind.Stars, Cell.Y + 1).At(Puzzle.Cell(slot) * Cell).Tinted(Palette.Mist))];
        var look = new Node($"PowerUp{index}",
            new Node("Shine", Widgets.Sunburst(330)).At(0, PaintingY).Hidden().As(out shine),
            new Node("Ground", new Panel(Palette.Ink)).Sized(146, 158).At(0, PaintingY),
            Widgets.Image(Mastery.All[index].Painting).Sized(Cell.X * Puzzle.Columns, Cell.Y * Puzzle.Rows).At(0, PaintingY).Add(covers),
            Widgets.Image("collections/frames#small").As(out frame),
            Widgets.Icon(GameTables.PowerUpsInUnlockOrder[index].Picture, 62).At(0, -66),
            Widgets.Text(Mastery.All[index].Title, TextStyles.Number with { Size = 21, SmallestShare = 0.7f }, 142, 30).At(0, -123),
            Widgets.Badge("", Surfaces.BadgeAzure, 76).Named("Pieces").At(0, -168).Hidden().As(out counter),
            Widgets.Badge("").Named("Stock").At(68, 116).Add(Motions.PopIn()).Hidden().As(out badge),
            new Node("Burst", burst).At(0, PaintingY)).Sized(172, 300);

        // It swings about its hook, not about its middle.
        const float Hook = 176;
        // The inner offset cancels the outer one, so the button stays centred on Node while the
        // rocking turns it about a point 176 above.
        Node = new Node("Place",
            new Node("Hook", Widgets.Pressable(look, pressed).At(0, -Hook), Motions.Rock(1, 3.6f, index * 0.37f)).At(0, Hook));
    }

    public Node Node { get; }

    public void ShowStock(int cards)
    {
        badge.IsShown = cards > 0;
        badge.SetText($"{cards}");
    }

    /// <summary>Cards have landed here.</summary>
    public void Receive(int stock)
    {
        // Hidden first, so that a badge already up appears anew with the new number.
        badge.Hide();
        ShowStock(stock);
        burst.Play();
        Node.Punch(0.12f);
    }

    public void ShowPieces(Puzzle puzzle)
    {
        foreach (var piece in puzzle.Pieces)
        {
            // Goes by the piece's place in the picture, not by the slot it lies on, so a revealed
            // but misplaced piece uncovers its own part of the painting.
            covers[piece.Number].IsShown = !piece.IsRevealed && !puzzle.IsMastered;
            covers[piece.Number].SetIcon(CardArt.Back(piece.Kind));
        }

        var revealed = puzzle.Pieces.Count(piece => piece.IsRevealed);
        counter.IsShown = revealed > 0 && !puzzle.IsMastered;
        counter.SetText($"{revealed}");
        shine.IsShown = puzzle.IsMastered;
        frame.SetIcon(puzzle.IsMastered ? "collections/frames#small-gold" : "collections/frames#small");
    }
}
