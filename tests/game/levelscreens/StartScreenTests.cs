/*
 * Drives the screen that comes before a level, from the outside: a test starts a level with chosen
 * player data, presses nodes by name or keys, lets time pass, and then compares shown texts, saved
 * data and the live state in Master. xUnit builds the class anew for each case, so the host field
 * starts fresh each time. The level number picks what the screen shows: some levels bring an
 * overlay whose seen flag lives in ecranScreenInVu, at the level's index in
 * StartScreenPanelLevels. Boosters, charge arrows and Play are checked both for what they change
 * and for what they give back.
 */
using Quorlix.Economy;
using Quorlix.Level;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class StartScreenTests
{
    /// <summary>
    /// Node names of two booster blocks, used both to press them and to read their stock.
    /// </summary>
    const string Shield = "BlocBouclier", Combo = "BlocComboDoubler";

    /// <summary>
    /// Two charges on each side with unequal maxima, so moving charges right stops at 3 while the
    /// left still has one to give.
    /// </summary>
    static readonly LevelClass Armed = TestLevels.Plain(1) with
    {
        bonusDroite = PowerUp.Wave,
        nbBonusDroiteDefault = 2,
        nbBonusDroiteMax = 3,
        bonusGauche = PowerUp.Freeze,
        nbBonusGaucheDefault = 2,
        nbBonusGaucheMax = 9,
    };

    readonly Host host = new();

    (string Left, string Right) Charges => (host.TextOf("BonusG_v2"), host.TextOf("BonusD_v2"));

    /// <summary>
    /// The gift flag is set beforehand to show that the lesson leaves it alone: the shield comes
    /// out of the three just granted.
    /// </summary>
    [Fact]
    public void TheFirstLevel12GivesThreeShieldsAndQuitGivesTheTakenOneBack()
    {
        host.StartLevel(12, player: data =>
            (data.ecranScreenInVu[2], data.nbBouclier, data.zadavGift[Gift.Shield]) = (false, 0, true)).Wait(1);
        Assert.Equal((3, "3"), (host.Saved.nbBouclier, StockOf("InfoBouclier")));

        host.Press("Ok").Wait(1);
        // Closing the lesson has put one shield on, 3 to 2, and the gift is still waiting.
        Assert.Equal((2, "2", true, true),
            (host.Saved.nbBouclier, StockOf(Shield), host.Master.bouclierActif, host.Saved.zadavGift[Gift.Shield]));

        host.Press("Menu").WaitForScene(SceneName.WorldMap);
        Assert.Equal(3, host.Saved.nbBouclier);
    }

    /// <summary>
    /// In each row the first source that has something pays, and the later ones stay untouched. The
    /// last row sets the price: with no gift and no stock, 2 coins become 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 5, 1, 5)]
    [InlineData(false, 1, 5, 0, 5)]
    [InlineData(false, 0, 2, 0, 0)]
    public void ABoosterComesFromTheGiftThenTheStockThenCoinsAndGoesBackThere(bool gift, int stock, int coins, int stockLeft, int coinsLeft)
    {
        host.StartLevel(20, player: data => (data.zadavGift[Gift.DoubleCombo], data.nbComboX2, data.coins) = (gift, stock, coins));
        host.PressWhenReady(Combo);
        // The gift is false in all three rows: used up in the first, absent from the start in the
        // others.
        Assert.Equal((true, false, stockLeft, coinsLeft), State());

        // A second press takes the booster off again and must restore the source that paid, so the
        // state equals the starting values.
        host.Press(Combo);
        Assert.Equal((false, gift, stock, coins), State());

        (bool, bool, int, int) State() =>
            (host.Master.doubleCombo, host.Saved.zadavGift[Gift.DoubleCombo], host.Saved.nbComboX2, host.Saved.coins);
    }

    [Fact]
    public void WithOneCoinTheShopOpensOnItsBoosters()
    {
        // One coin is below the price of two, so nothing is paid or selected and the shop opens
        // instead.
        host.StartLevel(12, player: data => (data.nbBouclier, data.coins) = (0, 1)).PressWhenReady(Shield).Wait(1);

        Assert.True(ShopScript.control.contenu.IsShown);
        Assert.Contains(Texts.Get("shop_shield_text"), host.Texts);
        Assert.Equal((1, false), (host.Saved.coins, host.Master.bouclierSelected));
    }

    [Fact]
    public void AStockBoughtAfterwardsReplacesTheCoinsPaid()
    {
        // The shield takes both coins, so the press on Combo finds none left. Writing 5 into the
        // stock then plays the part of a purchase.
        host.StartLevel(20, player: data => (data.nbBouclier, data.coins) = (0, 2)).PressWhenReady(Shield).PressWhenReady(Combo).Wait(1);
        host.Data.nbBouclier = 5;
        host.Press(Key.Escape).Wait(1);
        // Both coins are back and the shield now counts against the stock, 5 to 4, while staying
        // selected.
        Assert.Equal((2, 4, "4", true), (host.Saved.coins, host.Saved.nbBouclier, StockOf(Shield), host.Master.bouclierSelected));

        // The shield returns to the stock alone; coins given back a second time would show as 4.
        host.Press(Shield);
        Assert.Equal((2, 5), (host.Saved.coins, host.Saved.nbBouclier));
    }

    [Fact]
    public void ArrowsStopAtTheMaximumAndASwapIsRemembered()
    {
        // The first press takes (2, 2) to (1, 3); the second changes nothing, as the right side is
        // at its maximum of 3.
        host.StartLevel(20, Armed).Wait(1).Press("Button_FlecheD").Press("Button_FlecheD");
        Assert.Equal(("1", "3"), Charges);

        host.Press("Swap");
        Assert.Equal(("3", "1"), Charges);

        // A new host on the same machine sees only what was kept. Wave is still on the left, but
        // with its default 2 charges and not the 3 it had, so the swap lasts and the moved charge
        // does not.
        var later = new Host(host.Machine).StartIn(SceneName.Level);
        Assert.Equal((PowerUp.Wave, 2), (later.Master.bonusGauche, later.Master.nbBonusGauche));
    }

    [Fact]
    public void TheArrowKeysMoveChargesAsTheArrowsDoUntilPlayIsPressed()
    {
        host.StartLevel(20, Armed).Wait(1).Press(Key.Right).Press(Key.Right);
        Assert.Equal(("1", "3"), Charges);

        // Two steps from (1, 3) pass through (2, 2) to (3, 1).
        host.Press(Key.Left).Press(Key.Left);
        Assert.Equal(("3", "1"), Charges);

        // Had the key still worked after Play, the charges would have gone back to (2, 2).
        host.Press("Play").Press(Key.Right).Wait(0.5);
        Assert.Equal((3, 1), (host.Master.nbBonusGauche, host.Master.nbBonusDroite));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWaveOfLevel6KeepsItsArrowBackUntilTheArrowsHaveBeenTaught(bool isTaught)
    {
        // Flag 1 belongs to the overlay of level 7, yet it decides whether level 6 shows the
        // arrow. Swap is there either way.
        host.StartLevel(6, player: data => data.ecranScreenInVu[1] = isTaught).Wait(1);

        Assert.Equal((true, isTaught), (host.IsShown("Swap"), host.IsShown("Button_FlecheD")));
    }

    [Fact]
    public void AMasteryAddsItsChargeBeforeThePlayersEyes()
    {
        // Freeze is the left bonus of Armed. At half a second the plain 2 must still be on show,
        // and by one second the mastery has made it 3, so the player sees it rise.
        host.StartLevel(20, Armed, data => data.maitriseBonus[PowerUp.Freeze.MasterySlot] = true).Wait(0.5);
        Assert.Equal(("2", "2"), Charges);

        host.Wait(0.5);
        Assert.Equal(("3", "2"), Charges);
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, false)]
    [InlineData(12, true)]
    [InlineData(14, true)]
    [InlineData(16, true)]
    public void AnOverlayKeepsEveryPressFromTheScreenUntilItIsClosed(int level, bool closesAtOnce)
    {
        // The same index serves the table of levels and the list of seen flags.
        var index = GameTables.StartScreenPanelLevels.IndexOf(level);
        host.StartLevel(level, Armed, data => data.ecranScreenInVu[index] = false).Wait(0.8);
        // At 0.8 seconds Ok already answers on levels 12, 14 and 16, but not on 6 and 7. Menu and
        // Play are out of reach on all five.
        Assert.Equal((closesAtOnce, false, false), (host.CanPress("Ok"), host.CanPress("Menu"), host.CanPress("Play")));

        host.Wait(0.6).Press(Key.Enter).Wait(1);
        Assert.Equal((true, true, true), (host.CanPress("Play"), host.IsShown("BonusG_v2"), host.Saved.ecranScreenInVu[index]));
        // Play costs one charge, so a full count proves that Enter closed the overlay without also
        // starting the level.
        Assert.Equal(GameTables.MaxPlayCharges, host.Saved.nbFuel);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(12)]
    [InlineData(14)]
    [InlineData(16)]
    public void AnOverlayComesInSilentlyAndOnlyItsButtonIsHeard(int level)
    {
        var index = GameTables.StartScreenPanelLevels.IndexOf(level);
        // Music is off so that any sound recorded comes from the overlay or its button.
        host.StartLevel(level, Armed, data => (data.ecranScreenInVu[index], data.music) = (false, false));
        var arrival = host.Listen();
        host.Wait(1.6);
        Assert.Equal(0, arrival.Wave.Peak);

        // A second recording, begun after the arrival, keeps the press apart from the silence
        // before it.
        var press = host.Listen();
        host.Press(Key.Enter).Wait(0.3);
        Assert.True(press.Wave.Peak > 0);
    }

    [Fact]
    public void TheLessonsOfLevels7And16WorkTheRealSlots()
    {
        // The path picks the Swap inside the overlay, and the level's own left bonus changes from
        // Freeze to Wave.
        host.StartLevel(7, Armed, data => data.ecranScreenInVu[1] = false).Wait(1).Press("InfoBonusFleche/Subject/Swap");
        Assert.Equal(PowerUp.Wave, host.Master.bonusGauche);

        var other = new Host().StartLevel(16, Armed, data => data.ecranScreenInVu[4] = false).Wait(1);
        // The arrow is pressed while the lesson is open; after Ok the screen's slots show its
        // result, (2, 2) to (3, 1).
        other.Press("Button_FlecheG").Press("Ok").Wait(0.2);
        Assert.Equal(("3", "1"), (other.TextOf("BonusG_v2"), other.TextOf("BonusD_v2")));
    }

    [Fact]
    public void PlayActsOnceAndCannotBeOvertakenByQuitOrByTheShop()
    {
        // With no shield and no coin, a press on the shield that got through would open the shop.
        host.StartLevel(20, player: data => (data.nbBouclier, data.coins) = (0, 0)).Wait(1).Press("Play");
        host.Click(host.Node(Shield).ScreenPosition).Press(Key.Enter).Click(host.Node("CoinCounter").ScreenPosition);
        Assert.False(ShopScript.control.contenu.IsShown);

        host.Press(Key.Escape).Wait(1).Press(Key.Escape).Wait(2.5);
        // Exactly one charge is gone, so Play counted once, and the Escapes have not led out of
        // the level.
        Assert.Equal((SceneName.Level, true, GameTables.MaxPlayCharges - 1), (host.Scene, host.Master.partieEnCours, host.Saved.nbFuel));
    }

    [Theory]
    [InlineData(5, Progress.Open, "Level 5", false, false)]
    [InlineData(20, Progress.TwoStars, "Level 20", true, true)]
    [InlineData(135, Progress.ThreeStars, "Level 135", false, true)]
    [InlineData(20, Progress.Perfect, "Level 20", false, false)]
    [InlineData(149, Progress.Open, "Level XIV", false, false)]
    public void TheScreenShowsTheGradeAndWhatIsLeftToWin(int level, Progress grade, string title, bool starLine, bool perfectLine)
    {
        // The list starts at zero, so level 20 is entry 19.
        host.StartLevel(level, player: data => data.progressList[level - 1] = grade).Wait(1);

        Assert.Equal((title, starLine, perfectLine),
            (host.TextOf("NiveauBloc"), host.IsShown("EtoileObjectif"), host.IsShown("PerfectObjectif")));
        Assert.Equal(grade.Stars, Enumerable.Range(1, 3).Count(star => host.IsShown($"Etoile{star}")));
        // Level 149 is the exception: it has its own title node and no combo booster.
        Assert.Equal((level == 149, level != 149), (host.IsShown("TitreMonde4"), host.IsShown(Combo)));
    }

    [Theory]
    [InlineData(140, 25, null)]
    [InlineData(134, 24, null)]
    [InlineData(129, 24, "5")]
    public void TheNextCardsTabletIsLeftOutWhenNothingIsLeftToWin(int perfects, int lastAnnounced, string? missing)
    {
        // Entry 134 is level 135. Three stars leave only the perfect to win there, so the tablet
        // depends on the two counts. With 129 perfects it asks for 5 more, which makes 134, and
        // the row that already has 134 shows none.
        host.StartLevel(135, player: data =>
            (data.progressList[134], data.perfect, data.rewardNotif[CardKind.Perfects]) = (Progress.ThreeStars, perfects, lastAnnounced)).Wait(1);

        // The text is read only where a tablet is expected.
        Assert.Equal((missing is not null, missing), (host.IsShown("BlocObjectifs"), missing is null ? null : host.TextOf("PerfectObjectif")));
    }

    /// <summary>
    /// Single makes this fail unless exactly one label is visible under the block's Stock node.
    /// </summary>
    string StockOf(string block) => host.Node(block).Get("Stock").All<Label>(shownOnly: true).Single().Text;
}
