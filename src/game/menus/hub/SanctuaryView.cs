/*
 * Builds the main menu's scenery in the constructor, then hands out the nodes that other classes
 * move. The altar comes from the caller and is set into the terrace. The moon and ridozu start
 * hidden, and nothing here shows them: MenuGeneralScript.SetLune decides on the moon, and Steles
 * on ridozu's visits and Rera's cues.
 */
using Quorlix.Look;

namespace Quorlix.Menus;

/// <summary>The main menu's picture: a terrace over a lake at dusk, from which all three lands can be seen.</summary>
sealed class SanctuaryView
{
    const string Props = "hub/props#";

    /// <summary>The share of any width beyond 16:9 by which each tree stands further out.</summary>
    const float TreeSpread = 0.3f;

    /// <summary>Where a lantern is tied to the left tree, and how large it is. The right tree mirrors the first two.</summary>
    static readonly (float X, float Y, float Scale)[] Lanterns = [(-352, 378, 0.55f), (-548, 296, 0.85f), (-446, 334, 0.68f)];

    /// <summary>
    /// An entry's place in this list also sets its rhythm in Drifting, so reordering them changes
    /// how each orva moves.
    /// </summary>
    static readonly (float X, float Y, float Diameter)[] Orvas =
        [(-572, 62, 40), (-428, 104, 30), (448, -58, 54), (548, -118, 42), (560, -10, 30)];

    static readonly ParticleStyle SkyLanterns = new(Props + "sky-lantern")
    {
        Rate = 0.55f,
        IsPrewarmed = true,
        Life = (22, 30),
        Area = new(1500, 60),
        Direction = (78, 92),
        Speed = (10, 20),
        Wander = new(8, 0),
        Scale = (0.3f, 0.8f),
        Growth = 0.6f,
        FadeIn = 0.08f,
        FadeOut = 0.4f,
    };

    public SanctuaryView(Node altar)
    {
        Moon = Widgets.Image(Props + "moon").At(440, 214).Add(Motions.FadeIn(seconds: 0.8f)).Hidden();
        ridozu = Cast.Ridozu(Cue.Visite).Scaled(-0.46f, 0.46f).At(470, -60).Hidden();
        Sky = new Node("Sky",
            Widgets.Image("hub/sky").At(0, 60),
            Widgets.Sparkles(1500, 260, 12).Scaled(0.8f).At(0, 280),
            Moon,
            Widgets.Image(Props + "island").Scaled(0.82f).At(462, 84).Add(Motions.Bob(6, 9)),
            Widgets.Image(Props + "island").Scaled(-0.4f, 0.4f).At(578, 92).Add(Motions.Bob(5, 7, 0.4f)),
            new Node("SkyLanterns", new Particles(SkyLanterns) { PlaysWhenShown = true }).At(0, -70));
        Terrace = new Node("Terrace",
        [
            Widgets.Image("hub/ring").At(0, 66),
            Widgets.Image("hub/terrace").At(0, -290),
            altar,
            Cast.Rera().Scaled(0.7f).At(-502, -214).As(out var rera),
            .. Orvas.Select(Drifting),
        ]);
        // The variable is filled while the terrace's list is being built, so the animator can only
        // be fetched after that.
        Rera = rera.Get<Animator>();
        LeftTree = Tree(Lanterns, side: -1);
        RightTree = Tree(Lanterns[..2], side: 1);
        Node = new Node("Sanctuary", Sky, Terrace, ridozu, LeftTree, RightTree,
            new Node("Fireflies", new Particles(Weather.Fireflies) { PlaysWhenShown = true })).Stretched();
    }

    public Node Node { get; }

    public Node Sky { get; }

    public Node Terrace { get; }

    public Node LeftTree { get; }

    public Node RightTree { get; }

    public Node Moon { get; }

    public Animator Rera { get; }

    /// <summary>He flies by each time that he is shown.</summary>
    public Node ridozu { get; }

    /// <summary>
    /// Everything is laid out for the left tree, and side 1 mirrors it by scaling X by -1. Anchor
    /// and offset meet at the centre when the canvas has its layout width: on the left, 0.2 + 0.3 =
    /// 0.5. On a canvas 200 wider, the anchor moves by 40 but the centre by 100, so the tree stands
    /// 60 further out. Index and side also give each lantern its own rocking values.
    /// </summary>
    static Node Tree((float X, float Y, float Scale)[] lanterns, int side) => new Node("Tree",
    [
        .. lanterns.Select((lantern, index) =>
            new Node("Lantern", Motions.Rock(3, 3.4f + 0.5f * index, 0.2f * side + 0.3f * index),
                Widgets.Image(Props + "lantern").At(0, -70)).At(lantern.X, lantern.Y).Scaled(lantern.Scale)),
        Widgets.Image("hub/tree#trunk").At(-740, 0),
        Widgets.Image("hub/tree#bough").At(-500, 360),
        Widgets.Image("hub/tree#ferns").At(-560, -370),
    ]).Scaled(-side, 1).At(new Vector2(0.5f + side * TreeSpread, 0.5f), -side * TreeSpread * Canvas.LayoutWidth, 0);

    static Node Drifting((float X, float Y, float Diameter) orva, int index)
    {
        // Lengths run from 11 to 15, so the orvas do not keep step. The cycles given are whole
        // numbers, which brings each sway back to its start when the clip loops; a fraction would
        // make the orva jump.
        var drift = new Clip("drift", 11 + index).Loop()
            .Sway(Target.Self, Property.X, 22, phase: 0.37f * index)
            .Sway(Target.Self, Property.Y, 13, cycles: 3, phase: 0.61f * index)
            .Sway(Target.Self, Property.Rotation, 9, cycles: 2, phase: 0.2f * index);
        return new Node("Orva", new Animator(drift), new Node("View", new OrvaView(OrvaLook.White, orva.Diameter))).At(orva.X, orva.Y);
    }
}
