using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Crowds of orvas, seen from too far to need faces that move.</summary>
static class Runaways
{
    public static readonly ParticleStyle Crowd = new(OrvaLook.White.Still)
    {
        Rate = 1.3f,
        IsPrewarmed = true,
        Life = (6, 8),
        Area = new(1100, 260),
        Direction = (75, 105),
        Speed = (50, 90),
        Wander = new(24, 4),
        Scale = (0.1f, 0.22f),
        Rotation = (-16, 16),
        FadeIn = 0.15f,
        FadeOut = 0.2f,
    };

    /// <summary>Loose, and drifting up out of reach.</summary>
    public static Node Drifting() => new("Runaways", new Particles(Crowd) { PlaysWhenShown = true });

    /// <summary>Freed, and dancing about on their way home.</summary>
    public static Node Homing() => new("Homing",
        new Particles(Crowd with { Area = new(1300, 420), Direction = (160, 220), Speed = (10, 30), Wander = new(16, 22) })
        {
            PlaysWhenShown = true,
        });
}
