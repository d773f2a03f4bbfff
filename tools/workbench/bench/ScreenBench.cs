/*
 * Opens each named screen whose name starts with the prefix, then times its drawing and, apart
 * from that, its updating. Surface and GL context are shared by the screens and live as long as
 * the caller enumerates, since Run is an iterator. Without EGL it draws on a raster surface, and
 * drawing then has no target.
 */
using SkiaSharp;

namespace Quorlix.Workbench;

/// <summary>What the named screens cost at 1366x768, to find the one that would stutter.</summary>
static class ScreenBench
{
    const int UpdatedFrames = 200;
    const int DrawnFrames = 15;

    static readonly SKImageInfo Window = new((int)Host.UsualWindow.X, (int)Host.UsualWindow.Y, SKColorType.Rgba8888);

    public static IEnumerable<Measure> Run(string prefix)
    {
        using var gl = OffscreenGl.TryCreate();
        using var surface = gl?.Surface(Window) ?? SKSurface.Create(Window.WithColorType(SKImageInfo.PlatformColorType));
        foreach (var screen in NamedScreens.All.Where(screen => screen.Name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            var host = screen.Open();
            using var renderer = new Renderer(host.Game);
            // One untimed drawing first keeps the cost of first use out of the median.
            Draw();

            var draws = new Timings();
            for (var frame = 0; frame < DrawnFrames; frame++, host.Step())
                draws.Take(Draw);

            // A frame that loads the next scene is a scene load, which is measured elsewhere.
            var (scene, steps) = (host.Game.Scenes.Root, new Timings());
            for (var frame = 0; frame < UpdatedFrames && !host.Game.Scenes.IsLoadDue && host.Game.Scenes.Root == scene; frame++)
                steps.Take(() => host.Step());

            yield return new($"{screen.Name}: drawing {(gl is null ? "on one core" : "on GL")}", draws.Median, "ms")
            {
                AtMost = gl is null ? null : 16,
            };
            // A scene load may be due before any step is taken, and Percentile throws on an empty
            // list.
            if (steps.Count > 0)
                yield return new($"{screen.Name}: updating, 99th percentile", steps.Percentile(99), "ms") { AtMost = 1 };

            void Draw()
            {
                renderer.Draw(surface.Canvas);
                gl?.Finish();
            }
        }
    }
}
