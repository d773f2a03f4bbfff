/*
 * Plays the characters' animations in a test host and checks the current clip, the visible parts
 * and the positions at set moments. A character is built, shown, and sent a cue through its
 * Animator; Step and Wait then move the game on before anything is read. Names from CastScreens
 * let a theory build its own copy for each case. The hero is set up by ShowHero, whose callbacks
 * write into the heard list, so clip events can be compared in order and time.
 */
using Quorlix.Look;

namespace Quorlix.Tests;

public sealed class CastTests
{
    readonly Host host = new();
    /// <summary>
    /// Filled by the hero's callbacks, with the game time at which each one ran.
    /// </summary>
    readonly List<(string Event, double Time)> heard = [];

    /// <summary>
    /// Passes names, not built nodes, so each case builds a character of its own.
    /// </summary>
    public static TheoryData<string> Characters => [.. CastScreens.Characters.Select(character => character.Name)];

    [Theory]
    [MemberData(nameof(Characters))]
    public void EveryGestureCutsIntoTheOneBeforeAndLeavesNothingBehind(string name)
    {
        var character = CastScreens.Characters.First(candidate => candidate.Name == name).Build();
        host.Show(character);
        var animator = character.Get<Animator>();
        // Taken before any gesture, as the state to return to and the parts that must be visible
        // then.
        var (entry, atRest) = (animator.State, ShownParts(character));

        // Clips for which Has is false are passed over. The 0.6 seconds given to each gesture let
        // the next one cut in on any that is longer.
        foreach (var state in animator.Clips.Select(clip => clip.Name).Where(animator.Has))
        {
            animator.Trigger(state);
            host.Step();
            Assert.Equal(state, animator.State);
            host.Wait(0.6);
            // A NaN or an infinity in any term makes the whole sum non-finite, so one check covers
            // all of them.
            Assert.All(character.Branch(), part => Assert.True(float.IsFinite(part.Rotation + part.X + part.Y + part.Scale.X), part.Name));
        }

        // A part that some gesture left shown or hidden would now make the two lists differ.
        animator.Play(entry);
        Assert.Equal(atRest, ShownParts(character));
    }

    [Fact]
    public void ACharacterTurnsRoundWithoutThinningToASheet()
    {
        var lali = Cast.Lali();
        host.Show(lali);
        List<float> widths = [];

        lali.Get<Animator>().Trigger(Cue.MoveBack);
        for (var frame = 0; frame < 12; frame++)
        {
            host.Step();
            // Dividing by the root's determinant cancels any scale from outside. The sign tells
            // which way the body faces, and the size how much of its area is left.
            widths.Add(lali.Get("body").ToWorld.GetDeterminant() / lali.ToWorld.GetDeterminant());
        }

        Assert.True(widths[0] > 0 && widths[^1] < 0, "She has turned round.");
        // Checked in each of the twelve frames: the sign must flip without the value passing
        // slowly through zero, where the body would look paper-thin.
        Assert.All(widths, width => Assert.True(Math.Abs(width) > 0.6f, $"{width}"));
    }

    /// <summary>
    /// The number is a limit, not an exact length: the mood must be back at Idle within it, without
    /// another cue.
    /// </summary>
    [Theory]
    [InlineData(Cue.Fier, 3)]
    [InlineData(Cue.Oublie, 3)]
    [InlineData(Cue.ConcentrationPerso, 23)]
    public void ZadavsPassingMoodsEndByThemselves(string cue, double mostSeconds)
    {
        var zadav = Cast.Zadav(cue);
        host.Show(zadav).WaitUntil(() => zadav.Get<Animator>().State == Cue.Idle, mostSeconds);

        Assert.Contains("eyes-open", ShownParts(zadav));
    }

    [Theory]
    [InlineData("ogg", Cue.Imite, 8)]
    [InlineData("ridozu", Cue.Arrivee, 4.5)]
    [InlineData("ridozu", Cue.ReveilRidozu, 2.6)]
    public void ASetPieceIsOverByTheTimeTheStoryGoesOn(string name, string cue, double seconds)
    {
        var character = CastScreens.Characters.First(candidate => candidate.Name == name).Build();
        host.Show(character);
        character.Get<Animator>().Trigger(cue);

        // Still playing one second before the limit, then idle at the limit. For 4.5 seconds the
        // looks fall at 3.5 and 4.5.
        Assert.Equal(cue, host.Wait(seconds - 1).Node(character.Name).Get<Animator>().State);
        // The tuple is evaluated left to right, so the mark's position is read after the second
        // has passed.
        Assert.Equal((Cue.Idle, Vector2.Zero), (host.Wait(1).Node(character.Name).Get<Animator>().State, host.Node(Rig.Mark).Position));
    }

    [Fact]
    public void RidozusVisitPlaysAnewAtEachShowingAndEndsOutOfSight()
    {
        // Hidden at first, so that each Show below starts a visit.
        var ridozu = Cast.Ridozu(Cue.Visite).Hidden();
        host.Show(ridozu);
        var mark = ridozu.Get(Rig.Mark);

        for (var visit = 0; visit < 2; visit++)
        {
            ridozu.Show();
            // The first visit leaves the mark beyond 2000, so the second passes here only if
            // showing the character puts it back at the far left.
            Assert.True(mark.X < -2000);
            host.Wait(Ridozu.VisitSeconds / 2);
            Assert.Equal(Vector2.Zero, mark.Position);
            host.Wait(Ridozu.VisitSeconds / 2);
            Assert.True(mark.X > 2000);
            ridozu.Hide();
        }
    }

    [Fact]
    public void LaliStaysWhereSheRanUntilSheRunsBack()
    {
        var lali = Cast.Lali();
        host.Show(lali);

        // The gesture in the middle must not pull her back: the mark stays at StepCloser until
        // MoveBack brings it to 0.
        foreach (var (cue, x) in new[] { (Cue.Move, Lali.StepCloser), (Cue.PointeDoigt, Lali.StepCloser), (Cue.MoveBack, 0) })
        {
            lali.Get<Animator>().Trigger(cue);
            Assert.Equal(x, host.Wait(1).Node(Rig.Mark).X);
        }
    }

    [Fact]
    public void TalkingGivesTheGesturesMouthBack()
    {
        var rera = Cast.Rera(Cue.PersoLose);
        host.Show(rera);

        rera.Get<Actor>().Say("It was so very close!");
        // While she talks, the talking mouth replaces the sad one of the gesture; by 0.8 seconds
        // it must have handed back.
        Assert.Equal((true, false), (host.Wait(0.3).IsShown("talk"), host.IsShown("mouth-sad")));
        Assert.Equal((false, true), (host.Wait(0.5).IsShown("talk"), host.IsShown("mouth-sad")));
    }

    /// <summary>
    /// Rows with a single event give the same time twice, since it is both first and last.
    /// </summary>
    [Theory]
    [InlineData(HeroCue.IsBonus, "fire land", 0.12, 0.424)]
    [InlineData(HeroCue.IsBonusTuto, "fireLesson landLesson", 0.12, 0.424)]
    [InlineData(HeroCue.IsDyingUp, "dizzy", 0.667, 0.667)]
    [InlineData(HeroCue.IsDyingDown, "dizzy", 0.667, 0.667)]
    [InlineData(HeroCue.VictoireLancer, "waiting", 1.1, 1.1)]
    public void TheHerosClipsCallTheRulesOnceAndOnTime(string cue, string events, double first, double last)
    {
        var animator = ShowHero();
        var start = host.Game.Time.Now;
        animator.Trigger(cue);
        // Long enough for an event called a second time to show up in the list.
        host.Wait(4);

        Assert.Equal(events, string.Join(' ', heard.Select(call => call.Event)));
        // The tolerance is a little over one frame at sixty a second.
        Assert.Equal(first, heard[0].Time - start, 0.02);
        Assert.Equal(last, heard[^1].Time - start, 0.02);
    }

    [Fact]
    public void TheHeroFacesWhereHeFliesButHopsFacingRight()
    {
        var animator = ShowHero();
        animator.Set(HeroCue.Speed, -1);
        Assert.True(host.Wait(0.3).Node("face").WorldPosition.X < host.Node("head").WorldPosition.X);

        animator.Trigger(HeroCue.IsBonus);
        // A positive determinant means not mirrored, although Speed is still -1.
        Assert.True(host.Step(2).Node("face").ToWorld.GetDeterminant() > 0);
    }

    static string[] ShownParts(Node character) => [.. character.Branch(shownOnly: true).Select(part => part.Name)];

    /// <summary>
    /// Returns once the entrance has had a second to play, so tests time their own cue from there.
    /// </summary>
    Animator ShowHero()
    {
        var events = new HeroEvents
        {
            DyingToDizzy = Hear("dizzy"),
            VictoryToWaiting = Hear("waiting"),
            LanceBonus = Hear("fire"),
            ResetPostBonus = Hear("land"),
            LanceBonusTuto = Hear("fireLesson"),
            ResetPostBonusTuto = Hear("landLesson"),
        };
        host.Show(HeroView.Build(events, out var animator));
        animator.Trigger(HeroCue.IsIn);
        host.Wait(1);
        return animator;

        // The clock is read when the clip calls the action, not when the action is made.
        Action Hear(string name) => () => heard.Add((name, host.Game.Time.Now));
    }
}
