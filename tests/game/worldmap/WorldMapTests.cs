/*
 * Checks the world map: choosing a level and starting it, scrolling, the animations after a win,
 * the gates and bosses, and the challenges. Most tests call Open, which starts the map on a given
 * newest level and then replaces the scenes it leads to with empty nodes, so that the data handed
 * over can be read before a real scene changes it. Changes to the save are small actions joined
 * with +, which run from left to right. Tests that need a real level, or the real way back to the
 * map, start the host without Open.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;
using Quorlix.WorldMap;

namespace Quorlix.Tests;

public sealed class WorldMapTests
{
    /// <summary>
    /// Used as the tolerance for measured times, which can be known only to about a frame.
    /// </summary>
    const double Frame = 0.05;

    /// <summary>
    /// Requests the three animations that follow a win; the tests combine it with a scroll position
    /// to say where the map opens.
    /// </summary>
    static readonly Action<PlayDataSP> AllAnimations =
        data => data.animCarteEtoiles = data.animCarteParcours = data.animCarteDeblocage = true;

    readonly Host host = new();

    [Fact]
    public void AMarkerIsDescribedInTheDockAndGoStartsItWithoutSpendingACharge()
    {
        var phase = TestLevels.Phase(ThrowType.Bottom, BallType.Black, BallType.Split);
        var level = TestLevels.Of(phase) with { bonusDroite = PowerUp.Freeze };
        // Level 17 is replaced before the map starts, so that the dock has known orvas, types and
        // bonus to describe.
        Open(18, prepare: _ => host.WithLevel("Level17", level));
        Assert.False(host.CanPress("Level19"));
        Assert.True(host.IsShown("Level18/HighlightPastille/Fleche_container"));

        host.Press("Level18").Wait(0.5).Press("Level17").Wait(0.7);
        Assert.False(host.IsShown("Fleche_container"));
        Assert.Equal(["N", "D"], host.Node("Bulle/Orvas").Children.Where(icon => icon.IsShown).Select(icon => icon.Name));
        Assert.Equal(("Danger", "Juggling"), (host.TextOf("SymboleG"), host.TextOf("SymboleD")));
        // Both bubbles wear the first type; only the right caption names the second.
        Assert.Equal(host.Node("Type/Gauche").Tint, host.Node("Type/Droite").Tint);
        Assert.NotEqual(host.Node("SymboleG/Text").Get<Label>().Color, host.Node("SymboleD/Text").Get<Label>().Color);
        Assert.Equal([0.25f, 1, 1], Enumerable.Range(0, 3).Select(slot => host.Node($"Bonus{slot}").Alpha));

        host.Press("Level17/Go");
        Assert.Equal(0.15, host.WaitForScene(SceneName.Level), Frame * 2);
        var data = host.Data;
        Assert.Equal(("Level17", 17, "menu", 5), (data.currentLevelName, data.currentLevelNumber, data.currentOrigineMenu, data.nbFuel));
    }

    [Fact]
    public void APressOnTheMapClosesTheDockEvenInTheMiddleOfASwap()
    {
        // The press lands 0.1 seconds into the change from level 18 to level 17, while the dock is
        // still moving.
        Open(18).Press("Level18").Wait(0.5).Press("Level17").Wait(0.1).Click(new(900, 600));

        // The swap that was under way must not bring the dock back in on its way out.
        var sizes = new List<float>();
        for (var frame = 0; frame < 20 && host.Step().IsShown("InfoNiveau"); frame++)
            sizes.Add(host.Node("Bulle").Scale.X);
        // An empty list would count as sorted, so it is ruled out first. After that the dock may
        // only shrink from frame to frame; one larger size would mean that the swap had brought it
        // back.
        Assert.NotEmpty(sizes);
        Assert.Equal(sizes.OrderDescending(), sizes);
        Assert.False(host.Wait(1).IsShown("InfoNiveau") || host.IsShown("Go"));
    }

    /// <summary>
    /// Visits every level of every world at three widths, brings its marker near the middle,
    /// presses it, and checks that Go lies on top and covers no marker.
    /// </summary>
    [Theory]
    [InlineData(1024)]
    [InlineData(1366)]
    [InlineData(1792)]
    public void EveryMarkerAndItsGoCanBePressedAndGoHidesNoMarker(int width)
    {
        for (var world = 1; world <= GameTables.WorldCount; world++)
        {
            var (first, last) = (GameTables.FirstLevelOfWorld[world - 1], GameTables.LastLevelOfWorld(world));
            var map = new Host(window: new(width, 768)).StartOnMap(last).Wait(1.5);
            var view = map.Node("ScrollView").Get<ScrollView>();
            var markers = map.Game.Scenes.All<PastilleScript>().Select(marker => marker.Node.Get("Pastille")).ToList();
            // Level 1 is left out because pressing it opens no dock with a Go.
            for (var level = Math.Max(first, 2); level <= last; level++)
            {
                // The marker as near the middle of the screen as the map's ends allow.
                var marker = map.Node($"Level{level}");
                view.Progress = 0;
                var foot = marker.ScreenPosition.Y;
                view.Progress = 1;
                // The marker's height changes evenly with Progress, so two readings give the place
                // that centres it. With 1184 at 0 and -416 at 1, a middle of 384 gives (384 -
                // 1184) / (-416 - 1184) = 0.5. The clamp holds near the ends of the map.
                view.Progress = Math.Clamp((map.Game.Screen.Size.Y / 2 - foot) / (marker.ScreenPosition.Y - foot), 0, 1);
                var go = map.Step().Press($"Level{level}").Wait(0.8).Node("Go").All<Button>().Single();
                // Both boxes are drawn in by 6 on each side, so that edges which barely touch do
                // not count as hiding.
                var box = go.Node.ScreenBounds.Grown(-6);
                Assert.True(map.Game.Ui.ControlAt(go.Node.ScreenPosition) == go, $"Go is hidden at {level}");
                Assert.False(markers.Exists(marker => marker.ScreenBounds.Grown(-6).Overlaps(box)), $"Go hides a marker at {level}");
            }
        }
    }

    [Theory]
    [InlineData(30, 0.75f)]
    [InlineData(10, 0.28f)]
    public void APressOnAMarkerLeavesTheMapWhereItWasAndASecondSwapsTheDockAndLeavesGo(int level, float scroll)
    {
        // Level 30 at the foot of the screen, its Go partly behind the strip; level 10 beside the medallion, with level 9 partly under it.
        Open(30, data => (data.scrollType[0], data.scrollValue[0]) = (0, scroll)).Wait(1);
        var go = host.Press($"Level{level}").Wait(1).Node("Go");
        var size = host.Node("Bulle").Scale.X;
        host.Press($"Level{level}").Wait(0.1);
        // A tenth of a second after the second press the dock must be at half its size or less,
        // which shows that it is being swapped. Go must remain the same node throughout, and the
        // map must not have moved.
        Assert.InRange(host.Node("Bulle").Scale.X, 0, size / 2);
        host.Wait(0.8);
        Assert.Same(go, host.Node("Go"));
        Assert.Equal(size, host.Node("Bulle").Scale.X);
        Assert.Equal(scroll, host.Node("ScrollView").Get<ScrollView>().Progress, 1e-4f);
    }

    /// <summary>
    /// The first Enter chooses and the second starts. Without a win that is the newest level; after
    /// a win it is the gate, or the boss, that follows. Passing the gate after 15 makes 16 the
    /// current level, while the boss after 45 leaves the number at 45.
    /// </summary>
    [Theory]
    [InlineData(20, false, SceneName.Level)]
    [InlineData(15, true, "M1P2")]
    [InlineData(45, true, "M1P4")]
    public void EnterAloneLeadsOn(int newest, bool isWon, string scene)
    {
        Open(newest, isWon ? Won(newest) : null).Wait(1).Press(Key.Enter).Wait(0.5).Press(Key.Enter).WaitForScene(scene, 1);
        Assert.Equal(newest == 15 ? 16 : newest, host.Data.currentLevelNumber);
    }

    /// <summary>
    /// With nothing chosen, the first arrow picks the newest level whatever its direction. From
    /// then on an arrow follows the bends of the path, so both Left and Down can lead backwards.
    /// Going up past the newest level closes the dock, and the next arrow picks level 18 again.
    /// </summary>
    [Fact]
    public void TheArrowsWalkThePathOfOpenLevelsAndEnterStartsTheOneChosen()
    {
        Open(18).Wait(1);
        int? Chosen() => host.IsShown("Go") ? host.Get<MenuMonde>().levelSelected : null;
        (Key Arrow, int? Level)[] walk =
        [
            (Key.Left, 18), (Key.Left, 17), (Key.Down, 16), (Key.Right, 17), (Key.Up, 18), (Key.Up, null), (Key.Down, 18),
        ];
        foreach (var (arrow, level) in walk)
        {
            host.Press(arrow).Wait(0.5);
            Assert.Equal(level, Chosen());
        }

        host.Press(Key.Left).Wait(0.5).Press(Key.Enter).WaitForScene(SceneName.Level, 1);
        Assert.Equal(17, host.Data.currentLevelNumber);
    }

    [Fact]
    public void TheArrowsStopAtTheFirstLevelAndReachNothingBehindAWindow()
    {
        // Four presses for three levels: the first picks 3, the next two lead to 1, and the last
        // must change nothing.
        Open(3).Wait(1).Press(Key.Down).Press(Key.Down).Press(Key.Down).Press(Key.Down).Wait(0.5);
        Assert.Equal(1, host.Get<MenuMonde>().levelSelected);

        // A blocker on a canvas above the map stands for an open window. Neither the arrow nor
        // Enter may get past it, so level 2 stays chosen and the map stays open.
        host.Press(Key.Up).Wait(0.5).Game.Scenes.Root.Add(new Node("Cover", new Canvas(DrawOrder.Windows), new Blocker()));
        host.Press(Key.Up).Press(Key.Enter).Wait(0.5);
        Assert.Equal((2, SceneName.WorldMap), (host.Get<MenuMonde>().levelSelected, host.Scene));
    }

    [Fact]
    public void TheFirstLevelEndsTwoIntroStepsAndStartsTheTutorial()
    {
        // The first level leads to the tutorial and has no dock. Choosing it moves the saved step
        // from 3 to 4, with the second press adding nothing, and starting it moves the step to 5,
        // which makes two reports.
        Open(1, data => data.stat_intro_step = 3).Press("Level1").Wait(0.5).Press("Level1");
        Assert.Equal(4, host.Saved.stat_intro_step);
        Assert.False(host.IsShown("InfoNiveau"));

        host.Press(Key.Enter).WaitForScene(SceneName.Tutorial, 1);
        Assert.Equal((5, 1), (host.Saved.stat_intro_step, host.Data.scrollType[0]));
        Assert.Equal(2, host.Machine.Analytics.Named("intro_step_comp").Count());
    }

    [Fact]
    public void AfterAWinTheStarsLandThenTheMapMovesOnAndTheNextMarkerOpens()
    {
        // The scroll position 19 opens the map on the level just won, so that the move to level 20
        // can be seen.
        Open(20, data => data.scrollType[0] = 19, AllAnimations);
        Assert.Equal(Screen.Height / 2, host.Node("Level19").ScreenPosition.Y, 1f);
        Assert.False(host.IsShown("Level19/Etoiles_0"));

        Assert.Equal(0.5, host.WaitUntil(() => host.IsShown("Level19/Etoiles_0")), Frame);
        // Measured from the landing of the stars: 1.72 seconds in all until the next marker can be
        // pressed.
        Assert.Equal(0.47 + 1 + 0.25, host.WaitUntil(() => host.CanPress("Level20")), Frame * 2);
        Assert.Equal(Screen.Height / 2, host.Node("Level20").ScreenPosition.Y, 1f);
        Assert.True(host.IsShown("Level20/HighlightPastille/Fleche_container"));
    }

    [Fact]
    public void LeavingBeforeTheUnlockDoesNotLockTheNewestLevel()
    {
        // The animations are requested but cut short. On the next visit the level must be open
        // from the first step, since the save already has it open and only the show was missed.
        Open(20, data => data.scrollType[0] = 19, AllAnimations).Press("Back");
        host.Game.Scenes.Load(SceneName.WorldMap);
        Assert.True(host.Step().CanPress("Level20"));
    }

    [Fact]
    public void AWinLeftByTheNoticesSeeButtonStillOpensTheNextLevel()
    {
        host.WithLevel("Level25", TestLevels.Plain(3)).StartIn(SceneName.Level, Saves.Preset("VingtQuatre"), data =>
            data.menuGenAlreadySeen = true);
        host.PlayAndWin().PressWhenReady("NoticeSee").WaitForScene(SceneName.MainMenu, 2);
        host.PressWhenReady("Monde1").WaitForScene(SceneName.WorldMap, 1);
        Assert.True(host.Wait(3).CanPress("Level26"));
    }

    [Theory]
    [InlineData(20, 15, 1)] // the next level is already won
    [InlineData(46, 45, 1)] // it is on another map
    [InlineData(50, -5, 2)] // the map opens on a gate
    public void ARequestThatCannotBeHonouredUnlocksNothing(int newest, int scrollType, int world)
    {
        // A positive scroll position is a level and a negative one a gate. The 3 seconds outlast
        // the whole sequence of about 2.2, so an unlock that was going to happen would have been
        // heard. Markers past the newest level, and no others, must look locked.
        Open(newest, data => data.scrollType[world - 1] = scrollType, AllAnimations + (data => data.currentWorldNumber = world)).Wait(3);
        Assert.Equal(0, host.Game.Audio.TimesPlayed(Sounds.Map.MarkerUnlocked));
        Assert.All(host.Game.Scenes.All<PastilleScript>(), marker =>
            Assert.Equal(marker.levelNumber > newest, marker.Look == MarkerLook.Locked));
    }

    [Fact]
    public void TheMapScrollsByWheelAndDragAndComesBackWhereItWasLeft()
    {
        var marker = Open(20).Node("Level20");
        var start = marker.ScreenPosition.Y;
        host.Wheel(new(683, 384), 2).Wait(1.5);
        // Two notches of the wheel move the map by 260.
        Assert.Equal(start - 260, marker.ScreenPosition.Y, 5f);

        var left = host.Drag(marker.ScreenPosition, marker.ScreenPosition + new Vector2(0, 100)).Wait(2).Node("Level20").ScreenPosition.Y;
        // The drag brings the marker back by at least 90 of its 100, and more if the map glides
        // on. Because it starts on a marker, it also shows that a drag is not taken for a press.
        Assert.True(left > start - 170 && !host.IsShown("Go"));

        host.Press(Key.Escape).WaitForScene(SceneName.MainMenu, 1);
        // A new host on the same machine stands for starting the game again, so the position must
        // have come from the save.
        Assert.Equal(left, new Host(host.Machine).StartIn(SceneName.WorldMap).Node("Level20").ScreenPosition.Y, 1f);
    }

    [Fact]
    public void AGateOpensItsStageOnceAndLeadsToItsStory()
    {
        var gate = Open(5, Won(5)).Node("Palier1").ScreenPosition;
        // The click is followed at once by a direct call of the same handler, as a second press
        // would make. The stage must still open once and the story come after the usual 0.8
        // seconds.
        host.Click(gate).Node("Palier1").Get<PastillePalier>().PastillePressed();
        Assert.Equal(0.8, host.WaitForScene("M1P1"), Frame * 2);

        var saved = host.Saved;
        Assert.Equal((Progress.Open, 6), (saved.progressList[5], saved.scrollType[0]));
        Assert.Equal((1, 0), (saved.currentPalierObjective, saved.indexBonusDebloque));
    }

    [Fact]
    public void AGateSparesAResultBehindIt()
    {
        // Level 6, at index 5, already has a result beyond the gate. Opening the stage may only
        // unlock what is locked, or that result would be lost.
        Open(5, Won(5) + (data => data.progressList[5] = Progress.Perfect) + (data => data.scrollType[0] = -1));
        host.DismissNotices().Press("Palier1").WaitForScene("M1P1", 1);

        Assert.Equal(Progress.Perfect, host.Saved.progressList[5]);
    }

    /// <summary>
    /// Offer 8 is already armed when the gate is pressed, so a gate can also end an offer. Gate 5
    /// arms offer 3 and reports one offer as ended, while gate 3 arms offer 1 and reports none.
    /// </summary>
    [Theory]
    [InlineData(2, "M1P2", 8, 0)]
    [InlineData(3, "M1P3", 1, 0)]
    [InlineData(5, "M2P1", 3, 1)]
    [InlineData(9, "M3P2", 7, 1)]
    public void LaterGatesArmAnOffer(int gate, string story, int offer, int endedOffers)
    {
        var last = GameTables.levelPrePalier[gate - 1];
        Open(last, Won(last) + (data => (data.indexOffre, data.etatOffre) = (8, SpecialOffer.Armed)));
        host.Press($"Palier{gate}").WaitForScene(story, 1);
        Assert.Equal((offer, endedOffers), (host.Saved.indexOffre, host.Machine.Analytics.Named("offre_terminee").Count()));
    }

    [Theory]
    [InlineData(45, "M1P4", 45, 4)]
    [InlineData(149, "M4P1", 150, 11)]
    public void ABossIsMetForNothingAndFoughtAgainForACharge(int last, string story, int levelNumber, int gate)
    {
        var world = GameTables.WorldOf(last);
        // The negative scroll position opens the map at the gate of the boss. This first meeting
        // leads to the story and leaves all 5 charges.
        Open(last, Won(last) + (data => data.scrollType[world - 1] = -gate)).Press("Boss_bouton").WaitForScene(story, 1);
        Assert.Equal((5, gate, levelNumber), (host.Saved.nbFuel, host.Saved.currentPalierObjective, host.Data.currentLevelNumber));

        host.Game.Scenes.Load(SceneName.WorldMap);
        // Pressed twice, yet a single charge may go, from 5 to 4.
        host.Wait(60).Press("Boss_bouton").Get<PastilleBoss>().PastillePressed();
        host.WaitForScene(SceneName.Level, 1);
        Assert.Equal((4, "boss", last), (host.Saved.nbFuel, host.Data.currentLevelName, host.Data.currentLevelNumber));
        // The refill clock starts when the charge is spent, not when the map was opened 60 seconds
        // earlier, so it shows little more than the 0.8 seconds of the way into the level.
        Assert.Equal(0.8, RefillClock.PlayCharges.Elapsed.TotalSeconds, 0.2);
    }

    [Fact]
    public void TheBossWaitsForTheLastLevelAndForACharge()
    {
        Assert.False(new Host().StartOnMap(149).CanPress("Boss_bouton"));

        Open(149, Won(149) + host.Charges(0)).Press("Boss_bouton").Wait(2);
        // The refused press must not mark the gate as seen either; gate 11 is at index 10.
        Assert.Equal((SceneName.WorldMap, false, "XIV"), (host.Scene, host.Data.animPalierVu[10], host.TextOf("Level149")));
        Assert.Equal(1, host.Game.Audio.TimesPlayed(Sounds.Interface.Refused));
    }

    [Fact]
    public void AChallengeSpendsTheMoonOnceAndNoPlayCharge()
    {
        // In a challenge an ordinary marker does nothing when pressed: it opens neither the dock
        // nor the medallion.
        StandIn(host.StartOnChallenge(1)).Wait(0.5).Press("Level8");
        Assert.False(host.IsShown("Go") || host.IsShown("Medaillon"));

        // The second press falls in the time before the level loads. It must not spend another
        // moon or count another play, and ordinary charges stay out of it.
        host.Press("PastilleStart").Press("PastilleStart").WaitForScene(SceneName.Level, 1);
        Assert.Equal((0, 5, 1), (host.Saved.nbFuelSC, host.Saved.nbFuel, host.Saved.stat_chall_nbPlay_tot[0]));
        Assert.Equal(("Level6", true), (host.Data.currentLevelName, host.Data.sCEnCours));
    }

    /// <summary>
    /// Uses the real level scenes, made short, because the passing from one level to the next is
    /// what is being tested.
    /// </summary>
    [Fact]
    public void TheFirstChallengeRunsThroughTheEndsOfFiveLevelsAndComesBackWithItsSuperStar()
    {
        var levels = new ChallengeSection(1).Levels.ToList();
        levels.ForEach(level => host.WithLevel(LevelFile.NameOf(level), TestLevels.Plain(5)));
        var before = host.StartOnChallenge(1).Saved;
        host.PressWhenReady("PastilleStart");
        foreach (var level in levels)
        {
            // Waits for the level with the right number and with its play not yet begun, since
            // BeginPlay is meant for a level that is still waiting.
            host.WaitUntil(() => host.Scene == SceneName.Level && host.Data.currentLevelNumber == level && !host.Master.partieEnCours);
            var master = host.Wait(2).BeginPlay().Master;
            host.WinPhases(3).WaitUntil(() => !master.partieEnCours, mostSeconds: 10);
            host.Wait(8);
            (level == levels[^1] ? master.SCBackToCarte : (Action)master.Suivant)();
            // The old scene must be gone before the next round. With its play over it could
            // otherwise pass for the next level as soon as the number changes.
            host.WaitUntil(() => master.Node.IsRemoved);
        }

        var saved = host.Saved;
        Assert.Equal((0, 5, 1), (saved.nbFuelSC, saved.nbFuel, saved.superStars));
        Assert.Equal((before.nbBouclier + 1, before.nbComboX2 + 1), (saved.nbBouclier, saved.nbComboX2));
        Assert.True(host.IsShown("Level10/SuperEtoile"));
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(3, false)]
    public void InAChallengeTheNightTintsThePaintingAndTheCompanionsBesideTheBoss(int number, bool showsCompanions)
    {
        // The night must reach each picture as a tint of its own, with no veil laid over the map.
        // NotEmpty guards the check that follows, which would pass on an empty list.
        var night = new Color(0.2353f, 0.1373f, 0.4863f);
        host.StartOnChallenge(number).Wait(0.5);
        var pictures = host.Node("Carte").All<Sprite>().Select(picture => picture.Node).ToList();
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.Equal(night, picture.WorldTint));
        Assert.Null(host.Game.Scenes.Find("Veil"));
        Assert.Equal(showsCompanions, host.Node("AfterBoss/Companion/Gardien").WorldTint == night);
    }

    [Fact]
    public void InAChallengeTheOpenGateCanStillBePressed()
    {
        // The gate after level 15 is open while the map is in challenge mode; it must still lead
        // to its story and unlock level 16, at index 15.
        StandIn(host.StartOnMap(15, Won(15), data => (data.sCMode, data.sCCurrentSection) = (true, 2))).Wait(0.5);
        Assert.True(host.IsShown("Palier2_highlight"));
        host.Press("Palier2").WaitForScene("M1P2", 1);
        Assert.Equal(Progress.Open, host.Saved.progressList[15]);
    }

    [Fact]
    public void AStartPressedOnTheWayBackSpendsNothing()
    {
        // The start is pressed while the map is already on its way out. The main menu must still
        // come, and the moon must remain.
        StandIn(host.StartOnChallenge(1)).Wait(0.5).Press("Back").Wait(0.45).Press("PastilleStart").WaitForScene(SceneName.MainMenu, 1);
        Assert.Equal(1, host.Saved.nbFuelSC);
    }

    /// <summary>
    /// Challenge 2 begins at level 11 and keeps its best run at index 1. A best of 2 clears levels
    /// 11 and 12 and puts the record on the next one, 13. At 5 all are cleared and the super star
    /// takes the place of the record; -1 shows neither.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, null)]
    [InlineData(2, 2, "Level13")]
    [InlineData(4, 4, "Level15")]
    [InlineData(5, 5, null)]
    public void TheMarkersOfAChallengeShowItsBestRun(int best, int cleared, string? record)
    {
        host.StartOnChallenge(2, data => data.sCprogress[1] = best).Wait(0.6);
        Assert.Equal(cleared, host.Game.Scenes.All<PastilleScript>().Count(marker => marker.Look >= MarkerLook.Cleared1));
        Assert.Equal(record, host.Game.Scenes.Find("PastilleBest")?.Parent?.Name);
        Assert.Equal(best == 5, host.IsShown("Level15/SuperEtoile"));
    }

    [Fact]
    public void EveryChallengeCanBeStartedAndHasItsMonsters()
    {
        host.StartOnChallenge(1);
        for (var number = 1; number <= GameTables.ChallengeCount; number++)
        {
            var section = new ChallengeSection(number);
            (host.Data.sCCurrentSection, host.Data.currentWorldNumber) = (number, section.World);
            host.Game.Scenes.Load(SceneName.WorldMap);
            Assert.True(host.Wait(0.6).CanPress("PastilleStart"), $"start of {number}");
            Assert.All(section.Levels, level => Assert.True(host.CanPress($"Level{level}")));
            Assert.All(host.Node($"Challenge_{number}").Children, monster => Assert.InRange(monster.ScreenPosition.Y, 150, 620));
        }
    }

    /// <summary>
    /// Levels count from 1 and the list from 0. The result is an action, so it can be joined with
    /// others by +.
    /// </summary>
    static Action<PlayerData> Won(int level) => data => data.progressList[level - 1] = Progress.Won;

    /// <summary>Empties the scenes that the map leads to, so that what it hands them can be read as it was.</summary>
    static Host StandIn(Host host)
    {
        // Called after the map has started, and the map itself is not in the list, so the scene
        // under test stays real.
        foreach (var scene in (string[])[SceneName.Level, SceneName.Tutorial, SceneName.MainMenu, .. SceneName.Stories])
            host.Game.Scenes.Register(scene, () => new Node(scene));
        return host;
    }

    /// <summary>
    /// Returns the test's own host, so calls can be chained on the result or made on the field
    /// alike. StandIn comes last, once the map is up.
    /// </summary>
    Host Open(int level, Action<PlayerData>? player = null, Action<PlayDataSP>? prepare = null) =>
        StandIn(host.StartOnMap(level, player, prepare));
}
