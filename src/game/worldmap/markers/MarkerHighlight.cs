using Quorlix.Look;

namespace Quorlix.WorldMap;

/// <summary>What shows the way on: an arrow over the newest level, ripples round it, and Rera waiting beside it.</summary>
sealed class MarkerHighlight
{
    const float RippleSeconds = 1.6f;

    readonly Node fleche = new Node("Fleche_container",
        Widgets.Image("worldmap/markers#arrow").Add(Motions.Bob(9, 0.9f)), Motions.PopIn()).At(0, 86).Hidden();

    readonly Node particles = new Node("HighlightPastille_Particles",
        Widgets.Icon(Icons.Ripple, 110).Tinted(Palette.PaleGold).Add(new Animator(new Clip("ripple", RippleSeconds).Loop()
            .Scale(Target.Self, (0, 0.85f), (RippleSeconds, 1.7f, Ease.Out)).Alpha(Target.Self, (0, 0), (0.2f, 1), (RippleSeconds, 0)))),
        Effects.Glitter.CreatePlaying(),
        new Node("Rera", Cast.Rera().Scaled(0.3f), Motions.PopIn()).At(-72, -8)).Hidden();

    readonly Node activation = new Node("Pastille_Activation", Effects.Poof.CreatePlaying(), Effects.Fanfare.CreatePlaying()).Hidden();

    public MarkerHighlight() => Node = new Node("HighlightPastille", particles, fleche, activation).Hidden();

    public Node Node { get; }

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
