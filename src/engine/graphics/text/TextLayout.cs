/*
 * Turns a string into positioned glyphs that a label can draw. The constructor does all the
 * measuring: it wraps the text at ever smaller sizes until it fits or may shrink no more, evens
 * out the lines if the style asks, then places each glyph and builds the gradient. Widths are
 * measured once, at full size, and scaled by the share that was reached. After that only the blob
 * changes, rebuilt when another length is asked for.
 */
using SkiaSharp;

namespace Quorlix.Engine;

/// <summary>A text wrapped and shrunk to a box, as glyphs about the box's centre. A side of length 0 sets no limit.</summary>
sealed class TextLayout : IDisposable
{
    const float ShrinkStep = 0.04f;

    /// <summary>The height of a capital, in sizes. Lines are centred by it, which is how the eye does it.</summary>
    const float CapHeight = 0.72f;

    readonly SKFont font;
    readonly ushort[] glyphs;
    readonly SKPoint[] positions;
    SKTextBlob? blob;
    int blobLength;

    public TextLayout(Typeface typeface, string text, TextStyle style, Vector2 box)
    {
        font = typeface.At(style.Size);
        // One glyph for each char, so that one index serves the text, glyphs, advances and
        // positions alike; a line break borrows the space's glyph.
        glyphs = [.. text.Select(letter => font.GetGlyph(letter == '\n' ? ' ' : letter))];
        positions = new SKPoint[text.Length];

        var advances = font.GetGlyphWidths(glyphs);
        var share = 1f;
        List<(int Start, int End, float Width)> lines;
        while (true)
        {
            // The advances stay at full size, so the limit grows instead: at a share of 0.8, a box
            // 400 wide wraps at 500.
            lines = Wrap(text, advances, box.X > 0 ? box.X / share : float.MaxValue);
            Size = share * new Vector2(lines.Max(line => line.Width), style.Size * (1 + (lines.Count - 1) * style.LineHeight));
            Overflows = (box.X > 0 && Size.X > box.X + 0.5f) || (box.Y > 0 && Size.Y > box.Y + 0.5f);
            // The 0.001 absorbs rounding, so that a smallest share of 0.6 is itself still tried,
            // after ten steps.
            if (!Overflows || share - ShrinkStep < style.SmallestShare - 0.001f)
                break;

            share -= ShrinkStep;
        }

        if (style.IsBalanced)
            lines = Balance(text, advances, lines);

        font.Size = style.Size * share;
        var pitch = font.Size * style.LineHeight;
        // At size 100 a single centred line has its baseline at -50 + 86 = 36, so its capitals
        // reach from -36 to 36.
        var firstBaseline = -(style.HangsFromTop ? box.Y : Size.Y) / 2 + font.Size * (1 + CapHeight) / 2;
        foreach (var (row, (start, end, width)) in lines.Index())
        {
            var x = style.Align switch
            {
                TextAlign.Left => -box.X / 2,
                TextAlign.Right => box.X / 2 - width * share,
                _ => -width * share / 2,
            };
            for (var i = start; i < end; x += advances[i++] * share)
                positions[i] = new SKPoint(x, firstBaseline + row * pitch);
        }

        if (style.FootColor is { } foot)
            Gradient = LineGradient(style.Color, foot, firstBaseline - font.Size * CapHeight, pitch);
    }

    public Vector2 Size { get; }

    public float FontSize => font.Size;

    public bool Overflows { get; }

    public bool LacksGlyphs => glyphs.AsSpan().Contains((ushort)0);

    public SKShader? Gradient { get; }

    /// <summary>The first characters, each where it stands in the whole text; null for none.</summary>
    public SKTextBlob? Blob(int length)
    {
        length = Math.Clamp(length, 0, glyphs.Length);
        if (length == blobLength)
            return blob;

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs.AsSpan(0, length), font, positions.AsSpan(0, length));
        // The former blob ends here, so a caller must not hold one across a call with another
        // length.
        blob?.Dispose();
        blobLength = length;
        return blob = builder.Build();
    }

    public void Dispose()
    {
        blob?.Dispose();
        Gradient?.Dispose();
        font.Dispose();
    }

    /// <summary>Breaks at spaces and line breaks only; a word that is too wide sticks out.</summary>
    static List<(int Start, int End, float Width)> Wrap(string text, float[] advances, float limit)
    {
        var lines = new List<(int, int, float)>();
        var (start, width) = (0, 0f);
        var (lastSpace, widthAtSpace) = (-1, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is ' ' or '\n')
                (lastSpace, widthAtSpace) = (i, width);

            width += advances[i];
            // With advances of 10 and a limit of 35, "ab cd" breaks when c makes the width 40: the
            // line is (0, 2, 20), and the next starts at 3 with c's 10 already counted.
            if (text[i] == '\n' || (text[i] != ' ' && width > limit && lastSpace > start))
            {
                lines.Add((start, lastSpace, widthAtSpace));
                width -= widthAtSpace + advances[lastSpace];
                start = lastSpace + 1;
            }
        }

        // Added even for an empty text, so that callers can take the maximum over the lines.
        lines.Add((start, text.Length, width));
        return lines;
    }

    /// <summary>Narrows the lines for as long as that takes no more of them.</summary>
    static List<(int Start, int End, float Width)> Balance(string text, float[] advances, List<(int Start, int End, float Width)> lines)
    {
        var widest = lines.Max(line => line.Width);
        var narrower = Wrap(text, advances, widest - 1);
        // Each round sets the limit one unit below the widest line; a further line, or a word that
        // cannot narrow, ends it.
        return narrower.Count == lines.Count && narrower.Max(line => line.Width) < widest ? Balance(text, advances, narrower) : lines;
    }

    /// <summary>One gradient that starts again on every line.</summary>
    SKShader LineGradient(Color head, Color foot, float firstCapTop, float pitch)
    {
        // At size 100 and a pitch of 116 the gap is 44: 17.6 goes above the capitals and 26.4
        // below the baseline, where the next repeat starts.
        var headroom = (pitch - font.Size * CapHeight) * 0.4f;
        var top = firstCapTop - headroom;
        SKColor[] colors = [Painter.ToSkia(head), Painter.ToSkia(foot)];
        float[] stops = [headroom / pitch, (headroom + font.Size * CapHeight) / pitch];
        return SKShader.CreateLinearGradient(new(0, top), new(0, top + pitch), colors, stops, SKShaderTileMode.Repeat);
    }
}
