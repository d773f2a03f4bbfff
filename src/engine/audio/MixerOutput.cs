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
    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Playback> playbacks = [];

    internal MixerOutput(Mixer mixer) => this.mixer = mixer;

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> samples)
    {
        while (arriving.TryDequeue(out var voice))
            playbacks.Add(new Playback(voice));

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

    /// <summary>Voices reach the device once a frame, so that one started and turned down in the same frame is never heard loud.</summary>
    internal void Release()
    {
        foreach (var voice in startedThisFrame)
            arriving.Enqueue(voice);

        startedThisFrame.Clear();
    }
}
