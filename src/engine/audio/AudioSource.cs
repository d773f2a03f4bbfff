namespace Quorlix.Engine;

/// <summary>Plays one clip, once or looped, and any number of one-shots over it. Hiding its node silences them all.</summary>
public sealed class AudioSource : Component
{
    readonly List<(Voice Voice, float Volume)> oneShots = [];
    Voice? clipVoice;

    /// <summary>Choosing another clip stops the one that is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
                clipVoice?.Stop();

            field = value;
        }
    }

    public Bus Bus { get; init; }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    } = 1;

    /// <summary>A muted source plays on unheard, and keeps its volume.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            clipVoice?.Loops = value;
        }
    }

    /// <summary>Starts the clip whenever the node is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>The clip or a one-shot is sounding.</summary>
    public bool IsPlaying => clipVoice is { IsPlaying: true } || oneShots.Exists(static shot => shot.Voice.IsPlaying);

    /// <summary>It may play before its own Shown has run, since its neighbours call it from theirs.</summary>
    bool CanPlay => IsLive && IsEnabled;

    float HeardVolume => IsMuted ? 0 : Volume;

    /// <summary>Starts the clip from its beginning. A hidden source stays silent.</summary>
    public void Play()
    {
        clipVoice?.Stop();
        if (CanPlay && Clip is { } clip)
            clipVoice = Game.Audio.Play(clip, HeardVolume, bus: Bus, loop: Loop);
    }

    public void PlayOneShot(Sound sound, float volume = 1, float pitch = 1)
    {
        if (!CanPlay)
            return;

        oneShots.RemoveAll(static shot => !shot.Voice.IsPlaying);
        oneShots.Add((Game.Audio.Play(sound, volume * HeardVolume, pitch, Bus), volume));
    }

    public void Stop()
    {
        clipVoice?.Stop();
        foreach (var (voice, _) in oneShots)
            voice.Stop();

        oneShots.Clear();
    }

    protected override void Shown()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void Hidden() => Stop();

    internal override void FallAsleep()
    {
        base.FallAsleep();
        Stop();
    }

    void ApplyVolume()
    {
        clipVoice?.Volume = HeardVolume;
        foreach (var (voice, volume) in oneShots)
            voice.Volume = volume * HeardVolume;
    }
}
