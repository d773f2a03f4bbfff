/*
 * Builds the shop's whole window once, with its pages hidden, and then changes what is shown as
 * the shop script asks. The pages are children of one node, and Show hides them all before showing
 * one. Celebrate and Refuse find a lot by its picture's name among the nodes that are shown, so
 * the lot's page must be open for them to have an effect. The tabs are addressed by index, which
 * has to agree with the numbers in ShopPage.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>The shop's window: a market stall with a row of tabs, over one page at a time.</summary>
sealed class ShopView
{
    public const string Transition = "transition";
    /// <summary>
    /// The moment of the transition clip at which the pages are fully transparent; a page swapped
    /// then changes unseen.
    /// </summary>
    public const float SecondsToSwapPages = 0.083f;

    const float TabLetters = 30, ChosenTabLetters = 34;

    readonly Node tabs;
    readonly Node pages;
    readonly Particles fanfare = Effects.Fanfare.Create();
    readonly CoinFlight coinFlight = new();

    public ShopView(ShopScript shop)
    {
        // The stocks are made before the boosters page, which takes in their nodes. The count is
        // passed as a function, so it is read from the player's data when asked for and is not
        // fixed here.
        Shields = new BoosterStock("Shields", Icons.Shield, () => PlayDataSP.control.nbBouclier);
        DoubleCombos = new BoosterStock("DoubleCombos", Icons.DoubleCombo, () => PlayDataSP.control.nbComboX2);
        CoinsPage = Shelves.Coins(shop);
        BoostersPage = Shelves.Boosters(shop, Shields, DoubleCombos);
        Packs = new PackPages(shop);
        // The place in this array is the offer page's number: 0 buys with BuyOffrePalier, 3 with
        // BuyOffreM4.
        Action[] buyOffer = [shop.BuyOffrePalier, shop.BuyOffreM2, shop.BuyOffreM3, shop.BuyOffreM4];
        OfferPages = [.. buyOffer.Select((buy, page) => new OfferPage(page, buy))];

        // A page has to be listed here to be hidden by Show and searched by PictureOf.
        Node[] all = [CoinsPage, BoostersPage, Packs.Initial, Packs.SoldOut, Packs.Travellers, .. OfferPages.Select(page => page.Node)];
        pages = new Node("Pages", [PageTurn, .. all.Select(page => page.Hidden())]);
        // The order of the tabs is the order of the page numbers: ChooseTab compares a tab's index
        // with the page, and ShowOfferTab looks up ShopPage.Special among them.
        tabs = Widgets.Tabs(250, shop.BoutonOnglet,
            (Texts.Key("shop_tab_coins"), Icons.Coin),
            (Texts.Key("shop_tab_boosters"), Icons.Shield),
            (Texts.Key("shop_tab_packs"), Icons.Chest),
            (Texts.Key("shop_tab_offer"), Icons.Gift));
        // The badges are gathered in a list first, so that the very nodes put on the tabs below
        // are those that TabBadges hands out.
        TabBadges = [.. tabs.Children.Select(_ => Widgets.NewsBadge().At(Anchors.TopRight, -26, -6).Hidden())];
        foreach (var (tab, badge) in tabs.Children.Zip(TabBadges))
            tab.Add(badge);

        // The close button's node is caught in cross in the middle of the expression, since its
        // Button is needed once the window stands.
        Window = Widgets.Popup("ShopWindow", ShopScript.Closing,
            Widgets.Frame(1180, 640,
                tabs.At(0, 189),
                Widgets.Well(1084, 436, pages).At(0, -59),
                Widgets.Image("shop/stall#awning").At(Anchors.Top, 0, -14),
                Lantern(-1),
                Lantern(1),
                Widgets.Title(Texts.Key("shop_title"), 440, Surfaces.RibbonAzure).At(Anchors.Top, 0, 22),
                Widgets.CloseButton(shop.Close).At(Anchors.TopRight, 4, -24).As(out var cross)).At(0, -44),
            new Node("Motes", Effects.Motes.CreatePlaying())).Get<Window>();
        CloseButton = cross.Get<Button>();
        BibuPanel = PackPages.BibuPanel(shop.CloseExplicationBibu).Hidden().Get<Window>();
        Node = new Node("ShopContent", Window.Node,
            new Node("Fanfare", fanfare), new Node("FlyingCoins", coinFlight), BibuPanel.Node, TouchBlocker).Stretched().Hidden();
    }

    public Node Node { get; }

    public Window Window { get; }

    public Window BibuPanel { get; }

    public Button CloseButton { get; }

    public Node TouchBlocker { get; } = new Node("TouchBlocker", new Blocker()).Stretched().Hidden();

    /// <summary>
    /// The animator sits on the node that holds the pages, so it fades whichever is shown: alpha
    /// falls from 1 to 0 in 0.083 seconds and is back at 1 after 0.25.
    /// </summary>
    public Animator PageTurn { get; } = new(
        new Clip("still").Alpha(Target.Self, (0, 1)),
        new Clip(Transition, 0.25f).Alpha(Target.Self, (0, 1), (SecondsToSwapPages, 0), (0.25f, 1)));

    /// <summary>By <see cref="ShopPage"/>.</summary>
    public IReadOnlyList<Node> TabBadges { get; }

    public Node CoinsPage { get; }

    public Node BoostersPage { get; }

    public PackPages Packs { get; }

    public IReadOnlyList<OfferPage> OfferPages { get; }

    public BoosterStock Shields { get; }

    public BoosterStock DoubleCombos { get; }

    /// <summary>Even the page already shown comes in afresh, so that its countdown reads the clock again.</summary>
    public void Show(Node page)
    {
        foreach (var other in pages.Children)
            other.Hide();
        page.Show();
    }

    /// <summary>Marks the tab of a page. The special offer's tab is only made unpressable: it is a button beside the tabs.</summary>
    public void ChooseTab(int page)
    {
        // No tab has index -1, so for the special offer every label goes back to the small
        // letters.
        var marked = page == ShopPage.Special ? -1 : page;
        tabs.Get<Tabs>().Choose(marked);
        foreach (var (index, tab) in tabs.Children.Index())
        {
            var label = tab.All<Label>().First();
            label.Style = label.Style with { Size = index == marked ? ChosenTabLetters : TabLetters };
            // Compared with page and not with marked, so that the special offer's tab is disabled
            // too, though it is not marked.
            tab.Get<Button>().IsInteractable = index != page;
        }
    }

    public void ShowOfferTab(bool isShown)
    {
        tabs.Children[ShopPage.Special].IsShown = isShown;
        // Comes after the change, so that the row is laid out with the tab's new state.
        tabs.Get<Flow>().Arrange();
    }

    public void Celebrate(Lot lot)
    {
        // Without a shown picture there is nowhere to play from, so the coins do not fly either.
        if (PictureOf(lot) is not { } picture)
            return;

        Celebrate(picture);
        if (lot.Coins > 0)
            coinFlight.Launch(picture.WorldPosition, CountUp.CoinSteps(lot.CoinKind));
    }

    public void CelebrateBibu() => Celebrate(Packs.BibuPicture);

    /// <summary>
    /// Shakes what the picture stands on, which on the coins and boosters pages is the lot's whole
    /// card. Does nothing if the picture is not shown.
    /// </summary>
    public void Refuse(Lot lot) => PictureOf(lot)?.Parent?.Shake();

    /// <summary>
    /// A side of -1 is the left and 1 the right; it mirrors the place, x -618 or 618, and the last
    /// argument of the rocking, -0.2 or 0.2.
    /// </summary>
    static Node Lantern(int side) =>
        new Node("Lantern", Widgets.Image("shop/stall#lantern").At(0, -70), Motions.Rock(4, 3.1f, side * 0.2f))
            .At(Anchors.Top, side * 618, -56);

    /// <summary>
    /// Relies on Wares.Picture naming the node after the lot. The first match wins, so a name
    /// should stand for one picture on a page.
    /// </summary>
    Node? PictureOf(Lot lot) => pages.Branch(shownOnly: true).FirstOrDefault(node => node.Name == lot.Name);

    void Celebrate(Node picture)
    {
        picture.Punch();
        fanfare.PlayAt(picture.WorldPosition);
    }
}
