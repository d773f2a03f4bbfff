using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Pieces;

/// <summary>An orva that has to be caught. It may wear a capsule and a count-down, and the phase is lost if it falls out.</summary>
public abstract class CouleurScript : BouleScript
{
    const float SpinVolume = 0.9f;

    /// <summary>It met the head while the line was up, and will be dealt with if it is still there when the line drops.</summary>
    bool kickLoaded;

    protected CouleurScript(RefHolder rH, BallType type)
        : base(rH, type) => (Capsule, CountDown) = (new EncapsScript(View.Capsule, source), new ChronoScript(this));

    public EncapsScript Capsule { get; }

    public ChronoScript CountDown { get; }

    /// <summary>Under the protect power-up it bounces off the head, and the lines wear nothing off it.</summary>
    public bool isProtected
    {
        get;
        set => View.IsProtected = field = value;
    }

    /// <summary>It would strike the hero even under his line.</summary>
    protected virtual bool IsBlack => false;

    public override void Equip(Boule boule)
    {
        if (boule.chrono > 0)
            CountDown.Wear(boule.chrono);

        if (boule.EL > 0)
            Capsule.Wear(CapsuleKind.Line, boule.EL);
        else if (boule.EP > 0)
            Capsule.Wear(CapsuleKind.Spike, boule.EP);
        else if (boule.ET > 0)
            Capsule.Wear(CapsuleKind.Head, boule.ET);
        Node.Find<SplittingMod>()?.InitDivision(boule.divisibilite);
    }

    protected override void Shown()
    {
        base.Shown();
        (kickLoaded, isProtected) = (false, false);
        Capsule.Desencapsulage();
        CountDown.Clear();
    }

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        if (IsRunning && kickLoaded && !rH.pControl.isLining)
            KickOrva();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other == rH.tetePerso && (rb.Velocity.Y < 0 || readyToEnter))
            KickOrva();
    }

    protected override void TriggerExited(Collider other)
    {
        base.TriggerExited(other);
        if (other == rH.tetePerso)
            kickLoaded = false;
    }

    protected override void CollisionBegan(Collider other)
    {
        base.CollisionBegan(other);
        View.Flash();
        if (IsSpringboard(other))
            View.Trail();
        if (rH.IsLine(other))
            BounceOnLine();
    }

    protected override void FallOut()
    {
        rH.downSource.PlayOneShot(Sounds.Orvas.Lost);
        rH.Fx.Play(Effects.Lost, new(Position.X, FieldEffects.Floor));
        jeu.CountDeath(Offset > 0 ? Death.LostOnRight : Death.LostOnLeft);
        base.FallOut();
    }

    /// <summary>The kind's own rule, for an orva that reaches the head with nothing round it while the phase is undecided.</summary>
    protected abstract void MeetHead();

    /// <summary>Goes into the ring. Every catch sounds the same, the phase's last as well.</summary>
    protected void Catch(bool isSilent = false)
    {
        if (!isSilent)
            rH.persoSource.PlayOneShot(Sounds.Orvas.Catch);
        jeu.Captation(this);
        LeavePlay();
    }

    protected void BounceOffHead()
    {
        PushOffHead(extraForce);
        rH.Fx.Play(Effects.HeadBounce, Position);
        if (Capsule.Kind == CapsuleKind.Head && !isProtected)
            Capsule.Hit();
        else
            source.PlayOneShot(Sounds.Orvas.HeadBounce);
    }

    /// <summary>Deals with a contact with the head, or puts that off while the line is up. Thorns and black orvas do not wait.</summary>
    void KickOrva()
    {
        if (rb.Velocity.Y > 0)
            Start(Boost());

        var isThorny = !isProtected && Capsule.Kind == CapsuleKind.Spike;
        readyToEnter = false;
        kickLoaded = rH.pControl.isLining && !isThorny && !(IsBlack && !Capsule.IsWorn);
        if (kickLoaded || jeu.IsOver)
            return;

        if (isThorny)
            Strike();
        else if (isProtected || Capsule.IsWorn)
            BounceOffHead();
        else
            MeetHead();
    }

    /// <summary>Waits a frame, since an orva that is caught meanwhile is not kicked.</summary>
    IEnumerable<Wait> Boost()
    {
        yield return Wait.NextFrame;
        source.PlayOneShot(Sounds.Orvas.Boost);
        rH.pControl.Kick();
    }

    /// <summary>
    /// An orva that wears something the line wears down sounds that, and not the plain bounce. Under protect nothing is worn down,
    /// so such an orva bounces in silence.
    /// </summary>
    void BounceOnLine()
    {
        var isShellStruck = Capsule.Kind is CapsuleKind.Line or CapsuleKind.Spike;
        var isSpin = Type == BallType.Spin;
        if (!isShellStruck && !CountDown.IsWorn)
            source.PlayOneShot(isSpin ? Sounds.Orvas.SpinBounce : Sounds.Orvas.LineBounce, isSpin ? SpinVolume : 1);

        if (isProtected)
            return;

        if (isShellStruck)
        {
            Capsule.Hit();
            if (isSpin)
                source.PlayOneShot(Sounds.Orvas.SpinBounce, SpinVolume);
        }

        CountDown.Tick();
    }
}
