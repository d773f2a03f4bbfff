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
