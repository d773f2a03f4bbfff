using SkiaSharp;

namespace Quorlix.Engine;

/// <summary>Draws a game on a Skia canvas: the same routine for GL, for a CPU window and off screen.</summary>
public sealed class Renderer(Game game) : IDisposable
{
    /// <summary>Below this opacity nothing would change a pixel.</summary>
    const float Invisible = 1f / 512;

    /// <summary>While the window is being resized its pictures are stretched; they are redone once it has kept a size this long.</summary>
    const int SettlingFrames = 12;

    /// <summary>A new scene waits this long for its pictures before it makes do with their sketches.</summary>
    const int PatienceMilliseconds = 12;

    /// <summary>A node that misses the screen's edge by less than this, in logical pixels, still covers it.</summary>
    const float Rounding = 0.01f;

    /// <summary>
    /// From this opacity on, a veil is dark enough to hide that what is behind it is drawn at half the resolution, and the window that
    /// it brings in draws the eye away from it.
    /// </summary>
    const float VeilingAlpha = 0.25f;

    /// <summary>What is behind a veil is drawn this much smaller, and stretched back over the window.</summary>
    const float BehindVeil = 0.5f;

    /// <summary>What is drawn within a band reaches this many pixels under the covers, so that their smoothed edges show no seam.</summary>
    const float SeamPixels = 1.5f;

    readonly Painter painter = new(game.Art);

    // The last opaque node that hides the whole screen, and its ancestors: nothing before it in the paint order is seen.
    readonly HashSet<Node> coverLine = [];
    Node? cover;

    // The last veil over the whole screen after the cover, and the node at which drawing stops for the moment.
    Node? veil;
    bool isVeilDrawn;
    Node? stop;
    bool isStopped;
    SKSurface? behind;

    // The part of the screen that opaque nodes reaching in from its edges leave uncovered, and the first of them in the paint order.
    Box band;
    Node? bandEnd;
    bool isBanded;
    bool isBandPassed;
    Box drawnArea;
    Node? preparedScene;
    float preparedScale;
    float lastScale;
    int framesAtLastScale;

    /// <summary>Draws the whole window, with black bars where its shape is not the logical screen's.</summary>
    public void Draw(SKCanvas canvas)
    {
        game.MakeCurrent();
        var scale = game.Screen.PixelScale;
        (framesAtLastScale, lastScale) = (scale == lastScale ? framesAtLastScale + 1 : 0, scale);
        if (preparedScene != game.Scenes.Root || (scale != preparedScale && framesAtLastScale >= SettlingFrames))
        {
            (preparedScene, preparedScale) = (game.Scenes.Root, scale);
            Task.WaitAny([game.Art.Prepare(game.Scenes, scale, canvas.Context as GRContext)], PatienceMilliseconds);

            // On GL, the last scene's textures would otherwise be kept until the cache is full.
            painter.ForgetCopies();
            (canvas.Context as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: false);
        }

        painter.MakesDo = painter.MovesToCard = game.Art.IsStreamed;
        DrawLayers(canvas, game.Screen.ToWindow, preparedScale, canvas.Context as GRContext);
    }

    public void Dispose()
    {
        painter.Dispose();
        behind?.Dispose();
    }

    internal void DrawArea(SKCanvas canvas, Box area)
    {
        var scale = game.Screen.PixelScale;
        DrawLayers(canvas, new Matrix3x2(scale, 0, 0, -scale, -area.Min.X * scale, area.Max.Y * scale), scale, gpu: null);
    }

    /// <param name="gpu">Where a veil's background may be drawn small, or null to draw it whole.</param>
    void DrawLayers(SKCanvas canvas, Matrix3x2 screenToCanvas, float rasterScale, GRContext? gpu)
    {
        var window = canvas.DeviceClipBounds;
        var tops = game.Layers.Tops(game.Scenes);
        FindCover(tops);
        isBandPassed = false;
        if (veil is not null && gpu is not null && Behind(gpu, window) is { } small)
        {
            // Up to the veil, on a surface a quarter the size; from the veil on, over that surface stretched out again.
            painter.BeginFrame(small.Canvas, screenToCanvas * Matrix3x2.CreateScale(BehindVeil), game.Screen, rasterScale);
            stop = veil;
            DrawPass(tops);
            painter.End();
            stop = null;

            painter.BeginFrame(canvas, screenToCanvas, game.Screen, rasterScale, copiesPictures: false);
            var darkening = Darkening(veil);
            using (var image = small.Snapshot())
                painter.DrawBackground(image, SKRect.Create(image.Width / BehindVeil, image.Height / BehindVeil), darkening);
            Cover(veil);
            isVeilDrawn = darkening is not null;
        }
        else
        {
            painter.BeginFrame(canvas, screenToCanvas, game.Screen, rasterScale);
        }

        DrawPass(tops);
        painter.End();
        isVeilDrawn = false;
    }

    /// <summary>The colour of a veil that is one plain panel, which may darken the background as it is stretched instead.</summary>
    static Color? Darkening(Node veil)
    {
        // Children faded as one with the panel would be laid over nothing, and then over the darkened background.
        if (veil.FadesAsOne && veil.ChildSpan.Length > 0)
            return null;

        Color? found = null;
        foreach (var component in veil.Components)
        {
            if (component is not Graphic { IsRunning: true } graphic)
                continue;
            if (found is not null || graphic is not Panel { CornerRadius: 0, IsAdditive: false })
                return null;

            found = veil.WorldTint * graphic.Color;
        }

        return found;
    }

    /// <summary>Draws the layers, up to the stop if there is one, within the band while it is not passed.</summary>
    void DrawPass(List<Node> tops)
    {
        isBanded = bandEnd is not null && !isBandPassed;
        if (isBanded)
            painter.BeginMask(Matrix3x2.Identity, band.Grown(SeamPixels / game.Screen.PixelScale), 0);

        isStopped = false;
        foreach (var top in tops)
            DrawNode(top, top.ToScreen, top.WorldTint);

        if (isBanded)
            painter.End();
        isBanded = false;
    }

    /// <summary>The surface for what is behind a veil, as large as the window at a lower resolution; null if none can be had.</summary>
    SKSurface? Behind(GRContext gpu, SKRectI window)
    {
        var (width, height) = ((int)MathF.Ceiling(window.Width * BehindVeil), (int)MathF.Ceiling(window.Height * BehindVeil));
        if (behind is { } kept && kept.Context?.Handle == gpu.Handle && kept.Canvas.DeviceClipBounds is { } size
            && size.Width == width && size.Height == height)
            return kept;

        // The old surface's texture would otherwise stay in the cache, and a window dragged wider would fill it.
        behind?.Dispose();
        gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        return behind = width > 0 && height > 0 ? SKSurface.Create(gpu, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888)) : null;
    }

    void FindCover(List<Node> tops)
    {
        (cover, veil, bandEnd, drawnArea) = (null, null, null, new Box(Vector2.Zero, game.Screen.Size));
        band = drawnArea;
        foreach (var top in tops)
            LookForCover(top, top.ToScreen, top.WorldTint.A, isInFade: false);

        Cover(cover);
    }

    /// <summary>Draws nothing of what comes before this node in the paint order.</summary>
    void Cover(Node? node)
    {
        cover = node;
        coverLine.Clear();
        for (; node is not null; node = node.Layer is null ? node.Parent : null)
            coverLine.Add(node);
    }

    /// <param name="isInFade">
    /// An ancestor fades as one flat picture, which a veil would split in two: what is before it would be faded apart from it.
    /// </param>
    void LookForCover(Node node, Matrix3x2 toScreen, float alpha, bool isInFade)
    {
        if (alpha < Invisible || toScreen.GetDeterminant() == 0)
            return;

        var isOpaque = node.IsOpaque && alpha >= 1;
        if ((isOpaque || (node.IsVeil && alpha >= VeilingAlpha && !isInFade)) && toScreen.M12 == 0 && toScreen.M21 == 0)
        {
            var covered = node.Bounds.Transformed(toScreen).Grown(Rounding);
            if (covered.Contains(drawnArea.Min) && covered.Contains(drawnArea.Max))
            {
                if (isOpaque)
                    (cover, veil, bandEnd, band) = (node, null, null, drawnArea);
                else
                    veil = node;
            }
            else if (isOpaque)
            {
                Narrow(node, covered);
            }
        }

        // What a mask cuts hides nothing outside it.
        if (node.Mask is { IsRunning: true })
            return;

        isInFade |= node.FadesAsOne && alpha < 1;
        foreach (var child in node.ChildSpan)
        {
            if (child.IsLive && child.Layer is null)
                LookForCover(child, child.Drawn * toScreen, alpha * child.Tint.A, isInFade);
        }
    }

    /// <summary>Takes from the band what an opaque node hides, where it reaches across the screen from one of its edges.</summary>
    void Narrow(Node node, Box covered)
    {
        var (min, max) = (band.Min, band.Max);
        var isTall = covered.Min.Y <= drawnArea.Min.Y && covered.Max.Y >= drawnArea.Max.Y;
        var isWide = covered.Min.X <= drawnArea.Min.X && covered.Max.X >= drawnArea.Max.X;
        if (isTall && covered.Min.X <= drawnArea.Min.X)
            min.X = Math.Max(min.X, covered.Max.X);
        else if (isTall && covered.Max.X >= drawnArea.Max.X)
            max.X = Math.Min(max.X, covered.Min.X);
        else if (isWide && covered.Min.Y <= drawnArea.Min.Y)
            min.Y = Math.Max(min.Y, covered.Max.Y);
        else if (isWide && covered.Max.Y >= drawnArea.Max.Y)
            max.Y = Math.Min(max.Y, covered.Min.Y);
        else
            return;

        band = new Box(min, Vector2.Max(min, max));
        bandEnd ??= node;
    }

    void DrawNode(Node node, Matrix3x2 toScreen, Color tint)
    {
        isStopped |= node == stop;
        if (isStopped || tint.A < Invisible || toScreen.GetDeterminant() == 0)
            return;

        // What comes before the band's first cover is drawn inside the band only.
        if (node == bandEnd && isBanded)
        {
            painter.End();
            (isBanded, isBandPassed) = (false, true);
        }

        // Before the cover only its own line is followed, and none of the line's graphics are drawn.
        var isHidden = cover is not null && node != cover;
        if (isHidden && !coverLine.Contains(node))
            return;

        if (node == cover)
            cover = null;

        var isFlattened = node.FadesAsOne && tint.A < 1;
        if (isFlattened)
        {
            painter.BeginFade(tint.A);
            tint = tint.WithAlpha(1);
        }

        // A veil's panel that darkened the background as it was stretched is not drawn over it again.
        isHidden |= node == veil && isVeilDrawn;
        foreach (var component in node.Components)
        {
            if (isHidden || component is not Graphic { IsRunning: true, Color.A: >= Invisible } graphic)
                continue;

            painter.Use(toScreen, tint * graphic.Color, graphic.IsAdditive);
            graphic.Draw(painter);
        }

        var mask = node.Mask is { IsRunning: true } running ? running : null;
        if (mask is not null)
            painter.BeginMask(toScreen, node.Bounds, mask.CornerRadius);

        foreach (var child in node.ChildSpan)
        {
            if (child.IsLive && child.Layer is null)
                DrawNode(child, child.Drawn * toScreen, tint * child.Tint);
        }

        if (mask is not null)
            painter.End();
        if (isFlattened)
            painter.End();
    }
}
