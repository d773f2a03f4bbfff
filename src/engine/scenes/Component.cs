namespace Quorlix.Engine;

/// <summary>A piece of behaviour on a node. The engine calls its hooks; an override never calls the empty one here.</summary>
public abstract class Component : IPart
{
    Node? node;
    bool isEnabled = true;
    bool isCreated;
    bool isDismantled;
    bool hasSlept;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public Game Game { get; } = Game.Current;

    /// <summary>A component that is switched off gets no hooks, but its sequences go on. Switching runs Shown or Hidden.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            Sync();
        }
    }

    /// <summary>Between Shown and Hidden.</summary>
    public bool IsRunning { get; private set; }

    protected GameTime Time => Game.Time;

    internal bool IsLive => node is { IsLive: true };

    internal bool HasStarted { get; private set; }

    /// <summary>The hooks whose lists hold this component.</summary>
    internal Hook Listed { get; set; }

    /// <summary>The hooks that this component turned out not to override.</summary>
    internal Hook Unused { get; private set; }

    /// <summary>A sequence lives while this keeps the value that it had at the sequence's start.</summary>
    internal int SequenceEra { get; private set; }

    bool ShouldRun => isCreated && isEnabled && IsLive;

    /// <summary>Runs the first step of a sequence at once, and the rest in time. On a hidden node nothing runs.</summary>
    public Sequence Start(IEnumerable<Wait> steps) => Game.Sequences.Start(this, steps);

    /// <summary>Does something after a number of scaled seconds, unless the node is hidden first.</summary>
    public Sequence After(float seconds, Action action)
    {
        return Start(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopSequences() => SequenceEra++;

    void IPart.Join(Node node)
    {
        if (this.node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{this.node}\".");

        this.node = node;
        node.Attach(this);
        Attached();
        CreateIfDue();
        Sync();
    }

    /// <summary>Put on its node, which may not be in a scene yet.</summary>
    protected virtual void Attached()
    {
    }

    /// <summary>Once, when the node is first shown. All that is shown with it exists, but may not be created yet.</summary>
    protected virtual void Created()
    {
    }

    protected virtual void Shown()
    {
    }

    /// <summary>Once, before the first frame or physics step that the component takes part in.</summary>
    protected virtual void Started()
    {
    }

    protected virtual void PhysicsStep() => Unused |= Hook.PhysicsStep;

    protected virtual void Frame() => Unused |= Hook.Frame;

    protected virtual void AfterAnimation() => Unused |= Hook.AfterAnimation;

    /// <summary>A solid collider of this node, or of its body, began to touch another. Contact hooks run after the step.</summary>
    protected virtual void CollisionBegan(Collider other)
    {
    }

    /// <summary>They parted, or the other was hidden.</summary>
    protected virtual void CollisionEnded(Collider other)
    {
    }

    /// <summary>A trigger and another collider began to overlap. Both hear of it, if at least one is on a body.</summary>
    protected virtual void TriggerEntered(Collider other)
    {
    }

    /// <summary>At each later step of the overlap.</summary>
    protected virtual void TriggerStayed(Collider other)
    {
    }

    /// <summary>They parted, or the other was hidden.</summary>
    protected virtual void TriggerExited(Collider other)
    {
    }

    protected virtual void Hidden()
    {
    }

    /// <summary>The node is gone for good. Only a component that was created hears of it.</summary>
    protected virtual void Removed()
    {
    }

    /// <summary>The game went to the background, or came back from it.</summary>
    protected virtual void ApplicationPaused(bool paused)
    {
    }

    private protected virtual void Animate() => Unused |= Hook.Animate;

    /// <summary>The node stopped being live. This comes before any Hidden hook of the branch, switched on or not.</summary>
    internal virtual void FallAsleep()
    {
        StopSequences();
        hasSlept = true;
    }

    internal void CreateIfDue()
    {
        if (isCreated || !IsLive)
            return;

        isCreated = true;
        Created();
    }

    internal void Sync()
    {
        // An earlier hook may already have shown the branch again. Its sequences are over all the same, so it must start afresh.
        if (IsRunning && (hasSlept || !ShouldRun))
        {
            IsRunning = false;
            Hidden();
        }

        if (!IsRunning && ShouldRun)
        {
            (IsRunning, hasSlept) = (true, false);
            Game.Hooks.Enlist(this);
            Shown();
        }
    }

    internal void Dismantle()
    {
        if (!isCreated || isDismantled)
            return;

        isDismantled = true;
        Removed();
    }

    internal void TellPaused(bool paused)
    {
        if (IsRunning)
            ApplicationPaused(paused);
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Started();
    }

    internal void Hear(ContactHook hook, Collider other)
    {
        switch (hook)
        {
            case ContactHook.CollisionBegan:
                CollisionBegan(other);
                break;
            case ContactHook.CollisionEnded:
                CollisionEnded(other);
                break;
            case ContactHook.TriggerEntered:
                TriggerEntered(other);
                break;
            case ContactHook.TriggerStayed:
                TriggerStayed(other);
                break;
            case ContactHook.TriggerExited:
                TriggerExited(other);
                break;
        }
    }

    internal void Run(Hook hook)
    {
        switch (hook)
        {
            case Hook.PhysicsStep:
                PhysicsStep();
                break;
            case Hook.Frame:
                Frame();
                break;
            case Hook.Animate:
                Animate();
                break;
            case Hook.AfterAnimation:
                AfterAnimation();
                break;
        }
    }
}
