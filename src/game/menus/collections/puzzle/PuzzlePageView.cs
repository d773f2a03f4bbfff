/*
 * Builds the nodes of the puzzle page once and reuses them for whichever power-up is opened. Two
 * animators divide the work: menuCarteAnim moves the whole page in and out, while layOutAnim has a
 * clip for each stage that decides which panels and prizes are seen. SetContentMenuCarte fills in
 * what belongs to the puzzle and UpdateMiniCompteurs the stocks, but the cards read their own
 * faces from the save.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The page of a power-up: its cards in a frame on the left, and on the right what it is and what to do next.</summary>
sealed class PuzzlePageView
{
    /// <summary>
    /// Clips of layOutAnim are played by these names, so each needs its clip in Layouts.
    /// RevealingToArranging ends on the same panel as Arranging and only adds the pop that brings
    /// it in.
    /// </summary>
    public const string Revealing = "revealing", Arranging = "arranging", RevealingToArranging = "revealed";
    public const string Finale = "finale", Complete = "complete";

    /// <summary>
    /// BoardX also places the photo area, and the finale shifts the board by -BoardX to reach the
    /// middle, so all three follow this one number.
    /// </summary>
    const float BoardX = -254, BoardScale = 1.12f;

    /// <summary>
    /// 492 by 531 before scaling. CardView sizes the painting that it cuts up in the same way, so
    /// imageHeros lines up with the pieces on solved cards.
    /// </summary>
    static readonly Vector2 Board = CardView.Cell * new Vector2(Puzzle.Columns, Puzzle.Rows);

    readonly Node[] miniCompteurs;
    readonly Node title, subtitle, promise, tale, emblem, imageHeros, shine, cadreGold, plaqueGold, panelFlash;
    readonly Node board, side, revealing, arranging, mastered, glory, rera, party;
    readonly Node photoBouton, exit, fondMaitreShare;

    public PuzzlePageView(MenuCollections menu, Func<MenuCollections, int, Node> card)
    {
        // The factory runs while the menu's constructor is still waiting for this page, so a card
        // may keep the menu but must not reach for its page yet.
        cardContener = new Node("Cartes_container", [.. Puzzle.Slots.Select(slot => card(menu, slot))]).Hidden();
        // Found by component, so a node from the factory that carries no PuzzleCard would be
        // missing from this list.
        Cards = [.. cardContener.All<PuzzleCard>()];
        miniCompteurs = [.. Enumerable.Range(0, GameTables.CardKindCount).Select(kind => new Node($"Stock{kind}",
            CardArt.Card(kind, 92), Widgets.Badge("").At(30, -32)).At((kind - 1) * 120, -38))];

        // The shine waits at -520, well outside the picture's half width of 246, and the mask on
        // imageHeros hides it until a clip sweeps it across.
        board = new Node("Board",
            new Node("Glory", Widgets.Sparkles(700, 700, 14)).Hidden().As(out glory),
            Widgets.Image("collections/frames#large"),
            cardContener,
            Widgets.Image("").Named("Image_Hero").Sized(Board.X, Board.Y).Hidden().As(out imageHeros)
                .Add(new Mask(), Widgets.Image("collections/frames#shine").At(-520, 0).As(out shine)),
            Widgets.Image("collections/frames#large-gold").Named("CadreGold").Hidden().As(out cadreGold),
            Widgets.Image("collections/frames#plaque").Named("PlaqueGold").At(0, -286).Hidden().As(out plaqueGold)
                .Add([.. Enumerable.Range(-1, 3).Select(place => Widgets.Icon(Icons.Star, 30).At(place * 44, 1))]))
            .At(BoardX, 0).Scaled(BoardScale);

        // Promise and tale share one space, and the revealing, arranging and mastered panels
        // another. Only the promise starts visible; the clips must show no more than one of each
        // group at a time.
        side = Widgets.Frame(520, 600,
            Widgets.Socket("", 132).At(-142, 166).As(out emblem),
            Widgets.Text("", TextStyles.Heading with { Size = 30 }, 270, 104).At(74, 166).As(out subtitle),
            Widgets.Text("", TextStyles.Body with { Size = 25 }, 420, 130).At(0, 26).As(out promise),
            Widgets.Text("", TextStyles.Body with { Size = 24 }, 420, 180).At(0, 4).Hidden().As(out tale),
            Widgets.Well(424, 196, [Hint("mc_retourne"), .. miniCompteurs]).Named("Revealing").At(0, -150).Hidden().As(out revealing),
            Widgets.Well(424, 196, Hint("mc_range"), SwapHint().At(0, -38)).Named("Arranging").At(0, -150).Hidden().As(out arranging),
            Widgets.Surface(Surfaces.CardPlum, 424, 140,
                Widgets.Icon(Icons.Crown, 72).At(-160, 4).Add(Motions.Rock(6)),
                Widgets.Heading(Texts.Key("mc_maitrise"), 230).At(0, 34),
                Widgets.Text(Texts.Key("mc_maitrise_gain"), TextStyles.Body with { Size = 22 }, 236, 62).At(0, -22))
                .Named("Mastered").At(0, -170).Hidden().As(out mastered),
            Cast.Rera(Cue.PersoWin).Named("Rera").Scaled(-0.5f, 0.5f).At(196, -266).Hidden().As(out rera),
            Widgets.Title("", 500, Surfaces.RibbonPlum).As(out title),
            Widgets.RoundButton(Icons.Camera, menu.BoutonPhotoCollection, rank: Rank.Main)
                .Named("Photo").At(Anchors.Bottom, 0, 10).Hidden().As(out photoBouton)).At(376, -28);

        exit = CollectionsView.BackButton(menu.ExitMenuCarte).Named("ExitPage").At(Anchors.TopLeft, 46, -54);
        exitMenuCarteButton = exit.Get<Button>();
        // White, so that the tint set for each mastery shows as it is.
        fondMaitreShare = new Node("ShareGround", new Panel(Color.White)).Stretched().Hidden();
        // Draws nothing and only marks an area round the board's resting place. At scale 1.12 the
        // board's 492 by 531 becomes about 551 by 595, which leaves over 80 on each side for the
        // frame.
        refRectShare = new Node("PhotoArea").Sized(720, 760).At(BoardX, 0);
        party = new Node("Party",
            new Node("Confetti", Effects.ConfettiRain.CreatePlaying()).At(Anchors.Top, 0, 0),
            Guest(Cast.Zadav(Cue.Hourra), -1),
            Guest(Cast.Bibu(Cue.Hourra), 1)).Stretched().Hidden();
        panelFlash = new Node("Flash", new Panel(Palette.Cream)).Stretched().Hidden();

        var shade = Widgets.Dimmer();
        // Wrappers for menuCarteAnim to move, since the finale in layOutAnim moves board and side
        // themselves. With one node for both, the two animators would write the same position.
        var easel = new Node("Easel", board);
        var lectern = new Node("Lectern", side);
        const float Gone = MenuCollections.PageExitSeconds;
        menuCarteAnim = new Animator(
            new Clip("arrive", 0.45f).Alpha(shade, (0, 0.4f), (0.3f, 0.8f)).Scale(exit, (0.2f, 0), (0.45f, 1, Ease.Overshoot))
                .X(easel, (0, -900), (0.45f, 0, Ease.Overshoot)).X(lectern, (0, 900), (0.45f, 0, Ease.Overshoot)),
            new Clip(Window.Depart, Gone).Alpha(shade, (0, 0.8f), (Gone, 0)).Scale(exit, (0, 1), (0.15f, 0))
                .X(easel, (0, 0), (Gone, -1100, Ease.In)).X(lectern, (0, 0), (Gone, 1000, Ease.In)));
        // Must come after the nodes above are assigned, because the clips take hold of them while
        // they are being built.
        layOutAnim = Layouts();
        Node = new Node("PuzzlePage", menuCarteAnim, layOutAnim,
            shade, fondMaitreShare, easel, lectern, refRectShare, exit, party, panelFlash).Stretched().Hidden();
    }

    public Node Node { get; }

    public IReadOnlyList<PuzzleCard> Cards { get; }

    /// <summary>Holds the cards, which read their faces whenever it is shown.</summary>
    public Node cardContener { get; }

    public Node refRectShare { get; }

    public Button exitMenuCarteButton { get; }

    /// <summary>Brings the page in and takes it away.</summary>
    public Animator menuCarteAnim { get; }

    /// <summary>Has a state for each stage of the page.</summary>
    public Animator layOutAnim { get; }

    /// <summary>Gives the page a power-up's pictures and texts.</summary>
    public void SetContentMenuCarte(Puzzle puzzle)
    {
        var mastery = Mastery.All[puzzle.Index];
        title.SetText(mastery.Title);
        subtitle.SetText(mastery.Subtitle);
        promise.SetText(mastery.Promise);
        tale.SetText(mastery.Tale);
        emblem.SetIcon(puzzle.PowerUp.Picture);
        imageHeros.SetIcon(mastery.Painting);
        fondMaitreShare.Tint = mastery.ShareColor;
    }

    /// <summary>Shows how many cards of each kind are left to turn.</summary>
    public void UpdateMiniCompteurs(Puzzle puzzle)
    {
        foreach (var (kind, counter) in miniCompteurs.Index())
            counter.Tinted(puzzle.StockOf(kind) > 0 ? Color.White : Palette.Stone).SetText($"{puzzle.StockOf(kind)}");
    }

    public void PoseForPhoto(bool isPosing)
    {
        // Ending the pose shows the photo button without asking which stage is on, so this belongs
        // to a stage where the button is already up.
        photoBouton.IsShown = exit.IsShown = !isPosing;
        fondMaitreShare.IsShown = isPosing;
    }

    static Node Hint(string key) =>
        Widgets.Text(Texts.Key(key), TextStyles.Body with { Size = 24, Color = Palette.PaleGold }, 390, 64).At(0, 54);

    /// <summary>A friend who comes in from one side to cheer the painting.</summary>
    static Node Guest(Node puppet, int side) =>
        new Node("Guest", Widgets.Glow(420).At(0, 130), puppet.Scaled(-side * 0.85f, 0.85f), Motions.SlideIn(side * 520, 0))
            .At(side * 500, -320);

    static Node SwapHint()
    {
        // The cards rest 68 apart, so moving each by 68 swaps them. They cross from 0.6 to 1 s,
        // stay until 2.1 s and are back by 2.5 s.
        Node held = CardArt.Card(CardKind.Stars, 84).At(-34, 0), other = CardArt.Card(CardKind.Perfects, 84).At(34, 0);
        return new Node("SwapHint", other, held.Add(Widgets.Icon(Icons.Finger, 46).At(8, -30)), new Animator(new Clip("swap", 3).Loop()
            .X(held, (0.6f, 0), (1, 68), (2.1f, 68), (2.5f, 0)).X(other, (0.6f, 0), (1, -68), (2.1f, -68), (2.5f, 0))));
    }

    Animator Layouts()
    {
        // Each lap restarts at 0.1 s, past the keys and the event at 0. The shine crosses between
        // 0.8 and 2 s, from -520 to 520, then stays out of sight for the rest of the lap.
        var complete = new Clip(Complete, 5).Loop(from: 0.1f).Shown(promise, (0, false)).X(shine, (0.8f, 0), (2, 1040));
        // These nodes are built hidden, and ReturnsToRest puts them back so when another clip
        // takes over. That is why a stage lists what it shows and not what the others showed.
        foreach (var prize in (Node[])[imageHeros, cadreGold, plaqueGold, glory, tale, mastered, rera])
            complete.Shown(prize, (0, true));

        // The photo button follows events rather than keys, since taking a photo hides it too.
        return new Animator(
            Stage(Arranging).Shown(arranging, (0, true)),
            Stage(Revealing).Shown(revealing, (0, true)),
            Stage(RevealingToArranging).Shown(arranging, (0, true)).Scale(arranging, (0, 0.7f), (0.3f, 1, Ease.Overshoot)),
            complete.Event(0, photoBouton.Show),
            FinaleClip())
        { ReturnsToRest = true };

        // Returning to rest does not undo an event, so each working stage puts the button away
        // itself. The finale has no such event and takes the button as the stage before left it.
        Clip Stage(string name) => new Clip(name, 0.3f).Event(0, photoBouton.Hide);
    }

    /// <summary>The cards melt into one picture in the middle of the screen; it is framed, and then its tale is told.</summary>
    Clip FinaleClip()
    {
        // Key times in seconds: the cards become one picture at Whole, the gold frame lands at
        // Framed, the plaque appears at Named, the board and side start home at Back, and the
        // mastery panel pops up at Told. The latest fixed key is the shine's at 10.6, which End
        // has to reach for the second sweep to finish.
        const float Whole = 1.8f, Framed = 4, Named = 5.4f, Back = 7, Told = 8.4f, End = MenuCollections.FinaleSeconds;
        // X keys are offsets from the resting place, so -BoardX, or 254, brings the board from
        // -254 to 0. The flash peaks at Whole to cover the change from cards to picture. After its
        // first sweep the shine is put back with a step, since a glide would run it backwards over
        // the painting. The board's dip at Framed starts just as the gold frame closes on it.
        var finale = new Clip(Finale, End)
            .X(side, (0, 0), (0.6f, 900, Ease.Anticipate), (Back, 900), (Back + 0.9f, 0, Ease.Out))
            .X(board, (0.2f, 0), (1.1f, -BoardX), (Back, -BoardX), (Back + 0.9f, 0))
            .Scale(board, (Whole - 0.4f, 1), (Whole, 0.95f), (Whole + 0.5f, 1.04f, Ease.Overshoot), (Back, 1.04f), (Back + 0.9f, 1))
            .Shown(panelFlash, (0, false), (Whole - 0.2f, true), (Whole + 0.7f, false))
            .Alpha(panelFlash, (Whole - 0.2f, 0), (Whole, 0.85f), (Whole + 0.7f, 0))
            .X(shine, (2.6f, 0), (3.7f, 1040), (9.4f, 1040), (9.5f, 0, Ease.Step), (10.6f, 1040))
            .Shown(cadreGold, (0, false), (Framed - 0.35f, true))
            .Alpha(cadreGold, (Framed - 0.35f, 0), (Framed - 0.1f, 1))
            .Scale(cadreGold, (Framed - 0.35f, 1.4f), (Framed, 1, Ease.In))
            .Y(board, (Framed, 0), (Framed + 0.06f, -10), (Framed + 0.6f, 0, Ease.Spring))
            .Shown(party, (0, false), (Framed, true), (Back + 0.4f, false))
            .Alpha(party, (Back - 0.1f, 1), (Back + 0.4f, 0))
            .Shown(promise, (0, true), (Whole, false))
            .Event(End, photoBouton.Show);
        // The tale replaces the promise at Whole, while the side panel is still 900 away, so the
        // change of text is not seen. It returns from Back on with the new text.
        foreach (var node in (Node[])[imageHeros, glory, tale])
            finale.Shown(node, (0, false), (Whole, true));
        // Each pops up within 0.4 s, at 5.4, 8.4 and 8.9 s. By the end the finale shows the same
        // prizes as Complete, so a prize added to one clip must be added to the other, or it will
        // blink when the stage changes.
        foreach (var (node, time) in (ReadOnlySpan<(Node, float)>)[(plaqueGold, Named), (mastered, Told), (rera, Told + 0.5f)])
            finale.Shown(node, (0, false), (time, true)).Scale(node, (time, 0), (time + 0.4f, 1, Ease.Overshoot));
        return finale;
    }
}
