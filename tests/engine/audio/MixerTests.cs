/*
 * Checks the mixer from two sides: which voices count as playing as game time advances, and which
 * samples come out once an output is connected. Listen joins the two, as it lets the mixer take in
 * what has changed and then reads a stretch of sound, split into left and right. Expected levels
 * come from the fixtures' peak of 0.3, with some room for the encoding.
 */
namespace Quorlix.Tests;

public sealed class MixerTests
{
    /// <summary>Half a second of 400 Hz at level 0.3, mono, 22 kHz.</summary>
    internal static readonly Sound Beep = new("beep");

    /// <summary>Nine seconds of 100 Hz at level 0.3 on the left, 8 kHz: long enough to be streamed.</summary>
    internal static readonly Sound Drone = new("left-drone");

    internal static readonly FolderContent Fixtures = new(Path.Combine(Repository.Root, "tests", "engine", "fixtures"));

    readonly Mixer mixer = new(Fixtures);

    [Fact]
    public void AMissingSoundIsNamedEvenWithoutADevice() =>
        Assert.Contains("effects/nothing", Assert.Throws<ContentException>(() => mixer.Play(new Sound("effects/nothing"))).Message);

    [Fact]
    public void GameTimeDecidesWhatIsPlaying()
    {
        // At pitch 2 the half second shrinks to 0.25, so that voice is over at 0.3 while the plain
        // one lasts until 0.5. The loop has begun another lap by 0.6, yet counts as one play.
        Voice[] voices = [mixer.Play(Beep), mixer.Play(Beep, pitch: 2), mixer.Play(Beep, loop: true)];

        mixer.Advance(0.3f);
        Assert.Equal([true, false, true], voices.Select(voice => voice.IsPlaying));
        mixer.Advance(0.3f);
        Assert.Equal([false, false, true], voices.Select(voice => voice.IsPlaying));
        Assert.Equal(3, mixer.TimesPlayed(Beep));
    }

    [Theory]
    [InlineData(1, 400)]
    [InlineData(1.5f, 600)]
    public void OneShotsAddUpAtTheirPitchAndEnd(float pitch, int hertz)
    {
        var output = mixer.Connect();
        mixer.Play(Beep, volume: 1, pitch);
        // An advance between the two plays puts them in different frames, so they add up in full:
        // 0.3 + 0.15 = 0.45.
        mixer.Advance(0);
        mixer.Play(Beep, volume: 0.5f, pitch);

        var heard = Listen(output, 0.25).Left;
        Assert.InRange(heard.Max(), 0.42f, 0.5f);
        // Each wave crosses zero upwards once, so the crossings in a quarter of a second, times
        // four, give the pitch in hertz.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair is ( <= 0, > 0)) * 4, hertz - 8, hertz + 8);
        Listen(output, 0.26);
        Assert.Equal(0, Listen(output, 0.1).Left.Max());
    }

    [Fact]
    public void CopiesStartedInOneFrameAddUpAsPowersAndOthersInFull()
    {
        var output = mixer.Connect();
        mixer.Play(Beep, volume: 1);
        mixer.Play(Beep, volume: 0.5f);
        // By powers the two give 0.3 × √(1 + 0.25) = 0.34; a plain sum would be 0.45 and fall
        // outside the range.
        Assert.InRange(Listen(output, 0.1).Left.Max(), 0.31f, 0.37f);

        // Lets the half-second beeps run out, so that they do not add to the next measurement.
        Listen(output, 0.5);
        for (var i = 0; i < 8; i++)
            mixer.Play(Beep, volume: 0.5f);
        // The expected level is that of two such copies, 0.3 × 0.5 × √2 = 0.21, though eight are
        // started.
        Assert.InRange(Listen(output, 0.1).Left.Max(), 0.19f, 0.24f);

        Listen(output, 0.5);
        // A slightly different pitch is enough for the beeps not to count as copies: they reach 4
        // × 0.25 × 0.3 = 0.3, where powers would give 0.15.
        for (var i = 0; i < 4; i++)
            mixer.Play(Beep, volume: 0.25f, pitch: 1 + i * 0.001f);
        Assert.InRange(Listen(output, 0.1).Left.Max(), 0.28f, 0.34f);
    }

    [Fact]
    public void EverySoundLastsExactlyAsLongAsItsDecoderSays()
    {
        var content = new FolderContent(Repository.Content);
        var sounds = content.List("audio/").Where(path => path.EndsWith(".ogg", StringComparison.Ordinal)).ToArray();
        Assert.NotEmpty(sounds);
        foreach (var (folder, path) in sounds.Select(path => (content, path)).Append((Fixtures, "audio/beep.ogg")).Append((Fixtures, "audio/left-drone.ogg")))
        {
            using var reader = new NVorbis.VorbisReader(folder.Open(path), closeOnDispose: true);
            var seconds = (double)reader.TotalSamples / reader.SampleRate;
            var each = new Mixer(folder);
            var voice = each.Play(new Sound(path["audio/".Length..^".ogg".Length]));

            // Stops 2 ms short of the end, then goes 2 ms past it, which pins the length down to
            // that window.
            each.Advance((float)seconds - 0.002f);
            Assert.True(voice.IsPlaying, path);
            each.Advance(0.004f);
            Assert.False(voice.IsPlaying, path);
        }
    }

    [Fact]
    public void StreamedMusicLoopsWithoutAGapOnItsOwnSide()
    {
        var output = mixer.Connect();
        mixer.Play(Drone, bus: Bus.Music, loop: true);

        // Nine seconds is one whole lap. A gap or a lost sample at the seam would shift the second
        // lap against the first and show in the difference.
        var firstTurn = Listen(output, 9);
        var secondTurn = Listen(output, 9);
        Assert.InRange(firstTurn.Left.Max(), 0.27f, 0.36f);
        Assert.InRange(firstTurn.Right.Max(), 0, 0.02f);
        Assert.InRange(firstTurn.Left.Zip(secondTurn.Left, (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void ABlendSilencesOnlyItsBus()
    {
        var output = mixer.Connect();
        mixer.Play(Drone, bus: Bus.Music);
        mixer.BlendTo(Bus.Music, 0, seconds: 1);

        mixer.Advance(0.25f);
        mixer.Advance(0.25f);
        // Half of the blend has passed, so the drone is at 0.15.
        Assert.InRange(Listen(output, 0.1).Left.Max(), 0.13f, 0.18f);
        mixer.Advance(0.5f);
        Listen(output, 0.01);
        Assert.Equal(0, Listen(output, 0.1).Left.Max());
        mixer.Play(Beep);
        Assert.InRange(Listen(output, 0.1).Left.Max(), 0.27f, 0.36f);
    }

    [Fact]
    public void ACrowdNeverClipsAndAStopFadesInsteadOfClicking()
    {
        var output = mixer.Connect();
        // The pitches differ so that the ten do not count as copies. Their sum would peak near 3,
        // which has to be held at 1.
        var crowd = Enumerable.Range(0, 10).Select(i => mixer.Play(Drone, pitch: 1 + i * 0.001f)).ToList();
        // The odd length is ten and a quarter waves of 100 Hz, so it ends near a crest, and the
        // fade read next starts from a high level.
        Assert.InRange(Listen(output, 0.1025).Left.Max(), 0.9f, 1);

        crowd.ForEach(voice => voice.Stop());
        var fade = Listen(output, 0.01).Left;
        Assert.InRange(fade[0], 0.9f, 1);
        Assert.Equal(0, fade[^1]);
        Assert.Equal(0, Listen(output, 0.1).Left.Max());
    }

    (float[] Left, float[] Right) Listen(MixerOutput output, double seconds)
    {
        // Lets the mixer take in what was started or stopped since the last call, without moving
        // game time on.
        mixer.Advance(0);
        var samples = new float[(int)(seconds * MixerOutput.SampleRate) * MixerOutput.Channels];
        output.Read(samples);
        return ([.. samples.Where((_, i) => i % 2 == 0)], [.. samples.Where((_, i) => i % 2 == 1)]);
    }
}
