using Quorlix.Look;

namespace Quorlix.WorldMap;

/// <summary>One small moving thing on a painted map.</summary>
/// <param name="Scale">Its size against the usual one. A waterfall is placed by its lip, and usually drops 100 pixels.</param>
public readonly record struct MapTouch(MapTouchKind Kind, float X, float Y, float Scale = 1)
{
    const float UsualDrop = 100, FallSpeed = 130;

    /// <summary>A fall that is longer than this thins out into the air, and raises no spray.</summary>
    const float LongestLandingDrop = 200;

    static readonly ParticleStyle Smoke = new("maps/touches#puff")
    {
        Rate = 2.5f,
        IsPrewarmed = true,
        Life = (2.6f, 3.4f),
        Direction = (72, 88),
        Speed = (20, 28),
        Wander = new(6, 0),
        Scale = (0.3f, 0.45f),
        Growth = 3,
        FadeIn = 0.15f,
        FadeOut = 0.7f,
        Colors = [Color.Hex(0xFFFFFF, 0.55f)],
    };

    static readonly ParticleStyle Spray =
        Smoke with { Rate = 8, Life = (0.8f, 1.3f), Area = new(60, 8), Direction = (40, 140), Growth = 2 };

    static readonly ParticleStyle Streaks = new("maps/touches#streak")
    {
        Rate = 16,
        IsPrewarmed = true,
        Area = new(36, 0),
        Direction = -90,
        Speed = FallSpeed,
        Scale = (0.6f, 1),
        FadeIn = 0.2f,
        FadeOut = 0.3f,
    };

    /// <summary>It belongs to a building, and so stays when the lights and the weather are put out.</summary>
    public bool IsSolid => Kind is MapTouchKind.Sails or MapTouchKind.Gear;

    /// <summary>From 0 to 1 by its place, so that neighbours do not beat together.</summary>
    float Offbeat => Math.Abs(X + Y) % 17 / 17;

    public Node Build() => (Kind switch
    {
        MapTouchKind.Lantern => Moving("maps/touches#lantern-light", Motions.Glimmer(0.35f, 1.4f + Offbeat)),
        MapTouchKind.Wisp => Moving("maps/touches#wisp-light", Motions.Glimmer(0.1f, 2.6f + Offbeat)),
        MapTouchKind.Menace => Moving("maps/touches#lair-light", Motions.Glimmer(0, 3.2f)),
        MapTouchKind.Sails => Moving("maps/touches#sails", Motions.Spin(16)),
        MapTouchKind.Gear => Moving("maps/touches#gear", Motions.Spin(7)),
        MapTouchKind.Balloon => Moving("maps/touches#balloon", Motions.Bob(16, 7, Offbeat)),
        MapTouchKind.Smoke => Throwing(Smoke).Scaled(Scale),
        MapTouchKind.Spray => Throwing(Spray).Scaled(Scale),
        _ => Waterfall(Scale * UsualDrop),
    }).At(X, Y);

    static Node Waterfall(float drop) => new("Waterfall",
        Throwing(Streaks with { Life = drop / FallSpeed }),
        drop <= LongestLandingDrop ? Throwing(Spray).At(0, -drop) : null);

    static Node Throwing(ParticleStyle style) => new("Particles", new Particles(style) { PlaysWhenShown = true });

    Node Moving(Picture picture, Animator motion) =>
        new Node(Kind.ToString(), new Node("Picture", new Sprite(picture), motion)).Scaled(Scale);
}
