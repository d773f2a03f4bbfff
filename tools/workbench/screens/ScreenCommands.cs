/*
 * Builds three commands: one prints the names of the screens, one draws a single screen or a film
 * strip of it, and one draws many screens in both languages. Both drawing commands open a screen
 * on a fresh host, turn its frames into PNG, and pass the faults that TextAudit finds to
 * Verdict.Print, whose number becomes the exit code. The gallery stages its screens in parallel,
 * so what its workers share must bear use from several threads.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quorlix.Workbench;

/// <summary>The commands that list and draw the named screens.</summary>
static class ScreenCommands
{
    const int ScreensOnASheet = 12;

    static readonly string[] Languages = ["en", "fr"];

    public static Command Screens()
    {
        var command = new Command("screens", "Lists the named screens.");
        command.SetAction(_ => Console.WriteLine(string.Join('\n', NamedScreens.All.Select(screen => screen.Name))));
        return command;
    }

    public static Command Shot()
    {
        var name = new Argument<string>("name") { Description = "One of the names that `screens` lists." };
        var output = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong(Languages);
        var size = SizeOption();
        var after = new Option<double>("--after") { Description = "Seconds to play first." };
        var frames = new Option<int>("--frames") { Description = "More than one makes a film strip.", DefaultValueFactory = _ => 1 };
        var every = new Option<double>("--every") { Description = "Seconds between a strip's frames.", DefaultValueFactory = _ => 0.1 };
        var command = new Command("shot", "Draws a named screen.") { name, output, language, size, after, frames, every };
        command.SetAction(given =>
        {
            // An unknown name ends the command before a host is started or a file written.
            if (NamedScreens.Find(given.GetRequiredValue(name)) is not { } screen)
                return Verdict.Print([$"There is no screen \"{given.GetValue(name)}\"."], "nothing drawn");

            var host = screen.Open(given.GetRequiredValue(language), given.GetValue(size)).Wait(given.GetValue(after));
            var strip = new List<(string Caption, byte[] Png)>();
            // Zero or a negative number of frames still draws one.
            for (var i = 0; i < Math.Max(1, given.GetValue(frames)); i++)
            {
                // The first frame is taken right after the opening wait: with --after 1, --every
                // 0.5 and three frames, the captions read 1 s, 1.5 s and 2 s.
                if (i > 0)
                    host.Wait(given.GetValue(every));
                strip.Add(($"{given.GetValue(after) + i * given.GetValue(every):0.##} s", Png(host)));
            }

            // A lone frame is written as it is, without caption or border. The audit that follows
            // reads the host as the last frame left it.
            File.WriteAllBytes(given.GetRequiredValue(output), strip.Count == 1 ? strip[0].Png : ContactSheet.Png(strip));
            return Verdict.Print([.. TextAudit.Faults(host.Game)], $"wrote {given.GetValue(output)}");
        });
        return command;
    }

    public static Command Gallery()
    {
        var output = new Option<string>("--out") { Description = "The folder to fill.", Required = true };
        var only = new Option<string>("--only") { Description = "Only the names that start with this.", DefaultValueFactory = _ => "" };
        var size = SizeOption();
        var command = new Command("gallery", "Draws every named screen in both languages, with contact sheets.") { output, only, size };
        // The folder is created if need be. The prefix is compared with case, so "story/" picks
        // the story screens.
        command.SetAction(given => DrawGallery(
            [.. NamedScreens.All.Where(screen => screen.Name.StartsWith(given.GetRequiredValue(only), StringComparison.Ordinal))],
            Directory.CreateDirectory(given.GetRequiredValue(output)).FullName,
            given.GetValue(size)));
        return command;
    }

    static int DrawGallery(NamedScreen[] screens, string folder, Vector2 window)
    {
        // Draw adds to this from several threads. A bag keeps no order, so the faults are sorted
        // before they are printed.
        var faults = new ConcurrentBag<string>();
        foreach (var language in Languages)
        {
            // AsOrdered keeps the pictures in the order of the list although they are drawn in
            // parallel, and ToArray finishes them all before the first sheet is made.
            var pictures = screens.AsParallel().AsOrdered().Select(screen => (screen.Name, Png: Draw(screen, language))).ToArray();
            // Failed screens come back as empty arrays and are dropped before the chunks are cut,
            // so they leave no holes. Thirty pictures make sheets 01 to 03, with 12, 12 and 6.
            foreach (var (index, sheet) in pictures.Where(picture => picture.Png.Length > 0).Chunk(ScreensOnASheet).Index())
                File.WriteAllBytes(Path.Combine(folder, $"sheet-{language}-{index + 1:00}.png"), ContactSheet.Png(sheet));
        }

        return Verdict.Print([.. faults.Order()], $"{screens.Length} screens in {Languages.Length} languages");

        byte[] Draw(NamedScreen screen, string language)
        {
            // These four kinds of exception cost only the one picture and are reported as a fault;
            // any other kind ends the gallery.
            try
            {
                var host = screen.Open(language, window);
                foreach (var fault in TextAudit.Faults(host.Game))
                    faults.Add($"{screen.Name} ({language}) {fault}");

                // A slash in the file name would point into a subfolder, so "cast/rera" is written
                // as cast-rera.en.png.
                var png = Png(host);
                File.WriteAllBytes(Path.Combine(folder, $"{screen.Name.Replace('/', '-')}.{language}.png"), png);
                return png;
            }
            catch (Exception error) when (error is ContentException or InvalidOperationException or ArgumentException or TimeoutException)
            {
                faults.Add($"{screen.Name} ({language}) cannot be staged: {error.Message}");
                return [];
            }
        }
    }

    static byte[] Png(Host host)
    {
        using var frame = host.Draw();
        return frame.ToPng();
    }

    static Option<Vector2> SizeOption() =>
        new("--size") { Description = "Such as 1024x768.", DefaultValueFactory = _ => Host.UsualWindow, CustomParser = ParseSize };

    /// <summary>
    /// Takes two positive whole numbers around a small x: 1024x768 passes, while 1024, 1024X768 and
    /// 0x768 do not. The error added to the result rejects the input, and the value returned with
    /// it is only a filler.
    /// </summary>
    static Vector2 ParseSize(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && Math.Min(width, height) > 0)
        {
            return new(width, height);
        }

        given.AddError("A size is written like 1280x720.");
        return default;
    }
}
