using System.Globalization;
using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>The challenges' first side panel, with a lamp for the moon and its own count of coins. It knows no gift.</summary>
public sealed class SCLateralMenu : Component
{
    static readonly RefillClock Clock = RefillClock.ChallengeCharge;

    public required Label coinsText { get; init; }

    public required Graphic LED { get; init; }

    public required Node RefillBlock { get; init; }

    public required Node VideoButton { get; init; }

    /// <summary>Its node is to be placed in the panel.</summary>
    public ChargeCountdown Countdown { get; } = new(Clock);

    static PlayDataSP Data => PlayDataSP.control;

    /// <summary>The coin button.</summary>
    public void BoutonRefillCoin()
    {
        if (Data.coins < RefillClock.RefillPrice)
        {
            ShopScript.control.Open(ShopPage.Coins);
            return;
        }

        Data.coins -= RefillClock.RefillPrice;
        Refill();
    }

    /// <summary>The video button. The moon comes back however the film ends.</summary>
    public void BoutonRefillVideo() => ShortFilm.Play(_ =>
    {
        if (Data.nbPubsVuesSC++ == 0)
            Data.refDatePubsSC = Data.UtcNow;
        Refill();
    });

    protected override void Started()
    {
        Clock.CheckLimitationPubs();
        Countdown.ChargeRegained += Draw;
        Countdown.SetChrono();
        Draw();
    }

    void Refill()
    {
        Clock.Refill();
        Countdown.Stop();
        Draw();
    }

    void Draw()
    {
        coinsText.Text = Data.coins.ToString(CultureInfo.InvariantCulture);
        LED.Color = Clock.IsEmpty ? Palette.DeepCoral : Palette.Green;
        RefillBlock.IsShown = Clock.IsEmpty;
        VideoButton.IsShown = Clock.HasVideoLeft;
    }
}
