/*
 * Ties each scene name to the method that builds it, then loads the start scene by name, which is
 * why registering comes first.
 */
using Quorlix.Level;
using Quorlix.Menus;
using Quorlix.Player;
using Quorlix.Services;
using Quorlix.Story;
using Quorlix.Tutorial;
using Quorlix.WorldMap;

namespace Quorlix;

/// <summary>Puts Quorlix on an engine: its scenes by name, and the first of them.</summary>
public static class QuorlixGame
{
    public static void Launch(Game game)
    {
        RegisterScenes(game.Scenes);
        game.Scenes.Load(SceneName.Start);
    }

    public static void RegisterScenes(Scenes scenes)
    {
        scenes.Register(SceneName.Start, StartScene.Build);
        scenes.Register(SceneName.Level, LevelScene.Build);
        scenes.Register(SceneName.Tutorial, TutorialScene.Build);
        scenes.Register(SceneName.MainMenu, MainMenuScene.Build);
        scenes.Register(SceneName.WorldMap, WorldMapScene.Build);
        // Pairs by position, so names and builders must keep the same order; Zip stops at the end
        // of the shorter list.
        foreach (var (name, build) in SceneName.Stories.Zip(StageScenes.Builders))
            scenes.Register(name, build);

        // Worlds count from 1 and the builder arrays from 0: world 1 takes Builders[0].
        for (var world = 1; world <= GameTables.WorldCount; world++)
        {
            scenes.Register(SceneName.WorldIntro(world), IntroScenes.Builders[world - 1]);
            scenes.Register(SceneName.WorldOutro(world), OutroScenes.Builders[world - 1]);
        }
    }
}
