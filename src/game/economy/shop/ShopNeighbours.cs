using Quorlix.Level;

namespace Quorlix.Economy;

/// <summary>The screens that the shop may stand over, and what each must hear from it. The running scene holds some of them at most.</summary>
static class ShopNeighbours
{
    public static bool IsPlayRunning => Game.Current.Scenes.Find<Master>() is { partieEnCours: true };

    public static void RefreshOrvaObjective() => Game.Current.Scenes.Find<GestionInGameMenu2>()?.SetOrvaObjective();

    public static void ReturnToContinue() => Game.Current.Scenes.Find<GestionInGameMenu2>()?.ConfirmationContinuerPostShop();

    public static void ResetScreenBehind()
    {
    }

    public static void RefreshOfferBanner()
    {
    }

    public static void LeaveDailySpin()
    {
    }
}
