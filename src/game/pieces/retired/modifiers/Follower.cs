namespace Quorlix.Pieces;

/// <summary>After a second, draws an orva toward the hero.</summary>
public abstract class Follower : ExperimentalModifier
{
    const float forceIntensity = 10;

    Node? player;
    float startingTime;

    /// <summary>The way to push an orva from which the hero stands so far off.</summary>
    protected abstract Vector2 Direction(Vector2 toHero);

    protected override void Created() => player = Game.Scenes.Root.Find("Personnage");

    protected override void Shown() => startingTime = 1;

    protected override void PhysicsStep()
    {
        if (!Waits(ref startingTime) && player is not null)
            rb.AddForce(forceIntensity * Direction(player.WorldPosition - rb.Position));
    }
}

/// <summary>Dives straight at a hero who is below.</summary>
public sealed class Tracker : Follower
{
    protected override Vector2 Direction(Vector2 toHero) => toHero.Y < 0 ? Vector2.Normalize(toHero) : Vector2.Zero;
}

/// <summary>Only follows him sideways.</summary>
public sealed class Tracker2 : Follower
{
    protected override Vector2 Direction(Vector2 toHero) => new(toHero.X > 0 ? 1 : -1, 0);
}
