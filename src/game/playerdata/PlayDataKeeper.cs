namespace Quorlix.Player;

/// <summary>Carries the player's data from scene to scene, and saves it when the game goes to the background.</summary>
public sealed class PlayDataKeeper : Singleton<PlayDataKeeper>
{
    public PlayDataKeeper() => Data = new PlayDataSP(Game.Platform);

    public PlayDataSP Data { get; }

    protected override void Installed() => Game.Input.IsMultiTouchOn = false;

    protected override void ApplicationPaused(bool paused)
    {
        if (paused)
            Data.SaveForPause();
    }
}
