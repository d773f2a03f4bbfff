using Quorlix.Level;
using Quorlix.Look;

namespace Quorlix.WorldMap;

/// <summary>The night that falls on the map for a challenge, its trail of stars, and the monsters that lurk beside it.</summary>
static class ChallengeDecor
{
    public static readonly Color Night = new(0.2353f, 0.1373f, 0.4863f);

    const string Sheet = "worldmap/night#";
    const int StarsPerStep = 4;
    const float TrailSeconds = 2.4f;

    /// <summary>How far a monster keeps from markers, badges and other monsters.</summary>
    const float ElbowRoom = 135;

    /// <summary>Spots beyond this slanting line, in steps of their grid, are behind the clouds of the lower right corner.</summary>
    const int CloudLine = 16;

    /// <summary>Where a monster may stand, from the middle of the screen: clear of all the furniture.</summary>
    static readonly Vector2[] Spots =
    [
        .. from column in Enumerable.Range(-7, 22)
           from row in Enumerable.Range(-5, 11)
           where column - 2 * row < CloudLine
           select 40 * new Vector2(column, row),
    ];

    static readonly Color Moonlight = Color.Hex(0x9C8CFF);

    /// <summary>The challenges whose view reaches the top of their world's map.</summary>
    static readonly int[] BesideTheBoss = [7, 8, 16, 17, 26];

    /// <summary>What lies on the painting, and has its origin.</summary>
    public static Node Build(ChallengeSection challenge, MapLayout layout)
    {
        var pools = challenge.Levels.Select(level => Widgets.Glow(280, Moonlight).At(layout.Marker(level)));
        return new Node("Night", new Node($"InterPastille_{challenge.Number}", [.. pools, .. Trail(challenge, layout)]));
    }

    /// <summary>The night falls on every picture of the painting, and on those who wait by the boss where the challenge shows them.</summary>
    public static void Darken(Node painting, Node? afterBoss, ChallengeSection challenge)
    {
        foreach (var picture in painting.Children)
            picture.Tint = Night;
        if (afterBoss is null || !BesideTheBoss.Contains(challenge.Number))
            return;

        foreach (var companion in afterBoss.Children.Where(child => child.Name == Companions.Companion))
            companion.Children[^1].Tint = Night;
    }

    /// <summary>What stands over the markers, with the same origin.</summary>
    public static Node Monstres(ChallengeSection challenge) =>
        new($"Challenge_{challenge.Number}", [.. Monsters(challenge, challenge.Layout)]);

    /// <summary>The clouds, moonbeams and stars that frame the screen.</summary>
    public static Node NightSky() => new Node("SCMotifFond",
        Widgets.Image(Sheet + "beams").At(Anchors.TopRight, -420, -320).Add(Motions.Glimmer(0.55f, 6)),
        HangingStar(Anchors.TopRight, -56, -76, 1), HangingStar(Anchors.TopRight, -128, -50, 0.75f),
        HangingStar(Anchors.TopRight, -196, -8, 0.8f), HangingStar(Anchors.TopLeft, 268, 0, 0.8f),
        Clouds("wisps", Anchors.TopRight, -350, -75, 7).Scaled(1, -1),
        Clouds("wisps", Anchors.TopLeft, 350, -75, 8).Scaled(-1, -1),
        Clouds("bank", Anchors.BottomRight, -380, 150, 9),
        Clouds("bank", Anchors.BottomLeft, 380, 130, 10).Scaled(-1, 1),
        new Node("SCParticlesFond",
            new Particles(Particle.Twinkles([Color.White, Palette.Plum], rate: 14, MapLayout.Width, 1024)) { PlaysWhenShown = true }))
        .Stretched();

    static Node Clouds(string picture, Vector2 corner, float x, float y, float swellSeconds) =>
        new Node("Clouds", Widgets.Image(Sheet + picture).Add(Motions.Bob(6, swellSeconds))).At(corner, x, y);

    static Node HangingStar(Vector2 corner, float x, float y, float size) =>
        new Node("Star", Widgets.Image(Sheet + "hanging-star").Add(Motions.Rock(3, 4 * size))).At(corner, x, y).Scaled(size);

    /// <summary>A swell runs along the stars, from the start to the flag.</summary>
    static IEnumerable<Node> Trail(ChallengeSection challenge, MapLayout layout)
    {
        var places = challenge.Levels.SkipLast(1).SelectMany(level => Enumerable.Range(0, StarsPerStep)
            .Select(star => layout.Along(level, 0.5f + (star - (StarsPerStep - 1) / 2f) * 0.13f)));
        return places.Select((place, index) => Widgets.Image("worldmap/markers#trail").At(place)
            .Add(Motions.Pulse(0.3f, TrailSeconds, phase: -index / (2f * StarsPerStep))));
    }

    /// <summary>The imp gloats by the flag, and two monsters of the land lurk on the way, each in the nearest free spot.</summary>
    static IEnumerable<Node> Monsters(ChallengeSection challenge, MapLayout layout)
    {
        var markers = challenge.Levels.Select(layout.Marker).ToList();
        var start = markers[0] + ChallengeBadges.StartSpot(challenge).Centre;
        List<Vector2> taken = [.. markers, .. markers.Skip(1).Select(marker => marker - new Vector2(0, 60))];
        taken.AddRange([start - new Vector2(70, 0), start + new Vector2(70, 0), markers[^1] + new Vector2(60, 70)]);

        var perch = FreeSpotNear(markers[^1]);
        yield return new Node("Imp", MoonImp.Build().Scaled(0.42f).At(0, -70)).At(perch).Scaled(perch.X < markers[^1].X ? -1 : 1, 1);
        foreach (var place in (int[])[1, 2])
        {
            var monster = HostView.Monster(HostStyle.OfWorld(layout.World), challenge.Number + place);
            yield return monster.At(FreeSpotNear(markers[place])).Scaled(1.25f);
        }

        Vector2 FreeSpotNear(Vector2 target)
        {
            var spot = Spots.Select(onScreen => onScreen + new Vector2(0, challenge.Centre))
                .Where(candidate => taken.TrueForAll(other => Vector2.Distance(candidate, other) >= ElbowRoom))
                .MinBy(candidate => Vector2.Distance(candidate, target));
            taken.Add(spot);
            return spot;
        }
    }
}
