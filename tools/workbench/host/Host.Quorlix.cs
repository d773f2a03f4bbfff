using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Workbench;

public sealed partial class Host
{
    /// <summary>The player's data in use.</summary>
    public PlayDataSP Data
    {
        get
        {
            game.MakeCurrent();
            return PlayDataSP.control;
        }
    }

    /// <summary>What the save file holds now.</summary>
    public PlayerData Saved => Saves.Read(Machine.Files);

    /// <summary>Starts as a player does, on the splash screen.</summary>
    /// <param name="player">One of the <see cref="Saves"/>; null leaves the data folder as it is.</param>
    public Host Launch(Action<PlayerData>? player = null)
    {
        Put(player);
        QuorlixGame.Launch(Game);
        return Step();
    }

    /// <summary>Skips the start scene: the save is loaded and every persistent service is there, but no scene is yet.</summary>
    public Host StartWith(Action<PlayerData>? player = null)
    {
        Put(player);
        QuorlixGame.RegisterScenes(Game.Scenes);
        PersistentServices.InstallAtLaunch();
        Data.Load();
        Data.SetConstants();
        Data.MakeChecks();
        PersistentServices.InstallAfterStartUp();
        return this;
    }

    /// <summary>
    /// Goes straight to a scene and plays its first frame. Outside the main menu, the player's furthest level is the chosen one,
    /// as if he had come by the map.
    /// </summary>
    /// <param name="prepare">Sets whatever else the scene expects to be handed.</param>
    public Host StartIn(string scene, Action<PlayerData>? player = null, Action<PlayDataSP>? prepare = null)
    {
        StartWith(player);
        if (scene != SceneName.MainMenu)
            Choose(Math.Max(1, Data.progressList.Count(result => result.IsUnlocked)));

        prepare?.Invoke(Data);
        Game.Scenes.Load(scene);
        return Step();
    }

    /// <summary>Opens the main menu for a veteran who has reached a level.</summary>
    public Host StartInMenu(int level, Action<PlayerData>? player = null) => StartIn(SceneName.MainMenu, Saves.Veteran(level) + player);

    /// <summary>Hands a level to the next scene, as the map does.</summary>
    public void Choose(int level)
    {
        Data.menuGenAlreadySeen = true;
        Data.currentLevelNumber = level;
        Data.currentLevelName = $"Level{level}";
        Data.currentWorldNumber = GameTables.WorldOf(level);
        Data.currentOrigineMenu = SceneName.WorldMap;
    }

    void Put(Action<PlayerData>? player)
    {
        if (player is not null)
            Saves.Write(Machine.Platform, player);
    }
}
