using System.Diagnostics;
using Quorlix.Player;
using Quorlix.Services;
using SkiaSharp;

namespace Quorlix.Workbench;

/// <summary>Goes from scene to scene at 1920x1080, with pictures streamed as in the window, and watches the time and the memory.</summary>
static class SceneBench
{
    const int Changes = 200;

    /// <summary>
    /// The laps before growth is counted. The first compiles each scene's code, which the shipped game has done ahead. In the second,
    /// much of the code that runs often is compiled again for speed, and Skia's caches of glyphs and of reduced images fill with the
    /// sizes that texts and pictures are drawn at; over a longer tour the memory stays level from the third lap on.
    /// </summary>
    const int WarmingLaps = 2;
    const int FramesInAScene = 6;
    const double Megabyte = 1 << 20;

    /// <summary>The time that a player spends in a scene at the very least, in which the other threads finish its pictures.</summary>
    static readonly TimeSpan Stay = TimeSpan.FromSeconds(0.4);

    static readonly SKImageInfo Window = new(1920, 1080);

    public static IEnumerable<Measure> Run()
    {
        // Packaging records every picture from its SVG, in a process of its own: what that leaves behind is no player's.
        var packaged = Directory.CreateTempSubdirectory("quorlix-recordings-");
        try
        {
            return TourFrom(packaged.FullName, Timings.Of(1, () => RecordInto(packaged.FullName)));
        }
        finally
        {
            packaged.Delete(recursive: true);
        }
    }

    static Measure[] TourFrom(string packaged, Timings recording)
    {
        var recordings = File.ReadAllBytes(Path.Combine(packaged, RecordingCache.Path));

        // A player's first start finds the recordings in the archive's content, and none in his data folder.
        var machine = new FakePlatform();
        var shipped = new Unshared(machine.Content, recordings);
        var art = new ArtLibrary(shipped) { IsStreamed = true, Cache = new(machine.Files, shipped) };
        var host = new Host(machine, window: new(Window.Width, Window.Height), art: art).StartWith(Saves.Veteran(GameTables.LevelCount));
        using var surface = SKSurface.Create(Window);
        using var recorder = new SKPictureRecorder();
        using var renderer = new Renderer(host.Game);
        var firstStart = Timings.Of(1, () => Task.WaitAll(art.SketchAllInBackground(), Task.Run(host.Game.Audio.Preload)));

        SKPicture? frame = null;
        var tour = Tour(host.Game.Scenes).ToArray();
        var (loads, resident) = (new Dictionary<string, Timings>(), new List<double>());
        for (var change = 0; change < WarmingLaps * tour.Length + Changes; change++)
        {
            var (scene, level) = tour[change % tour.Length];
            host.Choose(level);
            host.Game.Scenes.Load(scene);

            // The first lap also compiles each scene's code, which the shipped game has done ahead.
            var timings = change < tour.Length ? new Timings() : loads.GetValueOrDefault(scene) ?? (loads[scene] = new Timings());
            timings.Take(Frame);
            Thread.Sleep(Stay);
            Timings.Of(FramesInAScene, Frame);
            surface.Canvas.DrawPicture(frame);
            resident.Add(Environment.WorkingSet / Megabyte);
        }

        // A later start finds in the data folder what was recorded there, as the checkout's game does after its first start.
        var later = new Unshared(machine.Content);
        var laterStart = Timings.Of(1, () => Task.WaitAll(
            new ArtLibrary(later) { Cache = new(new FolderFiles(packaged)) }.SketchAllInBackground(), Task.Run(new Mixer(later).Preload)));

        var (slowest, slowestLoads) = loads.MaxBy(pair => pair.Value.Median);
        var warm = resident[(WarmingLaps * tour.Length)..((WarmingLaps + 1) * tour.Length)];
        return
        [
            new("scenes: all pictures recorded and sketched, as in packaging", recording.Mean, "ms"),
            new("scenes: all pictures sketched and sounds decoded, first start", firstStart.Mean, "ms") { AtMost = 4000 },
            new("scenes: the same, on a later start", laterStart.Mean, "ms") { AtMost = 4000 },
            new($"scenes: the slowest load, up to its first frame ({slowest})", slowestLoads.Median, "ms") { AtMost = 100 },
            new("scenes: most memory resident", resident.Max(), "MB") { AtMost = 400 },
            new($"scenes: growth over {Changes} changes",
                resident[^tour.Length..].Average() - warm.Average(), "MB") { AtMost = 10 },
        ];

        // Recorded, so that the time is the load's and not the painting's, which is measured with the screens.
        void Frame()
        {
            host.Step();
            renderer.Draw(recorder.BeginRecording(SKRect.Create(Window.Size)));
            frame?.Dispose();
            frame = recorder.EndRecording();
        }
    }

    /// <summary>Has this workbench record every picture into a folder, in a process of its own.</summary>
    static void RecordInto(string folder)
    {
        var workbench = Environment.ProcessPath!;
        var start = Path.GetFileNameWithoutExtension(workbench) == "dotnet"
            ? new ProcessStartInfo(workbench) { ArgumentList = { typeof(SceneBench).Assembly.Location } }
            : new ProcessStartInfo(workbench);
        foreach (var argument in new[] { "record", "--into", folder })
            start.ArgumentList.Add(argument);

        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The pictures could not be recorded: {output}");
    }

    /// <summary>
    /// The same files, but sounds decoded from them are not shared with the games that read the content itself. It may hold the
    /// pictures' recordings, as an archive does.
    /// </summary>
    sealed class Unshared(IContent content, byte[]? recordings = null) : IContent
    {
        public bool Exists(string path) => path == RecordingCache.Path ? recordings is not null : content.Exists(path);

        public Stream Open(string path) =>
            path == RecordingCache.Path && recordings is not null ? new MemoryStream(recordings, writable: false) : content.Open(path);

        public string ReadText(string path) => content.ReadText(path);

        public IReadOnlyList<string> List(string folder) => content.List(folder);
    }

    /// <summary>Each world's map and one level of each stage, then every other scene.</summary>
    static IEnumerable<(string Scene, int Level)> Tour(Scenes scenes) =>
    [
        .. GameTables.levelPrePalier.Take(GameTables.StageCount)
            .SelectMany(level => new[] { (SceneName.WorldMap, level), (SceneName.Level, level) }),
        .. scenes.Names.Except([SceneName.Start, SceneName.WorldMap, SceneName.Level]).Select(scene => (scene, 1)),
    ];
}
