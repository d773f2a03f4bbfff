/*
 * Exercises the collections menu: star gauges, card draws, and the puzzle pages where cards are
 * turned and swapped until a power-up is mastered. Tests prepare a save, act by clicks, drags or
 * keys at card positions, then compare the live cards with the saved codes. CardAt and Swap number
 * the slots from 1, whereas cardsInfo and Codes are indexed from 0. Much of the checking concerns
 * timing, because draws, glides and the closing scene of a puzzle overlap with further input.
 */
using Quorlix.Look;
using Quorlix.Menus;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class CollectionsTests
{
    readonly Host host = new();

    MenuCollections Menu => host.Get<MenuCollections>();

    /// <summary>
    /// Builds a new array at each read, so a result kept before a drag still holds the old order
    /// afterwards.
    /// </summary>
    int[] Codes => [.. Menu.Puzzle.Pieces.Select(piece => piece.Code)];

    /// <summary>
    /// The first objective is 15 stars and the second 25. With the first one passed, 17 stars read
    /// as 17 - 15 = 2 out of 25 - 15 = 10, a bar filled to 0.2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "0/15", 0)]
    [InlineData(0, 17, "2/10", 0.2f)]
    public void AGaugeCountsFromTheLastObjective(int announced, int stars, string figures, float filled)
    {
        host.OpenCollections(data => (data.rewardNotif[0], data.rewardCollect[0], data.cristaux) = (announced, announced, stars), level: 2);
        Assert.Equal(figures, host.TextOf("Track0/Figures"));
        Assert.Equal(filled, BarFilled(0), 0.01);

        // Nothing is left to collect, so the pile refuses and the collected mark stays where it
        // was.
        host.Press("Pile0");
        Assert.Equal(1, host.Game.Audio.TimesPlayed(Sounds.Interface.Refused));
        Assert.Equal(announced, host.Data.rewardCollect[0]);
    }

    [Fact]
    public void ATotalPastAnObjectiveNotYetAnnouncedRunsTheBarBeyondItsGroove()
    {
        // The menu's notices announce one objective at a time: 25 stars now, 35 at the next check.
        host.OpenCollections(data => (data.rewardNotif[0], data.rewardCollect[0], data.cristaux) = (0, 0, 50), level: 2);
        Assert.Equal(("25/10", 1), (host.TextOf("Track0/Figures"), host.Data.rewardNotif[0]));
        Assert.Equal(2.5, BarFilled(0), 0.01);
    }

    /// <summary>
    /// Puzzles with a count of 0 are skipped. Puzzle 1 takes the rolls up to about two thirds
    /// although its count is 2 against 5 for puzzle 2, so position outweighs the count. A roll of
    /// exactly 1 must still land on a puzzle, here the last one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.666, 1)]
    [InlineData(0.667, 2)]
    [InlineData(0.9998, 2)]
    [InlineData(1, 6)]
    public void TheDrawFavoursEarlyPuzzlesAndSkipsFullOnes(float roll, int chosen) =>
        Assert.Equal(chosen, CardDraw.Choose([0, 2, 5, 0, 0, 0, 1], roll));

    [Theory]
    [InlineData(0, false, null)]
    [InlineData(3, false, "3")]
    [InlineData(12, true, null)]
    public void APowerUpCountsItsRevealedPiecesUntilItIsMastered(int revealed, bool mastered, string? counter)
    {
        host.OpenCollections(data =>
        {
            // Taking the remainder first keeps a code that is already raised from being raised
            // twice: 24 and 84 both become 84.
            for (var slot = 0; slot < revealed; slot++)
                data.cardsInfo[0, slot] = data.cardsInfo[0, slot] % 60 + 60;
            data.maitriseBonus[0] = mastered;
        });
        const string Pieces = "PowerUp0/Face/PowerUp0/Pieces";
        Assert.Equal(counter, host.IsShown(Pieces) ? host.TextOf(Pieces) : null);
    }

    [Fact]
    public void OverlappingDrawsHoldTheExitUntilTheLastHasEnded()
    {
        // The second draw starts a second after the first, and the 2.33 seconds are counted from
        // that second press.
        host.OpenCollections(CollectionScreens.AllEarned).Press("Pile0").Wait(1).Press("Pile1");
        Assert.False(host.CanPress("PowerUp0"));
        Assert.Equal(2.33, host.WaitUntil(() => host.CanPress("Gallery/Close")), 0.06);
        Assert.False(host.IsShown("Track0/LastCards"));
        Assert.True(host.IsShown("Track2/LastCards"));
        Assert.Equal("10", host.TextOf("PowerUp0/Face/PowerUp0/Stock"));
    }

    [Fact]
    public void AllTheCardsPay136Coins()
    {
        host.OpenCollections(CollectionScreens.AllEarned + (data => data.coins = 0)).Press("Pile0").Press("Pile1").Press("Pile2");
        for (var powerUp = 0; powerUp < GameTables.PowerUpCount; powerUp++)
        {
            host.PressWhenReady($"PowerUp{powerUp}").Wait(0.6);
            // The second click finds a card that has just been turned, and the total of 136 has to
            // hold in spite of it.
            foreach (var slot in Puzzle.Slots)
                host.Click(host.CardAt(slot)).Click(host.CardAt(slot));
            host.PressWhenReady("ExitPage");
        }

        Assert.Equal((136, 84), (host.Saved.coins, host.Saved.cardsInfo.Cast<int>().Count(code => code >= GameTables.CardTurned)));
        Assert.All(host.Saved.stockCards.Cast<int>(), cards => Assert.Equal(0, cards));
    }

    [Fact]
    public void OnlyAKindInStockCanBeTurned()
    {
        host.OpenPuzzle(0, data => (data.coins, data.stockCards[0, 0], data.stockCards[0, 2]) = (0, 1, 1));
        // Only slot 3 turns, going from 47 to 107. Slots 2 and 9 keep their codes 24 and 51.
        host.Click(host.CardAt(2)).Click(host.CardAt(3)).Click(host.CardAt(9));
        Assert.Equal((3, 24, 107, 51), (host.Saved.coins, Codes[1], host.Saved.cardsInfo[0, 2], Codes[8]));
    }

    [Fact]
    public void ASolvedPuzzleIsSavedAndGivesOneMoreCharge()
    {
        // The charges are compared between two fresh hosts at the same level. Only the mastery
        // flags are handed to the second one, so the extra charge can come from nowhere else.
        var before = Charges(new Host().StartLevel(8));
        host.OpenPuzzle(0, CollectionScreens.Revealed(0)).SolvePuzzle();
        Assert.True(host.Saved.maitriseBonus[0]);
        Assert.InRange(host.WaitUntil(() => host.CanPress("ExitPage")), 10.7, 11.25);
        Assert.Equal(1, host.Game.Audio.TimesPlayed(Jingles.Mastery));

        host.Press("ExitPage").PressWhenReady("PowerUp0").Wait(1);
        Assert.True(host.IsShown("Image_Hero") && host.CanPress("Lectern/Frame/Photo") && !host.IsShown("Cartes_container"));

        var mastery = host.Saved.maitriseBonus;
        Assert.Equal(before + 1, Charges(new Host().StartLevel(8, player: data => data.maitriseBonus = mastery)));

        static int Charges(Host level) => level.Master.nbBonusGauche + level.Master.nbBonusDroite;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePageCannotBeLeftWhileAStageEnds(bool endsByReveal)
    {
        host.OpenPuzzle(0, data =>
        {
            // Codes that rise with their slots make a solved puzzle. One thing is then undone,
            // either card 1 turned back or cards 1 and 2 swapped, so that a single click or drag
            // completes it.
            for (var slot = 0; slot < GameTables.PuzzleSlots; slot++)
                data.cardsInfo[0, slot] = slot + GameTables.CardTurned;
            if (endsByReveal)
                (data.cardsInfo[0, 0], data.stockCards[0, 0]) = (0, 1);
            else
                new Puzzle(data, 0).Swap(1, 2);
        });
        if (endsByReveal)
            host.Click(host.CardAt(1));
        else
            host.Drag(host.CardAt(1), host.CardAt(2), frames: 1);

        // One Escape comes as the ending starts and another five seconds into it; neither may
        // close the page.
        host.Press(Key.Escape).Wait(5).Press(Key.Escape).Wait(1);
        Assert.True(host.IsShown("Image_Hero") && host.Saved.maitriseBonus[0]);
        // A second page is opened to show that the hold on leaving ended with the first.
        host.PressWhenReady("ExitPage").PressWhenReady("Gallery/Close").PressWhenReady("Collections").PressWhenReady("PowerUp1").Wait(0.6);
        Assert.True(host.CanPress("ExitPage"));
    }

    /// <summary>
    /// The grid has rows of four, so slot 4 has no neighbour on its right and slot 5 none on its
    /// left. A drag of 9 by 9 is too short, an even 40 by 40 goes sideways, and 400 still moves one
    /// slot. From slot 4 the blocked 60 to the right gives way to the 30 downwards, which reaches
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(4, 60, 0, 4)]
    [InlineData(5, -60, 0, 5)]
    [InlineData(2, 0, 60, 2)]
    [InlineData(11, 0, -60, 11)]
    [InlineData(6, 9, 9, 6)]
    [InlineData(6, 40, 40, 7)]
    [InlineData(1, 400, 0, 2)]
    [InlineData(4, 60, -30, 8)]
    public void ADragMakesOneSwapInsideTheGrid(int slot, float x, float y, int reached)
    {
        host.OpenPuzzle(0);
        // When the slot reached is the starting one, the exchange below changes nothing and the
        // order is expected to stay.
        var expected = Codes;
        (expected[slot - 1], expected[reached - 1]) = (expected[reached - 1], expected[slot - 1]);

        host.Drag(host.CardAt(slot), host.CardAt(slot) + new Vector2(x, y), frames: 30).Press("ExitPage").Wait(0.5);
        Assert.Equal(expected, new Puzzle(host.Saved, 0).Pieces.Select(piece => piece.Code));
    }

    [Fact]
    public void ThePowerUpsBadgeDropsTheTurnedCardsAsThePageLeaves()
    {
        // The swap keeps the puzzle unsolved once its twelfth card is turned; otherwise the ending
        // would start and hold the page.
        host.OpenPuzzle(0, CollectionScreens.Revealed(0, slots: 11) + (data =>
        {
            data.stockCards[0, 0] = 1;
            new Puzzle(data, 0).Swap(1, 2);
        }));
        host.Click(host.CardAt(12)).WaitUntil(() => host.CanPress("ExitPage"));
        host.Press("ExitPage").Wait(0.1);
        Assert.True(host.IsShown("PowerUp0") && !host.IsShown("PowerUp0/Stock"));
    }

    [Fact]
    public void CardsGrabbedInMidGlideKeepOneSlotEach()
    {
        host.OpenPuzzle(0, CollectionScreens.Revealed(0));
        var pieces = Menu.Cards.ToDictionary(card => card, card => card.Piece);
        var dice = new Dice(7);
        for (var i = 0; i < 300; i++)
        {
            // A card still gliding is preferred, and its position is read anew for each drag since
            // the cards keep moving.
            var from = (Menu.Cards.FirstOrDefault(card => card.IsGliding) ?? dice.Pick(Menu.Cards)).Node.ScreenPosition;
            host.Drag(from, from + new Vector2(dice.Between(-90, 90), dice.Between(-90, 90)), frames: 1);
        }

        host.Wait(0.3);
        Assert.InRange(host.Game.Audio.TimesPlayed(Sounds.Collections.CardSwapped), 20, 300);
        // Swaps may change a card's slot but not its piece, and no slot may end up empty or
        // doubled.
        Assert.Equal(Puzzle.Slots, Menu.Cards.Select(card => card.indexGrid).Order());
        Assert.All(Menu.Cards, card => Assert.Equal(pieces[card], card.Piece));
    }

    [Fact]
    public void TheFirstCardsPayNothingAndSwapOnlyPastTheirEdge()
    {
        host.StartWith(CollectionScreens.Revealed(0, slots: 11) + (data => (data.coins, data.stockCards[0, 0]) = (0, 1)))
            .Show(() => [MenuCollections.Build(() => { }, CardScript.Build).Node]);
        host.Game.Scenes.Root.Get("MenuCollections").Show();
        host.Wait(1).Press("PowerUp0").Wait(0.6).Click(host.CardAt(12)).Wait(1);
        var before = Codes;
        // A drag of 50 does nothing with this way of building cards, while 40 is enough on the
        // page used by the drag test.
        host.Drag(host.CardAt(1), host.CardAt(1) + new Vector2(50, 0));
        Assert.Equal(before, Codes);

        host.SolvePuzzle();
        Assert.Equal((true, 0), (host.Saved.maitriseBonus[0], host.Saved.coins));
    }

    [Fact]
    public void TheArrowsOfTheInformationStopAtItsEnds()
    {
        host.OpenCollections().Press("Info").Wait(0.6);
        Assert.True(host.IsShown("CollectionsInfo/Content/Frame/Next") && !host.IsShown("CollectionsInfo/Content/Frame/Previous"));
        // Three presses go from page 1 to page 4, and reopening starts from page 1 again.
        host.Press(Key.Enter).Press(Key.Enter).Press(Key.Enter);
        Assert.True(host.IsShown("Page4") && !host.IsShown("CollectionsInfo/Content/Frame/Next"));
        host.Press(Key.Escape).Wait(0.5).Press("Info").Wait(0.6);
        Assert.True(host.IsShown("Page1") && !host.IsShown("Page4"));
    }

    /// <summary>How much of its groove a star gauge's bar covers.</summary>
    float BarFilled(int kind)
    {
        var bar = host.Node($"Track{kind}").Branch().Single(node => node.Name == "Bar");
        var groove = bar.Parent!.Size;
        // A full bar is as long as the groove less a third of its height. In a groove of 210 by 30
        // that is 200, so a bar of 40 gives 0.2, and one of 500 gives 2.5.
        return bar.Size.X / (groove.X - groove.Y / 3);
    }
}
