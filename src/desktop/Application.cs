using System.Diagnostics;
using System.Text;
using Quorlix.Player;

namespace Quorlix.Desktop;

enum ExitCode { Closed, Crashed, BadOption, CannotStart }

/// <summary>Puts the game together with the real window, devices and files, and runs it until the window is closed.</summary>
static class Application
{
    static readonly Picture Icon = "ui/icon";
    static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(5);

    public static int Run(string dataPath, Uri? serverAddress, bool developerTools)
    {
        try
        {
            using var folder = new DataFolder(dataPath);
            return (int)RunGuarded(folder.Files, serverAddress, developerTools);
        }
        catch (StartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);

            // It leaves even if nobody is there to close the box.
            using var patience = new Timer(_ => Environment.Exit((int)ExitCode.CannotStart), null, ReadingTime, Timeout.InfiniteTimeSpan);
            Window.ShowMessage(refusal.Message);
            return (int)ExitCode.CannotStart;
        }
    }

    static ExitCode RunGuarded(IFiles files, Uri? serverAddress, bool developerTools)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, onOtherThread) => ReportCrash(files, onOtherThread.ExceptionObject);
        try
        {
            Play(files, serverAddress, developerTools);
            return ExitCode.Closed;
        }
        catch (Exception error) when (error is not StartException)
        {
            // The pause hooks are not run: they would save whatever state the error has left behind.
            ReportCrash(files, error);
            return ExitCode.Crashed;
        }
    }

    static void Play(IFiles files, Uri? serverAddress, bool developerTools)
    {
        // Sketching, rasterising and painting may all want their threads at once, and none can wait for the pool to grow.
        ThreadPool.SetMinThreads(3 * Environment.ProcessorCount, 1);
        var content = new FolderContent(Path.Combine(AppContext.BaseDirectory, "content"));
        var art = new ArtLibrary(content) { IsStreamed = true, Cache = new RecordingCache(files, content) };

        // The first pictures are slow to read and the window is slow to open, so they take their time side by side.
        _ = art.SketchInBackground(StartScene.SlowPictures);
        using var window = new Window();

        var clock = TimeProvider.System;
        var notifications = new DesktopNotifications(clock, window.Flash);
        var log = new Journal(files, clock, "log.txt");
        using var server = new HttpServer(serverAddress);
        var platform = new Platform
        {
            Content = content,
            Files = files,
            Clock = clock,
            Server = server,
            Links = new SystemLinks(content),
            Analytics = new Journal(files, clock, "analytics.jsonl"),
            Share = new ClipboardShare(files),
            Notifications = notifications,
            Log = log,
            SystemLanguage = Locale.Language,
            KeyLabel = Locale.KeyLabel,
            DeveloperTools = developerTools,
        };

        var game = new Game(platform, art, Random.Shared.Next());
        using var speakers = Speakers.Open(game.Audio);
        log.Write($"Started, drawing with {window.BackBuffer.Name}, {(speakers is null ? "without" : "with")} sound"
            + (developerTools ? ", with the developer's tools" : ""));
        game.Scenes.Loaded += scene => log.Write($"Scene {scene}");

        using var loop = new GameLoop(game, window, speakers, notifications);
        QuorlixGame.Launch(game);
        loop.Run(afterFirstFrame: () =>
        {
            using var process = Process.GetCurrentProcess();
            log.Write($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms");
            using var icon = art.ToImage(Icon);
            window.SetIcon(icon);
            _ = art.SketchAllInBackground();
        });
    }

    static void ReportCrash(IFiles files, object error)
    {
        const string Report = "crash.txt";
        var message = Locale.Pick("Quorlix has stopped on an error. Your save is unharmed.",
            "Quorlix s'est arrêté sur une erreur. Votre sauvegarde est intacte.");
        try
        {
            files.Write(Report, Encoding.UTF8.GetBytes($"{DateTimeOffset.UtcNow:u} Quorlix {Window.Version}\n{error}\n"));
            message += Locale.Pick("\nThe details are in ", "\nLes détails se trouvent dans ") + files.FullPath(Report);
        }
        catch (IOException)
        {
            Console.Error.WriteLine(error);
        }

        Console.Error.WriteLine(message);
        Window.ShowMessage(message);
    }
}
