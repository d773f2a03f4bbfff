/*
 * Builds the announcements in two layers and gives access to them. The calls, Ready and Go, are
 * started by a trigger and fade themselves out, while the stamps and the banner are nodes that
 * play when they are shown. WriteCombo fills in the combo stamp's figure without showing it. Clear
 * hides the stamps and the banner, and the constructor ends with it so that they start out hidden.
 */
using Quorlix.Look;
using Quorlix.Services;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>What is announced across the field. Each stamp plays from its start whenever it is shown.</summary>
sealed class PhaseSignals
{
    /// <summary>
    /// Names the clip in both ready and go, each of which has its own animator.
    /// </summary>
    const string Call = "call";

    static readonly Target Self = Target.Self;

    readonly Animator ready, go;
    readonly Label comboText = new(TextStyles.Title with { Size = 84 });

    public PhaseSignals()
    {
        ready = new Animator(Unseen(), new Clip(Call, 1.1f).Then("unseen")
            .Alpha(Self, (0, 0), (0.15f, 1), (0.85f, 1), (1.1f, 0))
            .Scale(Self, (0, 0.5f), (0.3f, 1, Ease.Overshoot), (0.85f, 1.05f), (1.1f, 0.7f, Ease.In)));
        // The ripple has a node of its own beside the word, so the scaling and fading of "Go" do
        // not touch it.
        var ripple = new Effect("go", Particle.Ripple(Palette.PaleGold, 260, 0.5f)).Create();
        go = new Animator(Unseen(), new Clip(Call, 0.6f).Then("unseen").Event(0, ripple.Play)
            .Alpha(Self, (0, 1), (0.35f, 1), (0.6f, 0))
            .Scale(Self, (0, 0.4f), (0.18f, 1.1f, Ease.Overshoot), (0.6f, 1.4f)));

        var calls = new Node("Calls",
            new Node("Ripple", ripple),
            Text(Texts.Key("hud_ready"), TextStyles.Title with { Size = 80 }, 620, 120).Named("Ready")
                .Add(ready, Image("hud/hud#flourish").At(0, -72)),
            Text(Texts.Key("hud_go"), TextStyles.Banner with { Size = 104 }, 620, 150).Named("Go").Add(go)).At(0, 130);

        // The banner stays through the whole last phase, so it is drawn behind the orvas, and behind the calls.
        BehindOrvas = new Node("Signals", lastRoundObj, calls);
        // Set here and not in an initializer, because ComboStamp is an instance method that needs
        // comboText.
        comboObj = ComboStamp().At(0, 110);
        OverField = new Node("Stamps", comboObj, victoireObj, victoireStamp).Stretched();
        // Has to come last: Clear walks the children of OverField, which is null until the line
        // above.
        Clear();
    }

    public Node BehindOrvas { get; }

    public Node OverField { get; }

    /// <summary>The combo's stamp, which lasts two seconds.</summary>
    public Node comboObj { get; }

    /// <summary>The last round's banner, which sweeps in and stays until the HUD is hidden.</summary>
    public Node lastRoundObj { get; } = LastRoundBanner().At(0, 212);

    /// <summary>The confetti of a won level.</summary>
    public Node victoireObj { get; } = new Node("Victoire",
        new Node("Rain", Effects.ConfettiRain.CreatePlaying()).At(Anchors.Top, 0, 0),
        new Node("Left", Effects.ConfettiBurst.CreatePlaying()).At(-270, -200),
        new Node("Right", Effects.ConfettiBurst.CreatePlaying()).At(270, -200)).Stretched();

    /// <summary>The wreath of a won level, low enough to leave the last round's banner in sight above it.</summary>
    public Node victoireStamp { get; } = VictoryStamp().At(0, 40);

    public void Ready() => ready.Trigger(Call);

    public void Go() => go.Trigger(Call);

    public void WriteCombo(int combo) => comboText.Text = $"x{combo}";

    /// <summary>
    /// Shrinks the wreath to nothing in 0.45 s but leaves its node shown; hiding it is left to
    /// Clear. The trigger finds its clip by the name that VictoryStamp gives it, so the two must
    /// agree.
    /// </summary>
    public void DismissVictory() => victoireStamp.Get<Animator>().Trigger(Look.Window.Depart);

    /// <summary>
    /// Hides each child of OverField, so a stamp added there is covered without a change here. The
    /// banner lives in the other layer and needs its own line. The calls are left alone, since
    /// their clips return to "unseen".
    /// </summary>
    public void Clear()
    {
        foreach (var stamp in OverField.Children)
            stamp.Hide();
        lastRoundObj.Hide();
    }

    /// <summary>
    /// The state between two calls, at alpha 0. Both call clips go back to it by the name "unseen".
    /// </summary>
    static Clip Unseen() => new Clip("unseen").Alpha(Self, (0, 0));

    static Node LastRoundBanner()
    {
        var band = Image("hud/hud#streamer");
        var words = Text(Texts.Key("hud_last_round"), TextStyles.Title with { Size = 60 }, 540, 84).At(0, 4);
        // The banner overshoots nothing on its way: it rushes from -520 to -14 in 0.25 s, then
        // eases to 0. No key takes it away again, which is why Clear has to hide it.
        return new Node("LastRound", band, words, Sparkles(700, 150), new Animator(new Clip("sweep", 0.5f)
            .X(Self, (0, -520), (0.25f, -14, Ease.Out), (0.5f, 0))
            .ScaleX(band, (0, 0.5f), (0.35f, 1, Ease.Overshoot))
            .Scale(words, (0.05f, 0), (0.35f, 1, Ease.Overshoot))
            .Alpha(Self, (0, 0), (0.15f, 1))));
    }

    static Node VictoryStamp()
    {
        var burst = Effects.Fanfare.Create();
        var wreath = Image("hud/hud#laurels");
        var cup = Icon(Icons.Trophy, 150).At(0, 62);
        var ribbon = Surface(Surfaces.RibbonCoral, 600, 140,
            Text(Texts.Key("hud_victory"), TextStyles.Title with { Size = 60 }, 370, 76).At(0, 5));
        // The wreath of the stamp hits at 0.22 s, where it is smallest after its fall from 2.2 to
        // 0.92, and the burst is timed to that moment. Laurels and cup grow from 0 afterwards, at
        // 0.2 s and 0.4 s, so keep these times in step.
        return new Node("VictoireStamp", Sunburst(560), wreath, cup, ribbon.At(0, -58), Sparkles(520, 340, 9), new Node("Burst", burst),
            new Animator(
                new Clip("stamp", 0.9f).Event(0.22f, burst.Play)
                    .Alpha(Self, (0, 0), (0.12f, 1))
                    .Scale(Self, (0, 2.2f), (0.22f, 0.92f, Ease.In), (0.5f, 1, Ease.Overshoot))
                    .Scale(wreath, (0.2f, 0), (0.65f, 1, Ease.Overshoot))
                    .Scale(cup, (0.4f, 0), (0.9f, 1, Ease.Overshoot)),
                new Clip(Look.Window.Depart, 0.45f).Scale(Self, (0, 1), (0.45f, 0, Ease.Anticipate))));
    }

    Node ComboStamp()
    {
        var sparks = Effects.Sparkle.Create();
        // The sparks fly at 0.16 s, as the stamp lands at its smallest, 0.82. It has shrunk to 0
        // by 1.95 s, just inside the clip's two seconds.
        return new Node("Combo",
            new Node("Sparks", sparks).Scaled(2.2f),
            Image("hud/hud#combo-burst").Add(Motions.Pulse(0.025f, 0.6f)),
            Text(Texts.Key("hud_combo"), TextStyles.Heading with { Size = 32 }, 150, 42).At(0, 42),
            new Node("ComboText", comboText).At(0, -16),
            new Animator(new Clip("stamp", 2).Event(0.16f, sparks.Play)
                .Alpha(Self, (0, 0), (0.1f, 1))
                .Scale(Self, (0, 1.9f), (0.16f, 0.82f, Ease.In), (0.4f, 0.9f, Ease.Overshoot), (1.6f, 0.92f), (1.95f, 0, Ease.Anticipate))
                .Rotate(Self, (0, -14), (0.3f, 6, Ease.Out), (1.6f, 3))));
    }
}
