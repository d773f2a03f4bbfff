/*
 * Plays the story scenes on a simulated host and checks what a reader sees and hears: lines,
 * bubbles, timings, sounds, saved progress and framing. Each test starts from Open, directly or
 * through OpenFirstIntro, which starts one scene and registers empty nodes for the scenes that may
 * follow. The test then drives time with waits, presses, ReadTo and ReadUntil, and follows
 * progress through Dialogue.LineNumber. WaitUntil gives back the seconds it took, which are
 * compared with expected times within a few frames. The framing tests hide the scenery, draw the
 * screen and look for lit pixels in its outer columns.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;
using Quorlix.Story;

namespace Quorlix.Tests;

public sealed class StoryTests
{
    /// <summary>
    /// Serves two purposes: the most letters a line may have, and, at 0.02 s a letter, the longest
    /// that typing one may take, 110 * 0.02 = 2.2 s.
    /// </summary>
    const int LongestLine = 110;
    /// <summary>
    /// The unit of the timing tolerances, about 0.033 s.
    /// </summary>
    const double OneFrame = 1 / 30.0;

    /// <summary>
    /// A letter a line for whose bubble holds it (Rera, Zadav, Lali, Ridozu the Bird, Ogg, Guardian or Governor, Priestess), or a dash for
    /// a panel; when the first line comes; and the scene that follows, so long after the last press.
    /// </summary>
    static readonly (string Scene, string Speakers, double Opening, string Next, double Ending)[] Scenes =
    [
        ("M1P1", "ZRZRZZZZZRZZRZRZ", 1.5, SceneName.WorldMap, 2.8),
        ("M1P2", "ZRZRZZRZRZZZRZZZZZRZ", 5.268, SceneName.WorldMap, 2.8),
        ("M1P3", "RZZRZRZZZZZRZZRZ", 1.5, SceneName.WorldMap, 2.8),
        ("M1P4", "ZRZZZZZR", 1.5, SceneName.Level, 2.8),
        ("M2P1", "RLLRLLRLLLRRLLLRRRLRLRRL", 7.008, SceneName.WorldMap, 2.8),
        ("M2P2", "RRBRRBBBRBBBRRBRRB", 4.458, SceneName.WorldMap, 2.8),
        ("M2P3", "RLLLRL", 1.5, SceneName.Level, 2.8),
        ("M3P1", "RORORORORO", 1.75, SceneName.WorldMap, 2.8),
        ("M3P2", "LRLLLRLLRLORLOLLRRO", 1.75, SceneName.WorldMap, 2.8),
        ("M3P3", "OOROOOOR", 3.25, SceneName.Level, 5.3),
        ("M4P1", "BRBRRB-----R", 2.5, SceneName.Level, 3),
        ("ADM1", "--------", 20.75, SceneName.WorldMap, 3.5),
        ("ADM2", "----", 13.5, SceneName.WorldMap, 3.5),
        ("ADM3", "------------------", 9, SceneName.WorldMap, 3.5),
        ("ADM4", "RRRRRRRR-----", 2, SceneName.WorldMap, 3.5),
        ("AFM1", "GGZGGGGGGGGGGGZR", 4, SceneName.MainMenu, 2.8),
        ("AFM2", "LLGRGGGGLRR", 1.5, SceneName.MainMenu, 2.8),
        ("AFM3", "POPPPP", 2.75, SceneName.MainMenu, 7),
        ("AFM4", "GBBRR", 4.15, SceneName.MainMenu, 5.55),
    ];

    /// <summary>The voice of the last panel of each scene that has one.</summary>
    static readonly (string Scene, Sound Voice)[] Typewriters =
    [
        ("ADM1", Voices.Guardian), ("ADM2", Voices.Governor), ("ADM3", Voices.Priestess), ("ADM4", Voices.Shadow), ("M4P1", Voices.Shadow),
    ];

    /// <summary>
    /// Crosses the 19 scenes with both languages, which gives 38 cases; a row added to Scenes is
    /// picked up by itself.
    /// </summary>
    public static MatrixTheoryData<string, string> ScenesAndLanguages => new(Scenes.Select(row => row.Scene), ["en", "fr"]);

    [Theory]
    [MemberData(nameof(ScenesAndLanguages))]
    public void The_quickest_reader_sees_every_line_in_its_place_and_then_the_next_scene(string scene, string language)
    {
        var expected = Scenes.Single(row => row.Scene == scene);
        var host = Open(scene, language);
        // The dialogue may not exist yet; the comparison is then false and the wait goes on. For
        // M1P1, due at 1.5 s, the first line may come between about 1.433 and 1.533 s.
        var opening = host.WaitUntil(() => host.Game.Scenes.Find<Dialogue>()?.LineNumber > 0);
        Assert.InRange(opening, expected.Opening - 2 * OneFrame, expected.Opening + OneFrame);
        var dialogue = host.Get<Dialogue>();
        // Setting the counts to zero makes the later comparison cover the sounds played since the
        // scene began, including those of its opening, and not only those after this point.
        var silence = SoundsHeard.Played(host).Select(sound => (sound.Name, Count: 0)).ToArray();

        var speakers = "";
        while (speakers.Length < expected.Speakers.Length)
        {
            // Zero on the first pass, because the first line is already up and must be read, not
            // skipped. Later passes accept any higher number, since numbers may jump.
            var before = speakers.Length == 0 ? 0 : dialogue.LineNumber;
            // The number can change before the button returns, so the line is examined only once
            // the reader could press again.
            host.ReadUntil(() => dialogue.LineNumber > before).WaitUntil(() => host.CanPress(Dialogue.ButtonName));
            var line = Texts.Get($"{scene.ToLowerInvariant()}_{dialogue.LineNumber}");
            var label = Assert.Single(host.Game.Scenes.All<Label>(), each => each.Node.Name == "Line");
            Assert.Equal(line, label.Text);
            Assert.InRange(line.Length, 1, LongestLine);
            Assert.Empty(TextAudit.Faults(host.Game));
            speakers += label.Node.Path.Contains("/Bulle/") ? SpeakerOf(host, label) : '-';
        }

        Assert.Equal(expected.Speakers, speakers);
        var (lastLine, lastPress) = (dialogue.LineNumber, 0.0);
        // The condition doubles as a probe: each time it runs with the button live it notes the
        // time, so what remains at the end is the last moment at which a press was possible.
        host.ReadUntil(() =>
        {
            lastPress = dialogue.bouton.IsLive ? host.Game.Time.RealNow : lastPress;
            return host.Scene != scene;
        });
        // The line number must not move after the last expected line, which shows that the table
        // has no line too few.
        Assert.Equal((expected.Next, lastLine), (host.Scene, dialogue.LineNumber));

        // The scenes' own sounds, their music and voices, the panels' coming and going, the click that closes one and the final
        // screen's way back.
        string[] kinds = ["Story.", "Themes.", "Voices."], named = ["Interface.PanelIn", "Interface.PanelOut", "Interface.Click", "Interface.Back"];
        Assert.All(SoundsHeard.Since(silence, host).Distinct(),
            sound => Assert.True(kinds.Any(kind => sound.StartsWith(kind, StringComparison.Ordinal)) || named.Contains(sound), sound));
        // Measured from the last live button to the change of scene: 2.8 s in the table allows 2.8
        // to 2.9 s, and never less.
        Assert.InRange(host.Game.Time.RealNow - lastPress, expected.Ending, expected.Ending + 3 * OneFrame);
    }

    /// <summary>
    /// The language changes after the scene has begun but before the tested line is reached, so a
    /// line looked up only when shown would come out in French.
    /// </summary>
    [Theory]
    [InlineData("M2P3", 2)]
    [InlineData("M4P1", 8)]
    public void A_scene_keeps_the_lines_it_read_as_it_began_when_the_language_changes(string scene, int line)
    {
        var host = Open(scene);
        // The dialogue must exist at once, or the change of language below would come before the
        // lines are read.
        Assert.NotNull(host.Game.Scenes.Find<Dialogue>());
        var key = $"{scene.ToLowerInvariant()}_{line}";
        var english = Texts.Get(key);
        LocalizationManager.control.ResetLanguage(Language.French);
        // Guards the test itself: if both languages had the same words here, the last assertion
        // would prove nothing.
        Assert.NotEqual(english, Texts.Get(key));

        host.ReadTo(line);
        Assert.Equal(english, Assert.Single(host.Game.Scenes.All<Label>(), each => each.Node.Name == "Line").Text);
    }

    /// <param name="heard">Besides the press, the hum, the stele and the line's pop: the sounds that the scene adds.</param>
    [Theory]
    [InlineData("M1P1", 11, 24.984, 0, Character.Zadav, "Story.Exclamation")]
    [InlineData("M1P2", 11, 23.984, 1, null, "")]
    [InlineData("M1P3", 11, 23.984, 2, null, "")]
    [InlineData("M2P1", 18, 25.484, 3, Character.Lali, "Story.Dash Story.Exclamation")]
    [InlineData("M2P2", 16, 23.984, 4, Character.Ridozu, "Story.Exclamation")]
    [InlineData("M3P1", 7, 23.984, 5, Character.Ogg, "")]
    [InlineData("M3P2", 9, 23.984, 6, null, "Story.Exclamation")]
    public void A_power_is_discovered_at_entry_and_shown_on_orvas_that_are_gone_in_time(
        string scene, int line, double seconds, int power, int? character, string heard)
    {
        // A newcomer is used so that the discoveries found below can be put down to entering the
        // scene.
        var host = Open(scene, player: Saves.Newcomer, width: 1366);
        // The lists are compared whole, so an extra discovery fails the test as surely as an
        // absent one.
        Assert.Equal([power], Found(DiscoveryGroup.PowerUps));
        Assert.Equal(character is { } met ? [met] : [], Found(DiscoveryGroup.Characters));

        var (fired, mostOrvas) = (0, 0);
        // Subscribed before any reading, so that no shot of the stele's demonstration is missed.
        host.Node("Stele").All<Demonstration>().Single().Fired += () => fired++;
        host.ReadTo(line);
        // Taken just before the press, so that the sounds compared below belong to this one step.
        var before = SoundsHeard.Played(host);
        host.PressWhenReady(Dialogue.ButtonName);
        // The condition runs again and again while the demonstration plays, checks the height of
        // each orva and keeps the largest number seen together. It ends on the next line or, in
        // scenes that explain the power in a panel, when that panel shows.
        var took = host.WaitUntil(() =>
        {
            var heights = host.Game.Scenes.All<OrvaView>().Select(orva => orva.Node.ScreenPosition.Y).ToList();
            Assert.All(heights, y => Assert.InRange(y, 0, Screen.Height - DemoOrva.Diameter / 2));
            mostOrvas = Math.Max(mostOrvas, heights.Count);
            return host.Get<Dialogue>().LineNumber > line || host.IsShown("PanneauInfo");
        });

        // The step may end up to one frame late but not early.
        Assert.InRange(took, seconds, seconds + OneFrame);
        // Without this, a demonstration that showed nothing would pass the checks on heights
        // trivially.
        Assert.True(fired > 0 && mostOrvas > 1);
        // An empty heard splits into one empty name, which the filter below removes along with the
        // empty name that stands in for the bubble's pop.
        string[] named = ["Story.NextText", .. Enumerable.Repeat("Story.Concentration", 3), "Story.SteleLights", .. heard.Split(' ')];
        // Both sides are sorted, so the order of the sounds is free but their number is not:
        // Story.Concentration must be heard exactly three times. The bubble pops only when a line
        // follows, not when the panel opens.
        Assert.Equal(named.Append(host.IsShown("PanneauInfo") ? "" : "Story.Bubble").Where(name => name != "").Order(),
            SoundsHeard.Since(before, host).Order());
        // Nothing of the demonstration may be left in the scene once the step is over.
        Assert.DoesNotContain(host.Game.Scenes.All<Component>(), part => part is OrvaView or RingView or LineView or WaveView);
        Assert.Equal(0, MusicController.control.source.Volume);
        // The music is silent at the end of the step and must be back at full volume 6.1 s later.
        host.Wait(6.1);
        Assert.Equal((Themes.Stage, 1), (MusicController.control.source.Clip, MusicController.control.source.Volume));

        // Gives the positions, within one group of the saved table, whose state is Found.
        IEnumerable<int> Found(int group) =>
            host.Saved.decouvInfo[group].Index().Where(entry => entry.Item == Discovery.Found).Select(entry => entry.Index);
    }

    /// <summary>
    /// Checks the charge twice, under the black of the fade and after the level has loaded, so that
    /// spending it too early is caught as well as not spending it.
    /// </summary>
    [Theory]
    [InlineData("M1P4", 5)]
    [InlineData("M2P3", 2)]
    [InlineData("M3P3", 1)]
    [InlineData("M4P1", 5)]
    public void A_boss_scene_spends_its_charge_only_at_the_hand_off(string scene, int charges)
    {
        // Combined delegates run in order, so the charges set here override whatever the veteran's
        // save holds.
        var host = Open(scene, player: Saves.Veteran(45) + (data => data.nbFuel = charges));
        var clock = host.Saved.refDate;
        host.ReadUntil(() => Fader.control.Alpha > 0.9f);
        Assert.Equal(charges, host.Saved.nbFuel);

        host.WaitForScene(SceneName.Level);
        Assert.Equal(charges - 1, host.Saved.nbFuel);
        Assert.Equal((true, SceneName.WorldMap), (host.Data.IsBossLevel, host.Data.currentOrigineMenu));
        // The reference date restarts at the present only when the charge is taken from a full
        // stock; otherwise it keeps its value, so that the time already elapsed is not lost.
        Assert.Equal(charges == GameTables.MaxPlayCharges ? host.Data.UtcNow : clock, host.Saved.refDate, TimeSpan.FromSeconds(0.1));
        host.WaitUntil(() => host.Game.Audio.IsPlaying(Themes.Boss), mostSeconds: 1);
    }

    /// <param name="line">When the next line comes, from the start of the step.</param>
    /// <param name="button">When the button comes back, from the line.</param>
    /// <param name="shown">Whether the line is seen, with its pop.</param>
    /// <param name="answers">Whether Rera's question mark goes with it.</param>
    [Theory]
    [InlineData(nameof(SpareSteps.WaitAndBulleBase), 0.767, 0.5, true, false)]
    [InlineData(nameof(SpareSteps.WaitAndBulle), 1, 0.5, true, true)]
    [InlineData(nameof(SpareSteps.WaitPanneauOutAndTalk), 1, 0, true, false)]
    [InlineData(nameof(SpareSteps.WaitAndBulleLily), 0.5, 0.5, false, false)]
    [InlineData(nameof(SpareSteps.PassOverLine), 0.5, 0.5, false, false)]
    [InlineData(nameof(SpareWorldSteps.HumAndTalk), 1, 0.5, true, false)]
    [InlineData(nameof(SpareWorldSteps.GouvTourneTeteAndTalk), 2.5, 0.5, true, false)]
    [InlineData(nameof(SpareWorldSteps.DepartRera), 8.3, 0.5, true, false)]
    public void A_spare_step_moves_on_by_one_line_and_gives_the_button_back(string step, double line, double button, bool shown, bool answers)
    {
        var host = Open("AFM2").ReadTo(1).Wait(1);
        var (dialogue, rera, lali, governor) = (host.Get<Dialogue>(), Player("Rera"), Player("Lali"), Player("Governor"));
        // Both sets of steps are run on the scene's own dialogue, so their effect shows in its
        // line number and button.
        var (steps, worldSteps) = (new SpareSteps(dialogue), new SpareWorldSteps(dialogue));
        const string Question = "Cast/Rera/Follower/Head/Marks/Question";
        // Twenty seconds outlast the longest step, 8.3 s, so the mark can disappear early only if
        // the step takes it away.
        rera.Wonder(seconds: 20);
        dialogue.BubbleOut();
        // Counted after the first bubble has left, so that only the pop of the new line is added.
        var pops = host.Game.Audio.TimesPlayed(Sounds.Story.Bubble);
        // Maps the name in the test's data to the call to make. The SpareSteps methods are called
        // directly, while what the SpareWorldSteps methods return has to be passed to the
        // dialogue's Start.
        new Dictionary<string, Action>
        {
            [nameof(steps.WaitAndBulleBase)] = () => steps.WaitAndBulleBase(lali),
            [nameof(steps.WaitAndBulle)] = () => steps.WaitAndBulle(lali, rera),
            [nameof(steps.WaitPanneauOutAndTalk)] = () => steps.WaitPanneauOutAndTalk(lali),
            [nameof(steps.WaitAndBulleLily)] = () => steps.WaitAndBulleLily(lali),
            [nameof(steps.PassOverLine)] = () => steps.PassOverLine(lali),
            [nameof(worldSteps.HumAndTalk)] = () => dialogue.Start(worldSteps.HumAndTalk(lali, governor)),
            [nameof(worldSteps.GouvTourneTeteAndTalk)] = () => dialogue.Start(worldSteps.GouvTourneTeteAndTalk(rera, lali, governor)),
            [nameof(worldSteps.DepartRera)] = () => dialogue.Start(worldSteps.DepartRera(rera, lali, governor)),
        }[step]();

        // This wait begins with the step, so its length is the delay of the line, checked to
        // within half a frame, about 0.017 s.
        Assert.Equal(line, host.WaitUntil(() => dialogue.LineNumber == 2), tolerance: OneFrame / 2);
        Assert.Equal(shown, host.Texts.Contains(Texts.Get("afm2_2")));
        Assert.Equal(shown ? 1 : 0, host.Game.Audio.TimesPlayed(Sounds.Story.Bubble) - pops);
        Assert.Equal(!answers, host.IsShown(Question));
        // A new wait, begun at the line, so the figure is the delay after the line and not after
        // the step; 0 means that the two come together.
        Assert.Equal(button, host.WaitUntil(() => dialogue.bouton.IsShown), tolerance: OneFrame / 2);
        // The step must move on by one line only, even once the button is back.
        Assert.Equal(2, dialogue.LineNumber);

        Performer Player(string name) => host.Node($"Cast/{name}").Get<Performer>();
    }

    /// <summary>
    /// Someone pressing at once reaches the final fade before the music has returned from the
    /// demonstration, so its volume must still be zero there. The numbers are the last lines of the
    /// two scenes.
    /// </summary>
    [Theory]
    [InlineData("M1P1", 16)]
    [InlineData("M2P2", 18)]
    public void The_quickest_reader_leaves_a_power_scene_in_silence(string scene, int lastLine)
    {
        var host = Open(scene).ReadTo(lastLine);
        host.ReadUntil(() => Fader.control.Alpha > 0.9f);
        Assert.Equal(0, MusicController.control.source.Volume);
    }

    /// <summary>
    /// The first line of M2P3 comes at 1.5 s. Enter is pressed before it and Space at 1.6 s, before
    /// the button shows, and neither may count or be kept for later.
    /// </summary>
    [Fact]
    public void Keys_press_next_only_while_it_shows_and_do_not_repeat()
    {
        var host = Open("M2P3").Press(Key.Enter).Wait(1.6).Press(Key.Space).Wait(1);
        Assert.Equal(1, host.Get<Dialogue>().LineNumber);

        host.Hold(Key.Space).Wait(2);
        Assert.Equal(2, host.Get<Dialogue>().LineNumber);
    }

    [Fact]
    public void The_shadow_types_fifty_letters_a_second_and_a_press_cuts_it_short()
    {
        // One second of typing at fifty letters a second, less a frame; the range below leaves
        // room for up to two letters more.
        var host = Open("M4P1").ReadTo(8).Wait(1 - OneFrame);
        var text = host.Node("Words/Line").Get<Label>();
        Assert.InRange(text.VisibleLength, 50, 52);

        host.ReadTo(9);
        Assert.Equal(Texts.Get("m4p1_9"), text.Text);
        Assert.InRange(text.VisibleLength, 1, 3);
        Assert.True(host.Game.Audio.IsPlaying(Voices.Shadow));

        // Typing takes 0.02 s a letter, with 0.2 s to spare: a line of 100 letters gets 2.2 s.
        host.Wait(text.Text.Length * 0.02 + 0.2);
        Assert.True(text.VisibleLength >= text.Text.Length);
        Assert.False(host.Game.Audio.IsPlaying(Voices.Shadow));
    }

    /// <summary>
    /// Guards against two typings running at once, where the end of the shorter first line would
    /// stop the voice while the second is still being typed.
    /// </summary>
    [Fact]
    public void A_press_as_the_first_line_starts_types_the_second_alone_and_voiced_to_its_end()
    {
        var host = Open("ADM3");
        host.WaitUntil(() => host.CanPress(Dialogue.ButtonName));
        var text = Assert.Single(host.Game.Scenes.All<Label>(), each => each.Node.Name == "Line");
        var (first, second) = (Texts.Get("adm3_1"), Texts.Get("adm3_2"));
        // The press must come while the first line has barely begun, and the first must be the
        // shorter, or a voice cut off at its end would go unnoticed.
        Assert.True(text.Text == first && text.VisibleLength < 3 && first.Length < second.Length);

        host.Press(Key.Enter);
        // Holds the count from the step before, so the range check also proves that the letters
        // never go backwards.
        for (var typed = 0; typed < second.Length; typed = text.VisibleLength)
        {
            Assert.Equal(second, text.Text);
            Assert.InRange(text.VisibleLength, typed, second.Length);
            Assert.True(host.Game.Audio.IsPlaying(Voices.StormLord), $"The voice stops at letter {text.VisibleLength}.");
            host.Step();
        }
    }

    /// <summary>
    /// The press comes mid-line: the panel slides away, the typing and the voice go on unseen to
    /// the last letter, then the voice fades in about a tenth of a second. Each phase is timed, and
    /// positions in the recording tell what was heard in which phase.
    /// </summary>
    [Theory]
    [InlineData("ADM1", 9)]
    [InlineData("ADM2", 4)]
    [InlineData("ADM3", 18)]
    [InlineData("ADM4", 13)]
    [InlineData("M4P1", 11)]
    public void A_speaker_sent_off_in_the_middle_of_a_line_types_it_to_the_end_out_of_sight_then_his_voice_fades_out(
        string scene, int lastLine)
    {
        var host = Open(scene).ReadTo(lastLine);
        var voice = Typewriters.Single(each => each.Scene == scene).Voice;

        // The speaker's voice alone is heard.
        foreach (var other in host.Game.Scenes.All<AudioSource>().Where(source => source.Clip != voice))
            other.IsMuted = true;
        // Recording starts after the other sources are muted, so whatever is heard in it is the
        // speaker.
        var heard = host.Listen();
        host.Press(Key.Enter);
        var panel = Assert.Single(host.Game.Scenes.All<SpeakerPanel>());
        var text = panel.Node.Get("Words/Line").Get<Label>();
        var speech = host.Game.Scenes.All<AudioSource>().Single(source => source.Clip == voice);
        // Makes sure that the line is cut in its first half, which leaves enough of it to be typed
        // out of sight.
        Assert.InRange(text.VisibleLength, 1, text.Text.Length / 2);

        // Out of sight, the line goes on at full voice to its last letter.
        var outOfSight = host.WaitUntil(() => !InSight(host, panel), mostSeconds: 0.5);
        // The length of the recording so far marks where the unseen part of the line begins.
        var sinceOutOfSight = heard.Wave.Length;
        Assert.True(outOfSight < 0.5 + OneFrame && text.VisibleLength < text.Text.Length, $"The panel is in view for {outOfSight} s.");
        // Each time it is asked, the condition also requires the voice to be playing at full
        // volume, so a drop in the middle of the line fails at once.
        host.WaitUntil(() =>
        {
            Assert.True(host.Game.Audio.IsPlaying(voice) && speech.Volume == 1, $"The voice fails at letter {text.VisibleLength}.");
            return text.VisibleLength >= text.Text.Length;
        }, mostSeconds: LongestLine * 0.02);
        var wave = heard.Wave;
        // The state of the source alone would not prove that anything reaches the listener, so the
        // recorded samples are checked too.
        Assert.True(Peak(wave, sinceOutOfSight, wave.Length) > 0.1f, "The voice is not heard once the panel is out of sight.");

        // Then it fades, frame by frame, and stops before the scene moves on.
        var fading = new List<float>();
        // Collects the volume each time the condition runs, until the voice stops, and gives back
        // how long that took.
        var fade = host.WaitUntil(() =>
        {
            if (!host.Game.Audio.IsPlaying(voice))
                return true;
            fading.Add(speech.Volume);
            return false;
        }, mostSeconds: 0.2);
        // The first readings may still be at full volume, before the fade sets in, and are
        // dropped.
        var falling = fading.SkipWhile(volume => volume == 1).ToList();
        // Between about 0.083 and 0.167 s.
        Assert.InRange(fade, 0.1 - OneFrame / 2, 0.1 + 2 * OneFrame);
        // At least two readings, each lower than the one before; a voice cut off at once would
        // leave none.
        Assert.True(falling.Count >= 2 && falling.Zip(falling.Skip(1)).All(pair => pair.First > pair.Second), string.Join(" ", fading));
        Assert.False(panel.Node.IsShown);
        var sinceSilence = heard.Wave.Length;
        // The scene must not have moved on while the speaker was finishing.
        Assert.Equal((scene, lastLine), (host.Scene, host.Get<Dialogue>().LineNumber));

        host.ReadUntil(() => host.Scene != scene);
        // Covers everything recorded from the end of the fade until the next scene, so a voice
        // that started again would be heard here.
        Assert.Equal(0, Peak(heard.Wave, sinceSilence, heard.Wave.Length));
    }

    /// <summary>Some part of a panel that is shown lies on the screen.</summary>
    static bool InSight(Host host, SpeakerPanel panel)
    {
        // Both boxes must be in screen coordinates, with the origin at zero, for the overlap to
        // mean anything.
        var screen = new Box(Vector2.Zero, host.Game.Screen.Size);
        // Leaves out the first node of the branch and the parts without size, which show nothing
        // but could still overlap the screen.
        return panel.Node.Branch(shownOnly: true).Skip(1).Any(part => part.Extent != Vector2.Zero && part.ScreenBounds.Overlaps(screen));
    }

    /// <summary>
    /// The loudest sample of either channel from the first index up to, but not including, the
    /// second. An empty stretch throws, so some sound must have been recorded between the two
    /// marks.
    /// </summary>
    static float Peak(Waveform wave, int from, int to) =>
        Enumerable.Range(from, to - from).Max(i => Math.Max(Math.Abs(wave.Left[i]), Math.Abs(wave.Right[i])));

    /// <summary>
    /// The guardian's first line comes at 20.75 s, so the first two cases skip before he speaks and
    /// the third a quarter of a second into his line.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(17.8, false)]
    [InlineData(21, true)]
    public void Skipping_the_first_intro_in_either_half_reports_once_and_loads_the_map(double seconds, bool guardianSpeaks)
    {
        var host = OpenFirstIntro().Wait(seconds);
        Assert.Equal(guardianSpeaks, host.Game.Audio.IsPlaying(Voices.Guardian));
        // Stays null before he speaks; the comparisons below then match null with null.
        var words = guardianSpeaks ? host.Node("Words/Line").Get<Label>() : null;
        var skip = host.Node(ADM1SkipScript.ButtonName).ScreenPosition;
        // Three requests to skip in a row must still lead to one report and one change of scene.
        host.Click(skip).Click(skip).Press(Key.Escape);

        // The words stop where they stand, but the guardian's voice goes on until the map follows, directly, with no fade
        // through black.
        var typed = words?.VisibleLength;
        // The change of scene is tested first, because the voice stops with it and the comparison
        // would then fail.
        host.WaitUntil(() =>
        {
            if (host.Scene == SceneName.WorldMap)
                return true;
            Assert.Equal((guardianSpeaks, typed), (host.Game.Audio.IsPlaying(Voices.Guardian), words?.VisibleLength));
            return false;
        }, mostSeconds: 0.5);
        Assert.False(host.Game.Audio.IsPlaying(Voices.Guardian));
        Assert.Equal(0, Fader.control.Alpha);
        var report = Assert.Single(host.Machine.Analytics.Named("intro_step_comp"));
        // A skipped intro reports one try and no duration; one read to its end reports 2 and its
        // seconds, as tested further down.
        Assert.Equal("2 1 0", $"{report["step_num"]} {report["nb_try"]} {report["duree_etape"]}");
        Assert.Equal(3, host.Saved.stat_intro_step);
        AssertMusicRisesTo(host, Themes.Menu);
    }

    /// <summary>
    /// Skips in the narrow moment when the panel has left the screen but its line is still being
    /// typed.
    /// </summary>
    [Fact]
    public void Skipping_the_first_intro_as_the_guardian_leaves_lets_his_voice_run_on_until_the_map()
    {
        var host = OpenFirstIntro().ReadTo(9).Press(Key.Enter);
        var panel = Assert.Single(host.Game.Scenes.All<SpeakerPanel>());
        host.WaitUntil(() => !InSight(host, panel), mostSeconds: 0.5);
        // Confirms that moment: voice and typing must both still be running when the skip comes.
        Assert.True(host.Game.Audio.IsPlaying(Voices.Guardian) && panel.Typewriter.spelling);

        // The skip stops the typing, out of sight, and the voice goes on until the map follows.
        host.Click(host.Node(ADM1SkipScript.ButtonName).ScreenPosition);
        host.WaitUntil(() =>
        {
            if (host.Scene == SceneName.WorldMap)
                return true;
            // The panel must stay where it is: neither hidden, nor brought back into view by the
            // skip.
            Assert.True(host.Game.Audio.IsPlaying(Voices.Guardian) && panel.Node.IsShown && !InSight(host, panel));
            return false;
        }, mostSeconds: 0.8);
        Assert.False(host.Game.Audio.IsPlaying(Voices.Guardian));
    }

    /// <summary>
    /// Calls the panel back while its departure is pending; that departure must be dropped, or it
    /// would hide the panel once the line ends.
    /// </summary>
    [Fact]
    public void A_panel_called_back_while_it_waits_out_of_sight_comes_in_again_and_stays()
    {
        var host = Open("ADM2").ReadTo(4).Press(Key.Enter);
        var panel = Assert.Single(host.Game.Scenes.All<SpeakerPanel>());
        host.WaitUntil(() => !InSight(host, panel), mostSeconds: 0.5);
        Assert.True(panel.Typewriter.spelling);

        panel.Enter();
        // Longer than the longest line, 2.2 s, and the fade together, so that a departure still
        // pending would have taken effect.
        host.Wait(3);
        Assert.True(panel.Node.IsShown && InSight(host, panel));
    }

    [Fact]
    public void The_first_intro_gives_the_ring_and_is_timed_from_its_dialogue()
    {
        var host = OpenFirstIntro();
        // The reported duration counts from the moment the dialogue exists, not from the opening
        // of the scene, so the test starts its clock here.
        host.WaitUntil(() => host.Game.Scenes.Find<Dialogue>() is not null);
        var start = host.Game.Time.RealNow;
        var ring = host.Get<Performer>().Figure.Get("ring");
        host.ReadTo(6).PressWhenReady(Dialogue.ButtonName);
        // Checked right after the press, while the ring is still to be given, to prove that it
        // appears during the step that follows.
        Assert.False(ring.IsShown);
        Assert.Equal(4.15, host.WaitUntil(() => host.CanPress(Dialogue.ButtonName)), 2 * OneFrame);
        Assert.True(ring.IsShown);

        host.ReadUntil(() => host.Scene == SceneName.WorldMap);
        var report = Assert.Single(host.Machine.Analytics.Named("intro_step_comp"));
        // F0 rounds to whole seconds, as the report does.
        Assert.Equal($"2 {host.Game.Time.RealNow - start:F0}", $"{report["nb_try"]} {report["duree_etape"]}");
        Assert.Equal(3, host.Saved.stat_intro_step);
    }

    /// <summary>
    /// A single step after opening is enough, long before the first line, which comes at 9 s at the
    /// earliest in these scenes.
    /// </summary>
    [Theory]
    [InlineData("ADM1", 0, Character.Guardian)]
    [InlineData("ADM2", 1, Character.Governor)]
    [InlineData("ADM3", 2, Character.Priestess)]
    public void An_intro_saves_its_land_and_its_sage_at_entry(string scene, int land, int sage)
    {
        var found = Open(scene, player: Saves.Newcomer).Step().Saved.decouvInfo;
        Assert.Equal((Discovery.Found, Discovery.Found), (found[DiscoveryGroup.Lands][land], found[DiscoveryGroup.Characters][sage]));
    }

    /// <summary>
    /// He differs from the speakers who finish their line out of sight: no time passes between the
    /// press and the check, so his voice must stop at once.
    /// </summary>
    [Fact]
    public void The_storm_lord_falls_silent_as_his_panel_leaves()
    {
        var host = Open("ADM3").ReadTo(9);
        Assert.True(host.Game.Audio.IsPlaying(Voices.StormLord));
        host.Press(Key.Enter);
        Assert.False(host.Game.Audio.IsPlaying(Voices.StormLord));

        host.ReadTo(10);
        Assert.Equal(Texts.Get("adm3_10"), host.TextOf("Words/Line"));
        Assert.True(host.Game.Audio.IsPlaying(Voices.Priestess));
    }

    [Fact]
    public void The_storm_lord_gapes_at_the_sunbeam_half_a_second_after_it_even_when_the_reader_has_moved_on()
    {
        var host = Open("ADM3").ReadTo(4).PressWhenReady(Dialogue.ButtonName);
        var stormLord = host.Game.Scenes.All<SpeakerPanel>().First().Sitter.Animator;
        host.Wait(0.2).Press(Key.Enter).Wait(0.2);
        Assert.Equal(6, host.Get<Dialogue>().LineNumber);
        Assert.NotEqual(Cue.Etonnement, stormLord.State);

        host.Wait(0.2);
        Assert.Equal(Cue.Etonnement, stormLord.State);
    }

    [Fact]
    public void The_game_ending_opens_on_its_first_line_as_Rera_lands()
    {
        var host = Open("AFM4");
        var guardian = host.Node("Cast/Guardian").Get<Performer>().Figure.Get<Animator>();
        host.WaitUntil(() => host.Game.Audio.TimesPlayed(Sounds.Story.ReraArrives) > 0);
        Assert.Equal((1, 1), (host.Get<Dialogue>().LineNumber, host.Game.Audio.TimesPlayed(Sounds.Story.Bubble)));
        Assert.Equal(Cue.Hourra, guardian.State);
    }

    /// <summary>
    /// The medallion comes within a line, so the line number stays the same throughout; the photo
    /// button shows 4.5 s after the press and the next button 1.5 s later.
    /// </summary>
    [Theory]
    [InlineData("AFM1", 8)]
    [InlineData("AFM2", 6)]
    [InlineData("AFM3", 4)]
    public void An_outro_offers_a_photo_only_of_its_medallion_and_stands_still_for_it(string scene, int line)
    {
        const string PhotoButton = "BoutonPhotoAF";
        var host = Open(scene).ReadTo(line).PressWhenReady(Dialogue.ButtonName);
        Assert.Equal(4.5, host.WaitUntil(() => host.CanPress(PhotoButton)), 2 * OneFrame);
        Assert.Equal(1.5, host.WaitUntil(() => host.CanPress(Dialogue.ButtonName)), 2 * OneFrame);

        // Enter is pressed while the photo is open and Escape then leaves it; the dialogue must
        // not have moved.
        host.PressWhenReady(PhotoButton).Wait(1).Press(Key.Enter).Wait(2).Press(Key.Escape).Wait(2);
        Assert.True(host.Game.Platform.Files.Exists(ShareManager.PicturePath));
        Assert.Equal(line, host.Get<Dialogue>().LineNumber);

        // With the photo closed, the same key moves the dialogue on and takes the photo button
        // away.
        host.Press(Key.Enter);
        Assert.False(host.IsShown(PhotoButton));
        host.WaitUntil(() => host.Get<Dialogue>().LineNumber == line + 1, mostSeconds: 1.1);
    }

    /// <summary>
    /// The window is 768 high throughout, so width alone sets the proportions. For AFM3, going from
    /// 1024 to 2560 wide takes the camera's size from 4.1 to 3.75 and its height from 0.34 to 0.
    /// </summary>
    [Theory]
    [InlineData("ADM1", 1792, 3.364, 0.33)]
    [InlineData("ADM4", 1024, 3.75, 0)]
    [InlineData("ADM4", 1365, 3.478, 0.133)]
    [InlineData("AFM4", 1024, 3.75, 0)]
    [InlineData("AFM4", 1365, 3.478, 0)]
    [InlineData("AFM1", 1024, 4.1, 0.34)]
    [InlineData("AFM2", 1229, 3.89, 0.136)]
    [InlineData("AFM3", 1024, 4.1, 0.34)]
    [InlineData("AFM3", 2560, 3.75, 0)]
    public void The_camera_moves_in_as_the_screen_widens(string scene, int width, double size, double y)
    {
        var camera = Open(scene, width: width).Get<Camera>();
        Assert.Equal(size, camera.Size, 0.001);
        Assert.Equal(y, camera.Node.Y, 0.001);
    }

    /// <summary>
    /// Looks at the edges every quarter of a second. The wait is part of the loop's condition, so
    /// counting from 1 gives the true time in the message.
    /// </summary>
    [Theory]
    [InlineData(1024)]
    [InlineData(1152)]
    [InlineData(1229)]
    [InlineData(1366)]
    [InlineData(1792)]
    public void The_whole_cast_stays_on_the_screen_as_it_falls_at_the_end(int width)
    {
        var host = Open("AFM4", width: width).ReadTo(5).PressWhenReady(Dialogue.ButtonName);
        HideScenery(host);

        // Over black, only the cast is lit, until it gives way to the final screen.
        for (var moment = 1; host.Wait(0.25).IsShown("Dolly"); moment++)
            AssertNothingLitAtTheEdges(host, $"{moment / 4.0} s into the fall");
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(1152)]
    [InlineData(1366)]
    [InlineData(1792)]
    public void The_friends_and_the_door_stay_on_the_screen_as_Rera_takes_his_leave(int width)
    {
        // The 2.3 s let the scene reach the moment of leave-taking before the single drawing is
        // made.
        var host = Open("ADM4", width: width).ReadTo(6).Wait(2.3);
        // The rubble at the door's foot may run off the screen, as the ground does.
        HideScenery(host, "Porte/Glare", "Porte/Embers", "Porte/Rubble");

        AssertNothingLitAtTheEdges(host, "at the door");
    }

    [Theory]
    [InlineData("AFM1", 1024)]
    [InlineData("AFM2", 1024)]
    [InlineData("AFM3", 1024)]
    [InlineData("AFM3", 1366)]
    public void The_cast_of_an_outro_stays_on_the_screen_to_its_end(string scene, int width)
    {
        var host = Open(scene, width: width);
        // The red night that comes with the door is laid over the whole set.
        HideScenery(host, "Veil");

        // Reads on in steps of half a second, so the whole scene is sampled and not only its first
        // line.
        for (var moment = 0; host.Scene == scene; moment++)
        {
            var next = host.Game.Time.RealNow + 0.5;
            host.ReadUntil(() => host.Game.Time.RealNow >= next || host.Scene != scene);
            // The scene may end within a step; drawing then would show the empty node that follows
            // and prove nothing.
            if (host.Scene == scene)
                AssertNothingLitAtTheEdges(host, $"{moment / 2.0} s into the scene");
        }
    }

    [Theory]
    [InlineData("M3P1", 1024)]
    [InlineData("M3P1", 1366)]
    [InlineData("M3P2", 1024)]
    [InlineData("M3P2", 1366)]
    public void Ogg_stays_inside_the_left_edge_as_he_waves_and_mimes(string scene, int width)
    {
        // Watching stops as soon as this line is reached.
        const int LastLine = 3;
        var host = Open(scene, width: width);
        HideScenery(host);

        // Rera flies in from the right, so only the left edge is watched.
        for (var moment = 0; host.Get<Dialogue>().LineNumber < LastLine; moment++)
        {
            var next = host.Game.Time.RealNow + 0.5;
            host.ReadUntil(() => host.Game.Time.RealNow >= next);
            // Disposed on each pass, so that the drawings do not pile up.
            using var frame = host.Draw();
            Assert.False(IsLit(frame, 0), $"Ogg reaches the left edge {moment / 2.0} s into the scene.");
        }
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(1366)]
    public void Zadav_keeps_his_tail_in_the_picture_as_the_view_creeps_in_on_the_stele(int width)
    {
        var host = Open("M1P1", width: width).ReadTo(11).PressWhenReady(Dialogue.ButtonName);
        HideScenery(host);

        for (var moment = 1; moment <= 16; moment++)
        {
            using var frame = host.Wait(0.5).Draw();
            Assert.False(IsLit(frame, 0), $"Zadav's tail reaches the left edge {moment / 2.0} s into the waking.");
        }
    }

    /// <summary>Over black, with the scenery hidden.</summary>
    /// <summary>Leaves only the cast over black, so that whatever is lit at an edge is somebody.</summary>
    static void HideScenery(Host host, params string[] more)
    {
        foreach (var scenery in (string[])["Backdrops", "Props", "Front", .. more])
            host.Node(scenery).Hide();
    }

    /// <summary>
    /// Looks only at the first and last columns, so someone crossing the top or bottom does not
    /// count.
    /// </summary>
    static void AssertNothingLitAtTheEdges(Host host, string when)
    {
        using var frame = host.Draw();
        foreach (var edge in (int[])[0, frame.Width - 1])
            Assert.False(IsLit(frame, edge), $"Someone reaches the edge at x = {edge}, {when}.");
    }

    /// <summary>
    /// One pixel in the column is enough. Only red and green are looked at, with a threshold of 0.1
    /// so that near-black passes.
    /// </summary>
    static bool IsLit(Snapshot frame, int x) =>
        Enumerable.Range(0, frame.Height).Any(y => Math.Max(frame.PixelAt(x, y).R, frame.PixelAt(x, y).G) > 0.1f);

    /// <summary>
    /// Escape is pressed twice, but the way back must sound once, and the menu must come within a
    /// second.
    /// </summary>
    [Fact]
    public void Leaving_the_final_screen_early_gives_the_menu_its_own_music_at_full_volume()
    {
        var host = Open("AFM4");
        host.ReadUntil(() => host.IsShown(FinalScreen.BackName)).Wait(1).Press(Key.Escape).Press(Key.Escape);

        host.WaitForScene(SceneName.MainMenu, mostSeconds: 1);
        Assert.Equal(1, host.Game.Audio.TimesPlayed(Sounds.Interface.Back));
        AssertMusicRisesTo(host, Themes.Menu);
    }

    /// <summary>
    /// Waits 4.5 s, by which time the music must have finished rising, and expects exactly full
    /// volume.
    /// </summary>
    static void AssertMusicRisesTo(Host host, Sound theme)
    {
        host.Wait(4.5);
        Assert.Equal((theme, 1), (MusicController.control.source.Clip, MusicController.control.source.Volume));
    }

    /// <summary>As the main menu leaves a newcomer: at the second of his first steps.</summary>
    static Host OpenFirstIntro()
    {
        // The step is set after the scene has started, so it replaces whatever the newcomer's save
        // gave; finishing or skipping the intro then takes it to 3.
        var host = Open("ADM1", player: Saves.Newcomer);
        host.Data.stat_intro_step = 2;
        return host;
    }

    /// <summary>The scenes that may follow are left empty: only their names matter here.</summary>
    static Host Open(string scene, string language = "en", Action<PlayerData>? player = null, int width = 1024)
    {
        // Only the width varies; with the height at 768, the default of 1024 gives a 4:3 screen.
        var host = new Host(new FakePlatform { SystemLanguage = language }, window: new(width, 768));
        host.StartIn(scene, player ?? Saves.Veteran(15));
        // Must come before the tested scene hands over, since these are the names it asks for.
        foreach (var next in (string[])[SceneName.WorldMap, SceneName.Level, SceneName.MainMenu])
            host.Game.Scenes.Register(next, () => new Node(next));
        return host;
    }

    /// <summary>Whose bubble holds a label, which must lie inside it, and it inside the screen.</summary>
    static char SpeakerOf(Host host, Label label)
    {
        var paper = label.Node.Parent!;
        var screen = new Box(Vector2.Zero, host.Game.Screen.Size);
        // Half the text's size plus 20 on each axis is a corner measured from the bubble's centre,
        // so the text keeps at least that margin.
        Assert.True(paper.Bounds.Contains(label.TextSize / 2 + new Vector2(20)), $"\"{label.Text}\" crowds its bubble.");
        // Two opposite corners inside the screen mean that the whole box is inside.
        Assert.True(screen.Contains(paper.ScreenBounds.Min) && screen.Contains(paper.ScreenBounds.Max), "A bubble leaves the screen.");

        // The label lies in the paper and the paper in the bubble, so the speaker is the one
        // performer whose bubble is the paper's parent; Single fails if there is none or more than
        // one.
        var name = host.Game.Scenes.All<Performer>().Single(each => each.Bubble.Node == paper.Parent).Node.Name;
        // Ridozu gets B because R is taken by Rera; the Guardian and the Governor share G.
        return name == Role.Ridozu.Name ? 'B' : name[0];
    }
}
