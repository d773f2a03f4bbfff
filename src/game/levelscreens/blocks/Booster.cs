using Quorlix.Economy;
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

/// <summary>A booster on the start screen. It is taken from a daily gift first, else from the stock, else for coins.</summary>
sealed class Booster
{
    readonly BoosterKind kind;
    readonly BoosterPurchase purchase;
    readonly Action<bool> setEffect;
    readonly BoosterCard card;

    Booster(BoosterKind kind, BoosterPurchase purchase, Action<bool> setEffect)
    {
        (this.kind, this.purchase, this.setEffect) = (kind, purchase, setEffect);
        card = new BoosterCard(kind, Toggle);
        card.Node.Hide();
    }

    public Node Node => card.Node;

    /// <summary>Its lesson is giving it: the lesson's stock is used, and a daily gift is kept for later.</summary>
    public bool tutoEnCours { get; set; }

    static PlayDataSP Data => PlayDataSP.control;

    ref int Stock => ref kind.Stock(Data);

    bool OffersGift => Data.zadavGift[kind.Gift] && !tutoEnCours;

    public static Booster DoubleCombo(Master master) =>
        new(BoosterKind.DoubleCombo, master.achatComboX2, isOn => master.doubleCombo = isOn);

    public static Booster Shield(Master master) => new(BoosterKind.Shield, master.achatBouclier, isOn =>
    {
        master.bouclierSelected = isOn;
        if (isOn)
            master.CreateBouclier();
        else
            master.DeselectBouclier();
    });

    /// <summary>Shows the card if the booster has been introduced, and says whether it has.</summary>
    public bool SetScreenIn()
    {
        Draw();
        return Node.IsShown = kind.Lesson.IsSeen;
    }

    /// <summary>Takes the first one, for its lesson.</summary>
    public void SetFree()
    {
        tutoEnCours = true;
        SetScreenIn();
        card.Stand();
        Toggle();
    }

    /// <summary>One that was paid for in coins is now taken from a stock just bought, and the coins come back.</summary>
    public void ResetPostShop()
    {
        if (purchase.Payment == Payment.Coins && Stock > 0)
        {
            Stock--;
            purchase.Refund(Data);
            purchase.Payment = Payment.Stock;
            CompteurJetons.control.UpdateCompteur();
        }

        Draw();
    }

    void Toggle()
    {
        var coins = Data.coins;
        if (purchase.Payment != Payment.None)
        {
            purchase.Refund(Data);
            SfxController.control.Play(Sounds.Rewards.BoosterReturned);
        }
        else if (TryPay())
        {
            Data.Save();
            SfxController.control.Play(Sounds.Rewards.BoosterTaken, kind.TakeVolume);
        }
        else
        {
            CompteurJetons.control.FormeShopOuvert();
            ShopScript.control.Open(ShopPage.Boosters);
            SfxController.control.PlayBoutonStandard();
            return;
        }

        if (Data.coins != coins)
            CompteurJetons.control.DepenseCoin();
        setEffect(purchase.Payment != Payment.None);
        Draw();
        card.Bounce();
    }

    bool TryPay()
    {
        if (OffersGift)
            (purchase.Payment, Data.zadavGift[kind.Gift]) = (Payment.Gift, false);
        else if (Stock > 0)
            (purchase.Payment, Stock) = (Payment.Stock, Stock - 1);
        else if (Data.coins >= BoosterPurchase.Price)
            (purchase.Payment, Data.coins) = (Payment.Coins, Data.coins - BoosterPurchase.Price);
        return purchase.Payment != Payment.None;
    }

    void Draw()
    {
        var look = purchase.Payment != Payment.None ? BoosterLook.Taken
            : OffersGift ? BoosterLook.Gift
            : Stock > 0 ? BoosterLook.InStock
            : BoosterLook.ForSale;
        card.Show(look, look == BoosterLook.Gift || purchase.Payment == Payment.Gift ? 0 : Stock);
    }
}
