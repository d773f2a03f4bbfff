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

    readonly Painter painter = new(game.Art);

    // The last opaque node that hides the whole screen, and its ancestors: nothing before it in the paint order is seen.
    readonly HashSet<Node> coverLine = [];
    Node? cover;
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
            Task.WaitAny([game.Art.Prepare(game.Scenes, scale)], PatienceMilliseconds);

            // On GL, the last scene's textures would otherwise be kept until the cache is full.
            painter.ForgetCopies();
            (canvas.Context as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: false);
        }

        painter.MakesDo = game.Art.IsStreamed;
        DrawLayers(canvas, game.Screen.ToWindow, preparedScale);
    }

    public void Dispose() => painter.Dispose();

    internal void DrawArea(SKCanvas canvas, Box area)
    {
        var scale = game.Screen.PixelScale;
        DrawLayers(canvas, new Matrix3x2(scale, 0, 0, -scale, -area.Min.X * scale, area.Max.Y * scale), scale);
    }

    void DrawLayers(SKCanvas canvas, Matrix3x2 screenToCanvas, float rasterScale)
    {
        painter.BeginFrame(canvas, screenToCanvas, game.Screen, rasterScale);
        var tops = game.Layers.Tops(game.Scenes);
        FindCover(tops);
        foreach (var top in tops)
            DrawNode(top, top.ToScreen, top.WorldTint);
        painter.End();
    }

    void FindCover(List<Node> tops)
    {
        (cover, drawnArea) = (null, new Box(Vector2.Zero, game.Screen.Size));
        coverLine.Clear();
        foreach (var top in tops)
            LookForCover(top, top.ToScreen, top.WorldTint.A);

        for (var node = cover; node is not null; node = node.Layer is null ? node.Parent : null)
            coverLine.Add(node);
    }

    void LookForCover(Node node, Matrix3x2 toScreen, float alpha)
    {
        if (alpha < Invisible || toScreen.GetDeterminant() == 0)
            return;

        if (node.IsOpaque && alpha >= 1 && toScreen.M12 == 0 && toScreen.M21 == 0
            && node.Bounds.Transformed(toScreen).Grown(Rounding) is var covered && covered.Contains(drawnArea.Min) && covered.Contains(drawnArea.Max))
            cover = node;

        // What a mask cuts hides nothing outside it.
        if (node.Mask is { IsRunning: true })
            return;

        foreach (var child in node.ChildSpan)
        {
            if (child.IsLive && child.Layer is null)
                LookForCover(child, child.Drawn * toScreen, alpha * child.Tint.A);
        }
    }

    void DrawNode(Node node, Matrix3x2 toScreen, Color tint)
    {
        if (tint.A < Invisible || toScreen.GetDeterminant() == 0)
            return;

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
