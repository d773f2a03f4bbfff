namespace Quorlix.Look;

/// <summary>What floats in the air of a backdrop. All of it is small or faint, so that none is taken for an orva.</summary>
public static class Weather
{
    static readonly ParticleStyle Motes = new("backdrops/light#mote")
    {
        Rate = 7,
        IsPrewarmed = true,
        Life = (4, 7),
        Area = new(1800, 860),
        Speed = (4, 16),
        Scale = (0.45f, 1),
        FadeIn = 0.3f,
        FadeOut = 0.4f,
    };

    public static readonly ParticleStyle Pollen =
        Motes with { Wander = new(10, 6), Colors = [Color.Hex(0xFFF6D0), Color.Hex(0xFFFFFF, 0.7f)] };

    public static readonly ParticleStyle Fireflies = Motes with
    {
        Wander = new(26, 20),
        Scale = (0.6f, 1.25f),
        Colors = [Color.Hex(0xFFE68A), Color.Hex(0xFFC070), Color.Hex(0xB8F4FF)],
    };

    public static readonly ParticleStyle Embers =
        Motes with { Direction = (75, 105), Speed = (30, 70), Wander = new(16, 0), Colors = [Color.Hex(0xFFC060), Color.Hex(0xFF8A3A)] };

    public static readonly ParticleStyle Sand = Motes with
    {
        Rate = 10,
        Direction = (-8, 4),
        Speed = (40, 110),
        Wander = new(0, 12),
        Scale = (0.35f, 0.7f),
        Colors = [Color.Hex(0xFFE8B8)],
    };

    public static readonly ParticleStyle Rain = Motes with
    {
        Pictures = ["backdrops/light#raindrop"],
        Rate = 70,
        Life = (0.5f, 0.8f),
        Area = new(1900, 1200),
        Direction = -103,
        Speed = (620, 820),
        FacesTravel = true,
        Colors = [Color.Hex(0xDCCBFF, 0.4f)],
    };

    /// <summary>White, to be coloured by its owner. A bank is costly to draw, so only three or four live at a time.</summary>
    public static readonly ParticleStyle Mist = Motes with
    {
        Pictures = ["backdrops/light#mist"],
        Rate = 0.3f,
        Life = (10, 12),
        Area = new(1100, 420),
        Direction = (-40, 10),
        Speed = (14, 30),
        Scale = (2.2f, 2.9f),
    };

    /// <summary>The sparks that stream down behind a challenge.</summary>
    public static readonly ParticleStyle Starfall = Motes with
    {
        Pictures = ["backdrops/light#raindrop", "backdrops/light#mote"],
        Rate = 22,
        Life = (1.5f, 2.5f),
        Area = new(1800, 1100),
        Direction = -90,
        Speed = (90, 260),
        FacesTravel = true,
        Colors = [Color.Hex(0x8FDCFF, 0.7f), Color.Hex(0xFFFFFF, 0.5f)],
    };
}
