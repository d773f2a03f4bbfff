namespace Quorlix.DevTools;

/// <summary>Sends the rarest analytics events once each, with empty values, so that their names and keys are known ahead.</summary>
public sealed class InitializeEvents : Component
{
    const float waitTime = 0.2f;

    static readonly (string Name, (string, object?)[] Parameters)[] Events =
    [
        ("achat_bibu", [("nb_mn_shop", 0), ("post_starter", 0)]),
        ("offre_initiale_terminee", [("resultat", "both"), ("fraction_temps_dispo_bibu", 0), ("fraction_temps_dispo_spack", 0)]),
        ("intro_step_comp", [("step_num", 10), ("nb_try", 0), ("duree_etape", 0)]),
        ("ads_warning", [("code", 0)]),
        ("iap_init_failed", [("code", 0)]),
        ("iap_purchase_failed", [("code", 0)]),
        ("save_load_error", [("code", 0)]),
    ];

    public void SendEvents() => Start(SendDelayed3());

    // Straight to the platform: the game's own switches and caps do not apply.
    IEnumerable<Wait> SendDelayed3()
    {
        foreach (var (index, (name, parameters)) in Events.Index())
        {
            if (index > 0)
                yield return Wait.Seconds(waitTime);
            Game.Platform.Analytics.Send(name, parameters);
            Game.Platform.Log.Write($"{name}: sent");
        }
    }
}
