using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Quorlix.Engine;

/// <summary>Vector paint about an origin. It is rasterised once, at the display's scale, since live vectors are far too slow.</summary>
/// <param name="window">The part of the file that <paramref name="document"/> shows.</param>
/// <param name="origin">The point of the file that the drawing is placed by.</param>
/// <param name="cache">Where recordings of earlier starts are found, if anywhere.</param>
sealed class Drawing(string name, Func<string> document, SKRect window, SKPoint origin, RecordingCache? cache)
{
    /// <summary>How far paint may lie outside its picture's box.</summary>
    public const float MostSpill = 96;

    /// <summary>Magnified by more than this, a small drawing gets a second raster of twice the detail. A large one is a sky.</summary>
    internal const float MagnifiedAbove = 1.3f;
    const int LargestSmallArea = 420 * 420;

    /// <summary>The sketch's scale. Paint is looked for in it, which spares rasterising a whole puppet's box for one eye.</summary>
    const float SketchScale = 0.25f;

    readonly Lock gate = new();

    // Let go once the drawing is recorded, and with it the file's whole tree, ten times the size.
    Func<string>? cutOut = document;

    // The recorded paint, packed. Reading the SVG again would take a hundred times as long as playing this back.
    byte[]? recording;
    SKPicture? vectors;
    volatile bool isSurveyed;
    volatile bool isOrdered;
    Raster? sketch;
    Raster? plain;
    Raster? magnified;

    // The window's thread may be drawing these pixels when another replaces them, so only that thread can free them; it alone may
    // touch those on the graphics card. Held under the gate, and made only when needed: there are thousands of drawings.
    List<Raster>? replaced;

    /// <summary>The size of the picture's box.</summary>
    public Vector2 Size { get; init; }

    public (float Left, float Top, float Right, float Bottom)? Slice { get; init; }

    /// <summary>No paint lies outside this box.</summary>
    public Box Reach { get; } =
        new(new(window.Left - origin.X, origin.Y - window.Bottom), new(window.Right - origin.X, origin.Y - window.Top));

    /// <summary>Slow to rasterise and costly to keep. Until it has been sketched, a drawing counts as small.</summary>
    public bool IsLarge => sketch is { Bounds: var bounds } && IsLargeArea(bounds);

    /// <summary>The pixels to draw at a magnification, made now if need be; null for a drawing without paint.</summary>
    public Raster? RasterFor(float pixelScale, float magnification)
    {
        lock (gate)
        {
            if ((isSurveyed ? sketch : Survey()) is not { } outline)
                return null;

            ref var raster = ref IsMagnified(magnification) ? ref magnified : ref plain;
            var scale = ScaleFor(pixelScale, magnification);
            if (raster?.Scale != scale)
            {
                if (Interlocked.Exchange(ref raster, Rasterise(outline.Bounds, scale)) is { } old)
                    (replaced ??= []).Add(old);

                // A large picture is never magnified, so its vectors are wanted again only at another size of the window.
                if (IsLarge)
                    DropVectors();
            }

            return raster;
        }
    }

    /// <summary>The best pixels that there are already. If better ones are due, another thread starts on them.</summary>
    public Raster? RasterAtHand(float pixelScale, float magnification)
    {
        // Another thread may be at it, and will go on to the full picture without letting go: only its sketch is waited for.
        while (!isSurveyed)
        {
            if (!gate.TryEnter(millisecondsTimeout: 1))
                continue;

            try
            {
                RasterFor(pixelScale, magnification);
            }
            finally
            {
                gate.Exit();
            }
        }

        var wanted = IsMagnified(magnification) ? magnified : plain;
        if (sketch is not null && wanted?.Scale != ScaleFor(pixelScale, magnification) && !isOrdered)
            Order(pixelScale, magnification);
        return wanted ?? plain ?? sketch;
    }

    /// <summary>Makes the small copy that stands in while the real pixels are being made.</summary>
    public void Sketch()
    {
        lock (gate)
        {
            if (isSurveyed)
                return;

            Survey();
            DropVectors();
        }
    }

    /// <summary>Keeps only the sketch. A drawing that is being rasterised is left for the next time, rather than waited for.</summary>
    public void ForgetPixels()
    {
        if (!gate.TryEnter())
            return;

        plain?.Image.Dispose();
        magnified?.Image.Dispose();
        plain = magnified = null;
        DropVectors();
        gate.Exit();
    }

    /// <summary>The pixels to be drawn are on the graphics card, and only the thread that draws there may touch them.</summary>
    public bool IsOnCard => plain?.Image.IsTextureBacked == true;

    /// <summary>Keeps a quarter of the pixels, to stand in when the drawing is next wanted.</summary>
    /// <param name="gpu">Where pixels that are on the graphics card are halved; on the thread that draws there.</param>
    public void HalvePixels(GRContext? gpu = null)
    {
        if (!gate.TryEnter())
            return;

        if (plain is not null && (gpu is not null || !plain.Image.IsTextureBacked))
        {
            using (plain.Image)
                plain = plain.Halved(gpu);
        }

        gate.Exit();
    }

    /// <summary>
    /// Moves pixels that are about to be drawn on the graphics card there for good, and lets go of the CPU's copy, which the card would
    /// otherwise have copied into a texture of its own. To be called on the thread that draws there.
    /// </summary>
    /// <param name="isReduced">The pixels are drawn small, and the texture is to have reduced copies.</param>
    /// <returns>The pixels to draw: those on the card, or the raster itself while another thread is at the drawing.</returns>
    public Raster ToCard(Raster raster, GRContext gpu, bool isReduced)
    {
        if (raster.Image.IsTextureBacked || !gate.TryEnter())
            return raster;

        try
        {
            ref var held = ref Holder(raster);
            if (Unsafe.IsNullRef(ref held) || raster.Image.ToTextureImage(gpu, isReduced, budgeted: false) is not { } texture)
                return raster;

            held = raster with { Image = texture };
            raster.Image.Dispose();
            return held;
        }
        finally
        {
            gate.Exit();
        }
    }

    /// <summary>
    /// Pixels on the graphics card that are wanted where the card cannot serve them: on the CPU, or in another context than their own.
    /// They are made again from the recording, on the CPU.
    /// </summary>
    public Raster? OffCard(Raster raster, float pixelScale, float magnification)
    {
        lock (gate)
        {
            ref var held = ref Holder(raster);
            if (!Unsafe.IsNullRef(ref held))
            {
                held = null;
                (replaced ??= []).Add(raster);
            }
        }

        return RasterFor(pixelScale, magnification);
    }

    /// <summary>
    /// Frees the pixels of an earlier scale. The collector does not see their weight, and would let them pile up. Those of a drawing that
    /// is being rasterised are left for the next time, rather than waited for.
    /// </summary>
    public void ForgetReplaced()
    {
        if (replaced is null || !gate.TryEnter())
            return;

        var freed = replaced;
        replaced = null;
        gate.Exit();
        foreach (var raster in freed ?? [])
            raster.Image.Dispose();
    }

    /// <summary>The field that holds this raster, or a null reference if none does any more.</summary>
    ref Raster? Holder(Raster raster)
    {
        if (ReferenceEquals(raster, plain))
            return ref plain;
        if (ReferenceEquals(raster, magnified))
            return ref magnified;

        // The sketch stays on the CPU: it stands in for a moment, and is the drawing's outline for good.
        return ref Unsafe.NullRef<Raster?>();
    }

    static byte[] Pack(SKPicture picture)
    {
        using var data = picture.Serialize();
        var packed = new MemoryStream();
        packed.Write(BitConverter.GetBytes((int)data.Size));
        using (var writer = new DeflateStream(packed, CompressionLevel.Fastest))
            writer.Write(data.Span);
        return packed.ToArray();
    }

    /// <summary>Plays a packed recording back, by way of native memory: a large one would cost the collector a full sweep.</summary>
    /// <exception cref="InvalidDataException">The recording is damaged.</exception>
    static SKPicture Unpack(byte[] packed)
    {
        var length = packed.Length >= sizeof(int) ? BitConverter.ToInt32(packed) : -1;
        using var data = length > 0 ? SKData.Create(length) : null;
        if (data is null)
            throw new InvalidDataException("A recording has no length.");

        var body = new MemoryStream(packed, sizeof(int), packed.Length - sizeof(int));
        using (var reader = new DeflateStream(body, CompressionMode.Decompress))
            reader.ReadExactly(MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(data.Span), length));
        return SKPicture.Deserialize(data) ?? throw new InvalidDataException("A recording cannot be played back.");
    }

    static SKRectI InkOf(SKPixmap image)
    {
        var pixels = image.GetPixelSpan<uint>();
        var ink = new SKRectI(image.Width, image.Height, 0, 0);
        for (var y = 0; y < image.Height; y++)
        {
            var row = pixels.Slice(y * image.RowBytes / sizeof(uint), image.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
                ink = new(Math.Min(ink.Left, first), Math.Min(ink.Top, y), Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }

        return ink.Right > ink.Left ? ink : SKRectI.Empty;
    }

    static bool IsLargeArea(SKRect bounds) => bounds.Width * bounds.Height > LargestSmallArea;

    bool IsMagnified(float magnification) => magnification > MagnifiedAbove && !IsLarge;

    float ScaleFor(float pixelScale, float magnification) => IsMagnified(magnification) ? 2 * pixelScale : pixelScale;

    void Order(float pixelScale, float magnification)
    {
        isOrdered = true;
        Task.Run(() =>
        {
            RasterFor(pixelScale, magnification);
            isOrdered = false;
        });
    }

    /// <summary>Sketches the whole window, and keeps the part that has paint, with a clear margin to keep its edge smooth.</summary>
    Raster? Survey()
    {
        var whole = SKRect.Create(window.Left - origin.X, window.Top - origin.Y, window.Width, window.Height);
        var rough = Rasterise(whole, SketchScale);
        using var pixels = rough.Image.PeekPixels();
        var ink = InkOf(pixels);
        if (!ink.IsEmpty)
        {
            ink.Inflate(1, 1);
            ink.Intersect(pixels.Rect);
            using var painted = pixels.ExtractSubset(ink);
            var full = new Raster(SKImage.FromPixelCopy(painted), rough.FromPixels(ink), SketchScale);

            // A large picture's sketch stands in only while its pixels are made, and at a quarter of the size the large ones outweighed
            // all the others together.
            if (IsLargeArea(full.Bounds))
            {
                using (full.Image)
                    sketch = full.Halved();
            }
            else
            {
                sketch = full;
            }
        }

        rough.Image.Dispose();
        isSurveyed = true;
        return sketch;
    }

    Raster Rasterise(SKRect bounds, float scale)
    {
        // Whole pixels that fit the bounds exactly, so that a picture that tiles has no half-covered edge.
        var (width, height) = (Math.Max(1, (int)MathF.Round(bounds.Width * scale)), Math.Max(1, (int)MathF.Round(bounds.Height * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width / bounds.Width, height / bounds.Height);
        surface.Canvas.Translate(window.Left - origin.X - bounds.Left, window.Top - origin.Y - bounds.Top);
        surface.Canvas.DrawPicture(Vectors());
        return new Raster(surface.Snapshot(), bounds, scale);
    }

    // All the vectors together would weigh more than a whole scene's pixels, and are quickly played back again.
    void DropVectors()
    {
        vectors?.Dispose();
        vectors = null;
    }

    SKPicture Vectors()
    {
        if (vectors is not null)
            return vectors;

        if (recording is not null)
            return vectors = Unpack(recording);

        var text = cutOut!();
        var key = cache is null ? null : RecordingCache.KeyOf(text);
        if (key is not null && cache!.Find(key) is { } kept && TryUnpack(kept) is { } played)
        {
            (recording, cutOut) = (kept, null);
            return vectors = played;
        }

        vectors = Record(text);
        (recording, cutOut) = (Pack(vectors), null);
        if (key is not null)
            cache!.Keep(key, recording);
        return vectors;
    }

    static SKPicture? TryUnpack(byte[] packed)
    {
        try
        {
            return Unpack(packed);
        }
        catch (Exception damage) when (damage is InvalidDataException or IOException)
        {
            return null;
        }
    }

    SKPicture Record(string text)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var picture = svg.FromSvg(text) ?? throw new ContentException($"The picture \"{name}\" cannot be drawn.");
        recorder.BeginRecording(SKRect.Create(window.Size)).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
