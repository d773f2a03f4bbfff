using Quorlix.Look;

namespace Quorlix.WorldMap;

/// <summary>What shows the way on: Rera and an arrow over the newest level, and ripples round it.</summary>
sealed class MarkerHighlight
{
    const float RippleSeconds = 1.6f;

    static readonly Box Guide = new(new(-100, 24), new(30, 120));

    readonly Node fleche = new Node("Fleche_container",
        Widgets.Image("worldmap/markers#arrow").Add(Motions.Bob(9, 0.9f)),
        Cast.Rera(Cue.PersoJouer).Scaled(0.32f).At(-66, -62),
        Motions.PopIn()).At(0, 86).Hidden();

    readonly Node particles = new Node("HighlightPastille_Particles",
        Widgets.Icon(Icons.Ripple, 110).Tinted(Palette.PaleGold).Add(new Animator(new Clip("ripple", RippleSeconds).Loop()
            .Scale(Target.Self, (0, 0.85f), (RippleSeconds, 1.7f, Ease.Out)).Alpha(Target.Self, (0, 0), (0.2f, 1), (RippleSeconds, 0)))),
        Effects.Glitter.CreatePlaying()).Hidden();

    readonly Node activation = new Node("Pastille_Activation", Effects.Poof.CreatePlaying(), Effects.Fanfare.CreatePlaying()).Hidden();

    public MarkerHighlight() => Node = new Node("HighlightPastille", particles, fleche, activation).Hidden();

    public Node Node { get; }

    /// <summary>What Rera and the arrow take of the map, while they are there.</summary>
    public IEnumerable<Box> Footprints => fleche.IsShown ? [Guide.Moved(Node.Parent!.Position)] : [];

    /// <summary>The puff in which a marker opens.</summary>
    public void BurstOn(Node marker)
    {
        MoveTo(marker);
        activation.Show();
    }

    public void PointAt(Node marker)
    {
        MoveTo(marker);
        particles.Show();
        fleche.Show();
    }

    public void HideArrow() => fleche.Hide();

    void MoveTo(Node marker)
    {
        if (Node.Parent != marker)
            marker.Add(Node).BringToFront();
        Node.Show();
    }
}
