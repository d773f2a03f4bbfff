/*
 * Launches the whole game on a fake platform and follows it from the splash to the main menu:
 * terms, update notice, loading of the save, and offers that ran on while the player was away.
 * Each Host made over the same machine is another launch that finds the files of the one before.
 * Most server replies come from the fake server or from LoopbackServer, a real socket that
 * LaunchAgainst connects through a real HTTP client. Times given by the host are game time, while
 * the Stopwatch measures real time.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class StartUpTests
{
    const string Cross = "Close", Update = "Update";

    /// <summary>
    /// A limit in real time, for the request as well as for the wait in LaunchAgainst.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly FakePlatform machine = new();

    IEnumerable<string> Events => machine.Analytics.Events.Select(sent => sent.ToString());

    [Fact]
    public void TheFirstLaunchAsksForTheTermsAndTheSecondDoesNot()
    {
        var first = new Host(machine).Launch().Wait(10);
        Assert.Equal(SceneName.Start, first.Scene);
        Assert.Contains("Important information", first.Texts);

        first.Press("OK");
        // Ten seconds have already passed without leaving the start scene, so the four seconds are
        // counted from the touch on OK.
        Assert.Equal(4, first.WaitForScene(SceneName.MainMenu), 0.05);
        Assert.Equal((10, 5, 3, 1), (first.Saved.coins, first.Saved.nbFuel, first.Saved.nbVies, first.Saved.stat_session_num));
        Assert.Equal("first_session version_num=7", Events.Single());
        Assert.Empty(machine.Server.Requests);
        Assert.False(machine.Files.Exists(SaveFile.TempSavePath));

        // The same machine still holds the accepted save, so the menu comes after the same four
        // seconds without a press.
        Assert.Equal(4, new Host(machine).Launch().WaitForScene(SceneName.MainMenu), 0.05);
    }

    [Fact]
    public void ANewPlayerGetsTheSystemsLanguageAndASpinAtTheNextLocalMidnight()
    {
        machine.SystemLanguage = "fr";
        machine.Clock.UtcNow = new DateTimeOffset(2026, 3, 10, 23, 30, 0, TimeSpan.Zero);

        var host = new Host(machine).Launch();

        Assert.Contains("Informations importantes", host.Texts);
        // At 23:30 UTC on 10 March the local date is already the 11th, so the next local midnight
        // begins 12 March. Reckoning in UTC would give the 11th.
        Assert.Equal((Language.French, new DateTime(2026, 3, 12)), (host.Saved.langue, host.Saved.zadavGiftRefDate));
    }

    [Theory]
    [InlineData("en", "An update is available!", "You can download it now.", "Update", "Important information",
        "Quorlix is free to play but includes in-app purchases and optional rewarded ads.\nTouch OK to accept our",
        "Terms of service", "and our", "Privacy policy.")]
    [InlineData("fr", "Une mise à jour est disponible !", "Vous pouvez la télécharger dès maintenant.", "Mettre à jour",
        "Informations importantes",
        "Quorlix est gratuit mais inclut des achats intégrés et des publicités optionnelles.\nAppuyez sur OK pour accepter nos",
        "Conditions d'utilisation", "et notre", "Politique de confidentialité.")]
    public void TheNoticeAndTheTermsSpeakTheSystemsLanguage(string system, params string[] texts)
    {
        machine.SystemLanguage = system;
        // Version 8 is above the game's 7, and the 0 after it makes the update optional, so the
        // notice can be closed to reach the terms.
        machine.Server.Serve("/version/kqz_android.txt", "8;0");

        var host = new Host(machine).Launch().Wait(1);
        var notice = host.Texts.ToList();
        var terms = host.Press("Close").Wait(1).Texts.ToList();

        // Intersect keeps the order of the expected texts and drops those not on screen. Equality
        // thus requires all of them and ignores other texts shown.
        Assert.Equal(texts[..3], texts[..3].Intersect(notice));
        Assert.Equal(texts[3..], texts[3..].Intersect(terms));
    }

    [Theory]
    [InlineData(false, "pages/terms-of-service.html", "pages/privacy-policy.html")]
    [InlineData(true, "https://quorlix.example/en/terms-of-service", "https://quorlix.example/en/privacy-policy")]
    public void TheTermsLinkToTheServerOrToTheShippedPages(bool hasServer, string terms, string privacy)
    {
        machine.Server.IsConfigured = hasServer;

        var host = new Host(machine).Launch().PressWhenReady("TermsLink").Press("PrivacyLink");

        Assert.Equal([terms, privacy], machine.Links.Opened);
        // Without a server the links are relative paths, which must exist among the shipped
        // content. Opening them doesn't count as accepting the terms, so the game isn't ready yet.
        Assert.True(hasServer || machine.Links.Opened.All(machine.Content.Exists));
        Assert.False(host.Data.readyForLaunch);
    }

    [Fact]
    public void ALinkThatOpensNothingSaysSo()
    {
        machine.Links.Fails = true;

        Assert.Contains("This page is not available.", new Host(machine).Launch().PressWhenReady("TermsLink").Wait(0.5).Texts);
    }

    [Fact]
    public void TheCountRisesToAHundredBeforeTheMenuComes()
    {
        var host = new Host(machine).Launch(Saves.Newcomer);
        var shown = new List<int>();
        // One reading is taken per step, so the indices 14, 136 and 211 below are step numbers of
        // the splash.
        for (; host.Scene == SceneName.Start; host.Step())
            shown.Add(int.Parse(host.TextOf("Percent").TrimEnd('%')));

        Assert.Equal(shown.Order(), shown);
        Assert.Equal((0, 32, 100), (shown[14], shown[136], shown[211]));
    }

    [Fact]
    public void TheSplashIsSilentAndTheMenuTakesItsPlaceWithoutAFade()
    {
        // With the music off and the first stele seen, the menu's first frame is silent too.
        var host = new Host(machine).Launch(Saves.Newcomer + (data => (data.music, data.animSteleVu[0]) = (false, true)));
        var heard = host.Listen();
        var isCovered = false;
        // The flag gathers every step of the splash, so a fader shown for a single step is enough
        // to fail the test.
        for (; host.Scene == SceneName.Start; host.Step())
            isCovered |= Fader.control.Node.IsShown;

        Assert.Equal((false, 0f), (isCovered, heard.Wave.Peak));
    }

    [Fact]
    public void AMandatoryUpdateBlocksAndLeavesTheSaveUntouched()
    {
        using var server = new LoopbackServer("8;1\n");
        var host = LaunchAgainst(server, until: game => game.IsShown(Update));
        var before = machine.Files.Read(SaveFile.SavePath);

        // Two touches on Update must open the shop page twice and leave the notice up, and Escape
        // must not get past it. Going to the background, which saves in normal play, must leave
        // the bytes on disk as they were.
        host.PressWhenReady(Update).Press(Update).Press(Key.Escape).Wait(30);
        host.Game.SetInBackground(true);

        Assert.Equal((SceneName.Start, false), (host.Scene, host.IsShown(Cross)));
        Assert.Equal(2, machine.Links.Opened.Count(link => link.StartsWith("market://details?id=")));
        Assert.Equal(before, machine.Files.Read(SaveFile.SavePath));
        Assert.Equal("GET /version/kqz_android.txt HTTP/1.1", server.Request);
    }

    [Fact]
    public void AnOptionalUpdateGoesOnAThirdOfASecondAfterTheCross()
    {
        using var server = new LoopbackServer("8;0");
        var host = LaunchAgainst(server, until: game => game.IsShown(Update)).Wait(5).Press(Cross);

        // Asks for the update once the cross has been pressed. The request must be ignored, so no
        // link is opened and the start goes on.
        host.Get<NotifMAJ>().MAJ();

        Assert.Equal(0.33, host.WaitUntil(() => host.Data.readyForLaunch), 0.02);
        Assert.Equal(Progress.Open, host.Data.progressList[11]);
        Assert.Empty(machine.Links.Opened);
    }

    /// <summary>
    /// "7;1" names the current version, so its mandatory flag has no effect. " -8 ; +1" still
    /// parses, blanks and signs included, and -8 is below 7. The other three don't give exactly two
    /// numbers and are reported as code 2.
    /// </summary>
    [Theory]
    [InlineData("7;1", null)]
    [InlineData(" -8 ; +1", null)]
    [InlineData("x;1", 2)]
    [InlineData("8", 2)]
    [InlineData("8;1;2", 2)]
    public void AnyOtherReplyStartsTheGame(string reply, int? flag)
    {
        using var server = new LoopbackServer(reply);

        LaunchAgainst(server, until: game => game.Data.readyForLaunch).WaitForScene(SceneName.MainMenu);

        // With no such event SingleOrDefault gives null, which matches the rows that expect no
        // report.
        Assert.Equal(flag, machine.Analytics.Named("save_load_error").SingleOrDefault()?["code"]);
    }

    [Fact]
    public void ASilentServerIsGivenUpAfterItsTimeOut()
    {
        using var server = new LoopbackServer(reply: null);
        var watch = Stopwatch.StartNew();

        var host = LaunchAgainst(server, until: game => game.Data.readyForLaunch, timesOut: true);

        // A busy machine can only make it later, so there is no upper limit but that of our patience.
        Assert.True(watch.Elapsed.TotalSeconds > 2.5);
        // Just one of the first two flags may be raised. Which one is left open, as it depends on
        // how the machine's network is judged.
        Assert.Single(host.Data.saveLoadError[..2], raised => raised);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AFailedRequestTellsAMissingNetworkFromAMissingServer(bool isOnline, int flag)
    {
        (machine.Server.IsConfigured, machine.Server.IsNetworkReachable) = (true, isOnline);

        // IndexOf gives the position of the first raised flag: 0 when no network is reachable, 1
        // when the network is there but the request fails.
        Assert.Equal(flag, Array.IndexOf(new Host(machine).Launch().Data.saveLoadError, true));
    }

    [Fact]
    public void ADamagedSaveStartsANewPlayerAndIsKeptAndReported()
    {
        machine.Files.Write(SaveFile.SavePath, "not a save"u8);

        new Host(machine).Launch().PressWhenReady("OK").WaitForScene(SceneName.MainMenu);

        // The order matters: the damage is reported first, and the game then carries on as for a
        // first session.
        Assert.Equal(["save_load_error code=5", "first_session version_num=7"], Events);
        Assert.Equal("not a save", machine.Files.ReadText(SaveFile.SavePath + ".rejected-1"));
    }

    [Theory]
    [InlineData("klingon")]
    [InlineData("../../secrets")]
    public void ASaveInALanguageWithNoTextsKeepsItsProgressAndReadsTheSystemsTexts(string language)
    {
        machine.SystemLanguage = "fr";
        var host = new Host(machine).Launch(Saves.Veteran(60) + (data => (data.langue, data.coins) = (language, 321)));

        host.WaitForScene(SceneName.MainMenu);

        Assert.Equal((321, 132, 42), (host.Data.coins, host.Data.cristaux, host.Data.cristaux2));
        Assert.Equal((Progress.Open, Progress.ThreeStars), (host.Data.progressList[59], host.Data.progressList[58]));
        Assert.DoesNotContain(machine.Files.Paths, path => path.Contains("rejected"));
        // The save itself is sound, so nothing is set aside or flagged. Only the language is
        // replaced, in memory and on disk, by that of the system.
        Assert.DoesNotContain(true, host.Data.saveLoadError);
        Assert.Equal((Language.French, Language.French), (host.Data.langue, host.Saved.langue));
        Assert.Contains("Découvertes", host.Texts);
    }

    [Fact]
    public void AFailedSaveKeepsTheDataForTheNextOne()
    {
        var host = new Host(machine).StartWith(Saves.Newcomer);
        machine.Files.FailWhen = (step, _) => step == FileStep.Write;
        host.Data.coins = 99;

        host.Data.Save();
        // Saved shows what is on disk, still the 10 coins from before, while the 99 stay in memory
        // for the next attempt.
        Assert.Equal(10, host.Saved.coins);

        machine.Files.FailWhen = null;
        // The handler runs before the save made on going to the background, so its scroll value
        // must reach the file together with the coins.
        host.Data.BeforePause += () => host.Data.scrollValue[0] = 0.5f;
        host.Game.SetInBackground(true);
        Assert.Equal((99, 0.5f), (host.Saved.coins, host.Saved.scrollValue[0]));
    }

    /// <summary>
    /// A running offer lasts between 47 and 49 hours. Those already bought or closed end at the
    /// next launch whatever the time, but only the one that ran out is reported, and one never
    /// started is left alone.
    /// </summary>
    [Theory]
    [InlineData(InitialOffer.Running, 47, InitialOffer.Running, false)]
    [InlineData(InitialOffer.Running, 49, InitialOffer.Ended, true)]
    [InlineData(InitialOffer.BothBought, 1, InitialOffer.Ended, false)]
    [InlineData(InitialOffer.ShopClosed, 1, InitialOffer.Ended, false)]
    [InlineData(InitialOffer.NotStarted, 100, InitialOffer.NotStarted, false)]
    public void TheInitialOfferEndsWhileThePlayerIsAway(InitialOffer before, int hours, InitialOffer after, bool isReported)
    {
        var saved = new Host(machine).StartWith(Saves.Newcomer + (data =>
        {
            data.shopFichesState[ShopPage.Packs] = before;
            // Moves the start of the offer into the past instead of moving the clock: 49 hours
            // back makes it 49 hours old at launch.
            data.refDateStarterPack -= TimeSpan.FromHours(hours);
        })).Saved;

        Assert.Equal((after, after != before), (saved.shopFichesState[ShopPage.Packs], saved.notifsShop[ShopPage.Packs]));
        Assert.Equal(isReported, machine.Analytics.Named("offre_initiale_terminee").Any());
    }

    [Fact]
    public void OffersFromTheFutureRestartNowAndTwoLivesBecomeThree()
    {
        var host = new Host(machine).StartWith(Saves.Newcomer + (data =>
        {
            (data.shopFichesState[ShopPage.Packs], data.etatOffre, data.nbVies) = (InitialOffer.Running, SpecialOffer.Running, 2);
            // Both starts are put nine days ahead, as if the clock had since been set back.
            // Loading must pull them to the present time, or the offers would outlast their normal
            // length.
            data.refDateStarterPack = data.debutOffre = data.debutOffre.AddDays(9);
        }));

        Assert.Equal((host.Data.UtcNow, host.Data.UtcNow, 3), (host.Saved.refDateStarterPack, host.Saved.debutOffre, host.Saved.nbVies));
    }

    /// <summary>Unless the time-out is what is tested, the request has far longer than any busy machine needs.</summary>
    Host LaunchAgainst(LoopbackServer server, Func<Host, bool> until, bool timesOut = false)
    {
        using var client = new HttpServer(server.Address, timesOut ? null : Patience);
        machine.RealServer = client;
        var host = new Host(machine).Launch(Saves.AtLevel(12));
        // The game advances by steps while the socket answers in real time, so the sleep gives the
        // request time to proceed. The client is disposed on return, hence the condition must be
        // one that holds only once the request is settled.
        for (var watch = Stopwatch.StartNew(); !until(host); host.Step())
        {
            Assert.True(watch.Elapsed < Patience, "The start is still waiting for the server.");
            Thread.Sleep(10);
        }

        return host;
    }

    /// <summary>Answers one request, or keeps it waiting for ever when there is no reply.</summary>
    sealed class LoopbackServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port. The real number is known only after Start, so
        /// Address is read once the constructor has run.
        /// </summary>
        readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public LoopbackServer(string? reply)
        {
            listener.Start();
            // Without a reply no task accepts the client: the listening socket still lets it
            // connect, and the request then waits until it times out.
            if (reply is not null)
                _ = Task.Run(() => Answer(reply));
        }

        public Uri Address => new($"http://{listener.LocalEndpoint}");

        public string? Request { get; private set; }

        public void Dispose() => listener.Dispose();

        async Task Answer(string reply)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            // The request line is stored before the response is sent, so a test whose game has
            // received the reply can read it. The content length counts characters, which equals
            // bytes as long as the reply is ASCII.
            Request = await reader.ReadLineAsync();
            var response = $"HTTP/1.1 200 OK\r\nContent-Length: {reply.Length}\r\n\r\n{reply}";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(response));
        }
    }
}
