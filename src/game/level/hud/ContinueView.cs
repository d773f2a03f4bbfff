/*
 * Builds the two windows through which ContinueOffer asks the player to go on, and fills them each
 * time they open. Their buttons call straight back into ContinueOffer, which decides on payment
 * and hides or closes the windows through the two properties. Offer prepares the first window
 * before opening it, and the countdown then drives TimeLeft. Confirm opens the second one after a
 * visit to the shop.
 */
using Quorlix.Look;
using Quorlix.Services;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>The continue offer's window, with the help that goes with the first one, and its confirmation.</summary>
sealed class ContinueView
{
    readonly Sprite continueButtonImg = new("hud/hud#time-ring") { FillDirection = FillDirection.Clockwise };
    readonly Node gains = Row(), price = Price(46), confirmCout = Price(34);
    readonly Node gift = Icon(Icons.Gift, 92).Named("Gift");
    readonly Node tutoContinuer;

    public ContinueView(ContinueOffer offer)
    {
        var button = RoundButton("", offer.BoutonContinue, Shortcut.Main, Rank.Main, 156).Named("Continue");
        button.Get("Legend").Add(price, gift);
        tutoContinuer = new Node("InfoContinuer",
            Badge(Texts.Key("continue_free"), width: 128).Named("Free").Scaled(1.2f).Rotated(10).At(0, -66),
            new Node("Arrow", Icon(Icons.Down, 76).Tinted(Palette.PaleGold).Add(Motions.Bob(9, 0.7f))).Rotated(90).At(-160, 0),
            Surface(Surfaces.Parchment, 340, 280, Text(Texts.Key("continue_help"), TextStyles.Ink with { Size = 27 }, 284, 224))
                .At(468, 120).Rotated(-2).Add(Motions.PopIn(0.35f)));

        var offerWindow = Popup("BlocContinue", Frame(560, 440,
            Title(Texts.Key("continue_title"), 480),
            Well(440, 124, gains).At(0, 92),
            new Node("Choice", Sunburst(400), Image("hud/hud#time-groove"), new Node("Time", continueButtonImg),
                new Node("Throb", button, Motions.Pulse(0.03f, 0.7f)), tutoContinuer).At(0, -86)).At(0, -10));

        var confirmation = Window("ConfirmContinuer", width: 600, height: 340,
            Title(Texts.Key("continue_title"), 480),
            Sunburst(250).At(-176, 4),
            Gain(Icon(Icons.Heart, 120), $"+{ContinueOffer.LivesGiven}").Add(Motions.Pulse()).At(-176, 4),
            Text(Texts.Key("continue_confirm"), 330, 130).At(76, 4),
            Footer(
                Button(Texts.Key("continue_no"), offer.ConfirmContinuerNo, Shortcut.Back).Named("No"),
                Button(Rank.Gold, 260, 80, offer.ConfirmContinuerYes, Shortcut.Main,
                    Text(Texts.Key("continue_yes"), Rank.Gold.Lettering with { Size = 34 }, 90, 48).At(-56, 0),
                    confirmCout.At(52, 0)).Named("Yes")));

        // Both windows start hidden and wait for Offer or Confirm to open them.
        Node = new Node("ContinueOffer", new Canvas(DrawOrder.Windows), offerWindow.Hidden(), confirmation.Hidden());
        (blocContinue, confirmContinuer) = (offerWindow.Get<Window>(), confirmation.Get<Window>());
    }

    public Node Node { get; }

    /// <summary>
    /// ContinueOffer compares against this window to choose how the coin counter leaves after a
    /// purchase.
    /// </summary>
    public Window blocContinue { get; }

    public Window confirmContinuer { get; }

    /// <summary>From 1 to 0, on the ring round the button.</summary>
    public float TimeLeft
    {
        set => continueButtonImg.Fill = value;
    }

    public void Offer(PowerUpSlots slots, int coins, bool isFirst, bool isGift)
    {
        SetBonusContinue(slots);
        // An earlier countdown may have left the ring empty. The first offer runs no countdown, so
        // there the ring stays full.
        TimeLeft = 1;
        price.SetText($"{coins}");
        // Price and gift share the button, so one shows exactly when the other does not. A first
        // offer is never a gift: it keeps the price, with the free badge and the help added.
        price.IsShown = !isGift;
        gift.IsShown = isGift;
        tutoContinuer.IsShown = isFirst;
        blocContinue.Open();
    }

    /// <summary>
    /// The coins passed in are the price from before this continue was counted. If the first paid
    /// one costs 1, continueUsed is already 1 here, yet the price is still looked up for 0.
    /// </summary>
    public void Confirm(int coins)
    {
        confirmCout.SetText($"{coins}");
        confirmContinuer.Open();
    }

    /// <summary>
    /// Box and coin grow with the lettering: size 46 gives a text box of about 55 by 64 and a coin
    /// of 55.
    /// </summary>
    static Node Price(float size) =>
        Row(0, Text("", TextStyles.Title with { Size = size }, size * 1.2f, size * 1.4f), Icon(Icons.Coin, size * 1.2f)).Named("Price");

    static Node Gain(Node picture, string amount) => picture.Add(Badge(amount, Surfaces.BadgeAzure, 50).At(Anchors.BottomRight, -8, 14));

    /// <summary>Shows what a continue gives: two lives, and each power-up as it was at the start.</summary>
    void SetBonusContinue(PowerUpSlots slots)
    {
        // The row is kept between offers, so the last offer's pictures must go first or they would
        // pile up.
        gains.RemoveChildren();
        gains.Add(Gain(Icon(Icons.Heart, 92), $"+{ContinueOffer.LivesGiven}"));
        // Left comes before right, and an empty slot adds neither picture nor gap. With both
        // empty, the heart stands alone.
        foreach (var slot in new[] { slots.Left, slots.Right }.Where(slot => !slot.IsEmpty))
            gains.Add(Space(4, 4), Gain(Socket(slot.Kind.Picture, 96), $"{slot.Chosen}"));
        // Laid out last, once the row has its final children.
        gains.Get<Flow>().Arrange();
    }
}
