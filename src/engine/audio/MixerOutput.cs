using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Quorlix.Engine;

/// <summary>The device's side of the mixer: turns voices into stereo samples, on the device's own thread.</summary>
public sealed class MixerOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Above this level the sum is bent smoothly towards 1 instead of being cut.</summary>
    const float Knee = 0.8f;

    readonly Mixer mixer;
    readonly List<Voice> startedThisFrame = [];
    readonly ConcurrentQueue<(Voice Voice, float Share)> arriving = new();
    readonly List<Playback> playbacks = [];

    internal MixerOutput(Mixer mixer) => this.mixer = mixer;

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> samples)
    {
        while (arriving.TryDequeue(out var arrival))
            playbacks.Add(new Playback(arrival.Voice, arrival.Share));

        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (!playbacks[i].MixInto(frames, mixer.LevelOf(playbacks[i].Voice.Bus)))
            {
                playbacks[i].Dispose();
                playbacks.RemoveAt(i);
            }
        }

        foreach (ref var sample in samples)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal void Add(Voice voice) => startedThisFrame.Add(voice);

    /// <summary>
    /// Voices reach the device once a frame, so that one started and turned down in the same frame is never heard loud. Copies of one
    /// sound started in the same frame at the same pitch meet in phase: five orvas bouncing on the line at once would be 14 dB louder
    /// than one, deep into the knee. They add up as their powers do instead, as if they had come a little apart, and to no more than
    /// twice the power of the loudest.
    /// </summary>
    internal void Release()
    {
        foreach (var voice in startedThisFrame)
        {
            var (sum, power, loudest) = (0f, 0f, 0f);
            foreach (var other in startedThisFrame)
            {
                if (other.File == voice.File && other.Pitch == voice.Pitch && other.Bus == voice.Bus && !other.Loops)
                    (sum, power, loudest) = (sum + other.Volume, power + other.Volume * other.Volume, Math.Max(loudest, other.Volume));
            }

            var share = voice.Loops || sum <= 0 ? 1 : Math.Min(MathF.Sqrt(power), MathF.Sqrt(2) * loudest) / sum;
            arriving.Enqueue((voice, share));
        }

        startedThisFrame.Clear();
    }
}
