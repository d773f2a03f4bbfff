/*
 * Builds the panel's nodes in the constructor, after which the other methods only switch their
 * state. SCLateralMenu2 creates it, calls Show from Init and after a refill, and follows Show with
 * RaiseMoon when the moon returns. No state is kept here: Show works everything out from the clock
 * it is given.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>The nodes of the challenges' side panel: a plum card, over the dial in which the moon rises.</summary>
sealed class SidePanelView
{
    /// <summary>
    /// Names the clip both where the Animator is built and where RaiseMoon plays it, so the two
    /// cannot drift apart.
    /// </summary>
    const string Recharge = "LuneRefill_Recharge";
    const float Dimmed = 0.251f;

    static readonly Color Moonlight = Color.Hex(0xB79BF5);

    readonly Node luneObj;
    readonly Node textRecharge;
    readonly Node textReady;
    readonly Node coinRefillButton;
    readonly Node videoRefillButton;

    public SidePanelView(SCLateralMenu2 rules, Node chrono, int challenge)
    {
        var caption = TextStyles.Body with { Size = 23 };
        var card = Widgets.Surface(Surfaces.CardPlum, 236, 340,
            Widgets.Text(Texts.Key("side_panel_challenge"), TextStyles.Title with { Size = 34 }, 180, 44).At(0, 122),
            Widgets.Text($"{challenge}", TextStyles.Banner with { Size = 76 }, 180, 90).Named("ChallengeNumber").At(0, 62),
            Widgets.Divider(180).At(0, 12),
            textRecharge = Widgets.Text(Texts.Key("side_panel_refill"), caption, 196, 56).Named("TextRecharge").At(0, -26),
            textReady = Widgets.Text(Texts.Key("side_panel_ready"), caption, 196, 56).Named("TextReady").At(0, -26),
            coinRefillButton = RefillButtons.Coin(rules.BoutonRefillCoin, size: 84).At(-48, -100),
            videoRefillButton = RefillButtons.Video(rules.BoutonRefillVideo, size: 84).At(48, -100));

        // The recharge clip grows the moon from nothing in 0.5 seconds while its turn goes from
        // 200 to 0 over 0.9, then hands over to the endless float.
        luneObj = new Node("Lune",
            Widgets.Glow(230, Moonlight).Add(Motions.Glimmer(0.6f, 3)),
            Widgets.Icon(Icons.Moon, 132),
            Effects.Fanfare.Create(),
            new Animator(
                new Clip("float", 4).Loop().Sway("moon", Property.Rotation, 6).Sway("moon", Property.Y, 3, cycles: 2),
                new Clip(Recharge, 0.9f).Then("float")
                    .Scale("moon", (0, 0), (0.5f, 1, Ease.Overshoot)).Rotate("moon", (0, 200), (0.9f, 0, Ease.Overshoot))));
        // The dark moon has the same size as the lit one and must stay its sibling, because Show
        // finds it through luneObj's parent.
        var dial = Widgets.Image("worldmap/medallion#moon-dial").Add(
            Widgets.Icon(Icons.Moon, 132).Named("NewMoon").Tinted(Palette.Ink.WithAlpha(0.55f)),
            luneObj);

        card.At(MedaillonView.Centre.X, 448).Scaled(0.9f);
        new Node("SidePanel", card, dial.At(MedaillonView.Centre), chrono.At(MedaillonView.ChronoPlace))
            .At(Anchors.BottomLeft, 0, 0).Add(Motions.SlideIn(-280, 0), rules);
    }

    /// <summary>Either the moon is there, or the ways to get it back are.</summary>
    public void Show(RefillClock clock)
    {
        // The two captions share one spot, so they get opposite values: an empty clock hides the
        // moon and the ready text, and the next line shows the dark moon and the refill text.
        luneObj.IsShown = textReady.IsShown = !clock.IsEmpty;
        luneObj.Parent!.Get("NewMoon").IsShown = textRecharge.IsShown = clock.IsEmpty;
        Offer(coinRefillButton, clock.IsEmpty);
        // With an empty clock and no video left, only the coin button stays live.
        Offer(videoRefillButton, clock.IsEmpty && clock.HasVideoLeft);
        RefillButtons.ShowPrice(coinRefillButton, clock.HasGift);
    }

    public void RaiseMoon()
    {
        // Show has to come first, since that is what makes luneObj visible.
        luneObj.Get<Animator>().Play(Recharge);
        luneObj.Get<Particles>().Play();
    }

    static void Offer(Node button, bool isOffered)
    {
        // A button that is not offered keeps its place, dimmed and deaf to presses.
        button.Get<Button>().IsInteractable = isOffered;
        button.Alpha = isOffered ? 1 : Dimmed;
    }
}
