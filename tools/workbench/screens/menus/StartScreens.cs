/*
 * Lists what is shown from launch up to the main menu: splash, loading, terms and update notices.
 * A launch without a save leads to the terms, and the update screens prepare the server's answer
 * first.
 */
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>What a player can meet before the main menu.</summary>
static class StartScreens
{
    public static IEnumerable<NamedScreen> All =>
    [
        new("start/splash", host => host.Launch(Saves.Newcomer)),
        new("start/loading", host => host.Launch(Saves.Newcomer).Wait(2.6)),
        new("start/terms", host => host.Launch().Wait(1)),
        new("start/update", host => Announce(host, "8;0")),
        new("start/update-mandatory", host => Announce(host, "8;1")),
    ];

    /// <summary>
    /// The part after the semicolon separates the optional update, 0, from the mandatory one, 1.
    /// </summary>
    static void Announce(Host host, string version)
    {
        // Must be served before the launch, which is when the version is asked for.
        host.Machine.Server.Serve(StartUp.VersionPath, version);
        host.Launch().Wait(1);
    }
}
