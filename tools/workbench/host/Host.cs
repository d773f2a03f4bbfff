using System.Runtime.CompilerServices;

namespace Quorlix.Workbench;

/// <summary>
/// Runs a game with no window, one frame at a time, and does to it what a player would. Hosts share nothing that changes, so several
/// can run on parallel threads.
/// </summary>
public sealed partial class Host
{
    public static readonly Vector2 UsualWindow = new(1366, 768);

    const string LooseScene = "workbench";

    readonly Game game;
    Recording? recording;

    public Host(FakePlatform? machine = null, int seed = 1, Vector2? window = null, ArtLibrary? art = null)
    {
        Machine = machine ?? new FakePlatform();
        art ??= Machine.Content is FolderContent ? SharedArt : new ArtLibrary(Machine.Content);
        game = new Game(Machine.Platform, art, seed);
        game.Screen.WindowPixels = window ?? UsualWindow;
    }

    /// <summary>The pictures of the checkout, read once for all hosts.</summary>
    public static ArtLibrary SharedArt { get; } = new(new FolderContent(Repository.Content));

    public FakePlatform Machine { get; }

    /// <summary>The game, which also becomes the one that singletons resolve through.</summary>
    public Game Game
    {
        get
        {
            game.MakeCurrent();
            return game;
        }
    }

    public string Scene => Game.Scenes.Current;

    /// <summary>Every text on a live node, whether or not something covers it.</summary>
    public IEnumerable<string> Texts => Game.Scenes.All<Label>().Select(label => label.Text);

    /// <summary>Loads a scene made of these nodes, and plays its first frame.</summary>
    public Host Show(params IEnumerable<Node> nodes) => Show(() => nodes);

    /// <summary>The same, for nodes that must be built while the scene loads, such as those that read the screen's width.</summary>
    public Host Show(Func<IEnumerable<Node>> build)
    {
        Game.Scenes.Register(LooseScene, () => new Node(LooseScene, [.. build()]));
        Game.Scenes.Load(LooseScene);
        return Step();
    }

    /// <summary>Plays frames. The wall clock keeps pace.</summary>
    public Host Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Machine.Clock.Advance(TimeSpan.FromSeconds(game.Time.FrameSeconds));
            game.Step();
            recording?.Hear(game.Time.RealDelta);
        }

        return this;
    }

    /// <summary>Records from now on what a sound card would be given, as one asks for it.</summary>
    public Recording Listen() => recording = new Recording(Game.Audio.Connect());

    /// <summary>Plays for a number of real seconds, to the nearest frame.</summary>
    public Host Wait(double seconds)
    {
        var end = game.Time.RealNow + seconds;
        while (game.Time.RealNow + game.Time.FrameSeconds / 2 < end)
            Step();
        return this;
    }

    /// <summary>Plays until something holds, and says how many real seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not come to hold in time.</exception>
    public double WaitUntil(Func<bool> condition, double mostSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Game.Time.RealNow;
        while (!condition())
        {
            if (game.Time.RealNow - start > mostSeconds)
                throw new TimeoutException($"After {mostSeconds} s in \"{Scene}\", still not: {what}");
            Step();
        }

        return game.Time.RealNow - start;
    }

    public double WaitForScene(string name, double mostSeconds = 60) => WaitUntil(() => Scene == name, mostSeconds, $"in \"{name}\"");

    /// <summary>Goes to the background, lets the wall clock run on, and comes back.</summary>
    public Host LeaveFor(TimeSpan absence)
    {
        Game.SetInBackground(true);
        Machine.Clock.Advance(absence);
        Game.SetInBackground(false);
        return Step();
    }

    public bool IsShown(string path) => Game.Scenes.Find(path) is not null;

    /// <summary>A live node. The path may start at any depth; each further name is a direct child.</summary>
    public Node Node(string path) =>
        Game.Scenes.Find(path) ?? throw new InvalidOperationException($"\"{path}\" is not shown in \"{Scene}\".");

    /// <summary>A component on a live node.</summary>
    public T Get<T>()
        where T : class => Game.Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is shown in \"{Scene}\".");

    /// <summary>The first text shown on or under a node.</summary>
    public string TextOf(string path) => Node(path).All<Label>(shownOnly: true).First().Text;

    /// <summary>Draws the frame as it stands.</summary>
    public Snapshot Draw() => Snapshot.Take(Game);
}
