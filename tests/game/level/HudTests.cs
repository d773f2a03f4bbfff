/*
 * Checks what the player sees around the field during a level: combo bar and stars, hearts and
 * shields, power-up slots, pause button, banner, calls and borders. Most tests play through Host
 * and read nodes by name, counting only what is shown; a few reach into the master to set up a
 * state or steer a ball. The layout tests build a host with a window of their own, since positions
 * depend on its width.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class HudTests
{
    readonly Host host = new();

    /// <summary>
    /// Counts only shown nodes, so a star not yet earned, or hidden by its parent, is left out.
    /// </summary>
    int GoldStars => host.Node("ComboBlock").Branch(shownOnly: true).Count(node => node.Name == "Etoile");

    float ComboFill => host.Node("ComboBlock/Fill").Get<Sprite>().Fill;

    [Fact]
    public void ABrokenComboLeavesItsMarkAndItsStarsAndNoStarIsCelebratedTwice()
    {
        // Three wins pass the first threshold, 2, but not the second, 4, and fill three eighths of
        // the bar.
        host.StartLevel(4, TestLevels.Plain(8) with { comboPalier1 = 2, comboPalier2 = 4, comboPalier3 = 6 }).BeginPlay().WinPhases(3);
        Assert.Equal((1, 3 / 8f, "4"), (GoldStars, ComboFill, host.TextOf("CurrentLevel")));

        host.LoseLives(1);
        // The fill falls to zero, but the star stays and a mark remains where the combo broke, at
        // 3.
        Assert.Equal((1, 0, 2, true), (GoldStars, ComboFill, host.LitHearts(), host.IsShown("ComboTaquet")));
        Assert.True(host.WinPhases(2).IsShown("ComboTaquet"));
        // The third win after the break brings the combo level with the mark, which then goes.
        Assert.False(host.WinPhases(1).IsShown("ComboTaquet"));
        // The combo has passed 2 twice by now, yet the first star has sounded once.
        Assert.Equal(1, host.Game.Audio.TimesPlayed(Sounds.Rewards.Star1));

        Assert.False(host.IsShown("LastRound"));
        // The seventh win of eight leads into the last round, and the fourth in a row earns the
        // second star.
        host.WinPhases(1);
        Assert.Equal((2, true, true), (GoldStars, host.IsShown("LastRound"), host.IsShown("LevelBlock/goal/goal-lit")));
    }

    [Fact]
    public void TheDoubleComboStopsOnOddThresholdsAndKeepsAPerfectThroughADeath()
    {
        host.StartLevel(20, TestLevels.Plain(5)).Master.doubleCombo = true;
        host.BeginPlay().WinPhases(2);
        // Each win counts double, so two wins make 4 of 5: enough for all three stars but not for
        // the top of the bar.
        Assert.Equal(3, GoldStars);
        Assert.False(host.IsShown("ComboBarTop"));

        host.WinPhases(1).LoseLives(1);
        // The third win filled the bar, and a full bar is not emptied by the death that follows,
        // so the level still ends as Perfect.
        Assert.Equal((true, 1), (host.IsShown("ComboBarTop"), ComboFill));
        Assert.Equal(Progress.Perfect, host.WinPhases(2).Saved.progressList[19]);
    }

    [Fact]
    public void ADoubleComboThatOverflowsTheBarStillLightsTheStarAtItsTop()
    {
        // With the third star at 5, two doubled wins reach 4 and the third jumps to 6. The star
        // must light although its exact value is never hit.
        host.StartLevel(20, TestLevels.Plain(5) with { comboPalier3 = 5 }).Master.doubleCombo = true;
        host.BeginPlay().WinPhases(2);
        Assert.Equal(2, GoldStars);

        host.WinPhases(1).Wait(2);
        Assert.Equal((3, true), (GoldStars, host.IsShown("ComboBarTop")));
    }

    [Fact]
    public void TheShieldTakesABlowAndComesBackOnlyWithTheNextLife()
    {
        var phase = TestLevels.Phase(ThrowType.Centre, BallType.Black, BallType.White);
        var master = host.StartLevel(20, TestLevels.Of(phase, phase)).Master;
        // The selection has to be set before CreateBouclier is called, as it would be before a
        // play.
        master.bouclierSelected = true;
        master.CreateBouclier();
        host.BeginPlay().WaitUntil(() => master.pControl.State == HeroState.Up);

        // The black ball is put one unit above the hero, falling at 5 units a second, so it
        // strikes well within the 0.4 s waited.
        var black = master.jeu.InPlay.First();
        (black.Node.Position, black.rb.Velocity) = (master.pControl.Node.Position + Vector2.UnitY, new(0, -5));
        host.Wait(0.4);
        Assert.Equal((false, false), (master.bouclierActif, master.jeu.isDead));
        // Only the third heart, the life in use, loses its shield; the second keeps its own for
        // later.
        Assert.Equal((1, 0), (host.Node("Vies/2/bouclier").Alpha, host.Node("Vies/3/bouclier").Alpha));
        // Winning a phase does not renew the shield; losing a life does.
        Assert.False(host.WinPhases(1).Master.bouclierActif);
        Assert.True(host.LoseLives(1).Master.bouclierActif);
    }

    [Fact]
    public void APowerUpShowsItsKeyOnThePlayersLayoutAndFiresAtAClickWithoutAStep()
    {
        host.Machine.IsAzerty = true;
        var level = TestLevels.Plain(3) with { bonusDroite = PowerUp.Wave, nbBonusDroiteDefault = 1 };
        // The level gives Wave to the right slot, but a false entry at [Wave, None] places it on
        // the left.
        var master = host.StartLevel(6, level, data => data.prefBonusBonus[(int)PowerUp.Wave, (int)PowerUp.None] = false)
            .BeginPlay().Master;
        host.WaitUntil(() => master.pControl.State == HeroState.Up);
        Assert.Equal("A", host.TextOf("BonusGauche_container/Socket/DeviceHint/Keyboard"));
        Assert.False(host.IsShown("BonusDroite_container/Socket"));

        host.Press("BonusGauche_container/Socket").Wait(0.3);
        // The click uses the only charge, and the hero still at zero shows that it was not also
        // taken as a move.
        Assert.Equal((0, 0), (master.nbBonusGauche, master.pControl.Node.X));
        Assert.True(host.IsShown("Socket/DeviceHint/Mouse") && !host.IsShown("Socket/badge-gold"));
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(1792)]
    public void ThePauseButtonLiesWhereAFingerDoesNotMoveTheHero(int width)
    {
        var wide = new Host(window: new(width, 768)).StartLevel(4).BeginPlay();
        var button = wide.Node("Pause");
        // Turns 33 of the button's own units into world units: its scale gives pixels, and the
        // camera's ratio gives units. Narrowing the ranges by this on each side keeps the whole
        // button inside them, not just its centre.
        var reach = 33 * button.ToScreen.M11 / Camera.PixelsPerUnit;
        var centre = wide.Game.Camera!.ToWorld(button.ScreenPosition);

        Assert.InRange(centre.X, 2.7 + reach, 4.2 - reach);
        Assert.InRange(centre.Y, 2.3 + reach, 3.75 - reach);
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(1229)]
    [InlineData(1366)]
    [InlineData(1792)]
    public void TheDisplaysInTheCornersStayOnTheScreenAndOffTheField(int width)
    {
        var level = TestLevels.Plain(3) with { bonusDroite = PowerUp.Wave, nbBonusDroiteDefault = 1 };
        var shaped = new Host(window: new(width, 768)).StartLevel(20, level).BeginPlay().Wait(1);
        var screen = new Box(Vector2.Zero, new(width, 768));
        // The field is a square of 768 pixels in the middle of the window. At a width of 1024 it
        // runs from 128 to 896, leaving 128 pixels on each side for the displays.
        var field = new Box(new(width / 2f - 384, 0), new(width / 2f + 384, 768));
        string[] displays = ["Vies", "OrvaCounter", "BonusGauche_container/power-up-sealed", "BonusDroite_container/Socket/Face"];
        foreach (var display in displays)
        {
            // Joins the bounds of the shown sprites into one box. Aggregate throws when there are
            // none, so a display that is missing from the screen fails the test as well.
            var box = shaped.Node(display).All<Sprite>(shownOnly: true).Select(sprite => sprite.Node.ScreenBounds)
                .Aggregate((all, one) => new(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));
            Assert.False(box.Overlaps(field), $"{display} covers the field: {box}");
            Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max), $"{display} leaves the screen: {box}");
        }
    }

    /// <summary>Once the phase is won or lost, the call to go and the lit power-ups would promise a play that is over.</summary>
    [Theory]
    [InlineData(ThrowType.Sides, false)]
    [InlineData(ThrowType.Bottom, false)]
    [InlineData(ThrowType.Sides, true)]
    [InlineData(ThrowType.Bottom, true)]
    public void AThrowThatEndsAfterItsPhaseIsDecidedSaysNoGoAndLightsNoPowerUp(ThrowType from, bool isWon)
    {
        // One white ball decides the phase. To win, the other seven are black, so catching it is
        // enough; to lose, they are white and dropping it costs the life while they are still
        // coming.
        var others = Enumerable.Repeat(isWon ? BallType.Black : BallType.White, 7);
        var level = TestLevels.Of([TestLevels.Phase(from, [BallType.White, .. others])]) with
        {
            bonusDroite = PowerUp.Wave,
            nbBonusDroiteDefault = 1,
        };
        host.StartLevel(20, level).BeginPlay();
        var jeu = host.Master.jeu;
        host.WaitUntil(() => jeu.listeBoule[1].IsRunning);

        // The last orva is held back while the first is caught or drops out of the field, then comes in after all.
        var last = jeu.listeBoule[^1];
        // Balls from below are counted as they pass, so holding one under the field keeps the
        // throw unfinished. From the sides the throw simply goes on.
        if (from == ThrowType.Bottom)
            last.HoldAt(new(3, -9));
        host.WaitUntil(() => jeu.listeBoule[0].Entrance.IsIn, 1);
        var overHead = host.Master.pControl.Node.Position + new Vector2(0.2f, 1.2f);
        // To win, the ball drops onto the hero from 1.2 units above his position; to lose, it is
        // sent down out of the field, away from him.
        jeu.listeBoule[0].Throw(isWon ? new(overHead, new(0, -6)) : new(new(2, -4), new(0, -12)));
        host.WaitUntil(() => isWon ? jeu.isVictorious : jeu.isDead, 1);
        if (from == ThrowType.Bottom)
            last.Throw(new(new(3, -8), new(0, 18)));

        var (called, lit) = (false, false);
        // Every frame is looked at, since a call or light that flashed briefly would be gone by
        // the end.
        for (var frame = 0; frame < 120; frame++)
        {
            host.Step();
            called |= host.Node("Calls/Go").WorldTint.A > 0;
            lit |= host.IsShown("BonusDroite_container/Socket/Face/Light");
        }

        // Without this check the test could pass just because the throw had not yet ended, before
        // the call to go was due.
        Assert.True(from == ThrowType.Sides ? !host.IsShown("CheckEnterLeft") : jeu.nbPasseTrigger == jeu.nbBoule, "The throw is not over");
        Assert.Equal((0, false, false), (host.Game.Audio.TimesPlayed(Sounds.Phases.Go), called, lit));
    }

    [Fact]
    public void TheLastRoundBannerStaysOnThroughTheLastPhaseUntilThePlayEnds()
    {
        // Four seconds into the last phase the banner must still be fully opaque, not merely have
        // appeared.
        host.StartLevel(20, TestLevels.Plain(3)).BeginPlay().WinPhases(2).Wait(4);
        var banner = host.Node("LastRound");
        var screen = new Box(Vector2.Zero, host.Game.Screen.Size);
        Assert.Equal(1, banner.WorldTint.A);
        Assert.True(screen.Contains(banner.ScreenBounds.Min) && screen.Contains(banner.ScreenBounds.Max), $"{banner.ScreenBounds}");

        // Replaying on the same host shows whether the banner is cleared between plays.
        host.WinPhases(1).Wait(12).Master.InitialisationRejouer();
        host.BeginPlay();
        Assert.False(host.IsShown("LastRound"));
    }

    /// <summary>
    /// A challenge changes the colour at level 20 but not at 140, where the last world's red takes
    /// precedence.
    /// </summary>
    [Theory]
    [InlineData(20, false, 0xFFFFFF, 1)]
    [InlineData(20, true, 0x00DFFF, 0.30196)]
    [InlineData(140, false, 0xFF0000, 1)]
    [InlineData(140, true, 0xFF0000, 1)]
    public void TheFieldsBordersTakeTheColourOfTheModeAndTheWorld(int level, bool isChallenge, int rgb, double alpha)
    {
        _ = isChallenge ? host.StartChallengeLevel(level, 0) : host.StartLevel(level);
        host.BeginPlay();
        var threads = host.Node("Borders").All<Sprite>(shownOnly: true).Select(sprite => sprite.Node.WorldTint).ToArray();
        Assert.Equal(2, threads.Length);
        var expected = Color.Hex(rgb, (float)alpha);
        // The differences of the four channels are added up, leaving a little room for rounding in
        // the tints multiplied down the tree.
        Assert.All(threads, tint => Assert.True(
            Math.Abs(tint.R - expected.R) + Math.Abs(tint.G - expected.G) + Math.Abs(tint.B - expected.B) + Math.Abs(tint.A - expected.A) < 0.01,
            $"{tint} is not {expected}"));
    }
}
