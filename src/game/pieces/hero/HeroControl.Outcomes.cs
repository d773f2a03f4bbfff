using Quorlix.Look;
using Quorlix.Services;
using static Quorlix.Pieces.Tuning;

namespace Quorlix.Pieces;

public abstract partial class HeroControl
{
    /// <summary>The speed at which he drifts back to his height after a blow.</summary>
    const float speedIsDizzy = 1;

    const float SlowMotion = 0.1f;

    HeightCurve curve = HeightCurve.Hop;
    float curveStart;
    float tAnim;

    /// <summary>Only the puppet is ever mirrored, so that his gauge and his effects cannot be left the wrong way round.</summary>
    public bool IsMirrored
    {
        get => Figure.Scale.X < 0;
        protected set => Figure.Scaled(value ? -1 : 1, 1);
    }

    Vector2 RingPosition => dynAnneau.Node.WorldPosition;

    /// <summary>The phase is won: he cheers and, after the last, flies to the middle.</summary>
    public void GestionVictoire()
    {
        InitialisationParametres();
        Enter(HeroState.Winning, rH.jeu.IsLastPhase ? HeroCue.VictoireLevel : HeroCue.VictoireLancer);
        if (rH.jeu.IsLastPhase)
            Start(GoToCenter());
    }

    /// <summary>The phase is lost: he reels from the blow, and loses his ring.</summary>
    public void GestionDefaite(Death death)
    {
        InitialisationParametres();
        var isOnHead = death is Death.StruckFromRight or Death.StruckFromLeft;
        IsMirrored = death is Death.StruckFromRight or Death.LostOnRight;
        Stride.velocite = 0;
        ShowSpeed();
        dynAnneau.Node.Hide();
        StartCurve(isOnHead ? HeightCurve.StruckOnHead : HeightCurve.StruckFromBelow);
        Enter(HeroState.Dying, isOnHead ? HeroCue.IsDyingUp : HeroCue.IsDyingDown);
    }

    public void DizzyToWaiting()
    {
        Enter(HeroState.Waiting, HeroCue.IsWaiting);
        FormRing();
    }

    /// <summary>He has met a rising orva.</summary>
    public void Kick() => rH.Fx.Play(Effects.Kick, RingPosition);

    /// <summary>Stops him dead, and holds him.</summary>
    public void StopPerso()
    {
        (Stride.velocite, State) = (0, HeroState.Fixed);
        ShowSpeed();
    }

    public void ReleasePerso() => State = HeroState.Waiting;

    /// <summary>Holds him, and runs him to the middle, where he slows down on the spot.</summary>
    public void CenterAndStop()
    {
        State = HeroState.Fixed;
        Start(CenterFrom(Node.X < 0 ? Side.Left : Side.Right));
    }

    /// <summary>Slows the world to a tenth, while he keeps his own pace.</summary>
    public void StartSlowMotion() =>
        (Time.Scale, Time.PhysicsStep, anim.Speed) = (SlowMotion, Time.PhysicsStep * SlowMotion, 1 / SlowMotion);

    private protected void StartCurve(HeightCurve heights) => (curve, curveStart, tAnim) = (heights, Node.Y, 0);

    private protected void FollowCurve(float seconds) => Node.Y = curveStart + curve.At(tAnim += seconds);

    /// <summary>Ends whatever he was doing, before a victory or a death.</summary>
    private protected virtual void InitialisationParametres()
    {
        IsMirrored = false;
        rH.lignePerso.Node.Hide();
    }

    void FormRing()
    {
        dynAnneau.Node.Show();
        rH.Fx.Play(Effects.Sparkle, RingPosition);
    }

    void DyingToDizzy()
    {
        (State, IsMirrored) = (HeroState.Dizzy, false);
        Gauge.Reset();
        SfxController.control.Play(Sounds.Hero.Dizzy, 0.5f);
    }

    void VictoryToWaiting()
    {
        if (State == HeroState.Winning)
            State = HeroState.Waiting;
    }

    IEnumerable<Wait> GoToCenter()
    {
        yield return Wait.Seconds(0.5f);
        State = HeroState.Fixed;
        yield return Wait.Seconds(1.68f);
        anim.Trigger(HeroCue.VictoryToIdle);
        yield return Wait.For(MoveToCenterAnimated());
        anim.Trigger(HeroCue.Toupie);
    }

    /// <summary>Gathers speed until he reaches the middle, a little past it at most, and only then loses it, without a step more.</summary>
    IEnumerable<Wait> CenterFrom(Side start)
    {
        var heading = -(int)start;
        while (Node.X * heading < 0)
        {
            Stride.velocite = Math.Clamp(velocite + heading * facteurTempsVelocite * Time.Delta, -1, 1);
            Advance();
            yield return Wait.NextFrame;
        }

        while (velocite * heading > 0)
        {
            Stride.Coast(Time.Delta);
            ShowSpeed();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Speeds up, cruises if the way is long enough, and brakes to a stop exactly in the middle.</summary>
    IEnumerable<Wait> MoveToCenterAnimated()
    {
        const float acceleration = facteurTempsVelociteDemarrage;
        var (distance, heading) = (Math.Abs(Node.X), -Math.Sign(Node.X));
        var ramp = Math.Min(1 / acceleration, MathF.Sqrt(distance / (acceleration * facteurVelociteDeplacement)));
        var seconds = distance == 0 ? 0 : ramp + distance / (acceleration * ramp * facteurVelociteDeplacement);
        for (var t = 0f; t < seconds; t += Time.Delta)
        {
            Stride.velocite = heading * acceleration * Math.Min(ramp, Math.Min(t, seconds - t));
            Advance();
            yield return Wait.NextFrame;
        }

        Node.X = 0;
        StopPerso();
    }
}
