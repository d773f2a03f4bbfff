using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorlix.Workbench;

/// <summary>The three outside programs that remaking a sound needs. Reading and checking one needs none.</summary>
public static class AudioTools
{
    const string DefaultSoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    static string SoundFont => Environment.GetEnvironmentVariable("QUORLIX_SOUNDFONT") ?? DefaultSoundFont;

    /// <summary>Turns ABC into MIDI. Any complaint, such as a bar that does not add up, is a fault of the score.</summary>
    public static byte[] Transcribe(string abc, string place)
    {
        var (midi, messages) = Run("abc2midi", System.Text.Encoding.UTF8.GetBytes(abc), (input, output) => [input, "-o", output]);
        var complaint = messages.Split('\n').FirstOrDefault(line => line.StartsWith("Warning") || line.StartsWith("Error"));
        return complaint is null ? midi : throw new ContentException($"{place}: {complaint}");
    }

    /// <summary>Plays MIDI on the sound font's instruments, with no room around them.</summary>
    public static Waveform Perform(byte[] midi)
    {
        if (!File.Exists(SoundFont))
            throw new ContentException($"There is no sound font at {SoundFont}: install fluid-soundfont-gm or set QUORLIX_SOUNDFONT.");

        var (samples, _) = Run("fluidsynth", midi, (input, output) =>
        [
            "-niq", "-R", "0", "-C", "0", "-r", $"{Waveform.Rate}", "-o", "synth.dynamic-sample-loading=1", "-o", "synth.lock-memory=0",
            "-T", "raw", "-O", "float", "-F", output, SoundFont, input,
        ]);
        return Waveform.FromInterleaved(MemoryMarshal.Cast<byte, float>(samples));
    }

    /// <summary>Encodes as Ogg Vorbis. The serial number is fixed, so that the same sound always gives the same bytes.</summary>
    public static byte[] Encode(Waveform wave, int quality)
    {
        var samples = new short[wave.Length * 2];
        for (var i = 0; i < wave.Length; i++)
            (samples[2 * i], samples[2 * i + 1]) = ((short)(wave.Left[i] * short.MaxValue), (short)(wave.Right[i] * short.MaxValue));

        return Run("oggenc", MemoryMarshal.AsBytes(samples.AsSpan()).ToArray(), (input, output) =>
            ["--quiet", "--raw", $"--raw-rate={Waveform.Rate}", $"--quality={quality}", "--serial=1", "-o", output, input]).Output;
    }

    static (byte[] Output, string Messages) Run(string program, byte[] content, Func<string, string, string[]> arguments)
    {
        var folder = Directory.CreateTempSubdirectory("quorlix-audio-");
        try
        {
            var (input, output) = (Path.Combine(folder.FullName, "input"), Path.Combine(folder.FullName, "output"));
            File.WriteAllBytes(input, content);
            var start = new ProcessStartInfo(program, arguments(input, output));
            start.RedirectStandardOutput = start.RedirectStandardError = true;
            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEndAsync();
            var messages = process.StandardOutput.ReadToEnd() + errors.Result;
            process.WaitForExit();
            return process.ExitCode == 0 && File.Exists(output)
                ? (File.ReadAllBytes(output), messages)
                : throw new ContentException($"{program} failed: {messages.Trim()}");
        }
        catch (Win32Exception)
        {
            throw new ContentException($"{program} is not installed. Remaking sounds needs abcmidi, fluidsynth and vorbis-tools.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
