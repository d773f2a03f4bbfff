/*
 * Turns the session counters into the parameters of two analytics events and then prepares the
 * counters for the next session. AnalyticsManager.InitNewSession calls Play and Economy first,
 * since StartNext wipes what they read, and saves afterwards. When the session number is still 0
 * it sends neither report and only calls StartNext.
 */
using Quorlix.Player;
using static Quorlix.Reporting.AnalyticsManager;

namespace Quorlix.Reporting;

/// <summary>The per-session counters: what is reported of them when a session ends, and their return to zero.</summary>
static class SessionReport
{
    /// <summary>
    /// Caps only the reported figure: 14 visits are sent as 10 while the stored counter stays at
    /// 14. The photo count shares this limit.
    /// </summary>
    const int MaxVisits = 10;

    /// <summary>
    /// The duration is rounded to whole minutes with halves going to the even number, so 2.5
    /// minutes gives 2. An end time before the start gives 0.
    /// </summary>
    public static (string, object?)[] Play(PlayDataSP data) =>
    [
        ("num_session", data.stat_session_num),
        ("num_version", data.GetVersion()),
        ("lvl_max", data.GetLevelMax()),
        ("duree_session_mn", Math.Max(0, (int)Math.Round((data.stat_session_endTime - data.stat_session_startTime).TotalMinutes))),
        ("nb_play", data.stat_session_nbPlay),
        ("nb_playSC", data.stat_session_nbPlaySC),
        ("nb_progress", data.stat_session_nbProgress),
        ("nb_menu_coll", Math.Min(data.stat_session_visiteMenuColl, MaxVisits)),
        ("nb_menu_decouv", Math.Min(data.stat_session_visiteMenuDecouv, MaxVisits)),
        ("nb_menu_shop", Math.Min(data.stat_session_visiteMenuShop, MaxVisits)),
    ];

    public static (string, object?)[] Economy(PlayDataSP data) =>
    [
        ("nb_photo", Math.Min(data.stat_session_nbPhoto, MaxVisits)),
        ("nb_med_coin", data.stat_session_nbRefillCoin),
        ("nb_med_pub", data.stat_session_nbRefillPub),
        ("nb_med_zadav", data.stat_session_nbRefillZadav),
        ("nb_medSC_coin", data.stat_session_nbRefillSCCoin),
        ("nb_medSC_pub", data.stat_session_nbRefillSCPub),
        ("nb_medSC_zadav", data.stat_session_nbRefillSCZadav),
        ("collecte_decouv", Bit(data.GetCompletionDecouverte())),
        ("collecte_cartes", Bit(data.GetCompletionCartes())),
        ("collecte_maitrise", Bit(data.GetCompletionMaitrises())),
    ];

    public static void StartNext(PlayDataSP data)
    {
        data.stat_session_nbPlay = data.stat_session_nbPlaySC = data.stat_session_nbProgress = 0;
        data.stat_session_visiteMenuColl = data.stat_session_visiteMenuDecouv = data.stat_session_visiteMenuShop = 0;
        data.stat_session_nbRefillCoin = data.stat_session_nbRefillPub = data.stat_session_nbRefillZadav = 0;
        data.stat_session_nbRefillSCCoin = data.stat_session_nbRefillSCPub = data.stat_session_nbRefillSCZadav = 0;
        // The share count appears in neither report; it is what SendShare checks against its limit
        // per session, so clearing it allows sharing events again.
        data.stat_session_nbPhoto = data.stat_session_nbShare = 0;
        // Equal times make a session whose end is not moved later report 0 minutes.
        data.stat_session_startTime = data.stat_session_endTime = data.UtcNow;
        // Leaving 0 also matters to StartUp, which shows the terms only while the number is 0.
        data.stat_session_num++;
        data.stat_shop_nbSessionDepuisDernierAchat++;
    }
}
