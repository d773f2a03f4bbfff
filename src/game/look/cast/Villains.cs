/*
 * Builds the rigs of two floating figures that share their manner of hovering, raising their arms
 * and laughing. Each rig starts its Life with Floating and lays its own weather over it: rain and
 * bolts for one, billows and embers for the other. Laugh takes a high and a low pose and rocks
 * between them at the beat each figure asks for.
 */
using static Quorlix.Look.Pose;

namespace Quorlix.Look;

/// <summary>The storm lord and the shadow. Both float, gloat and laugh.</summary>
static class Villains
{
    public static Rig StormLord()
    {
        // The high pose of the laugh; the low one is made from it, so changes carry over except
        // where the low pose sets the same part again.
        var roar = Arms(62).Eyes("happy").Mouth("wide").Turn("head", 7).Move("brows", 0, 7).Move("beard", 0, -18).Scale("mane", 1.07f);
        var agape = Arms(34).Pick("hand-left", "open").Pick("hand-right", "open").Eyes("wide").Mouth("round").Show("sweat")
            .Move("brows", 0, 22).Turn("brow-left", 26).Turn("brow-right", -26).Turn("horn-left", 20).Turn("horn-right", -20)
            .Scale("mane", 0.88f).Scale("bolt-left", 0.3f).Scale("bolt-right", 0.3f);
        // The rain falls from 20 to -30 three times a second, nine times in the 3 s loop, and is
        // transparent at both ends of each fall, which hides the jump back up. The bolts take
        // turns: the left starts and ends at 0, the right at 1, so neither flashes at the seam.
        return new("cast/storm-lord")
        {
            Life = Floating(3).Curve("rain", Property.Y, time => 20 - 50 * (time * 3 % 1))
                .Curve("rain", Property.Alpha, time => float.SinPi(time * 3 % 1))
                .Alpha("bolt-left", (0, 0), (0.4f, 0), (0.45f, 1), (0.55f, 0.4f), (0.6f, 1), (1.6f, 1), (1.9f, 0))
                .Alpha("bolt-right", (0, 1), (0.5f, 1), (0.8f, 0), (1.7f, 0), (1.75f, 1), (1.85f, 0.4f), (1.9f, 1)),
            Speech = Moves.Syllables,
            Dangles = [("hand-left", new Dangle(270, 4) { Reach = 14 }), ("hand-right", new Dangle(270, -4, 0.2f) { Reach = 14 })],
            Gestures =
            [
                new Gesture(Cue.Idle).To(0.3f, Rest)
                    .Cycle(1.3f, Arms(7).Turn("head", 2).Scale("mane", 1.03f).Turn("brow-right", 9), Arms(-3).Turn("head", -2)),
                Laugh(roar, roar.Squash(0.94f).Mouth("open").Turn("head", 2).Move("beard", 0, -6) + Arms(48), 0.13f),
                new Gesture(Cue.Etonnement).To(0.1f, Rest.Squash(0.88f).Eyes("shut")).To(0.16f, agape.Squash(1.12f), Ease.Out)
                    .To(0.4f, agape, Ease.Spring).Cycle(0.7f, agape.Move("sweat", 0, -12).Turn("head", -3)),
                new Gesture(Cue.StopEtonnement)
                    .Repeat(3, 0.07f, Rest.Eyes("shut").Turn("head", 6), Rest.Eyes("shut").Turn("head", -6)).Settle(),
                Moves.Relax(Cue.StopRire),
            ],
        };
    }

    public static Rig Shadow()
    {
        var cackle = Arms(48).Turn("hand-left", -70).Turn("hand-right", 70).Eyes("happy").Mouth("wide")
            .Turn("head", 10).Scale("aura", 1.15f);
        // The embers rise from -30 to 0 in 2 s and fade out at both ends. Two rises fit the loop
        // of 4 s, so a new length should stay a multiple of 2.
        return new("cast/shadow")
        {
            Life = Floating(4).Sway("billows", Property.ScaleX, 0.05f, cycles: 2).Sway("billows", Property.Rotation, 4)
                .Curve("embers", Property.Y, time => 30 * (time % 2 - 1))
                .Curve("embers", Property.Alpha, time => float.SinPi(time % 2 / 2)),
            Speech = Moves.Syllables,
            Dangles =
            [
                ("crown", new Dangle(90, 7)), ("wisp-left", new Dangle(125, 7, 0.3f)), ("wisp-right", new Dangle(50, 7, 0.7f)),
                ("tail", new Dangle(270, 5) { FlutterSeconds = 2.4f }), ("tail-tip", new Dangle(260, 11, 0.2f) { FlutterSeconds = 2.4f }),
                ("hand-left", new Dangle(270, 9)), ("hand-right", new Dangle(270, -9, 0.3f)),
            ],
            Gestures =
            [
                new Gesture(Cue.Idle).To(0.3f, Rest).Cycle(1.5f, Arms(12).Turn("head", -6).Scale("head", 1.05f), Arms(-6).Turn("head", 4)),
                Laugh(cackle, cackle.Squash(0.96f).Mouth("open").Turn("head", 4) + Arms(40), 0.1f),
                Moves.Relax(Cue.StopRire),
            ],
        };
    }

    /// <summary>
    /// Mirrors one angle onto both arms, hence the opposite signs.
    /// </summary>
    static Pose Arms(float degrees) => Rest.Turn("arm-left", -degrees).Turn("arm-right", degrees);

    static Clip Floating(float seconds) => Moves.Breathing(seconds, 0.02f).Sway("body", Property.Y, 9);

    /// <summary>
    /// Starts from the high pose, so the seven poses of the cycle begin and end low. That way high
    /// and low alternate across the seam too, while the lean drifts to one side and then to the
    /// other.
    /// </summary>
    static Gesture Laugh(Pose high, Pose low, float beat) =>
        new Gesture(Cue.Rire).Strike(high, 0.4f).Cycle(beat, low, high, low.Lean(2), high.Lean(2), low, high.Lean(-2), low.Lean(-2));
}
