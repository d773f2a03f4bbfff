using Quorlix.Look;
using static Quorlix.Look.Widgets;

namespace Quorlix.Tutorial;

/// <summary>Counts the holds of a drill, and shows them as a row of ticks. A long hold goes on counting.</summary>
sealed class Tally
{
    const float Size = 48;

    readonly Node[] ticks;
    float heldSeconds;
    int count;

    public Tally(string name, int needed)
    {
        ticks = [.. Enumerable.Range(0, needed).Select(_ => Icon(Icons.Done, Size).Add(Motions.PopIn()).Hidden())];
        Node = Row(4, [.. ticks.Select(tick => Surface(Surfaces.Socket, Size, Size, tick))]).Named(name);
    }

    public Node Node { get; }

    public bool IsFull => count == ticks.Length;

    /// <summary>To be called once a frame.</summary>
    public void Count(bool isHeld, float leastSeconds)
    {
        heldSeconds = isHeld ? heldSeconds + Game.Current.Time.Delta : 0;
        if (heldSeconds <= leastSeconds || IsFull)
            return;

        heldSeconds = 0;
        ticks[count++].Show();
    }
}
