using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>The panel that shows a photo just taken, and the photo buttons of the story.</summary>
sealed class ShareView
{
    public const string Exit = "exit";
    public const float ExitSeconds = 0.5f;

    const float PaperMargin = 18;

    /// <summary>
    /// Kept clear above the paper: once the Share button holds the foot of the screen, the message that says where the picture went
    /// stands at the top, and a long folder can make it three lines high.
    /// </summary>
    const float RoomAtTop = 170;

    /// <summary>The paper's lowest edge, from the middle of the screen: above the Share button, and above a line of message at the foot.</summary>
    const float LowestEdge = -234;

    readonly Node paper;

    /// <summary>Where the paper stands, which its own motions leave alone.</summary>
    readonly Node place;

    public ShareView(ShareManager rules)
    {
        paper = Widgets.Surface("ui/photo#paper", 0, 0,
            new Node("Preview", sharedImg).Stretched(PaperMargin),
            Widgets.Image("ui/photo#tape").At(Anchors.TopLeft, 26, -14).Rotated(34),
            Widgets.Image("ui/photo#tape").At(Anchors.BottomRight, -26, 14).Rotated(34),
            Widgets.CloseButton(rules.ExitShare).Named("ShareClose")).Named("Paper");
        place = new Node("Place", paper);
        shareBouton = new Node("Offer", Motions.PopIn(),
            Widgets.Button(Texts.Key("screen_share"), rules.ShareButton, Shortcut.Main, width: 300, icon: Icons.Share).Named("SharePhoto"))
            .At(0, -296).Hidden();

        var dimmer = Widgets.Dimmer();
        var flash = new Node("Flash", new Panel(Palette.Cream)).Stretched();
        var arrival = new Clip("arrival", 0.6f)
            .Alpha(flash, (0, 0.85f), (0.35f, 0, Ease.Out))
            .Alpha(dimmer, (0, 1))
            .Y(paper, (0, -50), (0.5f, 0, Ease.Out))
            .Scale(paper, (0, 1.4f), (0.5f, 1, Ease.Overshoot))
            .Rotate(paper, (0, 0), (0.22f, 5), (0.45f, -1.5f), (0.6f, 0));
        var exit = new Clip(Exit, ExitSeconds)
            .Alpha(dimmer, (0.15f, 1), (ExitSeconds, 0))
            .Y(paper, (0, 0), (0.12f, 24, Ease.Out), (ExitSeconds, -960, Ease.In))
            .Rotate(paper, (0, 0), (ExitSeconds, -14, Ease.In));
        sharedObj = new Node("SharePanel", new Animator(arrival, exit) { IsUnscaled = true }, dimmer, place, shareBouton, flash)
            .Stretched().Hidden();

        boutonPhotoAnim = PhotoButton("BoutonPhotoAnim", rules, delay: 1);
        boutonPhotoAF = PhotoButton("BoutonPhotoAF", rules, delay: 0);
        Node = new Node("ShareCanvas", new Canvas(DrawOrder.Share), boutonPhotoAnim, boutonPhotoAF, sharedObj, antitouch);
    }

    public Node Node { get; }

    /// <summary>The panel.</summary>
    public Node sharedObj { get; }

    public Photo sharedImg { get; } = new();

    public Node shareBouton { get; }

    /// <summary>The photo button of the stage scenes.</summary>
    public Node boutonPhotoAnim { get; }

    /// <summary>The photo button of the worlds' outros.</summary>
    public Node boutonPhotoAF { get; }

    /// <summary>Takes all presses while the panel comes and goes.</summary>
    public Node antitouch { get; } = new Node("ShareBlocker", new Blocker()).Stretched().Hidden();

    /// <summary>Opens the panel on a photo, which takes the place of the last one, at its own size, or smaller on a low screen.</summary>
    public void Present(Snapshot photo, Vector2 previewSize)
    {
        sharedImg.Snapshot?.Dispose();
        sharedImg.Snapshot = photo;
        var highest = Node.Get<Canvas>().Size.Y / 2 - RoomAtTop;
        var zoom = MathF.Min(1, (highest - LowestEdge - 2 * PaperMargin) / previewSize.Y);
        paper.Size = previewSize * zoom + new Vector2(2 * PaperMargin);
        place.Y = (highest + LowestEdge) / 2;
        sharedObj.Show();
    }

    static Node PhotoButton(string name, ShareManager rules, float delay) =>
        Widgets.RoundButton(Icons.Camera, rules.PhotoAnim, size: 76).Named(name).At(Anchors.TopRight, -62, -58)
            .Add(Motions.PopIn(delay)).Hidden();
}
