using System.Runtime.CompilerServices;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class SceneLifetimeTests
{
    /// <summary>
    /// A scene that is gone must be collectable: one that a service, a handler or a cache still reaches would keep its nodes, its
    /// texts and its pictures' pixels for the rest of the game, and the game would grow with every scene.
    /// </summary>
    [Fact]
    public void NoSceneOutlivesItsLoad()
    {
        var host = new Host().StartWith(Saves.Veteran(GameTables.LevelCount));
        string[] scenes = [.. host.Game.Scenes.Names.Except([SceneName.Start]), SceneName.WorldMap, SceneName.Level];
        var gone = scenes.Select(scene => (scene, Visit(host, scene))).ToArray();
        Visit(host, SceneName.MainMenu);

        for (var round = 0; round < 3; round++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.Empty(gone.Where(each => each.Item2.IsAlive).Select(each => each.scene));
    }

    /// <summary>Plays a few frames of a scene, and lets go of it but for a weak reference to its top.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Visit(Host host, string scene)
    {
        host.Choose(GameTables.levelPrePalier[0]);
        host.Game.Scenes.Load(scene);
        host.Step(6);
        return new WeakReference(host.Game.Scenes.Root);
    }
}
