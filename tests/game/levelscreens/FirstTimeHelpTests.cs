/*
 * Covers what a player is shown on first reaching certain levels: the lesson pages that hold back
 * play until their button is pressed, and the sage who speaks after a win. Tests enter at the
 * first panel or at the sage, then step through the pages with the one button both share. Pupil
 * plays the learner on a chosen device wherever a lesson asks for a wave rather than a press.
 */
using Quorlix.LevelScreens;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class FirstTimeHelpTests
{
    const string Button = LessonView.ButtonName;

    readonly Host host = new();

    /// <summary>
    /// The first number is the level. The others are the seconds before the button appears, one for
    /// each page in order.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3)]
    [InlineData(3, 2, 3)]
    [InlineData(4, 2)]
    [InlineData(5, 4)]
    [InlineData(11, 5)]
    [InlineData(16, 5)]
    [InlineData(21, 8)]
    [InlineData(36, 7)]
    [InlineData(51, 12)]
    [InlineData(66, 20)]
    [InlineData(81, 7)]
    [InlineData(96, 2, 3)]
    [InlineData(111, 3, 10)]
    [InlineData(126, 10)]
    public void EachPageHoldsThePlayForItsReadingTime(int level, params int[] waits)
    {
        host.StartAtPanel(level);
        foreach (var wait in waits)
        {
            // Enter and Escape are pressed first to show that they do not shorten the wait.
            // WaitUntil returns the seconds that passed.
            Assert.Equal(wait, host.Press(Key.Enter).Press(Key.Escape).WaitUntil(() => host.IsShown(Button)), 0.12);

            // Long enough for the longest lesson to come round again.
            Assert.False(host.Wait(20).Master.jeu.IsRunning);
            host.Press(Button);
        }

        Assert.True(host.Master.jeu.IsRunning && host.CanPress("Pause"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(16)]
    [InlineData(111)]
    public void ALessonIsADumbShowAndOnlyItsButtonIsHeard(int level)
    {
        // With music off, what is recorded can come from the lesson alone.
        host.StartAtPanel(level, data => data.music = false);
        var show = host.Listen();
        host.WaitUntil(() => host.CanPress(Button));
        host.Wait(4);
        Assert.Equal(0, show.Wave.Peak);

        // A fresh recording starts here, so the sound found belongs to the press and not to the
        // silent lesson before it.
        var press = host.Listen();
        host.Press(Button).Wait(0.3);
        Assert.True(press.Wave.Peak > 0);
    }

    [Fact]
    public void ADisplayOfTheHudIsHiddenOnlyWhileItsLessonStandsInForIt()
    {
        // Level 2 has two pages. The first hides one bar, the second hides the other and gives the
        // first back, and closing the help shows both.
        Assert.Equal((false, true), Bars(host.StartAtPanel(2)));
        Assert.Equal((true, false), Bars(host.PressWhenReady(Button)));
        Assert.Equal((true, true), Bars(host.PressWhenReady(Button)));

        static (bool, bool) Bars(Host host) => (host.IsShown("Lancer_mover"), host.IsShown("Combo_mover"));
    }

    [Fact]
    public void TheOrvaCounterIsDemonstratedOverAndOver()
    {
        // The waits below add up to readings at 1, 1.85, 2.5, 4 and 8 seconds. The 0 at 4 seconds
        // shows the count starting over, and 250 at 8 that it climbs again.
        host.StartAtPanel(5);
        // A little over 125 orvas a second: at 1.85 s the climb stands at 232, where an even 125 would give 231.
        Assert.Equal(["125", "232", "250", "0", "250"],
            new[] { 1, 0.85, 0.65, 1.5, 4 }.Select(seconds => host.Wait(seconds).TextOf("Exhibit/pill/Count")));
        Assert.False(host.IsShown("OrvaCompteur_v5"));
        Assert.True(host.Press(Button).IsShown("OrvaCompteur_v5"));
    }

    [Fact]
    public void ALessonNamesTheControlsOfTheDeviceInUse()
    {
        // The key press makes the keyboard the device in use, and the finger in the next line
        // switches the same lesson to its touch wording.
        Assert.Contains(host.StartAtPanel(16).Press(Key.Up).Texts, text => text.StartsWith("Press Q for"));
        Assert.Contains(Texts.Get("lesson_power_ups_touch"), host.Do(InputEvent.FingerDown(0, new(9, 9))).Texts);
    }

    [Theory]
    [InlineData(Device.Keyboard, 0, true)]
    [InlineData(Device.Keyboard, 90, false)]
    [InlineData(Device.Mouse, 0.37, true)]
    [InlineData(Device.TouchScreen, 7, true)]
    public void TheWaveLessonTakesTwoWavesHoweverLateTheyCome(Device device, double delay, bool isOnRight)
    {
        // This stored preference puts the wave on the right when true and on the left when false.
        host.StartAtPanel(6, data => data.prefBonusBonus[(int)PowerUp.Wave, (int)PowerUp.None] = isOnRight);
        var (pupil, master) = (new Pupil(host, device), host.Master);
        // The charges are noted before the lesson, so the last line can show that practice waves
        // cost nothing.
        var (container, charges) = (master.menuControl.PowerUpContainer(isOnRight ? Side.Right : Side.Left), master.nbBonusDroite);
        // Two ordinary pages come before the one that asks for waves.
        host.PressWhenReady(Button).PressWhenReady(Button);
        for (var wave = 0; wave < 2; wave++)
        {
            host.WaitUntil(() => master.pControl.State == HeroState.TestingRight, 4);
            // However long the pupil hesitates, up to 90 seconds here, the lesson must wait: no
            // button to skip it, no power-up display and no pause.
            Assert.False(host.Wait(delay).IsShown(Button) || container.IsShown || host.CanPress("Pause"));
            // The ball rising above 0 within a second shows that the wave took effect.
            pupil.SendWave().WaitUntil(() => host.Node("Boule").Y > 0, 1);
        }

        pupil.PassHelp();
        Assert.True(master.jeu.IsRunning && container.IsShown);
        Assert.Equal(charges, master.nbBonusDroite);
    }

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Mouse)]
    [InlineData(Device.TouchScreen)]
    public void TheWaveSwappedToTheLeftBeforeItsLessonIsStillTaughtAndStaysThere(Device device)
    {
        host.StartLevel(6, player: data => (data.ecranScreenInVu[0], data.ecranScreenInVu[1], data.ecranDebutVu[4]) = (true, false, false));
        // The swap is made on the start screen, before the lesson opens, so the lesson has to find
        // the wave on the other side.
        host.PressWhenReady("Swap").Press("Play").WaitUntil(() => new Pupil(host).IsHelpShown);
        var (master, left) = (host.Master, host.Master.menuControl.PowerUpContainer(Side.Left));
        // The display stays hidden during the help and must come back on the left once it is
        // passed.
        Assert.False(left.IsShown);

        new Pupil(host, device).PassHelp();
        Assert.True(master.jeu.IsRunning && left.IsShown);
        Assert.Equal((PowerUp.Wave, PowerUp.None), (master.bonusGauche, master.bonusDroite));
        // False is the left side, so the lesson has not overwritten the player's choice.
        Assert.False(host.Saved.prefBonusBonus[(int)PowerUp.Wave, (int)PowerUp.None]);
    }

    /// <summary>
    /// Each row gives the level, the number of the sage's visit, which picks his texts, and how
    /// many lines he has.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 4)]
    [InlineData(8, 2, 6)]
    [InlineData(13, 3, 3)]
    [InlineData(22, 4, 5)]
    [InlineData(38, 5, 4)]
    [InlineData(67, 6, 3)]
    [InlineData(112, 7, 3)]
    public void TheSageSaysEachLineWholeAndTheWinScreenFollows(int level, int visit, int lines)
    {
        host.StartAtSage(level);
        for (var line = 1; line <= lines; line++)
        {
            // The line is revealed letter by letter, and 3.5 seconds must be enough for it to
            // stand complete.
            var bubble = host.Wait(3.5).Node("Advice").Get<Label>();
            Assert.Equal(Texts.Get($"sage_{visit}_{line}"), bubble.Text);
            Assert.True(bubble.VisibleLength >= bubble.Text.Length);
            Assert.Empty(TextAudit.Faults(host.Game));
            host.Press(Button);
        }

        // Timed from the press that closed the last line.
        Assert.Equal(3.9, host.WaitUntil(() => host.IsShown("ScreenInOut_H")), 0.05);
        Assert.False(host.IsShown("PanSage"));
    }

    [Fact]
    public void TheClosingPressLetsTheSageSpeakOnUntilHisPanelIsGone()
    {
        host.StartAtSage(3).WaitUntil(() => host.CanPress(Button));
        // This visit has four lines, so three quick presses skip to the last and the fourth closes
        // the panel. One step later the voice must still be heard.
        host.Press(Button).Press(Button).Press(Button).Wait(0.1).Press(Button).Step();
        Assert.True(host.Game.Audio.IsPlaying(Voices.Guardian));

        // The voice ends about half a second after the closing press, and by then the panel must
        // have left the scene.
        Assert.Equal(0.5, host.WaitUntil(() => !host.Game.Audio.IsPlaying(Voices.Guardian)), 0.05);
        Assert.Null(host.Game.Scenes.Find<PanneauSage>());
    }
}
