/*
 * Runs a new sequence at once up to its first lasting wait, keeps it only if it has not ended, and
 * later resumes it when due.
 */
namespace Quorlix.Engine;

/// <summary>Resumes a game's sequences in the order in which they were started.</summary>
sealed class Scheduler(GameTime time)
{
    readonly List<Sequence> sequences = [];

    public Sequence Start(Component owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        sequence.Run(time);
        if (sequence.IsRunning)
            sequences.Add(sequence);
        return sequence;
    }

    public void Resume()
    {
        for (int i = 0, count = sequences.Count; i < count; i++)
        {
            if (sequences[i].IsRunning && sequences[i].IsDue(time))
                sequences[i].Run(time);
        }

        sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    public void ResumeAtEndOfFrame()
    {
        // The count is fixed first: a sequence started during this pass that waits for the frame's
        // end must not run on in it.
        for (int i = 0, count = sequences.Count; i < count; i++)
        {
            if (sequences[i].WaitsForEndOfFrame)
                sequences[i].Run(time);
        }
    }
}
