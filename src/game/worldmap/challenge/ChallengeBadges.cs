using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>What stands on the markers of a challenge: where it starts, how far the best run went, and where it ends.</summary>
static class ChallengeBadges
{
    public static Node Start(Action start, int side) => MarkerView.Pinned("PastilleStart",
        Widgets.Button(Texts.Key("map_start"), start, Shortcut.Main, width: 196, height: 70, icon: Icons.Moon), side);

    /// <summary>It hangs under its marker, clear of the flag.</summary>
    public static Node Best() =>
        MarkerView.Pinned("PastilleBest", Widgets.Badge(Texts.Key("map_best"), Surfaces.BadgeGold, 112), side: -1);

    public static Node Finish() =>
        new Node("PastilleFinale", Widgets.Image("worldmap/markers#finish").At(26, 44), Motions.Rock(3)).At(28, 26).Rotated(-10);

    public static Node SuperStar() => new Node("SuperEtoile",
        Widgets.Sunburst(190),
        Widgets.Icon(Icons.SuperStar, 84).Add(Motions.Pulse()),
        Motions.PopIn(0.3f)).At(0, -72);
}
