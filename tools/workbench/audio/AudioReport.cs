/*
 * Decodes and measures the chosen sounds that have an Ogg file, then gathers the faults of each
 * sound, of missing and stray files, and of the set. The constructor does all the work; Table and
 * Summary only format its results.
 */
namespace Quorlix.Workbench;

/// <summary>The levels of some Ogg files, with their faults and those of the set as a whole.</summary>
public sealed class AudioReport
{
    const double WidestThemeSpread = 2;
    const double MostMegabytes = 25;

    public AudioReport(AudioFolder folder, IReadOnlyList<ISoundOrigin> origins)
    {
        var made = origins.Where(origin => folder.OggOf(origin).Exists).ToList();
        SoundLevels Measure(ISoundOrigin origin) => SoundLevels.Measure(origin.Name, folder.Decode(origin), origin.Loops);
        // Measuring runs in parallel, and AsOrdered keeps the rows in the order of the origins.
        Sounds = [.. made.AsParallel().AsOrdered().Select(Measure)];
        Megabytes = made.Sum(origin => folder.OggOf(origin).Length) / 1e6;
        // Sounds and Megabytes must be set by now, because FaultsOfTheSet reads both. Strays are
        // sought in the whole folder, even when only a few sounds were chosen.
        Faults =
        [
            .. Sounds.SelectMany(sound => sound.Faults.Select(fault => $"{sound.Name} {fault}")),
            .. origins.Except(made).Select(origin => $"{origin.Name} has no Ogg file"),
            .. folder.Strays.Select(name => $"{name} has no score or recipe"),
            .. FaultsOfTheSet(),
        ];
    }

    public IReadOnlyList<SoundLevels> Sounds { get; }

    public double Megabytes { get; }

    public IReadOnlyList<string> Faults { get; }

    public string Summary => $"{Sounds.Count} measured, {Sounds.Sum(sound => sound.Seconds):0} s, {Megabytes:0.0} MB";

    public IEnumerable<string> Table => Sounds
        .Select(sound => $"{sound.Name,-36} {sound.Seconds,8:0.00} {sound.Peak,8:0.0} {sound.Loudness,9:0.0} {sound.Balance,8:+0.0;-0.0;0.0}")
        .Prepend($"{"Sound",-36} {"Seconds",8} {"Peak dB",8} {"Loudness",9} {"L-R dB",8}");

    IEnumerable<string> FaultsOfTheSet()
    {
        var themes = Sounds.Where(sound => sound.Name.StartsWith(AudioFolder.Music)).OrderBy(theme => theme.Loudness).ToList();
        // The pattern needs at least two themes. Sorted by loudness, the ends give the spread: -24
        // and -21 differ by 3 dB and are reported.
        if (themes is [var softest, .., var loudest] && loudest.Loudness - softest.Loudness > WidestThemeSpread)
            yield return $"{loudest.Name} is over {WidestThemeSpread} dB louder than {softest.Name}";
        if (Megabytes > MostMegabytes)
            yield return $"the files weigh more than {MostMegabytes} MB";
    }
}
