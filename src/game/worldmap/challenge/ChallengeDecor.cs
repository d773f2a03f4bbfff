using Quorlix.Level;
using Quorlix.Look;

namespace Quorlix.WorldMap;

/// <summary>The night that falls on the map for a challenge, its trail of stars, and the monsters that lurk beside it.</summary>
static class ChallengeDecor
{
    public static readonly Color Night = new(0.2353f, 0.1373f, 0.4863f);

    const int StarsPerStep = 4;
    const float TrailSeconds = 2.4f;

    /// <summary>How far from the path a monster stands, and how far from the middle it may be without going under the furniture.</summary>
    const float LurkDistance = 135, FarthestLurk = 360;

    static readonly Color Veil = Color.Hex(0x21104E, 0.78f), Moonlight = Color.Hex(0x8556E0);

    /// <summary>What lies on the painting, and has its origin.</summary>
    public static Node Build(ChallengeSection challenge, MapLayout layout)
    {
        var steps = challenge.Levels.SkipLast(1).ToList();

        // A veil, since tinting a painting of this size would cost most of a frame.
        var veil = new Node("Veil", new Panel(Veil)).Sized(MapLayout.Width, 2 * Screen.Height).At(0, challenge.Centre);
        var pools = challenge.Levels.Select(level => Widgets.Glow(280, Moonlight).At(layout.Marker(level)));
        return new Node("Challenge",
            veil,
            new Node($"InterPastille_{challenge.Number}", [.. pools, .. Trail(steps, layout)]),
            new Node($"Challenge_{challenge.Number}", [.. Monsters(challenge, steps, layout)]));
    }

    /// <summary>What fills the screen's sides.</summary>
    public static Node NightSky() => new Node("SCMotifFond",
        Widgets.Image("worldmap/dock#constellations").At(Anchors.Right, -170, 0).Add(Motions.Glimmer(0.5f, 5)),
        Widgets.Image("worldmap/dock#constellations").At(Anchors.Left, 190, 40).Scaled(-1).Add(Motions.Glimmer(0.5f, 7)),
        new Node("SCParticlesFond",
            new Particles(Particle.Twinkles([Color.White, Palette.Plum], rate: 14, MapLayout.Width, 1024)) { PlaysWhenShown = true }))
        .Stretched();

    /// <summary>A swell runs along the stars, from the start to the flag.</summary>
    static IEnumerable<Node> Trail(List<int> steps, MapLayout layout)
    {
        var places = steps.SelectMany(level => Enumerable.Range(0, StarsPerStep)
            .Select(star => layout.Along(level, 0.5f + (star - (StarsPerStep - 1) / 2f) * 0.13f)));
        return places.Select((place, index) => Widgets.Image("worldmap/markers#trail").At(place)
            .Add(Motions.Pulse(0.3f, TrailSeconds, phase: -index / (2f * StarsPerStep))));
    }

    /// <summary>Two or three; each takes the spot beside the trail that has the most room left.</summary>
    static IEnumerable<Node> Monsters(ChallengeSection challenge, List<int> steps, MapLayout layout)
    {
        var spots = steps.SelectMany(level => Beside(layout.Along(level, 0.45f), layout.Along(level, 0.55f)))
            .Where(spot => Math.Abs(spot.X) <= FarthestLurk && Math.Abs(spot.Y - challenge.Centre) < Screen.Height / 2 - LurkDistance).ToList();
        var taken = challenge.Levels.Select(layout.Marker).ToList();
        taken.AddRange([taken[0] + new Vector2(-50, 90), taken[0] + new Vector2(50, 90), taken[^1] + new Vector2(60, 70)]);
        taken.AddRange(challenge.Levels.Skip(1).Select(level => layout.Marker(level) - new Vector2(0, 70)));

        var count = Math.Min(spots.Count, 2 + challenge.Number % 2);
        for (var i = 0; i < count; i++)
        {
            var spot = spots.MaxBy(candidate => taken.Min(other => Vector2.Distance(candidate, other)));
            taken.Add(spot);
            yield return HostView.Monster(HostStyle.OfWorld(layout.World), challenge.Number + i).At(spot).Scaled(1.35f);
        }

        static Vector2[] Beside(Vector2 from, Vector2 to)
        {
            var across = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * LurkDistance;
            return [(from + to) / 2 + across, (from + to) / 2 - across];
        }
    }
}
