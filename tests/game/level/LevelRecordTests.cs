/*
 * Pins down how a level is kept as text and boiled down to a summary. A level is written by
 * LevelFile.Write and read back by LevelFile.Parse, which must refuse malformed input with the
 * file's name. CondensedLevelsInfo.Summarise is checked on levels built here, and its shipped
 * counterpart is loaded from the repository's content folder.
 */
using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class LevelRecordTests
{
    [Fact]
    public void ALevelIsWrittenOnePhaseToALineWithoutItsZerosAndReadBack()
    {
        // The first phase holds the zero value of both enums, so its line shrinks to an empty ball
        // and no typeLancer. The second shows which fields appear once they differ from zero.
        var level = TestLevels.Of(
            TestLevels.Phase(ThrowType.Bottom, BallType.White),
            TestLevels.Phase(ThrowType.Sides, new Boule { type = BallType.Lock, isKey = true, EL = 2 }));
        var text = LevelFile.Write(level);

        Assert.Contains(
            "\n    {\"listeBoule\": [{}]},\n    {\"typeLancer\": 1, \"listeBoule\": [{\"type\": 14, \"EL\": 2, \"isKey\": true}]}\n", text);
        Assert.Equivalent(level, LevelFile.Parse(text, "a.json"), strict: true);
    }

    /// <summary>
    /// The cases are a missing list, a null list, a misspelt field, cut-off JSON, a null phase and
    /// a null ball.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"dataLevel\": null}")]
    [InlineData("{\"dataLevel\": [{\"listeBoule\": [{\"chronno\": 2}]}]}")]
    [InlineData("{\"dataLevel\": [")]
    [InlineData("{\"dataLevel\": [null]}")]
    [InlineData("{\"dataLevel\": [{\"listeBoule\": [{}, null]}]}")]
    public void ABadFileIsRefusedByName(string json) =>
        Assert.StartsWith("levels/Level9.json", Assert.Throws<ContentException>(() => LevelFile.Parse(json, "levels/Level9.json")).Message);

    [Fact]
    public void TheSummaryTellsWhatALevelHoldsAndWhatItMostlyAsks()
    {
        Boule black = new() { type = BallType.Black }, red = new() { type = BallType.Red };
        var level = TestLevels.Of(TestLevels.Phase(ThrowType.Bottom, black, black, black, red, red with { ET = 1 }, new()));
        var summary = CondensedLevelsInfo.Summarise(level, number: 70);

        Assert.Equal("BNTE", string.Concat(ContenuBoules.Letters.Where(summary.Has)));
        // Two kinds are packed into one number, the main one as the tens and the second as the
        // units.
        Assert.Equal(10 * (int)LevelType.Danger + (int)LevelType.Order, summary.levelType);
        Assert.Equal((int)LevelType.Harvest, CondensedLevelsInfo.Summarise(TestLevels.Plain(3), number: 2).levelType);
    }

    [Fact]
    public void EachLetterOfTheShippedSummaryLightsUpWithItsKindsFirstLevel()
    {
        var entries = CondensedLevelsInfo.Load(new FolderContent(Repository.Content)).infoLevels.ToList();
        // FindIndex counts from 0 and gives -1 for no match, so adding 1 yields the level number,
        // or 0 for a letter found nowhere.
        var firsts = ContenuBoules.Letters.Select(letter => $"{letter}:{entries.FindIndex(entry => entry.Has(letter)) + 1}");

        Assert.Equal("B:1 N:1 L:3 T:4 P:96 C:51 E:66 3:21 S:11 D:36 F:81 K:111 M:126", string.Join(' ', firsts));
        Assert.Equal((PowerUp.Wave, PowerUp.None), (entries[5].bonusDroite, entries[5].bonusGauche));
    }
}
