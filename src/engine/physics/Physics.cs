using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Quorlix.Engine;

/// <summary>
/// The shown bodies and colliders of a game. Aether moves and bounces the solids. Triggers are tested here, after the move:
/// Aether's sensors would report a step late and miss kinematic bodies.
/// </summary>
sealed class Physics
{
    readonly Aether.World world = new(new Vector2(0, -Body.Gravity).ToAether());
    readonly List<Body> bodies = [];
    readonly List<Collider> colliders = [];
    readonly Contacts contacts = new();

    public Physics() => world.ContactManager.PreSolve = OnContact;

    public void Add(Body body)
    {
        bodies.Add(body);
        world.Add(body.Simulated);
    }

    public void Remove(Body body)
    {
        // Aether cannot take a fixture off a body that has left the world.
        foreach (var collider in colliders)
        {
            if (collider.Body == body)
                collider.DropFixture();
        }

        bodies.Remove(body);
        world.Remove(body.Simulated);
    }

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider) => colliders.Remove(collider);

    public void Blend(float progress)
    {
        foreach (var body in bodies)
            body.Blend(progress);
    }

    public void Step(float seconds)
    {
        if (bodies.Count > 0)
            Move(seconds);

        contacts.Deliver();
    }

    void Move(float seconds)
    {
        foreach (var body in bodies)
            body.BeforeStep();

        foreach (var collider in colliders)
            collider.BeforeStep(world);

        world.Step(seconds);

        foreach (var body in bodies)
            body.AfterStep();

        foreach (var collider in colliders)
            collider.AfterStep();

        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                NoteWhatIsIn(collider);
        }
    }

    void NoteWhatIsIn(Collider trigger)
    {
        foreach (var other in colliders)
        {
            // Scenery takes no notice of scenery, nor a body of its own colliders.
            if (other.Body != trigger.Body && trigger.Overlaps(other) && trigger.Meets(other))
                contacts.Note(trigger, other);
        }
    }

    void OnContact(Contact contact, ref Manifold before)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        contact.Enabled = a.Meets(b);
        contact.Restitution = Math.Max(a.Bounciness, b.Bounciness);
        contact.Friction = MathF.Sqrt(a.Friction * b.Friction);
        if (contact.Enabled && contact.IsTouching)
            contacts.Note(a, b);
    }
}
