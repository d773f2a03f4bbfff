using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorlix.Engine;

/// <summary>The pictures and fonts of a content folder, each read once. Games on several threads may share one library.</summary>
public sealed class ArtLibrary(IContent content)
{
    const string Folder = "art";
    const string Extension = ".svg";

    readonly ConcurrentDictionary<string, Lazy<SvgFile>> files = new();
    readonly ConcurrentDictionary<string, Artwork> artworks = new();
    readonly ConcurrentDictionary<string, Lazy<Typeface>> typefaces = new();
    Drawing[] lastScene = [];
    Drawing[] thisScene = [];

    /// <summary>
    /// For the one game that has a window. A frame then never waits for a picture, but draws its sketch until the pixels are ready, and
    /// pixels that two scenes in a row have not used are let go. Games that share a library must leave this off.
    /// </summary>
    public bool IsStreamed { get; init; }

    /// <summary>The pictures that have been asked for so far.</summary>
    public IEnumerable<Picture> Requested => artworks.Keys.Select(name => new Picture(name));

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
            surface.Canvas.DrawImage(raster.Image, raster.Bounds, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    /// <summary>Reads and sketches every picture on other threads, so that no scene has to when it loads.</summary>
    public Task SketchAllInBackground() =>
        InBackground(Catalogue().SelectMany(picture => Get(picture).AllDrawings), drawing => drawing.Sketch());

    internal Artwork Get(Picture picture) => artworks.GetOrAdd(picture.Name, static (name, library) => library.Read(name), this);

    internal Typeface Typeface(string name) =>
        typefaces.GetOrAdd(name, static (name, content) => new(() => new Typeface(content, name)), content).Value;

    /// <summary>Rasterises what a scene holds on other threads: first what is shown, then what may be shown later.</summary>
    /// <returns>A task that ends when what is shown is ready.</returns>
    internal Task Prepare(Scenes scenes, float pixelScale)
    {
        var graphics = scenes.Root.All<Graphic>().Concat(scenes.PersistentRoot.All<Graphic>()).ToLookup(graphic => graphic.IsRunning);
        Drawing[] shown = [.. graphics[true].SelectMany(graphic => graphic.Drawings).Distinct().OrderBy(drawing => drawing.IsLarge)];

        // A large picture that may never be shown is not worth its memory; if it is shown, its sketch is there.
        Drawing[] hidden = [.. graphics[false].SelectMany(graphic => graphic.Drawings).Except(shown).Where(drawing => !drawing.IsLarge)];
        if (IsStreamed)
        {
            // The last scene is kept too, because a player goes to and fro between the map and a level.
            (lastScene, thisScene) = (thisScene, [.. shown, .. hidden]);
            var known = artworks.Values.SelectMany(artwork => artwork.KnownDrawings).ToList();
            known.ForEach(drawing => drawing.ForgetReplaced());
            foreach (var unused in known.Except(thisScene).Except(lastScene))
                unused.ForgetPixels();
            Task.Run(NativeHeap.Trim);
        }

        var ready = InBackground(shown, Rasterise);
        ready.ContinueWith(_ => InBackground(hidden, Rasterise));
        return ready;

        void Rasterise(Drawing drawing) => drawing.RasterFor(pixelScale, 1);
    }

    /// <summary>Works through drawings in their order, and leaves some cores to the game.</summary>
    static Task InBackground(IEnumerable<Drawing> drawings, Action<Drawing> work)
    {
        var spareCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) };
        return Task.Run(() => Parallel.ForEach(Partitioner.Create(drawings, EnumerablePartitionerOptions.NoBuffering), spareCores, work));
    }

    IEnumerable<string> FileNames() => content.List(Folder)
        .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
        .Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    SvgFile File(string name) =>
        files.GetOrAdd(name, _ => new(() => new SvgFile(name, content.ReadText($"{Folder}/{name}{Extension}")))).Value;

    Artwork Read(string name) => File(name.Split('#')[0]).Artwork(name);
}
