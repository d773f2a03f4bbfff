namespace Quorlix.Workbench;

/// <summary>Balances tracks by their measured loudness, so that a written level means the same for any instrument.</summary>
public static class MixingDesk
{
    /// <summary>Leaves room for the overshoot of the Vorbis encoding.</summary>
    const double CeilingDecibels = -2.5;

    const double LowestHertz = 35;

    /// <summary>One sound of a mix, with the gain that balances it and the share of it that goes to the room.</summary>
    public readonly record struct Track(Waveform Wave, float Gain, double Pan, double Room);

    public static Waveform Mix(IReadOnlyList<Track> tracks, double roomSeconds)
    {
        var send = new Waveform(tracks.Max(track => track.Wave.Length));
        foreach (var track in tracks)
            send.Add(track.Wave, gain: track.Gain * (float)track.Room);

        var mix = Reverberation.Of(send, roomSeconds);
        foreach (var track in tracks)
            mix.Add(track.Wave, gain: track.Gain, pan: track.Pan);

        foreach (var channel in mix.Channels)
        {
            var rumble = new ToneFilter(LowestHertz);
            for (var i = 0; i < channel.Length; i++)
                channel[i] = (float)rumble.Split(channel[i]).High;
        }

        return mix;
    }

    /// <summary>Closes a mix into a loop or trims it, then brings it as near to a loudness as its peaks allow.</summary>
    public static Waveform Finish(Waveform mix, double loudness, double? loopSeconds)
    {
        var wave = loopSeconds is { } seconds ? mix.Folded(Waveform.Frames(seconds)) : mix.Trimmed();
        var wanted = Waveform.Gain(loudness - Loudness.Of(wave, loops: loopSeconds is not null));
        return wave.Scaled(Math.Min(wanted, Waveform.Gain(CeilingDecibels) / wave.Peak));
    }
}
