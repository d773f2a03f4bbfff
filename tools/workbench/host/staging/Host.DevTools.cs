using Quorlix.DevTools;
using Quorlix.Player;

namespace Quorlix.Workbench;

public sealed partial class Host
{
    /// <summary>A game started for those who make and test it, with the developer's panel in the main menu.</summary>
    public static Host ForDevelopers(int seed = 1, Vector2? window = null) => new(new FakePlatform { DeveloperTools = true }, seed, window);

    /// <summary>Clicks quickly in a corner of the screen where there is nothing.</summary>
    public Host TapCorner(int times)
    {
        for (var tap = 0; tap < times; tap++)
            Click(new Vector2(4, 4)).Wait(0.1);
        return this;
    }

    public Host OpenDeveloperPanel() => TapCorner(TempFastAccess.TapsToOpen).Wait(0.5);

    public Host StartOnOldTestScreen(Action<PlayerData> player)
    {
        StartWith(player).Game.Scenes.Register(OldTestScene.Name, OldTestScene.Build);
        Game.Scenes.Load(OldTestScene.Name);
        return Step();
    }
}
