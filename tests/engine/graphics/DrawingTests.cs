namespace Quorlix.Tests;

public class DrawingTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    [Theory]
    [InlineData("ui/nowhere")]
    [InlineData("ui/icons#nothing")]
    public void AMissingPictureIsAnErrorThatNamesIt(string name)
    {
        _ = new Host();

        Assert.Contains(name, Assert.Throws<ContentException>(() => new Sprite(name)).Message);
    }

    [Fact]
    public void LayersAreDrawnByOrderAndTheWorldIsSeenThroughTheCamera()
    {
        var host = new Host(window: new(640, 360));
        host.Show(
            new Node("Camera", new Camera()).At(0, -2),
            new Node("Block", new Panel(Red)).Sized(1, 1),
            new Node("Behind", new Canvas(-1), new Panel(Blue)));

        // Two units above the middle of a view that is 7.5 units and 360 pixels high.
        using var frame = host.Draw();
        Assert.Equal((Red, Blue), (frame.PixelAt(320, 180 - 96), frame.PixelAt(320, 180)));

        using var detail = Snapshot.Take(host.Game, host.Node("Block").ScreenBounds);
        Assert.Equal((48, Red, Red), (detail.Width, detail.PixelAt(1, 1), detail.PixelAt(46, 46)));
    }

    [Fact]
    public void APuppetAtRestLooksLikeItsPicture()
    {
        var host = new Host(window: new(683, 384));
        host.Show(new Node("Canvas", new Canvas(0), new Node("Whole", new Sprite("cast/ogg"))));
        var whole = MeanColor(host);
        host.Show(new Node("Canvas", new Canvas(0), Puppet.Build("cast/ogg").At(0, -300)));

        Assert.InRange(whole.Length(), 0.05, 1);
        Assert.InRange(Vector3.Distance(whole, MeanColor(host)) / whole.Length(), 0, 0.02);
    }

    [Fact]
    public async Task TheSameSeedGivesTheSamePictureAloneOrBesideSevenOtherGames()
    {
        var alone = Play(seed: 5);
        var together = await Task.WhenAll(Enumerable.Range(5, 8).Select(seed => Task.Run(() => Play(seed))));

        Assert.Equal(alone, together[0]);
        Assert.NotEqual(alone, together[1]);

        static byte[] Play(int seed)
        {
            var host = new Host(seed: seed, window: new(683, 384));
            NamedScreens.Find("engine")!.Stage(host);
            using var frame = host.Wait(2).Draw();
            return frame.ToPng();
        }
    }

    [Fact]
    public void ParticlesDrawNoChanceFromTheRules()
    {
        var (plain, sparkling) = (new Host(), new Host());
        NamedScreens.Find("engine")!.Stage(sparkling);

        Assert.Equal(plain.Game.Chance.Rules.Fraction(), sparkling.Wait(1).Game.Chance.Rules.Fraction());
    }

    static Vector3 MeanColor(Host host)
    {
        using var frame = host.Draw();
        var sum = Vector3.Zero;
        for (var i = 0; i < frame.Width * frame.Height; i++)
        {
            var pixel = frame.PixelAt(i % frame.Width, i / frame.Width);
            sum += new Vector3(pixel.R, pixel.G, pixel.B);
        }

        return sum / (frame.Width * frame.Height);
    }
}
