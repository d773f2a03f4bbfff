/*
 * Checks that the level rules accept the shipped levels and name what is wrong with altered ones.
 * Each refusal starts from shipped content and spoils one thing: a phase, a level's number, a
 * power-up slot, or files laid over the content of a fake platform. The first three are judged one
 * level at a time through LevelCheck.Faults with a LevelId, the last by a check of the whole
 * content, which can also compare levels. Because the fixtures are real levels, editing those can
 * change which rules a row breaks.
 */
using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class LevelCheckTests
{
    static readonly FolderContent Shipped = new(Repository.Content);

    [Fact]
    public void TheShippedLevelsKeepEveryRule() => Assert.Empty(LevelCheck.Faults());

    /// <summary>
    /// Each row is the list of orvas of one phase, where {} is an orva with nothing but default
    /// values.
    /// </summary>
    [Theory]
    [InlineData("""{"type": 9}""", "has a catchable orva")]
    [InlineData("{}, {}, {}, {}, {}, {}, {}, {}", "7 from the centre")]
    [InlineData("""{"type": 1}, {"type": 3}""", "without a gap")]
    [InlineData("""{"type": 1}, {"type": 1}, {"type": 2}""", "only 5 may repeat")]
    [InlineData("""{"type": 14}, {"type": 14}""", "exactly one key")]
    [InlineData("""{"type": 15}""", "from 0 to 14")]
    [InlineData("""{}, {"type": 9, "chrono": 2}""", "carries nothing")]
    [InlineData("""{"EL": 1, "ET": 1}""", "one kind of capsule")]
    [InlineData("""{"EP": 4}""", "from 1 to 3")]
    [InlineData("""{"chrono": 6}""", "from 1 to 5")]
    [InlineData("""{"EP": 2, "chrono": 2}""", "exceeds the line or spike capsule")]
    [InlineData("""{"type": 10, "isDangerous": true, "chrono": 1}""", "starts black")]
    [InlineData("""{"type": 13}""", "divisibilite")]
    public void ABadPhaseIsNamedWithItsFileAndItsRule(string orvas, string rule)
    {
        var level = LevelFile.Load(Shipped, "Level140");
        // The text is parsed as a small level of its own, and its only phase replaces the third of
        // Level140. Index 2 is therefore reported as phase 3.
        level.dataLevel[2] = LevelFile.Parse($$"""{"dataLevel": [{"typeLancer": 2, "listeBoule": [{{orvas}}]}]}""", "").dataLevel[0];

        // Single demands that a row break one rule and no other, so a new row must be valid in
        // every other respect.
        var fault = Assert.Single(LevelCheck.Faults(level, new LevelId(140)));

        Assert.StartsWith("levels/Level140.json, phase 3: ", fault);
        Assert.Contains(rule, fault);
    }

    /// <summary>
    /// A shipped file is judged under a number that is not its own, so it is the place that makes
    /// it wrong. The first two rows show both sides of a rule: Level21 at 20 brings the numbered
    /// orva too early, and Level20 at 21 lacks it. A wrong place may break several rules, so it is
    /// enough that one fault matches.
    /// </summary>
    [Theory]
    [InlineData("Level21", 20, false, "phase 1: the numbered orva comes first in level 21")]
    [InlineData("Level20", 21, false, "json: the numbered orva comes first in level 21")]
    [InlineData("Level6", 5, false, "Wave comes first in level 6")]
    [InlineData("Level30", 31, false, "CapsuleRemoval comes first in level 31")]
    [InlineData("Level31", 15, false, "the second stage has the wave on the right")]
    [InlineData("Level32", 16, false, "the first freeze comes with the wave")]
    [InlineData("Level1", 136, false, "at least 4 phases")]
    [InlineData("Level2", 1, false, "the tutorial has 3 phases")]
    [InlineData("Level1", 2, false, "the thresholds rise")]
    [InlineData("boss2", 45, true, "the count-down comes first in level 51")]
    [InlineData("boss4", 135, true, "a boss has 15 phases")]
    [InlineData("boss3", 149, true, "the last boss has from 20")]
    public void ALevelOutOfItsPlaceIsRefused(string file, int number, bool isBoss, string rule) =>
        Assert.Contains(LevelCheck.Faults(LevelFile.Load(Shipped, file), new LevelId(number, isBoss)), fault => fault.Contains(rule));

    /// <summary>
    /// The row with 2 and 2 fails because the maximum must be greater than the starting charges,
    /// not equal to them. The row with None fails because an empty slot may not carry charges.
    /// </summary>
    [Theory]
    [InlineData(PowerUp.Blast, 1, 2, "needs a phase with a black orva")]
    [InlineData(PowerUp.Protect, 1, 2, "two numbers or two colours")]
    [InlineData(PowerUp.Wave, 1, 2, "the two power-ups differ")]
    [InlineData(PowerUp.FixedLine, 2, 2, "a maximum above it")]
    [InlineData(PowerUp.None, 1, 2, "an empty slot")]
    public void ASlotNeedsAUseAndSoundCharges(PowerUp left, int charges, int most, string rule)
    {
        // Only the left slot is replaced, in a copy of the level, and the right one stays as
        // shipped. The rule that the two must differ is tested against that one.
        var level = LevelFile.Load(Shipped, "Level18") with { bonusGauche = left, nbBonusGaucheDefault = charges, nbBonusGaucheMax = most };

        Assert.Contains(rule, Assert.Single(LevelCheck.Faults(level, new LevelId(140))));
    }

    [Fact]
    public void AWorldOfThinPhasesIsReported()
    {
        var machine = new FakePlatform();
        // Levels 136, 137 and 138 take the text of levels 10, 11 and 12. The fault is told for the
        // whole range up to 149, not for a file. The copies are duplicates too, which is a fault
        // of its own, so the test only looks for this one among the others.
        foreach (var number in (int[])[136, 137, 138])
            machine.ContentPatches[$"levels/Level{number}.json"] = Shipped.ReadText($"levels/Level{number - 126}.json");

        Assert.Contains(LevelCheck.Faults(machine.Platform.Content), fault => fault.StartsWith("Levels 136 to 149: "));
    }

    [Fact]
    public void AnUnreadableFileAndACopiedLevelAreBothReported()
    {
        var machine = new FakePlatform();
        machine.ContentPatches["levels/Level8.json"] = "{ nonsense";
        machine.ContentPatches["levels/Level10.json"] = Shipped.ReadText("levels/Level9.json");

        // Collection demands exactly these two faults in this order. The unreadable level must
        // neither stop the check before the copy is found nor cause further faults by its absence.
        Assert.Collection(
            LevelCheck.Faults(machine.Platform.Content),
            fault => Assert.StartsWith("levels/Level8.json, line 1", fault),
            fault => Assert.StartsWith("levels/Level9.json, levels/Level10.json", fault));
    }
}
