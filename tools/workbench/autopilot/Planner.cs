using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>
/// Chooses the next key by a beam search through the coming seconds, a tenth of a second at a time. Of all the futures that put the
/// hero in the same place and posture, only the best goes on: the beam stays narrow, yet never gives up a corner of the field.
/// </summary>
sealed class Planner
{
    /// <summary>The steps of the forecast for which a key is held.</summary>
    public const int BeatSteps = 5;

    const int Horizon = 16;

    /// <summary>The beats for which places are told apart finely. Further off, the forecast is too rough to deserve it.</summary>
    const int NearBeats = 6;

    const int NearPlaces = 16;
    const int FarPlaces = 8;
    const int Postures = 5;

    /// <summary>The share of his full speed from which the hero counts as walking.</summary>
    const float Walking = 0.3f;

    /// <summary>A loss costs this, and as much again for each beat by which it falls short of the horizon.</summary>
    const float Loss = 1000;

    /// <summary>The share of the trouble that each beat adds to the cost, so that sooner is better.</summary>
    const float Impatience = 0.04f;

    const float RiskWeight = 10;

    /// <summary>The pull towards the middle, from where everything is nearest.</summary>
    const float Homing = 0.01f;

    /// <summary>A power-up is kept while a loss is further off than this, since such a fear often passes.</summary>
    const int RescueBeats = 9;

    readonly Forecast rehearsal = new();
    readonly Stack<Future> spare = new();
    Future?[] beam = new Future?[NearPlaces * Postures];
    Future?[] nextBeam = new Future?[NearPlaces * Postures];

    /// <param name="chargePrice">The trouble that a power-up must spare to be worth a charge.</param>
    public Move Choose(Forecast now, float chargePrice)
    {
        var best = Search(now, opening: null);
        if (now.Hero.State != HeroState.Up)
            return best.Opening;

        var needsRescue = best.Cost > Loss * (2 + Horizon - RescueBeats);
        foreach (var fire in (ReadOnlySpan<Move>)[Move.FireLeft, Move.FireRight])
        {
            var kind = now.Powers.FiredBy(fire);
            if (kind == PowerUp.None || !(needsRescue || Relief(now, kind) > chargePrice))
                continue;

            var cost = Search(now, fire).Cost + chargePrice;
            if (cost < Math.Min(best.Cost, Loss))
                best = (fire, cost);
        }

        return best.Opening;
    }

    static int SlotOf(in HeroModel hero, int places)
    {
        var posture = hero switch
        {
            { IsLining: true } => 0,
            { State: HeroState.GoingDown or HeroState.Down } => 1,
            { Speed: < -Walking } => 2,
            { Speed: > Walking } => 3,
            _ => 4,
        };
        return (int)((hero.X + OrvaModel.Reach) / (2 * OrvaModel.Reach) * places) * Postures + posture;
    }

    /// <summary>Leaves out the keys that would do nothing, or nothing of use.</summary>
    static bool IsWorthTrying(Forecast field, Move move) => move switch
    {
        Move.Left or Move.Right => field.Hero is not ({ State: HeroState.Down } or { State: HeroState.Bonus, BusyFor: >= BeatSteps }),
        Move.Line => IsAnythingLanding(field),
        _ => true,
    };

    static bool IsAnythingLanding(Forecast field)
    {
        const float Soon = 0.4f;
        foreach (ref var orva in field.Orvas)
        {
            if (orva.Position.Y + orva.Velocity.Y * Soon < Tuning.LineTop + 1 || orva.HangsFor is > 0 and < BeatSteps)
                return true;
        }

        return false;
    }

    float Relief(Forecast now, PowerUp kind)
    {
        // A reset works even on an orva that has run out, so nothing is gained by firing it sooner.
        if (kind == PowerUp.CountdownReset && !now.HasExpiredOrva())
            return 0;

        rehearsal.CopyFrom(now);
        rehearsal.Cast(kind);
        return Judge.Trouble(now) - Judge.Trouble(rehearsal);
    }

    /// <param name="opening">The first key, or null to try them all.</param>
    (Move Opening, float Cost) Search(Forecast now, Move? opening)
    {
        var best = (Opening: Move.Rest, Cost: float.MaxValue);
        beam[0] = Fork(now, Move.Rest, toll: 0);
        for (var beat = 0; beat < Horizon; beat++)
        {
            foreach (ref var parent in beam.AsSpan())
            {
                if (parent is null)
                    continue;

                for (var move = Move.Rest; move <= Move.FireRight; move++)
                {
                    if (beat == 0 && opening is not null ? move == opening : move <= Move.Line && IsWorthTrying(parent.Field, move))
                        Extend(parent, move, beat, ref best);
                }

                spare.Push(parent);
                parent = null;
            }

            (beam, nextBeam) = (nextBeam, beam);
        }

        return best;
    }

    void Extend(Future parent, Move move, int beat, ref (Move Opening, float Cost) best)
    {
        var child = Fork(parent.Field, beat == 0 ? move : parent.Opening, parent.Toll);
        var field = child.Field;
        for (var step = 0; step < BeatSteps && !field.IsLost; step++)
            field.Advance(move);

        var trouble = Judge.Trouble(field);
        child.Toll += Impatience * trouble + Homing * Math.Abs(field.Hero.X);
        child.Cost = child.Toll + trouble + RiskWeight * field.Risk
            + Loss * (field.IsLost ? 1 + Horizon - beat : field.IsDoomed() ? 1 : 0);

        var dropped = child;
        if (field.IsLost || field.Orvas.IsEmpty || beat == Horizon - 1)
        {
            if (child.Cost < best.Cost)
                best = (child.Opening, child.Cost);
        }
        else if (child.Toll + RiskWeight * field.Risk < best.Cost)
        {
            ref var rival = ref nextBeam[SlotOf(field.Hero, beat < NearBeats ? NearPlaces : FarPlaces)];
            if (rival is null || child.Cost < rival.Cost)
                (dropped, rival) = (rival, child);
        }

        if (dropped is not null)
            spare.Push(dropped);
    }

    Future Fork(Forecast field, Move opening, float toll)
    {
        var future = spare.TryPop(out var used) ? used : new Future();
        future.Field.CopyFrom(field);
        (future.Opening, future.Toll) = (opening, toll);
        return future;
    }

    sealed class Future
    {
        public Forecast Field { get; } = new();

        /// <summary>The first key on the way here.</summary>
        public Move Opening { get; set; }

        /// <summary>What the way here has cost.</summary>
        public float Toll { get; set; }

        /// <summary>The same, with the risks taken and the trouble left.</summary>
        public float Cost { get; set; }
    }
}
