namespace Quorlix.Engine;

/// <summary>What a sequence yields: when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>Goes on once this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Scaled seconds, and a frame at least. Waits in a row add up exactly: none loses the rest of its frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs other steps as a part of this sequence, losing no frame on the way in or out.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Inner, subject: steps);

    /// <summary>Calls an action with 0 now, with the share of the scaled time that has passed on each frame, and with 1 last.</summary>
    public static Wait Tween(float seconds, Action<float> apply, Ease ease = Ease.Linear)
    {
        return For(Steps(Game.Current.Time));

        IEnumerable<Wait> Steps(GameTime time)
        {
            for (var elapsed = 0f; elapsed + GameTime.Tolerance < seconds; elapsed += time.Delta)
            {
                apply(ease.At(elapsed / seconds));
                yield return NextFrame;
            }

            apply(1);
        }
    }
}

enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    Inner,
}
