/*
 * Builds the notice windows once, in the constructor, and gathers them under Node, which
 * NotificationController attaches to its own. Button presses go back to the controller's methods,
 * and the controller decides when a window opens or closes. Only the panel of cards changes its
 * content: SetContenu refills it before each opening. The other windows keep the wording and
 * pictures they were built with.
 */
using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>The windows of the <see cref="NotificationController"/>.</summary>
sealed class NoticeView
{
    /// <summary>
    /// Distance between the centres of neighbouring cards: 310 wide plus a gap of 34 makes 344.
    /// </summary>
    const float CardPitch = NoticeCard.Width + 34;

    /// <summary>Where there is no cross, Escape stands for OK too.</summary>
    const Shortcut EitherKey = Shortcut.Main | Shortcut.Back;

    readonly Node cards = new Node("Cards").At(0, 6);
    /// <summary>
    /// Kept as fields because SetContenu shows, moves or relabels them for each batch of cards.
    /// </summary>
    readonly Node boutonOK, boutonVoir, toCome;

    /// <summary>
    /// Runs inside the controller's own constructor, before its view field is assigned. Only method
    /// references may be taken from rules here; calling one that uses the view would fail on null.
    /// </summary>
    public NoticeView(NotificationController rules)
    {
        // The badge starts empty and gets its number of waiting cards from SetContenu.
        boutonOK = Widgets.Button("OK", rules.CloseNotifPanel, EitherKey).Named("NoticeOk").Add(
            Widgets.Badge("", width: 58).At(Anchors.TopRight, -14, -8).Add(Motions.Pulse(0.1f, 0.9f)).As(out toCome));
        boutonVoir = Widgets.Button(Texts.Key("notif_voir"), rules.Voir, rank: Rank.Gold, icon: Icons.Home).Named("NoticeSee");
        blocNotif = Widgets.Popup("NoticePanel", NotificationController.Closing,
            Widgets.Image("ui/notice-night").At(0, 6),
            Widgets.Image("ui/notices#garland").At(0, 262).Add(Motions.SlideIn(0, 70, delay: 0.05f)),
            cards,
            Widgets.Ribbon(Texts.Key("notif_titre"), 560).At(0, 284),
            boutonVoir.At(-140, -286),
            boutonOK.At(0, -286)).Hidden().Get<Window>().AlsoAhead(boutonOK, boutonVoir);

        // The level named in the text is that of the first entry in the table, read once when the
        // window is built.
        notifSCLocked = PictureNotice.Build("ChallengesLocked", NotificationController.Closing, Texts.Key("notif_sc_locked_titre"),
            Texts.Key("notif_sc_locked", GameTables.sCDebloqueLevels[0]),
            new Node("Moon", PictureNotice.Shining(Icons.Moon), Widgets.Icon(Icons.Lock, 110).At(56, -56).Add(Motions.Rock(7))),
            Widgets.Footer(Widgets.Button("OK", rules.CloseSCLockedNotif, EitherKey).Named("NoticeOk").As(out var lockedOk)));
        notifSCLocked.AlsoAhead(lockedOk);

        // TotalHours gives the whole span in hours, so an offer of two days would read 48, where
        // the Hours part alone would be 0.
        blocBiBu = PictureNotice.Build("BibuNotice", NotificationController.Closing, Texts.Key("notif_bibu_titre"),
            Texts.Key("notif_bibu", PlayDataSP.InitialOfferDuration.TotalHours),
            new Node("Offer",
                Widgets.Sunburst(380),
                Widgets.Icon(Offers.StarterPicture, 190).At(52, 30),
                Cast.Bibu(Cue.Hourra).Scaled(0.8f).At(-52, -110),
                Widgets.Sparkles(280, 240)),
            Widgets.CloseButton(rules.CloseNotifBibu),
            Widgets.Footer(Widgets.Button(Texts.Key("notif_voir"), rules.VoirBiBu, Shortcut.Main, Rank.Gold, icon: Icons.Shop)
                .Named("BibuSee").As(out var bibuSee)));
        blocBiBu.AlsoAhead(bibuSee);

        // The cross and OK both call CloseConnexionWarning, so either way out has the same effect.
        connexionWarning = PictureNotice.Build("ConnexionWarning", NotificationController.WarningClosing, Texts.Key("connexion_warning_titre"), Texts.Key("connexion_warning"),
            PictureNotice.Zadav(Widgets.Socket(Icons.Video, 104)),
            Widgets.Footer(Widgets.Button("OK", rules.CloseConnexionWarning, Shortcut.Main).Named("NoticeOk")),
            Widgets.CloseButton(rules.CloseConnexionWarning));

        Node = new Node("Notices", new Canvas(DrawOrder.Notices),
            notifSCLocked.Node, blocBiBu.Node, blocNotif.Node, panelAntiTouch, connexionWarning.Node);
    }

    public Node Node { get; }

    /// <summary>Takes all presses while a notice waits for its moment.</summary>
    public Node panelAntiTouch { get; } = new Node("NoticeBlocker", new Blocker()).Stretched().Hidden();

    /// <summary>The panel of cards.</summary>
    public Window blocNotif { get; }

    /// <summary>The notice that the challenges are locked.</summary>
    public Window notifSCLocked { get; }

    /// <summary>The notice of the initial offer.</summary>
    public Window blocBiBu { get; }

    public Window connexionWarning { get; }

    /// <summary>Lays out the cards and the buttons.</summary>
    public void SetContenu(IReadOnlyList<Notice> news, bool withSee, int cardsToCome)
    {
        // The panel is reused, so the previous batch has to go before new cards are added. The row
        // is centred on 0: three cards stand at -344, 0 and 344, two at -172 and 172, and a single
        // one at 0. Dividing by 2f keeps the half step that an even count needs.
        cards.RemoveChildren();
        foreach (var (slot, notice) in news.Index())
            cards.Add(NoticeCard.Build(notice, slot).At((slot - (news.Count - 1) / 2f) * CardPitch, 0));

        boutonVoir.IsShown = withSee;
        // See stands at -140, so OK mirrors it at 140, or returns to the centre when alone. Both
        // cases must be set, since the button keeps its place from the last batch.
        boutonOK.X = withSee ? -boutonVoir.X : 0;
        // The controller passes the number still queued after this batch: with five notices and
        // three shown, the badge reads +2, and on the last batch it is hidden.
        toCome.IsShown = cardsToCome > 0;
        toCome.SetText($"+{cardsToCome}");
    }
}
