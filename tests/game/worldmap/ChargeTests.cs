/*
 * Checks how play charges and the moon of the challenges are spent and come back: by time, by
 * coin, by gift and by video. The tests set the saved counts and dates before the game starts,
 * then move time on in one of three ways: Wait plays it frame by frame, LeaveFor stays away from
 * the game, and Clock.Advance moves the clock alone. OpenEmpty opens the map with nothing left,
 * and SpendAll empties both clocks again in the middle of a test. Many cases run for both kinds,
 * chosen by isMoon, because each has its own counts and dates.
 */
using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;
using Quorlix.WorldMap;

namespace Quorlix.Tests;

public sealed class ChargeTests
{
    readonly Host host = new();

    /// <summary>
    /// Counts the gems on the medallion, which must agree with the saved number of charges.
    /// </summary>
    int GemsShown => Enumerable.Range(1, 5).Count(number => host.IsShown($"Gem_petite{number}"));

    // The countdown rounds the time left down: "30 mn 00 s" only at the very start of a period.
    [Theory]
    [InlineData(3, 95, 5, 5, null)]
    [InlineData(1, 30, 2, 0, "29 mn 59 s")]
    [InlineData(0, 149, 4, 29, "00 mn 59 s")]
    [InlineData(0, 150, 5, 150, null)]
    [InlineData(2, -600, 2, 0, "30 mn 00 s")]
    public void TimeBringsChargesBack(int left, int minutesGone, int charges, int minutesOnTheClock, string? countdown)
    {
        host.StartOnMap(12, host.Charges(left, TimeSpan.FromMinutes(minutesGone)));
        Assert.Equal((charges, charges, countdown is not null), (host.Saved.nbFuel, GemsShown, host.IsShown("Chrono")));
        Assert.Equal(minutesOnTheClock, (host.Data.UtcNow - host.Saved.refDate).TotalMinutes, 0.01);
        if (countdown is not null)
            Assert.Equal(countdown, host.TextOf("Chrono"));
    }

    [Fact]
    public void GoIsRefusedUntilTheCountdownGivesAChargeBack()
    {
        // One second short of a charge, so the countdown already reads zero while Go must still be
        // refused.
        host.StartOnMap(12, host.Charges(0, new TimeSpan(0, 29, 59)));
        Assert.Equal("00 mn 00 s", host.TextOf("Chrono"));

        host.Press("Level12").Wait(0.4).Press("Go").Press("Go");
        Assert.Equal(2, host.Game.Audio.TimesPlayed(Sounds.Interface.Refused));

        host.Wait(3);
        Assert.Equal((SceneName.WorldMap, 1, 1), (host.Scene, host.Saved.nbFuel, GemsShown));
        // Only the start is compared, because the new period has already run for a second or two.
        Assert.StartsWith("29 mn 5", host.TextOf("Chrono"));
        Assert.False(host.IsShown("CoinButton") || host.IsShown("VideoButton"));
    }

    [Fact]
    public void TheFirstRefillIsFreeAndTheOnlyThingToPressAndTheNextCostsACoin()
    {
        host.StartOnMap(12, host.Charges(0) + (data => data.tutoMedaillonVu = false)).Wait(1.8);
        // The medallion is not ready yet at 1.8 seconds; the button can be pressed only after the
        // further 0.3.
        Assert.False(host.CanPress("CoinButton") || host.IsShown("Chrono"));

        // An hour away would bring charges back by time, yet the free refill must still be the
        // only thing to press.
        host.Wait(0.3).LeaveFor(TimeSpan.FromHours(1));
        Assert.DoesNotContain((string[])["VideoButton", "Back", "Level12", "CompteurJetons"], host.CanPress);

        host.Press("CoinButton").Wait(2);
        Assert.Equal((5, 10, true, 5), (host.Saved.nbFuel, host.Saved.coins, host.Saved.tutoMedaillonVu, GemsShown));
        Assert.True(host.CanPress("Back"));

        // The second press comes at once and must not cost a second coin: 10 becomes 9. The
        // session counts one refill by coin, so the free one was not counted.
        SpendAll().PressWhenReady("CoinButton").Press("CoinButton").Wait(2);
        Assert.Equal((5, 9, 1), (host.Saved.nbFuel, host.Saved.coins, host.Saved.stat_session_nbRefillCoin));
        Assert.False(host.IsShown("VideoButton"));
    }

    [Theory]
    [InlineData(false, true, 3, true, 3)]
    [InlineData(false, false, 0, false, 0)]
    [InlineData(true, true, 3, true, 3)]
    [InlineData(true, false, 3, true, 2)]
    [InlineData(true, false, 0, false, 0)]
    public void AGiftGoesBeforeACoinAndAnEmptyPurseOpensTheShop(bool isMoon, bool hasGift, int coins, bool isRefilled, int coinsLeft)
    {
        var gift = isMoon ? Gift.ChallengeCharge : Gift.PlayCharges;
        // The button looks for a gift first, then for a coin. With a gift the 3 coins stay 3;
        // without one they become 2; with neither, nothing is refilled and the shop opens.
        OpenEmpty(isMoon, data => (data.zadavGift[gift], data.coins) = (hasGift, coins)).Press("CoinButton").Wait(1);

        var saved = host.Saved;
        Assert.Equal((isRefilled, coinsLeft, false), ((isMoon ? saved.nbFuelSC : saved.nbFuel) > 0, saved.coins, saved.zadavGift[gift]));
        Assert.Equal(!isRefilled, ShopScript.control.contenu.IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoVideosRefillAndAThirdWaitsForTwoHoursFromTheFirst(bool isMoon)
    {
        var clock = isMoon ? RefillClock.ChallengeCharge : RefillClock.PlayCharges;
        OpenEmpty(isMoon);
        for (var video = 0; video < 2; video++)
        {
            host.Press("VideoButton");
            Assert.InRange(host.WaitUntil(() => clock.IsFull), 10, 11);
            // Two rounds of 59 minutes and some seconds leave the first video a little under two
            // hours old, so a third is refused. Two minutes more pass the two hours, though the
            // second video is only about an hour old, which shows that the window runs from the
            // first.
            host.Wait(2).Machine.Clock.Advance(TimeSpan.FromMinutes(59));
            SpendAll().Wait(2);
        }

        Assert.False(host.CanPress("VideoButton"));
        Assert.True(host.LeaveFor(TimeSpan.FromMinutes(2)).CanPress("VideoButton"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockSetBackAfterTwoVideosMakesTheWindowStartNow(bool isMoon)
    {
        // A saved date one day ahead is what a clock set back leaves behind. It must be replaced
        // by the present, with the two videos still counted, or the button would stay shut for a
        // day too long.
        var later = host.Machine.Clock.GetUtcNow().UtcDateTime + TimeSpan.FromDays(1);
        OpenEmpty(isMoon, data =>
        {
            if (isMoon)
                (data.nbPubsVuesSC, data.refDatePubsSC) = (2, later);
            else
                (data.nbPubsVues, data.refDatePubs) = (2, later);
        });
        var saved = host.Saved;
        Assert.InRange((host.Data.UtcNow - (isMoon ? saved.refDatePubsSC : saved.refDatePubs)).TotalSeconds, 0, 3);
        Assert.False(host.CanPress("VideoButton"));

        host.LeaveFor(TimeSpan.FromMinutes(121));
        Assert.Equal(0, isMoon ? host.Saved.nbPubsVuesSC : host.Saved.nbPubsVues);
    }

    [Fact]
    public void ASkippedOrInterruptedVideoGivesNothingAndIsReported()
    {
        OpenEmpty(isMoon: false).Press("VideoButton").Wait(3).Press(Key.Escape).Wait(1);
        Assert.True(host.IsShown("Chrono"));

        host.Get<MedaillonMenuScript>().BoutonVideoMedaillon();
        host.Wait(3).Game.Scenes.Load(SceneName.WorldMap);
        // Longer than the 10 to 11 seconds a video needs to refill, so a reward that outlived the
        // change of scene would show up here.
        host.Wait(12);
        Assert.Equal((0, 0), (host.Saved.nbFuel, host.Saved.nbPubsVues));
        Assert.Equal([2, 3], host.Machine.Analytics.Named("ads_warning").Select(sent => (int)sent.Parameters[0].Value!));
    }

    [Fact]
    public void TheMoonComesBackAfterAnHour()
    {
        // Three seconds are left of the hour. After 1.4 of them the start is still refused and the
        // countdown reads 1; the next 1.7 go past the end.
        host.StartOnChallenge(3, host.MoonSpent(TimeSpan.FromSeconds(3600 - 3))).Wait(0.4).Press("PastilleStart").Wait(1);
        Assert.Equal((SceneName.WorldMap, "00 mn 01 s", false), (host.Scene, host.TextOf("Chrono"), host.IsShown("Lune")));

        host.Wait(1.7);
        Assert.Equal((1, true, false), (host.Saved.nbFuelSC, host.IsShown("Lune"), host.CanPress("CoinButton")));
    }

    // A gem that comes back under the player's eyes sends the medallion away without its sound, and leaves the coins shown.
    [Theory]
    [InlineData("coin", 5, "Play")]
    [InlineData("time", 1, "Replay")]
    [InlineData("return", 1, "Replay")]
    [InlineData("return while closing", 5, "Replay")]
    public void HoweverAChargeComesTheMedallionLeavesTheLoseScreenUsable(string way, int charges, string next)
    {
        host.StartLevel(20, TestLevels.Plain(1), host.Charges(1) + (data => data.coins = 77)).PlayAndLose();
        // Leaves 8 seconds until the next charge, which the later wait of 9 seconds outlasts. The
        // 77 coins are just a number easy to find among the texts on the screen.
        host.Data.refDate = host.Data.UtcNow - TimeSpan.FromSeconds(30 * 60 - 8);
        Assert.Contains("77", host.PressWhenReady("Replay").Wait(2).Texts);

        _ = way switch
        {
            "coin" => host.Press("CoinButton"),
            "return" => host.LeaveFor(TimeSpan.FromMinutes(1)),
            "return while closing" => host.Press("CoinButton").Wait(1).LeaveFor(TimeSpan.FromSeconds(1)),
            _ => host,
        };
        host.Wait(9);
        Assert.Equal((charges, true, false), (host.Saved.nbFuel, host.CanPress(next), host.IsShown("Medaillon")));
        Assert.Equal(way == "time", host.Texts.Contains("77"));
        Assert.Equal(way == "time" ? 0 : 1, host.Game.Audio.TimesPlayed(Sounds.Interface.PanelOut));
    }

    [Fact]
    public void AGemThatComesDuringTheCartoonStillLetsItsRefillGoOnToTheReplay()
    {
        host.StartLevel(20, TestLevels.Plain(1), host.Charges(1)).PlayAndLose();
        // The charge falls due about 8 seconds from here, while the video is still running. The
        // medallion leaves at 1 charge, but the video must go on to its reward of 5.
        host.Data.refDate = host.Data.UtcNow - TimeSpan.FromSeconds(30 * 60 - 8);
        host.PressWhenReady("Replay").Wait(2).Press("VideoButton").Wait(8);
        Assert.Equal((1, false), (host.Data.nbFuel, host.IsShown("Medaillon")));

        host.WaitUntil(() => host.Data.nbFuel == 5, mostSeconds: 12);
        host.Wait(4);
        Assert.Equal((1, 5, SceneName.Level), (host.Saved.nbPubsVues, host.Saved.nbFuel, host.Scene));
        Assert.True(host.CanPress("Play") && !host.IsShown("Medaillon"));
    }

    /// <summary>
    /// The player's changes are added after the emptying, so they have the last word. Adding null
    /// to a delegate leaves it as it is, which is why player may be left out.
    /// </summary>
    Host OpenEmpty(bool isMoon, Action<PlayerData>? player = null) =>
        (isMoon ? host.StartOnChallenge(3, host.MoonSpent() + player) : host.StartOnMap(12, host.Charges(0) + player)).Wait(2);

    /// <summary>Comes back to the map as after plays that were all lost.</summary>
    Host SpendAll()
    {
        foreach (var clock in (RefillClock[])[RefillClock.PlayCharges, RefillClock.ChallengeCharge])
        {
            while (!clock.IsEmpty)
                clock.Spend();
        }

        host.Game.Scenes.Load(SceneName.WorldMap);
        return host.Step();
    }
}
