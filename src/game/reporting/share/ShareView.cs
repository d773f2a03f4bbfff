using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>The panel that shows a photo just taken, and the photo buttons of the story.</summary>
sealed class ShareView
{
    public const string Exit = "exit";
    public const float ExitSeconds = 0.5f;

    const float PaperMargin = 18;

    /// <summary>The previews are laid out for a small screen; a window has room for more.</summary>
    const float PreviewZoom = 1.14f;

    readonly Node paper;

    public ShareView(ShareManager rules)
    {
        paper = Widgets.Surface("ui/photo#paper", 0, 0,
            new Node("Preview", sharedImg).Stretched(PaperMargin),
            Widgets.Image("ui/photo#tape").At(Anchors.TopLeft, 26, -14).Rotated(34),
            Widgets.Image("ui/photo#tape").At(Anchors.BottomRight, -26, 14).Rotated(34),
            Widgets.CloseButton(rules.ExitShare).Named("ShareClose")).At(0, 50);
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
        sharedObj = new Node("SharePanel", new Animator(arrival, exit) { IsUnscaled = true }, dimmer, paper, shareBouton, flash)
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

    /// <summary>Opens the panel on a photo, which takes the place of the last one.</summary>
    public void Present(Snapshot photo, Vector2 previewSize)
    {
        sharedImg.Snapshot?.Dispose();
        sharedImg.Snapshot = photo;
        paper.Size = previewSize * PreviewZoom + new Vector2(2 * PaperMargin);
        sharedObj.Show();
    }

    static Node PhotoButton(string name, ShareManager rules, float delay) =>
        Widgets.RoundButton(Icons.Camera, rules.PhotoAnim, size: 76).Named(name).At(Anchors.TopRight, -62, -58)
            .Add(Motions.PopIn(delay)).Hidden();
}
