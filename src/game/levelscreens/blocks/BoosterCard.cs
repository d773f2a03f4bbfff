/*
 * Draws a booster's card and reports presses on it; what a press costs or gives is decided by
 * Booster, which passes in the handler. After each change Booster calls Show, which swaps the
 * card's picture, leaves one tag visible and sets the counter. Bounce reads what Show last set, so
 * it has to come second.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Services;
using static Quorlix.Look.Widgets;

namespace Quorlix.LevelScreens;

/// <summary>A booster's card, which is its button. The tag at its foot says what a press would take.</summary>
sealed class BoosterCard
{
    const string BounceTrigger = "bounce";
    const float Width = 226, Height = 204, TagWidth = 168, TagHeight = 46;

    readonly Node face;
    readonly Node glory = new("Glory", Sunburst(250), Sparkles(170, 130, count: 4));
    readonly Node compteur = Badge("", width: 50).Named("Stock");
    readonly Particles burst = Effects.Sparkle.Create();
    readonly Animator rosaceAnim;

    /// <summary>By <see cref="BoosterLook"/>.</summary>
    readonly (Picture Card, Node Tag)[] looks =
    [
        (Surfaces.Card, Tag(BoosterLook.ForSale, Icons.Coin, $"{BoosterPurchase.Price}")),
        (Surfaces.CardAzure, Tag(BoosterLook.InStock, Icons.Plus, Texts.Key("screen_booster_take"))),
        (Surfaces.CardGold, Tag(BoosterLook.Taken, Icons.Done, Texts.Key("screen_booster_taken"))),
        (Surfaces.CardPlum, Tag(BoosterLook.Gift, Icons.Gift, Texts.Key("screen_booster_gift"))),
    ];

    public BoosterCard(BoosterKind kind, Action pressed)
    {
        var emblem = new Node("Rosace", Icon(kind.Icon, 108).Add(Motions.Bob(3, 2.2f, phase: kind.Y)));
        rosaceAnim = new Animator(
            new Clip("rest"),
            new Clip(BounceTrigger, 0.6f).Squash(emblem, (0, 1), (0.08f, 0.75f), (0.2f, 1.25f), (0.6f, 1, Ease.Spring)));
        face = Card(Width, Height, rosaceAnim,
            new Node("Emblem", glory, emblem, burst).At(0, 14),
            new Node("Tags", [.. looks.Select(look => look.Tag)]).At(0, -66),
            Tablet.Heading(Texts.Key(kind.TitleKey)),
            compteur.At(70, 44));
        // The upper card, with a positive Y such as the shield's 116, slides in after 0.05
        // seconds, and the lower one follows at 0.15.
        Node = new Node(kind.Name, Pressable(face, pressed), Motions.SlideIn(560, 0, kind.Y > 0 ? 0.05f : 0.15f, 0.5f))
            .At(Tablet.ColumnX, kind.Y);
    }

    public Node Node { get; }

    /// <param name="stock">What the counter shows; it is hidden at 0.</param>
    public void Show(BoosterLook look, int stock)
    {
        face.Get<Sprite>().Picture = looks[(int)look].Card;
        foreach (var (index, (_, tag)) in looks.Index())
            tag.IsShown = index == (int)look;
        glory.IsShown = look == BoosterLook.Taken;
        compteur.IsShown = stock > 0;
        compteur.SetText($"{stock}");
    }

    /// <summary>Skips its entrance, to take over from the copy that an overlay showed in the same place.</summary>
    public void Stand() => Node.Get<Animator>().Play(Motions.SlidingIn, normalisedTime: 1);

    public void Bounce()
    {
        rosaceAnim.Trigger(BounceTrigger);
        // The sparkle belongs to taking only: glory is shown just for the Taken look, so handing a
        // booster back bounces the card without it.
        if (glory.IsShown)
            burst.Play();
    }

    static Node Tag(BoosterLook look, Picture icon, Phrase text)
    {
        // A price is a short number, so the icon stands closer to it and the digits are larger;
        // the other tags need 110 units for their words.
        var isPrice = look == BoosterLook.ForSale;
        return Surface(Surfaces.PillDark, TagWidth, TagHeight,
            Icon(icon, look == BoosterLook.InStock ? 28 : 40).At(isPrice ? -20 : -58, 1),
            Text(text, TextStyles.Number with { Size = isPrice ? 30 : 24 }, isPrice ? 40 : 110, 36).At(18, 1)).Named($"{look}");
    }
}

/// <summary>
/// Each value is an index into the card's array of looks, so both must keep the same order: Taken
/// is 2 and picks the third entry, the gold card.
/// </summary>
enum BoosterLook
{
    ForSale,
    InStock,
    Taken,

    /// <summary>The daily spin's gift is waiting.</summary>
    Gift,
}
