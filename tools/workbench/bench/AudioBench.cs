/*
 * Measures what mixing costs by pulling blocks from the mixer's output directly, with looped music
 * and 16 looped effects playing. Effects are preloaded first, which is timed by itself, and some
 * blocks are read before the timed ones.
 */
using Quorlix.Look;

namespace Quorlix.Workbench;

/// <summary>Streamed music under a crowd of effects, mixed a block at a time as the sound card asks for it.</summary>
static class AudioBench
{
    const int BlockFrames = 512;
    const int Effects = 16;
    const int Blocks = 2000;

    public static IEnumerable<Measure> Run()
    {
        var mixer = new Mixer(new FolderContent(Repository.Content));
        var preload = Timings.Of(1, mixer.Preload);
        var output = mixer.Connect();
        mixer.Play(Themes.Menu, bus: Bus.Music, loop: true);
        // Pitches run from 1.00 to 1.15, so the copies drift apart.
        for (var i = 0; i < Effects; i++)
            mixer.Play(Jingles.Defeat, pitch: 1 + i * 0.01f, loop: true);
        mixer.Advance(0);

        var block = new float[BlockFrames * MixerOutput.Channels];
        Timings.WarmUp(() => output.Read(block));
        var blocks = Timings.Of(Blocks, () => output.Read(block));
        // How long one block lasts when played. Mixing time divided by this is the share of a
        // core: 1 ms of work for 20 ms of sound would be 5%, the limit below.
        var heardMilliseconds = 1000.0 * BlockFrames / MixerOutput.SampleRate;
        return
        [
            new("audio: decoding all effects, in the background", preload.Mean, "ms"),
            new($"audio: music and {Effects} effects, share of a core", 100 * blocks.Mean / heardMilliseconds, "%") { AtMost = 5 },
            new("audio: allocated for a block", blocks.BytesPerRun, "bytes"),
        ];
    }
}
