using Quorlix.Level;
using Quorlix.Look;

namespace Quorlix.LevelScreens;

/// <summary>Teaches the first power-up, before the first phase of level 6.</summary>
public sealed class TutoSwipeScriptV2(Master mControl) : Component
{
    /// <summary>A node for the top of the scene, with its own canvas.</summary>
    public static Node Build(Master master)
    {
        var panel = new TutoSwipeScriptV2(master);
        return new Node("TutoSwipe", new Canvas(DrawOrder.Windows), panel, Widgets.RoundButton(Icons.Tick, panel.Exit, Shortcut.Main));
    }

    void Exit()
    {
        Node.Remove();
        mControl.ExitInfoDebut();
    }
}
