namespace Quorlix.Look;

/// <summary>
/// A clip written as an animator thinks of it: whole poses, one after another. The puppet eases into the first from wherever it is,
/// so a gesture can cut into any other. It holds its last pose unless it loops or goes on.
/// </summary>
public sealed class Gesture(string name)
{
    /// <summary>How far into the way to a pose its face and props appear: an expression leads the body.</summary>
    const float ExpressionLead = 0.3f;
    const float SettleSeconds = 0.3f;

    readonly List<(float Time, Pose Pose, Ease Ease)> keys = [];
    readonly List<Action<Clip>> finishes = [];

    public string Name => name;

    public float Seconds => keys.Count == 0 ? 0 : keys[^1].Time;

    Pose Last => keys[^1].Pose;

    /// <summary>Reaches a pose this many seconds after the previous one.</summary>
    public Gesture To(float seconds, Pose pose, Ease ease = Ease.Smooth)
    {
        keys.Add((Seconds + seconds, pose, ease));
        return this;
    }

    public Gesture Hold(float seconds) => To(seconds, Last);

    /// <summary>Winds up, then swings past the pose and back into it.</summary>
    public Gesture Strike(Pose pose, float seconds = 0.45f) =>
        To(seconds * 0.3f, pose.Times(-0.15f).Squash(0.95f)).To(seconds * 0.7f, pose, Ease.Overshoot);

    /// <summary>Goes through the poses a number of times, taking these seconds to reach each.</summary>
    public Gesture Repeat(int times, float seconds, params Pose[] poses)
    {
        for (var i = 0; i < times * poses.Length; i++)
            To(seconds, poses[i % poses.Length]);
        return this;
    }

    /// <summary>Crouches, springs up in one pose and lands in another.</summary>
    public Gesture Jump(float height, Pose inAir, Pose landed, float seconds = 0.7f) =>
        To(seconds * 0.17f, inAir.Times(-0.1f).Squash(0.86f))
        .To(seconds * 0.3f, inAir.Lift(height).Squash(1.08f), Ease.Out)
        .To(seconds * 0.25f, inAir, Ease.In)
        .To(seconds * 0.1f, landed.Squash(0.9f), Ease.Out)
        .To(seconds * 0.18f, landed, Ease.Overshoot);

    /// <summary>From here on, goes through the poses and back to the present one for ever, taking these seconds to reach each.</summary>
    public Gesture Cycle(float seconds, params Pose[] poses)
    {
        var start = Seconds;
        return Repeat(1, seconds, [.. poses, Last]).With(clip => clip.Loop(start));
    }

    /// <summary>Comes back to rest and goes on to the idle state.</summary>
    public Gesture Settle() => To(SettleSeconds, Pose.Rest).Then(Cue.Idle);

    public Gesture Then(string state) => With(clip => clip.Then(state));

    /// <summary>Answers to these triggers as well as to its name.</summary>
    public Gesture Also(params string[] triggers) => With(clip => Array.ForEach([name, .. triggers], trigger => clip.On(trigger)));

    /// <summary>Adds what poses cannot say: an event, a loop, a track of its own.</summary>
    public Gesture With(Action<Clip> finish)
    {
        finishes.Add(finish);
        return this;
    }

    /// <param name="puppet">At rest: it says what a pose means by leaving a part out.</param>
    public Clip ToClip(Node puppet)
    {
        var clip = new Clip(name, Seconds);
        if (keys.Count > 0)
            clip.Blend(keys[0].Time);

        foreach (var channel in keys.SelectMany(key => key.Pose.Numbers.Keys).Distinct())
        {
            var rest = RestValue(puppet.Get(channel.Part), channel.Property);
            clip.Key(channel.Part, channel.Property, [.. keys.Select((key, i) => channel.Property == Property.Shown
                ? new KeyFrame(SwitchTime(i), key.Pose.Numbers.GetValueOrDefault(channel, rest), Ease.Step)
                : new KeyFrame(key.Time, key.Pose.Numbers.GetValueOrDefault(channel, rest), key.Ease))]);
        }

        foreach (var part in keys.SelectMany(key => key.Pose.Picks.Keys).Distinct())
        {
            var rest = puppet.Get(part).Children.FirstOrDefault(child => child.IsShown)?.Name ?? "";
            clip.Pick(part, [.. keys.Select((key, i) => (SwitchTime(i), key.Pose.Picks.GetValueOrDefault(part, rest)))]);
        }

        finishes.ForEach(finish => finish(clip));
        return clip;
    }

    static float RestValue(Node part, Property property) => property switch
    {
        Property.Shown => part.IsShown ? 1 : 0,
        Property.Alpha => part.Alpha,
        Property.ScaleX or Property.ScaleY or Property.Red or Property.Green or Property.Blue => 1,
        _ => 0,
    };

    float SwitchTime(int index) => index == 0 ? 0 : float.Lerp(keys[index - 1].Time, keys[index].Time, ExpressionLead);
}
