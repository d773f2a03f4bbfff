using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>
/// The coin counter, which doubles as the way to the shop. It never changes the balance: a caller does that and saves, then asks for
/// a redraw or an animation. Its sequences may overlap, and the later write wins.
/// </summary>
public sealed class CompteurJetons : Singleton<CompteurJetons>
{
    const int UnderWindows = DrawOrder.Screens + 50;
    const int OverWindows = DrawOrder.Windows + 50;
    const int OverShop = DrawOrder.CoinCounter;

    /// <summary>The start-screen panel that brings in the shield, the first thing that coins buy there.</summary>
    const int ShieldPanel = 2;

    const float LeavingSeconds = 0.33f;

    readonly CoinCounterView view;

    /// <summary>The way back to its usual look, just after the shop has closed.</summary>
    Sequence? leavingShop;

    public CompteurJetons() => view = new CoinCounterView(ToShop);

    static PlayDataSP Data => PlayDataSP.control;

    bool IsInMainMenu => Game.Scenes.Current == SceneName.MainMenu;

    /// <summary>Redraws the balance.</summary>
    public void UpdateCompteur() => view.Balance.Write(Data.coins);

    /// <summary>Shows the counter.</summary>
    public void ActiveCompteur()
    {
        view.Node.Show();
        UpdateCompteur();
        CheckForSpecialOffer();
    }

    /// <summary>Hides the counter.</summary>
    public void DesactiveCompteur()
    {
        view.Node.Hide();
        view.BibuBadge.Hide();
        DesactiveNotifOffre();
        view.Button.IsInteractable = true;
    }

    /// <summary>Wears the badge of a running offer, except in the main menu, which has a banner for it.</summary>
    public void CheckForSpecialOffer()
    {
        if (!IsInMainMenu && Offers.IsSpecialOnSale)
            ActiveNotifOffre();
        else
            DesactiveNotifOffre();
    }

    /// <summary>Shows the offer's badge.</summary>
    public void ActiveNotifOffre() => view.OfferBadge.Show();

    /// <summary>Hides the offer's badge.</summary>
    public void DesactiveNotifOffre() => view.OfferBadge.Hide();

    /// <summary>Coins have been spent.</summary>
    public void DepenseCoin()
    {
        UpdateCompteur();
        view.Highlight.Trigger(CoinCounterView.Depense);
    }

    /// <summary>Counts up a gain from the shop. Kinds 1 to 6 take longer and longer; any other only redraws.</summary>
    public void AnimCompteur(int type, int startCoin, int endCoin) => Start(CountCoins(type, startCoin, endCoin));

    public void ToShop()
    {
        SfxController.control.PlayBoutonStandard();
        ShopScript.control.Open(ShopPage.Coins);
        FormeShopOuvert();
    }

    /// <summary>The look that goes with an open shop, for callers that open it themselves.</summary>
    public void FormeShopOuvert()
    {
        leavingShop?.Stop();
        view.Canvas.Order = OverShop;
        ActAsButton(false);
        DesactiveNotifOffre();
    }

    public void FromShop() => leavingShop = After(0.2f, () =>
    {
        view.Canvas.Order = IsInMainMenu ? UnderWindows : OverWindows;
        CheckForSpecialOffer();
        ActAsButton(true);
    });

    /// <summary>The shop has closed, and it was the bibu's notice that opened it.</summary>
    public void FromShopBibu()
    {
        view.LookLikeButton(true);
        DesactiveCompteur();
    }

    /// <summary>Comes down at the top centre, for the continue offer.</summary>
    public void ArriveeCentre()
    {
        ActiveCompteur();
        ActAsButton(false);
        view.Placement.Play(CoinCounterView.TopIn);
    }

    /// <summary>Leaves the top centre.</summary>
    public void DepartCentre()
    {
        view.Placement.Play(CoinCounterView.TopOut);
        After(LeavingSeconds, DesactiveCompteur);
    }

    /// <summary>From the top centre to its corner, while the continue offer is in the shop.</summary>
    public void CentreVersGauche()
    {
        view.Canvas.Order = OverShop;
        view.Placement.Play(CoinCounterView.SideIdle);
        DesactiveNotifOffre();
    }

    /// <summary>Back from its corner to the top centre.</summary>
    public void GaucheVersCentre()
    {
        view.Canvas.Order = OverWindows;
        view.Placement.Play(CoinCounterView.TopIn, normalisedTime: 1);
        CheckForSpecialOffer();
    }

    /// <summary>Stands in its corner, over the scene's windows.</summary>
    public void SetCompteurGauche() => StandAside(CoinCounterView.SideIdle, OverWindows);

    /// <summary>The medallion's panel opens.</summary>
    public void SetCompteurMedaillon() => SetCompteurGauche();

    /// <summary>Stands in its corner as a plain display.</summary>
    public void SetCompteurBibu()
    {
        SetCompteurGauche();
        view.LookLikeButton(false);
    }

    /// <summary>The medallion's panel closes.</summary>
    public void DepartCompteurMedaillon() => DesactiveCompteur();

    public void FromMenuCollection()
    {
        ActiveCompteur();
        view.Placement.Play(CoinCounterView.SideIn);
    }

    /// <summary>The discoveries book opens.</summary>
    public void ToMenuDecouverte() => ActAsButton(false);

    /// <summary>The discoveries book closes.</summary>
    public void FromMenuDecouverte() => ActAsButton(true);

    /// <summary>The orvas collected in a play have made a coin.</summary>
    public void gainCoinCollecteOrva() => Start(DropInWithCoin());

    /// <summary>A page of the discoveries book has paid its coin.</summary>
    public void GainCoinDecouverte() => Start(RiseOverBook());

    /// <summary>A card of the collections has paid its coins. Whatever the counter was doing is cut short.</summary>
    public void GainCoinCollection()
    {
        StopSequences();
        Start(AppearOverCards());
    }

    protected override void Attached() => Node.Add(view.Canvas, view.Node);

    protected override void Shown() => Game.Scenes.Loaded += OnSceneLoaded;

    protected override void Hidden() => Game.Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(string scene)
    {
        UpdateCompteur();
        switch (scene)
        {
            case SceneName.MainMenu:
                StandAside(CoinCounterView.SideIn, UnderWindows);
                break;
            case SceneName.WorldMap:
                StandAside(CoinCounterView.SideIdle, OverWindows);
                break;
            case SceneName.Level:
                view.Canvas.Order = OverWindows;
                if (Data.dCMode || Data.IsBossLevel || !Data.ecranScreenInVu[ShieldPanel])
                    DesactiveCompteur();
                break;
            default:
                DesactiveCompteur();
                break;
        }
    }

    void StandAside(string placement, int order)
    {
        ActiveCompteur();
        view.LookLikeButton(true);
        view.Canvas.Order = order;
        view.Placement.Play(placement);
    }

    void ActAsButton(bool isButton)
    {
        view.LookLikeButton(isButton);
        view.Button.IsInteractable = isButton;
    }

    void PlayGain()
    {
        view.Highlight.Trigger(CoinCounterView.Gain);
        UpdateCompteur();
        SfxController.control.Play(Sounds.Shop.Coin);
    }

    IEnumerable<Wait> CountCoins(int kind, int from, int to)
    {
        if (CountUp.CoinSteps(kind) is > 0 and var steps)
        {
            view.Highlight.Play(CoinCounterView.CountUpState(kind));
            yield return CountUp.Run(view.Balance, from, to, steps);
        }

        UpdateCompteur();
    }

    IEnumerable<Wait> DropInWithCoin()
    {
        yield return Wait.Seconds(2.25f);

        // No redraw yet: the player is to see the figure change.
        view.Canvas.Order = UnderWindows;
        view.Node.Show();
        view.BibuBadge.IsShown = Data.bibu;
        ActAsButton(false);
        view.Placement.Play(CoinCounterView.TopIn);
        yield return Wait.Seconds(0.42f);

        PlayGain();
        yield return Wait.Seconds(0.5f);

        view.Placement.Play(CoinCounterView.TopOut);
        yield return Wait.Seconds(LeavingSeconds);

        view.Node.Hide();
        view.BibuBadge.Hide();
        view.Canvas.Order = OverWindows;
        view.Button.IsInteractable = true;
    }

    IEnumerable<Wait> RiseOverBook()
    {
        view.Canvas.Order = OverShop;
        yield return Wait.Seconds(0.6f);

        PlayGain();
        yield return Wait.Seconds(0.5f);

        view.Canvas.Order = UnderWindows;
    }

    IEnumerable<Wait> AppearOverCards()
    {
        ActAsButton(false);
        ActiveCompteur();
        view.Canvas.Order = OverShop;
        yield return Wait.Seconds(0.2f);

        PlayGain();
        yield return Wait.Seconds(1);

        DesactiveCompteur();
        view.Canvas.Order = UnderWindows;
        ActAsButton(true);
    }
}
