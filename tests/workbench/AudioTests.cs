/*
 * Checks sounds by measuring their samples instead of listening to them. Waveforms come from four
 * sources: the shipped folder, recipe text rendered by Render, the sine built by Tone, and the
 * output of a running game or mixer. Most fault tests join the list from SoundLevels.Measure into
 * one string, so an unexpected second fault fails them as surely as a missing one. The shipped
 * recordings also serve as fixtures for the loop and report tests, so replacing them can change
 * results here.
 */
namespace Quorlix.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// A bar holds six eighths, which is two beats of 3/8. At 80 beats a minute a beat lasts 0.75
    /// s, so each full bar in these scores lasts 1.5 s.
    /// </summary>
    const string Header = "X:1\nM:6/8\nL:1/8\nQ:3/8=80\nK:D\n";

    [Fact]
    public void TheShippedSoundsAreCleanAndMatchTheCatalogue() => Assert.Empty(SoundCheck.Faults());

    [Fact]
    public void AThemeDecodesToExactlyItsWrittenBars()
    {
        var folder = new AudioFolder(AudioFolder.Shipped);
        var menu = (AbcScore)folder.Find(["music/menu"]).Single();

        // Frame counts are compared exactly, so even a little padding at either end of the
        // recording fails.
        Assert.Equal(Waveform.Frames(menu.Seconds), folder.Decode(menu).Length);
    }

    /// <summary>
    /// Over one second the turns add up to firstTurn + hertz. A start of 0.25 opens at the sine's
    /// peak, and 0.25 + 99.75 = 100 turns ends near zero, so only the start clicks. Looped, 0.25
    /// with 100 Hz joins peak to peak and passes, while 100.25 Hz falls from the peak back to zero
    /// at the seam. The 5000 Hz row shows that large steps within the wave itself are not taken for
    /// a seam.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0, 100, false, "")]
    [InlineData(0.95, 0, 100, false, "clips")]
    [InlineData(0.001, 0, 100, false, "is silent")]
    [InlineData(0.5, 0.25, 99.75, false, "clicks at its start")]
    [InlineData(0.5, 0, 100.25, false, "clicks at its end")]
    [InlineData(0.5, 0.25, 100, true, "")]
    [InlineData(0.5, 0, 5000, true, "")]
    [InlineData(0.5, 0, 100.25, true, "clicks at its seam")]
    public void EachFaultIsToldApart(double level, double firstTurn, double hertz, bool loops, string fault) =>
        Assert.Equal(fault, string.Join(", ", SoundLevels.Measure("tone", Tone(level, hertz, firstTurn), loops).Faults));

    /// <summary>
    /// With no samples there is no first, last or seam sample to look at, and silence must be the
    /// only fault told.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoundWithoutSamplesIsSilent(bool loops) =>
        Assert.Equal("is silent", string.Join(", ", SoundLevels.Measure("tone", new Waveform(0), loops).Faults));

    /// <summary>
    /// Halving the right channel gives 20 * log10(2) = 6.0 dB of lean. The quiet loop jumps by only
    /// about 0.01 at its seam, yet must still be caught.
    /// </summary>
    [Theory]
    [InlineData("a loop too quiet for the floor of a click", "clicks at its seam")]
    [InlineData("a louder left", "leans left by 6.0 dB")]
    [InlineData("an offset", "is off centre, with a DC offset")]
    [InlineData("a rest before", "starts late")]
    [InlineData("a press that swells", "comes too slowly for a press")]
    [InlineData("a drone at 40 Hz", "is mostly rumble")]
    [InlineData("a whistle at 12 kHz", "is mostly hiss")]
    public void FaultsOfBalanceTimeAndSpreadAreToldApart(string fixture, string fault)
    {
        // The last arm takes any name not listed above it, so a new row without its own arm would
        // quietly test the 12 kHz whistle. The swelling press passes the real name of the
        // interface's click, because the name is all that can tell Measure that a sound is a
        // press.
        var (name, wave, loops) = fixture switch
        {
            "a loop too quiet for the floor of a click" => ("tone", Tone(0.01, 100.25), true),
            "a louder left" => ("tone", Tone(0.3, 100, right: 0.5), false),
            "an offset" => ("tone", Tone(0.3, 100, offset: 0.005), false),
            "a rest before" => ("tone", Tone(0.3, 100, rest: 0.1), false),
            "a press that swells" => (Quorlix.Look.Sounds.Interface.Click.Name, Tone(0.3, 100, rise: 0.05), false),
            "a drone at 40 Hz" => ("tone", Tone(0.5, 40), true),
            _ => ("tone", Tone(0.3, 12000), true),
        };

        Assert.Equal(fault, string.Join(", ", SoundLevels.Measure(name, wave, loops).Faults));
    }

    /// <summary>
    /// Busy moments as the sound card hears them, music and effects together. A sum of voices at full scale comes out of the mixer's
    /// knee at 0.95. These peak at 0.76, 0.78 and 0.74, so that none reaches the knee, where 10 ms is allowed.
    /// </summary>
    [Theory]
    [InlineData("a boss's phases won")]
    [InlineData("a crowded level's phases won")]
    [InlineData("clicks over the menu's theme")]
    public void TheMixOfABusyMomentKeepsOutOfTheKnee(string moment)
    {
        var host = moment switch
        {
            "a boss's phases won" => new Host().StartBoss(1).BeginPlay(),
            "a crowded level's phases won" => new Host().StartLevel(140).BeginPlay(),
            _ => new Host().StartInMenu(30).Wait(1),
        };
        // Listening starts before the busy part, so that the recording holds all of it.
        var heard = host.Listen();
        if (moment.StartsWith("clicks"))
        {
            // Each round opens the settings and leaves them again, 1.2 s in all, so the clicks
            // spread over about 7 s of the theme.
            for (var i = 0; i < 6; i++)
                host.Press("Settings").Wait(0.6).Press(Key.Escape).Wait(0.6);
        }
        else
        {
            host.WinPhases(3).Wait(1);
        }

        var wave = heard.Wave;
        // The lower bound guards against a recording that is silent or nearly so, which would pass
        // the count below.
        Assert.InRange(wave.Peak, 0.5f, 0.95f);
        // The count adds up the channels, so a moment above 0.8 on both sides uses up the 10 ms
        // twice as fast.
        Assert.InRange(wave.Channels.Sum(samples => samples.Count(sample => Math.Abs(sample) > 0.8f)), 0, Waveform.Frames(0.01));
    }

    /// <summary>
    /// The loops as the mixer plays them round: every one kept in memory, and the shortest theme, which is streamed and read again from
    /// its start. Their seams must be as clean as the files' own, which <c>check sounds</c> holds to the same rule.
    /// </summary>
    [Fact]
    public void LoopsComeRoundThroughTheMixerWithoutAClick()
    {
        var folder = new AudioFolder(AudioFolder.Shipped);
        var loops = folder.Origins.Where(origin => origin.Loops).Select(origin => (origin, folder.Decode(origin).Seconds)).ToList();
        // MinBy throws on an empty sequence of tuples, so the test needs at least one loop longer
        // than 8 s.
        var played = loops.Where(loop => loop.Seconds <= 8).Append(loops.Where(loop => loop.Seconds > 8).MinBy(loop => loop.Seconds));
        foreach (var (origin, seconds) in played)
        {
            var mixer = new Mixer(new FolderContent(Repository.Content));
            var output = mixer.Connect();
            mixer.Play(new Sound(origin.Name), loop: true);
            mixer.Advance(0);

            var length = Waveform.Frames(seconds);
            // The buffer is whole blocks of 512 stereo frames and runs at least nine blocks past
            // the seam. For 24000 frames, 24000 / 512 = 46, and 56 blocks make 28672 frames. That
            // leaves room for the sample at length + 1000 read below.
            var samples = new float[(length / 512 + 10) * 512 * 2];
            for (var block = 0; block < samples.Length; block += 1024)
                output.Read(samples.AsSpan(block, 1024));
            var heard = Waveform.FromInterleaved(samples);
            Assert.False(Seam.Stands(heard.Left, heard.Right, length), origin.Name);
            // A round that came back some frames early or late could still join smoothly.
            // Comparing a sample with the one exactly a round later catches that.
            Assert.Equal(heard.Left[1000], heard.Left[length + 1000], tolerance: 1e-4f);
        }
    }

    [Fact]
    public void LoudnessIsCalibratedAndLeavesOutRests()
    {
        // An amplitude of 0.1 is 20 * log10(0.1) = -20 dB.
        var tone = Tone(0.1, 1000);
        // The tone fills the first of three seconds. A plain average would spread its power over
        // all three and read about 4.8 dB lower, far outside the tolerance.
        var withRest = new Waveform(3 * tone.Length);
        withRest.Add(tone);

        Assert.Equal(-20, Loudness.Sustained(tone), tolerance: 0.7);
        Assert.Equal(-20, Loudness.Sustained(withRest), tolerance: 0.7);
    }

    [Fact]
    public void ARecipePlaysItsNotesInTuneOnTimeAndAtItsLevel()
    {
        // A4 sounds from 0.2 to 0.6 s and A5 from 0.7 to 1.1 s, so both windows counted below lie
        // inside a single note.
        var wave = Render("two level=-20 room=0\n  sine A4 A5 at=.2 step=.5 for=.4 release=.05");
        // Counts upward zero crossings in a quarter of a second: 440 Hz gives 110 and 880 Hz gives
        // 220. One either way allows for where the window cuts the wave.
        int Cycles(double from) =>
            Enumerable.Range(Waveform.Frames(from), Waveform.Frames(0.25)).Count(i => wave.Left[i] < 0 && wave.Left[i + 1] >= 0);

        Assert.All(wave.Left[..Waveform.Frames(0.2)], sample => Assert.Equal(0, sample));
        Assert.InRange(Cycles(0.25), 109, 111);
        Assert.InRange(Cycles(0.75), 219, 221);
        Assert.Equal(-20, Loudness.Momentary(wave), tolerance: 0.1);
    }

    [Fact]
    public void ALoopIsSeamlessUnderTheCeilingAndTheSameEachTime()
    {
        // The bell runs to 0.85 s and the noise lasts 0.7 s, both beyond the loop's 0.5 s, so
        // their tails must fit into the loop without lengthening it or leaving a seam. The level
        // of 0 presses the sum against the ceiling.
        const string Recipe = "hum loop=.5 level=0\n  bell D4 at=.45 for=.4\n  voice A3 say=ba gain=-9\n  noise 300 for=.7 gain=-20";
        var wave = Render(Recipe);

        Assert.Equal(Waveform.Frames(0.5), wave.Length);
        Assert.Empty(SoundLevels.Measure("hum", wave, loops: true).Faults);
        // Samples are compared exactly, so the noise layer must come out the same at every
        // rendering.
        Assert.Equal(wave.Left, Render(Recipe).Left);
    }

    /// <summary>
    /// Reading and rendering both happen inside the Throws, so a mistake may be found at either
    /// stage. Lines are counted from 1.
    /// </summary>
    [Theory]
    [InlineData("  sine A4", "line 1: a layer stands before")]
    [InlineData("pop", "pop has no layer")]
    [InlineData("pop\n  kazoo A4", "line 2: there is no instrument 'kazoo'")]
    [InlineData("pop\n  sine H4", "'H4' is not a pitch")]
    [InlineData("pop\n  sine A4 atack=.1", "no option 'atack'")]
    [InlineData("pop level=loud\n  sine A4", "'loud' is not a number")]
    [InlineData("pop\n  voice A4 say=brr", "'brr' is not a syllable")]
    public void AMistakeInARecipeIsNamed(string recipe, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Render(recipe)).Message);

    [Fact]
    public void AScoreLastsAsLongAsItsBarsAndItsVoicesMustAgree()
    {
        // The flute has three bars over two lines, 3 * 1.5 = 4.5 s. The bar sign in the comment
        // must not add a fourth, nor the closing one an empty bar. The bass then has only two and
        // is refused.
        const string Flute = "V:flute\n% a | in a comment is no bar\nA6 | d6 |\nf6 |]\n";

        Assert.Equal(4.5, new AbcScore("music/air", Header + Flute).Seconds, tolerance: 1e-9);
        var error = Assert.Throws<ContentException>(() => new AbcScore("music/air", Header + Flute + "V:bass\nD,6 | D,6 |\n"));
        Assert.Contains("voice bass: 2 bars", error.Message);
    }

    [Fact]
    public void TheReportFindsMissingStrayAndUnevenFiles()
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var music = root.CreateSubdirectory("music").FullName;
            foreach (var name in new[] { "soft", "loud", "unmade" })
                File.WriteAllText(Path.Combine(music, name + ".abc"), Header + "V:flute\nA6 |\n");
            // "unmade" gets a score but no recording, and "stray" a recording but no score. The
            // third fault rests on the shipped "possession" being over 2 dB louder than
            // "protect-hum".
            foreach (var (name, loop) in new[] { ("soft", "protect-hum"), ("loud", "possession"), ("stray", "line-hum") })
                File.Copy(Path.Combine(AudioFolder.Shipped, "effects", loop + ".ogg"), Path.Combine(music, name + ".ogg"));
            var folder = new AudioFolder(root.FullName);

            Assert.Equal(
                ["music/unmade has no Ogg file", "music/stray has no score or recipe", "music/loud is over 2 dB louder than music/soft"],
                new AudioReport(folder, folder.Find([])).Faults);
            // One name that matches nothing is an error, even beside one that does match.
            Assert.Throws<ContentException>(() => folder.Find(["soft", "nothing"]));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Single throws unless the text holds exactly one recipe.
    /// </summary>
    static Waveform Render(string recipe) => SoundRecipe.Read("effects/test.recipes", recipe).Single().Render();

    /// <summary>
    /// One second of a sine that starts some way into its first turn, after a rest, rising from nothing over some seconds; the right
    /// channel scaled, and both moved off centre.
    /// </summary>
    static Waveform Tone(
        double level, double hertz, double firstTurn = 0, double right = 1, double offset = 0, double rest = 0, double rise = 0)
    {
        // Frames before the start stay exactly zero, without even the offset.
        var (left, start) = (new float[Waveform.Rate], Waveform.Frames(rest));
        for (var i = start; i < left.Length; i++)
        {
            // Without a rise the division would be by zero, so full level is taken from the first
            // frame.
            var swell = rise > 0 ? Math.Min(1, (i - start) / (rise * Waveform.Rate)) : 1;
            left[i] = (float)(offset + swell * level * Math.Sin(Math.Tau * (firstTurn + hertz * (i - start) / Waveform.Rate)));
        }

        // The right channel is scaled from the finished left one, so its offset shrinks along with
        // the tone.
        return new Waveform(left, [.. left.Select(sample => (float)(sample * right))]);
    }
}
