using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Sheets of one colour over a whole set, under the bubbles and the buttons.</summary>
static class Cover
{
    const float Everywhere = 4096;

    public static Node Sheet(string name, Color color) => new Node(name, new Panel(color)).Sized(Everywhere, Everywhere);

    /// <summary>On a canvas of its own.</summary>
    public static Node Over(string name, Color color) => new(name, new Canvas(DrawOrder.Screens - 1), new Panel(color));

    /// <summary>Clears by itself when it is shown.</summary>
    public static Node Clearing(Color color, float seconds) =>
        Over("Cover", color).Add(new Animator(new Clip("clear", seconds).Alpha(Target.Self, (0, 1), (seconds, 0))));
}
