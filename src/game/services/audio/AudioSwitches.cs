using Quorlix.Player;

namespace Quorlix.Services;

/// <summary>The player's two switches, for the music and for the effects.</summary>
public static class AudioSwitches
{
    /// <summary>Makes the mixer follow them, at once or over some real seconds.</summary>
    public static void Apply(float seconds = 0)
    {
        var data = PlayDataSP.control;
        Game.Current.Audio.BlendTo(Bus.Music, data.music ? 1 : 0, seconds);
        Game.Current.Audio.BlendTo(Bus.Effects, data.fxSounds ? 1 : 0, seconds);
    }
}
