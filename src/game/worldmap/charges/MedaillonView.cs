/*
 * Builds the medallion's node tree and animators, and offers its menu component small calls to
 * change the look. The constructor hangs that component on the root node and wires the two refill
 * buttons to its methods. Anim turns the petals and moves the drawer and the price, while the
 * stone's fade is driven from outside through StoneAlpha, so the caller has to keep the two in
 * step. The number of gems shown comes from the caller, but whether the tally shows is read from
 * the play charges' clock.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>The medallion's nodes and clips: five gems in gold petals round the great stone, which hides the coin button.</summary>
public sealed class MedaillonView
{
    public const string Closed = "Med_standard", Open = "Med_ouv", DrawerOut = "Med_ouv_tiroir";

    /// <summary>The triggers: it opens, its drawer comes out, it closes, its drawer goes in.</summary>
    public const string Ouverture1 = "ouverture1", Ouverture2 = "ouverture2", Fermeture1 = "fermeture1", Fermeture2 = "fermeture2";

    /// <summary>The trigger of the hop.</summary>
    public const string Saut = "saut";

    /// <summary>
    /// The menu waits this long after SlideOut before it hides the node, so the "out" clip must not
    /// run longer.
    /// </summary>
    public const float SlideSeconds = 0.4f;

    /// <summary>From the bottom left corner of the screen.</summary>
    public static readonly Vector2 Centre = new(140, 182), ChronoPlace = new(140, 38);

    const string Out = "out";
    /// <summary>
    /// The opening clips end on these values and the closing clips start from them, so that one
    /// follows the other without a jump.
    /// </summary>
    const float DrawerTravel = 138, OpenTurn = -36, OpenScale = 1.1f;
    const float GemRadius = 79, StoneRadius = 51;

    /// <summary>The share of a great stone's picture that its enamel takes.</summary>
    const float EnamelShare = 234f / 440;

    readonly Node grandePierre;
    readonly Node[] gems;
    readonly Node coinButton;
    readonly Node videoButton;
    readonly Node bandeauGratuit;
    readonly Node tally = Widgets.Counter(Icons.Charge, width: 150).Named("Tally").Scaled(0.86f);
    readonly Canvas canvas;
    readonly int usualOrder;
    /// <summary>
    /// Null when the medallion does not slide, which makes SlideOut do nothing.
    /// </summary>
    readonly Animator? contenerAnim;

    internal MedaillonView(MedaillonMenuScript rules, Node chrono, bool slides, Action? pressed)
    {
        // The index counts from 0 and levels from 1: if the last unlocked result is at index 11,
        // the furthest level is 12.
        var furthestLevel = Array.FindLastIndex(PlayDataSP.control.progressList, result => result.IsUnlocked) + 1;
        gems = [.. Enumerable.Range(1, GameTables.MaxPlayCharges).Select(Gem)];
        grandePierre = Stone(GameTables.WorldOf(furthestLevel));
        coinButton = RefillButtons.Coin(rules.BoutonCoinMedaillon, size: 104);
        videoButton = RefillButtons.Video(rules.BoutonVideoMedaillon, size: 84).At(0, 38);
        bandeauGratuit = Widgets.Badge(Texts.Key("medallion_free"), width: 124).Named("Gratuit").At(0, -52).Rotated(7).Hidden();

        // The stone follows the price node so that it covers the coin button until it fades.
        // Mechanism's clips find the petals, the price and the drawer by name, so a renamed node
        // needs its clips changed too.
        var jewel = new Node("Jewel",
            Widgets.Image("worldmap/medallion#drawer").Add(videoButton).At(0, -6).Hidden(),
            Widgets.Image("worldmap/medallion#body").Add(new Button(pressed) { Margin = -20 }),
            Widgets.Image("worldmap/medallion#petals").Add([.. gems]),
            new Node("Price", coinButton.Add(Motions.Pulse(0.04f)), bandeauGratuit.Add(Motions.PopIn())).Hidden(),
            grandePierre,
            Anim = Mechanism(),
            Jump = Hop());
        var panel = new Node("Panel",
            slides ? MedallionBacking.Build(out _) : null,
            jewel.At(Centre),
            tally.At(ChronoPlace),
            chrono.At(ChronoPlace),
            contenerAnim = slides ? Sliding() : null).At(Anchors.BottomLeft, 0, 0);

        usualOrder = slides ? DrawOrder.Windows : DrawOrder.Screens + 2;
        // The root is kept in no field here: the menu reaches it as its own Node. It is added
        // last, when the canvas and both animators are set.
        new Node("Medaillon", canvas = new Canvas(usualOrder), panel).Add(rules);
    }

    public Animator Anim { get; }

    public Animator Jump { get; }

    public float StoneAlpha
    {
        // At 0 the stone is switched off as well as transparent, and a value above 0 switches it
        // on again, so a fade in needs no separate call.
        set => (grandePierre.Alpha, grandePierre.IsShown) = (value, value > 0);
    }

    /// <summary>The whole jewel, closed and full, for the story to show. It is 250 pixels across.</summary>
    /// <param name="world">Whose stone is set in it, from 1.</param>
    public static Node Jewel(int world) => Widgets.Image("worldmap/medallion#body").Add(
        Widgets.Image("worldmap/medallion#petals").Add([.. Enumerable.Range(1, GameTables.MaxPlayCharges).Select(Gem)]),
        Stone(world));

    /// <summary>The great stone of a world, from 1.</summary>
    public static Picture StoneOf(int world) => PierreIntercalaire.pierreAllianceSprites[world - 1];

    public void ShowGems(int count)
    {
        foreach (var (index, gem) in gems.Index())
            gem.IsShown = index < count;
        Tally(count);
    }

    /// <param name="number">From 1.</param>
    public void LightGem(int number)
    {
        // A number outside 1 to the count of gems throws. It also becomes the tally's value, so
        // several gems have to be lit in rising order.
        var gem = gems[number - 1];
        gem.Show();
        gem.Punch(0.5f);
        gem.Get<Particles>().Play();
        Tally(number);
    }

    public void ShowPrice(bool isGift) => RefillButtons.ShowPrice(coinButton, isGift);

    public void SlideOut() => contenerAnim?.Trigger(Out);

    /// <summary>Lifts the medallion over a help overlay with only its coin button alive; null puts it back.</summary>
    internal void LiftTo(int? order)
    {
        canvas.Order = order ?? usualOrder;
        videoButton.Get<Button>().IsInteractable = order is null;
        coinButton.Get<Button>().Shortcut = order is null ? Shortcut.None : Shortcut.Main;
    }

    internal void ShowFreeBanner(bool isShown)
    {
        bandeauGratuit.IsShown = isShown;
        // ShowPrice sets this same badge, so the later of the two calls decides whether it is
        // seen.
        coinButton.Get("Badge").IsShown = !isShown;
    }

    /// <summary>The count takes the countdown's place when there is nothing to wait for.</summary>
    void Tally(int count)
    {
        tally.Get<Counter>().Value = count;
        // This asks the clock, not the count. After a refill the stock is already full while the
        // gems light one by one, so the tally is seen counting up from 1; a single charge that
        // leaves the stock short keeps it hidden.
        tally.IsShown = RefillClock.PlayCharges.IsFull;
    }

    static Node Gem(int number)
    {
        // Gems run clockwise from the top. With five, gem 2 is at -72 degrees, which puts it at
        // about x 75, y 24 from the centre, and the same angle turns the picture to point
        // outwards.
        var degrees = -360f * (number - 1) / GameTables.MaxPlayCharges;
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return Widgets.Icon(Icons.Charge, 80).Named($"Gem_petite{number}").At(-sin * GemRadius, cos * GemRadius).Rotated(degrees).Add(
            Effects.Sparkle.Create(),
            Widgets.Icon(Icons.Sparkle, 30).At(-10, 8).Add(Motions.Twinkle(delay: number * 0.7f, seconds: 3.5f)));
    }

    /// <summary>
    /// The picture is enlarged until its enamel alone fills the round mask: 102 across, divided by
    /// 234/440, gives about 192. Enamel and bezel fade as one because StoneAlpha acts on their
    /// parent.
    /// </summary>
    static Node Stone(int world) => new Node("Gem_grande",
        new Node("Enamel", new Mask(StoneRadius), Widgets.Icon(StoneOf(world), 2 * StoneRadius / EnamelShare))
            .Sized(2 * StoneRadius, 2 * StoneRadius),
        Widgets.Image("worldmap/medallion#bezel"))
    { FadesAsOne = true };

    static Animator Mechanism()
    {
        // The menu's waits are timed to these clips: 0.12 s for the drawer to go in before the
        // petals close, then 0.35 s before the stone fades in. Change a length here and the
        // matching wait must follow.
        return new(
            Shut(new Clip(Closed), 0),
            new Clip(Open, 0.6f).On(Ouverture1)
                .Rotate("petals", (0, 0), (0.6f, OpenTurn, Ease.Overshoot)).Scale("petals", (0, 1), (0.4f, OpenScale, Ease.Overshoot))
                .Shown("Price", (0, true)).Scale("Price", (0, 0), (0.4f, 1, Ease.Overshoot)).Shown("drawer", (0, false)),
            Opened(new Clip(DrawerOut, 0.45f).On(Ouverture2))
                .Shown("drawer", (0, true)).Y("drawer", (0, 0), (0.45f, DrawerTravel, Ease.Overshoot)),
            new Clip("Med_tiroir_rentre", 0.12f).On(Fermeture2).Y("drawer", (0, DrawerTravel), (0.12f, 0, Ease.In)),
            Shut(new Clip("Med_ferm", 0.35f).On(Fermeture1), 0.35f));

        // The whole open pose is set again because the menu may play the drawer clip straight at
        // its end, with no opening clip before it.
        static Clip Opened(Clip clip) =>
            clip.Rotate("petals", (0, OpenTurn)).Scale("petals", (0, OpenScale)).Shown("Price", (0, true)).Scale("Price", (0, 1));

        // With 0 seconds the start and end keys fall together, which makes the closed state a
        // still pose; with 0.35 the same keys make the closing movement.
        static Clip Shut(Clip clip, float seconds) => clip
            .Rotate("petals", (0, OpenTurn), (seconds, 0, Ease.Overshoot)).Scale("petals", (0, OpenScale), (seconds, 1))
            .Scale("Price", (0, 1), (seconds, 0, Ease.Anticipate)).Shown("Price", (0, true), (seconds, false)).Shown("drawer", (0, false));
    }

    static Animator Hop() => new(
        new Clip("rest"),
        new Clip(Saut, 0.7f)
            .Y(Target.Self, (0.08f, 0), (0.26f, 34, Ease.Out), (0.42f, 0, Ease.In))
            .Squash(Target.Self, (0, 1), (0.08f, 0.92f), (0.2f, 1.05f), (0.42f, 1), (0.48f, 0.93f), (0.7f, 1, Ease.Spring)));

    /// <summary>
    /// Both clips move the whole panel. The jewel, 250 across and centred on 140, has its right
    /// edge at 265, so a shift of -340 leaves it at -75, off the screen.
    /// </summary>
    static Animator Sliding() => new(
        new Clip("in", SlideSeconds).X(Target.Self, (0, -340), (SlideSeconds, 0, Ease.Out)),
        new Clip(Out, SlideSeconds).X(Target.Self, (0.1f, 0), (SlideSeconds, -340, Ease.In)));
}
