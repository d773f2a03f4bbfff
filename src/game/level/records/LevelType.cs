namespace Quorlix.Level;

/// <summary>What a level mostly asks of the player. The number is that of its caption and symbol in the map's dock.</summary>
public enum LevelType
{
    /// <summary>Nothing but catching.</summary>
    Harvest = 0,

    /// <summary>Catching in the right order: numbers, colours and keys.</summary>
    Order = 1,

    /// <summary>Keeping clear of black orvas and spikes.</summary>
    Danger = 2,

    /// <summary>Being there at the right moment: count-downs, and orvas that swerve, stop or switch.</summary>
    Timing = 3,

    /// <summary>Keeping orvas in the air: capsules to break, and orvas that split.</summary>
    Juggling = 4,
}
