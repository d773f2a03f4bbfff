namespace Quorlix.Services;

/// <summary>Runs the scenes of play at 60 frames a second, and spares the machine in menus and stories.</summary>
public sealed class FPSManager : Singleton<FPSManager>
{
    const int PlayRate = 60, MenuRate = 30;

    protected override void Shown() => Game.Scenes.Loaded += OnSceneLoaded;

    protected override void Hidden() => Game.Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(string scene)
    {
        if (scene != SceneName.Start)
            Game.Time.FrameRate = scene is SceneName.Level or SceneName.Tutorial ? PlayRate : MenuRate;
    }
}
