/*
 * Cuts the painted map of each land into screens, numbered from the foot up, and shows one with
 * the map shifted behind a canvas fitted by height.
 */
using Quorlix.Look;
using Quorlix.WorldMap;

namespace Quorlix.Workbench;

/// <summary>The painted maps by themselves, a screenful at a time from the foot up.</summary>
public static class LandscapeScreens
{
    const float ScreenHeight = 768;

    public static IEnumerable<NamedScreen> All =>
        from land in Enum.GetValues<Land>()
        from page in Enumerable.Range(1, Pages(land))
        select new NamedScreen($"landscape-{land.ToString().ToLowerInvariant()}-{page}", host => Show(host, land, page));

    /// <summary>
    /// Rounds to the nearest whole screen: a map 3072 high gives 4 pages.
    /// </summary>
    static int Pages(Land land) => (int)MathF.Round(MapLayout.Of((int)land).Height / ScreenHeight);

    static void Show(Host host, Land land, int page)
    {
        // The distance the view can move without leaving the map.
        var travel = MapLayout.Of((int)land).Height - ScreenHeight;
        // Spreads the pages evenly between the two ends, so neighbours may overlap or leave a gap
        // when the height is no multiple of 768. At 3072 the centres are 384, 1152, 1920 and 2688.
        // At least two pages are needed, as Pages - 1 is the divisor.
        var centre = ScreenHeight / 2 + travel * (page - 1) / (Pages(land) - 1);
        host.Show(() =>
        {
            // Moving the map down by centre brings that height to the middle of the canvas.
            var map = new Node("Map", Landscape.Build((int)land, out var effects), effects).At(0, -centre);
            return [new Node("Landscape", new Canvas(DrawOrder.Backdrop, CanvasFit.Height), map)];
        }).Wait(1);
    }
}
