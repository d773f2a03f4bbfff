using SkiaSharp;

namespace Quorlix.Engine;

/// <summary>
/// Copies small pictures into a few large textures of the graphics card. Each texture of its own costs a draw, and software GL spends
/// far longer on a draw than on its pixels; pictures that share a texture are drawn together.
/// </summary>
sealed class Atlas(GRContext context) : IDisposable
{
    /// <summary>Larger pictures would soon fill a page, and are few.</summary>
    const int LargestSide = 400;

    readonly Dictionary<(SKImage, bool), Slot> slots = [];
    readonly List<(SKImage Image, bool IsReduced)> waiting = [];
    readonly HashSet<(SKImage, bool)> refused = [];
    readonly SKPaint copyPaint = new() { BlendMode = SKBlendMode.Src };

    // The reduced copies of a page are remade whenever it changes, which takes longer the larger it is.
    readonly Book plain = new(context, side: 2048, gutter: 2, mostPages: 3, hasReducedCopies: false);
    readonly Book reduced = new(context, side: 1024, gutter: 8, mostPages: 2, hasReducedCopies: true);

    public GRContext Context => context;

    /// <summary>Where the picture's pixels are to be read instead, from this frame on, or null to read the picture itself.</summary>
    /// <param name="isReduced">It is drawn small enough to be read from reduced copies.</param>
    public (SKImage Page, SKPoint Corner)? Find(SKImage image, bool isReduced)
    {
        if (slots.TryGetValue((image, isReduced), out var slot))
            return (slot.Page.Image!, slot.Corner);

        // It is copied before the next frame, since a texture cannot be written while the frame that reads it is still being made.
        if (image.Width <= LargestSide && image.Height <= LargestSide && !refused.Contains((image, isReduced))
            && !waiting.Contains((image, isReduced)))
            waiting.Add((image, isReduced));
        return null;
    }

    /// <summary>The last frame asked for pictures that are not copied yet.</summary>
    public bool IsWaiting => waiting.Count > 0;

    /// <summary>
    /// Copies what the last frame asked for. To be called before anything of a frame is drawn, and once nothing holds the pages'
    /// pictures, which would have to be copied whole before a page could be written.
    /// </summary>
    public void Update()
    {
        var written = new HashSet<Page>();
        foreach (var (image, isReduced) in waiting)
        {
            if (image.Handle == 0)
                continue;

            var book = isReduced ? reduced : plain;
            if (book.Place(image.Width, image.Height) is not var (page, corner))
            {
                refused.Add((image, isReduced));
                continue;
            }

            if (written.Add(page))
                page.Image?.Dispose();

            // A clamped shader repeats the picture's edge into the gutter, as reading the picture itself would.
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest),
                SKMatrix.CreateTranslation(corner.X, corner.Y));
            copyPaint.Shader = shader;
            var place = SKRect.Create(corner.X, corner.Y, image.Width, image.Height);
            place.Inflate(book.Gutter, book.Gutter);
            page.Surface.Canvas.DrawRect(place, copyPaint);
            copyPaint.Shader = null;
            slots[(image, isReduced)] = new Slot(page, corner);
        }

        waiting.Clear();
        foreach (var page in written)
            page.Image = page.Surface.Snapshot();
    }

    /// <summary>Lets every copy go, for the pictures of another scene.</summary>
    public void Clear()
    {
        plain.Clear();
        reduced.Clear();
        slots.Clear();
        waiting.Clear();
        refused.Clear();
    }

    public void Dispose()
    {
        Clear();
        copyPaint.Dispose();
    }

    readonly record struct Slot(Page Page, SKPoint Corner);

    /// <summary>Pages of one kind.</summary>
    /// <param name="gutter">
    /// A copied picture has a border of its own edge this wide, and starts on a multiple of it, so that smoothing never reads its
    /// neighbour, not even in the reduced copies down to a gutter's width to a pixel.
    /// </param>
    sealed class Book(GRContext context, int side, int gutter, int mostPages, bool hasReducedCopies)
    {
        readonly List<Page> pages = [];

        public int Gutter => gutter;

        /// <summary>The page and the corner where a picture of that size is to be copied, or null where there is no room.</summary>
        public (Page, SKPoint)? Place(int width, int height)
        {
            var (w, h) = (Aligned(width) + 2 * gutter, Aligned(height) + 2 * gutter);
            foreach (var page in pages)
            {
                if (page.Shelves.Place(w, h) is var (x, y))
                    return (page, new SKPoint(x + gutter, y + gutter));
            }

            if (pages.Count == mostPages || Surface() is not { } surface)
                return null;

            surface.Canvas.Clear(SKColors.Transparent);
            var added = new Page(surface, new Shelves(side, side));
            pages.Add(added);
            return added.Shelves.Place(w, h) is var (left, top) ? (added, new SKPoint(left + gutter, top + gutter)) : null;
        }

        public void Clear()
        {
            foreach (var page in pages)
                page.Dispose();
            pages.Clear();
        }

        int Aligned(int length) => (length + gutter - 1) / gutter * gutter;

        SKSurface? Surface() => SKSurface.Create(
            context, true, new SKImageInfo(side, side, SKColorType.Rgba8888), 0, GRSurfaceOrigin.TopLeft, null, hasReducedCopies);
    }

    sealed class Page(SKSurface surface, Shelves shelves) : IDisposable
    {
        public SKSurface Surface => surface;

        public Shelves Shelves => shelves;

        public SKImage? Image { get; set; }

        public void Dispose()
        {
            Image?.Dispose();
            surface.Dispose();
        }
    }
}

/// <summary>Packs rectangles in rows, left to right, each row as high as the rectangle that opened it.</summary>
sealed class Shelves(int width, int height)
{
    readonly List<(int Top, int Height, int Used)> rows = [];
    int bottom;

    /// <summary>The top left corner of a free place, or null if there is none.</summary>
    public (int X, int Y)? Place(int w, int h)
    {
        if (w > width || h > height)
            return null;

        // The row that takes it with the least height wasted.
        var best = -1;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.Height >= h && row.Used + w <= width && (best < 0 || row.Height < rows[best].Height))
                best = i;
        }

        // A short picture in a tall row would waste most of its place.
        if (best < 0 || (rows[best].Height > 2 * h && bottom + h <= height))
        {
            if (bottom + h > height)
                return null;

            rows.Add((bottom, h, 0));
            bottom += h;
            best = rows.Count - 1;
        }

        var (top, rowHeight, used) = rows[best];
        rows[best] = (top, rowHeight, used + w);
        return (used, top);
    }
}
