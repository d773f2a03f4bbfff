using Quorlix.Look;
using Quorlix.Pieces;

namespace Quorlix.LevelScreens;

/// <summary>The orva of the first power-up's lesson, which waits in mid-fall for the wave.</summary>
/// <param name="held">Told each time that it stops.</param>
public sealed class TutoSwipeBoule(Collider zone, Action held) : Component
{
    const float FallingSpeed = -1;

    /// <summary>It stops above the ring, yet low enough for the wave to reach.</summary>
    const float ZoneTop = -1.2f;

    /// <summary>From here the throw brings it down over the hero.</summary>
    static readonly Launch Throw = new(new(1.5f, -8.5f), new(-1.5f, 18));

    readonly Body rb = new() { Drag = Tuning.BallDrag };
    readonly OrvaView view = new(OrvaLook.White);

    /// <summary>The ripple round it while it is held.</summary>
    readonly Particles fixPS = Effects.Halt.Create();

    /// <summary>The orva and its zone, for the world. Stored hidden; showing it throws.</summary>
    public static Node Build(Action held, out TutoSwipeBoule ball)
    {
        var zone = new BoxCollider(2 * Tuning.WallX, 1) { IsTrigger = true };
        ball = new TutoSwipeBoule(zone, held);
        return new Node("BouleTrigger", new Layer(DrawOrder.PlayField + 1),
            new Node("Zone", zone).At(0, ZoneTop - 0.5f),
            new Node("Boule", ball, ball.rb, new CircleCollider(Tuning.BallRadius) { Bounciness = 1, Layer = Layers.InPlay },
                Node.InPixels("Rendered", ball.fixPS, ball.view)).At(Throw.Position)).Hidden();
    }

    /// <summary>Lets it go.</summary>
    public void LibereBoule()
    {
        rb.IsFrozen = false;
        fixPS.Stop();
        view.Feel(OrvaFace.Surprised, 0.4f);
    }

    /// <summary>Shrinks it away, ahead of its hiding.</summary>
    public void Vanish() => view.Catch();

    protected override void Started() => rb.Velocity = Throw.Velocity;

    protected override void TriggerEntered(Collider other)
    {
        if (other != zone || rb.Velocity.Y >= FallingSpeed)
            return;

        held();
        (rb.Velocity, rb.IsFrozen) = (Vector2.Zero, true);
        fixPS.Play();
        view.Feel(OrvaFace.Worried);
    }

    protected override void CollisionBegan(Collider other)
    {
        view.Squash(Vector2.UnitY);
        view.Trail();
    }
}
