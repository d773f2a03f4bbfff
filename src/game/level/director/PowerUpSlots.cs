using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>The two power-ups of a play.</summary>
public sealed class PowerUpSlots
{
    public PowerUpSlot Left { get; private set; } = new(PowerUp.None, 0, 0);

    public PowerUpSlot Right { get; private set; } = new(PowerUp.None, 0, 0);

    public PowerUpSlot this[Side side] => side == Side.Left ? Left : Right;

    /// <summary>Takes a level's power-ups, with the charges that the player's masteries add, on the sides that he prefers.</summary>
    public void Fill(LevelClass level, PlayDataSP data)
    {
        Left = Slot(level.bonusGauche, level.nbBonusGaucheDefault, level.nbBonusGaucheMax);
        Right = Slot(level.bonusDroite, level.nbBonusDroiteDefault, level.nbBonusDroiteMax);
        if (!data.prefBonusBonus[(int)Right.Kind, (int)Left.Kind])
            Swap();

        PowerUpSlot Slot(PowerUp kind, int charges, int most) => kind == PowerUp.None
            ? new(kind, 0, most)
            : new(kind, (data.sCMode ? 1 : charges) + (data.maitriseBonus[kind.MasterySlot] ? 1 : 0), most);
    }

    public void Swap() => (Left, Right) = (Right, Left);

    public bool CanMoveCharge(Side to) => Facing(to) is { IsEmpty: false, Charges: > 0 } && this[to].Charges < this[to].Most;

    /// <summary>Moves one charge to a side from the other, and says whether it could.</summary>
    public bool MoveCharge(Side to)
    {
        if (!CanMoveCharge(to))
            return false;

        this[to].Charges++;
        Facing(to).Charges--;
        return true;
    }

    /// <summary>Notes how the player shared the charges out, for a continue to give them back.</summary>
    public void RememberCharges() => (Left.Chosen, Right.Chosen) = (Left.Charges, Right.Charges);

    public void RestoreCharges() => (Left.Charges, Right.Charges) = (Left.Chosen, Right.Chosen);

    PowerUpSlot Facing(Side side) => side == Side.Left ? Right : Left;
}
