/*
 * Adds swipes, power-up hops and the swipe lesson to the shared hero. Act chooses by State: a
 * swipe starts a hop, a hop follows its curve, and the rest falls to the base class. The side is
 * kept in firing when a hop starts, and the hop's callbacks read it later to fire that power-up.
 * The closing callbacks give control back, or hold him still after the lesson.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Pieces;

/// <summary>The hero of a level, who also fires power-ups.</summary>
public sealed class PlayerTouchControl(RefHolder field, Bonus bonus) : HeroControl(field)
{
    static readonly Color ChallengeTint = new(0.79608f, 0.83922f, 1);

    /// <summary>The side whose power-up the hop will fire.</summary>
    Side firing;

    /// <summary>The swipe that the lesson was waiting for has been made.</summary>
    public event Action<Side>? SwipeDone;

    /// <summary>
    /// Keeps the base callbacks and replaces four. The lambda reads firing when it is called, so it
    /// gets the side of the latest hop.
    /// </summary>
    protected override HeroEvents Events => base.Events with
    {
        LanceBonus = LanceBonus,
        ResetPostBonus = ResetPostBonus,
        LanceBonusTuto = () => bonus.TestBonusTuto(firing),
        ResetPostBonusTuto = ResetPostBonusTuto,
    };

    /// <summary>Turns him to the sage, who is about to speak.</summary>
    public void LookAtSage()
    {
        StopPerso();
        anim.Play(HeroCue.Idle);
        dynAnneau.AnneauPanneauSage();
        Start([Wait.Tween(1 / 3f, TurnForSage)]);
    }

    /// <summary>The last orva of a colour is caught: the ring flashes in that colour.</summary>
    public void CaptationCouleur(BallType colour)
    {
        var flash = colour == BallType.Red ? Effects.RedCaught : colour == BallType.Yellow ? Effects.YellowCaught : Effects.BlueCaught;
        rH.Fx.Play(flash, dynAnneau.Node.WorldPosition);
        SfxController.control.Play(Sounds.Hero.RingColour, 0.25f);
    }

    protected override void Created() => Figure.Tint = PlayDataSP.control.sCMode ? ChallengeTint : Color.White;

    protected override void Act()
    {
        switch (State)
        {
            case HeroState.Up when Controls.Swipe is { } side:
                TryBonus(side);
                break;
            case HeroState.TestingLeft when Controls.touchBonusLeft:
                PassDrill(Side.Left);
                break;
            case HeroState.TestingRight when Controls.touchBonusRight:
                PassDrill(Side.Right);
                break;
            case HeroState.Bonus or HeroState.BonusTuto:
                FollowCurve(Time.RealDelta);
                break;
            default:
                base.Act();
                break;
        }
    }

    /// <summary>
    /// Consumes the swipe before asking whether it can fire, so a refused one is used up as well;
    /// he then coasts.
    /// </summary>
    void TryBonus(Side side)
    {
        Controls.Consume(side);
        if (bonus.CanFire(side))
            EnclencheBonus(side);
        else
            Coast();
    }

    /// <summary>Starts the hop, facing the middle. Nothing is spent until the hop fires.</summary>
    void EnclencheBonus(Side side)
    {
        (firing, IsMirrored) = (side, Node.X > 0);
        Stride.Halt();
        ShowSpeed();
        StartCurve(HeightCurve.Hop);
        Enter(HeroState.Bonus, HeroCue.IsBonus);
        rH.jeu.FixBonus();
    }

    void LanceBonus()
    {
        // The phase can be decided while he is in the air, and the hop then fires nothing.
        if (rH.jeu.IsOver)
            return;

        bonus.Fire(firing);
        if (bonus.KindOf(firing) is not (PowerUp.Wave or PowerUp.FixedLine))
            rH.jeu.FixBonus();
    }

    /// <summary>
    /// Checks that the hop is still the current state, so a late callback cannot pull him out of a
    /// state entered since, such as Winning or Dying.
    /// </summary>
    void ResetPostBonus()
    {
        if (State == HeroState.Bonus)
            (State, Node.Y, IsMirrored) = (HeroState.Up, Tuning.bornes.yMax, false);
    }

    /// <summary>
    /// The state is already BonusTuto when SwipeDone is raised, so a listener that changes it is
    /// not overwritten here.
    /// </summary>
    void PassDrill(Side side)
    {
        Controls.Consume(firing = side);
        StartCurve(HeightCurve.Hop);
        Enter(HeroState.BonusTuto, HeroCue.IsBonusTuto);
        SwipeDone?.Invoke(side);
    }

    void ResetPostBonusTuto()
    {
        if (State == HeroState.BonusTuto)
            (State, Node.Y) = (HeroState.Fixed, Tuning.bornes.yMax);
    }

    void TurnForSage(float progress)
    {
        Stride.velocite = progress;
        ShowSpeed();
    }
}
