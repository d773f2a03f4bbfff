using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Economy;

// No button of today's shop leads here.
public sealed partial class ShopScript
{
    const int SmallPackPrice = 10;
    const int SmallPackSize = 4;

    Window? betaWarning;

    /// <summary>Four double combos for ten coins.</summary>
    public void AchatPackComboX2() => BuySmallPack(ref Data.nbComboX2);

    /// <summary>Four shields for ten coins.</summary>
    public void AchatPackBouclier() => BuySmallPack(ref Data.nbBouclier);

    /// <summary>Stands in for the shop in a test version that has none.</summary>
    public void OpenIOSBetaWarning()
    {
        betaWarning ??= Widgets.Window("BetaWarning", 640, 360, Closing,
            Widgets.Title(Texts.Key("shop_title")),
            Widgets.CloseButton(CloseiOSBetaWarning),
            Widgets.Text(Texts.Key("shop_beta"), 500, 160).At(0, -10)).Get<Window>();
        Node.Add(betaWarning.Node);
        betaWarning.Open();
    }

    public void CloseiOSBetaWarning()
    {
        if (betaWarning?.Close(CallBackOpener) == true)
            Play(Sounds.Interface.WindowClose);
    }

    /// <summary>Closes the shop and tells no one.</summary>
    public void BackToContinuer()
    {
        Play(Sounds.Interface.WindowClose);
        view.Window.Close(() =>
        {
            Release();
            contenu.Hide();
        });
    }

    static void BuySmallPack(ref int stock)
    {
        if (Data.coins < SmallPackPrice)
            return;

        Data.coins -= SmallPackPrice;
        stock += SmallPackSize;
        CompteurJetons.control.UpdateCompteur();
        Data.Save();
    }
}
