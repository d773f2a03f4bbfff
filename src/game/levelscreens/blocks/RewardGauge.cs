/*
 * Shows progress toward one kind of card on a local copy of the player's ladder, so the display
 * can lag behind the saved total. RecRefValues must run before the play to take that copy, since
 * ShowRefValues and Gain both work from it. Each run of Gain then moves the copy on by one and
 * redraws, without reading the player's data again.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

/// <summary>The way to the next card of one kind, which the win screen fills step by step.</summary>
sealed class RewardGauge
{
    const string GainTrigger = "gain";
    const float StepSeconds = 0.1f;

    readonly int kind;
    readonly Node count = Widgets.Text("", TextStyles.Number with { Size = 28 }, 120, 36).Named("Count");
    readonly Node maxStarTextObj = Widgets.Text(Texts.Key("screen_max"), TextStyles.Heading with { Size = 26 }, 120, 36).Named("Max");
    readonly Node card = Widgets.Icon(Icons.CardPack, 58);
    readonly Particles cardEarned = Effects.Fanfare.Create(), glint = Effects.Sparkle.Create();
    readonly Gauge jaugeFill;
    readonly Animator jaugeAnim;
    RewardLadder ladder;

    public RewardGauge(int kind)
    {
        this.kind = kind;
        var icon = Widgets.Icon(RewardLadder.IconOf(kind), 58);
        var bar = Widgets.Gauge(150, 34, kind == CardKind.Stars ? Surfaces.FillGold : Surfaces.FillAzure);
        jaugeFill = bar.Get<Gauge>();
        // The icon peaks at StepSeconds, the same time that Gain waits before it moves the bar.
        jaugeAnim = new Animator(
            new Clip("rest"),
            new Clip(GainTrigger, 0.45f)
                .Scale(icon, (0, 1), (StepSeconds, 1.45f, Ease.Out), (0.45f, 1, Ease.Spring)).Event(StepSeconds, glint.Play));
        Node = new Node($"Jauge{kind}", jaugeAnim,
            count.At(0, 20), maxStarTextObj.At(0, 20), bar.At(0, -16),
            new Node("Kind", icon, glint).At(-97, -10),
            new Node("Card", card, new Node("Burst", cardEarned).Scaled(0.5f)).At(96, -10));
    }

    public Node Node { get; }

    /// <summary>Every objective had been reached before the play.</summary>
    public bool WasExhausted { get; private set; }

    /// <summary>Notes where the player stands before a play.</summary>
    public void RecRefValues()
    {
        ladder = RewardLadder.Of(kind);
        WasExhausted = ladder.IsExhausted;
    }

    /// <summary>Shows where he stood then.</summary>
    public void ShowRefValues() => Show(seconds: 0);

    /// <summary>Counts one more. A full bar stays full until the next step starts on the next objective.</summary>
    public IEnumerable<Wait> Gain()
    {
        jaugeAnim.Trigger(GainTrigger);
        yield return Wait.Seconds(StepSeconds);

        SfxController.control.Play(Sounds.Rewards.GaugeStep);
        var before = ladder;
        ladder = ladder.PlusOne();
        Show(StepSeconds);
        // Show has already drawn the next objective, so the full bar is written over it. With
        // objectives at 10 and 25, a step from 9/10 shows 10/10, and the following one 1/15.
        if (ladder.LastReached > before.LastReached)
        {
            Write(before.Needed, before.Needed, StepSeconds);
            SfxController.control.Play(Sounds.Rewards.CardEarned);
            cardEarned.Play();
            card.Punch(0.8f);
        }

        yield return Wait.Seconds(StepSeconds);
    }

    void Show(float seconds)
    {
        maxStarTextObj.IsShown = ladder.IsExhausted;
        count.IsShown = !ladder.IsExhausted;
        // Needed looks up the objective after the last one reached, which would be out of range
        // once the ladder is exhausted, so this test must come first.
        if (ladder.IsExhausted)
            jaugeFill.GlideTo(1, seconds);
        else
            Write(ladder.Obtained, ladder.Needed, seconds);
    }

    void Write(int obtained, int needed, float seconds)
    {
        count.SetText($"{obtained}/{needed}");
        // Without the cast, integer division would keep the bar at 0 until it is full.
        jaugeFill.GlideTo((float)obtained / needed, seconds);
    }
}
