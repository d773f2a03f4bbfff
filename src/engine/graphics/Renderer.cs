using SkiaSharp;

namespace Quorlix.Engine;

/// <summary>Draws a game on a Skia canvas: the same routine for GL, for a CPU window and off screen.</summary>
public sealed class Renderer(Game game) : IDisposable
{
    /// <summary>Below this opacity nothing would change a pixel.</summary>
    const float Invisible = 1f / 512;

    readonly Painter painter = new(game.Art);
    Node? preparedScene;

    /// <summary>Draws the whole window, with black bars where its shape is not the logical screen's.</summary>
    public void Draw(SKCanvas canvas)
    {
        game.MakeCurrent();
        if (preparedScene != game.Scenes.Root)
        {
            preparedScene = game.Scenes.Root;
            game.Art.Prepare(game.Scenes, game.Screen.PixelScale);
        }

        DrawLayers(canvas, game.Screen.ToWindow);
    }

    public void Dispose() => painter.Dispose();

    internal void DrawArea(SKCanvas canvas, Box area)
    {
        var scale = game.Screen.PixelScale;
        DrawLayers(canvas, new Matrix3x2(scale, 0, 0, -scale, -area.Min.X * scale, area.Max.Y * scale));
    }

    void DrawLayers(SKCanvas canvas, Matrix3x2 screenToCanvas)
    {
        painter.BeginFrame(canvas, screenToCanvas, game.Screen);
        foreach (var top in game.Layers.Tops(game.Scenes))
            DrawNode(top, top.ToScreen, top.WorldTint);
        painter.End();
    }

    void DrawNode(Node node, Matrix3x2 toScreen, Color tint)
    {
        if (tint.A < Invisible || toScreen.GetDeterminant() == 0)
            return;

        var isFlattened = node.FadesAsOne && tint.A < 1;
        if (isFlattened)
        {
            painter.BeginFade(tint.A);
            tint = tint.WithAlpha(1);
        }

        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsRunning: true, Color.A: >= Invisible } graphic)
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
