/*
 * Computes a layer's notes sample by sample and mixes them into one stereo waveform. Play builds
 * an oscillator for each note, Shape runs it through the pitch slide, vibrato, muffling, envelope
 * and tremolo, and the result is added at the note's start. Oscillators are closures that keep
 * their own phase or filter state, so they must be called once per sample, in order. Noise,
 * crackle and voice draw from the caller's Random, so changing the number or order of draws
 * changes the sounds that follow.
 */
namespace Quorlix.Workbench;

/// <summary>The instruments that are computed rather than sampled: tones, struck objects, noises and the voice.</summary>
public static class Synthesiser
{
    const double HighestHertz = 15000;
    const double CracklesPerSecond = 260;

    /// <summary>
    /// Partials need not be whole multiples: in glass, 1.004 against 1 beats four times a second at
    /// 1000 Hz.
    /// </summary>
    static readonly Dictionary<string, Overtone[]> Timbres = new()
    {
        ["sine"] = [new(1, 1, 0)],
        ["round"] = [new(1, 1, 0), new(2, 0.3, 2), new(3, 0.12, 4), new(4, 0.04, 6)],
        ["reed"] = [.. Enumerable.Range(0, 8).Select(i => new Overtone(2 * i + 1, 1.0 / (2 * i + 1), i * 0.3))],
        ["saw"] = [.. Enumerable.Range(1, 28).Select(i => new Overtone(i, 1.0 / i, 0))],
        ["wood"] = [new(1, 1, 0), new(3.93, 0.4, 10), new(9.2, 0.12, 24)],
        ["stone"] = [new(1, 1, 0), new(1.59, 0.7, 3), new(2.31, 0.55, 6), new(3.42, 0.4, 9), new(5.13, 0.25, 14)],
        ["glass"] = [new(1, 1, 0), new(1.004, 0.4, 0), new(2.76, 0.25, 4), new(5.4, 0.08, 9)],
        ["bell"] = [new(1, 1, 0), new(2.003, 0.5, 1.5), new(3.01, 0.25, 3), new(4.17, 0.2, 5), new(5.43, 0.1, 8)],
        ["metal"] = [new(1, 1, 0), new(1.47, 0.6, 1), new(2.09, 0.6, 2), new(2.56, 0.4, 3), new(3.89, 0.3, 4), new(5.27, 0.2, 6)],
    };

    /// <summary>Gives a note's next sample from its frequency and the share of its length that has passed.</summary>
    public delegate double Oscillator(double hertz, double progress);

    /// <summary>
    /// The three literal names must match the cases in Play, where any other name is looked up in
    /// Timbres.
    /// </summary>
    public static bool Plays(string instrument) => instrument is "noise" or "crackle" or "voice" || Timbres.ContainsKey(instrument);

    public static Waveform Play(SoundLayer layer, IReadOnlyList<SoundLayer.Note> notes, Random random)
    {
        // Start and length are rounded separately, just as they are below, so the last note fits
        // exactly. An empty list of notes makes Max throw.
        var wave = new Waveform(notes.Max(note => Waveform.Frames(note.Start)) + Waveform.Frames(layer.Seconds));
        foreach (var (index, note) in notes.Index())
        {
            // Built anew for each note, so that no phase or filter state carries over from the one
            // before.
            var oscillator = layer.Instrument switch
            {
                "noise" => Filtered(layer.Focus, () => random.NextDouble() - 0.5),
                "crackle" => Filtered(layer.Focus, () => random.Next(Waveform.Rate) < CracklesPerSecond ? random.NextDouble() - 0.5 : 0),
                "voice" => layer.Syllables[index % layer.Syllables.Count].Speak(layer, random),
                var timbre => Summed(Timbres[timbre]),
            };
            var samples = Shape(layer, note.Pitch, oscillator);
            wave.Add(new Waveform(samples, samples), Waveform.Frames(note.Start), note.Gain, note.Pan);
        }

        return wave;
    }

    static float[] Shape(SoundLayer layer, Glide pitch, Oscillator oscillator)
    {
        var samples = new float[Waveform.Frames(layer.Seconds)];
        var muffler = new ToneFilter(layer.Muffle ?? HighestHertz);
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, progress) = ((double)i / Waveform.Rate, (double)i / samples.Length);
            var wobble = Math.Sin(Math.Tau * layer.Wobble * time);
            var sample = muffler.Split(oscillator(pitch.Hertz(progress, layer.Vibrato * wobble), progress)).Low;
            // With a tremolo of 0.5 the last factor swings between 1 and 0.5, so it only ever
            // lowers the level.
            samples[i] = (float)(sample * Envelope(layer, time) * (1 - layer.Tremolo * (1 - wobble) / 2));
        }

        return samples;
    }

    static double Envelope(SoundLayer layer, double time)
    {
        // An attack and a release of one length add up to 1, which lets a held note overlap itself in a loop.
        static double Ease(double share) => share >= 1 ? 1 : (1 - Math.Cos(Math.PI * share)) / 2;

        if (time < layer.Attack)
            return Ease(time / layer.Attack);
        // Over 1 until the release begins, which Ease caps at full level.
        if (layer.Release is { } release)
            return Ease((layer.Seconds - time) / release);

        var decay = (time - layer.Attack) / (layer.Seconds - layer.Attack);
        // The exponential alone would stop at 0.08; the second factor brings the end to zero.
        return Math.Exp(-2.5 * decay) * (1 - decay);
    }

    static Oscillator Summed(Overtone[] overtones)
    {
        var phase = 0.0;
        return (hertz, progress) =>
        {
            // Summing steps keeps the wave continuous while the pitch slides. The phase is not
            // wrapped, since a jump of one turn would click in partials with fractional ratios.
            phase += Math.Tau * hertz / Waveform.Rate;
            var sum = 0.0;
            foreach (var (ratio, level, damping) in overtones)
            {
                // Drops partials that could alias: at 900 Hz the 16th (14400) sounds and the 17th
                // (15300) does not.
                if (hertz * ratio < HighestHertz)
                    sum += Math.Sin(phase * ratio) * level * Math.Exp(-damping * progress);
            }

            return sum;
        };
    }

    static Oscillator Filtered(double focus, Func<double> excitation)
    {
        var (band, top) = (new ToneFilter(), new ToneFilter());
        return (hertz, _) =>
        {
            // Retuned on each sample to follow the slide; tuning leaves the filter's state alone.
            band.Tune(hertz, focus);
            top.Tune(3 * hertz, ToneFilter.Flat);
            return top.Split(band.Split(excitation()).Band).Low;
        };
    }

    /// <summary>A sine at a multiple of the note's frequency. The greater its damping, the sooner it dies before the note does.</summary>
    readonly record struct Overtone(double Ratio, double Level, double Damping);
}
