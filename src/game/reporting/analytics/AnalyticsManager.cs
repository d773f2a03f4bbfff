using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>Why a rewarded video gave nothing.</summary>
public enum AdsWarning { NotInitialised = 0, NotReady = 1, Skipped = 2, Failed = 3 }

/// <summary>
/// Sends the game's analytics events, one operation for each. Those that reset a counter leave the saving to their caller.
/// </summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    const int nbConnexionWarningMax = 20;
    const int MaxSharesPerSession = 10;
    const int MaxStepSeconds = 120;
    const int BossNumbersPerWorld = 1000;

    static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    static readonly string[][] decouvSectionNames =
    [
        ["cont_foret", "cont_cite", "cont_sauvages"],
        ["comp_gardien", "comp_zadav", "comp_gouverneur", "comp_lali", "comp_ridozu", "comp_pretresse", "comp_ogg"],
        [
            "orva_blanc", "orva_noir", "orva_ligne", "orva_tete", "orva_spin", "orva_123", "orva_split", "orva_chrono",
            "orva_couleurs", "orva_fix", "orva_pointe", "orva_lock", "orva_switch",
        ],
        ["pouv_vague", "pouv_freeze", "pouv_pop", "pouv_chrono", "pouv_ligne", "pouv_protect", "pouv_boom"],
    ];

    /// <summary>Also writes each event to the log.</summary>
    public bool debugOn;

    public bool realAnalyticsOn = true;

    int nbConnexionWarningSent;
    bool onAppPauseActive;

    static PlayDataSP Data => PlayDataSP.control;

    static int LevelNumber => Data.IsBossLevel ? Data.currentWorldNumber * BossNumbersPerWorld : Data.currentLevelNumber;

    protected override void Installed()
    {
        Data.stat_intro_refDate = Data.UtcNow;
        if (Data.stat_intro_step == IntroStep.WatchStory)
        {
            // The game was left during that intro, which never plays twice.
            SendIntroStepCompleted(nbTry: 0);
            Data.stat_intro_step = IntroStep.PickLevel;
            Data.Save();
        }

        CheckSaveLoadErrors();
        CheckOffreInitTerminee();
        InitNewSession();
    }

    protected override void Shown() => Game.Scenes.Loaded += OnSceneLoaded;

    protected override void Hidden() => Game.Scenes.Loaded -= OnSceneLoaded;

    protected override void Started() => onAppPauseActive = true;

    protected override void ApplicationPaused(bool paused)
    {
        if (!paused && onAppPauseActive && Data.UtcNow - Data.stat_session_endTime > SessionTimeout)
            InitNewSession();
    }

    /// <summary>Reports what it took to win a new level or a boss, and starts counting again.</summary>
    public void SendLevelCompleted1()
    {
        var data = Data;
        Send("lvl_comp_1", ("lvl_num", LevelNumber),
            ("nb_play_lvl_max", data.stat_lvl_nbPlayLvlMax), ("nb_play_lvl_other", data.stat_lvl_nbPlayLvlOther),
            ("cost_cont_lvl_max", data.stat_lvl_costContLvlMax), ("cost_cont_lvl_other", data.stat_lvl_costContLvlOther),
            ("nb_boucl_lvl_max", data.stat_lvl_nbBouclLvlMax), ("nb_boucl_lvl_other", data.stat_lvl_nbBouclLvlOther),
            ("nb_x2_lvl_max", data.stat_lvl_nbX2LvlMax), ("nb_x2_lvl_other", data.stat_lvl_nbX2LvlOther),
            ("nb_coin_collecte_orva", data.stat_lvl_nbCoinCollecteOrva));

        data.stat_lvl_nbPlayLvlMax = data.stat_lvl_nbPlayLvlOther = data.stat_lvl_costContLvlMax = data.stat_lvl_costContLvlOther = 0;
        data.stat_lvl_nbBouclLvlMax = data.stat_lvl_nbBouclLvlOther = data.stat_lvl_nbX2LvlMax = data.stat_lvl_nbX2LvlOther = 0;
        data.stat_lvl_nbCoinCollecteOrva = 0;
    }

    /// <summary>Describes the play just won, before it is recorded. <paramref name="nbBonus"/> counts the power-ups fired.</summary>
    public void SendLevelCompleted2(int nbStar, bool perfect, int nbCont, bool bouclier, bool comboX2, int nbBonus) =>
        Send("lvl_comp_2", ("lvl_num", LevelNumber), ("nb_stars", nbStar), ("nb_star_tot", nbStar + Data.StarTotal),
            ("perfect", Bit(perfect)), ("nb_perfect_tot", Data.perfect + Bit(perfect)), ("nb_cont", nbCont),
            ("bouclier", Bit(bouclier)), ("comboX2", Bit(comboX2)), ("nb_bonus", nbBonus), ("num_session", Data.stat_session_num));

    /// <summary>To be sent before the challenge is counted in <see cref="PlayerData.superStars"/>.</summary>
    public void SendChallengeCompleted()
    {
        var index = Data.sCCurrentSection - 1;
        Send("chall_comp", ("num_chall", Data.sCCurrentSection), ("nb_chall_tot", Data.superStars + 1), ("lvl_max", Data.GetLevelMax()),
            ("num_session", Data.stat_session_num), ("nb_play_tot", Data.stat_chall_nbPlay_tot[index]),
            ("nb_cont", Data.stat_chall_nbCont), ("cost_cont_tot", Data.stat_chall_costCont_tot[index]),
            ("nb_bouclier", Data.stat_chall_nbBouc), ("nb_bouclier_tot", Data.stat_chall_nbBouc_tot[index]),
            ("nb_pierres_main_med", Data.nbFuel));
    }

    public void SendGameOver() => Send("game_over", ("completion", Data.GetCompletion()));

    /// <summary>The player has agreed to rate the game.</summary>
    public void SendCommenter() => Send("commenter", ("nom_palier", PlayerStatistics.StageName(Data.currentLevelNumber)));

    /// <summary>Reports the current step of a new player's first minutes. Moving on to the next is up to the caller.</summary>
    public void SendIntroStepCompleted(int nbTry)
    {
        var seconds = Math.Min(MaxStepSeconds, Math.Round((Data.UtcNow - Data.stat_intro_refDate).TotalSeconds));
        Send("intro_step_comp", ("step_num", Data.stat_intro_step), ("nb_try", nbTry), ("duree_etape", (int)seconds));
    }

    /// <summary>A purchase of coins, with the stocks before it and the minutes spent in the shop.</summary>
    public void SendAchatCoin(string packName, int cost, int nbCoinAvant, int nbX2Avant, int nbBoucAvant, int nbMnShop)
    {
        SendAchat("achat_coin", Data.stat_shop_nbAchatCoin, packName, ("cout_euro", cost), nbCoinAvant, nbX2Avant, nbBoucAvant, nbMnShop);
        Data.stat_shop_nbSessionDepuisDernierAchat = 0;
    }

    /// <summary>A purchase of a pack.</summary>
    public void SendAchatPack(string packName, int cost, int nbCoinAvant, int nbX2Avant, int nbBoucAvant, int nbMnShop)
    {
        SendAchat("achat_pack", Data.stat_shop_nbAchatPack, packName, ("cout_euro", cost), nbCoinAvant, nbX2Avant, nbBoucAvant, nbMnShop);
        Data.stat_shop_nbSessionDepuisDernierAchat = 0;
    }

    /// <summary>Boosters are paid in coins, so they do not restart the count of sessions since the last purchase.</summary>
    public void SendAchatBooster(string packName, int cost, int nbCoinAvant, int nbX2Avant, int nbBoucAvant, int nbMnShop) => SendAchat(
        "achat_booster", Data.stat_shop_nbAchatBooster, packName, ("cout_coin", cost), nbCoinAvant, nbX2Avant, nbBoucAvant, nbMnShop);

    public void SendAchatBibu(int nbMnShop) => Send("achat_bibu", ("nb_mn_shop", nbMnShop), ("post_starter", Bit(Data.starterPackSold)));

    /// <summary>The initial offer has ended.</summary>
    public void SendOffreInitialeTerminee()
    {
        var bought = Data.starterPackSold ? (Data.bibu ? "both" : "starter") : (Data.bibu ? "bibu" : "niet");
        Send("offre_initiale_terminee", ("resultat", bought),
            ("fraction_temps_dispo_bibu", Data.bibu ? Data.stat_offre_temps_restant_bibu : null),
            ("fraction_temps_dispo_spack", Data.starterPackSold ? Data.stat_offre_temps_restant_spack : null));
    }

    /// <summary>The special offer has been bought.</summary>
    public void SendOffreTermineeAchat() => SendOffreTerminee(bought: true);

    /// <summary>The special offer has ended without a purchase.</summary>
    public void SendOffreTermineeSansAchat() => SendOffreTerminee(bought: false);

    public void SendShareNiveau() => SendShare("share_niveau", ("nom_palier", PlayerStatistics.StageName(Data.currentLevelNumber)));

    public void SendShareChallenge() => SendShare("share_challenge", ("chall_num", Data.sCCurrentSection));

    public void SendShareAnim() => SendShare("share_anim", ("nom_anim", Game.Scenes.Current));

    public void SendShareDecouverte(int section, int subSection) =>
        SendShare("share_decouv", ("nom_decouv", decouvSectionNames[section][subSection]));

    public void SendShareCollection(int section) =>
        SendShare("share_coll", ("nom_decouv", decouvSectionNames[DiscoveryGroup.PowerUps][section]));

    public void SendShareCompletion() => SendShare("share_completion", ("completion", Data.GetCompletion()));

    /// <param name="fromSettings">The settings panel is shown, so the player did not come from the main menu's own prompt.</param>
    public void SendShareTheGame(bool fromSettings) => SendShare("share_game",
        ("palier_max", Data.GetNomPalierFromLevelNumber(Data.GetLevelMax())), ("origine", fromSettings ? "parametres" : "pop-up"));

    /// <summary>The player's answer to the offer of reminders for the medallion.</summary>
    public void SendExitDemandeNotifMed(bool accepted) => Send("exit_demande_notif_med", ("result", Bit(accepted)));

    /// <summary>The player's answer to the offer of reminders for the daily spin.</summary>
    public void SendExitDemandeNotifZadav(bool accepted) => Send("exit_demande_notif_zadav", ("result", Bit(accepted)));

    public void SendAdsWarning(AdsWarning code) => SendWarning("ads_warning", (int)code);

    public void SendIAPInitFailed(int code) => SendWarning("iap_init_failed", code);

    public void SendIAPPurchaseFailed(int code) => SendWarning("iap_purchase_failed", code);

    public void SendSaveLoadError(int code) => Send("save_load_error", ("code", code));

    /// <summary>Reports the session that has ended, if there was one, and starts the next.</summary>
    public void InitNewSession()
    {
        if (Data.stat_session_num == 0)
        {
            Send("first_session", ("version_num", Data.GetVersion()));
        }
        else
        {
            Send("session_report_1", SessionReport.Play(Data));
            Send("session_report_2", SessionReport.Economy(Data));
        }

        SessionReport.StartNext(Data);
        Data.Save();
        nbConnexionWarningSent = 0;
    }

    void CheckSaveLoadErrors()
    {
        foreach (var (code, raised) in Data.saveLoadError.Index())
        {
            if (raised)
                SendSaveLoadError(code);
        }

        Array.Clear(Data.saveLoadError);
    }

    void CheckOffreInitTerminee()
    {
        if (Data.offreInitTerminee)
            SendOffreInitialeTerminee();
        Data.offreInitTerminee = false;
    }

    static void OnSceneLoaded(string scene)
    {
        if (scene == SceneName.WorldMap && Data.stat_intro_step == IntroStep.PickLevel)
            Data.stat_intro_refDate = Data.UtcNow;
    }

    void SendAchat(
        string name, int total, string packName, (string, object?) cost, int coins, int doubleCombos, int shields, int minutes) =>
        Send(name, ("nb_tot", total), ("pack_name", packName), cost, ("lvl_max", Data.GetLevelMax()),
            ("nb_coin_avant", coins), ("nb_x2_avant", doubleCombos), ("nb_bouc_avant", shields),
            ("nb_play_lvl_max", Data.stat_lvl_nbPlayLvlMax), ("nb_sessions", Data.stat_shop_nbSessionDepuisDernierAchat),
            ("nb_mn_shop", minutes));

    void SendOffreTerminee(bool bought)
    {
        var duration = PlayDataSP.SpecialOfferDuration;
        var tenthsLeft = (int)Math.Round(10 * Math.Max(0, (duration - (Data.UtcNow - Data.debutOffre)) / duration));
        Send("offre_terminee", ("index_pack", Data.indexOffre), ("resultat", Bit(bought)),
            ("fraction_temps_dispo", bought ? 10 * tenthsLeft : null),
            ("nb_vue_achat", bought ? Data.stat_offre_vues : null), ("nb_vue_pas_achat", bought ? null : Data.stat_offre_vues));
        Data.stat_offre_vues = 0;
    }

    void SendShare(string name, params (string, object?)[] parameters)
    {
        if (++Data.stat_session_nbShare <= MaxSharesPerSession)
            Send(name, parameters);
    }

    void SendWarning(string name, int code)
    {
        if (nbConnexionWarningSent >= nbConnexionWarningMax)
            return;

        nbConnexionWarningSent++;
        Send(name, ("code", code));
    }

    void Send(string name, params (string Key, object? Value)[] parameters)
    {
        if (realAnalyticsOn)
            Game.Platform.Analytics.Send(name, parameters);
        if (debugOn)
            Game.Platform.Log.Write(name + string.Concat(parameters.Select(each => $"\n{each.Key} : {each.Value ?? "null"}")));
    }

    internal static int Bit(bool flag) => flag ? 1 : 0;
}
