/*
 * Runs SaveFile against an in-memory file system and checks which save survives failed writes,
 * locked files, leftovers and damage. Each call to Open makes a new SaveFile over the same files,
 * which stands for another launch of the game, whereas reusing one object keeps what it learned
 * while loading. Coin amounts mark the saves, so the loaded number shows which file was chosen.
 * FailWhen makes chosen file steps fail until it is set back to null.
 */
using Quorlix.Player;
using static Quorlix.Player.StartUpProblem;

namespace Quorlix.Tests;

public sealed class SaveFileTests
{
    const string SetAside = SaveFile.SavePath + ".rejected-1";

    readonly FakePlatform machine = new();
    readonly List<StartUpProblem> problems = [];

    MemoryFiles Files => machine.Files;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void WhereverAWriteStopsTheNextStartHoldsAWholeSave(int stepsThatSucceed, int coinsFound)
    {
        Files.Write(SaveFile.SavePath, SaveWith(coins: 1));
        var steps = 0;
        // The count rises at each file step, so with stepsThatSucceed = 1 step 0 passes and later
        // ones fail. Even a write stopped at step 0 leaves a temporary file, hence BothSaveFiles
        // in both cases that find 1 coin.
        Files.FailWhen = (_, _) => steps++ >= stepsThatSucceed;

        Open().Write(SaveReader.Decode(SaveWith(coins: 2)));
        Files.FailWhen = null;

        Assert.Equal(coinsFound, Open().Load(problems.Add)?.coins);
        Assert.Equal(coinsFound == 1 ? [BothSaveFiles] : [], problems);
        Assert.Equal(coinsFound == 1, machine.Log.Messages.Any(message => message.StartsWith("The game could not be saved")));
    }

    public static TheoryData<string?, string?, int?, StartUpProblem[], int> Folders => new()
    {
        { null, null, null, [], 0 },
        { "good", null, 1, [], 0 },
        { "good", "good", 1, [BothSaveFiles], 0 },
        { null, "good", 2, [TemporarySaveOnly], 0 },
        { null, "cut", null, [TemporarySaveOnly, SaveUnreadable], 1 },
        { "cut", null, null, [SaveUnreadable], 1 },
        { "edited", null, null, [SaveDigestWrong], 1 },
        { "edited", "good", 2, [BothSaveFiles, SaveDigestWrong], 1 },
        { "edited", "cut", null, [BothSaveFiles, SaveDigestWrong, SaveUnreadable], 2 },
    };

    [Theory, MemberData(nameof(Folders))]
    public void TheBestFileIsLoadedAndBadOnesAreKept(string? save, string? temporary, int? coins, StartUpProblem[] expected, int kept)
    {
        Put(SaveFile.SavePath, save, coins: 1);
        Put(SaveFile.TempSavePath, temporary, coins: 2);

        Assert.Equal(coins, Open().Load(problems.Add)?.coins);
        Assert.Equal(expected, problems);
        Assert.Equal(kept, Files.Paths.Count(path => path.Contains(".rejected-")));
        // A save recovered from the temporary file must end up at the main path, and when nothing
        // could be loaded that path must be empty.
        Assert.Equal(coins, Files.Exists(SaveFile.SavePath) ? Saves.Read(Files).coins : null);
    }

    [Fact]
    public void ASecondBadSaveDoesNotReplaceTheFirst()
    {
        foreach (byte marker in (byte[])[1, 2])
        {
            Files.Write(SaveFile.SavePath, [marker]);
            Open().Load(problems.Add);
        }

        Assert.Equal([[1], [2]], Files.Paths.Select(Files.Read));
    }

    [Fact]
    public void ALockedSaveIsNeverWrittenOverAndComesBackAtTheNextLaunch()
    {
        Files.Write(SaveFile.SavePath, SaveWith(coins: 500));
        Files.FailWhen = (_, path) => SaveFile.SavePath.EndsWith(path);
        var file = Open();
        Assert.Null(file.Load(problems.Add));

        Files.FailWhen = null;
        // The lock is gone, but this object failed to read the save and must still leave it alone,
        // or the 500 coins would be lost.
        file.Write(SaveReader.Decode(SaveWith(coins: 10)));

        Assert.Equal([SaveUnreadable], problems);
        Assert.Equal(500, Open().Load(problems.Add)?.coins);
    }

    [Fact]
    public void ARecoveredFileThatCouldNotBeRenamedIsNotUsedAsScratch()
    {
        Files.Write(SaveFile.TempSavePath, SaveWith(coins: 500));
        // Reading works but renaming doesn't, so the recovered progress exists only in the
        // temporary file when Write is called.
        Files.FailWhen = (step, _) => step != FileStep.Read;
        var file = Open();

        file.Write(file.Load(problems.Add)!);
        Files.FailWhen = null;

        Assert.Equal(500, Open().Load(problems.Add)?.coins);
    }

    [Fact]
    public void ADamagedSaveIsEitherSetAsideOrStillHoldsThePlayersProgress()
    {
        var sound = SaveWith(coins: 77);
        var cuts = Enumerable.Range(0, sound.Length / 7).Select(length => sound[..(length * 7)]);
        // Flips one bit in one byte per copy, moving through the bits with the index: byte 10 has
        // bit 10 % 8 = 2 flipped.
        var changes = sound.Select((value, index) => (byte[])[.. sound[..index], (byte)(value ^ 1 << index % 8), .. sound[(index + 1)..]]);

        foreach (var damaged in cuts.Concat(changes))
        {
            var files = new MemoryFiles();
            files.Write(SaveFile.SavePath, damaged);

            if (new SaveFile(files, machine.Log).Load(problems.Add) is { } data)
                Assert.Equal((77, Progress.Open), (data.coins, data.progressList[59]));
            else
                Assert.True(damaged.SequenceEqual(files.Read(SetAside)));
        }
    }

    SaveFile Open() => new(Files, machine.Log);

    byte[] SaveWith(int coins)
    {
        var data = NewPlayer.On(machine.Platform).Fill(new PlayerData());
        Saves.AtLevel(60)(data);
        data.coins = coins;
        return SaveWriter.Encode(data);
    }

    void Put(string path, string? state, int coins)
    {
        var bytes = SaveWith(coins);
        if (state == "edited")
            bytes[bytes.AsSpan().CommonPrefixLength(SaveWith(coins + 1))] = 99;
        if (state is not null)
            Files.Write(path, state == "cut" ? bytes[..^100] : bytes);
    }
}
