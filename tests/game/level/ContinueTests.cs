/*
 * Covers the offer to continue that follows the loss of the last life. Die plays a level of three
 * phases up to that moment; the tests then accept, refuse, ignore or leave the offer and compare
 * coins, gift, lives and power-ups. Later offers in the same play are reached with one life fewer
 * to lose, since a continue gives back two.
 */
using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class ContinueTests
{
    static readonly LevelClass Level = TestLevels.Plain(3) with { bonusDroite = PowerUp.Wave, nbBonusDroiteDefault = 2 };

    readonly Host host = new();

    bool IsOffered => host.IsShown("BlocContinue");

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void TheOfferComesFromLevelSixAndRunsOut(int level, bool isOffered)
    {
        var coins = Die(level).Saved.coins;
        Assert.Equal(isOffered, IsOffered);

        // Left alone, the offer ends in the closing screen within 4 s and costs nothing.
        host.WaitUntil(() => host.IsShown("ScreenInOut_H"), 4);
        Assert.Equal(coins, host.Saved.coins);
    }

    [Fact]
    public void EachContinueCostsMoreAndGivesBackTwoLivesAndThePowerUps()
    {
        var coins = Die(6, data => data.coins = 50).Saved.coins;
        // The price stops rising at 15. The five add up to 41, the total expected in the
        // statistics, and take the 50 coins down to 9.
        foreach (var price in new[] { 1, 3, 7, 15, 15 })
        {
            // Emptied first, so that the 2 on the badge can only come from the continue.
            host.Master.nbBonusDroite = 0;
            Assert.Equal($"{price}", host.TextOf("Legend/Price"));

            // The second press is the same player's, in his haste.
            host.Press(Key.Enter).Press(Key.Enter).WaitUntil(() => host.Master.nbVies == 2);
            // The assignment keeps a running balance of 49, 46, 39, 24 and 9; a second charge for
            // the hasty press would break it.
            Assert.Equal(coins -= price, host.Saved.coins);
            Assert.Equal(("2", 2), (host.TextOf("BonusDroite_container/Socket/badge-gold"), host.LitHearts()));
            host.LoseLives(1).MissOne().Wait(1);
        }

        Assert.Equal(41, host.Saved.stat_lvl_costContLvlMax);
    }

    [Fact]
    public void TheFirstOfferWaitsAndIsFreeAndTheGiftGoesBeforeCoins()
    {
        // Other offers are over within seconds, so still standing after 30 s proves that this one
        // waits.
        Die(6, data => (data.tutoContinueVu, data.zadavGift[Gift.Continue], data.coins) = (false, true, 20)).Wait(30);
        Assert.True(host.IsShown("InfoContinuer"));

        host.Press("Continue").WaitUntil(() => host.Master.nbVies == 2);
        Assert.Equal((true, true, 20), (host.Saved.tutoContinueVu, host.Saved.zadavGift[Gift.Continue], host.Saved.coins));

        // The free first continue left the gift in place. This one uses it up, and the 20 coins
        // stay whole.
        host.LoseLives(1).MissOne().PressWhenReady("Continue").WaitUntil(() => host.Master.nbVies == 2);
        Assert.Equal((false, 20), (host.Saved.zadavGift[Gift.Continue], host.Saved.coins));
        Assert.Equal(1, host.WinPhases(3).Machine.Analytics.Named("lvl_comp_2").Single()["nb_cont"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TooFewCoinsLeadThroughTheShopToAConfirmation(bool buys)
    {
        Die(6, data => data.coins = 0).Press("Continue").Wait(20).Press(Key.Escape);
        host.PressWhenReady("ConfirmContinuer/Content/Frame/Footer/Yes").Wait(2);
        // Coins are put straight into the data, as if bought in the shop. With 4 of them and a
        // price of 1, accepting leaves 3.
        host.Data.coins = 4;
        host.Press(Key.Escape).Wait(1);
        Assert.Equal("1", host.TextOf("Yes/Face/Legend/Price"));

        host.Press(buys ? Key.Enter : Key.Escape).Wait(1);
        Assert.Equal(buys ? (3, 2, 1) : (4, 0, 0), (host.Data.coins, host.Master.nbVies, host.Master.continueUsed));
        Assert.Equal(buys, host.IsShown("InGame"));
    }

    [Fact]
    public void QuittingJustAfterAContinueDoesNotDeafenTheNextOffer()
    {
        Die(6).Press("Continue").Wait(0.35).Press(Key.Escape).PressWhenReady("Quit").Wait(1).Master.InitialisationRejouer();
        host.BeginPlay().LoseLives(2).MissOne().PressWhenReady("Continue");
        // Both continues cost 1, as the price starts again with the new play.
        Assert.Equal(GameTables.StartingCoins - 2, host.Saved.coins);
    }

    /// <summary>
    /// Two lives go first, then one more miss takes the last, and a second passes for the offer to
    /// appear.
    /// </summary>
    Host Die(int level, Action<PlayerData>? player = null) =>
        host.StartLevel(level, Level, player).BeginPlay().LoseLives(2).MissOne().Wait(1);
}
