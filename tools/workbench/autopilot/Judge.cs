using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>The autopilot's taste: how much trouble is left on a field. A plain orva still to catch counts for ten.</summary>
static class Judge
{
    const float ToCatch = 10;
    const float CapsuleLayer = 4;

    /// <summary>Added for an orva that must not be touched for now.</summary>
    const float Deadly = 2.5f;

    /// <summary>Added for an orva that the hero still has to keep up by himself.</summary>
    const float Unsupported = 2;

    const float Key = 4;
    const float HasteOfATurn = 0.6f;
    const float GaugeUnit = 0.5f;

    /// <summary>Under this the gauge is worth more with every unit that goes.</summary>
    const float LowGauge = 5;

    /// <summary>By the bounces that a count-down has left, beyond those that its orva needs before it can be caught.</summary>
    static ReadOnlySpan<float> Haste => [70, 14, 6, 3, 1.5f, 1];

    public static float Trouble(Forecast field)
    {
        var trouble = 0f;
        foreach (ref var orva in field.Orvas)
            trouble += orva.MustBeCaught ? OfCatchable(orva, field) : OfBlack(orva, field);

        var shortfall = Math.Max(0, LowGauge - field.Hero.Gauge);
        return trouble + GaugeUnit * (LineGauge.jaugeLevelMax - field.Hero.Gauge) + shortfall * shortfall;
    }

    /// <summary>Frozen it is nearly harmless; on the fixed line it never leaves.</summary>
    static float OfBlack(in OrvaModel orva, Forecast field) => Deadly * (orva.HangsFor > 0 ? 1 : field.Powers.HasFixedLine ? 4 : 2);

    static float OfCatchable(in OrvaModel orva, Forecast field)
    {
        var bounces = BouncesNeeded(orva);
        var trouble = ToCatch + orva.Layers * CapsuleLayer
            + (orva.IsKey ? Key : 0)
            + (field.IsDeadly(orva) ? Deadly : 0)
            + (field.Powers.HasFixedLine ? 0 : Unsupported)
            + (orva.CountFrom > 0 ? Urgency(orva, orva.CountLeft - bounces, field) : 0);

        // Halves that cannot be avoided are counted already, or the bounce that makes them would be put off for ever.
        return trouble * (1 << Math.Min(orva.Splits, bounces + (orva.ChangesIn > 0 ? 1 : 0)));
    }

    /// <summary>An orva that has to wait its turn will use up bounces meanwhile, unless it is protected.</summary>
    static float Urgency(in OrvaModel orva, int spareBounces, Forecast field)
    {
        var turns = orva.IsProtected || field.IsDue(orva) ? 0 : orva.IsNumbered ? orva.Type - field.DueNumber : 1;
        return Haste[Math.Max(0, spareBounces)] * (spareBounces > 0 ? 1 + HasteOfATurn * turns : 1);
    }

    static int BouncesNeeded(in OrvaModel orva)
    {
        var toOpen = orva.Capsule == CapsuleKind.Head ? 0 : orva.Layers;
        var endsBlack = orva.Type == BallType.Switching && (orva.IsBlack ^ (orva.ChangesIn > 0) ^ (toOpen % 2 == 1));
        return toOpen + (endsBlack ? 1 : 0);
    }
}
