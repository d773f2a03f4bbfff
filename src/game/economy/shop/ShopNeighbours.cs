namespace Quorlix.Economy;

/// <summary>The screens that the shop may stand over, and what each must hear from it. The running scene holds some of them at most.</summary>
static class ShopNeighbours
{
    public static bool IsPlayRunning => false;

    public static void RefreshOrvaObjective()
    {
    }

    public static void ReturnToContinue()
    {
    }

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
