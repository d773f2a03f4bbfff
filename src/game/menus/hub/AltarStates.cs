namespace Quorlix.Menus;

/// <summary>The names of the altar's clips.</summary>
static class AltarStates
{
    // The whole altar, which parts to let the door of the last world rise
    public const string Closed = "MG_ContStele_Idle_bas";
    public const string Opening = "MG_ContStele_ouvertureM4";
    public const string Open = "MG_ContStele_Idle_haut";

    // A stele
    public const string Low = "MG_HautStele_bas";
    public const string Rising = "MG_HautStele_trans_bashaut";
    public const string High = "MG_HautStele_haut";
    public const string Sinking = "MG_HautStele_trans_hautbas";

    // A world's button
    public const string Unlit = "MG_BtnStele_eteint";
    public const string Bouncing = "MG_BtnStele_rebond";
    public const string Lit = "MG_BtnStele_allume";

    // The crystal over a stele
    public const string CrystalFloating = "MG_Hautflottant_IdleSlow";
    public const string CrystalArriving = "MG_Hautflottant_introV2";
    public const string CrystalCircling = "MG_Hautflottant_introM4";

    // The panel that holds the menu meanwhile
    public const string PanelRise = "MG_PanelStele";
    public const string PanelOpening = "MG_PanelStele_M4";

    /// <summary>Where each crystal starts in its floating, so that the three do not bob as one.</summary>
    public static IReadOnlyList<float> FloatingPhases { get; } = [0, 0.4f, 0.75f];
}
