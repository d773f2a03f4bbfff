/*
 * Checks that the version number in PlayDataSP agrees with the assembly's version, its
 * informational version and what the built desktop program prints. The program is run as a
 * separate process, so it must have been built beforehand.
 */
using System.Diagnostics;
using System.Reflection;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class VersionTests
{
    static readonly string Told = $"{PlayDataSP.vAppScript}";

    [Fact]
    public void TheExecutableAndTheAssembliesGiveTheVersionThatTheServerIsTold()
    {
        var game = typeof(PlayDataSP).Assembly;

        Assert.Equal(new Version(PlayDataSP.vAppScript, 0, 0, 0), game.GetName().Version);
        Assert.Equal(Told, game.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion);
        Assert.Equal(Told, Run(Executable(), "--version").Trim());
    }

    /// <summary>The desktop build of the same configuration as these tests.</summary>
    static string Executable()
    {
        // The last two folders of the test path, configuration and framework, are reused to find
        // the matching desktop build.
        var build = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        return Path.Combine(Repository.Root, "src", "desktop", "bin", build.Parent!.Name, build.Name, "Quorlix.dll");
    }

    static string Run(string assembly, string argument)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { "exec", assembly, argument },
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        // Output is read to its end before waiting, since a child blocked on a full pipe would
        // never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }
}
