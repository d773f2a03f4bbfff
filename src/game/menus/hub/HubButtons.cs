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
        cadenas = Widgets.Icon(Icons.Lock, 50).Named("Padlock").At(Anchors.TopRight, -20, -8).Rotated(-8);
        lune = Widgets.Icon(Icons.Moon, 46).Named("Moon").At(Anchors.BottomLeft, 80, 8).Add(Motions.Rock(8));
        boutonMenuCompletion = Widgets.Button(Rank.Gold, 206, 66, menu.OpenMenuCompletion, Shortcut.None,
            Widgets.Text("", TextStyles.Number with { Align = TextAlign.Right }, 90, 38).At(-2, 0),
            Widgets.Text("%", TextStyles.Number with { Size = 24 }, 30, 34).At(62, -2),
            Widgets.Icon(Icons.Trophy, 62).At(Anchors.Left, 28, 2)).Named("Completion");

        var special = Banner("SpecialOffer", Texts.Key("mg_offre"), menu.OpenShopSpeciale, out var picture, out var detail);
        var countdown = new ChronoOffre();
        countdown.RanOut += special.Hide;
        detail.Add(countdown);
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
        var bottom = new Node("Bottom", Motions.SlideIn(0, -260), row, initial.At(490, 104), special.At(490, 104)).At(Anchors.Bottom, 0, 58);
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

    static Node Long(string name, Phrase text, Picture picture, Action action, params ReadOnlySpan<Node> marks) =>
        Widgets.Button(Rank.Stone, Width, Height, action, Shortcut.None,
            Widgets.Text(text, TextStyles.Title with { Size = 27 }, Width - 112, 40).At(34, 0),
            Widgets.Icon(picture, 92).At(Anchors.Left, 44, 6)).Named(name).Add([.. marks]);

    static Node Banner(string name, Phrase title, Action open, out Sprite picture, out Node detail) =>
        Widgets.Pressable(
            Widgets.Surface(Surfaces.PlateGold, 300, 88, Motions.Bob(3, 1.8f),
                Widgets.Text(title, TextStyles.Heading with { Size = 22 }, 190, 30).At(40, 16),
                new Node("Detail", new Label(TextStyles.Body with { Size = 23 })).Sized(190, 30).At(40, -15).As(out detail),
                Widgets.Sunburst(150).At(-104, 6),
                new Node("Picture", new Sprite(default).As(out picture)).Sized(96, 96).At(-104, 6)).Named(name),
            open).Add(Motions.PopIn()).Hidden();
}
