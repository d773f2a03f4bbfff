namespace Quorlix.Player;

/// <summary>The power-up kinds, with the numbers that levels and saves store.</summary>
public enum PowerUp
{
    Wave = 0,
    Freeze = 1,
    FixedLine = 2,
    CapsuleRemoval = 3,
    CountdownReset = 4,
    Blast = 5,
    Protect = 6,
    None = 7,
}

public static class PowerUpExtensions
{
    extension(PowerUp kind)
    {
        /// <summary>Its row in the masteries, the card puzzles and the discoveries; -1 for none.</summary>
        public int MasterySlot => GameTables.PowerUpsInUnlockOrder.IndexOf(kind);
    }
}
