using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>Swaps a card with the neighbour that it is pushed towards, once for each gesture.</summary>
public abstract class CardDrag(PuzzleCard card) : Control
{
    /// <summary>This gesture has made no swap yet.</summary>
    bool dragActive;

    protected PuzzleCard Card => card;

    protected override bool TakesDrags => true;

    /// <summary>Which of the open ways a pointer pushes the card, if any. The point is in the parent's units.</summary>
    protected abstract Slide? Push(Vector2 point, IEnumerable<Slide> open);

    /// <summary>How far an offset goes one way.</summary>
    protected static float Along(Vector2 offset, Slide way) => way switch
    {
        Slide.Right => offset.X,
        Slide.Left => -offset.X,
        Slide.Up => offset.Y,
        _ => -offset.Y,
    };

    protected Vector2 OnGrid(Vector2 point) => Node.Parent!.FromScreen(point);

    protected override void Pressed(Vector2 point) => dragActive = true;

    protected override void Clicked() => card.View.Play(CardView.Hop);

    protected override void Dragged(Vector2 from, Vector2 to)
    {
        // While two cards glide, the slots that they report are not those that the save gives them.
        var menu = card.menuControl;
        if (!dragActive || Game.Input.Touches.Length > 1 || menu.Cards.Any(other => other.IsGliding))
            return;

        var slot = card.indexGrid;
        var open = Enum.GetValues<Slide>().Where(way => Puzzle.Neighbour(slot, way) is not null);
        if (Push(OnGrid(to), open) is not { } pushed || Puzzle.Neighbour(slot, pushed) is not { } indexVoisin)
            return;

        dragActive = false;
        SfxController.control.Play(Sounds.Collections.CardSwapped);
        menu.Puzzle.Swap(slot, indexVoisin);
        menu.Cards.Single(other => other.indexGrid == indexVoisin).Move(slot);
        card.Move(indexVoisin);
        card.Raise();
        card.View.Play(CardView.Lift);
        if (menu.CheckPuzzleCompletion())
            menu.FinEtapeDrag();
    }
}
