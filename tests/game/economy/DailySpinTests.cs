/*
 * Checks the daily wheel by comparing what it shows with what it gives. Begin opens the wheel for
 * a veteran of a chosen level. One test then presses the real button and compares the save, the
 * prizes and the sector on top, while the other calls Spin directly thousands of times to collect
 * the texts. Both read the gifts as flags whose index matches GiftPictures, so that array must
 * keep the save's order.
 */
using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class DailySpinTests
{
    /// <summary>In the order of the flags in the save.</summary>
    static readonly Picture[] GiftPictures = [Icons.Medallion, Icons.Shield, Icons.Moon, Icons.Heart, Icons.DoubleCombo];

    [Fact]
    public void EverySectorGivesWhatStandsUnderThePointerAndSavesItAtThePress()
    {
        var (host, spin) = Begin(level: 30);
        var met = new HashSet<Picture>();
        // Runs until six different pictures have been met: the five gifts and the parcel that
        // stands for two of them.
        for (var spins = 0; met.Count <= GiftPictures.Length; spins++)
        {
            Assert.True(spins < 100, "A sector never comes up.");
            spin.Reset();
            // The save is read right after the press, before the wheel has had time to turn, which
            // proves that the prize doesn't wait for the animation.
            var won = Held(host.Press("Spin").Saved);

            Assert.Equal(5.87, host.WaitUntil(() => host.IsShown("GetReward")), tolerance: 0.1);
            var shown = UnderThePointer(host);
            met.Add(shown);
            if (shown == Icons.Gift)
                Assert.Equal(2, won.Length);
            else
                Assert.Equal([shown], won);
            // Intersect drops sprites that are no gifts and keeps the order of GiftPictures, which
            // is also the order of Held, so the two lists can be compared directly.
            Assert.Equal(won, GiftPictures.Intersect(host.Node("Prizes").All<Sprite>().Select(sprite => sprite.Picture)));
        }
    }

    [Fact]
    public void AGiftThatCannotBeUsedYetIsGivenWithTheLevelThatUnlocksIt()
    {
        const string Plain = "To be used before your next spin.";
        // Five gifts alone, plus 5 * 4 / 2 = 10 pairs.
        const int FiveAloneAndTenPairs = 15;
        var (host, spin) = Begin(level: 6);
        var lines = new Dictionary<string, string>();
        // The loop stops as soon as all fifteen results have been seen. If 3000 spins don't
        // suffice, the count below fails.
        for (var spins = 0; spins < 3000 && lines.Count < FiveAloneAndTenPairs; spins++)
        {
            spin.Reset();
            spin.Spin();
            // The key draws the flags in save order, so "xx---" is the medallion with the shield.
            // A repeated result overwrites its earlier text.
            lines[string.Concat(host.Data.zadavGift.Select(isHeld => isHeld ? 'x' : '-'))] = spin.Node.Get("Information").Get<Label>().Text;
        }

        Assert.Equal(FiveAloneAndTenPairs, lines.Count);
        Assert.Equal(Plain, lines["---x-"]);
        Assert.Equal(Plain + "\n(unlocked at level 26)", lines["--x--"]);
        // At level 6 the shield is the one gift of this pair that is still locked, so a single
        // level is named.
        Assert.Equal(Plain + "\n(unlocked at level 12)", lines["xx---"]);
        // Both gifts are locked here, and the pattern accepts their levels in either order.
        Assert.Matches(@"\n\(unlocked at levels (12 and 14|14 and 12)\)$", lines["-x--x"]);
    }

    static (Host, ZadavDailySpin) Begin(int level)
    {
        var host = new Host().StartWith(Saves.Veteran(level));
        host.Show(MenuEconomy.Build(out var spin));
        spin.Node.Show();
        return (host.Wait(0.5), spin);
    }

    /// <summary>
    /// Turns the flags into pictures in index order, which lets the result be compared with other
    /// lists without sorting.
    /// </summary>
    static Picture[] Held(PlayerData data) => [.. GiftPictures.Where((_, gift) => data.zadavGift[gift])];

    /// <summary>Reads the wheel as a player does: the narrow sector if it covers the top, else the highest of the wide ones.</summary>
    static Picture UnderThePointer(Host host)
    {
        var face = host.Node("WheelFace");
        var narrow = Vector2.Normalize(face.Get("Sector0").ScreenPosition - face.ScreenPosition);
        var wide = Enumerable.Range(1, GiftPictures.Length).Select(number => face.Get($"Sector{number}"));
        // The narrow sector reaches 15 degrees to either side of its middle: it covers the top
        // when the upward part of its direction exceeds cos 15°, about 0.966. Otherwise the wide
        // sector whose middle stands highest is the one under the pointer.
        var sector = narrow.Y > float.CosPi(15 / 180f) ? face.Get("Sector0") : wide.MaxBy(each => each.ScreenPosition.Y)!;
        return sector.Get<Sprite>().Picture;
    }
}
