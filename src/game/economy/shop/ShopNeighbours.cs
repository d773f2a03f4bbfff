using Quorlix.Level;
using Quorlix.LevelScreens;
using Quorlix.Menus;

namespace Quorlix.Economy;

/// <summary>The screens that the shop and the spin may stand over, and what each must hear. Those not in the scene hear nothing.</summary>
static class ShopNeighbours
{
    public static bool IsPlayRunning => Scenes.Find<Master>() is { partieEnCours: true };

    static Scenes Scenes => Game.Current.Scenes;

    public static void RefreshOrvaObjective() => Scenes.Find<GestionInGameMenu2>()?.SetOrvaObjective();

    public static void ReturnToContinue() => Scenes.Find<GestionInGameMenu2>()?.ConfirmationContinuerPostShop();

    public static void ResetScreenBehind()
    {
        Scenes.Find<MenuGeneralScript>()?.ResetPostShop();
        if (!IsPlayRunning)
            Scenes.Find<GestionScreen>()?.ResetPostShop();
    }

    public static void RefreshOfferBanner() => Scenes.Find<MenuGeneralScript>()?.InitNotifOffre();

    public static void LeaveDailySpin() => Scenes.Find<MenuGeneralScript>()?.ExitCDS();
}
