/*
 * Measures flight modifiers, one notice, a music cross-fade and two screens opened by name, all in
 * a simulated host whose time the tests advance themselves. For the modifiers, Fly builds a scene
 * with one orva that carries the named modifier, and Push places its body, runs one step and
 * returns the sideways acceleration. A modifier can keep state from one step to the next, so the
 * order of the pushes is part of the test. The timing tests let the host run until a condition
 * holds and compare the seconds that this took.
 */
using System.Globalization;
using Quorlix.Economy;
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class RetiredComponentTests
{
    /// <summary>
    /// The columns are height, vertical speed and expected sideways push. A zero means that the
    /// modifier must leave the orva alone in that state. The value 7.623 is 7 * 1.089, the same
    /// factor that the apex drift cases spell out.
    /// </summary>
    [Theory]
    [InlineData("Fuzziness", 2, -1, 7)]
    [InlineData("Fuzziness2", 2, -10, 14)]
    [InlineData("Fuzziness3", -2, 1, 14)]
    [InlineData("Fuzziness4", 0.7f, -1, 7.623f)]
    [InlineData("Fuzziness5", 0.7f, -1, 0)]
    [InlineData("Curvy", 0.7f, 1, 7.623f)]
    [InlineData("Tracker2", 0, 0, -10)]
    [InlineData("Tracker", -3.5f, 0, 0)]
    public void AModifierPushesSidewaysAsTheOrvaFlies(string name, float y, float speed, float force)
    {
        var (host, body) = Fly(name);
        host.Wait(1.1);
        Assert.Equal(force, Push(host, body, y, new(0, speed)), tolerance: 0.01f);
    }

    [Theory]
    [InlineData("Curvy3", 15 * 1.089f, -15 * 1.089f)]
    [InlineData("Curvy4", -7 * 1.089f, -7 * 1.089f)]
    [InlineData("Curvy5", -15, -15)]
    public void AnApexDriftPicksItsSideAtEachFlight(string name, float firstRise, float secondRise)
    {
        // Both passes of the loop share this host and body, because the second flight's side can
        // depend on what the modifier remembers of the first. Curvy3 must change sides (16.335,
        // then -16.335), while Curvy4 and Curvy5 must repeat theirs.
        var (host, body) = Fly(name);
        foreach (var force in new[] { firstRise, secondRise })
        {
            // One flight is three pushes: falling at height 2, falling at -2, then rising at 0.7.
            // This first result is dropped, since the step just takes the modifier through the
            // upper part of the fall.
            Push(host, body, 2, new(-1, -1));
            Assert.Equal(0, Push(host, body, -2, new(-1, -1)), tolerance: 0.01f);
            Assert.Equal(force, Push(host, body, 0.7f, new(-1, 1)), tolerance: 0.01f);
        }
    }

    [Fact]
    public void TheFirstApexDriftTossesForItsSide()
    {
        var (host, body) = Fly("Curvy2");
        HashSet<float> forces = [];
        // The side is tossed for, so one flight proves nothing. With a fair toss, twenty flights
        // would all take the same side about once in 524,288 runs.
        for (var flight = 0; flight < 20; flight++)
        {
            Push(host, body, 2, new(-1, -1));
            Push(host, body, -2, new(-1, -1));
            // Rounding to one decimal turns 7.623 into 7.6, so that tiny float differences don't
            // add extra members to the set.
            forces.Add(MathF.Round(Push(host, body, 0.7f, new(-1, 1)), 1));
        }

        // A set has no promised order, so it is sorted before the comparison. Exactly two values
        // may remain, one for each side.
        Assert.Equal([-7.6f, 7.6f], forces.Order());
    }

    [Fact]
    public void TheBibusOldSeeLeadsToTheMainMenu()
    {
        var host = new Host().StartOnMap(20, data => data.shopFichesState[ShopPage.Packs] = InitialOffer.NotStarted).DismissNotices();
        NotificationController.control.CheckNotifBiBu(0);
        host.Wait(0.6);
        NotificationController.control.WaitAndVoirBiBu();

        // The notice's 0.34 s and the music's 0.5 s, each to the next frame.
        Assert.Equal(0.84, host.WaitForScene(SceneName.MainMenu), tolerance: 0.07);
        Assert.False(host.IsShown("BibuNotice"));
    }

    [Fact]
    public void AnUnevenCrossFadeStartsFromFullVolume()
    {
        var host = new Host().StartWith(Saves.Newcomer).Show();
        var music = MusicController.control;
        // Silence beforehand tells the two possible starts apart: a fade that began at the current
        // volume would read 0 at the first check, not 0.75.
        music.source.Volume = 0;
        music.Start(music.AsymFade(Themes.Boss, exitTime: 1, enterTime: 4));

        host.Wait(0.25);
        Assert.Equal(0.75, music.source.Volume, tolerance: 0.03);
        // This brings the fade to 2 s: the exit took the first, and the new theme is 1 s into its
        // 4 s entry, hence a volume of 0.25.
        host.Wait(1.75);
        Assert.Equal(Themes.Boss, music.source.Clip);
        Assert.Equal(0.25, music.source.Volume, tolerance: 0.03);
    }

    [Fact]
    public void TheSecondStopAndGoLetsItsOrvaGoAgain()
    {
        var (host, body) = Fly(nameof(StopAndGo2));
        // The great height gives the orva room to keep falling until the modifier freezes it,
        // which must happen within 3.1 s.
        body.Position = new(0, 60);
        host.WaitUntil(() => body.IsFrozen, 3.1);
        // The wait starts at the freeze and ends once the orva falls faster than 2, so the 2 s
        // cover the stop and the moment it needs to gain that speed.
        Assert.Equal(2, host.WaitUntil(() => body.Velocity.Y < -2), tolerance: 0.08);
    }

    [Fact]
    public void TheCannonHoldsItsOrvaAtTheTopForThreeSecondsThenShoots()
    {
        var (host, body) = Fly(nameof(CanonBlack));
        host.Wait(1.1);
        (body.Position, body.Velocity) = (new(0, 4), Vector2.Zero);
        // The time runs from the placing at height 4 until the orva passes 2, so the tolerance has
        // to take in the shot's own travel as well as the 3 s hold.
        Assert.Equal(3, host.WaitUntil(() => body.Position.Y < 2), tolerance: 0.15);
    }

    [Theory]
    [InlineData(nameof(Teleport), 2, 4.1)]
    [InlineData(nameof(RandomKick), 3, 3.1)]
    [InlineData(nameof(OscillationRampe), 0.5, 1.2)]
    public void AnOrvaFallsStraightUntilItsModifierActs(string name, double soonest, double latest)
    {
        var (host, body) = Fly(name);
        // The orva starts at X 0 and a straight fall leaves that untouched, so an exact comparison
        // catches the first sideways change. The limit of 5 s lies beyond the latest time allowed
        // in the table.
        Assert.InRange(host.WaitUntil(() => body.Position.X != 0, 5), soonest, latest);
    }

    [Fact]
    public void TheRunProbeListsEveryFrameFromWallToWall()
    {
        var host = NamedScreens.Find("retired/run-probe")!.Open();
        // The invariant culture keeps the decimal point readable on a machine whose own culture
        // writes a comma.
        var total = float.Parse(host.TextOf("Total"), CultureInfo.InvariantCulture);
        Assert.InRange(total, 0.8f, 1.5f);
        // One line is expected for each frame at 60 frames a second: a total of 1.1 s must come
        // with 66 line breaks.
        Assert.Equal(MathF.Round(total * 60), host.TextOf("Places").Count(letter => letter == '\n'));
    }

    [Fact]
    public void TheFirstHudFollowsAPlay()
    {
        var host = NamedScreens.Find("retired/first-hud")!.Open();
        var hud = host.Get<GestionInGameMenu>();
        Assert.Equal(("4", "x3"), (host.TextOf("FirstHud/InGameMenu/LevelBarFond/LevelBarTop"), host.TextOf("CurrentComboText")));
        // One channel is enough to recognise the colour here: green is 0xB4, or 180 / 255, about
        // 0.706.
        Assert.Equal(Color.Hex(0x00B4EB).G, hud.Node.Get("LevelRect/Panel3").Get<Panel>().Color.G, tolerance: 0.01f);

        hud.ResetComboBar();
        Assert.Equal(0, hud.Node.Get("ComboBarTop").Size.X);
        Assert.True(host.IsShown("ComboBarTaquet"));

        // The count is set by hand before the call. Of the three hearts shown, the first must then
        // be empty and the other two full.
        host.Master.nbVies = 1;
        hud.LifeDown();
        Assert.Equal(
            [Icons.HeartEmpty, Icons.Heart, Icons.Heart], hud.Node.Get("Vies").All<Sprite>(shownOnly: true).Select(heart => heart.Picture));
    }

    /// <summary>
    /// Builds a fresh modifier on each call by running the factory stored under its name, so
    /// nothing carries over between tests. The name must be a key of ExperimentalModifier.All.
    /// </summary>
    static (Host, Body) Fly(string name)
    {
        var host = new Host();
        host.Game.Time.FrameRate = 50;
        var body = new Body();
        host.Show(new Node("Personnage").At(-3, -3), new Node("Orva", body, new CircleCollider(0.4f), ExperimentalModifier.All[name]()));
        return (host, body);
    }

    /// <summary>The sideways force that an orva gets in one step, at a height and a speed.</summary>
    static float Push(Host host, Body body, float y, Vector2 velocity)
    {
        (body.Position, body.Velocity) = (new(0, y), velocity);
        // Subtracting the starting speed matters because some callers begin at -1 sideways.
        // Dividing by the step makes the result independent of its length: a gain of 0.14 in a
        // step of 0.02 s would be 7.
        return (host.Step().Get<Body>().Velocity.X - velocity.X) / host.Game.Time.PhysicsStep;
    }
}
