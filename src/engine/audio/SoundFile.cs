using System.Collections.Concurrent;
using NVorbis;

namespace Quorlix.Engine;

/// <summary>An Ogg file of the content. It never changes, so all the games of a process share it.</summary>
sealed class SoundFile
{
    /// <summary>Anything longer is decoded while it plays: a minute of music would take 20 MB.</summary>
    const double LongestKeptSeconds = 8;
    const int DecodedAtOnce = 4096;

    static readonly ConcurrentDictionary<(IContent, Sound), SoundFile> Loaded = new();

    readonly IContent content;
    readonly Sound sound;
    readonly Lazy<short[]> samples;
    readonly long frames;

    SoundFile(IContent content, Sound sound)
    {
        this.content = content;
        this.sound = sound;
        using var reader = OpenReader();
        (Channels, SampleRate, frames) = (reader.Channels, reader.SampleRate, reader.TotalSamples);
        if (frames == 0 || Channels > 2)
            throw new ContentException($"The sound \"{sound}\" is empty or has more than two channels.");

        samples = new Lazy<short[]>(Decode);
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public double Seconds => (double)frames / SampleRate;

    public bool IsStreamed => Seconds > LongestKeptSeconds;

    /// <summary>The whole sound, channels interleaved, in 16 bits to halve its memory; decoded when it is first heard.</summary>
    public short[] Samples => samples.Value;

    public static SoundFile Load(IContent content, Sound sound) =>
        Loaded.GetOrAdd((content, sound), static key => new SoundFile(key.Item1, key.Item2));

    public VorbisReader OpenReader()
    {
        if (!content.Exists(sound.Path))
            throw new ContentException($"The sound \"{sound}\" is missing: there is no content/{sound.Path}.");

        try
        {
            return new VorbisReader(content.Open(sound.Path), closeOnDispose: true);
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException or IOException)
        {
            throw new ContentException($"The sound \"{sound}\" is not an Ogg Vorbis file.", error);
        }
    }

    short[] Decode()
    {
        using var reader = OpenReader();
        var (decoded, length) = (new short[frames * Channels], 0);
        Span<float> block = stackalloc float[DecodedAtOnce];
        for (int count; (count = reader.ReadSamples(block[..Math.Min(block.Length, decoded.Length - length)])) > 0;)
        {
            foreach (var sample in block[..count])
                decoded[length++] = (short)(sample * short.MaxValue);
        }

        Array.Resize(ref decoded, length);
        return decoded;
    }
}
