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
    readonly double roomSeconds;

    public AbcScore(string name, string text)
    {
        Name = name;
        var blocks = VoiceStart().Split(text.ReplaceLineEndings("\n"));
        header = blocks[0];
        staves = [.. blocks.Skip(1).Select(ReadStaff)];
        if (staves.Length == 0 || staves.Any(staff => staff.Bars != staves[0].Bars))
            throw new ContentException($"{name}: a score needs voices of one length, not of [{string.Join(", ", staves.Select(s => s.Bars))}] bars.");

        var mix = MixOptions(header, name);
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
        return Loops
            ? MixingDesk.Finish(mix, ThemeLoudness, loopSeconds: Seconds)
            : MixingDesk.Finish(mix.Damped(Seconds, JingleRingSeconds), JingleLoudness, loopSeconds: null);
    }

    MixingDesk.Track Perform(Staff staff)
    {
        var wave = AudioTools.Perform(AudioTools.Transcribe($"{header}V:1\n{staff.Music}", staff.Place));
        if (wave.Peak == 0)
            throw new ContentException($"{staff.Place}: nothing sounds.");
        return new(wave, Waveform.Gain(staff.Gain - Loudness.Sustained(wave)), staff.Pan, staff.Room);
    }

    Staff ReadStaff(string block)
    {
        var lines = block.Split('\n');
        var place = $"{Name}, voice {lines[0].Trim()}";
        var mix = MixOptions(block, place);
        var bars = lines.Skip(1).Where(line => !line.StartsWith('%')).Sum(line => BarLine().Count(line));
        var staff = new Staff(place, string.Join('\n', lines[1..]), bars, mix.Take("gain") ?? 0, mix.Take("pan") ?? 0, mix.Take("room") ?? 0.3);
        mix.RefuseTheRest();
        return staff;
    }

    double BarSeconds()
    {
        var (metre, tempo) = (Metre().Match(header), Tempo().Match(header));
        if (!metre.Success || !tempo.Success)
            throw new ContentException($"{Name}: the header needs a metre such as M:6/8 and a tempo such as Q:3/8=90.");

        static double Number(Match match, int group) => double.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
        var beats = Number(metre, 1) / Number(metre, 2) / (Number(tempo, 1) / Number(tempo, 2));
        return beats * 60 / Number(tempo, 3);
    }

    static SoundOptions MixOptions(string block, string place) => new(SoundOptions.Words(MixLine().Match(block).Value), place);

    [GeneratedRegex("^V:", RegexOptions.Multiline)]
    private static partial Regex VoiceStart();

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
