/*
 * Enters the shop, the offers and the daily spin through play, the map and the main menu, and
 * checks what those screens do when the player comes back. InTheShopFromAContinue plays a level
 * until the player lacks the coin to continue, which is the starting point of the first tests. The
 * offer and spin tests instead reload the menu or build a new host on the same machine, because
 * some changes may happen only after a relaunch. Time is moved by the host's waits or its
 * machine's clock.
 */
using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Menus;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

/// <summary>The shop, the offers and the spin, met from the screens that open them.</summary>
public sealed class ShopCallersTests
{
    [Fact]
    public void FromAContinueTheShopReturnsToTheConfirmationOnceDespiteADoublePress()
    {
        var host = InTheShopFromAContinue().PressWhenReady("BuyCoins1").Wait(0.6);
        // The place is read before the first click, since the window may be closing by the second.
        var cross = host.Node("ShopWindow/Content/Frame/Close").ScreenPosition;
        // Three requests to close arrive in a row. The single closing sound below shows that just
        // one was obeyed.
        host.Click(cross).Click(cross).Press(Key.Escape).WaitUntil(() => host.IsShown("ConfirmContinuer"), 0.4);
        Assert.Equal(1, host.Game.Audio.TimesPlayed(Sounds.Interface.WindowClose));

        host.PressWhenReady("ConfirmContinuer/Content/Frame/Footer/Yes").Wait(2);
        // The player came with no coins, bought ten and paid one to continue, which leaves 9.
        Assert.Equal((9, false, false), (host.Saved.coins, host.IsShown("ConfirmContinuer"), ShopScript.control.contenu.IsShown));
        Assert.True(host.Master.partieEnCours);
    }

    [Fact]
    public void TheBibuTakenAloneDuringAContinueHalvesTheObjectiveOnTheHud()
    {
        var host = InTheShopFromAContinue();
        Assert.Equal("/250", host.TextOf("OrvaCounter/Objective"));

        // The Bibu is the sole purchase here, so no coin pack can be the cause of the counter's
        // update.
        host.PressWhenReady("Tab2").Wait(0.5).Press("BuyBibu").Press(Key.Escape).Wait(0.5);
        Assert.Equal("/125", host.TextOf("OrvaCounter/Objective"));
    }

    [Fact]
    public void AShopClosedDuringAContinueWithNothingTakenLeavesTheOrvaCounterStill()
    {
        var host = InTheShopFromAContinue();
        host.Press(Key.Escape);

        // Sampling each frame catches even a short swelling of the counter, which a single look at
        // the end would miss.
        var largest = 1f;
        for (var frame = 0; frame < 40; frame++)
            largest = Math.Max(largest, host.Step().Node("OrvaCounter").Children[0].Scale.X);
        Assert.Equal(1, largest, 0.001);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCounterFollowsFromTheMapToAStartScreenOnceShieldsAreKnown(bool isKnown)
    {
        // The flag at index 2 is the one difference between the two cases. The map offers the
        // counter in both, the start screen just when the flag is set.
        var host = new Host().StartOnMap(11, data => data.ecranScreenInVu[2] = isKnown).Wait(1);
        Assert.True(host.CanPress("CoinCounter"));

        host.PressWhenReady("Level11").PressWhenReady("Go").WaitUntil(() => host.CanPress("Play"));
        Assert.Equal(isKnown, host.CanPress("CoinCounter"));
    }

    [Fact]
    public void TheCounterStaysOverAShopThatIsOpenedAgainAtOnce()
    {
        var host = new Host().StartLevel(20, player: data => (data.nbBouclier, data.coins) = (0, 0)).PressWhenReady("BlocBouclier").Wait(1);
        // Waits no longer than the closing takes, so the second opening falls right after it, when
        // a late step of the closing could still send the counter below the shop.
        host.Press(Key.Escape).WaitUntil(() => !ShopScript.control.contenu.IsShown);
        host.Press("BlocBouclier").Wait(1);

        Assert.True(CompteurJetons.control.Node.Get<Canvas>().Order > DrawOrder.Shop);
    }

    [Theory]
    [InlineData(3, SpecialOffer.Armed)]
    [InlineData(5, SpecialOffer.Running)]
    public void AWorldOfferGoesLiveAtAnyMainMenuAndAStageOfferOnlyAfterARestart(int offer, SpecialOffer onReturn)
    {
        var host = new Host().StartInMenu(91).Wait(1);
        (host.Data.indexOffre, host.Data.etatOffre) = (offer, SpecialOffer.Armed);
        // Without this save, the new host further down would not find the armed offer.
        host.Data.Save();
        host.Game.Scenes.Load(SceneName.MainMenu);
        // Reloading the menu within one launch starts world offer 5 but leaves stage offer 3
        // armed. The new host below is the restart that the latter waits for.
        Assert.Equal(onReturn, host.Wait(1).Data.etatOffre);

        host = new Host(host.Machine).StartIn(SceneName.MainMenu);
        host.PressWhenReady("Shop").PressWhenReady("BuyOffer");
        Assert.Equal(SpecialOffer.None, host.Saved.etatOffre);
        Assert.False(host.Game.Scenes.Root.All<ChronoOffre>(shownOnly: true).Any());
    }

    /// <summary>
    /// At 1800 s the menu still keeps the offer, though the shop ends it at that same age. One
    /// second more ends it here too.
    /// </summary>
    [Theory]
    [InlineData(1800, SpecialOffer.Seen)]
    [InlineData(1801, SpecialOffer.None)]
    public void UnlikeTheShopTheMainMenuKeepsAnOfferAtThirtyMinutesSharp(int seconds, SpecialOffer state)
    {
        var host = new Host().StartInMenu(31);
        (host.Data.indexOffre, host.Data.etatOffre, host.Data.debutOffre) = (1, SpecialOffer.Seen, host.Data.UtcNow.AddSeconds(-seconds));
        // Called directly, so no frame passes between the setting of the start and the check, and
        // the age stays exact.
        host.Get<MenuGeneralScript>().InitNotifOffre();
        Assert.Equal(state, host.Data.etatOffre);
    }

    [Fact]
    public void TheSpinComesOnceADayAndHoldsBackAnArmedOfferUntilItCloses()
    {
        // A last spin twenty years back makes a new one due, and the armed offer has to wait
        // behind it.
        var host = new Host().StartIn(SceneName.MainMenu, Saves.Veteran(31) + (data =>
            (data.zadavGiftRefDate, data.indexOffre, data.etatOffre) = (data.zadavGiftRefDate.AddYears(-20), 1, SpecialOffer.Armed)));
        // Long enough for the wheel to stop and show its reward. The offer must still be waiting
        // at that point.
        host.PressWhenReady("Spin").Wait(6.5);
        Assert.Equal(SpecialOffer.Armed, host.Data.etatOffre);
        host.Press(Key.Enter).Wait(1.5);
        Assert.Equal((false, SpecialOffer.Running), (host.IsShown("DailySpin"), host.Data.etatOffre));
        Assert.True(host.Game.Audio.IsPlaying(Themes.Menu));

        // The machine keeps the save of the day's spin, so a relaunch shows none until its clock
        // has moved on a day.
        Assert.False(new Host(host.Machine).StartIn(SceneName.MainMenu).Wait(2).IsShown("DailySpin"));
        host.Machine.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(new Host(host.Machine).StartIn(SceneName.MainMenu).Wait(2).IsShown("DailySpin"));
    }

    /// <summary>
    /// With no coins, pressing Continue leads to the shop and not to the confirmation. The initial
    /// offer is set to not started, so the Bibu is still for sale.
    /// </summary>
    static Host InTheShopFromAContinue()
    {
        var host = new Host().StartLevel(20, TestLevels.Plain(5), data =>
        {
            (data.coins, data.tutoContinueVu) = (0, true);
            data.shopFichesState[ShopPage.Packs] = InitialOffer.NotStarted;
        });
        return host.BeginPlay().LoseLives(2).MissOne().PressWhenReady("Continue").Wait(0.5);
    }
}
