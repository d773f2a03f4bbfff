/*
 * Holds, as plain data, the moving details of each land's painted map. Landscape.Build takes one
 * land's list, splits it by IsSolid and builds every entry: Sails and Gear join the painting
 * itself, while the rest go to the effects layer laid over it. Positions use MapLayout's
 * coordinates, x from the middle and y up from the foot, so they must change whenever the painting
 * does.
 */
using System.Collections.Immutable;
using Quorlix.Look;
using static Quorlix.WorldMap.MapTouchKind;

namespace Quorlix.WorldMap;

/// <summary>What moves on each painted map, from its foot up. Each touch lies on something that the painting shows.</summary>
public static class MapTouches
{
    /// <summary>
    /// The last number is a scale, 1 if left out, and for a Waterfall it sets the drop in hundreds
    /// of pixels. The Forest's 1.55 falls 155 pixels, which at 130 a second gives its streaks about
    /// 1.2 seconds of life, and it raises spray; the Wild's 3.15 falls 315, past the limit of 200,
    /// and raises none. A Menace shares the x of its boss's stop in MapLayout: 20, 3804 hangs above
    /// 20, 3650. A land with no arm of its own, Land.Beyond among them, gets the final list.
    /// </summary>
    public static ImmutableArray<MapTouch> Of(Land land) => land switch
    {
        Land.Forest =>
        [
            new(Lantern, -466, 394), new(Wisp, -130, 543, 1.33f), new(Smoke, -517, 562), new(Waterfall, 568, 654, 1.55f),
            new(Lantern, -610, 795, 0.75f), new(Lantern, -629, 1262, 0.95f), new(Sails, 560, 1266), new(Lantern, -426, 1268, 0.95f),
            new(Lantern, -634, 1640), new(Lantern, -464, 1644), new(Wisp, -130, 1686, 0.9f), new(Waterfall, 112, 1852, 1.23f),
            new(Lantern, -318, 2096), new(Wisp, 588, 2135), new(Waterfall, 115, 2174, 0.8f), new(Smoke, -502, 2184),
            new(Smoke, 592, 2368), new(Lantern, 540, 2458), new(Wisp, 99, 2499, 1.62f), new(Lantern, -468, 2730, 1.6f),
            new(Smoke, -466, 2760), new(Lantern, 556, 2784, 1.5f), new(Lantern, 542, 3232), new(Lantern, -520, 3586, 1.5f),
            new(Menace, 20, 3804, 1.6f),
        ],
        Land.City =>
        [
            new(Lantern, 615, 431, 1.8f), new(Spray, 30, 648, 0.8f), new(Wisp, 560, 730, 1.4f), new(Sails, -540, 796),
            new(Balloon, -430, 900), new(Lantern, 540, 1104, 1.44f), new(Lantern, -400, 1160, 0.85f),
            new(Waterfall, 150, 1616, 1.07f), new(Balloon, 590, 1640, 0.8f), new(Lantern, -560, 1876, 1.9f),
            new(Waterfall, 130, 1909, 0.7f), new(Gear, 431, 2104, 1.1f), new(Lantern, -520, 2223, 1.68f), new(Lantern, 140, 2290),
            new(Wisp, 543, 2328, 0.77f), new(Smoke, 663, 2342, 1.1f), new(Waterfall, -170, 2834, 0.9f), new(Wisp, 672, 3055),
            new(Lantern, -566, 3060), new(Waterfall, -100, 3116, 0.67f), new(Lantern, 580, 3311, 1.26f), new(Lantern, -640, 3420),
            new(Lantern, -80, 3439, 1.2f), new(Balloon, -520, 3780, 0.6f), new(Menace, -40, 3800, 1.4f),
        ],
        Land.Wild =>
        [
            new(Waterfall, 478, 329, 3.15f), new(Waterfall, -660, 464, 2.7f), new(Lantern, -240, 498, 1.36f),
            new(Lantern, -590, 761, 0.95f), new(Smoke, 570, 1605, 1.05f), new(Waterfall, 72, 1752, 1.18f),
            new(Waterfall, 76, 2019, 0.75f), new(Lantern, 570, 2190, 1.4f), new(Wisp, -520, 2580, 1.5f), new(Wisp, 575, 2766, 1.65f),
            new(Waterfall, 50, 2874, 1.05f), new(Wisp, -560, 2994, 1.08f), new(Wisp, 536, 2994), new(Waterfall, 56, 3172, 0.73f),
            new(Wisp, -526, 3493, 1.05f), new(Lantern, 520, 3503, 0.9f), new(Wisp, -250, 3511, 0.76f), new(Wisp, -110, 3870, 1.3f),
            new(Wisp, 110, 3870, 1.3f),
        ],
        _ =>
        [
            new(Lantern, -380, 146, 1.17f), new(Smoke, 615, 203, 0.95f), new(Wisp, -520, 437, 1.43f), new(Lantern, -420, 866, 1.17f),
            new(Lantern, 592, 1065), new(Wisp, -587, 1077, 1.42f), new(Lantern, -330, 1291, 1.17f), new(Lantern, 335, 1291, 1.17f),
            new(Lantern, 0, 1400, 3f),
        ],
    };
}
