using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>The islet where the orvas' vessel stands, and the game opens and ends. In pixels from the screen's middle.</summary>
static class Shrine
{
    /// <summary>Where the vessel stands, and from there to the middle of its belly.</summary>
    public const float FootY = -154, BellyY = 176;

    /// <summary>Laid over the sky as the evening wears on.</summary>
    public static readonly Color Night = Color.Hex(0x0C0C5C);

    /// <summary>The orvas are packed in rings: so many, so far from the middle, so large.</summary>
    static readonly (int Count, float Radius, float Diameter)[] Rings = [(12, 102, 40), (6, 54, 46), (1, 0, 54)];

    public static Node Sky() => new("Sky", Widgets.Image("hub/sky").At(0, 60), Widgets.Sparkles(1500, 360, 14).Scaled(0.8f).At(0, 430));

    public static Node Islet(params ReadOnlySpan<Node> things) => new("Islet",
    [
        Widgets.Image("hub/ring").Scaled(0.92f).At(0, 30),
        Widgets.Image("story/shrine#islet").At(0, -280),
        Tree(side: 1), Tree(side: -1),
        .. things,
        new Node("Fireflies", new Particles(Weather.Fireflies with { Area = new(1700, 600) }) { PlaysWhenShown = true }),
    ]);

    /// <summary>
    /// The islet is laid out for 16:9, with what stands on it between its trees. On a narrower screen it shrinks as much, toward the
    /// bottom of the screen, so that all is seen between the trees as at 16:9, with more sky above.
    /// </summary>
    public static Node FitToScreen(Node islet)
    {
        var scale = Math.Min(1, Game.Current.Screen.Width / Canvas.LayoutWidth);
        return new Node("Fit", islet).Scaled(scale).At(0, -Screen.Height / 2 * (1 - scale));
    }

    /// <summary>The vessel, full. Its orvas are the children of its part "brood".</summary>
    public static Node Vessel(out Node[] orvas)
    {
        orvas = [.. Rings.SelectMany(ring => Enumerable.Range(0, ring.Count).Select(place =>
        {
            var (sin, cos) = float.SinCosPi(2 * (place + 0.5f) / ring.Count);
            var view = new Node("View", new OrvaView(OrvaLook.White, ring.Diameter),
                Motions.Bob(3.5f, 2 + place % 3 * 0.4f, place * 0.37f));
            return new Node("Orva", view).At(1.14f * ring.Radius * cos, 0.92f * ring.Radius * sin);
        }))];
        var vessel = Puppet.Build("story/vessel").Named("Vessel");
        vessel.Get("brood").Add([.. orvas]);
        return new Node("Stand", new Node("Halo", Widgets.Glow(760).Add(Motions.Glimmer(0.75f, 3))).At(0, BellyY), vessel).At(0, FootY);
    }

    static Node Tree(int side) => new Node("Tree", Lantern(-478, 280, 0.7f, side * 0.2f), Lantern(-580, 236, 0.9f, side * 0.4f),
        Widgets.Image("story/shrine#tree").At(-650, 60)).Scaled(side, 1);

    static Node Lantern(float x, float y, float size, float phase) =>
        new Node("Lantern", Motions.Rock(4, 3.6f, phase), Widgets.Image("hub/props#lantern").At(0, -110)).At(x, y).Scaled(size);
}
