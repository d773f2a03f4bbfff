namespace Quorlix.Look;

/// <summary>The recipe of a particle effect, measured in logical pixels. <see cref="Effects"/> holds them all.</summary>
public sealed class Effect(string name, params ParticleStyle[] styles)
{
    public string Name => name;

    /// <summary>Particles to put on a node, which wait to be played.</summary>
    public Particles Create() => new(styles);

    /// <summary>Particles that play each time their node is shown.</summary>
    public Particles CreatePlaying() => new(styles) { PlaysWhenShown = true };
}

public static class ParticlesExtensions
{
    /// <summary>Moves the effect's node to a point of the world, and plays it there afresh.</summary>
    public static void PlayAt(this Particles particles, Vector2 worldPosition)
    {
        particles.Clear();
        particles.Node.WorldPosition = worldPosition;
        particles.Play();
    }
}
