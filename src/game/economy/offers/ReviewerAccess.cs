using System.Globalization;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>
/// Lets those who review a release reach every offer without playing for it: ten quick taps open a menu. It removes itself unless
/// the maker's server says that this very version is under review.
/// </summary>
public sealed class ReviewerAccess : Component
{
    public const string versionInReviewPath = "/version/version_in_review";

    /// <summary>The gesture is complete at the tap after this one.</summary>
    const int targetNbTaps = 9;

    readonly TapDoor door = new(targetNbTaps + 1, isGuarded: true);

    /// <summary>Built only once the server has allowed it.</summary>
    Node? reviewerMenu;

    /// <summary>Before the taps that opened the menu have stopped, a click on it is one more of them.</summary>
    readonly Node settling = new Node("Settling", new Blocker()).Stretched();

    static PlayDataSP Data => PlayDataSP.control;

    public void BibuStarterPack() => ShowPacks(InitialOffer.NotStarted);

    public void TravellerPack() => ShowPacks(InitialOffer.Ended);

    public void StageSpecialOffer() => ShowSpecialOffer(1);

    public void WorldSpecialOffer1() => ShowSpecialOffer(2);

    public void WorldSpecialOffer2() => ShowSpecialOffer(5);

    public void WorldSpecialOffer3() => ShowSpecialOffer(8);

    public void QuitReviewerMenu()
    {
        SfxController.control.PlayBoutonStandard();
        door.Close();
        reviewerMenu?.Hide();
    }

    protected override void Started() => Start(CheckServer());

    protected override void Frame()
    {
        if (reviewerMenu is null)
            return;

        if (door.Frame(Game))
            reviewerMenu.Show();
        settling.IsShown = !door.IsSettled;
    }

    IEnumerable<Wait> CheckServer()
    {
        var reply = Game.Platform.Server.Fetch(versionInReviewPath);
        yield return Wait.Until(() => reply.IsDone);

        if (int.TryParse(reply.Text, CultureInfo.InvariantCulture, out var vServer) && vServer == Data.GetVersion())
            Node.Add(reviewerMenu = ReviewMenuView.Build(this).Add(settling).Hidden());
        else
            Node.Remove();
    }

    void ShowPacks(InitialOffer state)
    {
        Offers.Initial = state;
        OpenShop(ShopPage.Packs);
    }

    void ShowSpecialOffer(int index)
    {
        (Data.indexOffre, Data.etatOffre, Data.debutOffre) = (index, SpecialOffer.Seen, Data.UtcNow);
        OpenShop(ShopPage.Special);
    }

    void OpenShop(int page)
    {
        ShopScript.control.Open(page);
        QuitReviewerMenu();
    }
}
