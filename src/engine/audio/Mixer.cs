namespace Quorlix.Engine;

/// <summary>Keeps track of what is playing and how loud each bus is. Nothing is heard until a device is connected.</summary>
public sealed class Mixer(IContent content)
{
    const int RecordLength = 4096;

    readonly List<Voice> voices = [];
    readonly List<Sound> played = [];
    readonly BusLevel[] levels = [new(), new()];
    MixerOutput? output;

    /// <summary>Among the last few thousand sounds that were started.</summary>
    public int TimesPlayed(Sound sound) => played.Count(each => each == sound);

    public bool IsPlaying(Sound sound) => voices.Exists(voice => voice.IsPlaying && voice.File == SoundFile.Load(content, sound));

    /// <summary>Starts a sound over whatever is playing already.</summary>
    /// <exception cref="ContentException">The sound is missing or unreadable.</exception>
    public Voice Play(Sound sound, float volume = 1, float pitch = 1, Bus bus = Bus.Effects, bool loop = false)
    {
        var voice = new Voice(SoundFile.Load(content, sound), bus) { Volume = volume, Pitch = pitch, Loops = loop };
        voices.Add(voice);
        output?.Add(voice);

        if (played.Count == RecordLength)
            played.RemoveRange(0, RecordLength / 2);

        played.Add(sound);
        return voice;
    }

    public float LevelOf(Bus bus) => levels[(int)bus].Current;

    /// <summary>Takes a bus to a level between 0 and 1, evenly over real seconds, or at once.</summary>
    public void BlendTo(Bus bus, float level, float seconds = 0) => levels[(int)bus].BlendTo(level, seconds);

    public void Advance(float realSeconds)
    {
        foreach (var level in levels)
            level.Advance(realSeconds);

        foreach (var voice in voices)
            voice.Advance(realSeconds);

        voices.RemoveAll(static voice => !voice.IsPlaying);
        output?.Release();
    }

    /// <summary>Makes the samples for a device from now on, starting with whatever is playing.</summary>
    public MixerOutput Connect()
    {
        output = new MixerOutput(this);
        voices.ForEach(output.Add);
        return output;
    }

    /// <summary>Decodes the short sounds ahead of their first playing, on a quarter of the cores. It may run on any thread.</summary>
    public void Preload()
    {
        const string Folder = "audio/", Extension = ".ogg";
        var sounds = content.List(Folder).Where(path => path.EndsWith(Extension, StringComparison.Ordinal));
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };
        Parallel.ForEach(sounds, cores, path =>
        {
            if (SoundFile.Load(content, new Sound(path[Folder.Length..^Extension.Length])) is { IsStreamed: false } file)
                _ = file.Samples;
        });
    }

    sealed class BusLevel
    {
        float target = 1;
        float secondsLeft;

        public float Current { get; private set; } = 1;

        public void BlendTo(float level, float seconds)
        {
            (target, secondsLeft) = (level, seconds);
            Advance(0);
        }

        public void Advance(float seconds)
        {
            Current = seconds >= secondsLeft ? target : float.Lerp(Current, target, seconds / secondsLeft);
            secondsLeft = Math.Max(0, secondsLeft - seconds);
        }
    }
}
