/*
 * Reads a score into a header and its voices, then renders it to a waveform. The constructor
 * splits the text at each V: line, checks that the voices have equally many bars, and works out
 * the length from metre and tempo. Render has AudioTools transcribe and play each voice
 * separately, brings it to its own level, and mixes them all. Faults in the text surface as
 * ContentException, some on construction and others only on rendering.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorlix.Workbench;

/// <summary>A theme or a jingle in ABC notation. Each voice is played alone, then balanced by its <c>% mix</c> line.</summary>
public sealed partial class AbcScore : ISoundOrigin
{
    const double ThemeLoudness = -22;
    const double JingleLoudness = -13;
    const double JingleRingSeconds = 1;

    readonly string header;
    readonly Staff[] staves;
    readonly double loudness, roomSeconds;

    public AbcScore(string name, string text)
    {
        Name = name;

        // In ABC an empty line ends the tune, which would silently cut a voice short.
        var blocks = VoiceStart().Split(EmptyLines().Replace(text.ReplaceLineEndings("\n"), "\n"));
        // Name and header must be set before the steps below, since ReadStaff, Loops and
        // BarSeconds read them.
        header = blocks[0];
        staves = [.. blocks.Skip(1).Select(ReadStaff)];
        if (staves.Length == 0)
            throw new ContentException($"{name}: a score needs a voice.");
        if (Array.Find(staves, staff => staff.Bars != staves[0].Bars) is { } odd)
            throw new ContentException($"{odd.Place}: {odd.Bars} bars, where the first voice has {staves[0].Bars}.");

        var mix = MixOptions(header, name);
        // The score's own mix line must stand before the first V: line, because later ones belong
        // to a voice. Without one, the defaults apply.
        loudness = mix.Take("level") ?? (Loops ? ThemeLoudness : JingleLoudness);
        roomSeconds = mix.Take("tail") ?? 1.8;
        mix.RefuseTheRest();
        Seconds = staves[0].Bars * BarSeconds();
    }

    public string Name { get; }

    public bool Loops => Name.StartsWith(AudioFolder.Music);

    /// <summary>The length of the written bars, which is the length of a theme's loop.</summary>
    public double Seconds { get; }

    public Waveform Render()
    {
        var mix = MixingDesk.Mix([.. staves.Select(Perform)], roomSeconds);
        // A theme is finished as a loop of exactly its written length, while a jingle is damped
        // from its last bar and has no loop.
        return Loops
            ? MixingDesk.Finish(mix, loudness, loopSeconds: Seconds)
            : MixingDesk.Finish(mix.Damped(Seconds, JingleRingSeconds), loudness, loopSeconds: null);
    }

    MixingDesk.Track Perform(Staff staff)
    {
        // Splitting removed the V: marks, so the voice is given back to the transcriber as voice
        // 1, under the shared header.
        var wave = AudioTools.Perform(AudioTools.Transcribe($"{header}V:1\n{staff.Music}", staff.Place));
        if (wave.Peak == 0)
            throw new ContentException($"{staff.Place}: nothing sounds.");
        // The gain is the wanted level less the measured one: a voice at -20 dB with gain=-3 is
        // raised by 17 dB.
        return new(wave, Waveform.Gain(staff.Gain - Loudness.Sustained(wave)), staff.Pan, staff.Room);
    }

    Staff ReadStaff(string block)
    {
        var lines = block.Split('\n');
        var place = $"{Name}, voice {lines[0].Trim()}";
        var mix = MixOptions(block, place);
        // Bars are counted by their closing lines, and a run such as || counts once. A bar line at
        // the very start of a voice would therefore add one. The first line holds only what
        // followed V:, and lines starting with % are skipped.
        var bars = lines.Skip(1).Where(line => !line.StartsWith('%')).Sum(line => BarLine().Count(line));
        var (gain, pan, room) = (mix.Take("gain") ?? 0, mix.Take("pan") ?? 0, mix.Take("room") ?? 0.3);
        mix.RefuseTheRest();
        return new(place, string.Join('\n', lines[1..]), bars, gain, pan, room);
    }

    double BarSeconds()
    {
        var (metre, tempo) = (Metre().Match(header), Tempo().Match(header));
        if (!metre.Success || !tempo.Success)
            throw new ContentException($"{Name}: the header needs a metre such as M:6/8 and a tempo such as Q:3/8=90.");

        static double Number(Match match, int group) => double.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
        // The metre is divided by the tempo's beat: M:6/8 with Q:3/8=90 gives 0.75 / 0.375 = 2
        // beats, so a bar lasts 2 * 60 / 90 = 1.33 seconds.
        var beats = Number(metre, 1) / Number(metre, 2) / (Number(tempo, 1) / Number(tempo, 2));
        return beats * 60 / Number(tempo, 3);
    }

    static SoundOptions MixOptions(string block, string place) => new(SoundOptions.Words(MixLine().Match(block).Value), place);

    [GeneratedRegex("^V:", RegexOptions.Multiline)]
    private static partial Regex VoiceStart();

    [GeneratedRegex(@"\n\s*\n")]
    private static partial Regex EmptyLines();

    [GeneratedRegex("^% mix .*", RegexOptions.Multiline)]
    private static partial Regex MixLine();

    [GeneratedRegex(@"\|+")]
    private static partial Regex BarLine();

    [GeneratedRegex(@"^M:(\d+)/(\d+)", RegexOptions.Multiline)]
    private static partial Regex Metre();

    [GeneratedRegex(@"^Q:(\d+)/(\d+)=(\d+)", RegexOptions.Multiline)]
    private static partial Regex Tempo();

    sealed record Staff(string Place, string Music, int Bars, double Gain, double Pan, double Room);
}
