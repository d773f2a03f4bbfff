namespace Quorlix.Pieces;

public enum HeroState
{
    /// <summary>Rises into the field.</summary>
    ComingIn,

    /// <summary>Rises into the field, to be held still while a panel is read.</summary>
    ComingInForPanel,

    /// <summary>Held still.</summary>
    Fixed,

    /// <summary>Glides to a stop, to be held still.</summary>
    SlowingDown,

    /// <summary>May walk, but neither duck nor fire: the orvas are not all in yet.</summary>
    Waiting,

    /// <summary>Under full control.</summary>
    Up,
    GoingDown,

    /// <summary>Ducked under his line.</summary>
    Down,
    GoingUp,

    /// <summary>Hops to fire a power-up.</summary>
    Bonus,
    Winning,
    Dying,
    Dizzy,

    /// <summary>The swipe lesson waits for the left power-up.</summary>
    TestingLeft,

    /// <summary>The swipe lesson waits for the right power-up.</summary>
    TestingRight,

    /// <summary>The hop of the swipe lesson.</summary>
    BonusTuto,
}
