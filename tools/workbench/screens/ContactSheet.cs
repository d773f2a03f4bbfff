/*
 * Lays PNG pictures out in a grid on a dark ground, with each caption above its picture, and
 * returns the whole as one PNG. The first picture sets the size of all cells, so the list must
 * hold at least one, and a picture of another shape is stretched to fit.
 */
using SkiaSharp;

namespace Quorlix.Workbench;

/// <summary>Several frames on one picture, each with a caption.</summary>
static class ContactSheet
{
    const int MostWidth = 2000;
    const int Gap = 6;
    const int CaptionHeight = 22;

    public static byte[] Png(IReadOnlyList<(string Caption, byte[] Png)> frames)
    {
        var first = SKBitmap.DecodeBounds(frames[0].Png);
        // Twelve frames of 1280x720 give the root of 10.8, rounded up to 4 columns; each is then
        // 500 wide and 281 high, in 3 rows.
        var columns = Math.Min(frames.Count, (int)Math.Ceiling(Math.Sqrt(frames.Count * 1.6 * first.Height / first.Width)));
        var width = Math.Min(first.Width, MostWidth / columns);
        var height = width * first.Height / first.Width;
        // Adding columns - 1 rounds up, so a last row that is only partly filled still gets its
        // space.
        var rows = (frames.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(columns * (width + Gap) + Gap, rows * (height + CaptionHeight + Gap)));
        using var face = SKTypeface.FromFile(Path.Combine(Repository.Content, "fonts", "Dosis-ExtraBold.otf"));
        using var font = new SKFont(face, 17);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFF101418));
        foreach (var (index, (caption, png)) in frames.Index())
        {
            using var frame = SKImage.FromEncodedData(png);
            var (row, column) = Math.DivRem(index, columns);
            // The top leaves room for the caption, whose baseline lies 5 pixels above the picture.
            var cell = SKRect.Create(Gap + column * (width + Gap), CaptionHeight + row * (height + CaptionHeight + Gap), width, height);
            surface.Canvas.DrawImage(frame, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(caption, cell.Left, cell.Top - 5, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var data = sheet.Encode();
        return data.ToArray();
    }
}
