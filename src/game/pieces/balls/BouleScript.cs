using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Pieces;

/// <summary>An orva of any kind: its body, its bounces, and how it strikes the hero. It is in play while it is shown.</summary>
public abstract class BouleScript : Component
{
    /// <summary>The push off the hero's head.</summary>
    protected const float extraForce = 600;

    /// <summary>The push off the shield.</summary>
    const float newBouclierRepulsion = 500;

    /// <summary>The push at each step that an orva spends inside the head, so that none can rest there.</summary>
    const float RestingPush = extraForce / 10;

    readonly Collider collider = new CircleCollider(Tuning.BallRadius) { Bounciness = 1 };

    /// <summary>The lines that it touches.</summary>
    readonly List<Collider> lines = new(2);

    protected BouleScript(RefHolder rH, BallType type)
    {
        (this.rH, Type) = (rH, type);
        View = new OrvaView(OrvaLook.Of(type));
        Entrance = new Entrance(rH, rb, collider);
    }

    public BallType Type { get; }

    public OrvaView View { get; }

    public Body rb { get; } = new();

    public AudioSource source { get; } = new();

    public Entrance Entrance { get; }

    public Vector2 Position => rb.Position;

    public PhysicsLayer Layer
    {
        get => collider.Layer;
        set => collider.Layer = value;
    }

    /// <summary>It has bounced on a line or on the wave, and so may meet the head on its way up.</summary>
    public bool readyToEnter { get; protected set; }

    protected RefHolder rH { get; }

    protected PhaseDriver jeu => rH.jeu;

    /// <summary>How loud it is against another orva, and against a wall.</summary>
    protected virtual (float Knock, float Wall) Volumes => (0.3f, 0.7f);

    /// <summary>It squashes when it touches something.</summary>
    bool bouncingEnabled => Type is not (BallType.Black or BallType.Spin);

    /// <summary>How far it is to the right of the hero.</summary>
    protected float Offset => Position.X - rH.pControl.Node.X;

    /// <summary>Puts the orva on the field, hidden until it is thrown.</summary>
    public BouleScript Store(Component? modifier = null)
    {
        rH.Orvas.Add(new Node(Type.ToString(), this, rb, collider, source, Entrance, modifier, Node.InPixels("Rendered", View)).Hidden());
        return this;
    }

    /// <summary>Gives an orva that has just been shown what its phase says it wears.</summary>
    public virtual void Equip(Boule boule)
    {
    }

    public void HoldAt(Vector2 position) => (rb.Position, rb.IsFrozen) = (position, true);

    public void Throw(Launch launch)
    {
        (rb.IsFrozen, rb.Position, rb.Velocity) = (false, launch.Position, launch.Velocity);
        if (this is CouleurScript)
            View.Trail();
    }

    internal void LeavePlay()
    {
        jeu.CountExit();
        Node.Hide();
    }

    protected override void Shown()
    {
        (readyToEnter, rb.IsFrozen, rb.Drag, Layer) = (false, false, Tuning.BallDrag, Layers.InPlay);
        lines.Clear();
    }

    protected override void PhysicsStep()
    {
        // Squeezed between the wave and something fixed, an orva gains speed at every one of many bounces.
        if (rb.Velocity.Length() > Tuning.BallTopSpeed)
            rb.Velocity = Vector2.Normalize(rb.Velocity) * Tuning.BallTopSpeed;

        // The half of an orva that splits on its way out may be born too low to touch the bottom edge.
        if (Entrance.IsIn && Position.Y < Tuning.WallFoot)
            FallOut();

        if (IsOnALine())
            LeaveLine();
    }

    protected override void TriggerExited(Collider other)
    {
        if (other == rH.triggerBas && rb.Velocity.Y < 0)
            FallOut();
    }

    protected override void CollisionBegan(Collider other)
    {
        var ball = other.Node.Find<BouleScript>();
        var isWall = rH.IsWall(other);
        if (ball is { source.IsPlaying: false })
            source.PlayOneShot(Sounds.Orvas.Knock, Volumes.Knock);
        if (isWall)
            BounceOffWall();
        if (rH.IsLine(other))
            lines.Add(other);
        if (bouncingEnabled)
            View.Squash(ball is not null ? ball.Position - Position : isWall ? Vector2.UnitX : Vector2.UnitY);
        readyToEnter |= IsSpringboard(other);
    }

    protected override void CollisionEnded(Collider other) => lines.Remove(other);

    protected override void TriggerStayed(Collider other)
    {
        if (other == rH.tetePerso && !rH.pControl.isLining && !jeu.IsOver)
            PushOffHead(RestingPush);
    }

    /// <summary>A line, or the wave.</summary>
    protected bool IsSpringboard(Collider other) => rH.IsLine(other) || other.Layer == Layers.Wave;

    protected void PushOffHead(float force) => rb.AddForce(new Vector2(Offset / 2, 1) * force);

    /// <summary>It has crossed the bottom edge.</summary>
    protected virtual void FallOut() => LeavePlay();

    /// <summary>A deadly contact with the head: the shield takes it, or else the hero does.</summary>
    protected virtual void Strike()
    {
        if (jeu.TryShield())
            PushOffHead(newBouclierRepulsion);
        else
            ExplosionTete();
    }

    /// <summary>It blows up on the hero's head. The side of the head that it struck decides which way he falls.</summary>
    protected virtual void ExplosionTete()
    {
        rH.Fx.Play(Effects.Death, Position);
        rH.persoSource.PlayOneShot(Sounds.Hero.Struck);
        jeu.CountDeath(Position.X > rH.tetePerso.Centre.X ? Death.StruckFromRight : Death.StruckFromLeft);
        LeavePlay();
    }

    /// <summary>
    /// Physics absorbs a slow bounce. Two orvas left against a wall would stay exactly one over the other, and the upper one could
    /// never be reached.
    /// </summary>
    void BounceOffWall()
    {
        source.PlayOneShot(Sounds.Orvas.WallBounce, Volumes.Wall);
        if (Math.Abs(rb.Velocity.X) < Tuning.LeastWallBounce)
            rb.Velocity = rb.Velocity with { X = -float.CopySign(Tuning.LeastWallBounce, Position.X) };
    }

    /// <summary>
    /// Physics absorbs a slow landing on a line just the same, and a knock can press an orva down onto a line that it has not left
    /// yet. Either would leave it lying there, or sliding along, and never pushed: on the fixed line a black one would then bar the
    /// hero's way, and a switching one stay black, until the phase was lost.
    /// </summary>
    void LeaveLine()
    {
        if (rb.Velocity.Y < Tuning.LeastLineBounce)
            rb.Velocity = rb.Velocity with { Y = Tuning.LeastLineBounce };
    }

    /// <summary>It touches the top of a line. One that has sunk under the fixed line is not held up, but falls out.</summary>
    bool IsOnALine()
    {
        foreach (var line in lines)
        {
            if (Position.Y > line.Node.WorldPosition.Y)
                return true;
        }

        return false;
    }
}
