namespace Quorlix.Look;

/// <summary>The rules that Rera's clips call in play. A hero without power-ups leaves the four of the hops out.</summary>
public sealed record HeroEvents
{
    /// <summary>The knock-down is over.</summary>
    public required Action DyingToDizzy { get; init; }

    /// <summary>The cheer for a phase is over.</summary>
    public required Action VictoryToWaiting { get; init; }

    /// <summary>The hop fires its power-up.</summary>
    public Action? LanceBonus { get; init; }

    /// <summary>The hop is over.</summary>
    public Action? ResetPostBonus { get; init; }

    /// <summary>The swipe lesson's hop fires its power-up.</summary>
    public Action? LanceBonusTuto { get; init; }

    /// <summary>The swipe lesson's hop is over.</summary>
    public Action? ResetPostBonusTuto { get; init; }
}
