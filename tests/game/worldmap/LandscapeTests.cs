/*
 * Checks the painted map of each world without playing on it: the path between markers, by the
 * numbers of MapLayout, and the tiles of Landscape, by drawing them and reading pixels.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.WorldMap;

namespace Quorlix.Tests;

public sealed class LandscapeTests
{
    public static TheoryData<int> Worlds => [1, 2, 3, 4];

    [Theory, MemberData(nameof(Worlds))]
    public void ThePathLeadsFromEachLevelToWhatFollowsItWithRoomForBoth(int world)
    {
        var layout = MapLayout.Of(world);
        for (var level = GameTables.FirstLevelOfWorld[world - 1]; level <= GameTables.LastLevelOfWorld(world); level++)
        {
            // IndexOf gives -1 when no gate follows the level, so 0 means none and gates count
            // from 1. A gate needs more room than a marker, 170 against 130.
            var gate = GameTables.levelPrePalier.IndexOf(level) + 1;
            var (next, room) = gate > 0 ? (layout.Gate(gate), 170) : (layout.Marker(level + 1), 130);

            Assert.Equal(next, layout.Along(level, 1));
            Assert.InRange(Vector2.Distance(layout.Marker(level), next), room, 260);
        }

        Assert.Equal(layout.Boss, layout.Along(GameTables.LastLevelOfWorld(world), 1));
    }

    [Theory, MemberData(nameof(Worlds))]
    public void TheTilesLeaveNoGapOnTheWidestScreenFromEndToEnd(int world)
    {
        const float HalfScreen = 384;
        var gap = Color.Hex(0x00FF00);
        var host = new Host(window: new(1792, 768));
        // The green panel lies behind the tiles and is larger than the window, so a green pixel is
        // a hole in the landscape.
        host.Show(() => [new Node("Map", new Canvas(DrawOrder.Backdrop, CanvasFit.Height),
            new Node("Gap", new Panel(gap)).Sized(2000, 1000), Landscape.Build(world, out _))]).Step();

        var highest = MapLayout.Of(world).Height + MapLayout.Above - HalfScreen;
        // Steps of 700 under a view 768 high overlap by 68, so no strip is skipped. The extra 700
        // in the limit, with the Min below, makes the last picture end exactly at the top.
        for (var centre = HalfScreen - MapLayout.Below; centre < highest + 700; centre += 700)
        {
            host.Node("Map/Carte").At(0, -Math.Min(centre, highest));
            using var picture = host.Draw();
            int[] edges = [0, picture.Width - 1];
            Assert.DoesNotContain(gap, edges.SelectMany(x => Enumerable.Range(0, picture.Height).Select(y => picture.PixelAt(x, y))));
        }
    }
}
