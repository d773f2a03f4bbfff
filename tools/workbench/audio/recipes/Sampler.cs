namespace Quorlix.Workbench;

/// <summary>Plays a layer on one of the instruments that the music uses, so that effects and themes sound of one world.</summary>
public static class Sampler
{
    const string DrumKit = "kit";
    const byte DrumChannel = 9;
    const byte NoteOff = 0x80, NoteOn = 0x90, ProgramChange = 0xC0;
    const int FullVelocity = 108;

    /// <summary>At MIDI's default of two beats a second, this makes a tick one millisecond.</summary>
    const int TicksPerBeat = 500;

    /// <summary>How long an instrument may ring after its last note is let go. A harp would go on for seconds.</summary>
    const double RingSeconds = 0.6;

    static readonly byte[] EndOfTrack = [0xFF, 0x2F, 0];

    // General MIDI programs, counted from 0.
    static readonly Dictionary<string, byte> Programs = new()
    {
        ["celesta"] = 8,
        ["glockenspiel"] = 9,
        ["musicbox"] = 10,
        ["vibraphone"] = 11,
        ["marimba"] = 12,
        ["xylophone"] = 13,
        ["chimes"] = 14,
        ["tremolo"] = 44,
        ["pizzicato"] = 45,
        ["harp"] = 46,
        ["timpani"] = 47,
        ["strings"] = 48,
        ["choir"] = 52,
        ["trumpet"] = 56,
        ["trombone"] = 57,
        ["horn"] = 60,
        ["bassoon"] = 70,
        ["clarinet"] = 71,
        ["flute"] = 73,
        ["kalimba"] = 108,
        ["taiko"] = 116,
        [DrumKit] = 0,
    };

    public static bool Plays(string instrument) => Programs.ContainsKey(instrument);

    public static Waveform Play(SoundLayer layer, IReadOnlyList<SoundLayer.Note> notes)
    {
        var channel = layer.Instrument == DrumKit ? DrumChannel : 0;
        var events = new List<(int Time, byte[] Bytes)> { (0, [(byte)(ProgramChange | channel), Programs[layer.Instrument]]) };
        foreach (var note in notes)
        {
            // A sampled note's level goes with the square of its velocity.
            var velocity = (byte)Math.Max(1, FullVelocity * Math.Sqrt(note.Gain));
            events.Add(((int)(note.Start * 1000), [(byte)(NoteOn | channel), (byte)note.Pitch.Key, velocity]));
            events.Add(((int)((note.Start + layer.Seconds) * 1000), [(byte)(NoteOff | channel), (byte)note.Pitch.Key, 0]));
        }

        var end = notes.Max(note => note.Start) + layer.Seconds;
        events.Add(((int)((end + RingSeconds) * 1000), EndOfTrack));
        var wave = AudioTools.Perform(MidiFile(events)).Damped(end, RingSeconds).Trimmed();
        return wave.Length > 0 ? wave : throw new ContentException($"The {layer.Instrument} has no sound at key {notes[0].Pitch.Key}.");
    }

    static byte[] MidiFile(List<(int Time, byte[] Bytes)> events)
    {
        var track = new List<byte>();
        var now = 0;
        foreach (var (time, bytes) in events.OrderBy(entry => entry.Time))
        {
            var wait = time - now;
            track.AddRange([(byte)(0x80 | wait >> 14), (byte)(0x80 | wait >> 7), (byte)(wait & 0x7F), .. bytes]);
            now = time;
        }

        return
        [
            .. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, TicksPerBeat >> 8, TicksPerBeat & 0xFF,
            .. "MTrk"u8, 0, 0, (byte)(track.Count >> 8), (byte)track.Count, .. track,
        ];
    }
}
