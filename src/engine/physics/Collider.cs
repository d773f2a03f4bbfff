using nkast.Aether.Physics2D.Collision.Shapes;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Quorlix.Engine;

/// <summary>
/// A shape that bodies bounce off, or a trigger that only notices them. It moves with the nearest <see cref="Engine.Body"/> on or
/// above its node; without one it stands wherever its node is put. Sizes are in world units: scaling or turning a node changes none.
/// </summary>
public abstract class Collider : Component
{
    readonly List<Presence> ignored = [];
    Aether.Body? anchor;
    Aether.Fixture? fixture;
    Vector2 steppedCentre;

    /// <summary>The centre, from the node's origin.</summary>
    public Vector2 Offset { get; init; }

    public bool IsTrigger { get; init; }

    /// <summary>From 0 to 1; of two colliders the greater counts.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; }

    public PhysicsLayer Layer { get; set; } = PhysicsLayer.Default;

    /// <summary>The body that carries this collider; null for scenery.</summary>
    public Body? Body { get; private set; }

    /// <summary>The centre in the world.</summary>
    public Vector2 Centre => Node.WorldPosition + Offset;

    /// <summary>Goes up at each hiding, which tells this showing of a pooled collider from the next.</summary>
    internal int Showing { get; private set; }

    /// <summary>Every shape is a box with rounded corners: a circle has no box, a box no rounding.</summary>
    private protected abstract (Vector2 HalfSize, float Radius) Extent { get; }

    /// <summary>Lets two colliders pass through each other unnoticed, until either is hidden or this is undone.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        ignored.Remove(new Presence(other));
        other.ignored.Remove(new Presence(this));
        ignored.RemoveAll(static presence => !presence.Lasts);
        if (ignore)
            ignored.Add(new Presence(other));
    }

    protected override void Shown()
    {
        FindBody();
        Game.Physics.Add(this);
    }

    protected override void Hidden()
    {
        Game.Physics.Remove(this);
        Showing++;
        ignored.Clear();
        DropFixture();
        anchor?.World?.Remove(anchor);
    }

    internal void DropFixture()
    {
        fixture?.Body.Remove(fixture);
        fixture = null;
    }

    internal bool Meets(Collider other) =>
        Layer.Meets(other.Layer) && !ignored.Contains(new Presence(other)) && !other.ignored.Contains(new Presence(this));

    internal void BeforeStep(Aether.World world)
    {
        if (fixture is null)
            FindBody();

        if (IsTrigger)
            return;

        var carrier = Body?.Simulated ?? (anchor ??= new Aether.Body());
        if (Body is null)
        {
            if (carrier.World is null)
                world.Add(carrier);

            carrier.MoveTo(Node.WorldPosition);
        }

        if (fixture is null)
        {
            fixture = carrier.CreateFixture(CreateShape(Centre - carrier.Position.ToNumerics()));
            fixture.Tag = this;
        }
    }

    internal void AfterStep() => steppedCentre = Centre;

    internal bool Overlaps(Collider other)
    {
        var (mine, theirs) = (Extent, other.Extent);
        var gap = Vector2.Max(Vector2.Abs(steppedCentre - other.steppedCentre) - mine.HalfSize - theirs.HalfSize, Vector2.Zero);
        return gap.Length() <= mine.Radius + theirs.Radius;
    }

    /// <summary>Shapes have no density, which leaves every body at a mass of 1.</summary>
    private protected abstract Shape CreateShape(Vector2 centre);

    void FindBody()
    {
        Body = null;
        for (var node = Node; node is not null && Body is null; node = node.Parent)
            Body = node.Find<Body>();
    }
}
