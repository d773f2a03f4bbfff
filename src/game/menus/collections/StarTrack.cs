using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The gauge of one kind of star, and the pile of cards that it fills.</summary>
sealed class StarTrack
{
    public static readonly Vector2 PileAt = new(146, 4);

    static readonly Picture[] Fills = [Surfaces.FillGold, Surfaces.FillAzure, Surfaces.FillCoral];

    readonly Gauge gauge;
    readonly Node figures, arrow, tick, bubble, pile, ready, badge;
    readonly Particles dust = Effects.Poof.Create();

    public StarTrack(int kind, Action pressed)
    {
        ready = new Node("Ready", Widgets.Sunburst(230), new Node("Lit", Fan(kind), Motions.Bob(5, 1.1f), Motions.Rock(4, 2.2f))).Hidden();
        badge = Widgets.Badge("").At(48, 54).Add(Motions.Pulse(0.1f, 0.9f)).Hidden();
        pile = Widgets.Pressable(new Node($"Pile{kind}", Fan(kind).Tinted(Palette.Rim).Scaled(0.9f), ready, badge).Sized(116, 136),
            pressed);
        pSCarteDepart = new Node("Departure", Effects.Sparkle.CreatePlaying()).At(PileAt).Hidden();
        Node = Widgets.Plate(416, 156,
            Widgets.Icon(CardArt.Icon(kind), 72).At(-156, 30).Add(Motions.Rock(4, 3, kind / 3f)),
            Widgets.Text(Texts.Key($"mc_jauge_{kind + 1}"), TextStyles.Heading with { Size = 30 }, 186, 44).At(-24, 30),
            Widgets.Gauge(257.5f, 36, Fills[kind]).At(-62, -34).As(out var groove),
            Widgets.Text("", TextStyles.Number with { Size = 25 }, 150, 34).Named("Figures").At(-62, -33).As(out figures),
            Widgets.Icon(Icons.Right, 26).At(80, -34).Add(Motions.Glimmer()).As(out arrow),
            Widgets.Icon(Icons.Done, 48).At(-62, -34).Hidden().As(out tick),
            pile.At(PileAt),
            new Node("Dust", dust).At(PileAt),
            pSCarteDepart,
            Widgets.Bubble(Texts.Key("mc_dernieres"), 190, 54, 60).Named("LastCards").At(40, 80).Add(Motions.Bob(3))
                .Hidden().As(out bubble))
            .Named($"Track{kind}");
        // A total that has passed an objective not yet announced runs past the end of the groove.
        gauge = groove.Get<Gauge>();
        gauge.MayOverflow = true;
    }

    public Node Node { get; }

    /// <summary>The burst of a pile that is being drawn.</summary>
    public Node pSCarteDepart { get; }

    /// <summary>Three cards, spread as in a hand.</summary>
    public static Node Fan(int kind) => new("Fan",
        CardArt.Card(kind, 108).At(-16, -4).Rotated(13), CardArt.Card(kind, 108).At(16, -4).Rotated(-13), CardArt.Card(kind, 116));

    public void ShowProgress(int got, int needed)
    {
        figures.SetText($"{got}/{needed}");
        gauge.Value = (float)got / needed;
    }

    public void ShowFinished(bool hasCardsLeft)
    {
        figures.SetText("");
        gauge.Value = 1;
        arrow.Hide();
        tick.Show();
        bubble.IsShown = hasCardsLeft;
    }

    /// <summary>Shows on the pile how many cards wait to be drawn.</summary>
    public void SetNotifsCartes(int cards)
    {
        ready.IsShown = badge.IsShown = cards > 0;
        badge.SetText($"{cards}");
    }

    public void Refuse()
    {
        pile.Shake();
        dust.Play();
    }
}
