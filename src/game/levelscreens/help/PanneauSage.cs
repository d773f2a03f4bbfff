using Quorlix.Level;
using Quorlix.Look;

namespace Quorlix.LevelScreens;

/// <summary>The sage's advice, between a level's first win and its win screen.</summary>
public sealed class PanneauSage(Master mControl) : Component
{
    /// <summary>A node for the top of the scene, with its own canvas.</summary>
    public static Node Build(int level, Master master)
    {
        var panel = new PanneauSage(master);
        return new Node($"PanSage{level}", new Canvas(DrawOrder.Windows), panel, Widgets.RoundButton(Icons.Tick, panel.Exit, Shortcut.Main));
    }

    void Exit()
    {
        Node.Remove();
        mControl.ExitPanSage();
    }
}
