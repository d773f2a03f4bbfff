/*
 * Checks that a start plays intact recordings back instead of drawing again, and that a missing,
 * damaged or unwritable cache does not change what is drawn. Each call of Start builds a new
 * ArtLibrary and RecordingCache, so what one start leaves for the next lives in the MemoryFiles
 * and Pictures passed in. The tests judge a start by the two middle colours it returns and by the
 * count of writes. Recorded runs a start on empty files to get a whole cache, and Damaged turns
 * such bytes into broken ones.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace Quorlix.Tests;

public sealed class RecordingCacheTests
{
    static readonly Picture Square = "square";
    static readonly Picture Disc = "disc";

    [Fact]
    public async Task ALaterStartPlaysTheRecordingsBackAndDrawsAnEditedPictureAgain()
    {
        var (content, files) = (new Pictures(), new MemoryFiles());
        Assert.Equal((SKColors.Red, SKColors.Blue), await Start(content, files));
        var written = files.Writes;

        Assert.Equal((SKColors.Red, SKColors.Blue), await Start(content, files));
        Assert.Equal(written, files.Writes);

        // The path stays art/disc.svg and only the SVG text differs, so the edit has to be noticed
        // by content. The square's recording stays good, and the start saves once.
        content.Paint[Disc] = "lime";
        Assert.Equal((SKColors.Red, SKColors.Lime), await Start(content, files));
        Assert.Equal(written + 1, files.Writes);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task ADamagedCacheIsIgnoredAndWrittenAgain(string damage)
    {
        var (content, files) = (new Pictures(), new MemoryFiles());
        await Start(content, files);
        var bytes = files.Read(RecordingCache.Path);
        files.Write(RecordingCache.Path, Damaged(bytes, damage));

        Assert.Equal((SKColors.Red, SKColors.Blue), await Start(content, files));
        // Counted after the repairing start, so the last start must accept the rewritten file and
        // add no write.
        var written = files.Writes;
        // Recording the same pictures twice must give the same bytes, so nothing that varies from
        // run to run may go into the file.
        Assert.Equal(bytes, files.Read(RecordingCache.Path));

        await Start(content, files);
        Assert.Equal(written, files.Writes);
    }

    [Fact]
    public async Task ShippedRecordingsSpareTheFirstStartAndTheDataFolderKeepsOnlyWhatWasRecordedSince()
    {
        var content = new Pictures();
        // Shipped is still null while Recorded runs, so that start records both pictures.
        content.Shipped = await Recorded(content);

        var files = new MemoryFiles();
        Assert.Equal((SKColors.Red, SKColors.Blue), await Start(content, files));
        Assert.Equal(0, files.Writes);

        content.Paint[Disc] = "lime";
        Assert.Equal((SKColors.Red, SKColors.Lime), await Start(content, files));
        Assert.Equal(1, files.Writes);
        // Only the lime disc was recorded since, while the shipped file holds both pictures.
        Assert.True(files.Size(RecordingCache.Path) < content.Shipped.Length);

        Assert.Equal((SKColors.Red, SKColors.Lime), await Start(content, files));
        Assert.Equal(1, files.Writes);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task ADamagedShippedFileIsIgnoredAndThePicturesAreRecordedInTheDataFolder(string damage)
    {
        var content = new Pictures();
        var bytes = await Recorded(content);
        content.Shipped = Damaged(bytes, damage);

        var files = new MemoryFiles();
        Assert.Equal((SKColors.Red, SKColors.Blue), await Start(content, files));
        Assert.Equal(bytes, files.Read(RecordingCache.Path));
    }

    /// <summary>
    /// Each name picks an arm of Damaged, except "other libraries", which falls to the default arm,
    /// as a misspelt name would.
    /// </summary>
    public static TheoryData<string> Damages => ["a byte changed", "cut short", "empty", "not a cache", "other libraries"];

    [Fact]
    public async Task AFolderThatCannotBeWrittenOnlyCostsTheTime()
    {
        // Every step but reading fails, so the second start finds no cache and has to draw afresh.
        var (content, files) = (new Pictures(), new MemoryFiles { FailWhen = (step, _) => step != FileStep.Read });

        Assert.Equal((SKColors.Red, SKColors.Blue), await Start(content, files));
        Assert.Equal((SKColors.Red, SKColors.Blue), await Start(content, files));
        Assert.False(files.Exists(RecordingCache.Path));
    }

    [Fact]
    public async Task AFullFolderKeepsNoHalfWrittenFileThatTheSaveWouldNeedTheRoomOf()
    {
        var (content, files) = (new Pictures(), new MemoryFiles { FailWhen = (step, _) => step == FileStep.Write });

        Assert.Equal((SKColors.Red, SKColors.Blue), await Start(content, files));
        Assert.False(files.Exists(RecordingCache.Path));
        // The ".new" file beside the cache must be gone too after a failed write, or it would take
        // up room that the next save needs.
        Assert.False(files.Exists(RecordingCache.Path + ".new"));
    }

    /// <summary>
    /// The changed byte is the 40th from the end, just ahead of the 32-byte hash, so the content no
    /// longer matches its hash while the length stays right.
    /// </summary>
    static byte[] Damaged(byte[] bytes, string damage) => damage switch
    {
        "a byte changed" => [.. bytes[..^40], (byte)(bytes[^40] ^ 1), .. bytes[^39..]],
        "cut short" => bytes[..(bytes.Length / 2)],
        "empty" => [],
        "not a cache" => "<svg/>"u8.ToArray(),
        _ => WrittenBy("Skia 0.0, SVG 0.0", bytes),
    };

    /// <summary>The same recordings, in a whole file that names other libraries.</summary>
    static byte[] WrittenBy(string libraries, byte[] bytes)
    {
        // The hash at the end is cut off first, or it would be copied along as part of the rest.
        using var reader = new BinaryReader(new MemoryStream(bytes[..^SHA256.HashSizeInBytes]));
        var (signature, format, _) = (reader.ReadBytes(4), reader.ReadInt32(), reader.ReadString());
        // ReadBytes stops at the end of the stream, so asking for the full length returns whatever
        // is left.
        var rest = reader.ReadBytes(bytes.Length);

        var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(signature);
            writer.Write(format);
            writer.Write(libraries);
            writer.Write(rest);
        }

        // With the hash made anew the file is whole again, and only the name of the libraries can
        // get it refused.
        return [.. buffer.ToArray(), .. SHA256.HashData(buffer.ToArray())];
    }

    /// <summary>The file that packaging ships: the recordings of every picture.</summary>
    static async Task<byte[]> Recorded(Pictures content)
    {
        var files = new MemoryFiles();
        await Start(content, files);
        return files.Read(RecordingCache.Path);
    }

    /// <summary>Sketches everything as a start does, and tells the colour in the middle of each picture.</summary>
    static async Task<(SKColor, SKColor)> Start(Pictures content, MemoryFiles files)
    {
        var art = new ArtLibrary(content) { Cache = new RecordingCache(files, content) };
        await art.SketchAllInBackground();
        return (Middle(art, Square), Middle(art, Disc));

        static SKColor Middle(ArtLibrary art, Picture picture)
        {
            // Both shapes cover the centre of the 40 by 40 view box, so this pixel has the plain
            // fill colour, away from any smoothed edge.
            using var image = art.ToImage(picture);
            using var pixels = SKBitmap.FromImage(image);
            return pixels.GetPixel(image.Width / 2, image.Height / 2);
        }
    }

    sealed class Pictures : IContent
    {
        public Dictionary<Picture, string> Paint { get; } = new() { [Square] = "red", [Disc] = "blue" };

        /// <summary>The recordings that came with the game, if any.</summary>
        public byte[]? Shipped { get; set; }

        public bool Exists(string path) =>
            path == RecordingCache.Path ? Shipped is not null : Paint.Keys.Any(picture => PathOf(picture) == path);

        public Stream Open(string path) => path == RecordingCache.Path
            ? new MemoryStream(Shipped ?? throw new ContentException("No recordings were shipped."))
            : new MemoryStream(System.Text.Encoding.UTF8.GetBytes(ReadText(path)));

        public string ReadText(string path)
        {
            // Single throws when no picture, or more than one, has this path.
            var (picture, colour) = Paint.Single(pair => PathOf(pair.Key) == path);
            // Both tags are left open here; the line below adds the fill and closes them.
            var shape = picture == Square ? """<rect width="40" height="40" """ : """<circle cx="20" cy="20" r="20" """;
            return $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">{shape}fill="{colour}"/></svg>""";
        }

        public IReadOnlyList<string> List(string folder) => [.. Paint.Keys.Select(PathOf).Order(StringComparer.Ordinal)];

        static string PathOf(Picture picture) => $"art/{picture}.svg";
    }
}
