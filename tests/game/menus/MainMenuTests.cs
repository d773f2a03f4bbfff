/*
 * Tests the main menu as the place where the game's parts meet: worlds being unveiled, the daily
 * spin, offers, news badges, settings and the windows opened from it. A test starts the menu on a
 * prepared save, acts, and reads the screen, sounds, analytics or stored data. Return loads the
 * menu again within the same run, which differs from a first entry for the spin and the offers.
 * Time comes from the simulated machine, so delays and absences are measured on its clock. Sound
 * counts add up over a host's life, and expected numbers include earlier presses.
 */
using System.Globalization;
using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Menus;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class MainMenuTests
{
    readonly Host host = new();

    static float MusicVolume => MusicController.control.source.Volume;

    /// <summary>
    /// The earliest possible date lies before any reading of the clock, so the spin is due at once.
    /// </summary>
    static Action<PlayerData> SpinDue => data => data.zadavGiftRefDate = DateTime.MinValue;

    /// <summary>
    /// Offer dates in the saves are set from the machine's own clock, the one that moves when a
    /// test waits or leaves the game.
    /// </summary>
    DateTime Now => host.Machine.Clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The counter hangs under the persistent root instead of the menu's scene, and passes for
    /// shown as soon as one button in it is.
    /// </summary>
    bool IsCounterShown => host.Game.Scenes.PersistentRoot.Get("CompteurJetons").All<Button>(shownOnly: true).Any();

    [Fact]
    public void ANewcomerIsHeldThenLedToTheFirstWorld()
    {
        host.StartIn(SceneName.MainMenu, Saves.Newcomer);
        Assert.Equal(0, MusicVolume);
        // The unveiling is saved as seen at its start, well before the 8.5 seconds are over.
        Assert.True(host.Saved.animSteleVu[0]);
        Assert.Equal(8.5, host.WaitUntil(() => host.CanPress("Monde1")), 0.05);
        Assert.False(host.IsShown("Shop") || IsCounterShown);

        host.Press("Monde2").Wait(1);
        Assert.Equal((SceneName.MainMenu, 1, 0), (host.Scene, Times(Sounds.Interface.Refused), Times(Sounds.Interface.Click)));

        // The extra click lands on the same world during the departure. It must not start a second
        // one, which the single analytics event below confirms.
        Assert.Equal(0.1, Leave(() => host.Press("Monde1").Click(host.Node("Monde1").ScreenPosition), "ADM1"), 0.05);
        Assert.Equal((Progress.Open, 2), (host.Saved.progressList[0], host.Saved.stat_intro_step));
        Assert.Single(host.Machine.Analytics.Events, sent => sent.Name == "intro_step_comp");

        // The condition presses Enter and waits half a second at each check, going through
        // whatever stands between the first scene and the world map.
        host.WaitUntil(() => host.Press(Key.Enter).Wait(0.5).Scene == SceneName.WorldMap, mostSeconds: 240);
        Assert.Equal((true, IntroStep.PickLevel), (host.DismissNotices().CanPress("Level1"), host.Data.stat_intro_step));

        Return().Wait(1);
        Assert.True(host.CanPress("Shop") && IsCounterShown);
        Leave(() => host.Press(Key.Enter), SceneName.WorldMap);
    }

    [Theory]
    [InlineData(2, 8.5, 11, 0)]
    [InlineData(3, 8.5, 11, 0)]
    [InlineData(4, 21, 22, 1)]
    public void ANewWorldIsUnveiledOnce(int world, double heldFor, double silentFor, int finalJingles)
    {
        // Worlds are numbered from 1 and the arrays from 0, hence the subtraction.
        host.StartInMenu(GameTables.FirstLevelOfWorld[world - 1], data => data.animSteleVu[world - 1] = false);
        Assert.False(host.IsShown("Shop") || IsCounterShown);
        Assert.Equal(heldFor, host.WaitUntil(() => host.CanPress($"Monde{world}")), 0.05);
        Assert.True(host.IsShown("Shop") && IsCounterShown);
        Assert.NotNull(host.Node($"Monde{world}").Branch(shownOnly: true).SingleOrDefault(node => node.Name == "Arrow"));
        // The earlier wait has used up heldFor, so only the difference remains: 11 - 8.5 = 2.5
        // seconds for worlds 2 and 3, and 22 - 21 = 1 for world 4.
        Assert.Equal(silentFor - heldFor, host.WaitUntil(() => MusicVolume > 0), 0.1);
        Assert.Equal((1, finalJingles), (Times(Jingles.Stele), Times(Jingles.SteleFinal)));

        Assert.True(Return().CanPress($"Monde{world}"));
    }

    [Fact]
    public void LeavingForAnOldWorldDuringTheJingleStillBringsTheMusicBack()
    {
        host.StartInMenu(46, data => data.animSteleVu[1] = false);
        Leave(() => host.PressWhenReady("Monde1"), SceneName.WorldMap);
        // Six seconds outlast the silence that was left, and the music must return although the
        // menu's scene has been left.
        host.Wait(6);
        Assert.Equal(1, MusicVolume);
    }

    [Fact]
    public void TheSpinComesOnTheFirstEntryAndHoldsTheOfferBack()
    {
        host.StartInMenu(20, SpinDue + (data => (data.etatOffre, data.indexOffre) = (SpecialOffer.Armed, 1)));
        var menu = host.Get<MenuGeneralScript>();
        Assert.False(host.CanPress("Monde1"));
        Assert.Equal(0.5, host.WaitUntil(() => menu.zadavDailySpin.Node.IsShown), 0.05);
        // The next spin is set to the coming local midnight and saved as soon as this one appears,
        // not once it has been played.
        Assert.Equal(host.Data.LocalNow.Date.AddDays(1), host.Saved.zadavGiftRefDate);
        Assert.False(host.IsShown("SpecialOffer"));

        // Each check presses Enter once more, until the spin has closed and the offer can take its
        // place.
        host.WaitUntil(() => !host.Press(Key.Enter).IsShown(menu.zadavDailySpin.Node.Path));
        Assert.True(host.Wait(1).IsShown("SpecialOffer"));
    }

    [Fact]
    public void ASpinThatFallsDueLaterInTheRunLeavesTheMusicAlone()
    {
        host.StartInMenu(20).LeaveFor(TimeSpan.FromDays(3));
        // Makes sure the spin really is due, so that its absence below comes from this not being
        // the first entry of the run.
        Assert.True(host.Data.LocalNow > host.Data.zadavGiftRefDate);
        Return().Wait(1);
        Assert.Equal(1, MusicVolume);
        Assert.False(host.Get<MenuGeneralScript>().zadavDailySpin.Node.IsShown);
    }

    /// <summary>
    /// Two sessions at level 16, or three at level 15, are too little for the first request. The
    /// second needs level 46, since 45 leaves the count at 1, and after two requests no more
    /// follow.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 16, 0)]
    [InlineData(0, 3, 15, 0)]
    [InlineData(0, 6, 46, 1)]
    [InlineData(1, 6, 45, 1)]
    [InlineData(1, 6, 46, 2)]
    [InlineData(2, 9, 99, 2)]
    public void TheGameAsksToBeSharedTwiceAtMost(int asked, int sessions, int level, int askedAfter)
    {
        host.StartIn(SceneName.MainMenu, Saves.Veteran(level), data => (data.shareTheGameState, data.stat_session_num) = (asked, sessions));
        Assert.Equal((askedAfter, askedAfter > asked), (host.Data.shareTheGameState, host.IsShown("ShareTheGame")));
    }

    [Theory]
    [InlineData(5, SpecialOffer.Running)]
    [InlineData(1, SpecialOffer.Armed)]
    public void OnlyAWorldsOfferStartsOnALaterEntry(int offer, SpecialOffer state)
    {
        // The offer is armed only after the first entry, so Return is the entry that may start it.
        // Offer 5 starts and offer 1 stays armed.
        host.StartInMenu(91);
        (host.Data.etatOffre, host.Data.indexOffre) = (SpecialOffer.Armed, offer);
        Assert.Equal(state == SpecialOffer.Running, Return().IsShown("SpecialOffer"));
        Assert.Equal(state, host.Data.etatOffre);
    }

    [Fact]
    public void AnOfferCountsDownThenGivesWayToTheInitialOne()
    {
        host.StartInMenu(20, data =>
        {
            (data.etatOffre, data.indexOffre, data.debutOffre) = (SpecialOffer.Seen, 1, Now.AddSeconds(-1734.5));
            (data.shopFichesState[ShopPage.Packs], data.refDateStarterPack) = (InitialOffer.Running, Now);
        });
        // 1734.5 seconds have gone and 65.5 remain, out of 1800 in total. The text drops the half
        // second and shows 1 mn 05 s.
        Assert.Contains("1 mn 05 s", host.Texts);
        Assert.False(host.IsShown("InitialOffer"));
        Assert.Equal(65.5, host.WaitUntil(() => !host.IsShown("SpecialOffer"), 70), 1.5);

        host.LeaveFor(TimeSpan.FromSeconds(5));
        // Coming back after the end must not report it again: one event is expected for the whole
        // run.
        Assert.Equal(SpecialOffer.None, host.Saved.etatOffre);
        Assert.Single(host.Machine.Analytics.Events, sent => sent.Name == "offre_terminee");
        Assert.True(host.PressWhenReady("InitialOffer").Game.Scenes.Find<ShopScript>()!.contenu.IsShown);
    }

    [Fact]
    public void EachKindOfNewsBadgesItsOwnButton()
    {
        string[] buttons = ["Collections", "Discoveries", "Challenges", "Shop"];
        (string? Button, Action<PlayerData> News)[] cases =
        [
            (null, _ => { }),
            ("Collections", data => data.rewardCollect[CardKind.Stars]--),
            ("Collections", data => data.stockCards[6, 2] = 1),
            ("Discoveries", data => data.decouvInfo[3][0] = Discovery.Announced),
            ("Challenges", data => data.sCprogress[1] = ChallengeProgress.Open),
            ("Shop", data => data.notifsShop[ShopPage.Coins] = true),
        ];
        foreach (var (button, news) in cases)
        {
            var game = new Host().StartInMenu(30, news);
            // SingleOrDefault throws if two buttons carry a badge, so this also proves that the
            // news does not spill over. With no news it gives null, as the first case expects.
            Assert.Equal(button, buttons.SingleOrDefault(name => game.IsShown($"Row/{name}/Badge")));
        }
    }

    [Fact]
    public void TheMoonIsBackAfterAnHourAway()
    {
        host.StartInMenu(30, data => (data.nbFuelSC, data.refDateSC) = (0, Now.AddDays(1)));
        // The two absences add up: 59 minutes are not enough, and one more completes the hour.
        Assert.False(host.LeaveFor(TimeSpan.FromMinutes(59)).IsShown("Challenges/Moon"));
        Assert.True(host.LeaveFor(TimeSpan.FromMinutes(1)).IsShown("Challenges/Moon"));
        Assert.Equal(1, host.Saved.nbFuelSC);
    }

    [Theory]
    [InlineData("Collections")]
    [InlineData("Discoveries")]
    [InlineData("Challenges")]
    [InlineData("Settings")]
    [InlineData("Completion")]
    public void EachWindowCoversTheMenuAndEscapeGivesItBack(string button)
    {
        host.StartInMenu(149, data => (data.completionState, data.animSCVue) = (Completion.ScreenShown, true));
        Assert.False(host.PressWhenReady(button).Wait(2).CanPress("Monde1"));
        // The second Escape arrives while the window is closing and must do nothing. The two
        // clicks counted below are then one for opening and one for closing.
        host.Press(Key.Escape).Press(Key.Escape).Wait(1.5);
        Assert.True(host.CanPress("Monde1") && host.CanPress(button) && IsCounterShown);
        Assert.Equal(2, Times(Sounds.Interface.Click));
        Assert.False(host.Data.sCMode);
    }

    [Fact]
    public void EnterDoesNotReachTheWorldsFromTheCollections()
    {
        host.StartInMenu(20).PressWhenReady("Collections").Wait(1).Press(Key.Enter).Wait(1);
        Assert.Equal(SceneName.MainMenu, host.Scene);
    }

    [Fact]
    public void TheSwitchesAreSavedAndHeardAtOnce()
    {
        host.StartInMenu(2).PressWhenReady("Settings").PressWhenReady("Music").Press("Sounds");
        Assert.Equal((false, false, 1), (host.Saved.music, host.Saved.fxSounds, Times(Sounds.Interface.Click)));
        Assert.Equal((0, 0), (host.Game.Audio.LevelOf(Bus.Music), host.Game.Audio.LevelOf(Bus.Effects)));

        // Switching the sounds on again adds a click, whereas switching them off left the count
        // unchanged.
        host.Press("Sounds");
        Assert.Equal((true, 2, 1), (host.Saved.fxSounds, Times(Sounds.Interface.Click), host.Game.Audio.LevelOf(Bus.Effects)));
    }

    [Fact]
    public void ChoosingALanguageRewritesTheOpenMenu()
    {
        host.StartInMenu(2).PressWhenReady("Settings").PressWhenReady("Language").PressWhenReady(Language.French);
        // English is clicked right after French was chosen, while its button may still be there;
        // the first choice has to stand.
        host.Click(host.Node(Language.English).ScreenPosition).Wait(0.4);
        Assert.Equal(Language.French, host.Saved.langue);
        Assert.False(host.IsShown("LanguageMenu"));
        // Superset takes the required texts first, so other texts on the screen do not matter.
        Assert.Superset(new HashSet<string> { "Paramètres", "Français", "Découvertes", "Boutique" }, host.Texts.ToHashSet());

        host.PressWhenReady("Language").Wait(0.4);
        Assert.Equal((0, 1), (host.Node(Language.English).Get("Tick").Alpha, host.Node(Language.French).Get("Tick").Alpha));
    }

    [Fact]
    public void TheCompletionOpensByItselfOnceAndIgnoresTheSystemCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // This culture writes a decimal comma, so a figure formatted with it would read 50,00 and
        // fail.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            // 402 + 3 × 100 + 5 × 25 + 10 + 100 × 4 is 1237 points.
            host.StartInMenu(149, data =>
            {
                (data.completionState, data.perfect, data.superStars) = (Completion.ScreenDue, 100, 25);
                data.cardsInfo[2, 3] += GameTables.CardTurned;
                Array.Fill(data.maitriseBonus, true, 0, 4);
            });
            Assert.False(host.CanPress("Monde1"));
            Assert.Equal(1.5, host.WaitUntil(() => host.IsShown("MenuCompletion")), 0.05);
            Assert.Equal(2, Times(Sounds.Interface.Click));
            // 1237 points make exactly half, which puts the full score at 2474.
            Assert.Equal(("50.00", "50.00"), (host.TextOf("Percent"), host.TextOf("Completion")));
            Assert.False(Return().Wait(2).IsShown("MenuCompletion"));
            Assert.Equal("100", CompletionScore.Full.Figure);
        }
        finally
        {
            // The culture belongs to the thread and would otherwise carry over into tests that run
            // on it later.
            CultureInfo.CurrentCulture = culture;
        }
    }

    Host Return()
    {
        // Data and machine are kept and only the scene is rebuilt. The step lets it come up before
        // the caller looks at it.
        host.Game.Scenes.Load(SceneName.MainMenu);
        return host.Step();
    }

    /// <summary>Presses something that leads to a scene, and says how long after the press it came.</summary>
    double Leave(Action press, string scene)
    {
        // Timing starts once the press has returned, so a wait inside it, as with PressWhenReady,
        // is not counted.
        press();
        return host.WaitForScene(scene, mostSeconds: 1);
    }

    int Times(Sound sound) => host.Game.Audio.TimesPlayed(sound);
}
