namespace Quorlix.Engine;

/// <summary>A running list of steps and waits. It ends when it runs out, when it is stopped, or when its owner's node is hidden.</summary>
public sealed class Sequence
{
    readonly Component owner;
    readonly int era;
    readonly Stack<IEnumerator<Wait>> steps = new(1);
    Wait wait;
    long waitFrame;
    double due;
    bool isOver;

    internal Sequence(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps.Push(steps.GetEnumerator());
        era = owner.SequenceEra;
        isOver = !owner.IsLive;
    }

    public bool IsRunning => !isOver && era == owner.SequenceEra;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Ends this sequence, and spares those that it started. A step that is running finishes.</summary>
    public void Stop() => isOver = true;

    internal bool IsDue(GameTime time) => time.Frame > waitFrame && wait.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.Seconds => time.Scale > 0 && time.Now + GameTime.Tolerance >= due,
        WaitKind.RealSeconds => time.RealNow + GameTime.Tolerance >= due,
        WaitKind.Until => IsMet(wait),
        _ => false,
    };

    /// <summary>Runs on to the next wait that takes time.</summary>
    internal void Run(GameTime time)
    {
        while (IsRunning)
        {
            if (!steps.Peek().MoveNext())
            {
                steps.Pop().Dispose();
                isOver |= steps.Count == 0;
                continue;
            }

            var next = steps.Peek().Current;
            if (next.Kind == WaitKind.Inner)
            {
                steps.Push(((IEnumerable<Wait>)next.Subject!).GetEnumerator());
            }
            else if (next.Kind != WaitKind.Until || !IsMet(next))
            {
                Begin(next, time);
                return;
            }
        }
    }

    static bool IsMet(Wait until) => ((Func<bool>)until.Subject!)();

    void Begin(Wait next, GameTime time)
    {
        // A wait counts from where the last was due, but only a frame back: waits shorter than a frame would run up a debt.
        var (now, frame) = next.Kind == WaitKind.RealSeconds ? (time.RealNow, time.RealDelta) : (time.Now, time.Delta);
        due = (next.Kind == wait.Kind ? Math.Max(due, now - frame) : now) + next.Duration;
        wait = next;
        waitFrame = time.Frame;
    }
}
