using SkiaSharp;

namespace Quorlix.Engine;

/// <summary>How a text is inked: a shadow dropped below it, an outline round its letters, and the letters, flat or shaded.</summary>
/// <param name="Drop">How far the shadow lies below the letters, in the node's units; 0 for none.</param>
/// <param name="Stroke">The width of the outline, in the node's units; 0 for none.</param>
/// <param name="Gradient">Shades each line of the letters, or null for <paramref name="Color"/> alone.</param>
readonly record struct TextInk(float Drop, Color ShadowColor, float Stroke, Color OutlineColor, Color Color, SKShader? Gradient);

/// <summary>
/// A label's own pixels, for the frames in which its size keeps changing, as when a window grows in or a button throbs. Drawn at a new
/// size, the letters would be made again at that size, every frame; drawn from pixels made at their own size, they cost a picture.
/// </summary>
sealed class TextPixels : IDisposable
{
    /// <summary>A change of size smaller than this share is no change.</summary>
    const float Tolerance = 1e-4f;

    /// <summary>A text keeps its pixels this many frames after its size stops changing, in case it goes on.</summary>
    const int SettlingFrames = 3;

    /// <summary>And lets go of them after this many frames at one size.</summary>
    const int KeptFrames = 60;

    float magnification = float.NaN;
    int framesAtMagnification;
    Raster? raster;
    (SKTextBlob Text, TextInk Ink, float Scale) madeFor;

    /// <summary>Takes the text's size in this frame. It is drawn from pixels while its size has changed in the last few frames.</summary>
    public bool IsChanging(float drawnAt)
    {
        // A text seen for the first time is taken to stay at its size: most do.
        if (float.IsNaN(magnification))
            (magnification, framesAtMagnification) = (drawnAt, SettlingFrames);
        else if (MathF.Abs(drawnAt - magnification) > Tolerance * magnification)
            (magnification, framesAtMagnification) = (drawnAt, 0);
        else if (framesAtMagnification < KeptFrames)
            framesAtMagnification++;
        else
            Forget();

        return framesAtMagnification < SettlingFrames;
    }

    /// <summary>The pixels of this text in this ink at this scale, if they are made.</summary>
    public Raster? Find(SKTextBlob text, in TextInk ink, float scale) =>
        raster is not null && ReferenceEquals(madeFor.Text, text) && madeFor.Ink == ink && madeFor.Scale == scale ? raster : null;

    /// <summary>Keeps these pixels, made for this scale, instead of the last.</summary>
    public Raster Keep(Raster made, SKTextBlob text, in TextInk ink, float scale)
    {
        Forget();
        (raster, madeFor) = (made, (text, ink, scale));
        return made;
    }

    public void Dispose() => Forget();

    void Forget()
    {
        raster?.Image.Dispose();
        (raster, madeFor) = (null, default);
    }
}
