using NVorbis;

namespace Quorlix.Engine;

/// <summary>Reads one voice's samples at its pitch, from memory or from its file, at its share of the copies that began with it.</summary>
sealed class Playback(Voice voice, float share = 1) : IDisposable
{
    const int StreamedSamples = 4096;

    readonly SoundFile file = voice.File;
    readonly float[] block = voice.File.IsStreamed ? new float[StreamedSamples] : [];
    readonly short[]? kept = voice.File.IsStreamed ? null : voice.File.Samples;
    VorbisReader? stream;
    int position;
    int available;
    bool hasStarted;
    Vector2 previous;
    Vector2 next;
    double between = 2;
    float? gain;

    public Voice Voice => voice;

    /// <summary>Adds the next frames to a buffer; false once there is nothing more to hear.</summary>
    public bool MixInto(Span<Vector2> frames, float busLevel)
    {
        // A change of volume, a stop included, is spread over the buffer: a sudden one clicks.
        var isStopped = voice.IsStopped;
        var to = isStopped ? 0 : Math.Max(0, voice.Volume) * busLevel * share;
        var from = gain ?? to;
        gain = to;

        var stride = (double)voice.Pitch * file.SampleRate / MixerOutput.SampleRate;
        for (var i = 0; i < frames.Length; i++, between += stride)
        {
            for (; between >= 1; between--)
            {
                if (position == available && !Refill())
                    return false;

                previous = next;
                next = new Vector2(SampleAt(position), SampleAt(position + file.Channels - 1));
                position += file.Channels;
            }

            frames[i] += Vector2.Lerp(previous, next, (float)between) * float.Lerp(from, to, (i + 1f) / frames.Length);
        }

        return !isStopped;
    }

    public void Dispose() => stream?.Dispose();

    float SampleAt(int index) => kept is null ? block[index] : kept[index] / (float)short.MaxValue;

    bool Refill()
    {
        position = 0;
        available = stream?.ReadSamples(block, 0, block.Length) ?? 0;
        if (available == 0 && (!hasStarted || voice.Loops))
            Rewind();

        return available > 0;
    }

    void Rewind()
    {
        hasStarted = true;
        if (file.IsStreamed)
        {
            // The decoder's own seeking is not exact to the sample, which a loop's seam must be.
            stream?.Dispose();
            stream = file.OpenReader();
        }

        available = kept?.Length ?? stream!.ReadSamples(block, 0, block.Length);
    }
}
