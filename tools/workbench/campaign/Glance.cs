namespace Quorlix.Workbench;

/// <summary>What can be pressed at one moment. A name stands for any control on or under a node of that name.</summary>
public sealed class Glance
{
    readonly Host host;

    public Glance(Host host)
    {
        this.host = host;
        var screen = new Box(Vector2.Zero, host.Game.Screen.Size);
        Controls =
        [
            .. host.Game.Scenes.All<Control>().Where(control => control is not (Blocker or Button { IsInteractable: false })
                && screen.Contains(control.Node.ScreenPosition) && host.Game.Ui.ControlAt(control.Node.ScreenPosition) == control),
        ];
    }

    /// <summary>The controls that a click on their middle would reach, and that would do something.</summary>
    public IReadOnlyList<Control> Controls { get; }

    public static bool IsIn(Node? node, string name) => node is not null && (node.Name == name || IsIn(node.Parent, name));

    public bool Has(string name) => Controls.Any(control => IsIn(control.Node, name));

    /// <summary>Clicks the first of these that is there, and says whether one was.</summary>
    public bool Press(params string[] names) => names.Any(name => Press(node => IsIn(node, name)));

    public bool Press(Func<Node, bool> isWanted)
    {
        if (Controls.FirstOrDefault(control => isWanted(control.Node)) is not { } found)
            return false;

        host.Click(found.Node.ScreenPosition);
        return true;
    }

    /// <summary>Clicks something in a scrolling view, or else turns the wheel to bring it nearer.</summary>
    public void Reach(string name)
    {
        const float PixelsPerNotch = 200;
        if (Press(name) || host.Game.Scenes.Find(name) is not { } node)
            return;

        var middle = host.Game.Screen.Size / 2;
        host.Wheel(middle, Math.Clamp((node.ScreenPosition.Y - middle.Y) / PixelsPerNotch, -5, 5));
    }

    public override string ToString() => $"{host.Scene}: {string.Join(", ", Controls.Select(control => control.Node.Name).Distinct())}";
}
