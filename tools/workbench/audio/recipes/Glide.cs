namespace Quorlix.Workbench;

/// <summary>The pitch of one note: a name (<c>F#5</c>), hertz (<c>900</c>), or a slide through several (<c>D5&gt;A5&gt;F#5</c>).</summary>
public sealed class Glide
{
    const string Scale = "C D EF G A B";
    const int TuningKey = 69;
    const double TuningHertz = 440;

    readonly double[] keys;

    public Glide(string word, SoundOptions line) => keys = [.. word.Split('>').Select(point => KeyOf(point, line))];

    /// <summary>The MIDI key nearest to where the note starts.</summary>
    public int Key => (int)Math.Round(keys[0]);

    /// <summary>The frequency at a share of the note's length, from 0 to 1, bent by some semitones.</summary>
    public double Hertz(double progress, double bend = 0)
    {
        var position = progress * (keys.Length - 1);
        var from = (int)position;
        var key = double.Lerp(keys[from], keys[Math.Min(from + 1, keys.Length - 1)], position - from);
        return TuningHertz * Math.Pow(2, (key + bend - TuningKey) / 12);
    }

    static double KeyOf(string point, SoundOptions line) => point switch
    {
        [>= 'A' and <= 'G', .. ("" or "#" or "b") and var accidental, >= '0' and <= '8' and var octave] =>
            12 * (octave - '0' + 1) + Scale.IndexOf(point[0]) + accidental switch { "#" => 1, "b" => -1, _ => 0 },
        [>= '1' and <= '9', ..] => TuningKey + 12 * Math.Log2(line.Number(point) / TuningHertz),
        _ => throw line.Fault($"'{point}' is not a pitch"),
    };
}
