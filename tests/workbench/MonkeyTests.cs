using Quorlix.Look;
using Quorlix.Menus;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class MonkeyTests
{
    /// <summary>Ways to break a game, each under the words that the monkey must then report.</summary>
    static readonly Dictionary<string, Action<Host>> Sabotages = new()
    {
        ["below 0"] = host => host.Data.nbBouclier = -1,
        ["6 play charges"] = host => host.Data.nbFuel = GameTables.MaxPlayCharges + 1,
        ["are not the stars"] = host => host.Data.cristaux++,
        ["level 3 went down"] = host => host.Data.progressList[2] = Progress.ThreeStars,
        ["is missing"] = host => Cover(host, Widgets.Text(Texts.Key("no_such_text"), TextStyles.Body, 300, 40)),
        ["InvalidDataException"] = host => host.Machine.Files.Write(SaveFile.SavePath, [1, 2, 3]),
        ["boom"] = host => Cover(host, new Node("Trap", new Button(() => throw new InvalidOperationException("boom"))).Stretched()),
        ["Nothing leads"] = host => Cover(host, new Node("Wall", new Blocker()).Stretched()),
    };

    public static TheoryData<string> Reports => [.. Sabotages.Keys];

    [Fact]
    public void TwoMinutesFromEveryThirdSaveBreakNothing() => Parallel.For(0, MonkeyStarts.All.Count / 3, turn =>
    {
        var seed = 3 * turn;
        var monkey = new Monkey(seed);
        if (monkey.Run(TimeSpan.FromMinutes(2)) is { } fault)
            Assert.Fail($"monkey --seed {seed} --minutes 2\n{monkey.Diary}\n{fault}");
    });

    [Fact]
    public void ASeedIsPlayedAgainExactly()
    {
        Monkey[] twins = [new(7), new(7)];
        Array.ForEach(twins, monkey => monkey.Run(TimeSpan.FromMinutes(2)));
        Assert.Equal(twins[0].Diary, twins[1].Diary);
    }

    [Theory]
    [MemberData(nameof(Reports))]
    public void ABrokenGameIsReported(string words)
    {
        // This seed starts with fifteen perfect levels.
        var monkey = new Monkey(seed: 3);
        Assert.Null(monkey.Run(TimeSpan.FromSeconds(20)));

        // A save or a restart may undo the damage before it is seen, so it is done up to three times.
        string? fault = null;
        for (var round = 1; round <= 3 && fault is null; round++)
        {
            Sabotages[words](monkey.Host);
            fault = monkey.Run(TimeSpan.FromMinutes(20 * round));
        }

        Assert.Contains(words, fault);
    }

    [Fact]
    public void GoingRoundBetweenTwoWindowsIsADeadEnd()
    {
        var (host, watchman) = (new Host().StartInMenu(2).Wait(3), new Watchman());
        var faults = Enumerable.Range(0, 50).Select(turn =>
            watchman.Inspect((turn % 2 == 0 ? host.Press("Settings") : host.Press(Key.Escape)).Wait(20)));
        Assert.StartsWith("Nothing leads out", faults.FirstOrDefault(fault => fault is not null));
    }

    [Fact]
    public void APanelOpenedAndUsedWithinOneMoveIsSeen()
    {
        // Only a game started for developers has the panel at all.
        var (host, watchman) = (Host.ForDevelopers().StartInMenu(50).Wait(1), new Watchman());
        Assert.Null(watchman.Inspect(host));

        // The preset closes the panel as it rewrites the save, so nothing of it is left on the screen.
        host.OpenDeveloperPanel().Press("M1").Wait(1);
        Assert.False(host.IsShown("DeveloperPanel"));
        Assert.Equal("The developer's panel opened.", watchman.Inspect(host));
    }

    [Fact]
    public void DrummingOnTheMenuOfAGameForDevelopersOpensTheirPanel()
    {
        // This seed starts in the main menu, and soon drums on it.
        var monkey = new Monkey(seed: 3, developerTools: true);
        Assert.Equal("The developer's panel opened.", monkey.Run(TimeSpan.FromMinutes(2)));
        Assert.Matches("(taps|swipes) [0-9]+ times", monkey.Diary.Split('\n')[^1]);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(1, 5)]
    public void TheCompletionistSolvesAPuzzleWhosePageIsStillComingIn(int slot, int other)
    {
        // The page slides in and overshoots; a drag measured on the moving grid may go another way than the pointer.
        for (var frames = 0; frames < 30; frames++)
        {
            var host = new Host().OpenCollections(data =>
            {
                for (var home = 0; home < GameTables.PuzzleSlots; home++)
                    data.cardsInfo[0, home] = home + GameTables.CardTurned;
                new Puzzle(data, 0).Swap(slot, other);
            });
            host.Press("PowerUp0").Step(frames).SolvePuzzle();
            Assert.True(host.Saved.maitriseBonus[0], $"{frames} frames after the press");
        }
    }

    static void Cover(Host host, Node node) => host.Game.Scenes.PersistentRoot.Add(new Node("Cover", new Canvas(DrawOrder.Fader), node));
}
