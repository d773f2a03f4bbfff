using Quorlix.Level;
using Quorlix.Menus;

namespace Quorlix.Economy;

/// <summary>The screens that the shop may stand over, and what each must hear from it. The running scene holds some of them at most.</summary>
static class ShopNeighbours
{
    public static bool IsPlayRunning => Game.Current.Scenes.Find<Master>() is { partieEnCours: true };

    public static void RefreshOrvaObjective() => Game.Current.Scenes.Find<GestionInGameMenu2>()?.SetOrvaObjective();

    public static void ReturnToContinue() => Game.Current.Scenes.Find<GestionInGameMenu2>()?.ConfirmationContinuerPostShop();

    public static void ResetScreenBehind() => Game.Current.Scenes.Find<MenuGeneralScript>()?.ResetPostShop();

    public static void RefreshOfferBanner() => Game.Current.Scenes.Find<MenuGeneralScript>()?.InitNotifOffre();

    public static void LeaveDailySpin() => Game.Current.Scenes.Find<MenuGeneralScript>()?.ExitCDS();
}
