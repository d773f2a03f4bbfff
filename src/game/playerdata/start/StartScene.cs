using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Player;

/// <summary>Builds the first scene: the splash screen, with the update notice and the terms of use ready over it.</summary>
public static class StartScene
{
    static readonly TextStyle LinkStyle = TextStyles.Body with { Color = Palette.PaleGold };

    public static Node Build()
    {
        PersistentServices.InstallAtLaunch();
        var texts = StartTexts.In(Language.OfSystem(Game.Current.Platform));
        return new Node(SceneName.Start,
            Scenery.Standing(Stage.ForestMorning),
            SplashView.Build(),
            new Node("Windows", new Canvas(DrawOrder.Windows, CanvasFit.Height),
                Notice(texts, out var notice),
                Terms(texts, out var terms)),
            new Node("StartUp", new StartUp { Notice = notice, Terms = terms }));
    }

    static Node Notice(StartTexts texts, out NotifMAJ notice)
    {
        var panel = Widgets.Window("Panel", 860, 460,
            Widgets.Title(texts.UpdateTitle, 690, Surfaces.RibbonAzure),
            new Node("Present",
                Widgets.Sunburst(300),
                Widgets.Icon(Icons.Gift, 150).Add(Motions.Rock()),
                Widgets.Sparkles(280, 170)).At(0, 44),
            Widgets.Text(texts.UpdateMessage, 640, 50).At(0, -100),
            Widgets.Footer(Widgets.Button(texts.UpdateButton, null, Shortcut.Main, width: 300).Named("Update").As(out var update)),
            Widgets.CloseButton(null).As(out var cross)).Hidden();

        notice = new NotifMAJ { panel = panel.Get<Window>(), exitCross = cross };
        update.Get<Button>().Action = notice.MAJ;
        cross.Get<Button>().Action = notice.ExitMAJInfo;
        return new Node("Notif_MiseAjour", notice, panel);
    }

    static Node Terms(StartTexts texts, out TermsOfUseScript terms)
    {
        terms = new TermsOfUseScript();
        var window = Widgets.Window("TermsOfUse", 840, 520,
            Widgets.Title(texts.TermsTitle, 660, Surfaces.RibbonAzure),
            Widgets.Text(texts.TermsMessage, 620, 120).At(0, 124),
            Link(texts.TermsLink, terms.GoToTermsOfUse).Named("TermsLink").At(0, 14),
            Widgets.Text(texts.BetweenLinks, 300, 40).At(0, -50),
            Link(texts.PrivacyLink, terms.GoToPrivacyPolicy).Named("PrivacyLink").At(0, -114),
            Widgets.Footer(Widgets.Button("OK", terms.OK, Shortcut.Main).Named("OK")));
        return window.Add(terms).Hidden();
    }

    static Node Link(string text, Action open) => Widgets.Pressable(
        Widgets.Plate(480, 68,
            Widgets.Icon(Icons.Page, 38).At(Anchors.Left, 44, 2),
            Widgets.Text(text, LinkStyle, 350, 44).At(0, 2),
            Widgets.Icon(Icons.Right, 24).Tinted(Palette.Rim).At(Anchors.Right, -38, 2)),
        open);
}
