using Quorlix.Level;
using Quorlix.Look;

namespace Quorlix.LevelScreens;

/// <summary>Explains what is new in a level, before its first phase.</summary>
public sealed class PanneauDebutStandard(Master mControl) : Component
{
    /// <summary>A node for the top of the scene, with its own canvas.</summary>
    public static Node Build(int level, Master master)
    {
        var panel = new PanneauDebutStandard(master);
        return new Node($"Info{level}", new Canvas(DrawOrder.Windows), panel, Widgets.RoundButton(Icons.Tick, panel.Exit, Shortcut.Main));
    }

    void Exit()
    {
        Node.Remove();
        mControl.ExitInfoDebut();
    }
}
