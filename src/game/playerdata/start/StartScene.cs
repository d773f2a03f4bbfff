/*
 * Assembles the start scene's tree: a standing backdrop, the splash screen, a canvas with two
 * hidden windows, and the StartUp component. Notice and Terms each build a window, wire its
 * buttons to a script and hand the script back. StartUp receives both scripts, and the windows
 * stay hidden until something opens them.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Player;

/// <summary>Builds the first scene: the splash screen, with the update notice and the terms of use ready over it.</summary>
public static class StartScene
{
    /// <summary>
    /// The centre of the scroll and of the texts and links on it, so they move together.
    /// </summary>
    const float CharterX = 140;

    static readonly TextStyle LinkStyle = TextStyles.Body with { Color = Palette.PaleGold };

    /// <summary>What the very first frame would wait for longest.</summary>
    public static IEnumerable<Picture> SlowPictures =>
        [.. new[] { "sky", "middle", "near", "ground" }.Select(Backdrop.Picture), Icons.Logo, "cast/rera"];

    /// <summary>
    /// Build and SlowPictures share this, so the pictures listed as slow belong to the stage that
    /// is shown.
    /// </summary>
    static Stage Backdrop => Stage.ForestMorning;

    public static Node Build()
    {
        PersistentServices.InstallAtLaunch();
        // The language is the system's; no saved choice is consulted here.
        var texts = StartTexts.In(Language.OfSystem(Game.Current.Platform));
        // The windows are built before the StartUp node, which needs the two scripts they hand
        // out.
        return new Node(SceneName.Start,
            Scenery.Standing(Backdrop),
            SplashView.Build(),
            new Node("Windows", new Canvas(DrawOrder.Windows, CanvasFit.Height),
                Notice(texts, out var notice),
                Terms(texts, out var terms)),
            new Node("StartUp", new StartUp { Notice = notice, Terms = terms }));
    }

    static Node Notice(StartTexts texts, out NotifMAJ notice)
    {
        // The buttons get no action yet: the script they call requires the finished panel and
        // cross, so it can only be made after them.
        var panel = Widgets.Window("Panel", 860, 460,
            Widgets.Title(texts.UpdateTitle, 690, Surfaces.RibbonAzure),
            new Node("Present",
                Widgets.Sunburst(300),
                Widgets.Icon(Icons.Gift, 150).Add(Motions.Rock()),
                Widgets.Sparkles(280, 170)).At(0, 44),
            Widgets.Text(texts.UpdateMessage, 640, 50).At(0, -100),
            Widgets.Footer(Widgets.Button(texts.UpdateButton, null, Shortcut.Main, width: 300).Named("Update").As(out var update)),
            Widgets.CloseButton(null).As(out var cross)).Hidden();

        // The cross is passed as a node, because a mandatory notice hides it whole.
        notice = new NotifMAJ { panel = panel.Get<Window>(), exitCross = cross };
        update.Get<Button>().Action = notice.MAJ;
        cross.Get<Button>().Action = notice.ExitMAJInfo;
        // The script sits on the outer node, beside the panel and not on it, so hiding the panel
        // does not hide the script's own node.
        return new Node("Notif_MiseAjour", notice, panel);
    }

    /// <summary>
    /// Goes the other way round from Notice: this script needs nothing to be created, so it comes
    /// first and its methods go straight to the links and the button.
    /// </summary>
    static Node Terms(StartTexts texts, out TermsOfUseScript terms)
    {
        terms = new TermsOfUseScript();
        var window = Widgets.Window("TermsOfUse", 970, 620,
            Welcome().Scaled(1.04f).At(-298, 0),
            Widgets.Image("start/charter#scroll").Scaled(0.94f, 1.02f).At(CharterX, 2),
            Widgets.Title(texts.TermsTitle, 660, Surfaces.RibbonAzure),
            Widgets.Text(texts.TermsMessage, TextStyles.Ink with { Size = 26 }, 470, 110).At(CharterX, 100),
            Link(texts.TermsLink, terms.GoToTermsOfUse).Named("TermsLink").At(CharterX, 2),
            Widgets.Text(texts.BetweenLinks, TextStyles.Ink with { Size = 26 }, 300, 36).At(CharterX, -54),
            Link(texts.PrivacyLink, terms.GoToPrivacyPolicy).Named("PrivacyLink").At(CharterX, -110),
            Widgets.Footer(Widgets.Button("OK", terms.OK, Shortcut.Main).Named("OK")));
        // Here the script is added to the window itself, and so shares the node that is hidden.
        return window.Add(terms).Hidden();
    }

    /// <summary>
    /// The two orvas differ in size and phase, so they do not bob in step.
    /// </summary>
    static Node Welcome() => Widgets.Image("start/charter#window").Add(
        Cast.Rera().Scaled(0.72f).At(16, -116),
        Orva(58, phase: 0).At(-76, -140),
        Orva(42, phase: 0.4f).At(88, -150));

    /// <summary>
    /// The bob plays on the inner node, which leaves the outer one's position to the caller.
    /// </summary>
    static Node Orva(float size, float phase) =>
        new("Orva", new Node("Bounce", new OrvaView(OrvaLook.White, size), Motions.Bob(6, 1.4f, phase)));

    /// <summary>
    /// The whole plate reacts to a press, not just the words. The text takes 310 of its 440, which
    /// leaves room for an icon on either side.
    /// </summary>
    static Node Link(string text, Action open) => Widgets.Pressable(
        Widgets.Plate(440, 64,
            Widgets.Icon(Icons.Page, 38).At(Anchors.Left, 44, 2),
            Widgets.Text(text, LinkStyle, 310, 44).At(6, 2),
            Widgets.Icon(Icons.Right, 24).Tinted(Palette.Rim).At(Anchors.Right, -38, 2)),
        open);
}
