namespace Quorlix.Engine;

/// <summary>One kind of particle and the way it is thrown, in pixels, seconds and degrees. An effect is a few of these together.</summary>
/// <param name="Pictures">Each particle takes one of them.</param>
public sealed record ParticleStyle(params Picture[] Pictures)
{
    /// <summary>Thrown at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Thrown each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool IsPrewarmed { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>Particles are born anywhere in a rectangle of this size.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Particles are born this far out along their direction.</summary>
    public Spread Radius { get; init; }

    /// <summary>0 is to the right and 90 up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>A burst shares its directions out evenly, like the rays of a star.</summary>
    public bool IsEven { get; init; }

    /// <summary>Negative to draw inward from the radius.</summary>
    public Spread Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost: a particle with drag 4 travels a quarter of its speed.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from its path, like a firefly or a leaf.</summary>
    public Vector2 Wander { get; init; }

    /// <summary>The scale of the picture at birth.</summary>
    public Spread Scale { get; init; } = 1;

    /// <summary>The scale at death, as a share of the scale at birth.</summary>
    public float Growth { get; init; } = 1;

    public Ease GrowthEase { get; init; } = Ease.Out;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about the particle's own axis, like confetti.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Points the picture's right side the way the particle is going.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.5f;

    public bool IsAdditive { get; init; }

    /// <summary>Particles stay where they were born when the node moves on, and so make a trail.</summary>
    public bool IsLeftBehind { get; init; }
}
