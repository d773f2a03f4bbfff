using Quorlix.Look;
using Quorlix.Services;
using static Quorlix.Pieces.Tuning;

namespace Quorlix.Pieces;

/// <summary>
/// The hero as levels and the tutorial both have him. This half is what the player makes him do, which is to walk and to raise the
/// line; the other half is what happens to him.
/// </summary>
public abstract partial class HeroControl : Component
{
    /// <summary>The speed at which he ducks and rises again.</summary>
    const float DuckSpeed = 5;

    /// <summary>Gliding slower than this, he is held still.</summary>
    const float StillSpeed = 0.01f;

    const float EntryHeight = -6.5f;

    /// <summary>Between these two places his dial climbs beside the ring: on a narrow screen the right power-up would cover it.</summary>
    const float DialClimbsFrom = 2, DialClimbsTo = 2.8f;

    static readonly Vector2 DialPlace = new(0.82f, 0.22f), HighDialPlace = new(0.86f, 1.05f);

    Animator? animator;

    protected HeroControl(RefHolder rH)
    {
        this.rH = rH;
        Gauge = new LineGauge(rH);
        Stride = new Stride(rH);
        dynAnneau = new DynamiqueAnneau(Stride);
    }

    public HeroState State { get; set; }

    /// <summary>While this is set he reads nothing and does nothing.</summary>
    public bool paused { get; set; }

    /// <summary>The line is up.</summary>
    public bool isLining => rH.lignePerso.Node.IsShown;

    /// <summary>The share of his full speed, from -1 to 1.</summary>
    public float velocite => Stride.velocite;

    public PlayControls Controls { get; } = new();

    public LineGauge Gauge { get; }

    /// <summary>The ring.</summary>
    public DynamiqueAnneau dynAnneau { get; }

    protected RefHolder rH { get; }

    protected Stride Stride { get; }

    protected Animator anim => animator!;

    /// <summary>The puppet alone, without the ring and the gauge.</summary>
    protected Node Figure { get; } = new("Figure");

    /// <summary>The speed at which he rises into the field.</summary>
    protected virtual float speedIsComing => 5;

    /// <summary>What he does once he has come in.</summary>
    protected virtual HeroState StateOnArrival => HeroState.Waiting;

    protected virtual bool MayDuck => true;

    /// <summary>The player still asks for the line, now that the hero has started to duck.</summary>
    protected virtual bool IsLineHeld => Controls.touchLine;

    /// <summary>Rising after the line, he is up on the frame that he reaches the top, and not on the next.</summary>
    protected virtual bool IsUpOnArrival => false;

    protected virtual HeroEvents Events => new() { DyingToDizzy = DyingToDizzy, VictoryToWaiting = VictoryToWaiting };

    /// <summary>
    /// Whether his gauge fills up again in this state: while he stands, walks, cheers or hops, and on his way down to the line or
    /// back up, but neither under it nor when he is held still, is on his way in, or is knocked down.
    /// </summary>
    protected virtual bool Refills(HeroState state) => state is HeroState.Waiting or HeroState.Up or HeroState.Winning
        or HeroState.Bonus or HeroState.GoingDown or HeroState.GoingUp;

    /// <summary>The throw is over: a hero who was waiting for that gets full control.</summary>
    public void EndWaiting()
    {
        if (State == HeroState.Waiting)
            State = HeroState.Up;
    }

    protected override void Attached() => Node.Add(
        Figure.Add(HeroView.Build(Events, out animator)),
        new Node("Anneau", dynAnneau).At(0, RingHeight),
        Node.InPixels("Compteur", Gauge.compteur).At(DialPlace));

    protected override void Shown()
    {
        (paused, State, IsMirrored) = (false, HeroState.ComingIn, false);
        Node.At(0, EntryHeight);
        dynAnneau.Node.Hide();
        Controls.Reset();
        Gauge.Reset();
        Stride.Reset();
        ShowSpeed();
    }

    /// <summary>His line goes with him, and its hum stops at once: it has no time to die away.</summary>
    protected override void Hidden()
    {
        rH.lignePerso.Node.Hide();
        rH.lineHolder.sonLigne.Stop();
    }

    protected override void Frame()
    {
        if (paused)
            return;

        Controls.Read(isLining);
        if (Controls.IsOverrun)
            Stride.Forget();
        if (Refills(State))
            Gauge.Refill(Time.Delta);
        Act();

        var climb = Math.Clamp((Node.X - DialClimbsFrom) / (DialClimbsTo - DialClimbsFrom), 0, 1);
        Gauge.compteur.Node.At(Vector2.Lerp(DialPlace, HighDialPlace, climb));
    }

    /// <summary>Plays one frame of the present state.</summary>
    protected virtual void Act()
    {
        switch (State)
        {
            case HeroState.ComingIn or HeroState.ComingInForPanel:
                ComeIn();
                break;
            case HeroState.Up when Controls.touchLine && MayDuck && Gauge.CanRaiseLine && Time.Scale != 0:
                Stride.Halt();
                Enter(HeroState.GoingDown, HeroCue.IsGoingDown);
                break;
            case HeroState.Waiting or HeroState.Up:
                Walk();
                break;
            case HeroState.GoingDown:
                Duck();
                break;
            case HeroState.Down:
                HoldLine();
                break;
            case HeroState.GoingUp:
                Rise();
                break;
            case HeroState.SlowingDown:
                Coast();
                State = Math.Abs(velocite) < StillSpeed ? HeroState.Fixed : State;
                break;
            case HeroState.Winning:
                Stride.Coast(Time.Delta, facteurTempsVelociteWinning);
                Advance(facteurVelociteDeplacementWinning);
                break;
            case HeroState.Dying:
                FollowCurve(Time.Delta);
                break;
            case HeroState.Dizzy:
                MoveToward(bornes.yMax, speedIsDizzy);
                break;
        }
    }

    protected void Enter(HeroState state, string cue)
    {
        State = state;
        anim.Trigger(cue);
    }

    /// <summary>Glides on for a frame, losing speed.</summary>
    protected void Coast()
    {
        Stride.Coast(Time.Delta);
        Advance();
    }

    protected void ShowSpeed() => anim.Set(HeroCue.Speed, velocite);

    void Advance(float fullSpeed = facteurVelociteDeplacement)
    {
        Node.At(Math.Clamp(Node.X + velocite * fullSpeed * Time.Delta, bornes.xMin, bornes.xMax), bornes.yMax);
        ShowSpeed();
    }

    /// <summary>Moves up or down for a frame, and says whether he is there.</summary>
    bool MoveToward(float height, float speed)
    {
        var (gap, step) = (height - Node.Y, speed * Time.Delta);

        // Without the margin, a rounding error would hold the line back for a whole frame.
        Node.Y = Math.Abs(gap) <= step + 1e-4f ? height : Node.Y + float.CopySign(step, gap);
        return Node.Y == height;
    }

    void ComeIn()
    {
        if (!MoveToward(bornes.yMax, speedIsComing))
            return;

        if (State == HeroState.ComingIn)
            JingleController.control.Play(Sounds.Hero.RingAppears, 0.4f);
        Enter(State == HeroState.ComingIn ? StateOnArrival : HeroState.Fixed, HeroCue.IsIn);
        FormRing();
    }

    void Walk()
    {
        // While the orvas come in both halves only slow him down, and the next side that he is sent to is called out afresh.
        if (Controls.touchLine && State == HeroState.Waiting)
            Stride.Release(Time.Delta);
        else if (Controls.touchLine)
            Stride.Coast(Time.Delta);
        else if (Controls.touchRight || Controls.touchLeft)
            Stride.Push(Controls.touchRight ? Side.Right : Side.Left, Time.Delta);
        else
            Stride.Release(Time.Delta);
        Advance();
    }

    void Duck()
    {
        if (!MoveToward(IsLineHeld ? bornes.yMin : bornes.yMax, DuckSpeed))
            return;

        if (IsLineHeld)
            Enter(HeroState.Down, HeroCue.IsDown);
        else
            Enter(HeroState.Up, HeroCue.IsUp);
    }

    void HoldLine()
    {
        if (!isLining && Gauge.CanRaiseLine)
            rH.lignePerso.Node.Show();

        if (isLining && IsLineHeld && Gauge.jaugeLevel > 0)
        {
            Gauge.Drain(Time.Delta);
            return;
        }

        rH.lignePerso.Node.Hide();
        Enter(HeroState.GoingUp, HeroCue.IsGoingUp);
    }

    void Rise()
    {
        if (IsLineHeld && Gauge.CanRaiseLine)
            Enter(HeroState.GoingDown, HeroCue.IsGoingDown);
        else if (Node.Y == bornes.yMax || (MoveToward(bornes.yMax, DuckSpeed) && IsUpOnArrival))
            Enter(HeroState.Up, HeroCue.IsUp);
    }
}
