/*
 * Shows four explanatory pages, stacked in one window with one visible at a time. Build makes the
 * window hidden and attaches this component to it. OpenInfo goes back to the first page before
 * showing it, and both arrows go through TurnTo, which keeps the current page, the arrows and the
 * page number in step.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The pages that explain the collections.</summary>
sealed class CollectionsInfo : Component
{
    /// <summary>
    /// Page numbers start at 1 here because they form text keys such as mc_info_texte_1, while
    /// current and TurnTo count from 0.
    /// </summary>
    readonly Node[] infoPanneaux = [Page(1, Earning()), Page(2, Turning()), Page(3, Arranging()), Page(4, Mastering())];
    readonly Node infoFlecheGauche, infoFlecheDroite, number = Widgets.Badge("", Surfaces.BadgeAzure, 90);
    int current;

    CollectionsInfo()
    {
        // The arrows' handlers use this instance, which a field initialiser cannot refer to, so
        // they are made here.
        infoFlecheGauche = Widgets.RoundButton(Icons.Left, () => ChangePanneauInfo(-1)).Named("Previous").At(Anchors.Left, 10, 0);
        infoFlecheDroite = Widgets.RoundButton(Icons.Right, () => ChangePanneauInfo(1), Shortcut.Main, Rank.Main)
            .Named("Next").At(Anchors.Right, -10, 0);
    }

    public static CollectionsInfo Build()
    {
        var info = new CollectionsInfo();
        // The component joins the window's own node, which is why Node can be shown and asked for
        // its Window later.
        Widgets.Window("CollectionsInfo", 900, 560, new Closing(0.15f, 0.19f), [
            .. info.infoPanneaux, info.infoFlecheGauche, info.infoFlecheDroite, info.number.At(Anchors.Bottom, 0, 12),
            Widgets.CloseButton(info.CloseInfo)]).Add(info).Hidden();
        return info;
    }

    public void OpenInfo()
    {
        // TurnTo also plays the button sound, so opening needs no separate call for it.
        TurnTo(0);
        Node.Show();
    }

    /// <summary>
    /// Relies on TurnTo hiding the arrow that would lead past either end.
    /// </summary>
    void ChangePanneauInfo(int direction) => TurnTo(current + direction);

    void CloseInfo()
    {
        // The sound plays only if the window reports that it did close.
        if (Node.Get<Window>().Close())
            SfxController.control.PlayBoutonStandard();
    }

    void TurnTo(int page)
    {
        SfxController.control.PlayBoutonStandard();
        current = page;
        foreach (var (index, node) in infoPanneaux.Index())
            node.IsShown = index == page;
        infoFlecheGauche.IsShown = page > 0;
        infoFlecheDroite.IsShown = page < infoPanneaux.Length - 1;
        number.SetText($"{page + 1}/{infoPanneaux.Length}");
    }

    static Node Page(int number, Node picture) => new Node($"Page{number}",
        Widgets.Well(740, 290, new Node("Picture", picture, Motions.PopIn())).At(0, 72),
        Widgets.Text(Texts.Key($"mc_info_texte_{number}"), 730, 140).At(0, -156),
        Widgets.Title(Texts.Key($"mc_info_titre_{number}"), 580, Surfaces.RibbonPlum)).Stretched();

    /// <summary>
    /// Centres the row on kind 1: kinds 0, 1 and 2 stand at -230, 0 and 230.
    /// </summary>
    static Node ForEachKind(Func<int, Node> draw) =>
        new("Kinds", [.. Enumerable.Range(0, GameTables.CardKindCount).Select(kind => draw(kind).At((kind - 1) * 230, 0))]);

    static Node Earning() => ForEachKind(kind => new Node("Kind",
        Widgets.Icon(CardArt.Icon(kind), 92).At(0, 86).Add(Motions.Bob(4, phase: kind / 3f)),
        Widgets.Icon(Icons.Down, 34).At(0, 18),
        StarTrack.Fan(kind).At(0, -68)));

    static Node Turning() => ForEachKind(kind => new Node("Kind",
        CardArt.Card(kind, 175).At(-42, 32).Rotated(8),
        Piece(slot: 6 + kind, kind).At(42, 26).Rotated(-6).Add(Motions.Rock(3, phase: kind / 3f)),
        Widgets.Icon(Icons.Coin, 56).At(-28, -102),
        Widgets.Text($"+{kind + 1}", TextStyles.Heading, 60, 44).At(32, -102)));

    /// <summary>
    /// The row starts as pieces 5, 7, 6, 8. Between 0.8 and 1.2 seconds the held piece moves one
    /// Step left and the other one Step right, which gives 5, 6, 7, 8 before the clip loops.
    /// </summary>
    static Node Arranging()
    {
        const float Step = 123;
        Node held = Piece(6, CardKind.Stars).At(Step / 2, 0), other = Piece(7, CardKind.Stars).At(-Step / 2, 0);
        held.Add(Widgets.Icon(Icons.Finger, 76).At(14, -70));
        return new Node("Swap", Piece(5, CardKind.Stars).At(-1.5f * Step, 0), Piece(8, CardKind.Stars).At(1.5f * Step, 0), other, held,
            new Animator(new Clip("swap", 2.6f).Loop().X(held, (0.8f, 0), (1.2f, -Step)).X(other, (0.8f, 0), (1.2f, Step))
                .Scale(held, (0.5f, 1), (0.8f, 1.08f), (1.2f, 1.08f), (1.4f, 1)))).Scaled(1.25f);
    }

    /// <summary>
    /// The frame is a child of the painting, so scaling the painting shrinks both together.
    /// </summary>
    static Node Mastering() => new("Mastery",
        Widgets.Image(Mastery.All[0].Painting).Sized(492, 531).Add(Widgets.Image("collections/frames#large-gold"))
            .Scaled(0.43f).At(-190, -4),
        Widgets.Icon(Icons.Right, 48),
        Widgets.Sunburst(280).At(190, 0),
        Widgets.Socket(PowerUp.Wave.Picture, 170).At(190, 0),
        Widgets.Text("+1", TextStyles.Banner with { Size = 64 }, 100, 84).At(264, -62).Add(Motions.Pulse()));

    static Node Piece(int slot, int kind) => new("Piece",
        CardView.Cut(Widgets.Image(Mastery.All[0].Painting), slot), Widgets.Image(CardArt.Border(kind)));
}
