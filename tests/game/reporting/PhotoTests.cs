/*
 * Checks the photos that the player can take and share, from a win, a story scene, the completion
 * screen, the book and a puzzle. A test drives the host to a photo button, then inspects the saved
 * PNG, the texture in memory, the layout on screen or what reached the machine's share service and
 * analytics. Opening a photo stops the game's time in a story and closing it must start it again,
 * so several tests end on that. Picture, sharing and closing follow in that order, each pressed
 * once its button is ready.
 */
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;
using Quorlix.Story;
using SkiaSharp;

namespace Quorlix.Tests;

public sealed class PhotoTests
{
    /// <summary>
    /// At 1366 by 768 and 2520 by 1080 the photo's width is about 1.52 times the window's height,
    /// so height sets the size. At 1024 by 768 the window is too narrow for that, and the width
    /// limits it to 878.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 878)]
    [InlineData(1366, 768, 1170)]
    [InlineData(2520, 1080, 1645)]
    public void ThePhotoOfAQuickPerfectIsAPngWithItsStarsAtAnyWindowSize(int width, int height, int photoWidth)
    {
        var host = new Host(window: new(width, height)).StartLevel(20, TestLevels.Plain(2)).PlayAndWin().DismissNotices();
        host.PressWhenReady("Share").Wait(1);
        Assert.Equal(height, ShareManager.control.shareXtraSprite?.Height);
        // The paper is 816 by 440, a margin of 18 on each side of the 780 by 404 that make up the
        // photo.
        Assert.Equal(new Vector2(780, 404) + new Vector2(2 * 18), host.Node("Paper").Size);

        using var photo = SKBitmap.Decode(host.Machine.Files.Read(ShareManager.PicturePath));
        Assert.Equal(photoWidth, photo.Width, tolerance: 1f);
        Assert.Equal(780f / 404, (float)photo.Width / photo.Height, tolerance: 0.01f);
        // Places of the three stars as fractions of the photo, so that they hold at any size.
        // Strong red with a good deal of green means a filled star, not an empty one.
        foreach (var (x, y) in new[] { (0.682f, 0.47f), (0.772f, 0.44f), (0.862f, 0.47f) })
            Assert.True(photo.GetPixel((int)(x * photo.Width), (int)(y * photo.Height)) is { Red: > 230, Green: > 150 });
    }

    [Theory]
    [InlineData(1024, "en")]
    [InlineData(1366, "en")]
    [InlineData(1366, "fr")]
    [InlineData(1792, "fr")]
    public void TheMessageThatFollowsASharingHidesNeitherThePhotoNorItsButtons(int width, string language)
    {
        // The language decides how long the message is, and the window's width how much room is
        // left beside the photo.
        var host = new Host(new FakePlatform { SystemLanguage = language }, window: new(width, 768))
            .StartLevel(20, TestLevels.Plain(1)).PlayAndWin().DismissNotices();
        host.PressWhenReady("Share").PressWhenReady("SharePhoto").Wait(0.5);

        // Single also fails if no message is up or if two are there at once.
        var message = host.Node("BriefMessage/Spot").Children.Single().ScreenBounds;
        foreach (var part in (string[])["SharePhoto", "ShareClose", "Paper"])
            Assert.False(message.Overlaps(host.Node(part).ScreenBounds), $"The message hides {part}: {message}");
    }

    [Fact]
    public void AMessageOfThreeLinesStillLeavesThePaperClear()
    {
        var host = new Host(window: new(1366, 768)).StartLevel(20, TestLevels.Plain(1)).PlayAndWin().DismissNotices();
        host.PressWhenReady("Share").PressWhenReady("SharePhoto");
        // Takes the place of the message that sharing has just shown. The long path forces the
        // text onto more lines than the usual message needs.
        BriefMessage.Show("Picture saved and copied\n/Users/someone/Library/Application Support/Quorlix/images/SavedScreen.png");

        var message = host.Wait(0.5).Node("BriefMessage/Spot").Children.Single().ScreenBounds;
        Assert.False(message.Overlaps(host.Node("Paper").ScreenBounds), $"The message hides the paper: {message}");
    }

    [Fact]
    public void ThePictureIsTakenFiveSecondsIntoEachAttemptAtTheLastPhase()
    {
        // Winning one of two phases brings the last phase, where the picture's five seconds begin.
        var host = new Host().StartLevel(20, TestLevels.Plain(2)).BeginPlay().WinPhases(1);
        Assert.Equal(5, host.WaitUntil(HasPicture), tolerance: 0.05);

        host.LoseLives(1);
        // The lost life discards the picture, so a photo cannot show an attempt that failed. The
        // count then starts again from zero.
        Assert.False(HasPicture());
        Assert.Equal(5, host.WaitUntil(HasPicture), tolerance: 0.05);

        // Polled on every frame of the wait, and not a plain query: it may throw the orva again,
        // and it has the manager refresh its picture before reading it.
        bool HasPicture()
        {
            // The orva is kept in the air, so that the attempt lasts.
            if (host.Master.pControl.State == HeroState.Up)
                host.Master.jeu.listeBoule[0].Throw(new(new(2, 2), default));
            ShareManager.control.SetXtraSprite();
            return ShareManager.control.shareXtraSprite is not null;
        }
    }

    [Fact]
    public void AFrameCarriesWhatWasWon()
    {
        // The host is not kept. Starting it sets up the services and texts that the frames need.
        new Host().StartWith(Saves.Newcomer);
        // Three full stars and the extra mark belong to a perfect. Two stars fill two and leave
        // the mark out, while the last world and the challenges show no stars.
        Assert.Equal((3, true, "Level 20"), Read(PhotoFrames.Level(null, 20, Progress.Perfect)));
        Assert.Equal((2, false, "Level 7"), Read(PhotoFrames.Level(null, 7, Progress.TwoStars)));
        Assert.Equal((0, false, "Level V"), Read(PhotoFrames.LastWorld(null, 140)));
        Assert.Equal((0, false, "Challenge 3"), Read(PhotoFrames.Challenge(null, 3)));

        static (int, bool, string) Read(Print print) => (
            print.Node.Branch(shownOnly: true).Count(node => node.Name == "Full"),
            print.Node.Find("Perfect") is not null,
            print.Node.All<Label>().Single().Text);
    }

    [Fact]
    public void AStoryPhotoFreezesTheSceneLeavesTheButtonsOutAndCountsTenShares()
    {
        var host = Story();
        var next = host.Node(Dialogue.ButtonName).ScreenPosition;
        // A spot 30 above the button's centre, as fractions of the screen. Positions count upwards
        // and pixels downwards, hence the subtraction from 1.
        var (x, y) = (next.X / host.Game.Screen.Width, 1 - (next.Y + 30) / Screen.Height);
        // Proves that the spot really lies on the button. Otherwise the later check that the photo
        // lacks it could pass by looking elsewhere.
        Assert.True(host.Draw().PixelAt((int)next.X, (int)(y * Screen.Height)).B > 0.8f, "The button is no longer azure.");

        host.Press("BoutonPhotoAnim").Wait(1);
        Assert.Equal(0, host.Game.Time.Scale);
        var photo = ShareManager.control.shareTexture!;
        // The photo may differ in width from the scene it shows, so the spot is measured from the
        // middle, scaled by the width the scene has at the photo's height.
        var sceneWidth = photo.Height * host.Game.Screen.Aspect;
        Assert.True(photo.PixelAt((int)(photo.Width / 2 + (x - 0.5f) * sceneWidth), (int)(y * photo.Height)).B < 0.5f);

        for (var share = 0; share < 11; share++)
            host.Press("SharePhoto");
        // Of eleven shares, the report stops at ten, but the player's own sharing is never held
        // back.
        Assert.Equal(10, host.Machine.Analytics.Named("share_anim").Count());
        Assert.Equal(11, host.Machine.Share.Sent.Count);
        Assert.Equal((ShareManager.PicturePath, $"{Texts.Get("share_anim")} #Quorlix"), host.Machine.Share.Sent[^1]);
        Assert.StartsWith("Picture saved and copied", host.TextOf("BriefMessage"));

        Assert.Equal(1, host.Press("ShareClose").Wait(0.6).Game.Time.Scale);
        // Counts photos taken, not shares, so eleven shares of one photo make 1.
        Assert.Equal(1, host.Data.stat_session_nbPhoto);
        host.ReadUntil(() => host.Scene == SceneName.WorldMap);
        Assert.False(host.IsShown("BoutonPhotoAnim"));
    }

    [Fact]
    public void AnOutroOffersAPhotoOnlyWhileItShowsTheMedallion()
    {
        var host = new Host().StartIn("AFM1", Saves.Preset("M1P4")).Wait(2);
        Assert.False(host.IsShown("BoutonPhotoAnim") || host.IsShown("BoutonPhotoAF"));

        // The photo is opened and closed on the way, to show that the outro can be read on
        // afterwards.
        host.ReadUntil(() => host.IsShown("BoutonPhotoAF")).PressWhenReady("BoutonPhotoAF").PressWhenReady("ShareClose").Wait(0.6);
        host.ReadUntil(() => !host.IsShown("BoutonPhotoAF"));
        // Still in the outro, so the button went away with the medallion and not because the scene
        // had ended.
        Assert.Equal("AFM1", host.Scene);
    }

    [Fact]
    public void APhotoThatCannotBeSavedOffersNoShareAndStillCloses()
    {
        var host = Story();
        // Fails the pictures alone, so that saves and other files go on working as usual.
        host.Machine.Files.FailWhen = (_, path) => path.EndsWith(".png", StringComparison.Ordinal);

        Assert.False(host.Press("BoutonPhotoAnim").Wait(1).IsShown("SharePhoto"));
        Assert.Contains(host.Machine.Log.Messages, message => message.Contains("could not be saved"));
        // Even without a picture, closing must set time going again, or the story would stand
        // still for good.
        Assert.Equal(1, host.Press("ShareClose").Wait(0.6).Game.Time.Scale);
        Assert.True(host.CanPress(Dialogue.ButtonName));
    }

    [Fact]
    public void TheCompletionPhotoSharesItsPercentageAndNeverClaimsACopyThatFailed()
    {
        var host = new Host().StartInMenu(149, data => data.completionState = Completion.ScreenDue);
        host.PressWhenReady("Photo").PressWhenReady("SharePhoto");
        Assert.StartsWith($"{host.TextOf("Percent")}% of the journey", host.Machine.Share.Sent.Single().Text);

        // Set after a first share that worked. The message must now speak of the saved file and
        // leave out the copy.
        host.Machine.Share.Fails = true;
        Assert.StartsWith(Texts.Get("share_saved"), host.Press("SharePhoto").TextOf("BriefMessage"));
        Assert.True(host.Press("ShareClose").Wait(0.6).CanPress("Photo"));
    }

    [Fact]
    public void AMenuPhotoComesOnTheGamesClockWithTheTextOfTheLanguageThatTheGameStartedIn()
    {
        var host = new Host(window: new(1920, 1080)).StartInMenu(149, data => data.completionState = Completion.ScreenShown);
        // Kept before the language changes, since afterwards the same key gives the French text.
        var english = Texts.Get("share_completion");
        host.PressWhenReady("Settings").Wait(1).Press("Language").Wait(1).Press(Language.French).Wait(1).Press(Key.Escape).Wait(1);
        // Makes sure that the two languages differ here, or the last check would prove nothing.
        Assert.NotEqual(english, Texts.Get("share_completion"));

        host.PressWhenReady("Completion").Wait(1);
        host.Game.Time.Scale = 0.25f;
        // Two seconds at a quarter of the speed are half a second of game time, so the opening
        // follows the game's clock.
        Assert.Equal(2, host.Press("Photo").WaitUntil(() => host.CanPress("SharePhoto")), tolerance: 0.1);
        Assert.EndsWith($"% {english} #Quorlix", host.Press("SharePhoto").Machine.Share.Sent.Single().Text);
    }

    [Fact]
    public void APhotoOfTheBookOrOfAPuzzleIsReportedWithItsSubject()
    {
        var book = new Host().OpenBook().Press("Tab1").Wait(1).PressWhenReady("Photo").PressWhenReady("SharePhoto");
        Assert.Equal("comp_gardien", book.Machine.Analytics.Named("share_decouv").Single()["nom_decouv"]);

        // The puzzle's bonus is marked as won first, and the photo is then reported under the
        // power at that same index.
        var puzzle = new Host().OpenPuzzle(1, data => data.maitriseBonus[1] = true).PressWhenReady("Photo").PressWhenReady("SharePhoto");
        Assert.Equal("pouv_freeze", puzzle.Machine.Analytics.Named("share_coll").Single()["nom_decouv"]);
        Assert.True(puzzle.Press("ShareClose").Wait(0.6).CanPress("ExitPage"));
    }

    [Fact]
    public void TheGameIsSharedAsTheAddressOfItsPage()
    {
        var host = new Host().StartInMenu(30);
        host.Machine.Server.IsConfigured = true;
        ShareTheGameScript.Open();

        // Shares twice, then closes with Escape. Enter comes while the pop-up is closing and must
        // not share a third time.
        host.PressWhenReady("ShareGame").Press("ShareGame").Press(Key.Escape).Press(Key.Enter).Wait(0.4);
        // The null stands where a picture's path would be: the page's address goes out as text
        // alone.
        Assert.Equal(Enumerable.Repeat<(string?, string)>((null, $"{Links.GamePage}"), 2), host.Machine.Share.Sent);
        Assert.Equal(["pop-up", "pop-up"], host.Machine.Analytics.Named("share_game").Select(sent => sent["origine"]));
        Assert.False(host.IsShown("ShareTheGame"));
    }

    /// <summary>
    /// Reads on to a point in the first story where both the photo button and the dialogue's button
    /// can be pressed.
    /// </summary>
    static Host Story() => new Host().StartIn("M1P1", Saves.Preset("M1P1")).ReadTo(4).Wait(1.5);
}
