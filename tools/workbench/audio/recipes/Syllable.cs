namespace Quorlix.Workbench;

/// <summary>One syllable of babble, such as <c>ba</c> or <c>wau</c>: a buzz through three resonances that move as a mouth does.</summary>
public sealed class Syllable
{
    /// <summary>The share of a syllable in which the mouth opens from its consonant.</summary>
    const double Opening = 0.28;

    const double HissHertz = 3600;

    // The first three resonances of the mouth, in hertz.
    static readonly Dictionary<char, Vector3> Vowels = new()
    {
        ['a'] = new(760, 1250, 2600),
        ['e'] = new(520, 1850, 2550),
        ['i'] = new(310, 2250, 2950),
        ['o'] = new(490, 860, 2500),
        ['u'] = new(330, 740, 2350),
    };

    static readonly (string Letters, Vector3 Mouth, double Hiss)[] Consonants =
    [
        ("bmw", new(240, 680, 2200), 0),
        ("dnl", new(270, 1550, 2700), 0),
        ("r", new(330, 1100, 1600), 0),
        ("gy", new(250, 2150, 2800), 0),
        ("pf", new(300, 800, 2200), 0.05),
        ("tks", new(320, 1800, 2700), 0.12),
        ("h", new(620, 1400, 2550), 0.04),
    ];

    readonly Vector3 closed, first, last;
    readonly double hiss;

    Syllable(Vector3 closed, double hiss, Vector3 first, Vector3 last) =>
        (this.closed, this.hiss, this.first, this.last) = (closed, hiss, first, last);

    /// <summary>Reads an optional consonant and one or two vowels.</summary>
    public static Syllable Read(string text, SoundOptions line)
    {
        var onset = Array.Find(Consonants, consonant => text.Length > 0 && consonant.Letters.Contains(text[0]));
        var vowels = onset.Letters is null ? text : text[1..];
        if (vowels.Length is not (1 or 2) || !vowels.All(Vowels.ContainsKey))
            throw line.Fault($"'{text}' is not a syllable");
        return new(onset.Letters is null ? Vowels[vowels[0]] : onset.Mouth, onset.Hiss, Vowels[vowels[0]], Vowels[vowels[^1]]);
    }

    public Synthesiser.Oscillator Speak(SoundLayer layer, Random random)
    {
        var resonances = new ToneFilter[3];
        var teeth = new ToneFilter(HissHertz * layer.Throat, 2);
        var phase = 0.0;
        return (hertz, progress) =>
        {
            var open = Math.Min(1, progress / Opening);
            var mouth = Vector3.Lerp(closed, Vector3.Lerp(first, last, (float)progress), (float)open) * (float)layer.Throat;
            var air = 2 * random.NextDouble() - 1;
            phase = (phase + hertz / Waveform.Rate) % 1;
            var breath = double.Lerp(Buzz(phase, hertz / Waveform.Rate), air, layer.Breath);

            var sound = 0.12 * Math.Sin(Math.Tau * phase) * (1 - layer.Breath);
            for (var i = 0; i < resonances.Length; i++)
            {
                resonances[i].Tune(mouth[i], 4 + 3 * i);
                sound += resonances[i].Split(breath).Band * (1 - 0.25 * i);
            }

            return sound * double.Lerp(0.4, 1, open) + teeth.Split(air).Band * hiss * 4 * (1 - open);
        };
    }

    /// <summary>A sawtooth whose drop is rounded over one sample on each side, since a sharp one would alias.</summary>
    static double Buzz(double phase, double step)
    {
        var rounding = phase < step ? Math.Pow(1 - phase / step, 2) : phase > 1 - step ? -Math.Pow(1 + (phase - 1) / step, 2) : 0;
        return 2 * phase - 1 + rounding;
    }
}
