/*
 * Builds Rera's rig: a breathing loop, swinging parts, and a gesture of the body for each cue,
 * some with a journey of the whole figure as well. Rig() puts these together anew at each call,
 * from the lists that Travels, Talks and Screens yield. Gestures chain timed poses that start from
 * Rest or a named pose, while journeys move Rig.Mark. For arrivals and departures the two share a
 * cue but keep their own times, so the constants in seconds, Swoop, TakeOff and Landing have to be
 * changed together.
 */
using static Quorlix.Look.Pose;

namespace Quorlix.Look;

/// <summary>Rera in the story and on the level screens: eager, and a little slow on the uptake.</summary>
static class Rera
{
    public const string Art = "cast/rera";

    /// <summary>
    /// Used with a plus sign to leave and a minus sign to come back, so he goes out on one side and
    /// returns from the other.
    /// </summary>
    const float OffScreen = 1.6f * Screen.Height;
    /// <summary>
    /// The moment the swoop of Cue.Arrivee peaks. The journey in Rig and the Hold in Travels are
    /// both computed from it, which keeps body and path in step.
    /// </summary>
    const float ArrivalSeconds = 1.25f;
    /// <summary>
    /// In Cue.Depart1 the mark stays at 0 up to this moment and then jumps to -OffScreen.
    /// </summary>
    const float BeyondSeconds = 3.3f;
    /// <summary>
    /// The peak of the return swoop in Cue.Depart1. It must lie more than 0.45 s after
    /// BeyondSeconds, because Swoop sets its first key that far ahead: 5.8 gives 5.35, well after
    /// 3.3.
    /// </summary>
    const float FarSideSeconds = 5.8f;

    public static readonly Pose Joy = Rest.Arms(62, 36).Face("happy", "up", "grin").Look(7, 0, 4).Turn("scarf", 20);
    public static readonly Pose Crouch = Rest.Arms(-14, -50, "fist").Face("shut", "cross", "flat").Look(-6, 0, -4).Squash(0.84f).Lift(-22);
    public static readonly Pose Soar = Rest.RightArm(74, 34, "fist").LeftArm(-26, -6).Face("open", "cross", "grin").Look(10, 2, 7);

    static readonly Pose Gazing = Rest.Look(14, 3, 9).Lean(-4).Face("open", "up", "round");
    static readonly Pose Startled = Rest.Arms(30, 88).Face("wide", "up", "round").Lean(-7);
    static readonly Pose Ready = Rest.Arms(4, 112, "fist").Face("open", "cross", "grin").Lean(5);

    /// <summary>
    /// Inside this class the bare name Rig means this method, so Mark has to be reached through
    /// Look.Rig. A clip must outlast its last key: the arrival ends at 1.25 + 0.4 = 1.65 s of 1.7,
    /// and Depart1 at 6.2 s of 6.3.
    /// </summary>
    public static Rig Rig() => new(Art)
    {
        Life = Hovering(7).Sway("ring", Property.Y, 6, phase: -0.18f).Sway("ring", Property.Rotation, 2.5f, phase: 0.2f),
        Dangles = Dangles(),
        Gestures = [Idle(), .. Travels(), .. Talks(), .. Screens()],
        Journeys =
        [
            Moves.OutOfSight(),
            new Clip(Cue.Arrivee, 1.7f).Y(Look.Rig.Mark, Swoop(ArrivalSeconds)),
            new Clip(Cue.Depart, 1.1f).Y(Look.Rig.Mark, (0.45f, 0), (1.1f, OffScreen, Ease.In)),
            new Clip(Cue.Depart2, 1.1f).Y(Look.Rig.Mark, (0.45f, 0), (1.1f, OffScreen, Ease.In)),
            new Clip(Cue.Depart1, FarSideSeconds + 0.5f)
                .Y(Look.Rig.Mark, [(0, 0), (BeyondSeconds, -OffScreen, Ease.Step), .. Swoop(FarSideSeconds)]),
        ],
    };

    public static Clip Hovering(float height) => Moves.Breathing(2.2f, 0.014f).Sway("breath", Property.Y, height);

    /// <summary>
    /// The argument reaches just the four scarf entries; hood, bobble and forearms keep their own
    /// 2.2 s, and the wisps set none.
    /// </summary>
    public static (string, Dangle)[] Dangles(float flutterSeconds = 1.5f) =>
    [
        ("scarf", new Dangle(180, 5) { FlutterSeconds = flutterSeconds }),
        ("scarf-middle", new Dangle(180, 10, 0.18f) { FlutterSeconds = flutterSeconds, Reach = 14 }),
        ("scarf-end", new Dangle(180, 15, 0.36f) { FlutterSeconds = flutterSeconds, Reach = 14 }),
        ("scarf-short", new Dangle(210, 9, 0.4f) { FlutterSeconds = flutterSeconds }),
        ("hood-tip", new Dangle(225, 4) { FlutterSeconds = 2.2f, Reach = 14 }),
        ("bobble", new Dangle(270, 12, 0.25f) { FlutterSeconds = 2.2f, Reach = 50 }),
        ("wisp", new Dangle(270, 6) { Reach = 16 }),
        ("wisp-tip", new Dangle(200, 13, 0.2f) { Reach = 12 }),
        ("forearm-left", new Dangle(240, 3) { FlutterSeconds = 2.2f, Reach = 12 }),
        ("forearm-right", new Dangle(300, -3) { FlutterSeconds = 2.2f, Reach = 12 }),
    ];

    /// <summary>Two turns on the spot, ending in a pose.</summary>
    public static Gesture Twirl(string name, Pose end)
    {
        // The turning runs from 0.14 s to 0.84 s, over the same span as the leap, and 720 degrees
        // bring him back to full width facing front. The curve is evaluated outside that span too,
        // where the fraction falls below 0 or rises above 1, so it depends on what Ease.Out.At
        // gives there.
        const float WindUp = 0.14f, Spin = 0.7f;
        return new Gesture(name).To(WindUp, Crouch).To(Spin, end.Lift(56).Squash(1.06f), Ease.Out).To(0.3f, end, Ease.Overshoot)
            .With(clip => clip.Curve(Look.Rig.Mark, Property.ScaleX, time => WidthTurnedBy(720 * Ease.Out.At((time - WindUp) / Spin))));
    }

    /// <summary>His horizontal scale part of the way round. Unlike a card, he never thins to nothing.</summary>
    public static float WidthTurnedBy(float degrees) => Node.WidthTurnedBy(degrees, Look.Rig.Thickness);

    /// <summary>
    /// Waits at -OffScreen, shoots 56 past the mark at the arrival time, and sinks back to 0 within
    /// 0.4 s. For 1.25 the keys lie at 0.8, 1.25 and 1.65 s.
    /// </summary>
    static KeyFrame[] Swoop(float arrival) => [(arrival - 0.45f, -OffScreen, Ease.Step), (arrival, 56, Ease.Out), (arrival + 0.4f, 0)];

    static Gesture Idle() => new Gesture(Cue.Idle).To(0.25f, Rest)
        .Cycle(1.3f, Rest.Look(3, 2, 1).Arms(5, 4), Rest.Look(3, 2, 1), Rest.Look(-2.5f, -2, 0).Arms(-3, 3));

    static IEnumerable<Gesture> Travels()
    {
        yield return new Gesture(Cue.Absent).To(0, Soar);
        // 0.1 s plus a hold of 1 s start the landing at 1.1 s, 0.15 s before the swoop peaks.
        yield return Landing(new Gesture(Cue.Arrivee).To(0.1f, Soar.Squash(1.14f)).Hold(ArrivalSeconds - 0.25f));
        yield return TakeOff(new Gesture(Cue.Depart).To(0.15f, Ready));
        yield return TakeOff(new Gesture(Cue.Depart2).To(0.15f, Ready.Mouth("flat")));

        var wave = Rest.RightArm(56, 50).Face("happy", "sad", "smile").Look(5);
        // The wave takes 0.23 + 2 × 2 × 0.2 = 1.03 s, as Repeat spends its time on each pose, not
        // on each round.
        var farewell = new Gesture(Cue.Depart1).To(0.23f, wave).Repeat(2, 0.2f, wave.RightArm(50, 0), wave);
        // Gesture calls change the object itself, and TakeOff runs before the argument of Hold is
        // read, so Seconds already includes the take-off: 1.03 + 0.44 = 1.47 s. The hold of 4.18 s
        // then starts the landing at 5.65 s, again 0.15 s before the peak.
        yield return Landing(TakeOff(farewell).Hold(FarSideSeconds - farewell.Seconds - 0.15f));

        var cruise = Soar.Lean(24).Turn("scarf", 30).Face("open", "up", "grin");
        yield return new Gesture(Cue.Vol).To(0.4f, cruise).Cycle(0.7f, cruise.Lean(31).Lift(12).LeftArm(-10, 8));
        var dash = Soar.Lean(48).Turn("scarf", 56).Squash(1.12f).Look(24, 2, 7);
        yield return new Gesture(Cue.Acceleration).To(0.2f, Crouch.Lean(10)).To(0.25f, dash, Ease.Overshoot).Cycle(0.09f, dash.Lift(4));
    }

    /// <summary>
    /// Adds 0.44 s. After an opening of 0.15 s the crouch ends at 0.45 s, just when the journeys of
    /// Depart and Depart2 begin to move; a longer crouch would let him slide away still bent.
    /// </summary>
    static Gesture TakeOff(Gesture gesture) => gesture.To(0.3f, Crouch).To(0.14f, Soar.Squash(1.2f), Ease.Out);

    /// <summary>
    /// Ends in Settle, so whatever a gesture needs before touching down must be chained before this
    /// call.
    /// </summary>
    static Gesture Landing(Gesture gesture) => gesture.To(0.22f, Joy.Squash(0.9f), Ease.Out).To(0.3f, Joy.Arms(30, 20)).Settle();

    static IEnumerable<Gesture> Talks()
    {
        var calm = Rest.Arms(-34, -104).Face("closed", "calm", "flat").Look(-5, 0, -3).Show("aura").Set("aura", Property.Alpha, 0.4f);
        var effort = calm.Face("shut", "cross", "wobbly").Lift(30).Scale("aura", 1.2f).Set("aura", Property.Alpha, 1).Show("sparkles");
        var awe = Gazing.Face("starry", "up", "grin").Arms(14, 20);
        // Just under 23 s before Settle. The aura is first shown at alpha 0 and half size so that
        // it grows in instead of popping up; the burst into Joy, which has no aura of its own, has
        // to show it again to let it swell and fade out.
        yield return new Gesture(Cue.Concentration)
            .To(0.3f, Rest.Arms(30, 10).Squash(1.05f).Face("closed", "up", "round"))
            .To(0.5f, calm.Set("aura", Property.Alpha, 0).Scale("aura", 0.5f))
            .Repeat(3, 0.9f, calm.Lift(18).Scale("aura", 1.05f), calm.Lift(12).Scale("aura", 0.85f))
            .To(0.5f, effort).Repeat(16, 0.07f, effort.Lean(1.5f).Scale("sparkles", 1.06f), effort.Lean(-1.5f))
            .To(0.35f, Joy.Lift(40).Show("aura").Scale("aura", 1.8f).Set("aura", Property.Alpha, 0), Ease.Out)
            .To(0.9f, Rest.Face("open", "up", "smile").Set("aura", Property.Alpha, 0)).Hold(0.9f)
            .To(0.5f, Gazing).Repeat(3, 1.9f, awe.Look(17, -3, 10), awe.Look(11, 6, 9)).Settle();

        var dozing = Rest.Look(-12, 0, -7).Arms(-28, -10).Lift(-20).Lean(6).Face("closed", "calm", "flat");
        // The first step lasts 0.01 s, so he is asleep at once and not seen nodding off.
        yield return new Gesture(Cue.Dort).To(0.01f, dozing).Cycle(1.3f, dozing.Look(-5, 0, -3).Lift(-8).Squash(1.03f).Mouth("round"));

        var away = Rest.Set("body", Property.TurnY, 180);
        yield return new Gesture(Cue.DeDos).To(0.2f, away).Cycle(1.2f, away + Gazing);
        // Starts from the turned body that Cue.DeDos holds; the next pose leaves out the half
        // turn, and that brings him round to the front.
        yield return new Gesture(Cue.Retournement).To(0.18f, (away + Startled).Squash(0.9f))
            .To(0.25f, Startled.Lift(34).Squash(1.06f), Ease.Out).To(0.3f, Startled.Arms(14, 10).Eyes("open")).Settle();

        var puzzled = Rest.RightArm(-10, -168, "point").Look(9, -3, 4).Face("open", "sad", "round").Lean(-3);
        yield return new Gesture(Cue.Etonne).Strike(puzzled).To(0.7f, puzzled.Look(13, -4, 5)).Settle();
        yield return new Gesture(Cue.Surpris).Jump(36, Startled, Startled.Arms(24, 30), 0.55f).Hold(0.4f).Settle();
        var alarmed = Startled.Arms(-24, -104, "fist").Face("wide", "sad", "wobbly").Look(6, 2, 4);
        yield return new Gesture(Cue.Inquiet).Jump(30, Startled, alarmed, 0.5f).Cycle(0.09f, alarmed.Lean(-6));
        yield return Moves.Held(Cue.Decide, Ready.Mouth("flat")).Cycle(0.6f, Ready.Mouth("flat").Arms(-2, 106).Lift(5));
        yield return new Gesture(Cue.Baisse).To(0.2f, Rest.Squash(1.03f))
            .To(0.5f, Rest.Look(-13, 0, -8).Arms(-26, -8).Lift(-22).Lean(5).Face("open", "sad", "sad"));
        yield return new Gesture(Cue.Leve).Jump(26, Joy.Arms(30, 30), Rest.Mouth("grin")).Settle();
        yield return Moves.Nod(Cue.HocheTete, Ready.Face("closed", "cross", "smile"));
        yield return Moves.Held(Cue.LeveTete, Gazing);
        yield return Moves.Relax(Cue.BaisseTete);
        yield return Moves.Cheer(Cue.Hourra, Joy, Ready.Face("happy", "up", "grin"));
        yield return Moves.Topple(Startled,
            Rest.LeftArm(-30, 0).RightArm(30, 40).Face("dizzy", "sad", "wobbly").Turn("scarf", 70), -44);
        yield return Twirl(HeroCue.VictoireLevel, Joy.Show("sparkles")).Hold(0.6f).Settle();
    }

    static IEnumerable<Gesture> Screens()
    {
        var pump = Ready.RightArm(70, 40, "fist").Look(6, 2, 3).Lift(12).Lean(-2);
        // The pose before Cycle belongs to the loop as well: from Ready he dips twice, then pumps
        // his fist, and comes back to Ready.
        yield return new Gesture(Cue.PersoJouer).To(0.2f, Ready)
            .Cycle(0.42f, Ready.Arms(-4, 104).Lift(-7), Ready, Ready.Arms(-4, 104).Lift(-7).Squash(0.96f), pump, pump.Eyes("happy"));

        var won = Joy.Show("sparkles");
        // The sparkles are part of the end pose, so they are already there during the spin. The
        // cycle then leans to either side with the arms swapped, passing through the upright pose
        // between.
        yield return Twirl(Cue.PersoWin, won).Cycle(0.36f,
            won.Lean(8).Lift(20).LeftArm(74, 40).RightArm(44, 20).Scale("sparkles", 1.12f), won.Eyes("starry"),
            won.Lean(-8).Lift(20).RightArm(74, 40).LeftArm(44, 20).Scale("sparkles", 1.12f).Eyes("starry"));

        var glum = Rest.Look(-11, 0, -6).Arms(-30, -10).Lift(-14).Face("open", "sad", "sad").Turn("hood-tip", 20).Turn("scarf", 38)
            .Turn("ring", -12).Show("tears");
        yield return new Gesture(Cue.PersoLose).To(0.3f, glum).Cycle(0.8f,
            glum.Move("tears", 0, -4), glum.Look(-3, 0, -1).Squash(1.04f).Lift(-4).Face("closed", "sad", "wobbly"),
            glum.Look(-15, 0, -8).Squash(0.95f).Lift(-22).Eyes("closed").Move("tears", 0, -9));
    }
}
