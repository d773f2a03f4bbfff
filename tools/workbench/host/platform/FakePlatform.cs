namespace Quorlix.Workbench;

/// <summary>A machine that exists only in memory and records what the game asks of it. Give it to a second game to restart.</summary>
public sealed class FakePlatform
{
    public IContent Content { get; init; } = new FolderContent(Repository.Content);

    /// <summary>Text files, by path, that the game finds in place of those of <see cref="Content"/>.</summary>
    public Dictionary<string, string> ContentPatches { get; } = [];

    public MemoryFiles Files { get; init; } = new();

    public FakeClock Clock { get; init; } = new();

    public FakeServer Server { get; } = new();

    /// <summary>Takes the place of <see cref="Server"/>, for a test of real requests.</summary>
    public IServer? RealServer { get; set; }

    public RecordedLinks Links { get; } = new();

    public RecordedAnalytics Analytics { get; } = new();

    public RecordedShare Share { get; } = new();

    public RecordedNotifications Notifications { get; } = new();

    public RecordedLog Log { get; } = new();

    public string SystemLanguage { get; set; } = "en";

    public bool IsAzerty { get; set; }

    /// <summary>The game is started for developers, with the panel in the main menu.</summary>
    public bool DeveloperTools { get; set; }

    public Platform Platform => new()
    {
        Content = new PatchedContent(Content, ContentPatches),
        Files = Files,
        Clock = Clock,
        Server = RealServer ?? Server,
        Links = Links,
        Analytics = Analytics,
        Share = Share,
        Notifications = Notifications,
        Log = Log,
        SystemLanguage = SystemLanguage,
        KeyLabel = letter => (IsAzerty ? OnAzerty(letter) : letter).ToString(),
        DeveloperTools = DeveloperTools,
    };

    static char OnAzerty(char letter) => letter switch { 'Q' => 'A', 'A' => 'Q', 'W' => 'Z', 'Z' => 'W', 'M' => ',', _ => letter };
}
