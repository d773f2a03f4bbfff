/*
 * Shows a notice window on its own canvas and, on a press of Share, hands a text without a picture
 * to the platform's share service. The private constructor makes Open the way in; Share leaves the
 * window up, and Close removes the whole node once the window has closed.
 */
using Quorlix.Look;
using Quorlix.Menus;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>The pop-up that offers to share the game's page.</summary>
public sealed class ShareTheGameScript : Component
{
    readonly Window fenetre;

    ShareTheGameScript() => fenetre = PictureNotice.Build("ShareTheGameWindow", Closing.Menu, Texts.Key("share_game_titre"), Texts.Key("share_game_text"),
        new Node("Rera",
            Widgets.Sunburst(380),
            Cast.Rera(Cue.PersoWin).Scaled(0.72f).At(0, -136),
            Widgets.Icon(Icons.Heart, 64).At(106, 70).Add(Motions.Pulse(0.12f)),
            Widgets.Icon(Icons.Heart, 42).At(-104, 30).Add(Motions.Pulse(0.12f, phase: 0.4f))),
        Widgets.Footer(Widgets.Button(Texts.Key("mp_partager"), Share, Shortcut.Main, width: 300, icon: Icons.Share).Named("ShareGame")),
        Widgets.CloseButton(Close));

    public static void Open()
    {
        var popUp = new ShareTheGameScript();
        // PictureNotice builds the window hidden, so without this the pop-up would be added
        // unseen.
        popUp.fenetre.Node.Show();
        Game.Current.Scenes.Root.Add(new Node("ShareTheGame", new Canvas(DrawOrder.Notices - 1), popUp, popUp.fenetre.Node));
    }

    /// <summary>Copies the address of the game's page; an edition that has none copies an invitation.</summary>
    public void Share()
    {
        if (!fenetre.IsOpen)
            return;

        SfxController.control.PlayBoutonStandard();
        AnalyticsManager.control.SendShareTheGame(fromSettings: Game.Scenes.Find<MenuGeneralScript>()?.menuParametres.IsShown == true);
        // The + binds tighter than the ??, so a page address goes out alone, while a null page
        // gives the invitation followed by " #Quorlix".
        var message = Links.GamePage?.ToString() ?? Texts.Get("share_game_invitation") + ShareManager.sharedLinks;
        BriefMessage.Show(Texts.Key(Game.Platform.Share.Send(picturePath: null, message) ? "share_game_copied" : "share_game_failed"));
    }

    public void Close()
    {
        // The click sounds only if the window accepts the close.
        if (fenetre.Close(then: Node.Remove))
            SfxController.control.PlayBoutonStandard();
    }
}
