/*
 * Describes Lali as a rig whose gestures pose her body and whose journeys carry her across the
 * ground. Gestures yields one gesture after another from a few shared poses, and Rig collects them
 * beside two clips named after the running cues. The strides and the clips take their times from
 * RunSeconds, so feet and ground keep step.
 */
using static Quorlix.Look.Pose;

namespace Quorlix.Look;

/// <summary>Lali the tinkerer: always busy, and quick in all she does.</summary>
public static class Lali
{
    /// <summary>How far forward <see cref="Cue.Move"/> takes her, in her own pixels.</summary>
    public const float StepCloser = 230;

    /// <summary>
    /// The time of one run: three pairs of strides at a sixth of it each, 6 x 0.07 = 0.42 s.
    /// </summary>
    const float RunSeconds = 0.42f;

    /// <summary>
    /// Added to another pose with +, it gives that pose seen from behind.
    /// </summary>
    static readonly Pose Turned = Rest.Set("body", Property.TurnY, 180);
    static readonly Pose Joy = Rest.Arms(76, 40, "fist").Turn("wrench", -92).Face("happy", "up", "grin").Look(6, 0, 4);
    static readonly Pose Startled = Rest.Arms(34, 84).Turn("wrench", -84).Face("wide", "up", "round");

    /// <summary>
    /// MoveBack starts from StepCloser, so it expects her to have come forward with Move first. Her
    /// x waits 0.12 s, while the gesture turns and crouches, and reaches 0 at 0.52 s, just before
    /// the strides end at 0.54 s. The mark is written Look.Rig.Mark because plain Rig means this
    /// method here.
    /// </summary>
    internal static Rig Rig() => new("cast/lali")
    {
        Life = Moves.Breathing(2, 0.016f),
        Dangles =
        [
            ("bun-left", new Dangle(130, 2) { Reach = 16 }), ("bun-right", new Dangle(50, -2) { Reach = 16 }),
            ("forearm-left", new Dangle(260, 2) { Reach = 12 }), ("forearm-right", new Dangle(290, -2) { Reach = 12 }),
        ],
        Gestures = [.. Gestures()],
        Journeys =
        [
            new Clip(Cue.Move, RunSeconds).X(Look.Rig.Mark, (0.05f, 0), (RunSeconds, StepCloser)),
            new Clip(Cue.MoveBack, RunSeconds + 0.1f).X(Look.Rig.Mark, (0.12f, StepCloser), (RunSeconds + 0.1f, 0)),
        ],
    };

    /// <summary>
    /// One stride; leg is 1 or -1 and swaps the legs. With 1 they turn 34 and -34 and the arms get
    /// 40; with -1 they turn -34 and 34 and the arms get -20.
    /// </summary>
    static Pose Stride(Pose pose, float leg) => pose.Turn("leg-left", 34 * leg).Turn("leg-right", -34 * leg).Lift(8)
        .LeftArm(10 + 30 * leg, -50, "fist").RightArm(10 + 30 * leg, 70, "fist").Turn("wrench", -60)
        .Turn("chest", -12).Face("open", "cross", "grin");

    static IEnumerable<Gesture> Gestures()
    {
        var ease = Rest.LeftArm(14, -86, "fist").RightArm(0, 26, "fist");
        var tap = ease.Look(3, 2, 1).Turn("chest", -1.5f);
        // Loops from 0.3 s, when she has reached ease, and ends on ease again, so the way in from
        // another gesture is not repeated.
        yield return new Gesture(Cue.Idle).To(0.3f, ease).To(1.1f, tap)
            .Repeat(3, 0.14f, tap.RightArm(2, 44).Turn("leg-right", 4), tap).To(1.2f, ease.Look(-3, -2)).To(0.9f, ease)
            .With(clip => clip.Loop(0.3f));

        var work = (Turned + ease).Turn("chest", -13).Look(-8, 3, -5).Mouth("smug")
            .Move("goggles", 0, -68).Move("strap", 0, -50).Scale("strap", 1, -0.5f);
        var raised = work.RightArm(56, 56).Turn("wrench", -50).Turn("chest", -7);
        var hit = work.RightArm(22, 0).Turn("wrench", -55).Squash(0.98f);
        // The first step and the last both end on raised, so looping from 0.2 s joins up.
        yield return new Gesture(Cue.Bricole).To(0.2f, raised).Repeat(2, 0.16f, hit, raised).To(0.12f, hit, Ease.In)
            .To(0.4f, hit.Look(4, 4, 0)).Hold(0.3f).To(0.3f, raised).With(clip => clip.Loop(0.2f));
        // Turned is left out from the third step on, so she spins round during the 0.22 s leap.
        yield return new Gesture(Cue.LilyStop).To(0.12f, (Turned + Startled).Squash(1.06f)).Hold(0.2f)
            .To(0.22f, Startled.Lift(22), Ease.Out).To(0.16f, ease.Squash(0.94f), Ease.In)
            .To(0.3f, ease.Look(9, 2, 2).Face("open", "up", "round"), Ease.Overshoot).Hold(0.5f).Then(Cue.Idle);
        yield return new Gesture(Cue.Surpris).Jump(34, Startled, Startled, 0.5f).Hold(0.7f).Then(Cue.Idle);

        var peer = ease.Turn("chest", -17).Look(10, 5, 1).Face("starry", "up", "grin");
        // Ends in a cycle with no Then, so she goes on leaning in until another cue comes.
        yield return new Gesture(Cue.Move).Repeat(3, RunSeconds / 6, Stride(Rest, 1), Stride(Rest, -1)).To(0.3f, peer, Ease.Overshoot)
            .Cycle(0.6f, peer.Turn("chest", -13).Look(2, 5, -3));
        yield return new Gesture(Cue.MoveBack).To(0.12f, Turned.Squash(0.92f))
            .Repeat(3, RunSeconds / 6, Stride(Turned, 1), Stride(Turned, -1)).To(0.2f, ease.Lift(14)).Then(Cue.Idle);
        // One way back for several held gestures: it also answers the cues that lower the finger,
        // the arms and the head.
        yield return new Gesture(Cue.BackStandardProche).Also(Cue.BaisseDoigt, Cue.BaisseBras, Cue.BaisseTete)
            .To(0.22f, ease.Squash(0.97f).Turn("chest", 3)).Then(Cue.Idle);

        var explain = ease.LeftArm(50, 90, "point").Look(-4, 2, 1).Turn("chest", -3).Face("open", "up", "grin");
        yield return Moves.Held(Cue.PointeDoigt, explain).Cycle(0.24f, explain.LeftArm(54, 70).Look(-2, 2, 1));
        yield return new Gesture(Cue.LeveBras).Jump(30, Joy, Joy, 0.55f).Cycle(0.26f, Joy.Arms(72, 48).Squash(0.98f));
        yield return Moves.Held(Cue.LeveTete, ease.Look(14, 3, 9).Turn("chest", 5).Face("open", "up", "round"));
        yield return Moves.Cheer(Cue.Hourra, Joy.Turn("leg-left", -22).Turn("leg-right", 22), Joy.Arms(16, 96));
        yield return Moves.Topple(Startled, Startled.Face("dizzy", "sad", "wobbly").Turn("leg-right", 60).Turn("leg-left", 30), 56);
    }
}
