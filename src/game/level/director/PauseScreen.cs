using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Level;

/// <summary>Stops the game's time and lowers the music while the pause is open, and works its two sound switches.</summary>
public sealed class PauseScreen(PlayDataSP data) : Component
{
    const float PausedMusicLevel = 0.4f;
    const float ResumeSeconds = 0.1f;

    /// <summary>The time scale to go back to.</summary>
    float currentTimeScale = 1;

    /// <summary>The switches have been flipped, or are about to be shown.</summary>
    public event Action? SwitchesChanged;

    /// <summary>Under the quit warning only the dimmer stays, or the player would see two rows of buttons.</summary>
    public bool IsCovered
    {
        set => Node.Get("Content").IsShown = !value;
    }

    public void Open()
    {
        IsCovered = false;
        (currentTimeScale, Time.Scale) = (Time.Scale, 0);
        Node.Show();
        PauseRefreshAudio();
    }

    /// <summary>Gives time and the music back. The screen stays until it is hidden.</summary>
    public void Resume()
    {
        Time.Scale = currentTimeScale;
        AudioSwitches.Apply(ResumeSeconds);
    }

    /// <summary>The music's switch.</summary>
    public void MusicBouton() => Flip(ref data.music);

    /// <summary>The sound effects' switch.</summary>
    public void SfxBouton() => Flip(ref data.fxSounds);

    void Flip(ref bool setting)
    {
        setting = !setting;
        data.Save();
        PauseRefreshAudio();
    }

    void PauseRefreshAudio()
    {
        AudioSwitches.Apply();
        if (data.music)
            Game.Audio.BlendTo(Bus.Music, PausedMusicLevel, 0);
        SwitchesChanged?.Invoke();
    }
}
