using System.Buffers.Binary;
using System.Collections.Concurrent;
using NVorbis;

namespace Quorlix.Engine;

/// <summary>An Ogg file of the content. It never changes, so all the games of a process share it.</summary>
sealed class SoundFile
{
    /// <summary>Anything longer is decoded while it plays: a minute of music would take 20 MB.</summary>
    const double LongestKeptSeconds = 8;
    const int DecodedAtOnce = 4096;

    /// <summary>An Ogg page is never longer: a header of 27 bytes and 255 segments, with 255 bytes at most in each.</summary>
    const int LongestPage = 27 + 255 + 255 * 255;

    static readonly ConcurrentDictionary<(IContent, Sound), SoundFile> Loaded = new();

    readonly IContent content;
    readonly Sound sound;
    readonly Lazy<short[]> samples;
    readonly long frames;

    SoundFile(IContent content, Sound sound)
    {
        this.content = content;
        this.sound = sound;
        (Channels, SampleRate, frames) = Measure();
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

    /// <summary>
    /// What the first page and the last say, which is all that a sound's length takes. The decoder reads far more before it starts, which
    /// would cost a frame the first time that a sound is played; it is left to a file that is not as expected.
    /// </summary>
    static (int Channels, int SampleRate, long Frames)? Peek(Stream file)
    {
        Span<byte> head = stackalloc byte[27 + 255 + 16];
        head = head[..file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false)];
        if (head.Length < 28 || !head.StartsWith("OggS"u8) || 27 + head[26] + 16 > head.Length)
            return null;

        // The identification packet: its type, "vorbis", a version of 4 bytes, the channels and the sample rate.
        var packet = head[(27 + head[26])..];
        if (packet[0] != 1 || !packet[1..7].SequenceEqual("vorbis"u8))
            return null;

        var tail = new byte[(int)Math.Min(file.Length, LongestPage)];
        file.Position = file.Length - tail.Length;
        file.ReadExactly(tail);

        // The last page ends the file exactly, and its granule position is the number of frames.
        for (var at = tail.Length - 27; at >= 0; at--)
        {
            var page = tail.AsSpan(at);
            if (!page.StartsWith("OggS"u8) || page[4] != 0 || 27 + page[26] > page.Length)
                continue;

            var length = 27 + page[26];
            foreach (var segment in page.Slice(27, page[26]))
                length += segment;
            if (length == page.Length)
                return (packet[11], BinaryPrimitives.ReadInt32LittleEndian(packet[12..]), BinaryPrimitives.ReadInt64LittleEndian(page[6..]));
        }

        return null;
    }

    (int Channels, int SampleRate, long Frames) Measure()
    {
        if (content.Exists(sound.Path))
        {
            using var file = content.Open(sound.Path);
            if (Peek(file) is { Frames: > 0 } measured)
                return measured;
        }

        using var reader = OpenReader();
        return (reader.Channels, reader.SampleRate, reader.TotalSamples);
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
