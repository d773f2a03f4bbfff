namespace Quorlix.Workbench;

/// <summary>One line of a recipe: an instrument, the notes that it plays, and how. docs/content.md lists the options.</summary>
public sealed class SoundLayer
{
    readonly Glide[] pitches;
    readonly double start, step, pace, swell, scatter;
    readonly int times;

    public SoundLayer(string[] words, SoundOptions options)
    {
        Instrument = words[0];
        if (!Synthesiser.Plays(Instrument) && !Sampler.Plays(Instrument))
            throw options.Fault($"there is no instrument '{Instrument}'");

        pitches = [.. words.Skip(1).Where(word => !word.Contains('=')).Select(word => new Glide(word, options))];
        if (pitches.Length == 0)
            throw options.Fault("a layer needs a pitch");

        start = options.Take("at") ?? 0;
        step = options.Take("step") ?? 0;
        pace = options.Take("pace") ?? 1;
        swell = options.Take("swell") ?? 0;
        scatter = options.Take("scatter") ?? 0;
        times = (int)(options.Take("times") ?? 1);
        Seconds = options.Take("for") ?? 0.3;
        Gain = options.Take("gain") ?? 0;
        Pan = options.Take("pan") ?? 0;
        Attack = options.Take("attack") ?? 0.003;
        Release = options.Take("release");
        Vibrato = options.Take("vibrato") ?? 0;
        Tremolo = options.Take("tremolo") ?? 0;
        Wobble = options.Take("wobble") ?? 6;
        Focus = options.Take("focus") ?? 1.5;
        Muffle = options.Take("muffle");
        Throat = options.Take("throat") ?? 1;
        Breath = options.Take("breath") ?? 0.05;
        Syllables = [.. (options.TakeText("say") ?? "a").Split('-').Select(text => Syllable.Read(text, options))];
        options.RefuseTheRest();
    }

    public string Instrument { get; }

    /// <summary>The length of each note.</summary>
    public double Seconds { get; }

    /// <summary>Decibels against the recipe's other layers.</summary>
    public double Gain { get; }

    public double Pan { get; }

    public double Attack { get; }

    /// <summary>When given, a note holds its level until this long before its end. Otherwise it dies away as if struck.</summary>
    public double? Release { get; }

    /// <summary>The depth of the wobble in pitch, in semitones.</summary>
    public double Vibrato { get; }

    /// <summary>The depth of the wobble in level, from 0 to 1.</summary>
    public double Tremolo { get; }

    /// <summary>Wobbles a second.</summary>
    public double Wobble { get; }

    /// <summary>How narrow a noise is: under 1 it hisses, over 10 it whistles.</summary>
    public double Focus { get; }

    /// <summary>The frequency over which a synthesised note is dulled.</summary>
    public double? Muffle { get; }

    /// <summary>Scales a voice's vowels: under 1 for a large creature, over 1 for a small one.</summary>
    public double Throat { get; }

    /// <summary>The share of whisper in a voice.</summary>
    public double Breath { get; }

    public IReadOnlyList<Syllable> Syllables { get; }

    public Waveform Render(Random random) =>
        Sampler.Plays(Instrument) ? Sampler.Play(this, Notes(random)) : Synthesiser.Play(this, Notes(random), random);

    List<Note> Notes(Random random)
    {
        var notes = new List<Note>();
        var count = pitches.Length * times;
        var time = start;
        for (var i = 0; i < count; i++)
        {
            var gain = swell * i / Math.Max(1, count - 1) - Math.Max(0, swell);
            var (delay, pan) = scatter > 0 ? (scatter * random.NextDouble(), random.NextDouble() - 0.5) : (0, 0);
            notes.Add(new Note(pitches[i % pitches.Length], time + delay, Waveform.Gain(gain), pan));
            time += step * Math.Pow(pace, i);
        }

        return notes;
    }

    public readonly record struct Note(Glide Pitch, double Start, float Gain, double Pan);
}
