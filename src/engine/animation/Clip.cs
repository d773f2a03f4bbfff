namespace Quorlix.Engine;

/// <summary>
/// A named state of an <see cref="Animator"/>, written as one chain of tracks. Times are seconds. Positions and rotations are added to
/// the node's pose at rest and scales multiply it, so one clip fits a node wherever it stands; all else is keyed as it is.
/// </summary>
/// <example><c>new Clip("hop", 0.4f).Y("body", (0, 0), (0.2f, 30, Ease.Out), (0.4f, 0)).Event(0.4f, Land).Then("idle")</c></example>
public sealed class Clip(string name, float seconds = 0)
{
    public string Name => name;

    public float Seconds => seconds;

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action Action)> Events { get; } = [];

    internal List<(string Trigger, string[] From)> Triggers { get; } = [];

    internal float? LoopStart { get; private set; }

    internal string? Next { get; private set; }

    internal float? BlendSeconds { get; private set; }

    /// <summary>Repeats all that comes after <paramref name="from"/> for ever. Without this or Then, the last pose holds.</summary>
    public Clip Loop(float from = 0)
    {
        LoopStart = from;
        return this;
    }

    /// <summary>Goes on to another state at the end.</summary>
    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>
    /// Enters this state on a trigger, from the given states or, with none given, from any. A clip that names no trigger answers to
    /// its own name.
    /// </summary>
    public Clip On(string trigger, params string[] from)
    {
        Triggers.Add((trigger, from));
        return this;
    }

    /// <summary>Takes this long to leave the previous pose, in place of the animator's own blend.</summary>
    public Clip Blend(float blendSeconds)
    {
        BlendSeconds = blendSeconds;
        return this;
    }

    public Clip Event(float time, Action action)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return this;
    }

    public Clip X(Target target, params KeyFrame[] keys) => Key(target, Property.X, keys);

    public Clip Y(Target target, params KeyFrame[] keys) => Key(target, Property.Y, keys);

    public Clip Rotate(Target target, params KeyFrame[] keys) => Key(target, Property.Rotation, keys);

    public Clip Scale(Target target, params KeyFrame[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    public Clip ScaleX(Target target, params KeyFrame[] keys) => Key(target, Property.ScaleX, keys);

    public Clip ScaleY(Target target, params KeyFrame[] keys) => Key(target, Property.ScaleY, keys);

    /// <summary>Keys the height, and widens the node by as much as it flattens.</summary>
    public Clip Squash(Target target, params KeyFrame[] keys) =>
        ScaleY(target, keys).ScaleX(target, [.. keys.Select(key => key with { Value = 1 / key.Value })]);

    public Clip Alpha(Target target, params KeyFrame[] keys) => Key(target, Property.Alpha, keys);

    /// <summary>Keys the colour of the tint and leaves its opacity alone.</summary>
    public Clip Tint(Target target, params (float Time, Color Color)[] keys) =>
        Key(target, Property.Red, [.. keys.Select(key => new KeyFrame(key.Time, key.Color.R))])
        .Key(target, Property.Green, [.. keys.Select(key => new KeyFrame(key.Time, key.Color.G))])
        .Key(target, Property.Blue, [.. keys.Select(key => new KeyFrame(key.Time, key.Color.B))]);

    public Clip Shown(Target target, params (float Time, bool IsShown)[] keys) =>
        Key(target, Property.Shown, [.. keys.Select(key => new KeyFrame(key.Time, key.IsShown ? 1 : 0, Ease.Step))]);

    /// <summary>Shows one of the target's children by name and hides the others; the empty name hides them all.</summary>
    public Clip Pick(Target target, params (float Time, string Child)[] keys) => Named(target, Property.Pick, keys);

    public Clip Picture(Target target, params (float Time, Picture Picture)[] keys) =>
        Named(target, Property.Picture, [.. keys.Select(key => (key.Time, key.Picture.Name))]);

    /// <summary>A sine wave that fits the clip a number of times, for a seamless loop. Phase is in cycles; scales sway about 1.</summary>
    public Clip Sway(Target target, Property property, float amplitude, float cycles = 1, float phase = 0, float? about = null)
    {
        var middle = about ?? (property is Property.ScaleX or Property.ScaleY ? 1 : 0);
        return Curve(target, property, time => middle + amplitude * float.SinPi(2 * (time / seconds * cycles + phase)));
    }

    /// <summary>Any function of the clip's time.</summary>
    public Clip Curve(Target target, Property property, Func<float, float> curve)
    {
        Tracks.Add(new Track(target, property, []) { Curve = curve });
        return this;
    }

    public Clip Key(Target target, Property property, params KeyFrame[] keys)
    {
        Tracks.Add(new Track(target, property, keys));
        return this;
    }

    internal bool AnswersTo(string trigger, string? state = null)
    {
        foreach (var (candidate, from) in Triggers)
        {
            if (candidate == trigger && (state is null || from.Length == 0 || from.AsSpan().Contains(state)))
                return true;
        }

        return Triggers.Count == 0 && trigger == name;
    }

    Clip Named(Target target, Property property, (float Time, string Name)[] keys)
    {
        KeyFrame[] indices = [.. keys.Select((key, index) => new KeyFrame(key.Time, index, Ease.Step))];
        Tracks.Add(new Track(target, property, indices) { Names = [.. keys.Select(key => key.Name)] });
        return this;
    }
}
