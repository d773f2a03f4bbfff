/*
 * Plays power-ups forward inside the forecast. Advance calls RunPowerUps once a step, before the
 * hero obeys the key: a fire key starts a hop there, and the count of steps since then triggers
 * Cast partway on. The planner also calls Cast directly, to weigh an effect without its hop.
 */
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Workbench;

sealed partial class Forecast
{
    public const byte FreezeSteps = 150;

    public PowerModel Powers;

    /// <summary>Gives a power-up its effect at once.</summary>
    public void Cast(PowerUp kind)
    {
        Powers.HasFixedLine |= kind == PowerUp.FixedLine;
        // With no colour due, the first coloured orva in the list decides which colour protect
        // leaves catchable.
        var freeColour = DueColour;
        foreach (ref var orva in Orvas)
            freeColour ??= orva.IsColoured ? orva.Type : null;

        // Runs backwards because a blast fills the gap with the last orva, which has then already
        // been handled.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var orva = ref orvas[i];
            switch (kind)
            {
                case PowerUp.Freeze when !orva.MustBeCaught:
                    (orva.HangsFor, orva.Velocity) = (FreezeSteps, Vector2.Zero);
                    break;
                case PowerUp.Blast when !orva.MustBeCaught:
                    orva = orvas[--count];
                    break;
                case PowerUp.CapsuleRemoval:
                    orva.Layers = 0;
                    break;
                case PowerUp.CountdownReset:
                    orva.CountLeft = orva.CountFrom;
                    break;
                case PowerUp.Protect:
                    orva.IsProtected = orva.IsNumbered ? orva.Type != DueNumber : orva.IsColoured && orva.Type != freeColour;
                    break;
            }
        }
    }

    void RunPowerUps(Move move)
    {
        if (Powers.StepsSinceHop < PowerModel.Settled && ++Powers.StepsSinceHop == PowerModel.CastStep)
            Cast(Powers.Fired);

        // The comparison needs the fire keys to stay last in Move.
        if (move < Move.FireLeft || Hero.State != HeroState.Up || Powers.FiredBy(move) == PowerUp.None)
            return;

        (Powers.Fired, Powers.StepsSinceHop, Powers.Left, Powers.Right) = (Powers.FiredBy(move), 0, PowerUp.None, PowerUp.None);
        (Hero.State, Hero.Speed, Hero.BusyFor) = (HeroState.Bonus, 0, PowerModel.HopSteps);
    }
}
