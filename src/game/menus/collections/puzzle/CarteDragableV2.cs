using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The drag that pushes a card whichever way the pointer has gone furthest since its press.</summary>
sealed class CarteDragableV2(PuzzleCard card) : CardDrag(card)
{
    const float DeadZone = 10;

    Vector2 pressedAt;

    protected override void Pressed(Vector2 point)
    {
        base.Pressed(point);
        pressedAt = OnGrid(point);
        Card.Raise();
    }

    protected override void Clicked()
    {
        base.Clicked();
        SfxController.control.Play(Sounds.Collections.CardPicked);
    }

    protected override Slide? Push(Vector2 point, IEnumerable<Slide> open)
    {
        // Rounded, so that an even diagonal is a tie wherever on the grid it starts.
        var way = open.MaxBy(way => MathF.Round(Along(point - pressedAt, way), 2));
        return Along(point - pressedAt, way) >= DeadZone ? way : null;
    }
}
