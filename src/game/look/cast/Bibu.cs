/*
 * Describes one character as a rig: breathing, loose parts that dangle, and two gestures put
 * together from named poses. Cast.Bibu calls Rig and builds a node from the result. The poses grow
 * out of Rest and out of one another, so a change to peer reaches tucked and shake, but not joy.
 */
using static Quorlix.Look.Pose;

namespace Quorlix.Look;

/// <summary>The bibu, who shows off its trade: one orva goes into the pouch and two come out.</summary>
static class Bibu
{
    /// <summary>
    /// The trick loops from 0.3 s, where its first step ends, and its last step returns to that
    /// same pose, so the seam does not show.
    /// </summary>
    public static Rig Rig()
    {
        var peer = Rest.Move("face", 0, -7).Mouth("round").Turn("ear-left", -10).Turn("ear-right", -8);
        var tucked = Orvas(peer, -24, -24);
        var joy = Rest.Turn("arm-left", -150).Turn("arm-right", 145).Move("arm-left", -22, 8).Move("arm-right", 10, 8)
            .Face("happy", "up", "grin").Move("face", 0, 6).Show("sparkles");
        var shake = tucked.Face("shut", "cross", "flat");
        return new("cast/bibu")
        {
            Life = Moves.Breathing(1.8f, 0.028f),
            Dangles =
            [
                ("ear-left", new Dangle(115, 3) { Reach = 30 }), ("ear-right", new Dangle(65, 3, 0.3f) { Reach = 30 }),
                ("tail", new Dangle(170, 7) { FlutterSeconds = 0.7f }),
            ],
            Gestures =
            [
                new Gesture(Cue.Idle).To(0.25f, Rest)
                    .Cycle(0.7f, Orvas(Rest, 7, -2).Lean(2), Orvas(Rest, -2, 7).Lean(-2), Orvas(peer, 5, 5), Rest.Eyes("happy")),
                new Gesture(Cue.Hourra).To(0.3f, Orvas(peer, 6, -24)).Hold(0.4f).To(0.2f, tucked, Ease.Anticipate)
                    .Repeat(3, 0.08f, shake.Lean(5), shake.Lean(-5)).To(0.14f, shake.Squash(0.84f))
                    .To(0.26f, joy.Move("orva-left", -120, 150).Move("orva-right", 110, 150).Lift(36), Ease.Out)
                    .Hold(0.12f).To(0.24f, joy.Squash(0.92f), Ease.In).To(0.3f, joy, Ease.Overshoot).Hold(0.5f)
                    .To(0.4f, Orvas(peer, 6, -24)).With(clip => clip.Loop(0.3f)),
            ],
        };
    }

    /// <summary>
    /// Places the orvas by height alone. In the trick the left one sinks from 6 to -24 while the
    /// right one waits at -24 from the start, so one goes in and two come out.
    /// </summary>
    static Pose Orvas(Pose pose, float left, float right) => pose.Set("orva-left", Property.Y, left).Set("orva-right", Property.Y, right);
}
