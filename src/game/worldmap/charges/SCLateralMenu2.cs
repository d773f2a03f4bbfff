using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>The side panel of the challenge view: the challenge's number, the moon, and the ways to get the moon back.</summary>
public sealed class SCLateralMenu2 : RefillPanel
{
    readonly SidePanelView view;

    public SCLateralMenu2()
        : base(RefillClock.ChallengeCharge)
    {
        view = new SidePanelView(this, Countdown.Node, PlayDataSP.control.sCCurrentSection);
        Countdown.ChargeRegained += TransitionToActif;
    }

    public override void Init()
    {
        boutonClicked = false;
        Clock.CheckLimitationPubs();
        Countdown.SetChrono();
        view.Show(Clock);
    }

    /// <summary>The coin button: spends a gift if there is one, else a coin.</summary>
    public void BoutonRefillCoin()
    {
        if (Clock.HasGift)
        {
            Clock.RefillWithGift();
        }
        else if (!BuyRefill())
        {
            SfxController.control.PlayBoutonInterdit();
            return;
        }

        TransitionToActif();
    }

    /// <summary>The video button.</summary>
    public void BoutonRefillVideo()
    {
        if (!SfxController.control.TakePress(ref boutonClicked))
            return;

        AdsManager.control.ShowAd(VideoAddReward, refused: Init);
    }

    protected override void Started()
    {
        base.Started();
        CompteurJetons.control.UpdateCompteur();
    }

    void VideoAddReward()
    {
        Clock.RefillWithVideo();
        TransitionToActif();
    }

    /// <summary>The moon comes back.</summary>
    void TransitionToActif()
    {
        boutonClicked = false;
        Countdown.Stop();
        view.Show(Clock);
        view.RaiseMoon();
        SfxController.control.Play(Sounds.Map.MoonRefilled);
    }
}
