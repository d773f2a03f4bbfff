using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>The medallion of play charges. It is closed while a gem is left; empty, it opens on the ways to refill it.</summary>
public sealed class MedaillonMenuScript : RefillPanel
{
    const float dureeFadeOutPierre = 0.5f, dureeFadeInPierre = 0.3f;
    const float DrawerDelay = 0.8f;
    const float SecondsPerGem = 0.1f;

    readonly MedaillonView view;

    /// <summary>Null on the map, where the medallion never leaves.</summary>
    readonly ReplayButton? replay;

    /// <summary>The first-time help, while it is up.</summary>
    InfoMedaillon? tutoMed;

    /// <summary>The drawer that holds the video button is out.</summary>
    bool tiroirOuvert;

    MedaillonMenuScript(ReplayButton? replay, Action? pressed)
        : base(RefillClock.PlayCharges)
    {
        this.replay = replay;
        view = new MedaillonView(this, Countdown.Node, slides: !IsOnMap, pressed);
        Countdown.ChargeRegained += GainCharge;
    }

    /// <summary>The animator of the medallion's hop.</summary>
    public Animator Jump => view.Jump;

    static PlayDataSP Data => PlayDataSP.control;

    bool IsOnMap => replay is null;

    /// <summary>The medallion that stays in the corner of the map. Its node has a canvas of its own.</summary>
    /// <param name="pressed">Told of a press on the jewel itself.</param>
    public static MedaillonMenuScript OnMap(Action pressed) => new(null, pressed);

    /// <summary>The medallion that slides in when its node is shown, and out again, hiding that node, once there is a charge.</summary>
    /// <param name="refilled">Called as it leaves after a refill that the player asked for.</param>
    /// <param name="regained">Called as it leaves with a charge that came by itself: the player may well be elsewhere.</param>
    public static MedaillonMenuScript OnLoseScreen(Action refilled, Action regained)
    {
        var medallion = new MedaillonMenuScript(new ReplayButton(refilled, regained), null);
        medallion.Node.Hide();
        return medallion;
    }

    /// <summary>Adds the charges that time has brought back.</summary>
    public void CheckFuelRefill() => Clock.CheckFuelRefill();

    public override void Init()
    {
        if (tutoMed is not null)
            return;

        // Whatever was under way, the look is made afresh from the save.
        StopSequences();
        boutonClicked = tiroirOuvert = false;
        Clock.CheckLimitationPubs();
        if (!IsOnMap)
            CompteurJetons.control.SetCompteurMedaillon();

        Countdown.SetChrono();
        view.ShowGems(Clock.Charges);
        view.ShowPrice(isGift: Clock.HasGift && Data.tutoMedaillonVu);
        if (!Clock.IsEmpty)
        {
            SetMedaillonFerme();
            return;
        }

        var wasOpen = Data.animMedDejaVu;
        if (wasOpen)
            SetMedaillonOuvert();
        else
            OpenMedaillon();

        if (!Data.tutoMedaillonVu)
            StartTuto(atOnce: wasOpen);
    }

    /// <summary>The coin button: refills for nothing the first time, then for a gift if there is one, else for a coin.</summary>
    public void BoutonCoinMedaillon()
    {
        if (boutonClicked)
            return;

        if (!Data.tutoMedaillonVu)
        {
            SfxController.control.PlayBoutonStandard();
            EndTuto();
            Clock.Refill();
        }
        else if (Clock.HasGift)
        {
            Clock.RefillWithGift();
        }
        else
        {
            SfxController.control.PlayBoutonStandard();
            if (!BuyRefill())
                return;
        }

        Close(isRefill: true);
    }

    /// <summary>The video button.</summary>
    public void BoutonVideoMedaillon()
    {
        if (!SfxController.control.TakePress(ref boutonClicked))
            return;

        AdsManager.control.ShowAd(VideoAddReward, refused: Init);
    }

    protected override void Created()
    {
        if (Data.sCMode)
            Node.Hide();
    }

    protected override void Hidden() => RemoveTuto();

    static void RememberOpen(bool isOpen)
    {
        if (Data.animMedDejaVu == isOpen)
            return;

        Data.animMedDejaVu = isOpen;
        Data.Save();
    }

    void VideoAddReward()
    {
        Clock.RefillWithVideo();

        // A gem that came back during the cartoon has already taken the medallion off the lose screen: the refill goes on to
        // the replay all the same.
        if (!IsOnMap && !Node.IsShown)
        {
            boutonClicked = false;
            replay!.Refilled();
            return;
        }

        Close(isRefill: true);
    }

    void GainCharge()
    {
        if (Clock.Charges == 1)
            Close(isRefill: false);
        else
            view.LightGem(Clock.Charges);
    }

    /// <summary>Shows the medallion closed.</summary>
    void SetMedaillonFerme()
    {
        view.Anim.Play(MedaillonView.Closed);
        view.StoneAlpha = 1;
        RememberOpen(false);
        if (!IsOnMap)
            Start(WaitAndPanelMedOut(isRefill: false));
    }

    /// <summary>Shows the medallion open, at once.</summary>
    void SetMedaillonOuvert()
    {
        tiroirOuvert = Clock.HasVideoLeft;
        view.Anim.Play(tiroirOuvert ? MedaillonView.DrawerOut : MedaillonView.Open, normalisedTime: 1);
        view.StoneAlpha = 0;
    }

    void OpenMedaillon()
    {
        view.Anim.Play(MedaillonView.Closed);
        Start(OpenAnim());
        RememberOpen(true);
    }

    IEnumerable<Wait> OpenAnim()
    {
        JingleController.control.Play(Sounds.Map.MedallionOpen, 0.5f);
        yield return Wait.Tween(dureeFadeOutPierre, share => view.StoneAlpha = 1 - share);

        view.Anim.Trigger(MedaillonView.Ouverture1);
        if (!Clock.HasVideoLeft && Data.tutoMedaillonVu)
            yield break;

        yield return Wait.Seconds(DrawerDelay);
        MoveDrawer(isOut: true);
    }

    void MoveDrawer(bool isOut)
    {
        if (tiroirOuvert == isOut)
            return;

        tiroirOuvert = isOut;
        JingleController.control.Play(Sounds.Map.Drawer);
        view.Anim.Trigger(isOut ? MedaillonView.Ouverture2 : MedaillonView.Fermeture2);
    }

    void Close(bool isRefill)
    {
        // An opening that is not over would push the drawer out of the closed medallion.
        StopSequences();
        boutonClicked = true;
        if (Clock.IsFull)
            Countdown.Stop();
        MoveDrawer(isOut: false);
        Start(WaitAndCloseMedaillon(isRefill));
    }

    IEnumerable<Wait> WaitAndCloseMedaillon(bool isRefill)
    {
        RememberOpen(false);
        yield return Wait.Seconds(0.12f);

        JingleController.control.Play(isRefill ? Sounds.Map.MedallionRefilled : Sounds.Map.MedallionOneCharge, 0.7f);
        view.Anim.Trigger(MedaillonView.Fermeture1);
        yield return Wait.Seconds(0.35f);
        yield return Wait.Tween(dureeFadeInPierre, share => view.StoneAlpha = share);

        for (var gem = 1; gem <= Clock.Charges; gem++)
        {
            yield return Wait.Seconds(SecondsPerGem);
            view.LightGem(gem);
        }

        if (!IsOnMap)
            yield return Wait.For(WaitAndPanelMedOut(isRefill, isQuiet: !isRefill));
        boutonClicked = false;
    }

    /// <summary>However the charge came, the lose screen gets its replay button back.</summary>
    /// <param name="isQuiet">A gem that has just come back by time: the medallion slides away without its sound, and leaves the coins
    /// where they are.</param>
    IEnumerable<Wait> WaitAndPanelMedOut(bool isRefill, bool isQuiet = false)
    {
        if (!isQuiet)
        {
            CompteurJetons.control.DepartCompteurMedaillon();
            JingleController.control.Play(Sounds.Interface.PanelOut);
        }

        view.SlideOut();
        yield return Wait.Seconds(MedaillonView.SlideSeconds);

        Node.Hide();
        (isRefill ? replay?.Refilled : replay?.Regained)?.Invoke();
    }

    void StartTuto(bool atOnce)
    {
        // No charge comes back by itself before the player has been shown how to refill.
        Countdown.Stop();
        tutoMed = InfoMedaillon.Open(view, atOnce);
    }

    void EndTuto()
    {
        Data.tutoMedaillonVu = true;
        RemoveTuto();
    }

    void RemoveTuto()
    {
        tutoMed?.Node.Remove();
        tutoMed = null;
    }

    sealed record ReplayButton(Action Refilled, Action Regained);
}
