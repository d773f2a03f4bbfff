/*
 * Times a crowded scene drawn by the engine against the same load drawn by direct Skia calls, and
 * reports both medians, their ratio and the engine's allocations. Run shows Scene in a host, then
 * lets the Renderer and ByHand paint in turn on one raster surface. The constants and Place feed
 * both sides, but a change to Scene's nodes or their order must be repeated in ByHand.Draw. ByHand
 * takes its pixels and scale from the host, so the host has to exist first.
 */
using SkiaSharp;

namespace Quorlix.Workbench;

/// <summary>
/// A crowded frame through the engine, against the same pictures and texts put on a Skia canvas by hand. The hand draws the pixels that
/// the engine made of each picture, glow and all, so that both draw the same frame and only the engine's own work tells them apart.
/// </summary>
static class DrawingBench
{
    const int Layers = 3, Sprites = 60, Sparks = 500, Texts = 20;
    const int Frames = 120;
    const float LayerAlpha = 0.5f, SpriteScale = 0.5f, SparkScale = 0.5f;
    const int Gold = 0xFFD65C;
    const string Caption = "Combo 1234";

    static readonly SKImageInfo Window = new(1280, 720);
    /// <summary>
    /// Place maps an index into this box, centred on the origin: index 0 gives (-600, -320) and
    /// index 1 about (306, 45).
    /// </summary>
    static readonly Vector2 Field = new(1200, 640);
    static readonly Picture Sky = "backdrops/forest-morning#sky", Orva = "orvas/orvas#white", Spark = "effects/particles#star";
    static readonly TextStyle Style = new("Dosis-ExtraBold", 32, Color.White);

    public static IEnumerable<Measure> Run()
    {
        var host = new Host(window: new(Window.Width, Window.Height)).Show(Scene());
        using var surface = SKSurface.Create(Window);
        using var renderer = new Renderer(host.Game);
        using var byHand = new ByHand(host);
        var canvas = surface.Canvas;
        // The engine's share includes the step, so the ratio charges it with updating the scene as
        // well as painting it.
        Action engineFrame = () =>
        {
            host.Step();
            renderer.Draw(canvas);
        };
        Action directFrame = () => byHand.Draw(canvas);

        // They take turns, so that whatever else the machine is doing weighs on both alike.
        Timings.WarmUp(engineFrame + directFrame);
        Timings engine = new(), direct = new();
        for (var frame = 0; frame < Frames; frame++)
        {
            engine.Take(engineFrame);
            direct.Take(directFrame);
        }

        return
        [
            new("drawing: a crowded frame on the CPU", engine.Median, "ms"),
            new("drawing: the same, directly on Skia", direct.Median, "ms"),
            new("drawing: engine against direct", engine.Median / direct.Median, "times") { AtMost = 1.3 },
            new("drawing: allocated in a frame", engine.BytesPerRun, "bytes") { AtMost = 0 },
        ];
    }

    static Node Scene()
    {
        // The long life keeps the burst from thinning out while frames are timed. ByHand matches
        // the sparks in number, scale and tint, but sets them at Place(i), turned by i degrees.
        var sparks = new ParticleStyle(Spark)
        {
            Burst = Sparks,
            Life = 1e6f,
            Area = Field,
            Scale = SparkScale,
            Rotation = (0, 360),
            Spin = (-90, 90),
            Colors = [Color.Hex(Gold)],
        };
        return new Node("Canvas",
        [
            new Canvas(0),
            .. Enumerable.Range(0, Layers).Select(i => new Node("Layer", new Sprite(Sky)).Faded(i == 0 ? 1 : LayerAlpha)),
            .. Enumerable.Range(0, Sprites).Select(i => new Node("Orva", new Sprite(Orva)).At(Place(i)).Scaled(SpriteScale).Rotated(i)),
            new Node("Sparks", new Particles(sparks) { PlaysWhenShown = true }),
            .. Enumerable.Range(0, Texts).Select(i => new Node("Text", new Label(Style, Caption)).At(Place(i))),
        ]);
    }

    /// <summary>Points spread evenly over the field.</summary>
    static Vector2 Place(int index) => Field * new Vector2(index * 0.7549f % 1 - 0.5f, index * 0.5698f % 1 - 0.5f);

    sealed class ByHand : IDisposable
    {
        static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

        readonly (SKImage Pixels, SKRect Bounds) sky, orva, spark;
        readonly SKTextBlob caption;
        readonly SKPaint plain = new() { Color = SKColors.White };
        readonly SKPaint faded = new() { ColorF = new(1, 1, 1, LayerAlpha) };
        /// <summary>
        /// The OR makes the gold opaque, 0xFFFFD65C. Modulate multiplies channel by channel, so a
        /// white pixel turns gold and a transparent one stays transparent.
        /// </summary>
        readonly SKPaint tinted = new() { ColorFilter = SKColorFilter.CreateBlendMode(0xFF000000 | Gold, SKBlendMode.Modulate) };

        public ByHand(Host host)
        {
            var art = host.Game.Art;
            var scale = host.Game.Screen.PixelScale;
            (sky, orva, spark) = (art.ToPixels(Sky, scale)!.Value, art.ToPixels(Orva, scale)!.Value, art.ToPixels(Spark, scale)!.Value);
            // The face and the font can go when the constructor ends, because the blob keeps its
            // own reference to the typeface. Building it once leaves no text layout in the timed
            // frames.
            using var face = SKTypeface.FromStream(host.Machine.Content.Open($"fonts/{Style.Font}.otf"));
            using var font = new SKFont(face, Style.Size) { Subpixel = true, Hinting = SKFontHinting.None };
            caption = SKTextBlob.Create(Caption, font)!;
        }

        public void Draw(SKCanvas canvas)
        {
            canvas.Clear(SKColors.Black);
            for (var i = 0; i < Layers; i++)
                Put(canvas, sky, Vector2.Zero, 1, 0, i == 0 ? plain : faded);
            for (var i = 0; i < Sprites; i++)
                Put(canvas, orva, Place(i), SpriteScale, i, plain);
            for (var i = 0; i < Sparks; i++)
                Put(canvas, spark, Place(i), SparkScale, i, tinted);
            for (var i = 0; i < Texts; i++)
            {
                MoveTo(canvas, Place(i), 1, 0);
                // The blob starts at its origin, so moving it left by its middle centres it on the
                // point.
                canvas.DrawText(caption, -caption.Bounds.MidX, 0, plain);
            }

            // SetMatrix outlasts the call, and the engine draws its next frame on this same
            // canvas.
            canvas.ResetMatrix();
        }

        public void Dispose()
        {
            foreach (var owned in (IDisposable[])[sky.Pixels, orva.Pixels, spark.Pixels, caption, plain, faded, tinted])
                owned.Dispose();
        }

        static void Put(SKCanvas canvas, (SKImage Pixels, SKRect Bounds) picture, Vector2 at, float scale, float degrees, SKPaint paint)
        {
            MoveTo(canvas, at, scale, degrees);
            canvas.DrawImage(picture.Pixels, picture.Bounds, Smooth, paint);
        }

        static void MoveTo(SKCanvas canvas, Vector2 at, float scale, float degrees)
        {
            var zoom = Window.Height / Screen.Height;
            // SinCosPi counts in half turns, hence the 180. The minus is there because y points up
            // in the field and down on the canvas: 90 degrees gives sin -1 and cos 0, which sends
            // a point on the right to the top.
            var (sin, cos) = float.SinCosPi(-degrees / 180);
            var (a, b) = (cos * scale * zoom, sin * scale * zoom);
            // This replaces the matrix instead of adding to it, so no item inherits the last one's
            // place. The field's origin lands at pixel (640, 360).
            canvas.SetMatrix(new SKMatrix(a, -b, Window.Width / 2 + at.X * zoom, b, a, Window.Height / 2 - at.Y * zoom, 0, 0, 1));
        }
    }
}
