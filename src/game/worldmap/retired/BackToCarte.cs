using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>A button's way back to the menu that the player came from.</summary>
public sealed class BackToCarte : Component
{
    const float Delay = 0.1f;

    public void BackToMenu() => After(Delay, () => Game.Scenes.Load(PlayDataSP.control.currentOrigineMenu));
}
