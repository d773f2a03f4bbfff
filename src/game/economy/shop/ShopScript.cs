using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>The shop, which opens over any scene. This half holds the window and its pages; the other, what its buttons grant.</summary>
public sealed partial class ShopScript : Singleton<ShopScript>
{
    /// <summary>The bibu's notice is the opener. It sets this just before it calls <see cref="Open"/>.</summary>
    public bool comeFromBibu;

    /// <summary>How the shop and its notice of the bibu go.</summary>
    internal static readonly Closing Closing = new(0.15f, 0.1833f);

    readonly ShopView view;
    DateTime shopOpeningTime;
    int localLayOut;

    /// <summary>How many orvas made a coin when the shop opened.</summary>
    int orvasPerCoinAtOpening;

    /// <summary>Which of the special offers' pages is in use.</summary>
    int currentOffre;

    public ShopScript() => view = new ShopView(this);

    /// <summary>The shop is open exactly while this is shown.</summary>
    public Node contenu => view.Node;

    static PlayDataSP Data => PlayDataSP.control;

    /// <param name="layout">A <see cref="ShopPage"/>.</param>
    public void Open(int layout)
    {
        Data.stat_session_visiteMenuShop++;
        shopOpeningTime = Data.UtcNow;
        localLayOut = layout;
        orvasPerCoinAtOpening = Data.OrvasPerCoin;
        UpdateCompteursBooster();
        contenu.Show();
        view.Window.Open();
        ActiveTousBoutons();
        CheckCurrentPack();
        SetOffreSpeciale();
        SetLayout(localLayOut);
    }

    public void Close()
    {
        if (!view.Window.IsOpen)
            return;

        Offers.EndInitialIfOver();
        var isInitialOfferComplete = Offers.Initial == InitialOffer.BothBought;
        if (isInitialOfferComplete)
        {
            Offers.Initial = InitialOffer.ShopClosed;
            Data.Save();
        }

        // The bibu halves the orvas that a coin takes, and may have been taken without the starter pack.
        if ((isInitialOfferComplete || Data.OrvasPerCoin != orvasPerCoinAtOpening) && ShopNeighbours.IsPlayRunning)
            ShopNeighbours.RefreshOrvaObjective();

        Play(Sounds.Interface.WindowClose);
        view.Window.Close(() =>
        {
            CallBackOpener();
            ShopNeighbours.ResetScreenBehind();
            contenu.Hide();
        });
    }

    /// <summary>A tab is pressed.</summary>
    public void BoutonOnglet(int newOnglet)
    {
        SfxController.control.PlayBoutonStandard();
        view.PageTurn.Trigger(ShopView.Transition);
        After(ShopView.SecondsToSwapPages, () => SetLayout(newOnglet));
    }

    /// <summary>Shows one page, which then has no more news.</summary>
    public void SetLayout(int layout)
    {
        view.ChooseTab(layout);
        view.Show(PageFor(layout));
        if (layout == ShopPage.Special)
        {
            if (Data.etatOffre == SpecialOffer.Running)
                Data.etatOffre = SpecialOffer.Seen;
            Data.stat_offre_vues++;
            Data.Save();
        }
        else if (Data.notifsShop[layout])
        {
            Data.notifsShop[layout] = false;
            Data.Save();
        }

        view.Packs.Headline.IsShown = Offers.Initial == InitialOffer.Running;
        SetInitialOfferButtons();
        foreach (var (page, badge) in view.TabBadges.Index())
            badge.IsShown = page == ShopPage.Special ? Data.etatOffre == SpecialOffer.Running : Data.notifsShop[page];
    }

    /// <summary>Ends the initial offer if its 48 hours are over.</summary>
    public void CheckCurrentPack() => Offers.EndInitialIfOver();

    /// <summary>Ends a special offer whose time is up, or makes its page ready.</summary>
    public void SetOffreSpeciale()
    {
        if (Offers.IsSpecialLive && !Offers.IsSpecialOnSale)
        {
            Offers.EndSpecialUnsold();
            if (localLayOut == ShopPage.Special)
                localLayOut = ShopPage.Packs;
        }

        view.ShowOfferTab(Offers.IsSpecialLive);
        if (!Offers.IsSpecialLive)
            return;

        if (Catalogue.Special(Data.indexOffre) is var (page, lot))
        {
            currentOffre = page;
            view.OfferPages[page].Present(lot);
        }

        // The stage offers share a page, on which the last of them may have been taken.
        view.OfferPages[currentOffre].IsTaken = false;
    }

    /// <summary>Redraws both stocks.</summary>
    public void UpdateCompteursBooster()
    {
        UpdateCompteursBouclier();
        UpdateCompteursComboX2();
    }

    /// <summary>Redraws the stock of shields.</summary>
    public void UpdateCompteursBouclier() => view.Shields.Redraw();

    /// <summary>Redraws the stock of double combos.</summary>
    public void UpdateCompteursComboX2() => view.DoubleCombos.Redraw();

    /// <summary>Swallows every press.</summary>
    public void DesactivateTousBoutons() => view.TouchBlocker.Show();

    /// <summary>Lets presses through again.</summary>
    public void ActiveTousBoutons() => view.TouchBlocker.Hide();

    public void Release()
    {
        ActiveTousBoutons();
        view.CloseButton.IsInteractable = true;
    }

    /// <summary>Opens the panel that says what the bibu does.</summary>
    public void OpenExplicationBibu()
    {
        Play(Sounds.Interface.WindowOpen);
        view.BibuPanel.Open();
    }

    public void CloseExplicationBibu()
    {
        if (view.BibuPanel.Close())
            Play(Sounds.Interface.WindowClose);
    }

    protected override void Attached() => Node.Add(new Canvas(DrawOrder.Shop), contenu);

    static void Play(Sound sound) => SfxController.control.Play(sound);

    Node PageFor(int layout) => (layout, Offers.Initial) switch
    {
        (ShopPage.Coins, _) => view.CoinsPage,
        (ShopPage.Boosters, _) => view.BoostersPage,
        (ShopPage.Special, _) => view.OfferPages[currentOffre].Node,
        (_, InitialOffer.NotStarted or InitialOffer.Running or InitialOffer.BothBought) => view.Packs.Initial,
        (_, InitialOffer.ShopClosed) => view.Packs.SoldOut,
        _ => view.Packs.Travellers,
    };

    void SetInitialOfferButtons()
    {
        view.Packs.Starter.IsTaken = Data.starterPackSold;
        view.Packs.Bibu.IsTaken = Data.bibu;
    }

    void CallBackOpener()
    {
        if (ShopNeighbours.IsPlayRunning)
        {
            ShopNeighbours.ReturnToContinue();
        }
        else if (comeFromBibu)
        {
            comeFromBibu = false;
            CompteurJetons.control.FromShopBibu();
        }
        else
        {
            CompteurJetons.control.FromShop();
        }
    }
}
