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

        content.Paint[Disc] = "lime";
        Assert.Equal((SKColors.Red, SKColors.Lime), await Start(content, files));
        Assert.Equal(written + 1, files.Writes);
    }

    [Theory]
    [InlineData("a byte changed")]
    [InlineData("cut short")]
    [InlineData("empty")]
    [InlineData("not a cache")]
    public async Task ADamagedCacheIsIgnoredAndWrittenAgain(string damage)
    {
        var (content, files) = (new Pictures(), new MemoryFiles());
        await Start(content, files);
        var bytes = files.Read(RecordingCache.Path);
        byte[] damaged = damage switch
        {
            "a byte changed" => [.. bytes[..^40], (byte)(bytes[^40] ^ 1), .. bytes[^39..]],
            "cut short" => bytes[..(bytes.Length / 2)],
            "empty" => [],
            _ => "<svg/>"u8.ToArray(),
        };
        files.Write(RecordingCache.Path, damaged);

        Assert.Equal((SKColors.Red, SKColors.Blue), await Start(content, files));
        var written = files.Writes;
        Assert.Equal(bytes, files.Read(RecordingCache.Path));

        await Start(content, files);
        Assert.Equal(written, files.Writes);
    }

    [Fact]
    public async Task AFolderThatCannotBeWrittenOnlyCostsTheTime()
    {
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
        Assert.False(files.Exists(RecordingCache.Path + ".new"));
    }

    /// <summary>Sketches everything as a start does, and tells the colour in the middle of each picture.</summary>
    static async Task<(SKColor, SKColor)> Start(Pictures content, MemoryFiles files)
    {
        var art = new ArtLibrary(content) { Cache = new RecordingCache(files) };
        await art.SketchAllInBackground();
        return (Middle(art, Square), Middle(art, Disc));

        static SKColor Middle(ArtLibrary art, Picture picture)
        {
            using var image = art.ToImage(picture);
            using var pixels = SKBitmap.FromImage(image);
            return pixels.GetPixel(image.Width / 2, image.Height / 2);
        }
    }

    sealed class Pictures : IContent
    {
        public Dictionary<Picture, string> Paint { get; } = new() { [Square] = "red", [Disc] = "blue" };

        public bool Exists(string path) => Paint.Keys.Any(picture => PathOf(picture) == path);

        public Stream Open(string path) => new MemoryStream(System.Text.Encoding.UTF8.GetBytes(ReadText(path)));

        public string ReadText(string path)
        {
            var (picture, colour) = Paint.Single(pair => PathOf(pair.Key) == path);
            var shape = picture == Square ? """<rect width="40" height="40" """ : """<circle cx="20" cy="20" r="20" """;
            return $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">{shape}fill="{colour}"/></svg>""";
        }

        public IReadOnlyList<string> List(string folder) => [.. Paint.Keys.Select(PathOf).Order(StringComparer.Ordinal)];

        static string PathOf(Picture picture) => $"art/{picture}.svg";
    }
}
