using SkiaSharp;

namespace Quorlix.Workbench;

/// <summary>What the game's own screens cost at 1280x720 on the CPU, to find the one that would stutter.</summary>
static class ScreenBench
{
    const int Frames = 40;

    public static IEnumerable<Measure> Run(string prefix) =>
        NamedScreens.All.Where(screen => screen.Name.StartsWith(prefix, StringComparison.Ordinal)).SelectMany(Run);

    static IEnumerable<Measure> Run(NamedScreen screen)
    {
        var window = new SKImageInfo(1280, 720);
        var host = screen.Open(window: new(window.Width, window.Height));
        using var surface = SKSurface.Create(window);
        using var renderer = new Renderer(host.Game);
        var canvas = surface.Canvas;
        Action step = () => host.Step(), draw = () => renderer.Draw(canvas);

        var first = Timings.Of(1, draw);
        Timings steps = new(), draws = new();
        for (var frame = 0; frame < Frames; frame++)
        {
            steps.Take(step);
            draws.Take(draw);
        }

        return
        [
            new($"{screen.Name}: first drawing", first.Mean, "ms"),
            new($"{screen.Name}: drawing", draws.Median, "ms"),
            new($"{screen.Name}: updating", steps.Median, "ms"),
            new($"{screen.Name}: allocated in a frame", steps.BytesPerRun + draws.BytesPerRun, "bytes"),
        ];
    }
}
