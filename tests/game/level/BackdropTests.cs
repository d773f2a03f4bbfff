/*
 * Checks the moving scenery behind a level: pieces that fall by a timetable, scrolling layers, and
 * the colours and pictures chosen for each stage. Decor builds a small timetable scene whose
 * pieces start hidden and fall at speed 2, so the expected times can be worked out by hand. The
 * other tests show shipped backdrops through BackdropScreens or ask LevelBackdrop directly. They
 * share one host with a newcomer's save, except for the screen shape test, which needs a window of
 * its own.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class BackdropTests
{
    readonly Host host = new Host().StartWith(Saves.Newcomer);

    [Fact]
    public void PiecesFallByTheTimetableOneAFrameAndNeverTwiceAtOnce()
    {
        // Each entry gives a time, a piece and its X. Two are due at 1 s to force the one-a-frame
        // rule, and the third asks for a piece that is still in the air.
        var decor = Decor(loop: 12, [new(1, "a", -3), new(1, "b", 3), new(2, "a", 5)], "a", "b");
        host.Show(decor).WaitUntil(() => host.IsShown("a"));
        Assert.False(host.IsShown("b"));
        Assert.True(host.Step().IsShown("b"));

        // The third entry finds its piece still falling, and is spent.
        Assert.Equal(-3, host.Wait(2).Node("a").X);
        // The fall covers 16.5 units at speed 2, so it lasts 8.25 s, of which 2 have gone by.
        Assert.Equal(16.5 / 2 - 2, host.WaitUntil(() => !host.IsShown("a")), 0.05);
        // The piece started at 1 s and landed at 9.25. Its next free entry is the first one of the
        // following loop, at 12 + 1 = 13 s, so 3.75 s remain.
        Assert.Equal(13 - 9.25, host.WaitUntil(() => host.IsShown("a")), 0.1);
    }

    [Fact]
    public void TheNextSceneTakesUpThePiecesThatItKnowsAndTheClock()
    {
        BGItemData[] entries = [new(1, "a", -3), new(2, "b", 3), new(5, "c", 0)];
        var before = host.Show(Decor(20, entries, "a", "b", "c")).Wait(4).Node("a").Position;

        // The new scene keeps the entry for "b" but has no such piece, so the timetable must cope
        // with a name that it can't find.
        host.Show(Decor(20, entries, "a", "c"));

        // At speed 2 the allowance is 0.035 s of fall, so the piece has to go on from where it was
        // and not start again at the top.
        Assert.InRange(Vector2.Distance(before, host.Node("a").Position), 0, 0.07f);
        // The clock stood at 4 and the entry is due at 5. A clock that began again would need 5 s.
        Assert.Equal(1, host.WaitUntil(() => host.IsShown("c")), 0.05);
    }

    [Fact]
    public void EveryEntryOfTheShippedTimetableFindsItsPieceFree()
    {
        var decor = BackdropScreens.Show(host, Stage.ForestMorning).arbresDecor;
        var timetable = decor.Get<decorGeneral>().defilement;
        // The list is walked twice, so the step from the end of one loop to the start of the next
        // is tested too.
        foreach (var entry in timetable.listeDefilement.Concat(timetable.listeDefilement))
        {
            var piece = decor.Get(entry.nom);
            // A piece counts as newly started while it is shown within 0.1 of the spawn height.
            // One that was still falling when its entry came would not be found there in time.
            var waited = host.WaitUntil(() => piece is { IsShown: true, Y: > decorGeneral.SpawnHeight - 0.1f });
            Assert.True(waited < 6, $"{entry} was passed over.");
        }
    }

    [Fact]
    public void ScrollersSinkToTheirLimitOrWrapRound()
    {
        var texture = new TiledTexture("backdrops/light#mote") { Offset = new(0.5f, 0.1f) };
        // From height 1, 2.5 s at speed 2 would reach -4, so the limit of -1 is what stops it. The
        // strip covers the same 5 units, and wrapping by its tile of 4 leaves it at 0.
        var sinking = new SpriteScroller3(2, limitPosition: -1);
        host.Show(
            new Node("Sky", sinking).At(3, 1),
            new Node("Strip", new SpriteScroller(2, tileSizeY: 4)).At(0, 1),
            new Node("Texture", new TiledSprite(texture), new OffsetScroller(500))).Wait(2.5);

        Assert.InRange(sinking.Node.Y, -1.07f, -1);
        Assert.Equal(0, host.Node("Strip").Y, 0.1);
        Assert.Equal(0.25, texture.Offset.Y, 0.02);

        sinking.ResetPosition();
        // Hiding the node is what puts the texture's offset back to its starting value.
        host.Node("Texture").Hide();
        Assert.Equal(new(3, 1), sinking.Node.Position);
        Assert.Equal(new(0.5f, 0.1f), texture.Offset);
    }

    /// <summary>
    /// Levels 15 and 16, and 135 and 136, lie on either side of a change of scenery. A null means
    /// that the layer must be absent, as the mist is in the challenge.
    /// </summary>
    [Theory]
    [InlineData(15, false, 0x181E00, 0xE5E5B3)]
    [InlineData(16, false, 0x2B022B, 0xAB718A)]
    [InlineData(135, false, 0x1E212D, 0x946389)]
    [InlineData(40, true, 0x000014, null)]
    [InlineData(136, false, null, null)]
    public void ForegroundAndMistFollowTheLevel(int level, bool isChallenge, int? foreground, int? mist)
    {
        var backdrop = BackdropScreens.Show(host, Stage.OfLevel(level), isChallenge);
        backdrop.screenInOut1erPlan.Show();

        // The alpha is replaced by 1, so the comparison is about the hue alone. With no sprite the
        // result is null, which matches the cases without a foreground.
        var shade = backdrop.screenInOut1erPlan.All<Sprite>().FirstOrDefault()?.Color.WithAlpha(1);
        Assert.Equal(foreground is { } rgb ? Color.Hex(rgb) : null, shade);
        Assert.Equal(mist is { } haze ? Color.Hex(haze, 40 / 255f) : null, host.Game.Scenes.Find("Mist")?.Get<Particles>().Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChallengeTintsTheSkyTheStripsAndTheFallingPiecesBlueAndAddsItsStarsToTheStagesOwnAir(bool isChallenge)
    {
        var backdrop = BackdropScreens.Show(host, Stage.CityDawn, isChallenge);
        var tint = isChallenge ? new Color(0, 0.21176f, 1) : Color.White;

        Node[] tinted = [backdrop.fondDecor.Get("Sky/Fond_1"), backdrop.fondDecor.Get("Fond_2"), backdrop.arbresDecor];
        Assert.All(tinted, node => Assert.Equal(tint, node.Tint));
        // The shafts of light keep their own colour, which shows that the tint is set on chosen
        // nodes and not on the whole backdrop.
        Assert.Equal(Color.White, backdrop.fondDecor.Get("Shafts").Tint);

        host.Wait(1);
        Assert.True(host.Node("DecorFond/Air").Get<Particles>().IsPlaying);
        // A missing star node counts as not playing, so an ordinary level passes whether the node
        // is absent or merely still.
        Assert.Equal(isChallenge, host.Game.Scenes.Find("DecorFond/ParticlesFondSC")?.Get<Particles>().IsPlaying == true);
    }

    [Theory]
    [InlineData("Level61", null, "city-evening")]
    [InlineData(PlayDataSP.BossLevelName, null, null)]
    [InlineData(PlayDataSP.DailyChallengeLevelName, 3, "wild-heights")]
    [InlineData(PlayDataSP.DailyChallengeLevelName, 5, null)]
    public void TheSceneryIsChosenByLevelOrLeagueAndBossesHaveNone(string level, int? league, string? stage)
    {
        // The level number is 61 in all cases, so a boss or daily challenge that went by the
        // number would wrongly get the city. A league of null switches the daily mode off.
        var data = host.Data;
        (data.currentLevelName, data.currentLevelNumber, data.dCMode, data.dCLigue) = (level, 61, league is not null, league ?? 0);

        var sky = LevelBackdrop.For(data)?.fondDecor.All<Sprite>().First().Picture.Name;

        Assert.Equal(stage is null ? null : $"backdrops/{stage}#sky", sky);
    }

    [Theory]
    [InlineData(45, "forest")]
    [InlineData(46, "city")]
    [InlineData(135, "wild")]
    [InlineData(136, "beyond")]
    public void TheInterludeShowsTheStoneOfTheFurthestWorldThenClearsTheScreen(int openLevel, string stone)
    {
        // Opens the first levels up to and including openLevel, so 45 is the last of the forest
        // and 46 the first of the city.
        Array.Fill(host.Data.progressList, Progress.Open, 0, openLevel);
        host.Show(StoneInterlude.Build(host.Data, out var cue));

        cue.Show();
        Assert.EndsWith(stone, host.Wait(3).Node("Stone").Get<Sprite>().Picture.Name, StringComparison.Ordinal);
        cue.Hide();
        Assert.False(host.Wait(0.6).IsShown("Doors"));
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(1792)]
    public void TheSkyCoversTheScreenAtBothEndsOfItsDescent(int width)
    {
        // The shape of the window is fixed when a host is built, so the shared one can't be used.
        // The widths give 4:3 and 7:3 screens.
        var shaped = new Host(window: new(width, 768));
        var sky = BackdropScreens.Show(shaped, Stage.CityNight).fondDecor.Get("Sky/Fond_1/Picture");
        foreach (var seconds in (int[])[0, 130])
        {
            var screen = shaped.Wait(seconds).Game.Screen.Size;
            // The sky is an upright rectangle, so if it contains two opposite corners of the
            // screen it covers all of it.
            Assert.True(sky.ScreenBounds.Contains(Vector2.Zero) && sky.ScreenBounds.Contains(screen), $"After {seconds} s");
        }
    }

    /// <summary>
    /// The pieces start hidden because the timetable treats a shown piece as busy and would pass
    /// over its entry.
    /// </summary>
    static Node Decor(float loop, BGItemData[] entries, params string[] pieces) => new("Decor",
    [
        new decorGeneral(PlayDataSP.control) { defilement = new(loop, entries) },
        .. pieces.Select(name => new Node(name, new itemDecor(-2)).Hidden()),
    ]);
}
