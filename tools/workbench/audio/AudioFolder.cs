/*
 * Ties each score or recipe to the Ogg file of the same name under one root. The constructor reads
 * and parses all the texts, so a fault in any of them stops even a command meant for another
 * sound. Find then selects origins, Remake renders and encodes one, and Decode reads its file back
 * for measuring.
 */
using NVorbis;

namespace Quorlix.Workbench;

/// <summary>The folder of sounds: scores, recipes, and the Ogg files made from them.</summary>
public sealed class AudioFolder
{
    public const string Music = "music/";

    const int MusicQuality = 3;
    const int EffectQuality = 5;

    readonly string root;

    public AudioFolder(string root)
    {
        this.root = root;
        // A score is named by its path without the extension, while one recipe file may yield
        // several sounds.
        var scores = Files("*.abc").Select(file => new AbcScore(Path.ChangeExtension(file, null), Text(file)));
        var recipes = Files("*.recipes").SelectMany(file => SoundRecipe.Read(file, Text(file)));
        Origins = [.. scores.Concat<ISoundOrigin>(recipes).OrderBy(origin => origin.Name, StringComparer.Ordinal)];

        // Names must be unique, since two origins of one name would write the same Ogg file. With
        // no duplicate, FirstOrDefault gives a default pair, whose Key is null.
        if (Origins.CountBy(origin => origin.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new ContentException($"{twice} is written twice.");
    }

    public static string Shipped => Path.Combine(Repository.Content, "audio");

    public IReadOnlyList<ISoundOrigin> Origins { get; }

    /// <summary>The names of the Ogg files that no score or recipe makes.</summary>
    public IEnumerable<string> Strays =>
        Files("*.ogg").Select(file => Path.ChangeExtension(file, null)).Except(Origins.Select(origin => origin.Name));

    /// <summary>The sounds meant by names such as <c>effects/catch</c>, <c>catch</c> or <c>music</c>. None means all.</summary>
    public IReadOnlyList<ISoundOrigin> Find(IReadOnlyList<string> names)
    {
        // A name matches in full or as one whole path segment: effects/catch answers to effects,
        // catch and effects/catch, but not to cat.
        static bool Means(string name, ISoundOrigin origin) => origin.Name == name || origin.Name.Split('/').Contains(name);

        if (names.FirstOrDefault(name => !Origins.Any(origin => Means(name, origin))) is { } unknown)
            throw new ContentException($"No score or recipe is named {unknown}.");
        return [.. Origins.Where(origin => names.Count == 0 || names.Any(name => Means(name, origin)))];
    }

    /// <summary>
    /// A new FileInfo on each call keeps Exists and Length from being answered out of a cached
    /// state.
    /// </summary>
    public FileInfo OggOf(ISoundOrigin origin) => new(Path.Combine(root, origin.Name + ".ogg"));

    public void Remake(ISoundOrigin origin) =>
        File.WriteAllBytes(OggOf(origin).FullName, AudioTools.Encode(origin.Render(), origin is AbcScore ? MusicQuality : EffectQuality));

    /// <summary>Decodes a sound's Ogg file with the decoder that the game uses.</summary>
    public Waveform Decode(ISoundOrigin origin)
    {
        using var reader = new VorbisReader(OggOf(origin).FullName);
        if (reader.Channels != 2 || reader.SampleRate != Waveform.Rate)
            throw new ContentException($"{origin.Name} is not stereo at {Waveform.Rate} Hz.");

        // TotalSamples counts per channel, hence the product. The slice below keeps only what was
        // actually read.
        var samples = new float[reader.TotalSamples * reader.Channels];
        return Waveform.FromInterleaved(samples.AsSpan(0, reader.ReadSamples(samples, 0, samples.Length)));
    }

    /// <summary>
    /// Forward slashes keep names alike on Windows, where the music/ prefix and the split in Find
    /// would otherwise miss.
    /// </summary>
    IEnumerable<string> Files(string pattern) => Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'));

    string Text(string file) => File.ReadAllText(Path.Combine(root, file));
}
