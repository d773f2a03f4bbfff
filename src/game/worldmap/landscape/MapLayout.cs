using System.Collections.Immutable;
using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>
/// Where things stand on a world's map, in pixels: x from the middle, y up from the foot. The painted path runs through these very
/// points, so moving one means repainting it.
/// </summary>
public sealed class MapLayout
{
    /// <summary>The painting is wider than the widest screen, and goes on past both ends, where a challenge's view may reach.</summary>
    public const float Width = 1800, Below = 200, Above = 80;

    static readonly ImmutableArray<MapLayout> Worlds =
    [
        new(world: 1, height: 3920, companions: [new(300, 3600), new(420, 3560)], stops:
        [
            new(-330, 250), new(-160, 290), new(20, 330), new(190, 410), new(270, 550),
            new(150, 690),
            new(-20, 770), new(-170, 780), new(-320, 830), new(-390, 960), new(-270, 1050),
            new(-120, 1060), new(30, 1050), new(180, 1070), new(320, 1140), new(380, 1270),
            new(240, 1420),
            new(60, 1500), new(-90, 1530), new(-240, 1590), new(-340, 1700), new(-300, 1840),
            new(-160, 1920), new(-10, 1940), new(230, 1990), new(370, 2070), new(400, 2210),
            new(280, 2300), new(130, 2310), new(-20, 2300), new(-170, 2330), new(-300, 2420),
            new(-330, 2600),
            new(-220, 2760), new(-70, 2800), new(80, 2800), new(230, 2820), new(370, 2890),
            new(380, 3030), new(240, 3090), new(90, 3090), new(-60, 3100), new(-210, 3130),
            new(-340, 3220), new(-330, 3360), new(-190, 3420), new(-40, 3420), new(100, 3470),
            new(20, 3650),
        ]),
        new(world: 2, height: 3920, companions: [new(-290, 3560), new(-410, 3520)], stops:
        [
            new(380, 220), new(230, 250), new(80, 270), new(-70, 320), new(-200, 410),
            new(-300, 560), new(-290, 700), new(-150, 780), new(0, 790), new(150, 800),
            new(300, 850), new(380, 980), new(280, 1090), new(130, 1120), new(-20, 1160),
            new(-150, 1320),
            new(-310, 1450), new(-390, 1580), new(-270, 1680), new(-120, 1700), new(30, 1700),
            new(270, 1730), new(390, 1830), new(340, 1970), new(200, 2030), new(50, 2050),
            new(-110, 2090), new(-260, 2160), new(-290, 2300), new(-150, 2380), new(0, 2410),
            new(150, 2560),
            new(320, 2680), new(380, 2820), new(250, 2900), new(100, 2910), new(-50, 2920),
            new(-290, 2960), new(-400, 3070), new(-320, 3200), new(-170, 3230), new(-20, 3230),
            new(130, 3240), new(280, 3270), new(370, 3390), new(260, 3490), new(110, 3500),
            new(-40, 3640),
        ]),
        new(world: 3, height: 3920, companions: [new(270, 3560), new(410, 3520)], stops:
        [
            new(-60, 220), new(90, 270), new(240, 330), new(350, 440), new(300, 580),
            new(160, 660), new(10, 680), new(-230, 700), new(-370, 780), new(-390, 920),
            new(-260, 1000), new(-110, 1000), new(40, 990), new(190, 1010), new(330, 1080),
            new(330, 1260),
            new(190, 1400), new(40, 1430), new(-110, 1450), new(-260, 1500), new(-370, 1610),
            new(-340, 1750), new(-200, 1820), new(-50, 1840), new(190, 1860), new(340, 1910),
            new(400, 2040), new(280, 2130), new(130, 2140), new(-20, 2150), new(-170, 2200),
            new(-280, 2370),
            new(-200, 2540), new(-50, 2590), new(100, 2610), new(250, 2660), new(360, 2770),
            new(310, 2910), new(170, 2970), new(-70, 2990), new(-220, 3010), new(-360, 3080),
            new(-380, 3220), new(-240, 3290), new(-90, 3290), new(60, 3310), new(140, 3440),
            new(0, 3600),
        ]),
        new(world: 4, height: 1588, companions: [new(-240, 1190), new(260, 1190)], stops:
        [
            new(0, 210), new(150, 270), new(300, 340), new(350, 480), new(220, 560), new(70, 580), new(-80, 590),
            new(-230, 630), new(-350, 730), new(-290, 870), new(-140, 910), new(10, 910), new(150, 960), new(110, 1100),
            new(0, 1290),
        ]),
    ];

    /// <summary>In walking order: each stage's levels, then the gate or the boss that closes it.</summary>
    readonly ImmutableArray<Vector2> stops;

    MapLayout(int world, float height, ImmutableArray<Vector2> companions, ImmutableArray<Vector2> stops)
    {
        World = world;
        Height = height;
        Companions = companions;
        this.stops = stops;
    }

    public int World { get; }

    public float Height { get; }

    /// <summary>Where the feet of the sage, then of the friend, stand beside the boss's lair. There is room for 190 above them.</summary>
    public ImmutableArray<Vector2> Companions { get; }

    public Vector2 Boss => stops[^1];

    public static MapLayout Of(int world) => Worlds[world - 1];

    public Vector2 Marker(int level) => stops[StopOf(level)];

    /// <summary>A gate or a boss by its game-wide number, 1 to 11. The map centres on this same point.</summary>
    public Vector2 Gate(int number) => stops[StopOf(GameTables.levelPrePalier[number - 1]) + 1];

    /// <summary>The point of the path that lies a share of the way from a level's marker to the next marker, gate or boss.</summary>
    public Vector2 Along(int level, float share)
    {
        var stop = StopOf(level);
        var (from, to) = (stops[stop], stops[stop + 1]);
        var (before, after) = (stops[Math.Max(stop - 1, 0)], stops[Math.Min(stop + 2, stops.Length - 1)]);

        // A Catmull-Rom spline, written as the Bézier curve that the painting holds.
        var (leaving, arriving, rest) = (from + (to - before) / 6, to - (after - from) / 6, 1 - share);
        return rest * rest * (rest * from + 3 * share * leaving) + share * share * (3 * rest * arriving + share * to);
    }

    int StopOf(int level)
    {
        var first = GameTables.FirstLevelOfWorld[World - 1];
        return level - first + GameTables.StageOf(level) - GameTables.StageOf(first);
    }
}
