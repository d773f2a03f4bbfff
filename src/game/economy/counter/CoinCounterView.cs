/*
 * Builds the coin counter's nodes once, in the constructor, and exposes the parts that
 * CompteurJetons drives: it shows and hides them, sets the canvas order and plays clips by the
 * names declared here. Two animators work side by side, Placement moving the whole place node and
 * Highlight animating the coin, its light and the figures, so a gain can play wherever the counter
 * stands. The view keeps no balance of its own and starts hidden.
 */
using Quorlix.Look;

namespace Quorlix.Economy;

/// <summary>The pill of the coin counter, its two badges, and the clips that move it between the corner and the top centre.</summary>
sealed class CoinCounterView
{
    public const string SideIn = "CompteurJeton_side_in", SideIdle = "CompteurJeton_side_idle";
    public const string TopIn = "CompteurJeton_top_in", TopOut = "CompteurJeton_top_out";
    public const string Gain = "gain", Depense = "depense";

    const float Width = 210, Height = 56, CoinFromLeft = 20;
    /// <summary>
    /// FromRight reaches to the middle of the pill, so its right edge stands 130 - 210 / 2 = 25
    /// from the side of the screen.
    /// </summary>
    const float FromRight = 130, FromTop = 50;
    const float OutOfSight = 180;

    /// <summary>Where its coin stands, from the top right corner of the screen.</summary>
    public static readonly Vector2 CoinFromCorner = new(FromRight + Width / 2 - CoinFromLeft, FromTop);

    readonly Node plus;
    readonly Node figures;

    public CoinCounterView(Action pressed)
    {
        figures = new Node("Balance", new Label(TextStyles.Number with { Size = 32 }).As(out var balance)).Sized(100, 42);
        plus = Widgets.Surface(Surfaces.BadgeAzure, 46, 44, Widgets.Icon(Icons.Plus, 28).At(0, 1)).Named("Plus").At(Anchors.Right, -29, 1);
        var light = Widgets.Glow(190).Faded(0).At(Anchors.Left, CoinFromLeft, 0);
        var coin = Widgets.Icon(Icons.Coin, 70).At(Anchors.Left, CoinFromLeft, 1);
        var pill = Widgets.Pill(Width, Height, light, figures, plus, coin);
        var button = Widgets.Pressable(pill, pressed).Named("CoinCounter");
        // Counted from the pill's middle, 20 - 105 = -85, which puts the sparks on the coin placed
        // 20 from its left edge.
        var burst = new Node("Burst", Effects.Sparkle.Create().As(out var sparks)).At(CoinFromLeft - Width / 2, 0);

        BibuBadge = new Node("BibuBadge", Cast.Bibu().Scaled(0.3f).At(0, -42), Motions.PopIn(0.2f)).At(Width / 2 + 44, 0).Hidden();
        OfferBadge = BuildOfferBadge().At(4, -58).Hidden();
        Highlight = BuildHighlight(coin, light, sparks);
        var place = new Node("Place", OfferBadge, BibuBadge, button, burst, Highlight).At(Anchors.TopRight, -FromRight, -FromTop);
        Placement = BuildPlacement(place);

        (Balance, Button) = (balance, button.Get<Button>());
        Node = new Node("Compteur", Placement, place).Stretched().Hidden();
    }

    public Canvas Canvas { get; } = new(DrawOrder.CoinCounter);

    public Node Node { get; }

    public Label Balance { get; }

    public Button Button { get; }

    public Animator Placement { get; }

    public Animator Highlight { get; }

    public Node BibuBadge { get; }

    public Node OfferBadge { get; }

    public static string CountUpState(int kind) => $"CJeton_gainShop{kind}";

    /// <summary>With its plus sign it reads as a way to the shop; without, as a plain display.</summary>
    public void LookLikeButton(bool isButton)
    {
        plus.IsShown = isButton;
        figures.X = isButton ? 2 : 18;
    }

    static Node BuildOfferBadge()
    {
        var face = Widgets.Surface(Surfaces.BadgeCoral, 178, 40,
            new Node("Time", new Label(TextStyles.Number with { Size = 22 })).Sized(122, 30).At(16, 1),
            Widgets.Icon(Icons.Gift, 48).At(Anchors.Left, 14, 3).Add(Motions.Rock(8, 1.1f)),
            Motions.PopIn(0.3f));
        // Showing this node sets off both components: the countdown writes into the first label it
        // finds here, so Time must stay the first, and it hides the whole badge when it runs out.
        return new Node("OfferBadge", face, new ChronoOffreCompteur(), new NotifOffreSpeciale());
    }

    Animator BuildPlacement(Node place)
    {
        // The screen's width changes from one scene to the next, so the way to its middle is measured on the spot.
        float ToCentre(float time) => FromRight - Canvas.Size.X / 2;
        // Offsets from the place's own position: on a canvas 1920 wide, ToCentre gives 130 - 960 =
        // -830, which with the -130 from the right edge lands on the middle. Each clip sets both X
        // and Y, so none inherits a position left by the one before.
        return new Animator(
            new Clip(SideIdle).X(place, (0, 0)).Y(place, (0, 0)),
            new Clip(SideIn, 0.45f).X(place, (0, 2 * OutOfSight), (0.45f, 0, Ease.Overshoot)).Y(place, (0, 0)),
            new Clip(TopIn, 0.4f).Curve(place, Property.X, ToCentre).Y(place, (0, OutOfSight), (0.4f, 0, Ease.Overshoot)),
            new Clip(TopOut, 0.3f).Curve(place, Property.X, ToCentre).Y(place, (0, 0), (0.3f, OutOfSight, Ease.Anticipate)))
        { IsUnscaled = true };
    }

    /// <summary>
    /// Rest covers only the coin and the light, so Gain and Depense bring the figures back to full
    /// size and white themselves. Count-up clips start at kind 1, as kind 0 has no steps.
    /// </summary>
    Animator BuildHighlight(Node coin, Node light, Particles sparks) => new(
    [
        CountUp.Rest(coin, light),
        new Clip(Gain, 0.5f).Event(0, sparks.Play)
            .Scale(coin, (0, 1), (0.12f, 1.45f, Ease.Out), (0.5f, 1, Ease.Spring))
            .Scale(figures, (0, 1), (0.12f, 1.3f, Ease.Out), (0.35f, 1))
            .Alpha(light, (0, 1), (0.5f, 0)),
        new Clip(Depense, 0.5f)
            .Scale(coin, (0, 1), (0.1f, 0.7f, Ease.Out), (0.5f, 1, Ease.Spring))
            .Tint(figures, (0, Palette.Coral), (0.25f, Palette.Coral), (0.5f, Color.White)),
        .. Enumerable.Range(1, CountUp.CoinKinds).Select(kind => CountUp.Beats(CountUpState(kind), CountUp.CoinSteps(kind), coin, light)),
    ])
    { IsUnscaled = true, ReturnsToRest = true };
}
