using Quorlix.Services;

namespace Quorlix.Player;

/// <summary>Builds the first scene: the splash screen, with the update notice and the terms of use ready over it.</summary>
public static class StartScene
{
    public static Node Build()
    {
        PersistentServices.InstallAtLaunch();
        var percent = new Label(new TextStyle("Dosis-ExtraBold", 30, Color.White));
        var motion = new Animator(new Clip("wait", 1));
        var panel = new Node("Panel").Hidden();
        var notice = new NotifMAJ { panel = panel, exitCross = new Node("Close"), notifAnim = motion };
        var terms = new TermsOfUseScript();
        return new Node(SceneName.Start,
            new Node("Splash", new Canvas(0), new Node("Logo", new Sprite("ui/logo")), new Node("Percent", percent).At(0, -250), motion,
                new SplashScreenScript { loadedPercent = percent, jaugeAnim = motion, monstreAnim = motion }),
            new Node("Notif_MiseAjour", notice, panel),
            new Node("TermsOfUse", new Canvas(1), terms, new Node("OK", new Button(terms.OK, Shortcut.Main)).Stretched()).Hidden(),
            new Node("StartUp", new StartUp { Notice = notice, Terms = terms }));
    }
}
