/*
 * Builds the cat's puppet and holds his repertoire, written as poses that become clips. Build
 * gathers the gestures from Talks, Antics and AtTheWheel, adds the journeys that carry him across
 * the screen, and then hangs a second animator on his tail. Variations start from a shared pose
 * and override only what differs, which is possible because a Pose step returns a new one. A
 * channel that one key sets and another leaves out falls back to the drawing there, so a prop must
 * be repeated in each pose that needs it. Absent, File and Fuite are both gesture and journey, and
 * their times must match.
 */
using static Quorlix.Look.Pose;

namespace Quorlix.Look;

/// <summary>Zadav the cat: boastful, forgetful, and not brave at all.</summary>
public static class Zadav
{
    const float OffScreen = 1900;
    /// <summary>
    /// How long Fuite keeps him on his mark. The gesture spends 0.6 s on the jump, 1.2 s on
    /// trembling and 0.14 s on turning round, so from 1.94 s he runs on the spot until the journey
    /// moves off at 2.5 s.
    /// </summary>
    const float BoltSeconds = 2.5f;

    static readonly string[] TailParts = ["tail", "tail-low", "tail-high", "tail-tip"];

    /// <summary>
    /// Must stay above Proud: static fields are set in textual order, and Proud would otherwise be
    /// built from null.
    /// </summary>
    static readonly Pose Akimbo = Rest.Arms(14, -84, "fist");
    static readonly Pose Gazing = Ears(Rest, 8).Look(14, 3, 12).Lean(-3).Face("open", "up", "round");
    static readonly Pose Joy = Rest.Arms(72, 44).Face("happy", "up", "grin").Look(6, 0, 4);
    static readonly Pose Fright = Ears(Rest, 30).Arms(60, 76).Face("wide", "sad", "wail").Show("sweat").Lean(-5);
    static readonly Pose Proud = Akimbo.Look(13, 2, 7).Lean(-6).Squash(1.05f).Face("closed", "up", "smug");

    /// <summary>The tail has an animator of its own, for <see cref="Cue.StartQueue"/> and <see cref="Cue.StopQueue"/>.</summary>
    public static Animator TailOf(Node zadav) => zadav.Get("tail").Get<Animator>();

    internal static Node Build(string? start)
    {
        var zadav = new Rig("cast/zadav")
        {
            Life = Moves.Breathing(3.2f, 0.02f),
            Dangles =
            [
                ("ear-left", new Dangle(110) { Reach = 14 }), ("ear-right", new Dangle(65) { Reach = 14 }), ("bow", new Dangle(270, 2)),
                ("forearm-left", new Dangle(260, 2) { FlutterSeconds = 3.2f, Reach = 12 }),
                ("forearm-right", new Dangle(280, -2) { FlutterSeconds = 3.2f, Reach = 12 }),
            ],
            Gestures = [.. Talks(), .. Antics(), .. AtTheWheel()],
            Journeys =
            [
                Moves.OutOfSight(),
                new Clip(Cue.File, 0.8f).X(Rig.Mark, (0, -OffScreen), (0.5f, 40, Ease.Out), (0.8f, 0)),
                new Clip(Cue.Fuite, BoltSeconds + 0.7f).X(Rig.Mark, (BoltSeconds, 0), (BoltSeconds + 0.7f, -OffScreen, Ease.In)),
            ],
        }.Build(start);
        // Added after the rig is built, since the tail is looked up in the finished puppet. TailOf
        // hands out this animator, which lets the tail swish or stiffen whatever the body is
        // playing.
        zadav.Get("tail").Add(TailAnimator());
        return zadav;
    }

    /// <summary>
    /// The ears mirror each other, so an equal droop needs opposite signs. A later Turn of one ear
    /// replaces this angle and does not add to it.
    /// </summary>
    static Pose Ears(Pose pose, float droop) => pose.Turn("ear-left", droop).Turn("ear-right", -droop);

    /// <summary>
    /// At foot 1 the left foot is 26 forward and 28 up, while the right is 26 back and not lifted;
    /// -1 swaps them, so alternating the two makes a run.
    /// </summary>
    static Pose Stride(Pose pose, float foot) => pose
        .Move("foot-left", 26 * foot, 14 + 14 * foot).Move("foot-right", -26 * foot, 14 - 14 * foot)
        .Turn("foot-left", 20 * foot).Turn("foot-right", -20 * foot);

    /// <summary>Whips the tail over to his other side.</summary>
    static Pose TailOver(Pose pose) => pose.Move("tail", 138, 0).Scale("tail", -1, 1);

    /// <summary>
    /// Writes rotations only, which leaves the tail's place and scale to the poses, as in TailOver.
    /// </summary>
    static Animator TailAnimator()
    {
        // The sway grows from root to tip, 5, 9, 13 and 17 degrees, and each part is shifted by
        // another 0.13 of a cycle, so the tail bends like a whip and does not swing as one stick.
        var swish = new Clip(Cue.StartQueue, 2.2f).Loop().Blend(0.4f);
        var stiff = new Clip(Cue.StopQueue, 0.6f).Blend(0.08f);
        // One angle for each of TailParts, in the same order; a part added there needs one here,
        // or the loop runs past the end.
        float[] straightened = [-6, -8, 16, -34];
        for (var i = 0; i < TailParts.Length; i++)
        {
            var part = i == 0 ? Target.Self : TailParts[i];
            swish.Sway(part, Property.Rotation, 5 + 4 * i, phase: -0.13f * i, about: 3 + i);
            stiff.Rotate(part, (0, 0), (0.6f, straightened[i], Ease.Spring));
        }

        return new Animator(swish, stiff);
    }

    static IEnumerable<Gesture> Talks()
    {
        // Loops from 0.25 s, where the blend from the previous gesture ends, to 5.13 s. Both ends
        // are Rest, so the loop closes without a jump.
        yield return new Gesture(Cue.Idle).To(0.25f, Rest).To(1.6f, Rest.Look(3, 2, 1).Arms(3, 3))
            .Repeat(2, 0.07f, Rest.Look(3, 2, 1).Arms(3, 3).Turn("ear-right", -14), Rest.Look(3, 2, 1).Arms(3, 3))
            .To(1.8f, Rest.Look(-2, -2)).To(1.2f, Rest).With(clip => clip.Loop(0.25f));

        var lecture = Akimbo.RightArm(52, 104, "point").Look(6, 2, 2).Lean(-2).Face("open", "up", "smug");
        yield return Moves.Held(Cue.LevePatte, lecture).Cycle(0.45f, lecture.RightArm(56, 88).Look(4, 2, 1));
        // One release serves three triggers, since going back to Rest undoes a raised paw, a
        // raised head and folded arms alike.
        yield return Moves.Relax(Cue.BaissePatte).Also(Cue.BaisseTete, Cue.DecroisePattes);
        yield return new Gesture(Cue.Fier).Strike(Proud)
            .Repeat(2, 0.4f, Proud.Show("sparkles").Look(16, 2, 8).Scale("sparkles", 1.08f), Proud.Show("sparkles")).Settle();

        var blank = Ears(Rest, 16).LeftArm(96, 92).Look(-7, -4, 5).Face("wide", "sad", "wobbly").Show("sweat");
        yield return new Gesture(Cue.Oublie).Strike(blank)
            .Repeat(5, 0.11f, blank.LeftArm(100, 74).Move("sweat", 0, -4), blank.Move("sweat", 0, -4))
            .To(0.4f, blank.Face("happy", "sad", "grin").Move("sweat", 2, -18)).Hold(0.4f).Settle();

        // Negative angles swing the arms across the body, and the two moves bring them 14 and 8
        // towards each other so that they fold.
        var sulk = Ears(Rest, 12).LeftArm(-36, -66, "fist").RightArm(-40, -84, "fist").Move("arm-left", 14, 0).Move("arm-right", -8, 0)
            .Look(9, -12, 3).Lean(-3).Face("closed", "cross", "sad");
        yield return Moves.Held(Cue.CroisePattes, sulk).Cycle(1.1f, sulk.Look(11, -13, 4), sulk.Look(6, -3, 1).Eyes("half"));

        var trance = Rest.Arms(22, 96, "fist").Face("closed", "cross", "round").Look(4);
        var peek = trance.Face("half", "up", "flat").Look(-3, 7, -1);
        // A scene of some 22 s in one chain of keys: trance, a peek at 5.55 s, trance again until
        // 9.05 s, a fright, and gazing from 11.85 s. Changing one duration shifts all that
        // follows.
        yield return new Gesture(Cue.ConcentrationPerso).Strike(trance)
            .Repeat(3, 0.8f, trance.Lean(4).Squash(1.03f), trance.Lean(-4)).To(0.3f, peek).Hold(0.9f).To(0.2f, trance).Hold(2.4f)
            .To(0.2f, Fright.Arms(30, 40).Mouth("round").Squash(1.06f), Ease.Overshoot).Hold(1.2f).To(0.6f, Rest).Hold(0.3f)
            .To(0.5f, Gazing).Repeat(3, 1.7f, Gazing.Look(17, -3, 13).Eyes("starry"), Gazing.Look(11, 6, 11).Eyes("starry")).Settle();
        yield return Moves.Held(Cue.LeveTete, Gazing);

        var wave = Akimbo.RightArm(74, 76, "open").Face("happy", "up", "grin").Look(5).Lean(-3);
        yield return new Gesture(Cue.Salut).Strike(wave).Repeat(4, 0.17f, wave.RightArm(68, 30), wave).Settle();
    }

    static IEnumerable<Gesture> Antics()
    {
        var run = Ears(Rest, 20).Lean(16).LeftArm(50, -30, "fist").RightArm(30, 80, "fist").Face("shut", "cross", "grin");
        // A length of 0 also makes the blend 0, so he is in the running pose at once.
        yield return new Gesture(Cue.Absent).To(0, run);
        // Six strides of 0.06 s and a skid of 0.14 s end at 0.5 s, just as the journey overshoots
        // his mark by 40.
        yield return new Gesture(Cue.File).Repeat(3, 0.06f, Stride(run, 1), Stride(run, -1))
            .To(0.14f, Fright.Lean(-16).Turn("foot-right", 30).Mouth("round")).To(0.5f, Akimbo.Mouth("smug"), Ease.Spring)
            .Hold(0.3f).Settle();

        // The right-hand pose wins in a sum, so only the fists of run survive under Fright. Turned
        // by 180 he faces left, the way the journey takes him.
        var flight = (run + Fright).Lean(-14).Set("body", Property.TurnY, 180);
        yield return new Gesture(Cue.Fuite).Jump(70, Fright, Fright, 0.6f)
            .Repeat(12, 0.05f, Fright.Move("body", 3, 0).Squash(0.96f), Fright.Move("body", -3, 0).Squash(0.96f))
            .To(0.14f, Stride(flight.Lift(24), 1)).Cycle(0.06f, Stride(flight.Lift(30), -1));

        var jig = Rest.Face("happy", "up", "grin");
        var left = jig.Lean(-7).LeftArm(76, 60).RightArm(0, -60).Look(6).Move("foot-right", 10, 18).Turn("foot-right", 20).Lift(8);
        var right = jig.Lean(7).RightArm(76, 60).LeftArm(0, -60).Look(-6).Move("foot-left", -10, 18).Turn("foot-left", -20).Lift(8);
        var dip = jig.Arms(24, 20).Squash(0.93f);
        // Cycle adds the present pose at the end, so the round is left, dip, right, dip, and lasts
        // 0.88 s.
        yield return new Gesture(Cue.Danse).To(0.2f, dip).Cycle(0.22f, left, dip, right);

        var caught = Ears(Rest, 26).Arms(-22, -70, "fist").Face("wide", "sad", "flat").Show("sweat");
        yield return new Gesture(Cue.Stop).To(0.08f, caught.Arms(40, 50).Squash(1.1f)).Hold(0.35f)
            .To(0.6f, caught.Squash(0.95f).Look(-7, 0, -5).Eyes("open").Move("sweat", 0, -14));

        var keen = Rest.Arms(-18, 0, "fist").Face("happy", "up", "grin");
        yield return new Gesture(Cue.Ouiouitodebout).Jump(34, keen, keen, 0.45f)
            .Repeat(3, 0.09f, keen.Look(-8, 1, -7), keen.Look(5, 0, 3)).Settle();

        var punch = Joy.LeftArm(14, -84, "fist").RightArm(92, 56, "fist").Show("sparkles");
        yield return new Gesture(Cue.Yeah).Jump(56, punch, punch).Hold(0.3f).Then(Cue.Danse);
        // There is no Settle, so he trembles until another trigger comes.
        yield return new Gesture(Cue.Exclam).To(0.4f, Rest.Face("open", "up", "flat")).Jump(64, Fright, Fright, 0.55f)
            .Cycle(0.06f, Fright.Move("body", 3, 0));
        yield return new Gesture(Cue.Final).Strike(Rest.LeftArm(70, 20).RightArm(-40, -100).Lean(13).Look(-12, 0, -7).Eyes("closed"), 0.6f)
            .Hold(0.3f).To(0.45f, Proud, Ease.Overshoot).Hold(0.5f).Settle();
        yield return Moves.Cheer(Cue.Hourra, Joy, Joy.Arms(20, 80, "fist"));
        // Topple names its gesture Cue.Chute itself, and holds the last pose, so he stays down.
        yield return Moves.Topple(Fright, TailOver(Stride(Fright, 1)).Face("dizzy", "sad", "wobbly"), 86);
    }

    static IEnumerable<Gesture> AtTheWheel()
    {
        var offer = Akimbo.RightArm(40, 56, "open").Look(4, 4, 1).Face("open", "up", "grin");
        yield return Moves.Held(Cue.Attente, offer).Cycle(0.7f, offer.RightArm(48, 68).Lean(3), offer.Look(2, -5).Mouth("smug"));

        // The looks below take the face through (5, 6), (10, 0), (5, -5) and (-1, 0): a clockwise
        // circle every 0.68 s, as if his eyes followed the wheel.
        var rapt = Rest.Arms(-44, -104, "fist").Lean(6).Face("wide", "up", "round");
        yield return new Gesture(Cue.Roue).Strike(rapt.Look(6, 5, 6))
            .Cycle(0.17f, rapt.Look(0, 10).Squash(0.98f), rapt.Look(-6, 5, -5), rapt.Look(0, -1).Squash(0.98f));

        // The poses below all start from glee, because one without the tail's offset and mirroring
        // would send it back to its drawn side.
        var glee = TailOver(Joy.Show("sparkles"));
        yield return new Gesture(Cue.Resultat).Jump(54, glee, glee)
            .Cycle(0.4f, glee.Arms(62, 40).Lean(3).Squash(0.97f).Scale("sparkles", 1.08f), glee.Eyes("starry"), glee.Arms(62, 40).Lean(-3));
    }
}
