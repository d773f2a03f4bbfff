using Quorlix.Economy;
using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>The medallion, or the challenges' side panel: it sets itself up at each showing and return, and sells a refill.</summary>
public abstract class RefillPanel(RefillClock clock) : Component
{
    /// <summary>A refill is under way, and no other may start.</summary>
    protected bool boutonClicked;

    /// <summary>The first frame has come, so a return to the foreground is a real one.</summary>
    bool onAppPauseActive;

    protected RefillClock Clock => clock;

    protected ChargeCountdown Countdown { get; } = new(clock);

    public abstract void Init();

    protected override void Shown() => Init();

    protected override void Started() => onAppPauseActive = true;

    protected override void ApplicationPaused(bool paused)
    {
        // The end of a video that is still playing settles the panel itself.
        if (!paused && onAppPauseActive && !AdsManager.control.IsShowing)
            Init();
    }

    /// <summary>Refills for a coin. Without one it opens the shop on its coins, and says false.</summary>
    protected bool BuyRefill()
    {
        if (clock.RefillWithCoin())
        {
            CompteurJetons.control.DepenseCoin();
            return true;
        }

        CompteurJetons.control.FormeShopOuvert();
        ShopScript.control.Open(ShopPage.Coins);
        return false;
    }
}
