/*
 * Opens a playback stream and keeps it filled from the mixer. Open connects the mixer before it
 * resumes the stream, which SDL opens paused, so Feed has its output from the first sound. Feed
 * runs on SDL's thread and finds its object through a GCHandle, which must therefore outlive the
 * stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorlix.Desktop;

/// <summary>Feeds the sound card from the mixer, on the thread that SDL keeps for it.</summary>
sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// Counted in floats: 512 for each channel.
    /// </summary>
    const int BlockSamples = 512 * MixerOutput.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle handle;
    MixerOutput? output;

    Speakers()
    {
        handle = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = MixerOutput.Channels, freq = MixerOutput.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
    }

    /// <summary>Null on a machine without sound, where the game goes on silently.</summary>
    public static Speakers? Open(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var speakers = new Speakers();
        if (speakers.stream is null)
        {
            // The handle was taken before the stream was tried, so it has to be freed even when
            // there is no stream.
            speakers.Dispose();
            return null;
        }

        speakers.output = mixer.Connect();
        speakers.Resume();
        // Runs on the thread pool, so that starting the game does not wait for it.
        Task.Run(mixer.Preload);
        return speakers;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first: a Feed still running needs the handle.
        SDL_DestroyAudioStream(stream);
        handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var speakers = (Speakers)GCHandle.FromIntPtr(handle).Target!;
        var block = stackalloc float[BlockSamples];
        // Gives whole blocks, so it may exceed the request, and the surplus waits in the stream.
        // One byte more than a block brings two blocks; a request for zero brings none.
        for (var given = 0; given < wantedBytes; given += BlockSamples * sizeof(float))
        {
            speakers.output?.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
