using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>An upright bar in a stone pillar, notched in equal steps.</summary>
sealed class Pillar
{
    public const float Height = 380;

    /// <summary>Where an ornament sits on top of it.</summary>
    public const float Top = 226;

    readonly int steps;
    readonly Sprite liquid;

    public Pillar(string name, Picture fill, int steps)
    {
        this.steps = steps;
        liquid = new Sprite(fill) { Fill = 0, FillDirection = FillDirection.Upward };
        Node = new Node(name, Image("hud/hud#pillar"), new Node("Fill", liquid));
        for (var step = 1; step < steps; step++)
            Node.Add(Image("hud/hud#notch").At(0, HeightOf(step)));
        Node.Add(Surface);
    }

    public Node Node { get; }

    /// <summary>Rides on the top of the fill.</summary>
    public Node Surface { get; } = new("Surface");

    /// <summary>How many steps are filled.</summary>
    public float Level
    {
        get;
        set
        {
            field = value;
            liquid.Fill = value / steps;
            Surface.Y = HeightOf(value);
        }
    }

    public float HeightOf(float step) => (step / steps - 0.5f) * Height;

    public Wait Move(float from, float to, float seconds) => Wait.Tween(seconds, share => Level = float.Lerp(from, to, share));
}
