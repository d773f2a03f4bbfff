using Quorlix.Look;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>The orvas collected toward the next coin.</summary>
sealed class OrvaCounter
{
    const string Gain = "gainCoin";
    const float Width = 186, IconX = -66;

    /// <summary>The coin counter comes in at this moment to take the coin.</summary>
    const float HandOverSeconds = 2.25f;

    readonly Label orvaCollecText = new(TextStyles.Number with { Size = 31, Align = TextAlign.Right });
    readonly Label orvaObjective = new(TextStyles.Caption with { Size = 21, Align = TextAlign.Left });
    readonly Node orva = Icon(OrvaLook.White.Still, 62).At(IconX, 1);
    readonly Gauge gauge;
    readonly Animator gainCoinAnim;

    public OrvaCounter()
    {
        var burst = Effects.Sparkle.Create();
        var coin = new Node("Coin", Sunburst(190), Icon(Icons.Coin, 72).As(out var disc), new Node("Burst", burst)).At(IconX, 0).Hidden();
        gainCoinAnim = new Animator(
            new Clip("rest").Shown(coin, (0, false)),
            new Clip(Gain, HandOverSeconds + 0.45f).Then("rest").Shown(coin, (0, true)).Event(0.05f, burst.Play).Event(1, burst.Play)
                .Scale(coin, (0, 0.3f), (0.5f, 1.2f, Ease.Overshoot), (HandOverSeconds, 1.2f), (HandOverSeconds + 0.45f, 0, Ease.Anticipate))
                .X(coin, (0, 0), (0.5f, -20, Ease.Out))
                .Y(coin, (0, 0), (0.5f, -88, Ease.Out), (HandOverSeconds, -80), (HandOverSeconds + 0.45f, 0, Ease.Anticipate))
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
