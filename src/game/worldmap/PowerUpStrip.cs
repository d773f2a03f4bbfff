using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>The seven power-ups at the foot of the map, in the order in which the gates give them.</summary>
sealed class PowerUpStrip
{
    const float Spacing = 60, Dimmed = 0.25f;

    readonly Node[] bonusImg;

    public PowerUpStrip(Color frame)
    {
        bonusImg = [.. GameTables.PowerUpsInUnlockOrder.Select((kind, slot) =>
            Widgets.Icon(kind.Picture, 52).Named($"Bonus{slot}").At((slot - GameTables.PowerUpCount / 2) * Spacing, -1))];
        var rim = Widgets.Image("worldmap/dock#strip-rim").Tinted(frame);
        Node = new Node("PorteBonus", [new Sprite("worldmap/dock#strip"), new Blocker(), rim, .. bonusImg]);
    }

    public Node Node { get; }

    /// <summary>Puts a padlock in place of every power-up after a slot.</summary>
    public void UnlockUpTo(int lastSlot)
    {
        foreach (var slot in bonusImg.Skip(lastSlot + 1))
        {
            slot.Sized(30, 30).SetIcon(Icons.Padlock);
            slot.Get<Sprite>().Color = Palette.Rim;
        }
    }

    /// <summary>Lights some of the slots and dims the others.</summary>
    public void Mark(Func<PowerUp, bool> isLit)
    {
        foreach (var (slot, kind) in bonusImg.Zip(GameTables.PowerUpsInUnlockOrder))
            slot.Alpha = isLit(kind) ? 1 : Dimmed;
    }
}
