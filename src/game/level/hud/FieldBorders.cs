using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>The two threads of light that show where orvas bounce off the sides of the field.</summary>
public sealed class FieldBorders
{
    /// <summary>The field is a square as high as the screen.</summary>
    const float X = Screen.Height / 2;

    static readonly Color Challenge = new(0, 0.8745f, 1, 0.30196f);
    static readonly Color LastWorld = new(1, 0, 0);
    static readonly Picture Thread = "pieces/field#wall";

    readonly Node tinted = Threads("Tinted");

    public FieldBorders() => Node = new("Borders", new Canvas(DrawOrder.PlayField - 1, CanvasFit.Height), tinted);

    /// <summary>On a canvas of its own, just behind the field.</summary>
    public Node Node { get; }

    public void TintFor(PlayDataSP data)
    {
        tinted.Tint = data.currentWorldNumber == GameTables.WorldCount ? LastWorld : data.sCMode ? Challenge : Color.White;
    }

    static Node Threads(string name) => new(name, Widgets.Image(Thread).At(-X, 0), Widgets.Image(Thread).At(X, 0));
}
