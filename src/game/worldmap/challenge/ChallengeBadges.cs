using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>What stands on the markers of a challenge: where it starts, how far the best run went, and where it ends.</summary>
static class ChallengeBadges
{
    static readonly Vector2 StartSize = new(196, 70);

    /// <summary>A marker with all that it may wear: the record or the super star under it, and on the last, the flag over it.</summary>
    static readonly Box Badged = new(new(-56, -104), new(56, 46)), Flag = new(new(14, 20), new(100, 120));

    public static Node Start(Action start, ChallengeSection challenge) => PinnedSign.Build("PastilleStart",
        Widgets.Button(Texts.Key("map_start"), start, Shortcut.Main, width: StartSize.X, height: StartSize.Y, icon: Icons.Moon),
        StartSpot(challenge));

    public static SignSpot StartSpot(ChallengeSection challenge)
    {
        var markers = challenge.Levels.Select(challenge.Layout.Marker).ToList();
        var room = RoomOf(challenge);
        var corner = room with { Max = new(-SignSpot.CornerX, room.Min.Y - SignSpot.StripRoom + SignSpot.CornerRoom) };
        return SignSpot.Find(StartSize, markers[0], room, [.. markers.Skip(1).Select(Badged.Moved), Flag.Moved(markers[^1]), corner]);
    }

    /// <summary>It hangs under its marker, clear of the flag.</summary>
    public static Node Best(ChallengeSection challenge, int level)
    {
        var badge = Widgets.Badge(Texts.Key("map_best"), Surfaces.BadgeGold, 112);
        return PinnedSign.Build("PastilleBest", badge, SignSpot.FindUnder(badge.Size, challenge.Layout.Marker(level), RoomOf(challenge)));
    }

    public static Node Finish() =>
        new Node("PastilleFinale", Widgets.Image("worldmap/markers#finish").At(26, 44), Motions.Rock(3)).At(28, 26).Rotated(-10);

    public static Node SuperStar() => new Node("SuperEtoile",
        Widgets.Sunburst(190),
        Widgets.Icon(Icons.SuperStar, 84).Add(Motions.Pulse()),
        Motions.PopIn(0.3f)).At(0, -72);

    /// <summary>What the least tall screen shows of the map, clear of the furniture. This view has no title.</summary>
    static Box RoomOf(ChallengeSection challenge) => new(
        new(-SignSpot.FreeHalfWidth, challenge.Centre - Screen.Height / 2 + SignSpot.StripRoom),
        new(SignSpot.FreeHalfWidth, challenge.Centre + Screen.Height / 2));
}
