/*
 * Checks the notices that tell the player of discoveries, cards, challenges and offers: when the
 * panel appears, which cards it holds, how it closes and what it blocks meanwhile. A test marks
 * something in the save data as found or pending, brings the host to a map, menu or win screen,
 * and measures the seconds until the panel is shown. The helpers at the end read the cards' texts
 * and background colours. Reminders scheduled on the device and the opt-in pop-ups for
 * notifications are covered as well.
 */
using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class NoticeTests
{
    [Fact]
    public void TheFirstMapShowsTheForestAndTheGuardianOnceWithOkOnly()
    {
        var host = new Host().StartIn(SceneName.WorldMap, Saves.Newcomer + (data =>
            data.decouvInfo[DiscoveryGroup.Lands][0] = data.decouvInfo[DiscoveryGroup.Characters][Character.Guardian] = Discovery.Found));
        // The map is blocked even before the panel is up, so the player cannot leave in the half
        // second of delay.
        Assert.False(host.CanPress("Back"));

        Assert.Equal(0.5, host.WaitUntil(() => host.IsShown("NoticePanel")), tolerance: 0.05);
        // Cards arrive one after another, so the wait has to outlast the last of them before the
        // texts are compared.
        Assert.Equal(Lines("notif_decouv_contree_1", "notif_decouv_perso_1"), Cards(host.Wait(2)));
        Assert.Equal(2, host.Game.Audio.TimesPlayed(Sounds.Interface.NoticeCard));
        Assert.False(host.IsShown("NoticeSee"));
        Assert.True(host.Press("NoticeOk").Wait(0.4).CanPress("Back"));

        // A new host on the same machine loads the same save, which shows that the notices were
        // stored as told.
        Assert.False(new Host(host.Machine).StartIn(SceneName.WorldMap).Wait(1).IsShown("NoticePanel"));
    }

    [Fact]
    public void APerfectOnLevel25BringsTwoCardsAndSeeLeavesThePanelAbleToCloseAgain()
    {
        // The save stands at level 24, so this win opens the next step. The short test level
        // replaces the real Level25 to make a perfect easy.
        var host = new Host().WithLevel("Level25", TestLevels.Plain(3)).StartIn(SceneName.Level, Saves.Preset("VingtQuatre")).PlayAndWin();

        Assert.Equal(3.8, host.WaitUntil(() => host.IsShown("NoticePanel")), tolerance: 0.1);
        Assert.Equal(Lines("notif_carte_perfect", "notif_new_challenge"), Cards(host.Wait(2)));
        Assert.Equal([Color.White, NoticeCard.redSC], Grounds(host));

        // Nothing on the win screen may be pressed while the music turns to the menu's.
        Assert.False(host.Press("NoticeSee").Wait(0.4).CanPress("Retry"));
        host.WaitForScene(SceneName.MainMenu, 1);
        // A fresh discovery gives the menu a reason to open the panel again. Without it, a panel
        // left stuck by See would go unnoticed.
        host.Data.decouvInfo[DiscoveryGroup.Characters][Character.Ogg] = Discovery.Found;
        NotificationController.control.CheckNotifOK(0);
        Assert.False(host.PressWhenReady("NoticeOk", 2).Wait(0.4).IsShown("NoticePanel"));
    }

    [Theory]
    [InlineData(Progress.Open, 3, 3.1)]
    [InlineData(Progress.OneStar, 2, 2.2)]
    [InlineData(Progress.ThreeStars, 2, 1.5)]
    public void ANoticeWaitsUntilTheWinScreenHasCountedItsStars(Progress before, int stars, double delay)
    {
        // One, two and three phases won in a row give one, two and three stars.
        var level = TestLevels.Plain(4) with { comboPalier1 = 1, comboPalier2 = 2, comboPalier3 = 3 };
        // Level 50 is at index 49, as the progress list counts from 0.
        var host = new Host().StartLevel(50, level, data => data.progressList[49] = before);
        host.Data.decouvInfo[DiscoveryGroup.Characters][Character.Ogg] = Discovery.Found;

        // The lost life breaks the run, so four phases won still give just the wanted stars. For 2
        // stars the runs are 2 and 2; for 3 they are 3 and 1.
        host.BeginPlay().WinPhases(stars).LoseLives(1).WinPhases(4 - stars);

        // What counts is the stars gained over the earlier result: three new ones take 3.1
        // seconds, one takes 2.2, and a poorer replay with none takes 1.5.
        Assert.Equal(delay, host.WaitUntil(() => host.IsShown("NoticePanel")), tolerance: 0.05);
    }

    /// <summary>
    /// A challenge that was completed before skips the first award, and its notice comes 0.7
    /// seconds sooner.
    /// </summary>
    [Theory]
    [InlineData(ChallengeProgress.Selected, 5.2)]
    [InlineData(ChallengeProgress.Completed, 4.5)]
    public void ANoticeWaitsLongerForAChallengesFirstSuperStar(int best, double delay)
    {
        // Challenge 3 has its best result at index 2.
        var host = new Host().StartChallengeStep(3, step: 4, TestLevels.Plain(3), data => data.sCprogress[2] = best);
        host.Data.decouvInfo[DiscoveryGroup.Characters][Character.Ogg] = Discovery.Found;

        Assert.Equal(delay, host.PlayAndWin().WaitUntil(() => host.IsShown("NoticePanel")), tolerance: 0.05);
    }

    [Fact]
    public void ManyNoticesComeThreeAtATimeWithOneCardForAllTheGroupsOfChallengesAndSeeAtTheEnd()
    {
        var host = new Host().StartOnMap(60, data =>
        {
            // Makes two steps of the star card due at once, though a single check shows one of
            // them.
            data.rewardNotif[CardKind.Stars] -= 2;
            Array.Fill(data.decouvInfo[DiscoveryGroup.Orvas], Discovery.Found, 0, 3);
            data.sCNotif[0] = data.sCNotif[1] = ChallengeNotice.Pending;
        });

        // Six things are due, yet the first page holds three cards. The badge's "+2" counts cards
        // still to come: the third orva and the one card shared by both challenge groups.
        Assert.Equal(Lines("notif_carte_etoile", "notif_decouv_orva_1", "notif_decouv_orva_2"), Cards(host.Wait(3)));
        // Two groups have opened at once, and a single card, the last, tells of both.
        Assert.Equal((false, "+2"), (host.IsShown("NoticeSee"), host.TextOf("NoticeOk/Badge")));
        Assert.Equal(Lines("notif_decouv_orva_3", "notif_new_challenge"), Cards(host.Press("NoticeOk").Wait(2)));
        Assert.Equal([Color.White, NoticeCard.redSC], Grounds(host));
        // Three cards on the first page and two on the second, with one sound for each.
        Assert.Equal(5, host.Game.Audio.TimesPlayed(Sounds.Interface.NoticeCard));
        Assert.True(host.CanPress("NoticeSee"));

        // The second step of the stars was kept for the next check.
        Assert.Equal(Lines("notif_carte_etoile"), Cards(host.Press("NoticeSee").Wait(4)));
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void TheFirstLossFromLevel15StartsTheInitialOfferAndLeadsToTheShop(int level, bool isDue)
    {
        // The offer is put back to not started, since it may begin from that state alone in this
        // test. One phase keeps the level short.
        var host = new Host()
            .StartLevel(level, TestLevels.Plain(1), data => data.shopFichesState[ShopPage.Packs] = InitialOffer.NotStarted);
        Assert.Equal(isDue, host.PlayAndLose().Wait(1.6).IsShown("BibuNotice"));
        // Checked in the save, so the offer's start survives a restart even if the player ignores
        // the notice.
        Assert.Equal(isDue ? InitialOffer.Running : InitialOffer.NotStarted, host.Saved.shopFichesState[ShopPage.Packs]);
        if (!isDue)
            return;

        Assert.True(host.Press("BibuSee").Wait(1.5).CanPress("BuyBibu"));
        Assert.True(ShopScript.control.comeFromBibu);
        // Asks for the notice a second time. As the offer is already running, nothing may appear.
        NotificationController.control.CheckNotifBiBu(0);
        Assert.False(host.Wait(0.5).IsShown("BibuNotice"));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void EitherKeyClosesANoticeAndNothingBehindIt(Key key)
    {
        var host = new Host().StartOnMap(12, data => data.decouvInfo[DiscoveryGroup.Orvas][0] = Discovery.Found).Wait(1.5);
        Assert.False(host.Press(key).Wait(0.4).IsShown("NoticePanel"));

        NotificationController.control.OpenConnexionWarning();
        Assert.False(host.Wait(0.6).CanPress("Back"));
        // The second press lands while the warning is still closing. It must not reach the map
        // behind, which would leave the scene.
        Assert.True(host.Press(key).Press(key).Wait(2).CanPress("Back"));
        Assert.Equal(SceneName.WorldMap, host.Scene);
    }

    /// <summary>
    /// Hours until each reminder, in the order of scheduling. A charge takes 150 minutes: after 60
    /// there are 1.5 hours left, and after 151 it is already there, so that reminder is dropped.
    /// The 72, 168 and 720 hours come in every case.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 5, new[] { 1.5, 72, 168, 720 })]
    [InlineData(0, 151, 5, new double[] { 72, 168, 720 })]
    [InlineData(1, 0, 6, new[] { 72, 168, 720, 2.5 })]
    public void LeavingSchedulesTheRemindersAndReturningCancelsThem(int charges, int minutesWaited, int level, double[] hours)
    {
        var host = new Host();
        host.StartWith(Saves.Veteran(level) + host.Charges(charges, TimeSpan.FromMinutes(minutesWaited))).Show();
        host.Data.zadavGiftRefDate = host.Data.LocalNow.Date;
        var device = host.Machine.Notifications;
        // Noted beforehand because starting up may have cleared the device too. Leaving and
        // returning together may add just one.
        var cleared = device.TimesCleared;

        host.Game.SetInBackground(true);
        // Rounding to hundredths of an hour absorbs the moments that pass between setting up and
        // leaving.
        Assert.Equal(hours, device.Scheduled.Select(notification => Math.Round(notification.Delay.TotalHours, 2)));
        Assert.Contains(device.Scheduled, each => (each.Title, each.Message) == ("Quorlix", Texts.Get("locnot_7j")));

        host.Game.SetInBackground(false);
        Assert.Empty(device.Scheduled);
        Assert.Equal(cleared + 1, device.TimesCleared);
    }

    /// <summary>
    /// Accepting counts as asked. A refusal does so for "med" at level 20, but not at level 12, nor
    /// for "zadav" at level 20, so there the game may ask again.
    /// </summary>
    [Theory]
    [InlineData("med", 12, false, false)]
    [InlineData("med", 12, true, true)]
    [InlineData("med", 20, false, true)]
    [InlineData("zadav", 20, false, false)]
    public void AnOptInPopUpReportsItsAnswerAndMayCountAsAsked(string subject, int level, bool yes, bool isAsked)
    {
        // The chained assignment clears both flags, so a true value at the end can come from the
        // answer alone.
        var host = new Host().StartWith(Saves.Veteran(level) + (data => data.tutoMedaillonVu = data.notifsPermPopped = false));
        host.Show(new Node("PopUp", subject == "med" ? new InfoDeviceNotifMed() : new InfoDeviceNotifZadav()));

        Assert.False(host.PressWhenReady(yes ? "Yes" : "Close", 3).Wait(0.4).IsShown("PopUp"));
        Assert.Equal(yes ? 1 : 0, host.Machine.Analytics.Named($"exit_demande_notif_{subject}").Single()["result"]);
        Assert.Equal(isAsked, host.Saved.notifsPermPopped);
    }

    [Fact]
    public void EachCardIsHeardAsItArrivesEvenWhenThePanelIsClosedAtOnce()
    {
        var host = new Host().StartIn(SceneName.WorldMap, Saves.Newcomer + (data =>
            data.decouvInfo[DiscoveryGroup.Lands][0] = data.decouvInfo[DiscoveryGroup.Characters][Character.Guardian] = Discovery.Found));
        host.WaitUntil(() => host.IsShown("NoticePanel"));

        // Pressed as soon as the panel shows, when one card has arrived. The second card's sound
        // still follows half a second later, with the panel already gone.
        host.Press("NoticeOk").Wait(0.5);
        Assert.False(host.IsShown("NoticePanel"));
        Assert.Equal(1, host.Game.Audio.TimesPlayed(Sounds.Interface.NoticeCard));
        Assert.Equal(2, host.Wait(0.5).Game.Audio.TimesPlayed(Sounds.Interface.NoticeCard));
    }

    /// <summary>
    /// Looks the keys up in the current language, so the comparisons hold whatever the wording.
    /// </summary>
    static string[] Lines(params string[] keys) => Array.ConvertAll(keys, key => Texts.Get(key));

    static IEnumerable<Color> Grounds(Host host) => host.Node("Cards").Children.Select(card => card.Get("Fiche_fond").Tint);

    /// <summary>
    /// Counts shown labels alone, so a card that has not arrived yet is missing from the result.
    /// </summary>
    static IEnumerable<string> Cards(Host host) =>
        host.Node("NoticePanel").Get("Cards").All<Label>(shownOnly: true).Select(label => label.Text);
}
