using Quorlix.Player;

namespace Quorlix.Level;

public sealed class PowerUpSlot(PowerUp kind, int charges, int most)
{
    public PowerUp Kind => kind;

    public bool IsEmpty => kind == PowerUp.None;

    public int Charges { get; set; } = charges;

    /// <summary>The most charges that the start screen lets in.</summary>
    public int Most => most;

    /// <summary>The charges that the play started with.</summary>
    internal int Chosen { get; set; } = charges;
}
