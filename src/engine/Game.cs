namespace Quorlix.Engine;

/// <summary>
/// One running game. A host feeds it input, steps it and draws it; nothing else reaches it from outside but its
/// <see cref="Platform"/>, so a seed and a list of inputs always give the same play.
/// </summary>
public sealed class Game
{
    /// <summary>After a stall the game catches up by this many frames at most, and lets the rest of the time go.</summary>
    const int MostCatchUpFrames = 4;

    [ThreadStatic]
    static Game? current;

    double unplayedSeconds;

    public Game(Platform platform, ArtLibrary art, int seed)
    {
        Platform = platform;
        Art = art;
        Chance = new Chance(seed);
        Audio = new Mixer(platform.Content);
        Scenes = new Scenes(this);
        Sequences = new Scheduler(Time);
        Ui = new Ui(this);
        MakeCurrent();
    }

    /// <summary>The game running on this thread.</summary>
    public static Game Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Platform Platform { get; }

    public ArtLibrary Art { get; }

    public Chance Chance { get; }

    public Mixer Audio { get; }

    public Scenes Scenes { get; }

    public Ui Ui { get; }

    public GameTime Time { get; } = new();

    public Screen Screen { get; } = new();

    public Input Input { get; } = new();

    public bool IsInBackground { get; private set; }

    /// <summary>The camera that was shown last, or null where the scene is content with the default view.</summary>
    public Camera? Camera { get; internal set; }

    internal Scheduler Sequences { get; }

    internal Physics Physics { get; } = new();

    internal Hooks Hooks { get; } = new();

    internal LayerStack Layers { get; } = new();

    internal Dictionary<Type, Component> Singletons { get; } = [];

    /// <summary>Makes this the game that singletons resolve through. Needed only where one thread takes turns at several games.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Plays as many whole frames as fit into the real time that has passed, and says how many that was.</summary>
    public int Advance(double realSeconds)
    {
        if (IsInBackground)
            return 0;

        unplayedSeconds += realSeconds;
        var frames = 0;
        while (unplayedSeconds >= Time.FrameSeconds && frames < MostCatchUpFrames)
        {
            unplayedSeconds -= Time.FrameSeconds;
            Step();
            frames++;
        }

        unplayedSeconds %= Time.FrameSeconds;
        return frames;
    }

    /// <summary>Plays one frame, and leaves the scene ready to be drawn.</summary>
    public void Step()
    {
        MakeCurrent();

        // The host has drawn the last frame since the last call, so this is where that frame ends.
        Sequences.ResumeAtEndOfFrame();
        Scenes.LoadIfDue();

        Time.BeginFrame();
        Input.BeginFrame();
        Hooks.StartNewcomers();
        Ui.Dispatch();

        while (Time.TakePhysicsStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            Physics.Step(Time.PhysicsStep);
        }

        Hooks.Run(Hook.Frame);
        Sequences.Resume();
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.AfterAnimation);
        Hooks.StartNewcomers();
        Physics.Blend(Time.PhysicsBlend);
        Audio.Advance(Time.RealDelta);
    }

    /// <summary>The player has left the window, or has come back to it.</summary>
    public void SetInBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;

        MakeCurrent();
        IsInBackground = inBackground;
        Input.ReleaseAll();
        Ui.CancelPresses();
        foreach (var component in Scenes.All<Component>().ToArray())
            component.TellPaused(inBackground);
    }
}
