namespace Quorlix.Workbench;

/// <summary>An effect or a voice: a heading with its name and level, then one indented line for each layer.</summary>
public sealed class SoundRecipe : ISoundOrigin
{
    readonly List<SoundLayer> layers = [];
    readonly double loudness, room, roomSeconds;
    readonly double? loopSeconds;

    SoundRecipe(string name, SoundOptions options)
    {
        Name = name;
        loudness = options.Take("level") ?? -16;
        room = options.Take("room") ?? 0.15;
        roomSeconds = options.Take("tail") ?? 0.7;
        loopSeconds = options.Take("loop");
        options.RefuseTheRest();
    }

    public string Name { get; }

    public bool Loops => loopSeconds is not null;

    /// <summary>Reads the recipes of one file, whose folder (<c>effects/play.recipes</c>) becomes the start of their names.</summary>
    public static IReadOnlyList<SoundRecipe> Read(string file, string text)
    {
        var folder = file[..(file.LastIndexOf('/') + 1)];
        var recipes = new List<SoundRecipe>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = SoundOptions.Words(line);
            if (words.Length == 0 || words[0].StartsWith('#'))
                continue;

            var options = new SoundOptions(words, $"{file}, line {index + 1}");
            if (!char.IsWhiteSpace(line[0]))
                recipes.Add(new SoundRecipe(folder + words[0], options));
            else if (recipes.Count > 0)
                recipes[^1].layers.Add(new SoundLayer(words, options));
            else
                throw options.Fault("a layer stands before the first name");
        }

        return recipes.Find(recipe => recipe.layers.Count == 0) is { } empty
            ? throw new ContentException($"{file}: {empty.Name} has no layer.")
            : recipes;
    }

    public Waveform Render()
    {
        // Seeded by the name, so that remaking a sound changes no file and no two sounds share their noise.
        var random = new Random(Name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        var tracks = layers.Select(layer =>
        {
            var wave = layer.Render(random);
            return new MixingDesk.Track(wave, Waveform.Gain(layer.Gain - Loudness.Momentary(wave)), layer.Pan, room);
        });
        return MixingDesk.Finish(MixingDesk.Mix([.. tracks], roomSeconds), loudness, loopSeconds);
    }
}
