namespace Quorlix.Engine;

/// <summary>The scenes of a game by name, the one that is running, and the nodes that outlive it.</summary>
public sealed class Scenes
{
    readonly Game game;
    readonly Dictionary<string, Func<Node>> builders = [];
    SceneLoad? pending;

    internal Scenes(Game game) => this.game = game;

    /// <summary>A scene has been created and shown, and has not started yet.</summary>
    public event Action<string>? Loaded;

    /// <summary>The name of the running scene.</summary>
    public string Current { get; private set; } = "";

    /// <summary>The top of the running scene. What is added here goes with the scene.</summary>
    public Node Root { get; private set; } = Node.Root();

    public Node PersistentRoot { get; } = Node.Root();

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>The next frame will be in another scene.</summary>
    public bool IsLoadDue => pending is { IsAllowed: true };

    /// <summary>Names a scene. The children of the node that is built become the scene's top-level nodes.</summary>
    public void Register(string name, Func<Node> build) => builders[name] = build;

    /// <summary>Replaces the running scene before the next frame.</summary>
    public void Load(string name) => LoadHeldBack(name).Allow();

    /// <summary>Asks for a scene, which replaces the running one only once it is allowed to.</summary>
    public SceneLoad LoadHeldBack(string name) =>
        pending = builders.ContainsKey(name) ? new SceneLoad(name) : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>Lets a node live through loads.</summary>
    public void Persist(Node node)
    {
        if (node.Parent != PersistentRoot)
            PersistentRoot.Add(node);
    }

    /// <summary>A live node, or null. A path that starts with "/" starts at the top of the scene, any other at any depth.</summary>
    public Node? Find(string path)
    {
        var starts = path.StartsWith('/') ? [Root, PersistentRoot] : LiveNodes();
        return starts.Select(start => start.Follow(path.AsSpan().TrimStart('/'))).FirstOrDefault(found => found is { IsLive: true });
    }

    /// <summary>The first component of a type on a live node, or null.</summary>
    public T? Find<T>()
        where T : class => All<T>().FirstOrDefault();

    /// <summary>The components of a type on all live nodes.</summary>
    public IEnumerable<T> All<T>() => PersistentRoot.All<T>(shownOnly: true).Concat(Root.All<T>(shownOnly: true));

    internal void LoadIfDue()
    {
        if (pending is not { IsAllowed: true, Name: var name })
            return;

        pending = null;
        Root.Remove();
        Root = Node.Root();
        Current = name;
        game.Screen.Refit();

        var built = builders[name]();
        if (!built.Components.IsEmpty)
            throw new InvalidOperationException($"The scene \"{name}\" has a component outside any of its nodes.");

        Root.AdoptAll(built);
        Loaded?.Invoke(name);
    }

    IEnumerable<Node> LiveNodes() => Root.Branch(shownOnly: true).Concat(PersistentRoot.Branch(shownOnly: true));
}
