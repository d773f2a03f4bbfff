/*
 * Describes Ogg as a rig: slow breathing, speech, dangling parts, and gestures gathered from
 * Friendly, Frightened and Mime. The static poses are the moods that these methods vary with arms,
 * looks and leans, so changing one alters several gestures. Some gestures settle back by
 * themselves; others end in a cycle or a held pose and last until another cue.
 */
using static Quorlix.Look.Pose;

namespace Quorlix.Look;

/// <summary>Ogg the furball, who says everything with his paws. He is heavy, so he winds up slowly and lands hard.</summary>
static class Ogg
{
    static readonly Pose Glad = Rest.Eyes("happy").Mouth("open").Move("brows", 0, 4);
    static readonly Pose Worried = Rest.Mouth("worried").Turn("brow-left", 18).Turn("brow-right", -18).Show("sweat");
    static readonly Pose Upward = Rest.Look(9, 2, 15).Move("pupils", 1, 3).Move("brows", 0, 3).Mouth("round");
    static readonly Pose Startled = Rest.Arms(50, 70, "open").Eyes("wide").Mouth("wide").Move("brows", 0, 9);
    /// <summary>
    /// Built from Worried, which must stay above it, since static fields are filled in the order
    /// they are written.
    /// </summary>
    static readonly Pose EyesCovered = Worried.Eyes("shut").LeftArm(-58, -78).RightArm(-38, -118).Move("head", 0, -14);

    public static Rig Rig() => new("cast/ogg")
    {
        Life = Moves.Breathing(3.6f, 0.022f),
        Speech = Moves.Syllables,
        Dangles =
        [
            ("sprout", new Dangle(85, 6) { Reach = 34 }), ("necklace", new Dangle(270) { Reach = 5 }),
            ("forearm-left", new Dangle(270, 1) { Reach = 8 }), ("forearm-right", new Dangle(270, -1) { Reach = 8 }),
        ],
        Gestures = [.. Friendly(), .. Frightened(), Mime()],
    };

    static IEnumerable<Gesture> Friendly()
    {
        var scratch = Rest.LeftArm(-8, -62).Eyes("happy").Look(3);
        // Loops from 0.4 s, past the step that brings him to Rest from another gesture. The last
        // step ends on Rest as well, so the loop closes smoothly.
        yield return new Gesture(Cue.Idle).To(0.4f, Rest).Repeat(2, 1.5f, Rest.Look(2, 2).Arms(3, 2), Rest.Look(-2, -3))
            .To(0.5f, scratch).Repeat(3, 0.16f, scratch.LeftArm(-8, -74), scratch).To(0.6f, Rest).With(clip => clip.Loop(0.4f));
        // Also takes the cues that end LeveTete, LeveBras and MontreHaut, so those held gestures
        // share one way back.
        yield return Moves.Relax(Cue.Normal).Also(Cue.BaissePatte, Cue.BaisseTete, Cue.BaisseBras, Cue.FinMontreHaut);

        var nap = Rest.Eyes("shut").Move("head", 0, -58).Look(-4, 0, -14).LeftArm(-22, -70).RightArm(-14, -80).Squash(0.86f);
        // Reaches the nap in 0.01 s, so he is asleep practically at once instead of being seen to
        // lie down.
        yield return new Gesture(Cue.Dort).To(0.01f, nap).Cycle(1.5f, nap.Squash(0.9f).Mouth("round"));

        var wave = Glad.LeftArm(92, 74, "open").Look(-5).Turn("chest", -3);
        yield return new Gesture(Cue.Salut).Strike(wave, 0.55f).Cycle(0.32f, wave.LeftArm(84, 44).Look(-2));
        var point = Upward.RightArm(132, 40, "point").Turn("chest", 4);
        yield return new Gesture(Cue.MontreHaut).Strike(point, 0.6f).Cycle(0.35f, point.RightArm(118, 58).Squash(0.98f));
        var thumb = Glad.RightArm(-8, 92, "thumb").Scale("hand-right", 1.25f).Look(6).Turn("chest", 3);
        yield return new Gesture(Cue.PouceUp).Strike(thumb, 0.55f);
        yield return Moves.Held(Cue.LeveTete, Upward.Turn("chest", 3));
        // Two nods of 2 x 0.3 s take 1.2 s; the eager six below, of 2 x 0.11 s, take 1.32 s. The
        // difference is in the pace, not the length.
        yield return Nod(Cue.HocheNormal, Rest.Eyes("shut"), times: 2, seconds: 0.3f).Also(Cue.HocheTete);
        yield return Nod(Cue.HocheVite, Glad.Arms(8, -100), times: 6, seconds: 0.11f);

        var joy = Glad.Mouth("wide").Arms(116, 30, "open").Look(4, 0, 8);
        yield return new Gesture(Cue.LeveBras).Strike(joy, 0.55f).Cycle(0.4f, joy.Arms(104, 52));
        yield return Moves.Cheer(Cue.Hourra, joy, joy.Arms(70, 70), height: 30);
    }

    /// <summary>
    /// Swings between head up and head down on top of the given pose, which brings its own eyes and
    /// arms, then settles. Times counts whole nods, and seconds is the time of half a nod.
    /// </summary>
    static Gesture Nod(string name, Pose pose, int times, float seconds) => new Gesture(name)
        .Repeat(times, seconds, pose.Look(3, 0, 8).Move("head", 0, 5), pose.Look(-4, 0, -13).Move("head", 0, -12).Squash(0.97f)).Settle();

    static IEnumerable<Gesture> Frightened()
    {
        var ball = EyesCovered.Move("head", 0, -62).Look(0, 0, -14).LeftArm(-34, -88).RightArm(-14, -112).Squash(0.9f);
        // The ball is given twice, as the pose to reach and as the pose to tremble in; two
        // different ones would make him jump when the shivering starts.
        yield return Shiver(new Gesture(Cue.Cache).To(0.2f, ball), ball);
        var peek = Worried.Arms(-6, -104).Eyes("wide");
        // Starts from the ball pressed a little flatter, so it follows on from Cache and winds up
        // before the head springs out. It ends on peek with no Settle, so he stays out.
        yield return new Gesture(Cue.SortTete).To(0.12f, ball.Squash(0.82f)).To(0.3f, peek.Move("head", 0, 10), Ease.Overshoot)
            .To(0.3f, peek.Look(3, -12)).Hold(0.25f).To(0.3f, peek.Look(-3, 8)).Hold(0.25f).To(0.3f, peek.Eyes("open"));
        var hush = Worried.Mouth("round").LeftArm(-62, -14, "point").Turn("hand-left", 74).Turn("chest", -5).Look(-3, 3, -2);
        yield return new Gesture(Cue.Chut).Strike(hush).Cycle(0.9f, hush.Turn("chest", -7));
        yield return Shiver(new Gesture(Cue.CacheYeux).To(0.14f, Startled).To(0.25f, EyesCovered, Ease.Overshoot), EyesCovered);
        yield return new Gesture(Cue.Surpris).Jump(22, Startled, Startled, 0.55f).Hold(0.5f).Settle();
        yield return Moves.Topple(Startled, Startled.Arms(-20, -30).Eyes("shut").Mouth("worried").Set("body", Property.X, 130), 150);
    }

    /// <summary>
    /// Appends an endless tremble, so it comes last in a gesture. Leaning 0.9 each way at 0.06 s a
    /// side makes about eight shakes a second.
    /// </summary>
    static Gesture Shiver(Gesture gesture, Pose pose) => gesture.Cycle(0.06f, pose.Lean(0.9f), pose.Lean(-0.9f));

    /// <summary>Rera flies along, counts two orvas, is knocked silly by the second, and then has an idea.</summary>
    static Gesture Mime()
    {
        var flying = Glad.Arms(134, 56, "open");
        // Counts on the left arm here and on the right arm in second, so that the two orvas read
        // as two.
        var first = Upward.LeftArm(124, 30, "point").Look(-6, -10, 12).Turn("chest", -3);
        var second = Upward.RightArm(124, 30, "point").Turn("chest", 4);
        var uhOh = Upward.Eyes("wide").Arms(30, 60, "open");
        // Built on Rest and not on Upward, so the upward gaze is gone at the blow. The short 0.12
        // s step into it, after the slower 0.45 s of uhOh, makes it land hard.
        var bonk = Rest.Arms(50, 20, "open").Eyes("shut").Mouth("worried").Move("head", 0, -26).Squash(0.86f);
        var woozy = Worried.Eyes("shut").Arms(14, 8);
        var unhurt = Glad.Arms(14, -70, "fist");
        // The steps play in the order of the story, and the poses make sense only in that order.
        // The woozy part sways for 2 x 2 x 0.28 = 1.12 s. Cue.Imite gives the whole as 8 s, so
        // retiming a step here means changing that figure too.
        return new Gesture(Cue.Imite)
            .Repeat(2, 0.35f, flying.Lean(6).Lift(12), flying.Lean(-6).Lift(12))
            .Strike(first, 0.4f).Hold(0.35f).Strike(second, 0.4f).Hold(0.35f)
            .To(0.45f, uhOh).Hold(0.2f).To(0.12f, bonk, Ease.In).Hold(0.25f)
            .Repeat(2, 0.28f, woozy.Lean(6).Look(-8), woozy.Lean(-6).Look(8))
            .To(0.3f, Glad.Eyes("wide").RightArm(124, 30, "point"), Ease.Overshoot).Hold(0.3f)
            .To(0.4f, unhurt, Ease.Overshoot).Repeat(2, 0.14f, unhurt.Squash(0.92f).Eyes("shut"), unhurt)
            .To(0.35f, Glad.Mouth("wide").Arms(70, 24, "open"), Ease.Overshoot).Hold(0.7f).Settle();
    }
}
