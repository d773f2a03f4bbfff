using Quorlix.Look;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>The orvas collected toward the next coin.</summary>
sealed class OrvaCounter
{
    const string Gain = "gainCoin";
    const float Width = 186, IconX = -66;

    /// <summary>The coin flies to the top of the screen, to land as the coin counter that has come in there counts it.</summary>
    const float TakeOff = 2.15f, Landing = 2.67f, ToCoinCounter = -580;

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
            new Clip(Gain, Landing).Then("rest").Shown(coin, (0, true)).Event(0.05f, burst.Play).Event(1, burst.Play)
                .Scale(coin, (0, 0.3f), (0.5f, 1.2f, Ease.Overshoot), (TakeOff, 1.2f), (Landing, 0.6f, Ease.In))
                .X(coin, (0, 0), (0.5f, -20, Ease.Out), (TakeOff, -20), (Landing, ToCoinCounter))
                .Y(coin, (0, 0), (0.5f, -88, Ease.Out), (TakeOff, -80), (Landing, 0, Ease.Anticipate))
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
