/*
 * Checks what the renderer paints by staging small scenes and reading pixels back. Most tests draw
 * in software through the host or a snapshot; those named for the graphics card draw with a
 * Renderer onto a GraphicsCard surface and are skipped where none can be made. Many compare two
 * ways to the same picture, such as streamed and loaded at once, or veiled and sharp, and others
 * work the expected colour out by hand. A window of 683 by 384 shows the logical screen at half a
 * pixel per unit, so positions in a scene are halved to find their pixels.
 */
using SkiaSharp;

namespace Quorlix.Tests;

public sealed class DrawingTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    [Theory]
    [InlineData("ui/nowhere")]
    [InlineData("ui/icons#nothing")]
    public void AMissingPictureIsAnErrorThatNamesIt(string name)
    {
        _ = new Host();

        // The throw is expected from the sprite's constructor, so a wrong name comes out where the
        // picture is asked for and not at the first draw.
        Assert.Contains(name, Assert.Throws<ContentException>(() => new Sprite(name)).Message);
    }

    [Fact]
    public void LayersAreDrawnByOrderAndTheWorldIsSeenThroughTheCamera()
    {
        var host = new Host(window: new(640, 360));
        // The blue canvas is added last but has order -1, so it must be drawn first and leave the
        // block visible.
        host.Show(
            new Node("Camera", new Camera()).At(0, -2),
            new Node("Block", new Panel(Red)).Sized(1, 1),
            new Node("Behind", new Canvas(-1), new Panel(Blue)));

        // Two units above the middle of a view that is 7.5 units and 360 pixels high.
        using var frame = host.Draw();
        Assert.Equal((Red, Blue), (frame.PixelAt(320, 180 - 96), frame.PixelAt(320, 180)));

        using var detail = Snapshot.Take(host.Game, host.Node("Block").ScreenBounds);
        // A unit is 360 / 7.5 = 48 pixels, so the one-unit block fills the snapshot, and pixels 1
        // and 46 lie just inside its edges.
        Assert.Equal((48, Red, Red), (detail.Width, detail.PixelAt(1, 1), detail.PixelAt(46, 46)));
    }

    [Fact]
    public void APuppetAtRestLooksLikeItsPicture()
    {
        var host = new Host(window: new(683, 384));
        host.Show(new Node("Canvas", new Canvas(0), new Node("Whole", new Sprite("cast/ogg"))));
        var whole = MeanColor(host);
        host.Show(new Node("Canvas", new Canvas(0), Puppet.Build("cast/ogg").At(0, -300)));

        // The first check rules out a blank picture, against which the second would say nothing:
        // it allows the puppet's mean colour to be off by 2% of the whole's.
        Assert.InRange(whole.Length(), 0.05, 1);
        Assert.InRange(Vector3.Distance(whole, MeanColor(host)) / whole.Length(), 0, 0.02);
    }

    [Fact]
    public void APicturesPixelsAreThoseThatTheGameDrawsGlowOutsideItsBoxAndAll()
    {
        const string orva = "orvas/orvas#white";
        var host = new Host(window: new(683, 384));
        host.Show(new Node("Canvas", new Canvas(0), new Node("Orva", new Sprite(orva))));
        var (scale, half) = (host.Game.Screen.PixelScale, host.Game.Art.SizeOf(orva) / 2);
        // The bounds are in the picture's own units around its middle, with Top negative, while
        // the image is in pixels at the given scale. The conversions below go back and forth
        // between the two.
        var (found, bounds) = host.Game.Art.ToPixels(orva, scale)!.Value;
        using var image = found;
        using var pixels = image.PeekPixels();
        using var frame = host.Draw();

        Assert.True(bounds.Left < -half.X && bounds.Right > half.X, $"{bounds} lies within the box");
        Assert.Equal(((int)MathF.Round(bounds.Width * scale), (int)MathF.Round(bounds.Height * scale)), (image.Width, image.Height));

        // Out from the box's edge through the glow, which is smooth enough that half a pixel of rounding does not tell, the frame shows
        // what the pixels hold over black.
        var middle = (X: frame.Width / 2, Y: frame.Height / 2);
        for (var x = (int)(half.X * scale) + 2; x < (int)(bounds.Right * scale) - 2; x += 2)
        {
            // From a distance in pixels to units, then from the image's left edge back to pixels.
            // The row is the one through the picture's middle.
            var held = pixels.GetPixelColor((int)((x / scale - bounds.Left) * scale), (int)(-bounds.Top * scale));
            var shown = frame.PixelAt(middle.X + x, middle.Y);
            // Skia hands the colour back without its alpha multiplied in, so it is multiplied here
            // to get what shows over black.
            var over = held.Alpha / 255f;
            Assert.Equal(held.Red / 255f * over, shown.R, 0.03);
            Assert.Equal(held.Blue / 255f * over, shown.B, 0.03);
        }

        // Without this the loop could pass on a picture without glow, since black would equal
        // black all the way.
        Assert.NotEqual(Color.Black, frame.PixelAt(middle.X + (int)(half.X * scale) + 2, middle.Y));
    }

    /// <summary>
    /// Guards against state shared between games: seed 5 must give the same bytes when drawn alone
    /// as when drawn beside seeds 6 to 12 on other threads.
    /// </summary>
    [Fact]
    public async Task TheSameSeedGivesTheSamePictureAloneOrBesideSevenOtherGames()
    {
        var alone = Play(seed: 5);
        var together = await Task.WhenAll(Enumerable.Range(5, 8).Select(seed => Task.Run(() => Play(seed))));

        Assert.Equal(alone, together[0]);
        // Seed 6 must look different, or the equality above would hold even if the seed were
        // ignored.
        Assert.NotEqual(alone, together[1]);

        static byte[] Play(int seed)
        {
            var host = new Host(seed: seed, window: new(683, 384));
            NamedScreens.Find("engine")!.Stage(host);
            using var frame = host.Wait(2).Draw();
            return frame.ToPng();
        }
    }

    /// <summary>A small picture, magnified, and a large one, which is sketched smaller and lets go of its vectors once rasterised.</summary>
    [Theory]
    [InlineData("cast/ogg")]
    [InlineData("hub/sky")]
    public void StreamedPicturesEndUpExactAfterLoadsAndResizesThatOutranThem(string last)
    {
        var streamed = new Host(art: new ArtLibrary(new FolderContent(Repository.Content)) { IsStreamed = true });
        var (window, pictures) = (new Vector2(640, 360), new[] { "cast/ogg", "ui/logo", "hub/sky", "cast/lali", "ui/icon" });
        using var renderer = new Renderer(streamed.Game);
        // Five pictures and three window sizes have no common factor, so the fifteen rounds show
        // each picture once at each size. No round waits for its picture, so loads are still under
        // way when the next scene or size comes.
        for (var i = 0; i < 3 * pictures.Length; i++)
        {
            streamed.Game.Screen.WindowPixels = window * (1 + i % 3);
            Paint(Stage(streamed, pictures[i % pictures.Length]), renderer);
        }

        streamed.Game.Screen.WindowPixels = window;
        Stage(streamed, last);
        var patient = Stage(new Host(window: window), last);
        using var reference = new Renderer(patient.Game);
        // The reference comes from a host that does not stream, so its first frame is already
        // complete.
        var exact = Paint(patient, reference);

        // Repaints until the bytes match exactly. A late result for an older size or picture that
        // stuck would keep them apart until the minute runs out.
        Assert.True(SpinWait.SpinUntil(() => Paint(streamed, renderer).SequenceEqual(exact), TimeSpan.FromMinutes(1)));

        static Host Stage(Host host, string picture) =>
            host.Show(() => [new Node("Canvas", new Canvas(0), new Node("Picture", new Sprite(picture)).Scaled(1.5f))]);

        static byte[] Paint(Host host, Renderer renderer)
        {
            var size = host.Game.Screen.WindowPixels;
            using var pixels = new SKBitmap((int)size.X, (int)size.Y);
            using var canvas = new SKCanvas(pixels);
            renderer.Draw(canvas);
            return pixels.Bytes;
        }
    }

    [Fact]
    public void TheEdgeOfAClippedTileShowsNoneOfItsUndercoat()
    {
        var machine = new FakePlatform();
        // The clip cuts through the middle of pixel rows, at 10.5 and 89.5. If each rectangle were
        // smoothed there on its own, some red would remain under the half-covered blue.
        machine.ContentPatches["art/tiles.svg"] = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <clipPath id="frame"><rect y="10.5" width="100" height="79"/></clipPath>
              <g id="tile" data-box="0 0 100 100" clip-path="url(#frame)">
                <rect width="100" height="100" fill="red"/>
                <rect width="100" height="100" fill="blue"/>
              </g>
            </svg>
            """;
        var host = new Host(machine, art: new ArtLibrary(machine.Platform.Content));
        // The panel behind is the same blue as the tile's top, so any red in the column can only
        // come from the undercoat.
        host.Show(new Node("Canvas", new Canvas(0), new Panel(Blue), new Node("Tile", new Sprite("tiles#tile"))));

        using var frame = Snapshot.Take(host.Game, host.Node("Tile").ScreenBounds);
        Assert.All(Enumerable.Range(0, frame.Height), y => Assert.Equal(0, frame.PixelAt(50, y).R));
    }

    [Fact]
    public void AGroupFadesAsOneAndAMaskCutsItsChildren()
    {
        var host = new Host(window: new(683, 384));
        // Blue covers red before the fade, so the middle is half blue over black, 0x000080; fading
        // each panel by itself would let a quarter of the red through. The blue panel reaches 200
        // units out but the mask ends at 100, so the pixel 75 to the right, 150 units out, is
        // black.
        var group = new Node("Group", new Panel(Red), new Node("Over", new Panel(Blue)).Sized(400, 100), new Mask()) { FadesAsOne = true };
        host.Show(new Node("Canvas", new Canvas(0), group.Sized(200, 200).Faded(0.5f)));

        using var frame = host.Draw();
        Assert.Equal((Color.Hex(0x000080), Color.Black), (frame.PixelAt(341, 192), frame.PixelAt(341 + 75, 192)));
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0.5f, 0, false)]
    [InlineData(1, 40, false)]
    public void AnOpaqueNodeOverTheWholeScreenSparesOnlyWhatIsDrawnBeforeIt(float alpha, float gap, bool hides)
    {
        var green = new Color(0, 1, 0);
        var host = new Host(window: new(683, 384));

        // The cover claims to be opaque but paints only a square, so what the renderer skipped shows as black.
        var cover = new Node("Cover", new Node("Inside", new Panel(Blue)).Sized(100, 100).At(-300, 0)) { IsOpaque = true };
        // What may be skipped lies both in a lower canvas and earlier in the cover's own canvas.
        // What follows the cover must be drawn in each case.
        host.Show(
            new Node("Below", new Canvas(-1), new Panel(Red)),
            new Node("Canvas", new Canvas(0),
                new Node("Behind", new Panel(Red)).Stretched(),
                cover.Stretched(gap).Faded(alpha),
                new Node("After", new Panel(green)).Sized(100, 100).At(300, 0)));

        using var frame = host.Draw();
        // Pixel 491 is the green square's middle: 300 units are 150 pixels right of 341.
        Assert.Equal((hides ? Color.Black : Red, green), (frame.PixelAt(341, 192), frame.PixelAt(491, 192)));
        // The cover's own child sits as far to the left and must be painted whether or not
        // anything was skipped; at half alpha its blue drops to about 0.5, hence the lower bound.
        Assert.InRange(frame.PixelAt(191, 192).B, 0.45f, 1);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OpaqueNodesReachingInFromTheEdgesLeaveWhatIsBeforeThemOnlyTheGap(bool sideways, bool isShort)
    {
        var green = new Color(0, 1, 0);
        var host = new Host(window: new(683, 384));

        // The covers claim to be opaque but paint nothing, so what the renderer skipped shows as black.
        var (size, edge) = sideways ? (new Vector2(400, isShort ? 700 : 800), new Vector2(483, 0)) : (new Vector2(1400, 250), new Vector2(0, 259));
        // The dot lies over one of the covers but in a later canvas, so it shows that only what
        // comes before a cover is left out.
        var dot = sideways ? new Vector2(-600, 0) : new Vector2(0, 310);
        host.Show(
            new Node("Canvas", new Canvas(0), new Node("Behind", new Panel(Red)).Stretched()),
            new Node("First", new Canvas(1), new Node("Cover") { IsOpaque = true }.Sized(size.X, size.Y).At(-edge.X, -edge.Y)),
            new Node("Second", new Canvas(1), new Node("Cover") { IsOpaque = true }.Sized(size.X, size.Y).At(edge.X, edge.Y)),
            new Node("Front", new Canvas(2), new Node("After", new Panel(green)).Sized(60, 60).At(dot.X, dot.Y)));

        using var frame = host.Draw();
        // Both points lie under a cover and clear of the green dot, whereas the middle of the
        // screen lies in the gap and stays red.
        var (underX, underY) = sideways ? (20, 192) : (341, 10);
        Assert.Equal(Red, frame.PixelAt(341, 192));
        Assert.Equal(isShort ? Red : Color.Black, frame.PixelAt(underX, underY));
        Assert.Equal(green, frame.PixelAt(341 + (int)(dot.X / 2), 192 - (int)(dot.Y / 2)));
    }

    [Fact]
    public void OnTheGraphicsCardWhatIsBehindADarkVeilIsDrawnSofterAndWhatIsAfterItIsNot()
    {
        using var card = GraphicsCard.Open(683, 384);
        var (gl, surface, info) = (card.Gl, card.Surface, card.Info);
        // The darker veil is the one expected to soften what is behind it; the lighter one is the
        // control that stays sharp.
        var (light, dark) = (Paint(veil: 0.2f), Paint(veil: 0.8f));

        // Red stripes two pixels wide, under the veil: drawn at half the resolution, their dark gaps take some of their light.
        Assert.Equal((0, 204), Shades(light, row: 100, pixel => pixel.Red));
        Assert.InRange(Shades(dark, row: 100, pixel => pixel.Red).Least, 1, 255);

        // Blue ones in front of it stay sharp.
        Assert.Equal((0, 255), Shades(dark, row: 300, pixel => pixel.Blue));

        (int Least, int Most) Shades(SKColor[] pixels, int row, Func<SKColor, byte> channel)
        {
            // Forty pixels hold ten stripes with their gaps, so the least and the most tell
            // whether the two have run into each other.
            var shades = pixels.AsSpan(row * info.Width + 300, 40).ToArray().Select(channel).ToArray();
            return (shades.Min(), shades.Max());
        }

        SKColor[] Paint(float veil)
        {
            var host = new Host(window: new(info.Width, info.Height));
            host.Show(
                Stripes("Behind", 0, Red, 768, 0),
                new Node("Veil", new Canvas(1), new Panel(Color.Black)) { IsVeil = true }.Stretched().Faded(veil),
                Stripes("Front", 2, Blue, 200, -250));

            using var renderer = new Renderer(host.Game);
            renderer.Draw(surface.Canvas);
            return gl.Pixels(surface);
        }

        static Node Stripes(string name, int order, Color color, float height, float y)
        {
            var stripes = new Node(name, new Canvas(order));
            // A stripe of 4 units every 8 is two pixels of colour and two of gap at this window's
            // scale.
            for (var x = -680; x < 680; x += 8)
                stripes.Add(new Node("Stripe", new Panel(color)).Sized(4, height).At(x + 2, y));
            return stripes;
        }
    }

    [Fact]
    public void OnTheGraphicsCardAVeiledScreenDiffersFromASharpOneOnlyBySoftnessEvenInALetterbox()
    {
        using var card = GraphicsCard.Open(600, 700);
        var (gl, surface, info) = (card.Gl, card.Surface, card.Info);
        var host = NamedScreens.Find("hub/settings")!.Open(window: new(info.Width, info.Height));
        // Looks through the lasting nodes as well as the scene's. Single also makes the test fail
        // if the screen ever shows no veil, or more than one.
        var dimmer = host.Game.Scenes.PersistentRoot.Branch(shownOnly: true).Concat(host.Game.Scenes.Root.Branch(shownOnly: true))
            .Single(node => node.IsVeil);
        using var renderer = new Renderer(host.Game);
        // Both pictures come from one scene and one renderer with only the veil's flag changed, so
        // the flag alone accounts for the difference.
        var (sharp, soft) = (Paint(isVeil: false), Paint(isVeil: true));

        var differences = sharp.Zip(soft, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)).ToArray();

        // A background out of place or squashed into the letterbox would differ by tens of levels on average, and nearly everywhere.
        Assert.InRange(differences.Average(), 0.5, 8);
        Assert.InRange(differences.Count(difference => difference > 60), 0, differences.Length / 100);

        SKColor[] Paint(bool isVeil)
        {
            dimmer.IsVeil = isVeil;

            // Small pictures are read from their pages from the frame after their first.
            for (var frame = 0; frame < 3; frame++)
                renderer.Draw(surface.Canvas);
            return gl.Pixels(surface);
        }
    }

    [Fact]
    public void OnTheGraphicsCardAVeilDarkensWhatIsBehindItAsItsPanelWouldAndLeavesTheBarsOfALetterboxBlack()
    {
        using var card = GraphicsCard.Open(600, 700);
        var host = new Host(window: new(card.Info.Width, card.Info.Height));
        var dusk = new Color(0.1f, 0.2f, 0.4f);
        host.Show(
            new Node("Behind", new Canvas(0), new Panel(new Color(0.8f, 0.6f, 0.2f))).Stretched(),
            new Node("Veil", new Canvas(1), new Panel(dusk)) { IsVeil = true }.Stretched().Faded(0.6f));
        using var renderer = new Renderer(host.Game);
        renderer.Draw(card.Surface.Canvas);
        var pixels = card.Gl.Pixels(card.Surface);

        var middle = pixels[350 * card.Info.Width + 300];
        // Through a veil of 0.6 remains 0.4 of the colour behind, plus 0.6 of the veil's own: red
        // is (0.32 + 0.06) × 255, about 97. Green and blue follow the same sum, with two levels of
        // room for rounding.
        Assert.InRange(middle.Red, 0.8 * 0.4 * 255 + 0.1 * 0.6 * 255 - 2, 0.8 * 0.4 * 255 + 0.1 * 0.6 * 255 + 2);
        Assert.InRange(middle.Green, 0.6 * 0.4 * 255 + 0.2 * 0.6 * 255 - 2, 0.6 * 0.4 * 255 + 0.2 * 0.6 * 255 + 2);
        Assert.InRange(middle.Blue, 0.2 * 0.4 * 255 + 0.4 * 0.6 * 255 - 2, 0.2 * 0.4 * 255 + 0.4 * 0.6 * 255 + 2);
        // Row 5 lies in the bar above the picture, which neither the veil nor the panel behind it
        // may reach.
        Assert.Equal(SKColors.Black, pixels[5 * card.Info.Width + 300]);
    }

    [Fact]
    public void OnTheGraphicsCardATextWhoseSizeChangesIsDrawnFromItsOwnPixelsWhereAndAsItWouldBeDrawnDirectly()
    {
        using var card = GraphicsCard.Open(683, 384);
        var style = new TextStyle("Dosis-ExtraBold", 40, new Color(1, 0.9f, 0.3f))
        {
            Outline = 0.08f,
            OutlineColor = new Color(0.3f, 0.1f, 0),
            Shadow = 0.1f,
            ShadowColor = Color.Black,
        };
        // Both ways end at scale 1.05; the growing one has first drawn a frame at 0.9.
        SKColor[] Paint(bool isGrowing) => PaintText(card, () => new Node("Text", new Canvas(1), new Label(style, "Quorlix, stage cleared!"))
            .Sized(900, 100).Faded(0.9f), new Color(0.5f, 0.5f, 0.5f), isGrowing ? 0.9f : null, 1.05f);
        var (direct, grown) = (Paint(isGrowing: false), Paint(isGrowing: true));

        var differences = direct.Zip(grown, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)).ToArray();
        // The background's 0.5 becomes level 128, so any other red belongs to the text, its
        // outline or its shadow.
        var inked = direct.Count(pixel => pixel.Red != 128);

        // Letters out of place, upside down, or without their outline or shadow would differ by far more, over much of the text.
        Assert.InRange(inked, 2000, 20000);
        // At least one pixel must differ: two equal pictures would mean that the growing text had
        // been drawn directly as well, and the test would compare nothing.
        Assert.InRange(differences.Count(difference => difference > 0), 1, 2 * inked);
        Assert.InRange(differences.Count(difference => difference > 150), 0, inked / 16);
    }

    /// <summary>On a wide window a magnified text's pixels would be wider than a texture may be, and were cut off at its right.</summary>
    [Fact]
    public void OnTheGraphicsCardAGrowingTextTooLongForItsOwnPixelsIsDrawnWhole()
    {
        using var card = GraphicsCard.Open(3360, 1440);
        var style = new TextStyle("Dosis-ExtraBold", 44, Color.White);
        SKColor[] Paint(bool isGrowing) => PaintText(card, () => new Node("Text", new Canvas(1),
            new Label(style, "Every marker on the map is open, and the medallion shines at the corner")).Sized(1240, 60), Color.Black,
            isGrowing ? 1.35f : null, 1.4f);
        var (direct, grown) = (Paint(isGrowing: false), Paint(isGrowing: true));

        var inked = direct.Count(pixel => pixel.Red > 128);
        // Counts pixels that are nearly white when drawn directly but nearly black when growing,
        // which is what a cut-off end leaves. Softer edges do not fall that far, and up to 2% of
        // the text is allowed.
        var lost = direct.Zip(grown, (a, b) => a.Red > 200 && b.Red < 60).Count(isLost => isLost);
        Assert.InRange(inked, 20000, direct.Length / 4);
        Assert.InRange(lost, 0, inked / 50);
    }

    /// <summary>A text over a plain background, drawn at a scale, after a frame at another if it is growing.</summary>
    static SKColor[] PaintText(GraphicsCard card, Func<Node> makeText, Color behind, float? growingFrom, float scale)
    {
        var host = new Host(window: new(card.Info.Width, card.Info.Height));
        var text = makeText();
        host.Show(new Node("Behind", new Canvas(0), new Panel(behind)).Stretched(), text);
        using var renderer = new Renderer(host.Game);
        // The change of size only shows between two frames of the same renderer, so the first must
        // be drawn even though its pixels are not read.
        if (growingFrom is { } before)
        {
            text.Scale = new Vector2(before);
            renderer.Draw(card.Surface.Canvas);
        }

        text.Scale = new Vector2(scale);
        renderer.Draw(card.Surface.Canvas);
        return card.Gl.Pixels(card.Surface);
    }

    [Fact]
    public void OnTheGraphicsCardAVeilInAGroupThatFadesAsOneDimsAsIfDrawnSharp()
    {
        using var card = GraphicsCard.Open(683, 384);
        var (gl, surface, info) = (card.Gl, card.Surface, card.Info);
        var host = new Host(window: new(info.Width, info.Height));
        var veil = new Node("Veil", new Panel(Color.Black)) { IsVeil = true }.Stretched().Faded(0.8f);
        host.Show(
            new Node("Back", new Canvas(0), new Panel(Red)).Stretched(),
            new Node("Group", new Canvas(1), new Node("Under", new Panel(Blue)).Stretched(), veil) { FadesAsOne = true }.Stretched().Faded(0.5f));
        using var renderer = new Renderer(host.Game);

        // The veil leaves a fifth of the blue, and the group at half strength then lies over the
        // red: about half red and a tenth blue both ways. A veil that also darkened what is behind
        // the group would take away some of that red.
        Assert.Equal(Middle(isVeil: false), Middle(isVeil: true));

        SKColor Middle(bool isVeil)
        {
            veil.IsVeil = isVeil;
            renderer.Draw(surface.Canvas);
            return gl.Pixels(surface)[192 * info.Width + 341];
        }
    }

    [Fact]
    public void OnTheGraphicsCardAWindowDraggedWiderUnderAVeilDoesNotFillTheCacheOfTextures()
    {
        using var card = GraphicsCard.Open(1500, 768);
        var (gl, surface) = (card.Gl, card.Surface);
        var host = new Host(window: new(1024, 768));
        host.Show(
            new Node("Back", new Canvas(0), new Panel(Red)).Stretched(),
            new Node("Veil", new Canvas(1), new Panel(Color.Black)) { IsVeil = true }.Stretched().Faded(0.8f));
        using var renderer = new Renderer(host.Game);
        var settled = 0L;
        // Each frame is two pixels wider, up to 1422, which still fits the surface of 1500.
        for (var i = 0; i < 200; i++)
        {
            // The logical screen keeps its scale as the window widens, so no scene change lets the cache go.
            host.Game.Screen.WindowPixels = new(1024 + 2 * i, 768);
            // Clips on a canvas only ever narrow, so without the save and restore the first width
            // would hold for the later frames too.
            surface.Canvas.Save();
            surface.Canvas.ClipRect(SKRect.Create(1024 + 2 * i, 768));
            renderer.Draw(surface.Canvas);
            surface.Canvas.Restore();
            gl.Finish();
            if (i == 100)
                settled = gl.CachedBytes();
        }

        // The first frames may fill the cache; only growth after frame 100 counts, and shrinking
        // is fine. A layer kept for each of the 99 later widths would take about 1 MB even at half
        // the resolution, far beyond the 16 MB allowed.
        Assert.InRange(gl.CachedBytes() - settled, long.MinValue, 16 << 20);
    }

    /// <summary>The window's game keeps the pixels that it has drawn on the card only there, and halves a large one there between scenes.</summary>
    [Theory]
    [InlineData("cast/ogg", "hub/sky")]
    [InlineData("hub/sky", "cast/ogg")]
    public void OnTheGraphicsCardPicturesKeptOnlyThereComeBackExactInFramesInPhotosAndAfterAnotherScene(string picture, string between)
    {
        using var card = GraphicsCard.Open(640, 360);
        var (gl, surface, info) = (card.Gl, card.Surface, card.Info);
        var window = new Vector2(info.Width, info.Height);
        var streamed = Stage(new Host(window: window, art: new ArtLibrary(new FolderContent(Repository.Content)) { IsStreamed = true }), picture);
        var patient = Stage(new Host(window: window), picture);
        using var renderer = new Renderer(streamed.Game);
        using var reference = new Renderer(patient.Game);
        // Both games draw onto the one surface in turn, so the reference is read back before the
        // streamed game paints over it.
        var exact = Paint(patient, reference);

        // Frames are repeated until the streamed picture has arrived in full and matches to the
        // pixel.
        Assert.True(SpinWait.SpinUntil(() => Paint(streamed, renderer).SequenceEqual(exact), TimeSpan.FromMinutes(1)));
        // Photos are taken from the game without this renderer, so they must come out whole even
        // when the picture's pixels are kept on its card.
        using (var photo = Snapshot.Take(streamed.Game))
        using (var patientPhoto = Snapshot.Take(patient.Game))
            Assert.Equal(patientPhoto.ToPng(), photo.ToPng());

        // The other scene gets a frame of its own, so that the first picture goes out of use
        // before it is shown again and has to match once more.
        Paint(Stage(streamed, between), renderer);
        Stage(streamed, picture);
        Assert.True(SpinWait.SpinUntil(() => Paint(streamed, renderer).SequenceEqual(exact), TimeSpan.FromMinutes(1)));

        static Host Stage(Host host, string picture) =>
            host.Show(() => [new Node("Canvas", new Canvas(0), new Node("Picture", new Sprite(picture)).Scaled(1.5f))]);

        SKColor[] Paint(Host host, Renderer renderer)
        {
            renderer.Draw(surface.Canvas);
            return gl.Pixels(surface);
        }
    }

    [Fact]
    public void ParticlesDrawNoChanceFromTheRules()
    {
        var (plain, sparkling) = (new Host(), new Host());
        NamedScreens.Find("engine")!.Stage(sparkling);

        // Both hosts start from the same default seed. If the particles had drawn from the rules'
        // chance during that second, the next number would differ from that of the game that never
        // ran.
        Assert.Equal(plain.Game.Chance.Rules.Fraction(), sparkling.Wait(1).Game.Chance.Rules.Fraction());
    }

    /// <summary>A surface on the graphics card, or software GL; the test is skipped where there is neither.</summary>
    sealed class GraphicsCard(OffscreenGl gl, SKImageInfo info) : IDisposable
    {
        public OffscreenGl Gl => gl;

        public SKImageInfo Info => info;

        /// <summary>
        /// Made once along with the object, so the tests that draw several frames find the earlier
        /// ones still on it.
        /// </summary>
        public SKSurface Surface { get; } = gl.Surface(info);

        public static GraphicsCard Open(int width, int height)
        {
            // Null where neither a card nor software GL can be opened; the skip then ends the test
            // here, so the constructor gets a context that exists.
            var gl = OffscreenGl.TryCreate();
            Assert.SkipWhen(gl is null, "There is no EGL to draw with.");
            return new GraphicsCard(gl, new SKImageInfo(width, height, SKColorType.Rgba8888));
        }

        public void Dispose()
        {
            // The surface lives in the GL context and so has to go first.
            Surface.Dispose();
            gl.Dispose();
        }
    }

    /// <summary>
    /// Averages over the whole frame, black surroundings included, so two results can be compared
    /// only when their windows have the same size.
    /// </summary>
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
