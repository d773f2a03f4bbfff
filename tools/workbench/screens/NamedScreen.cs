namespace Quorlix.Workbench;

/// <summary>A moment of the game that can be drawn on request.</summary>
/// <param name="Stage">Brings a fresh host to that moment. The language is the system language of the host's machine.</param>
/// <param name="DeveloperTools">The game is started for developers.</param>
public sealed record NamedScreen(string Name, Action<Host> Stage, bool DeveloperTools = false)
{
    /// <param name="language">"en" or "fr".</param>
    public Host Open(string language = "en", Vector2? window = null)
    {
        var host = new Host(new FakePlatform { SystemLanguage = language, DeveloperTools = DeveloperTools }, window: window);
        Stage(host);
        return host;
    }
}
