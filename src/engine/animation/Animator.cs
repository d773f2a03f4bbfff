namespace Quorlix.Engine;

/// <summary>
/// Plays one of its clips at a time; the first is the entry state. Several animators on one node make layers, a later one writing
/// over an earlier one. Clip events are game logic, so an animator runs whether or not anything is drawn.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    readonly List<string> triggers = [];
    readonly Dictionary<string, float> parameters = [];
    readonly List<Channel> returning = [];
    BoundClip[]? states;
    Channel[] channels = [];
    int current;
    int nextEvent;
    float blendSeconds;
    float blendElapsed;
    bool isHolding;
    bool isAtEntry = true;

    // The frame in which the current state was entered, if the node was hidden then.
    long? enteredWhileHidden;

    // Counts the changes of state, so that a step notices when one of its own events or keys has caused one.
    int visit;

    public string State => clips[current].Name;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>Seconds into the current clip.</summary>
    public float Elapsed { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, and so through a pause.</summary>
    public bool IsUnscaled { get; init; }

    /// <summary>How long a state entered by a trigger, or after another's end, takes to leave the previous pose.</summary>
    public float Blend { get; init; }

    /// <summary>What the new state does not key goes back to rest, as a puppet needs. Otherwise a clip writes only what it keys.</summary>
    public bool ReturnsToRest { get; init; }

    BoundClip[] States => states ??= Bind();

    public bool Has(string trigger) => Array.Exists(clips, clip => clip.AnswersTo(trigger));

    /// <summary>Latches a trigger until a state can take it. A hidden node takes none.</summary>
    public void Trigger(string trigger)
    {
        if (!Has(trigger))
            throw new ArgumentException($"No clip of \"{Node}\" answers to \"{trigger}\".");

        if (IsLive && !triggers.Contains(trigger))
            triggers.Add(trigger);
    }

    public void Set(string parameter, float value) => parameters[parameter] = value;

    public float Parameter(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>Enters a state now, at a share of its length. The events from there on still fire.</summary>
    public void Play(string state, float normalisedTime = 0, float blend = 0)
    {
        var index = IndexOf(state);
        Enter(index, clips[index].Seconds * normalisedTime, blend);
    }

    protected override void Created() => states ??= Bind();

    protected override void Shown()
    {
        // A state asked for just before the showing, or before the very first, is meant for it; an older one is left over.
        if (isAtEntry || (HasStarted && enteredWhileHidden < Time.Frame))
            Enter(0, 0, 0);
        else
            Pose();
        enteredWhileHidden = null;
    }

    private protected override void Animate()
    {
        TakeTrigger();
        if (isHolding || !IsRunning)
            return;

        var delta = (IsUnscaled ? Time.RealDelta : Time.Delta) * Speed;
        Elapsed += delta;
        blendElapsed += delta;

        var (clip, thisVisit) = (clips[current], visit);
        while (clip.LoopStart is { } loopStart && clip.Seconds > loopStart && Elapsed >= clip.Seconds)
        {
            if (!FireEvents(clip, thisVisit))
                return;

            Elapsed -= clip.Seconds - loopStart;
            nextEvent = FirstEventFrom(clip, loopStart);
        }

        Pose();
        if (visit != thisVisit || !FireEvents(clip, thisVisit) || Elapsed + GameTime.Tolerance < clip.Seconds)
            return;

        if (clip.Next is { } next)
            Go(IndexOf(next));
        else
            isHolding = clip.LoopStart is null && blendElapsed >= blendSeconds;
    }

    internal override void FallAsleep()
    {
        base.FallAsleep();
        triggers.Clear();
        current = 0;
        visit++;
        isAtEntry = true;
    }

    static int FirstEventFrom(Clip clip, float time)
    {
        var index = 0;
        while (index < clip.Events.Count && clip.Events[index].Time < time)
            index++;
        return index;
    }

    BoundClip[] Bind()
    {
        var nodes = new Dictionary<Target, Node>();
        var found = new Dictionary<(Node, Property), Channel>();
        BoundClip[] bound = [.. clips.Select(clip => new BoundClip(clip, ChannelOf))];
        channels = [.. found.Values];
        return bound;

        Channel ChannelOf(Track track)
        {
            if (!nodes.TryGetValue(track.Target, out var node))
                nodes[track.Target] = node = track.Target.Resolve(Node);
            if (!found.TryGetValue((node, track.Property), out var channel))
                found[(node, track.Property)] = channel = new Channel(node, track.Property);
            return channel;
        }
    }

    int IndexOf(string state)
    {
        for (var i = 0; i < clips.Length; i++)
        {
            if (clips[i].Name == state)
                return i;
        }

        throw new ArgumentException($"\"{Node}\" has no state \"{state}\".");
    }

    void TakeTrigger()
    {
        for (var t = 0; t < triggers.Count; t++)
        {
            for (var i = 0; i < clips.Length; i++)
            {
                if (!clips[i].AnswersTo(triggers[t], State))
                    continue;

                triggers.RemoveAt(t);
                Go(i);
                return;
            }
        }
    }

    void Go(int index) => Enter(index, 0, clips[index].BlendSeconds ?? Blend);

    void Enter(int index, float time, float blend)
    {
        var state = States[index];
        current = index;
        visit++;
        Elapsed = time;
        nextEvent = FirstEventFrom(state.Clip, time);
        (blendSeconds, blendElapsed) = (blend, 0);
        (isHolding, isAtEntry) = (false, false);
        enteredWhileHidden = IsLive ? null : Time.Frame;

        returning.Clear();
        foreach (var channel in channels)
        {
            channel.BlendStart = channel.Value;
            if (ReturnsToRest && channel.Value != channel.Rest && !state.Keys(channel))
                returning.Add(channel);
        }

        Pose();
    }

    void Pose()
    {
        var weight = blendElapsed >= blendSeconds ? 1 : Ease.Smooth.At(blendElapsed / blendSeconds);
        for (var i = 0; i < returning.Count; i++)
        {
            var channel = returning[i];
            channel.Write(channel.IsStepped ? channel.Rest : float.Lerp(channel.BlendStart, channel.Rest, weight));
        }

        if (weight >= 1)
            returning.Clear();

        States[current].Pose(Math.Min(Elapsed, clips[current].Seconds), weight);
    }

    /// <summary>Fires the events that are due, and says whether the animator is still in the same visit of the same state.</summary>
    bool FireEvents(Clip clip, int thisVisit)
    {
        while (visit == thisVisit && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Elapsed + GameTime.Tolerance)
            clip.Events[nextEvent++].Action();
        return visit == thisVisit;
    }
}
