/*
 * Follows the screen shown after a level is won or lost: stars counted into gauges, cards
 * announced, stage panels, the rating request, refills and the steps of a challenge. A test
 * usually starts a level with prepared player data, plays it to its end, and reads the labels and
 * visible nodes at set moments, as much of this is animated. Holding prepares star totals so that
 * a win crosses an objective, or stops short of it, at a known point.
 */
using Quorlix.Level;
using Quorlix.LevelScreens;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class OutcomeScreenTests
{
    const string StarGauge = "Jauge0", PerfectGauge = "Jauge1", SuperStarGauge = "Jauge2", Panel = "PanPalierDebloque";

    /// <summary>
    /// Static and so shared by the tests of this class, unlike the host, which xUnit makes anew for
    /// each case.
    /// </summary>
    static readonly LevelClass Three = TestLevels.Plain(3), One = TestLevels.Plain(1);

    readonly Host host = new();

    [Fact]
    public void AFirstPerfectIsCountedStarByStarAndCarriesTheGaugeOverItsObjective()
    {
        // A perfect win brings 3 stars, so 13 becomes 16: two fill the gauge to 15/15 and the
        // third opens the next one at 1/10.
        host.StartLevel(8, Three, Holding(stars: 13)).PlayAndWin();
        Assert.True(host.IsShown("ParfaitText"));
        // Each wait starts where the last ended, so this checks both the order of the prizes and
        // the half second between them.
        foreach (var prize in (string[])["Etoile1", "Etoile2", "Etoile3", "Pin/Perfect"])
            Assert.Equal(0.5, host.WaitUntil(() => host.IsShown(prize)), tolerance: 0.02);

        List<string> readings = [];
        for (var frame = 0; frame < 90; frame++)
            readings.Add(host.Step().TextOf(StarGauge));
        // Distinct keeps the order of first appearance, so this checks the sequence of readings
        // and not just which ones occurred.
        Assert.Equal(["13/15", "14/15", "15/15", "1/10"], readings.Distinct());
        Assert.Equal(("1/6", 1), (host.TextOf(PerfectGauge), host.Game.Audio.TimesPlayed(Sounds.Rewards.CardEarned)));
    }

    [Fact]
    public void ARetryStopsTheCountAndTheNextWinStartsFromTheNewTotals()
    {
        // The card is marked as announced, or its notice would hold the screen until the count is over.
        var player = Holding(stars: 14) + (data => data.rewardNotif[CardKind.Stars] = 0);
        // One miss makes the win worth 2 stars: 14 becomes 16, which leaves 9 to the objective at
        // 25. Retry comes before the first step of the count, so its sound is not heard.
        host.StartLevel(8, Three, player).PlayAndWin(misses: 1).Wait(0.35).Press("Retry").Wait(3);
        Assert.Equal((0, "9"), (host.Game.Audio.TimesPlayed(Sounds.Rewards.GaugeStep), host.TextOf("EtoileObjectif")));

        host.PlayAndWin();
        Assert.Equal("1/10", host.TextOf(StarGauge));
        // The level already holds 2 of its 3 stars, so the perfect win adds just one.
        Assert.Equal("2/10", host.Wait(4).TextOf(StarGauge));
    }

    [Fact]
    public void AnObjectiveReachedButNotYetAnnouncedCountsAsReached()
    {
        // The announcement mark is worked out for 13 stars, and the total is then raised to 17.
        // The objective at 15 is thus passed but unannounced, and the screen must count towards
        // 25, with 8 to go.
        host.StartLevel(8, Three, Holding(stars: 13) + (data => data.cristaux = 17)).Wait(1);
        Assert.Equal("8", host.TextOf("EtoileObjectif"));

        host.PlayAndWin();
        Assert.Equal("2/10", host.TextOf(StarGauge));
        Assert.Equal("5/10", host.Wait(4).TextOf(StarGauge));
    }

    [Fact]
    public void TheLastObjectiveLeavesTheGaugeAtItsMaximum()
    {
        // One more star fills the last gauge, so the win's 3 overshoot it and the reading must be
        // Max rather than a count.
        host.StartLevel(8, Three, Holding(stars: 401)).PlayAndWin();
        Assert.Equal("7/8", host.TextOf(StarGauge));
        Assert.Equal(("Max", "1/6"), (host.Wait(4).TextOf(StarGauge), host.TextOf(PerfectGauge)));
    }

    [Theory]
    [InlineData(45, false, true)]
    [InlineData(45, true, false)]
    [InlineData(149, true, false)]
    [InlineData(30, true, true)]
    public void NextIsHiddenAtTheEndOfAWorldWhoseBossHasBeenMet(int level, bool isMet, bool isShown)
    {
        // The flag is set on the stage this level belongs to. Level 30 keeps its Next even with
        // the flag set, unlike level 45.
        host.StartLevel(level, One, data => data.animPalierVu[GameTables.StageOf(level)] = isMet).PlayAndWin();

        Assert.Equal(isShown, host.IsShown("Next"));
    }

    [Theory]
    [InlineData(15, "palier_debloque", -2)]
    [InlineData(45, "boss_debloque", -4)]
    public void TheEndOfAStageLeadsThroughItsPanelToTheGate(int level, string text, int scroll)
    {
        // Keys pressed during the count must not skip the panel that is still to come.
        host.StartLevel(level, One).PlayAndWin().Wait(1).Press(Key.Escape).Press(Key.Enter);
        host.WaitUntil(() => host.IsShown(Panel));
        Assert.Equal(Texts.Get(text), host.Wait(1).TextOf("Texte"));
        Assert.False(host.CanPress("Menu"));

        // Escape closes the panel without leaving, which gives the screen's own buttons back.
        host.Press(Key.Escape).Wait(0.2);
        Assert.Equal((false, true), (host.IsShown(Panel), host.CanPress("Menu")));

        // Next brings the panel up again, and its own button then leads to the map.
        host.Press("Next").PressWhenReady("ToMap");
        // The negative number saved for the map's scroll differs with the stage: -2 after level 15
        // and -4 after level 45.
        Assert.Equal((scroll, false), (host.Saved.scrollType[0], host.Data.animCarteEtoiles));
        host.WaitForScene(SceneName.WorldMap, mostSeconds: 1);
    }

    [Fact]
    public void ACardEarnedAtTheEndOfAStageIsAnnouncedBeforeThePanelCanBeAnswered()
    {
        host.StartLevel(15, Three, Holding(stars: 14)).PlayAndWin().WaitUntil(() => host.IsShown(Panel));
        // Going from 14 to 17 stars passes the objective at 15, so the card's notice lies over the
        // panel and must be answered first.
        Assert.Equal((true, false), (host.Wait(1).CanPress("NoticeOk"), host.CanPress("ToMap")));

        // The same key serves twice: the first press answers the notice and the second the panel.
        Assert.True(host.Press(Key.Enter).Wait(1).CanPress("ToMap"));
        host.Press(Key.Enter).WaitForScene(SceneName.WorldMap, mostSeconds: 1);
    }

    [Fact]
    public void NextGoesBackToTheMapAlongThePath()
    {
        host.StartLevel(20, One).PlayAndWin().DismissNotices().Wait(0.5).Press(Key.Enter).Wait(0.18);

        Assert.True(host.Data.animCarteParcours);
        host.WaitForScene(SceneName.WorldMap, mostSeconds: 1);
    }

    [Theory]
    [InlineData(13, true, true)]
    [InlineData(12, true, false)]
    [InlineData(13, false, false)]
    public void ARatingIsAskedForOnceFromLevel13WhenThereIsAStore(int level, bool hasStore, bool isAsked)
    {
        // A configured server is what counts as having a store here.
        host.Machine.Server.IsConfigured = hasStore;
        // The miss makes this a win that is not perfect, and notices are cleared so that they do
        // not cover the request.
        host.StartLevel(level, Three).PlayAndWin(misses: 1).DismissNotices().Wait(1.2);
        Assert.Equal(isAsked, host.IsShown("BlocCommenter"));
        if (!isAsked)
            return;

        // Pressed twice on purpose: Assert.Single then shows that one link was opened. The block
        // takes about two seconds to go.
        host.Press("BlocCommenter").Press("BlocCommenter").Wait(2.1);
        Assert.StartsWith("market://details?id=", Assert.Single(host.Machine.Links.Opened));
        Assert.Equal((true, false), (host.Saved.dejaCommente, host.IsShown("BlocCommenter")));
    }

    [Fact]
    public void WithNoChargeReplayWaitsForTheMedallionAndQuitStaysInReach()
    {
        // The single charge is spent on the lost play, so Replay finds none left and has to wait.
        host.StartLevel(20, One, host.Charges(1)).PlayAndLose().PressWhenReady("Replay").Wait(2);
        Assert.Equal((false, true), (host.CanPress("Replay"), host.CanPress("Menu")));

        host.PressWhenReady("CoinButton").WaitUntil(() => host.CanPress("Play"), mostSeconds: 5);
        Assert.Equal((false, GameTables.MaxPlayCharges), (host.IsShown("OupsText"), host.Saved.nbFuel));
    }

    [Fact]
    public void AChargeThatTimeHasBroughtBackReplaysAtOnce()
    {
        // Being away for 31 minutes is long enough for a charge to return, so the medallion is not
        // needed.
        host.StartLevel(20, One, host.Charges(1)).PlayAndLose().LeaveFor(TimeSpan.FromMinutes(31)).PressWhenReady("Replay");

        Assert.Equal((true, false), (host.IsShown("Play"), host.IsShown("Medaillon")));
    }

    [Fact]
    public void AChallengeRunGoesFromStepToStepAndEndsOnItsSuperStar()
    {
        // Steps are counted from 0 here, so 3 is the fourth step, shown as Step4 and X4. Level20
        // is replaced as well, because the run goes on to the fifth step, which plays that level.
        host.WithLevel("Level20", One).StartChallengeStep(3, 3, One).PlayAndWin();
        Assert.Equal(("X4", false), (host.TextOf("SCStamp"), host.IsShown("Step4/Bille")));
        Assert.Equal(1.167, host.WaitUntil(() => host.IsShown("Step4/Bille")), tolerance: 0.03);
        Assert.False(host.IsShown("BravoText") || host.IsShown("ParfaitText"));

        host.Press("Next").WaitUntil(() => host.IsShown("Step5/HLPastille"));
        Assert.Equal(("20", false), (host.TextOf("Step5"), host.IsShown("BlocComboDoubler")));

        // At 4.4 seconds the super star is in place but the gauge still reads 0/2. It moves on
        // within the next 0.3 seconds.
        host.PlayAndWin().Wait(4.4);
        Assert.Equal(("0/2", true, false), (host.TextOf(SuperStarGauge), host.IsShown("SuperEtoileCompleted"), host.IsShown("Menu")));
        // The track, the stamp, the gauge and the share block say it all: no verdict is written under Rera.
        Assert.Equal(["Challenge 3", "16", "17", "18", "19", "20", "X5", "0/2", Texts.Get("screen_rewards"), Texts.Get("screen_share")],
            host.Node("ScreenInOut_H").All<Label>(shownOnly: true).Select(label => label.Text));
        Assert.Equal("1/2", host.Wait(0.3).TextOf(SuperStarGauge));
        host.Press("Tick").WaitForScene(SceneName.MainMenu, mostSeconds: 1);
    }

    [Fact]
    public void AChallengeFinishedAgainAddsNothingToTheGauge()
    {
        // Challenge 3 is at index 2. It is marked as completed with its super star already
        // counted, and its last step is then won once more.
        host.StartChallengeStep(3, 4, One, data => (data.sCprogress[2], data.superStars) = (ChallengeProgress.Completed, 1)).PlayAndWin();

        Assert.Equal("1/2", host.Wait(4.8).TextOf(SuperStarGauge));
    }

    [Fact]
    public void ALostRunMarksItsStepAndLeavesForTheMap()
    {
        host.StartChallengeStep(3, 2, One).PlayAndLose();
        Assert.Equal((true, false), (host.IsShown("Step3/Best"), host.IsShown("Replay")));

        host.PressWhenReady("Cross").WaitForScene(SceneName.WorldMap, mostSeconds: 1);
    }

    [Fact]
    public void QuitWorksAgainOnceTheWarningOfARunIsTurnedDown()
    {
        // Escape turns the warning down in between. The second press on Menu must open it again.
        host.StartChallengeStep(3, 2, One).Wait(1).Press("Menu").Wait(1).Press(Key.Escape).Wait(1).Press("Menu").Wait(1);

        Assert.Contains(Texts.Get("quit_text"), host.Texts);
    }

    [Fact]
    public void TheMovieRefillPlaysTheShortThenFillsTheMedallion()
    {
        host.StartLevel(20, One, host.Charges(0))
            .Game.Scenes.Root.Add(new Node("Pub", new MovieRefill(new Node("Enter"), new Node("Exit"))));
        host.Get<MovieRefill>().LaunchVideo();
        // The charges stay at 0 while the film runs and are filled after it has gone.
        Assert.Equal((true, 0), (host.Wait(1).IsShown("Film"), host.Data.nbFuel));

        host.WaitUntil(() => !host.IsShown("Film"));
        Assert.Equal(GameTables.MaxPlayCharges, host.Data.nbFuel);
    }

    /// <summary>
    /// Three digits are doubled, so F80 becomes FF8800. In eight digits the last pair is the
    /// opacity: 33 is 51 of 255, or 0.2. A text with five digits, or with a letter outside A to F,
    /// gives opaque white.
    /// </summary>
    [Theory]
    [InlineData("#F80", 0xFF8800, 1f)]
    [InlineData("#10203033", 0x102030, 0.2f)]
    [InlineData("teal", 0x008080, 1f)]
    [InlineData("#36AEF", 0xFFFFFF, 1f)]
    [InlineData("#12G456", 0xFFFFFF, 1f)]
    public void HtmlColoursAreRead(string text, int rgb, float alpha) => Assert.Equal(Color.Hex(rgb, alpha), HtmlColour.HexToRGBA(text));

    /// <summary>
    /// Returned as a delegate so that a test can add its own changes with +. These run afterwards
    /// and may override what is set here.
    /// </summary>
    static Action<PlayerData> Holding(int stars) => data =>
    {
        data.cristaux = stars;
        // Holds the index of the last objective already reached, so the win's own cards alone are
        // news. With 13 stars none is reached and it is -1; with 15 it would be 0.
        data.rewardNotif[CardKind.Stars] = GameTables.starObjectifs[CardKind.Stars].Count(objective => objective <= stars) - 1;
    };
}
