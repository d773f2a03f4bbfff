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

    /// <summary>
    /// Lets go of the pixels that a new scene does not use. Only for a library that one game has to itself, since another might be
    /// drawing them.
    /// </summary>
    public bool ForgetsUnused { get; init; }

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

    /// <summary>Reads all files on other threads, so that no scene has to when it loads.</summary>
    public Task ReadAllInBackground() => Task.Run(() => Parallel.ForEach(FileNames(), name => File(name)));

    internal Artwork Get(Picture picture) => artworks.GetOrAdd(picture.Name, static (name, library) => library.Read(name), this);

    internal Typeface Typeface(string name) =>
        typefaces.GetOrAdd(name, static (name, content) => new(() => new Typeface(content, name)), content).Value;

    /// <summary>Rasterises what a scene holds on other threads: first what is shown, then what may be shown later.</summary>
    internal void Prepare(Scenes scenes, float pixelScale)
    {
        var graphics = scenes.Root.All<Graphic>().Concat(scenes.PersistentRoot.All<Graphic>());
        Drawing[] needed = [.. graphics.OrderBy(graphic => !graphic.IsRunning).SelectMany(graphic => graphic.Drawings).Distinct()];
        if (ForgetsUnused)
        {
            foreach (var unused in artworks.Values.SelectMany(artwork => artwork.KnownDrawings).Except(needed))
                unused.ForgetPixels();
        }

        var inOrder = Partitioner.Create(needed, EnumerablePartitionerOptions.NoBuffering);
        var spareCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        Task.Run(() => Parallel.ForEach(inOrder, spareCores, drawing => drawing.RasterFor(pixelScale, 1)));
    }

    IEnumerable<string> FileNames() => content.List(Folder)
        .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
        .Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    SvgFile File(string name) => files.GetOrAdd(name, _ => new(() => new SvgFile(name, content.ReadText($"{Folder}/{name}{Extension}")))).Value;

    Artwork Read(string name) => File(name.Split('#')[0]).Artwork(name);
}
