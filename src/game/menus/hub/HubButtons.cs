/*
 * Builds the main menu's buttons once and wires each press to a method of MenuGeneralScript, which
 * decides what opens. The badges, padlock, moon, completion button and banners are exposed as
 * nodes, because the menu changes them later as the player's progress does. The badges come from
 * property initialisers, which run before the constructor body, so they exist when the row takes
 * them in.
 */
using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The two rows of buttons of the main menu, with their badges and banners. The rows slide in at each showing.</summary>
sealed class HubButtons
{
    const float Width = 282, Height = 76;

    public HubButtons(MenuGeneralScript menu)
    {
        // The padlock and the moon are made before the row, which adds them to the challenges
        // button as marks. The padlock blocks nothing itself: OpenSCMenu checks the lock and
        // shakes it.
        cadenas = Widgets.Icon(Icons.Lock, 50).Named("Padlock").At(Anchors.TopRight, -20, -8).Rotated(-8);
        lune = Widgets.Icon(Icons.Moon, 42).Named("Moon").At(Anchors.Left, 92, 36).Add(Motions.Rock(8));
        // The number starts empty and is written by CheckCompletion; the percent sign is a label
        // of its own. SetCompletionButton shows the button only once the game is finished.
        boutonMenuCompletion = Widgets.Button(Rank.Gold, 206, 66, menu.OpenMenuCompletion, Shortcut.None,
            Widgets.Text("", TextStyles.Number with { Align = TextAlign.Right }, 90, 38).At(-2, 0),
            Widgets.Text("%", TextStyles.Number with { Size = 24 }, 30, 34).At(62, -2),
            Widgets.Icon(Icons.Trophy, 62).At(Anchors.Left, 28, 2)).Named("Completion");

        // This banner's picture is left blank and handed to OfferBanners together with the
        // countdown. The countdown sits on the detail node, beside its label, and takes the banner
        // away when it runs out.
        var special = Banner("SpecialOffer", Texts.Key("mg_offre"), menu.OpenShopSpeciale, out var picture, out var detail);
        var countdown = new ChronoOffre();
        countdown.RanOut += special.Hide;
        detail.Add(countdown);
        // The starter offer's picture and text do not change, so both are filled in here and only
        // the banner itself is passed on.
        var initial = Banner("InitialOffer", Texts.Key("mg_offre_initiale"), menu.OpenShopSpeciale, out var starter, out var pitch);
        starter.Picture = Offers.StarterPicture;
        pitch.SetText(Texts.Key("mg_offre_initiale_detail"));
        Banners = new OfferBanners(special, picture, countdown, initial);

        var top = new Node("Top", Motions.SlideIn(0, 130),
            Widgets.RoundButton(Icons.Settings, menu.OpenMenuParametres, size: 76).Named("Settings").At(Anchors.TopLeft, 58, -54),
            boutonMenuCompletion.At(Anchors.TopLeft, 214, -54)).Stretched();
        var row = Widgets.Row(30,
            Long("Collections", Texts.Key("mg_boutoncollection"), Icons.CardPack, menu.OpenMenuCollection, notifCollection),
            Long("Discoveries", Texts.Key("mg_boutondecouverte"), "hub/props#book", menu.OpenMenuDecouvertes, notifDecouverte),
            Long("Challenges", Texts.Key("mg_boutondefis"), Icons.SuperStar, menu.OpenSCMenu, notifSuperCombo, cadenas, lune),
            Long("Shop", Texts.Key("mg_boutonboutique"), Icons.Chest, menu.OpenShopSpeciale, notifSpeciale));

        // The banners hang over the shop's button; should both be out, the more pressing one is in front.
        var bottom = new Node("Bottom", Motions.SlideIn(0, -260), row, initial.At(550, 108), special.At(550, 108))
            .At(Anchors.Bottom, 0, 58);
        Node = new Node("Buttons", top, bottom).Stretched();
    }

    public Node Node { get; }

    /// <summary>The badge of the collections.</summary>
    public Node notifCollection { get; } = Widgets.NewsBadge();

    /// <summary>The badge of the discoveries.</summary>
    public Node notifDecouverte { get; } = Widgets.NewsBadge();

    /// <summary>The badge of the challenges.</summary>
    public Node notifSuperCombo { get; } = Widgets.NewsBadge();

    /// <summary>The badge of the shop.</summary>
    public Node notifSpeciale { get; } = Widgets.NewsBadge();

    /// <summary>The padlock on the challenges.</summary>
    public Node cadenas { get; }

    /// <summary>The moon on the challenges.</summary>
    public Node lune { get; }

    /// <summary>The button that shows the score of a finished game.</summary>
    public Node boutonMenuCompletion { get; }

    public OfferBanners Banners { get; }

    /// <summary>
    /// The text box is what the icon leaves free: 282 - 124 = 158 wide, moved 30 to the right. The
    /// marks are added last, so they lie in front of the text and the icon.
    /// </summary>
    static Node Long(string name, Phrase text, Picture picture, Action action, params ReadOnlySpan<Node> marks) =>
        Widgets.Button(Rank.Stone, Width, Height, action, Shortcut.None,
            Widgets.Text(text, TextStyles.Title with { Size = 26 }, Width - 124, 40).At(30, 0),
            Widgets.Icon(picture, 82).At(Anchors.Left, 40, 5)).Named(name).Add([.. marks]);

    /// <summary>
    /// Returns a hidden banner with an empty picture and an empty detail label, which the caller
    /// fills through the out parameters. The picture spans 26 to 142 in height while the plate ends
    /// at 48, so a second button, Reach, covers 40 to 140 and opens the same thing.
    /// </summary>
    static Node Banner(string name, Phrase title, Action open, out Sprite picture, out Node detail) =>
        Widgets.Pressable(
            Widgets.Surface(Surfaces.PlateGold, 226, 96, Motions.Bob(3, 1.8f),
                Widgets.Sunburst(210).At(0, 84),
                new Node("Picture", new Sprite(default).As(out picture)).Sized(116, 116).At(0, 84),
                Widgets.Text(title, TextStyles.Heading with { Size = 22 }, 194, 30).At(0, 11),
                new Node("Detail", new Label(TextStyles.Body with { Size = 23 })).Sized(190, 30).At(0, -18).As(out detail)).Named(name),
            open).Add(Motions.PopIn(), new Node("Reach", new Button(open)).Sized(116, 100).At(0, 90)).Hidden();
}
