using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Level;

/// <summary>
/// The offer to play on after the last life. The first of the game is free and must be taken; after that the daily spin's gift pays,
/// or coins do. With too few coins it leads through the shop, and asks again.
/// </summary>
sealed class ContinueOffer
{
    public const int LivesGiven = 2;

    const float ArrivalSeconds = 0.333f, CountdownSeconds = 3, CounterLeavesSeconds = 0.5f, CounterGoneSeconds = 0.25f;

    /// <summary>By the continues already paid for in this play.</summary>
    static readonly int[] Prices = [1, 3, 7, 15];

    readonly Master master;
    readonly PlayDataSP data;
    readonly GestionInGameMenu2 hud;
    readonly ContinueView view;
    Sequence? countdown;

    /// <summary>The offer has been taken, and is on its way out.</summary>
    bool continuerPressed;

    public ContinueOffer(Master master, PlayDataSP data, GestionInGameMenu2 hud)
    {
        (this.master, this.data, this.hud) = (master, data, hud);
        view = new ContinueView(this);
    }

    public Node Node => view.Node;

    static CompteurJetons Counter => CompteurJetons.control;

    /// <summary>While the shop or the confirmation is open, the continue is already counted.</summary>
    int PriceToConfirm => PriceAfter(master.continueUsed - 1);

    public void ContinuePopUp()
    {
        master.pauseButton.IsInteractable = false;
        Counter.ArriveeCentre();

        var isFirst = !data.tutoContinueVu;
        view.Offer(master.Slots, PriceAfter(master.continueUsed), isFirst, isGift: !isFirst && data.zadavGift[Gift.Continue]);
        if (!isFirst)
            countdown = hud.Start(WaitAndContinuePopUpOut());
    }

    /// <summary>The offer's button.</summary>
    public void BoutonContinue()
    {
        if (continuerPressed)
            return;

        countdown?.Stop();
        master.AllowPause();
        var price = PriceAfter(master.continueUsed);
        if (!data.tutoContinueVu)
        {
            data.tutoContinueVu = true;
        }
        else if (data.zadavGift[Gift.Continue])
        {
            data.zadavGift[Gift.Continue] = false;
            master.zadavContinueUsed |= !data.sCMode;
            master.Statistics.CountContinue(price: 0);
        }
        else
        {
            master.continueUsed++;
            if (!TryPay(price, view.blocContinue))
                return;
        }

        Grant(view.blocContinue);
    }

    public void ConfirmationContinuerPostShop()
    {
        view.Confirm(PriceToConfirm);
        Counter.GaucheVersCentre();
    }

    public void ConfirmContinuerYes()
    {
        if (!continuerPressed && TryPay(PriceToConfirm, view.confirmContinuer))
            Grant(view.confirmContinuer);
    }

    public void ConfirmContinuerNo()
    {
        if (continuerPressed)
            return;

        SfxController.control.PlayBoutonStandard();
        view.confirmContinuer.Node.Hide();
        master.continueUsed--;
        master.jeu.shopIsOpen = false;
    }

    /// <summary>Takes the offer away at once, whatever it had come to.</summary>
    public void Close()
    {
        view.blocContinue.Node.Hide();
        view.confirmContinuer.Node.Hide();
        continuerPressed = false;
    }

    static int PriceAfter(int continuesPaid) => Prices[Math.Clamp(continuesPaid, 0, Prices.Length - 1)];

    /// <summary>Takes the coins, or puts the shop in the window's place.</summary>
    bool TryPay(int price, Window window)
    {
        if (data.coins < price)
        {
            Counter.CentreVersGauche();
            window.Node.Hide();
            master.jeu.shopIsOpen = true;
            SfxController.control.PlayBoutonStandard();
            ShopScript.control.Open(ShopPage.Coins);
            return false;
        }

        data.coins -= price;
        master.Statistics.CountContinue(price);
        Counter.DepenseCoin();
        return true;
    }

    void Grant(Window window)
    {
        continuerPressed = true;
        data.Save();
        SfxController.control.Play(Sounds.Phases.Continue);

        // The death that brought the offer has yet to be counted.
        master.nbVies = LivesGiven + 1;
        master.Slots.RestoreCharges();
        master.jeu.shopIsOpen = false;
        hud.LifeUp();

        window.Close();
        hud.Start(window == view.blocContinue ? WaitAndClose() : WaitAndDepartCompteur());
    }

    /// <summary>The coins leave once the window has gone, and the offer takes no press until they have.</summary>
    IEnumerable<Wait> WaitAndClose()
    {
        yield return Wait.Seconds(CounterLeavesSeconds);
        Counter.DepartCentre();
        yield return Wait.Seconds(CounterGoneSeconds);
        view.blocContinue.Node.Hide();
        continuerPressed = false;
    }

    /// <summary>After the confirmation, the coins leave with it, with no quarter of a second to follow.</summary>
    IEnumerable<Wait> WaitAndDepartCompteur()
    {
        yield return Wait.Seconds(CounterLeavesSeconds);
        Counter.DepartCentre();
        view.confirmContinuer.Node.Hide();
        continuerPressed = false;
    }

    IEnumerable<Wait> WaitAndContinuePopUpOut()
    {
        yield return Wait.Seconds(ArrivalSeconds);
        yield return Wait.Tween(CountdownSeconds, share => view.TimeLeft = 1 - share);

        master.AllowPause();
        view.blocContinue.Node.Hide();
    }
}
