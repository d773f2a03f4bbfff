using Quorlix.Look;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>The orvas collected toward the next coin.</summary>
sealed class OrvaCounter
{
    public const float Width = 186;

    const string Gain = "gainCoin";
    const float IconX = -66;

    /// <summary>The coin flies to the top of the screen, to land as the coin counter that has come in there counts it.</summary>
    const float TakeOff = 2.15f, Landing = 2.67f;

    /// <summary>Where the coin counter's coin stands then, from the top of the canvas.</summary>
    static readonly Vector2 CoinCounter = new(-82, GestionInGameMenu2.TopRowY);

    readonly Label orvaCollecText = new(TextStyles.Number with { Size = 31, Align = TextAlign.Right });
    readonly Label orvaObjective = new(TextStyles.Caption with { Size = 21, Align = TextAlign.Left });
    readonly Node orva = Icon(OrvaLook.White.Still, 62).At(IconX, 1);
    readonly Gauge gauge;
    readonly Animator gainCoinAnim;

    /// <param name="place">Where the counter stands in the top row. The coin keeps its size and lands in the same place.</param>
    public OrvaCounter(HudPlace place)
    {
        var toCoinCounter = (CoinCounter - place.At) / place.Scale - new Vector2(IconX, 0);
        var size = 1 / place.Scale;
        var burst = Effects.Sparkle.Create();
        var coin = new Node("Coin", Sunburst(190), Icon(Icons.Coin, 72).As(out var disc), new Node("Burst", burst)).At(IconX, 0).Hidden();
        gainCoinAnim = new Animator(
            new Clip("rest").Shown(coin, (0, false)),
            new Clip(Gain, Landing).Then("rest").Shown(coin, (0, true)).Event(0.05f, burst.Play).Event(1, burst.Play)
                .Scale(coin, (0, 0.3f * size), (0.5f, 1.2f * size, Ease.Overshoot), (TakeOff, 1.2f * size), (Landing, 0.6f * size, Ease.In))
                .X(coin, (0, 0), (0.5f, -20 * size, Ease.Out), (TakeOff, -20 * size), (Landing, toCoinCounter.X))
                .Y(coin, (0, 0), (0.5f, -88 * size, Ease.Out), (TakeOff, -80 * size), (Landing, toCoinCounter.Y, Ease.Anticipate))
                .Key(disc, Property.TurnY, (0, 0), (1.6f, 720, Ease.Out)));

        var bar = Gauge(104, 12, Surfaces.FillGold).At(22, -18);
        gauge = bar.Get<Gauge>();
        Node = Pill(Width, 64,
            orva,
            new Node("Count", orvaCollecText).Sized(64, 38).At(-2, 8),
            new Node("Objective", orvaObjective).Sized(52, 30).At(57, 5),
            bar, coin, gainCoinAnim).Named("OrvaCounter");
    }

    public Node Node { get; }

    public void Count(int collected, int objective)
    {
        orvaCollecText.Text = $"{collected}";
        orvaObjective.Text = $"/{objective}";
        gauge.GlideTo((float)collected / objective, 0.2f);
        orva.Punch(0.35f);
    }

    public void GainCoin() => gainCoinAnim.Trigger(Gain);
}
