namespace Quorlix.Look;

/// <summary>The triggers and parameters of Rera's animator in play.</summary>
public static class HeroCue
{
    /// <summary>Flies, leaning with his speed.</summary>
    public const string Idle = "Idle";

    /// <summary>Has come in, and greets his ring.</summary>
    public const string IsIn = "isIn";

    /// <summary>Starts to duck.</summary>
    public const string IsGoingDown = "isGoingDown";

    /// <summary>Holds the line.</summary>
    public const string IsDown = "isDown";

    /// <summary>Lets the line go.</summary>
    public const string IsGoingUp = "isGoingUp";

    /// <summary>Is up again.</summary>
    public const string IsUp = "isUp";

    /// <summary>Hops to fire a power-up.</summary>
    public const string IsBonus = "isBonus";

    /// <summary>The same hop, in the swipe lesson.</summary>
    public const string IsBonusTuto = "isBonusTuto";

    /// <summary>Shakes off his dizziness.</summary>
    public const string IsWaiting = "isWaiting";

    /// <summary>Cheers a phase won.</summary>
    public const string VictoireLancer = "victoireLancer";

    /// <summary>Cheers the level won.</summary>
    public const string VictoireLevel = "victoireLevel";

    /// <summary>Stops cheering, to fly to the middle.</summary>
    public const string VictoryToIdle = "victoryToIdle";

    /// <summary>Spins like a top.</summary>
    public const string Toupie = "toupie";

    /// <summary>Is struck on the head.</summary>
    public const string IsDyingUp = "isDyingUp";

    /// <summary>Is jolted from below.</summary>
    public const string IsDyingDown = "isDyingDown";

    /// <summary>Parameter: his velocity, from -1 to 1.</summary>
    public const string Speed = "speed";
}
