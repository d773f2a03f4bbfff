namespace Quorlix.Look;

/// <summary>The white pictures that effects are made of, and the few ways of throwing them that most effects share.</summary>
public static class Particle
{
    const string Sheet = "effects/particles#";

    public static readonly Picture Glow = Sheet + "glow";
    public static readonly Picture Halo = Sheet + "halo";
    public static readonly Picture Mote = Sheet + "mote";
    public static readonly Picture Spark = Sheet + "spark";
    public static readonly Picture Star = Sheet + "star";
    public static readonly Picture Shock = Sheet + "shock";
    public static readonly Picture Rays = Sheet + "rays";
    public static readonly Picture Shard = Sheet + "shard";
    public static readonly Picture Thorn = Sheet + "thorn";
    public static readonly Picture Puff = Sheet + "puff";
    public static readonly Picture Confetti = Sheet + "confetti";
    public static readonly Picture Bubble = Sheet + "bubble";
    public static readonly Picture Snowflake = Sheet + "snowflake";
    public static readonly Picture Drop = Sheet + "drop";
    public static readonly Picture Leaf = Sheet + "leaf";
    public static readonly Picture Feather = Sheet + "feather";
    public static readonly Picture Tail = Sheet + "tail";

    const float GlowRadius = 64;
    const float RippleRadius = 128;

    /// <summary>A soft light that swells and is gone.</summary>
    public static ParticleStyle Flash(Color color, float radius, float seconds = 0.25f) => new(Glow)
    {
        Burst = 1,
        Life = seconds,
        Scale = radius / GlowRadius,
        Growth = 1.4f,
        FadeOut = 0.8f,
        Colors = [color],
        IsAdditive = true,
    };

    /// <summary>A ring that spreads to a radius.</summary>
    public static ParticleStyle Ripple(Color color, float radius, float seconds = 0.35f) => new(Shock)
    {
        Burst = 1,
        Life = seconds,
        Scale = radius / RippleRadius / 3,
        Growth = 3,
        FadeOut = 0.7f,
        Colors = [color],
    };

    /// <summary>A slowly turning star of rays.</summary>
    public static ParticleStyle Sunburst(Color color, float radius, float seconds = 0.6f) =>
        Ripple(color, radius, seconds) with { Pictures = [Rays], Rotation = (0, 30), Spin = 40, IsAdditive = true };

    /// <summary>Twinkles that shoot out about as far as <paramref name="reach"/> and fade there.</summary>
    public static ParticleStyle Sparks(Color[] colors, int count, float reach) => new(Spark, Spark, Mote)
    {
        Burst = count,
        IsEven = true,
        Life = (0.35f, 0.65f),
        Speed = (reach * 3, reach * 6),
        Drag = 5.5f,
        Scale = (0.35f, 0.7f),
        Growth = 0.3f,
        GrowthEase = Ease.In,
        Spin = (-160, 160),
        Colors = colors,
    };

    /// <summary>Solid bits that tumble and fall.</summary>
    public static ParticleStyle Debris(Picture picture, Color[] colors, int count, float speed) => new(picture)
    {
        Burst = count,
        IsEven = true,
        Life = (0.5f, 0.85f),
        Speed = (speed / 2, speed),
        Gravity = new(0, -800),
        Drag = 1.6f,
        Scale = (0.35f, 0.75f),
        Rotation = (0, 360),
        Spin = (-420, 420),
        FadeOut = 0.35f,
        Colors = colors,
    };

    /// <summary>Round clouds that billow out and thin away.</summary>
    public static ParticleStyle Smoke(Color[] colors, int count, float reach) => new(Puff)
    {
        Burst = count,
        IsEven = true,
        Life = (0.45f, 0.8f),
        Speed = (reach * 2, reach * 5),
        Drag = 5,
        Gravity = new(0, 90),
        Scale = (reach / 260, reach / 150),
        Growth = 1.6f,
        Rotation = (-40, 40),
        Spin = (-50, 50),
        FadeOut = 0.6f,
        Colors = colors,
    };

    /// <summary>Lights that come and go in an area until they are stopped.</summary>
    public static ParticleStyle Twinkles(Color[] colors, float rate, float width, float height) => new(Spark, Mote)
    {
        Rate = rate,
        Area = new(width, height),
        Life = (0.6f, 1.1f),
        Direction = 90,
        Speed = (8, 30),
        Scale = (0.2f, 0.45f),
        Spin = (-60, 60),
        FadeIn = 0.3f,
        Colors = colors,
    };
}
