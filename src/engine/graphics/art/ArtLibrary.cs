using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorlix.Engine;

/// <summary>The pictures and fonts of a content folder, each read once. Games on several threads may share one library.</summary>
public sealed class ArtLibrary
{
    const string Folder = "art";
    const string Extension = ".svg";

    readonly ConcurrentDictionary<string, Lazy<SvgFile>> files = new();
    readonly ConcurrentDictionary<string, Artwork> artworks = new();
    readonly ConcurrentDictionary<string, Lazy<Typeface>> typefaces = new();
    readonly IContent content;
    HashSet<Drawing> lastShown = [];

    public ArtLibrary(IContent content)
    {
        this.content = content;
        NativeHeap.Tune();
    }

    /// <summary>
    /// For the one game that has a window. A frame then never waits for a picture, but draws its sketch until the pixels are ready, and
    /// pixels that a new scene does not use are let go. Games that share a library must leave this off.
    /// </summary>
    public bool IsStreamed { get; init; }

    /// <summary>Keeps the pictures' recordings from one start to the next, which spares drawing their SVG again.</summary>
    public RecordingCache? Cache { get; init; }

    /// <summary>Every picture in the content folder.</summary>
    public IEnumerable<Picture> Catalogue() => FileNames().SelectMany(name => File(name).Pictures);

    /// <summary>The size of a picture's box.</summary>
    /// <exception cref="ContentException">There is no such picture.</exception>
    public Vector2 SizeOf(Picture picture) => Get(picture).Drawing.Size;

    /// <summary>A picture by itself, at its own size, for a window's icon.</summary>
    public SKImage ToImage(Picture picture)
    {
        var drawing = Get(picture).Drawing;
        using var surface = SKSurface.Create(new SKImageInfo((int)drawing.Size.X, (int)drawing.Size.Y));
        surface.Canvas.Translate(drawing.Size.X / 2, drawing.Size.Y / 2);
        if (drawing.RasterFor(1, 1) is { } raster)
        {
            // Pixels that the window has moved to the graphics card are read back from there.
            using var onCpu = raster.Image.IsTextureBacked ? raster.Image.ToRasterImage(ensurePixelData: true) : null;
            surface.Canvas.DrawImage(onCpu ?? raster.Image, raster.Bounds, SKSamplingOptions.Default);
        }
        return surface.Snapshot();
    }

    /// <summary>
    /// A picture's pixels as the game draws them at a display's scale, paint outside its box and all, and the rectangle that they cover
    /// about its origin, with y pointing down; null for a picture without paint.
    /// </summary>
    /// <exception cref="ContentException">There is no such picture.</exception>
    public (SKImage Pixels, SKRect Bounds)? ToPixels(Picture picture, float pixelScale)
    {
        if (Get(picture).Drawing.RasterFor(pixelScale, 1) is not { } raster)
            return null;

        using var onCpu = raster.Image.IsTextureBacked ? raster.Image.ToRasterImage(ensurePixelData: true) : null;
        using var surface = SKSurface.Create(new SKImageInfo(raster.Image.Width, raster.Image.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(onCpu ?? raster.Image, 0, 0, SKSamplingOptions.Default);
        return (surface.Snapshot(), raster.Bounds);
    }

    /// <summary>Reads and sketches some pictures on other threads, in this order.</summary>
    public Task SketchInBackground(IEnumerable<Picture> pictures) =>
        InBackground(pictures.SelectMany(picture => Get(picture).AllDrawings), drawing => drawing.Sketch());

    /// <summary>Reads and sketches every picture on other threads, so that no scene has to when it loads.</summary>
    public async Task SketchAllInBackground()
    {
        // Light files first: they hold the interface, and nearly all of the time goes to the scenery of lands that are still far off.
        await SketchInBackground(FileNames().OrderBy(Weight).SelectMany(name => File(name).Pictures));
        files.Clear();
        Cache?.Save();

        // The reading leaves more garbage than hours of play will, and now is when a pause is least felt.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    internal Artwork Get(Picture picture) => artworks.GetOrAdd(picture.Name, static (name, library) => library.Read(name), this);

    internal Typeface Typeface(string name) =>
        typefaces.GetOrAdd(name, static (name, content) => new(() => new Typeface(content, name)), content).Value;

    /// <summary>Rasterises what a scene holds on other threads: first what is shown, then what may be shown later.</summary>
    /// <param name="gpu">Where the window draws, on this thread, if on the graphics card.</param>
    /// <returns>A task that ends when what is shown is ready.</returns>
    internal Task Prepare(Scenes scenes, float pixelScale, GRContext? gpu = null)
    {
        var graphics = scenes.Root.All<Graphic>().Concat(scenes.PersistentRoot.All<Graphic>(shownOnly: true))
            .ToLookup(graphic => graphic.IsRunning);
        Drawing[] shown = [.. graphics[true].SelectMany(graphic => graphic.Drawings).Distinct().OrderBy(drawing => drawing.IsLarge)];

        // A large picture that may never be shown is not worth its memory; if it is shown, its sketch is there.
        Drawing[] hidden = [.. graphics[false].SelectMany(graphic => graphic.Drawings).Except(shown).Where(drawing => !drawing.IsLarge)];
        if (IsStreamed)
        {
            MakeRoom(needed: [.. shown, .. hidden], gpu);
            lastShown = [.. shown];
        }

        var ready = InBackground(shown, Rasterise);
        ready.ContinueWith(_ => InBackground(hidden, Rasterise)).Unwrap().ContinueWith(_ => NativeHeap.Trim());
        return ready;

        void Rasterise(Drawing drawing) => drawing.RasterFor(pixelScale, 1);
    }

    /// <summary>Works through drawings in their order, and leaves some cores to the game.</summary>
    static Task InBackground(IEnumerable<Drawing> drawings, Action<Drawing> work)
    {
        var spareCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        return Task.Run(() => Parallel.ForEach(Partitioner.Create(drawings, EnumerablePartitionerOptions.NoBuffering), spareCores, work));
    }

    void MakeRoom(HashSet<Drawing> needed, GRContext? gpu)
    {
        foreach (var drawing in artworks.Values.SelectMany(artwork => artwork.KnownDrawings))
        {
            drawing.ForgetReplaced();
            if (!needed.Contains(drawing) && !lastShown.Contains(drawing))
                drawing.ForgetPixels();
        }

        // A player goes to and fro between the map and a level, and should not find a mere sketch each time.
        // Pixels on the graphics card are halved there, quickly, by this thread alone.
        var kept = lastShown.Except(needed).Where(drawing => drawing.IsLarge).ToLookup(drawing => drawing.IsOnCard);
        foreach (var drawing in kept[true])
            drawing.HalvePixels(gpu);
        Parallel.ForEach(kept[false], drawing => drawing.HalvePixels());
    }

    IEnumerable<string> FileNames() => content.List(Folder)
        .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
        .Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    long Weight(string name)
    {
        using var file = content.Open($"{Folder}/{name}{Extension}");
        return file.Length;
    }

    SvgFile File(string name) =>
        files.GetOrAdd(name, _ => new(() => new SvgFile(name, content.ReadText($"{Folder}/{name}{Extension}"), Cache))).Value;

    Artwork Read(string name) => File(name.Split('#')[0]).Artwork(name);
}
