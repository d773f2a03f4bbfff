/*
 * Stacks a help overlay by draw order: dimmer and rays lowest, the medallion one step above them,
 * the touch blocker and the pointing finger one step higher still. Open builds the nodes, Shown
 * lifts the medallion, and TutoOn then swaps the blocker for the explanation, at once or after a
 * wait. Hidden undoes the changes made to the medallion, which lives on without the overlay.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>The help over the first empty medallion. It leaves nothing to press but the coin button, which is free this once.</summary>
sealed class InfoMedaillon(MedaillonView medallion, bool atOnce) : Component
{
    const int Order = DrawOrder.Notices + 10;
    /// <summary>
    /// Must outlast the medallion's own opening: 0.5 s for the stone to fade, 0.8 s before the
    /// drawer and 0.45 s for its slide make 1.75 s.
    /// </summary>
    const float OpeningSeconds = 2;

    /// <param name="atOnce">The medallion is already open, so there is no opening to wait for.</param>
    public static InfoMedaillon Open(MedaillonView medallion, bool atOnce)
    {
        var help = new InfoMedaillon(medallion, atOnce);
        Game.Current.Scenes.Root.Add(new Node("InfoMedaillon",
            new Canvas(Order),
            Widgets.Dimmer().Add(Motions.FadeIn(seconds: 0.6f)),
            Widgets.Sunburst(520).Named("Rayons").At(Anchors.BottomLeft, MedaillonView.Centre.X, MedaillonView.Centre.Y)
                .Add(Motions.FadeIn(1), new AudioSource { Clip = Sounds.Map.MedallionRays }, new RayonsMedaillonDelay()),
            new Node("169Limiter", Explanation().Hidden()).Stretched(),
            new Node("Anti_touch", new Canvas(Order + 2), new Node("Blocker", new Blocker()).Stretched()),
            help));
        return help;
    }

    protected override void Shown()
    {
        medallion.LiftTo(Order + 1);
        if (atOnce)
            TutoOn();
        else
            After(OpeningSeconds, TutoOn);
    }

    protected override void Hidden()
    {
        medallion.LiftTo(null);
        medallion.ShowFreeBanner(false);
    }

    static Node Explanation() => new Node("Med_infos",
        Widgets.Frame(780, 400,
            Widgets.Title(Texts.Key("medallion_help_title"), 560, Surfaces.RibbonAzure),
            Cast.Zadav(Cue.LevePatte).Scaled(-0.72f, 0.72f).At(172, -146),
            Widgets.Text(Texts.Key("medallion_help"), 400, 190).At(-132, 36),
            Widgets.Text(Texts.Key("medallion_help_free"), TextStyles.Heading with { Size = 28 }, 400, 76).At(-132, -108))
            .At(750, 380).Add(Motions.PopIn()),
        new Node("Pointer", new Layer(Order + 2), Widgets.Icon(Icons.Finger, 84).Add(Motions.Bob(9, 0.8f))).At(300, 140).Rotated(72))
        .At(Anchors.BottomLeft, 0, 0);

    void TutoOn()
    {
        medallion.ShowFreeBanner(true);
        // Until now the blocker lay over the lifted medallion too, so the coin button could not be
        // pressed in mid-opening. Both paths must match the node names given in Open and
        // Explanation.
        Node.Get("Anti_touch").Hide();
        Node.Get("169Limiter/Med_infos").Show();
    }
}
