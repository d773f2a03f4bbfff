/*
 * Checks which analytics events the game sends, with what values, and when the counters behind
 * them are reset or capped. A test sets statistics on the host's save data, calls the manager's
 * Send methods or moves the machine's clock, and compares what the host's machine recorded, as
 * text or by field. The constructor empties that record, so events sent while the host came up do
 * not count. Order matters within a test, since a send may clear the counters it has just
 * reported.
 */
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class AnalyticsTests
{
    readonly Host host = new Host().StartWith(Saves.Preset("M2P3")).Show();

    public AnalyticsTests() => host.Machine.Analytics.Events.Clear();

    /// <summary>
    /// Read anew at each use, so once a test builds a second host, this reaches the manager that
    /// reports to that host's machine.
    /// </summary>
    static AnalyticsManager Analytics => AnalyticsManager.control;

    /// <summary>
    /// Evaluated afresh at each enumeration, so one test can find it empty and later find events in
    /// it.
    /// </summary>
    IEnumerable<string> Events => host.Machine.Analytics.Events.Select(sent => sent.ToString());

    [Fact]
    public void OnlyAnAbsenceOfMoreThanHalfAnHourStartsANewSession()
    {
        (host.Data.stat_session_nbPlay, host.Data.stat_session_visiteMenuShop, host.Data.stat_session_nbRefillSCPub) = (12, 12, 3);

        host.LeaveFor(TimeSpan.FromMinutes(29));
        Assert.Empty(Events);

        host.LeaveFor(TimeSpan.FromMinutes(31));
        // The 29 minutes of the short absence count towards the old session, but the 31 of the
        // long one do not. The 12 shop visits set above are reported as 10, while the 12 plays
        // stay 12.
        Assert.Equal(
            [
                "session_report_1 num_session=2 num_version=7 lvl_max=90 duree_session_mn=29 nb_play=12 nb_playSC=0 nb_progress=0"
                + " nb_menu_coll=0 nb_menu_decouv=0 nb_menu_shop=10",
                "session_report_2 nb_photo=0 nb_med_coin=0 nb_med_pub=0 nb_med_zadav=0 nb_medSC_coin=0 nb_medSC_pub=3 nb_medSC_zadav=0"
                + " collecte_decouv=0 collecte_cartes=0 collecte_maitrise=1",
            ],
            Events);
        // Read from the save, so the new session number and the cleared counters must have been
        // written, not just held in memory.
        Assert.Equal((3, 0, 0), (host.Saved.stat_session_num, host.Saved.stat_session_nbPlay, host.Saved.stat_session_nbRefillSCPub));
    }

    [Fact]
    public void LeavingTheSplashScreenDoesNotLengthenThePreviousSession()
    {
        host.Machine.Clock.Advance(TimeSpan.FromSeconds(89));
        host.LeaveFor(TimeSpan.Zero).Machine.Clock.Advance(TimeSpan.FromDays(3));

        // A second host on the same machine finds the first one's save, three days later. Leaving
        // during its splash must not stretch the old session, which ended after 89 seconds, over
        // those days.
        new Host(host.Machine).Launch().LeaveFor(TimeSpan.FromSeconds(5)).WaitForScene(SceneName.MainMenu);

        Assert.Equal(1, host.Machine.Analytics.Named("session_report_1").Single()["duree_session_mn"]);
    }

    [Fact]
    public void ABossReportsItsWorldAndClearsTheLevelCounters()
    {
        (host.Data.currentLevelName, host.Data.currentWorldNumber, host.Data.stat_lvl_nbX2LvlOther) = (PlayDataSP.BossLevelName, 3, 4);

        Analytics.SendLevelCompleted1();
        Analytics.SendLevelCompleted2(nbStar: 3, perfect: true, nbCont: 2, bouclier: false, comboX2: true, nbBonus: 5);

        // The event still carries the 4 although the counter is now 0, so the value must be read
        // before it is cleared.
        Assert.Equal((4, 0), (host.Machine.Analytics.Events[0]["nb_x2_lvl_other"], host.Data.stat_lvl_nbX2LvlOther));
        // World 3 gives level number 3000 for a boss, and flags are written as 1 or 0.
        Assert.Equal(
            "lvl_comp_2 lvl_num=3000 nb_stars=3 nb_star_tot=270 perfect=1 nb_perfect_tot=90 nb_cont=2"
            + " bouclier=0 comboX2=1 nb_bonus=5 num_session=2",
            Events.Last());
    }

    [Fact]
    public void AChallengeReportsItsOwnTotalsAndAShareNamesWhatWasShown()
    {
        // Challenge 15 has its totals at index 14, because sections count from 1 and the arrays
        // from 0.
        var data = host.Data;
        (data.sCCurrentSection, data.currentLevelNumber, data.stat_chall_nbCont, data.stat_chall_nbBouc) = (15, 76, 1, 2);
        (data.stat_chall_nbPlay_tot[14], data.stat_chall_costCont_tot[14], data.stat_chall_nbBouc_tot[14]) = (7, 8, 9);

        Analytics.SendChallengeCompleted();
        Analytics.SendShareNiveau();
        Analytics.SendShareDecouverte(DiscoveryGroup.Orvas, 12);
        Analytics.SendShareCollection(PowerUp.FixedLine.MasterySlot);
        // Must precede the share below: with this state palier_max is "finisher" instead of the
        // save's step, M2P3.
        data.completionState = Completion.ScreenDue;
        Analytics.SendShareTheGame(fromSettings: true);

        Assert.Equal(
            [
                "chall_comp num_chall=15 nb_chall_tot=15 lvl_max=90 num_session=2 nb_play_tot=7 nb_cont=1 cost_cont_tot=8"
                + " nb_bouclier=2 nb_bouclier_tot=9 nb_pierres_main_med=5",
                "share_niveau nom_palier=M2P3",
                "share_decouv nom_decouv=orva_switch",
                "share_coll nom_decouv=pouv_ligne",
                "share_game palier_max=finisher origine=parametres",
            ],
            Events);
    }

    [Fact]
    public void SharesAndWarningsAreCappedForEachSession()
    {
        for (var i = 0; i < 15; i++)
        {
            Analytics.SendShareTheGame(fromSettings: false);
            Analytics.SendAdsWarning(AdsWarning.Skipped);
            Analytics.SendIAPInitFailed(1);
        }

        // 45 sends leave 30 events: 10 shares, and 20 from the two kinds of warning together.
        Assert.Equal((30, 10), (Events.Count(), Events.Count(sent => sent == "share_game palier_max=M2P3 origine=pop-up")));

        // A new session lifts the caps, so a warning refused a moment ago goes through again.
        Analytics.InitNewSession();
        Analytics.SendAdsWarning(AdsWarning.Failed);
        Analytics.SendShareCompletion();
        Assert.Equal(["ads_warning code=3", "share_completion completion=24"], Events.TakeLast(2));
    }

    /// <summary>
    /// The percentage is the share of time left. It is coarse, as one minute gone still gives 100,
    /// and it stops at 0 when the offer is long over.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(12, 60)]
    [InlineData(45, 0)]
    public void ASpecialOfferReportsTheTimeThatWasLeft(int minutes, int percent)
    {
        (host.Data.debutOffre, host.Data.stat_offre_vues) = (host.Data.UtcNow.AddMinutes(-minutes), 2);

        // The purchase reports the 2 views and clears them, which is why the second event counts
        // 0. Each event leaves the other's view field null.
        Analytics.SendOffreTermineeAchat();
        Analytics.SendOffreTermineeSansAchat();

        Assert.Equal(
            [
                $"offre_terminee index_pack=0 resultat=1 fraction_temps_dispo={percent} nb_vue_achat=2 nb_vue_pas_achat=null",
                "offre_terminee index_pack=0 resultat=0 fraction_temps_dispo=null nb_vue_achat=null nb_vue_pas_achat=0",
            ],
            Events);
    }

    [Fact]
    public void BoostersDoNotCountAsAPurchase()
    {
        Analytics.SendAchatBooster("Pack_5_X2", 8, 10, 0, 0, 1);
        Analytics.SendAchatCoin("Pack_10_coins", 1, 2, 5, 0, 1);
        Analytics.SendAchatCoin("Pack_10_coins", 1, 12, 5, 0, 1);

        // The booster leaves the session count at 1 for the first coin pack to report. That pack
        // resets it, so the second reports 0.
        Assert.Equal([1, 1, 0], host.Machine.Analytics.Events.Select(sent => sent["nb_sessions"]));
    }

    [Fact]
    public void TheDebugSwitchesSendEventsToTheLogInstead()
    {
        (Analytics.debugOn, Analytics.realAnalyticsOn, host.Data.bibu, host.Data.stat_offre_temps_restant_bibu) = (true, false, true, 70);

        Analytics.SendOffreInitialeTerminee();

        Assert.Empty(Events);
        // With bibu set, its remaining time is filled in and the field for the other pack reads
        // null.
        Assert.Equal(
            "offre_initiale_terminee\nresultat : bibu\nfraction_temps_dispo_bibu : 70\nfraction_temps_dispo_spack : null",
            host.Machine.Log.Messages[^1]);
    }

    [Fact]
    public void AnIntroLeftHalfWayIsCaughtUpAndTheNextStepIsTimedFromTheMap()
    {
        var returning = new Host().StartWith(Saves.Newcomer + (data => data.stat_intro_step = 2)).Show().Wait(20);
        // A bare node stands in for the map, so that nothing but the scene's name and the passing
        // time affects the events.
        returning.Game.Scenes.Register(SceneName.WorldMap, () => new Node(SceneName.WorldMap));
        returning.Game.Scenes.Load(SceneName.WorldMap);

        returning.Wait(7);
        Analytics.SendIntroStepCompleted(1);
        returning.Machine.Clock.Advance(TimeSpan.FromMinutes(10));
        Analytics.SendIntroStepCompleted(1);

        // Step 2 is caught up with a duration of 0. Step 3 takes 7 seconds, not 27, as the 20
        // before the map are left out, and the ten minutes that follow are capped at 120 seconds.
        Assert.Equal([(2, 0), (3, 7), (3, 120)],
            returning.Machine.Analytics.Named("intro_step_comp").Select(sent => (sent["step_num"], sent["duree_etape"])));
    }
}
