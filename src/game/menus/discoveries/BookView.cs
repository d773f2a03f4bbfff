/*
 * Assembles the book around the pages it is given and defines the clips that move it. The
 * constructor nests three levels: the window, the carried book that enters and leaves, and the
 * volume that slides sideways as the cover opens. Callers play the named clips on
 * decouvGeneralAnim, and change the pages at HalfTurnSeconds into a turn, when both have faded
 * out. Highlight is separate from the clips and sets the bookmarks directly.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The book as an object: its boards, its bookmarks, and the leaf that turns. All is placed from its spine.</summary>
sealed class BookView
{
    /// <summary>
    /// Clip names for callers to play. They are also the states from which the open book's leaving
    /// clip may start, so a new clip that ends on open pages must be added to that list.
    /// </summary>
    public const string OpenCover = "openCouv", TurnForward = "changeD", TurnBack = "changeG";

    /// <summary>When a leaf that turns stands upright, and the pages can change unseen.</summary>
    public const float HalfTurnSeconds = 0.15f;

    /// <summary>From the spine to the middle of a page.</summary>
    public const float PageX = 256;

    const string Shut = "couverture";
    /// <summary>
    /// Shared by the Window and by the two leaving clips, which take their length from it, so that
    /// they end together.
    /// </summary>
    static readonly Closing Goes = Closing.Menu;
    /// <summary>
    /// The cover lies to the right of the spine, at 278. Sliding the volume by -270 brings it to 8,
    /// almost the middle, while the book is shut.
    /// </summary>
    const float BoardX = 272, ShutShift = -270, TabX = 566;

    readonly Node[] bookmarks;

    public BookView(MenuDecouvertes menu, BookPages pages, Action close)
    {
        // Made before the bookmarks, since each bookmark takes the badge of its own index as a
        // child.
        notifsObj = [.. BookChapter.All.Select(_ => Widgets.NewsBadge().Named("News"))];
        bookmarks = [.. BookChapter.All.Select((chapter, index) => Widgets.Pressable(new Node($"Tab{index}",
            Widgets.Image("book/book#bookmark").Tinted(chapter.Color),
            Widgets.Icon(chapter.Emblem, 66).At(26, 14),
            Widgets.Text(chapter.Title, TextStyles.Ink with { Size = 21, Color = Palette.Ink }, 108, 28).At(24, -33),
            notifsObj[index]).Sized(200, 116), () => menu.BoutonOnglet(index)).At(TabX, 192 - index * 128))];

        // The left half is the right one mirrored by a scale of -1. The page contents stay outside
        // Half, or the words would be mirrored too.
        var right = new Node("Right", Half(), pages.Right.At(PageX, 0));
        var left = new Node("Left", Half().Scaled(-1, 1), pages.Left.At(-PageX, 0));
        var leaf = new Node("Leaf", Widgets.Image("book/book#page").At(PageX, 0)).Hidden();
        var cover = new Node("Cover", Widgets.Image("book/book#cover").At(BoardX + 6, 0).Add(
            Widgets.Text(Texts.Key("mg_boutondecouverte"), TextStyles.Banner with { Size = 54 }, 350, 76).At(14, 196),
            Widgets.Icon(OrvaLook.White.Still, 170).At(14, -4).Add(Motions.Bob(4)),
            Widgets.Sparkles(300, 300).At(14, 0),
            Widgets.Text(Texts.Key("md_couverture"), TextStyles.Body with { Size = 24, Color = Palette.PaleGold }, 300, 64).At(14, -206)));
        // Later children lie over earlier ones: the boards over the bookmarks' inner ends, the
        // leaf over the pages, and the cover over them all.
        var volume = new Node("Volume", [.. bookmarks, right, left, leaf, cover, new Node("PhotoArea").Sized(1088, 646).As(out var area)]);
        PhotoArea = area;

        // A node around the volume, so that the book can rise, tilt and fall without disturbing
        // the volume's sideways slide.
        var carried = new Node("Book", volume.At(-70, -24));
        var dimmer = Widgets.Dimmer();
        var cross = Widgets.CloseButton(close).At(Anchors.TopLeft, 50, -48);
        panelAntiTouch = new Node("AntiTouch", new Blocker()).Stretched().Hidden();

        const float Upright = HalfTurnSeconds, Whole = 2 * HalfTurnSeconds;
        var gone = Goes.Seconds;
        // There are two ways out: exitCouv leaves from the shut book, and exitFiche from open
        // pages, folding the left half and closing the cover on the way.
        decouvGeneralAnim = new Animator(
            Closed(new Clip(Shut, 0.5f)).Alpha(dimmer, (0, 0), (0.25f, 1))
                .Y(carried, (0, -760), (0.45f, 0, Ease.Overshoot)).Rotate(carried, (0, -10), (0.5f, 0, Ease.Overshoot)),
            new Clip(OpenCover, 0.45f).X(volume, (0, ShutShift), (0.45f, 0))
                .ScaleX(cover, (0, 1), (Upright, 0, Ease.In)).Shown(cover, (0, true), (Upright, false))
                .ScaleX(left, (Upright, 0), (0.42f, 1, Ease.Out)).Alpha(pages.Right, (Upright, 0), (0.4f, 1)),
            Turning(TurnForward, 1),
            Turning(TurnBack, -1),
            Leaving(Closed(new Clip("exitCouv", gone).On(Window.Depart, Shut))),
            Leaving(new Clip("exitFiche", gone).On(Window.Depart, OpenCover, TurnForward, TurnBack))
                .ScaleX(left, (0, 1), (0.1f, 0, Ease.In)).ScaleX(cover, (0.1f, 0), (0.2f, 1, Ease.Out)))
        { ReturnsToRest = true };
        Node = new Node("MenuDecouvertes", decouvGeneralAnim, new Window(decouvGeneralAnim, Goes, cross), dimmer, carried, cross, panelAntiTouch)
            .Hidden();

        // The pose of a shut book, shared by its entrance and its exit. The left half must be
        // hidden, as the cover lies over the right one alone.
        Clip Closed(Clip clip) => clip.X(volume, (0, ShutShift)).Shown(left, (0, false)).Shown(pages.Right, (0, false));

        // Blocks presses from the first instant, so that nothing can be pressed on a book that is
        // already going.
        Clip Leaving(Clip clip) => clip.Event(0, panelAntiTouch.Show).Alpha(dimmer, (0.1f, 1), (gone, 0))
            .Y(carried, (0.05f, 0), (gone, -900, Ease.Anticipate));

        // The leaf's width runs from one side of the spine to the other, as from 1 through 0 to -1
        // when turning forward. The pages fade to nothing at 0.15, when the leaf is upright, and
        // are back at 0.3; the leaf then fades out over the last 0.1. The cover is switched off
        // because it is shown at rest.
        Clip Turning(string name, float from) => new Clip(name, Whole + 0.1f).Shown(cover, (0, false))
            .Shown(leaf, (0, true), (Whole + 0.1f, false)).Alpha(leaf, (0, 0), (0.04f, 1), (Whole, 1), (Whole + 0.1f, 0))
            .ScaleX(leaf, (0, from), (Upright, 0, Ease.In), (Whole, -from, Ease.Out)).ScaleY(leaf, (0, 1), (Upright, 1.08f), (Whole, 1))
            .Alpha(pages.Left, (0, 1), (Upright, 0), (Whole, 1)).Alpha(pages.Right, (0, 1), (Upright, 0), (Whole, 1));
    }

    public Node Node { get; }

    /// <summary>
    /// An empty rectangle around the open book. It is inside the volume and so moves with it.
    /// </summary>
    public Node PhotoArea { get; }

    /// <summary>The mark of news on each bookmark.</summary>
    public IReadOnlyList<Node> notifsObj { get; }

    /// <summary>Takes every press while a coin is paid, and while the book leaves.</summary>
    public Node panelAntiTouch { get; }

    /// <summary>Opens, leafs through and shuts the book.</summary>
    public Animator decouvGeneralAnim { get; }

    /// <summary>Pulls the bookmark of the open tab further out, and leaves the others in the shade.</summary>
    public void Highlight(int tab)
    {
        // With MenuDecouvertes.Cover, all the bookmarks stay in full colour. The position is set
        // outright from TabX, to 608 or 590, so repeated calls do not add up.
        foreach (var (index, bookmark) in bookmarks.Index())
        {
            bookmark.X = index == tab ? TabX + 42 : TabX + 24;
            bookmark.Tint = index == tab || tab == MenuDecouvertes.Cover ? Color.White : new Color(0.72f, 0.72f, 0.8f);
        }
    }

    // The board covers the bookmarks' inner ends, which must not take its presses.
    static Node Half() => new("Half",
        Widgets.Image("book/book#board").At(BoardX, 0).Add(new Blocker()), Widgets.Image("book/book#page").At(PageX, 0));
}
