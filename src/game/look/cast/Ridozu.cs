/*
 * Builds the rig of the bird, whose gestures fall into those on foot, those in flight and the long
 * possession scene. Small helpers return partial poses for wings and legs, which are joined with
 * +, and Flap turns a pose into the two ends of a wing beat. Hover and Land finish a gesture that
 * is already under way, by flapping on without end or by stumbling to a stand. Cue.Arrivee and
 * Cue.Visite also have a journey that moves Rig.Mark, and its times must agree with the lengths
 * added up in the gesture.
 */
using static Quorlix.Look.Pose;

namespace Quorlix.Look;

/// <summary>Ridozu the bird: all legs on the ground, and only a little better in the air.</summary>
public static class Ridozu
{
    /// <summary>The length of <see cref="Cue.Visite"/>, which starts and ends out of sight.</summary>
    public const float VisitSeconds = 5.7f;

    /// <summary>
    /// Seconds for half a wing beat: Flap gives two poses and Repeat spends this long on each, so a
    /// full beat takes 0.3 s.
    /// </summary>
    const float Beat = 0.15f;
    /// <summary>
    /// Shared by the journey and the gesture of Cue.Arrivee. Eight flaps of two poses at SwoopTime
    /// / 16 fill it exactly, whatever its value.
    /// </summary>
    const float SwoopTime = 2.5f;
    /// <summary>
    /// Counted from the start of Cue.Possession. Everything before it adds up to 2.27 s and has to
    /// stay below this value, since the remainder becomes the length of a step.
    /// </summary>
    const float SecondBoltTime = 2.4f;
    /// <summary>
    /// The height of hovering, and also the one to which the dark shape rises in Possession.
    /// </summary>
    const float HoverHeight = 90;
    const float FarAway = 3000;

    static readonly Pose Tucked = Legs(-22, -34, -8, -48);
    static readonly Pose Crouched = Wings(30).Squash(0.84f).Turn("neck", -10);
    static readonly Pose Startled = Wings(26).Eyes("wide").Mouth("wide").Move("brows", 0, 7).Scale("crest", 1.2f).Turn("neck", 8);
    static readonly Pose Lying = Rest.Set("body", Property.X, 220).Turn("tail", 116).Turn("crest", -25);
    /// <summary>
    /// Static fields are set in the order they are written, so Lying has to stay above this one.
    /// </summary>
    static readonly Pose Dazed = Legs(50, -30, 74, -56).Eyes("dizzy").Mouth("open").Show("stars").Turn("neck", -24) + Lying;

    /// <summary>
    /// Journey and gesture meet at set moments. On arrival the mark reaches the ground at 2.95 s,
    /// and the flaps with the two braking poses last 2.5 + 0.2 + 0.25 s, so Land begins on
    /// touchdown. In Cue.Visite the mark comes to rest at 1.6 s, within the startled flap from 1.5
    /// to 1.8 s.
    /// </summary>
    internal static Rig Rig() => new("cast/ridozu")
    {
        Life = Moves.Breathing(2.4f, 0.02f).Sway("stars", Property.TurnY, 70, cycles: 2).Sway("aura", Property.ScaleX, 0.08f, cycles: 3),
        Speech = Moves.Syllables,
        Dangles =
        [
            ("crest", new Dangle(120, 3) { Reach = 26 }), ("tail", new Dangle(170, 3, 0.3f)), ("kerchief-ends", new Dangle(180, 7, 0.6f)),
            ("wingtip-left", new Dangle(255, 2)), ("wingtip-right", new Dangle(285, -2)),
            ("dark-crest", new Dangle(120, 5) { FlutterSeconds = 0.5f }), ("dark-tail", new Dangle(170, 5)),
        ],
        Gestures = [.. OnFoot(), .. InFlight(), Possession()],
        Journeys =
        [
            new Clip(Cue.Arrivee, SwoopTime + 0.45f)
                .X(Look.Rig.Mark, (0, -520), (1.2f, -150, Ease.Out), (SwoopTime, -190), (SwoopTime + 0.45f, 0, Ease.Out))
                .Y(Look.Rig.Mark, (0, 1300), (1.2f, 300, Ease.Out), (SwoopTime, 340), (SwoopTime + 0.45f, 0, Ease.In)),
            new Clip(Cue.Visite, VisitSeconds)
                .X(Look.Rig.Mark, (0, -FarAway), (1.6f, 0, Ease.Out), (4, 0), (4.3f, -40), (VisitSeconds, FarAway, Ease.In))
                .Y(Look.Rig.Mark, (0, 260), (1, -50), (1.6f, 0), (4.2f, 0), (4.7f, -40), (VisitSeconds, 700, Ease.In)),
        ],
    };

    /// <summary>Spread wings, raised by this many degrees.</summary>
    static Pose Wings(float degrees) =>
        Rest.Pick("wing-left", "open").Pick("wing-right", "open").Turn("wing-left", -degrees).Turn("wing-right", degrees);

    /// <summary>
    /// Hip before knee, left before right, in degrees; a leg that should stay straight still needs
    /// its zeros.
    /// </summary>
    static Pose Legs(float leftHip, float leftKnee, float rightHip, float rightKnee) =>
        Rest.Turn("leg-left", leftHip).Turn("shin-left", leftKnee).Turn("leg-right", rightHip).Turn("shin-right", rightKnee);

    /// <summary>The two ends of a wing beat: the body sinks as the wings go up.</summary>
    static Pose[] Flap(Pose pose, float height) =>
        [(Tucked + pose + Wings(-52)).Lift(height + 12), (Tucked + pose + Wings(30)).Lift(height - 6)];

    /// <summary>
    /// Repeat leaves him with raised wings, so the cycle needs just the other end of the beat to
    /// keep flapping. Its steps are slower, 0.195 s instead of 0.15, and it never ends, so nothing
    /// can follow.
    /// </summary>
    static Gesture Hover(Gesture gesture, Pose pose, float height) =>
        gesture.Repeat(1, Beat, Flap(pose, height)).Cycle(Beat * 1.3f, Flap(pose, height)[0]);

    /// <summary>
    /// Expects him at ground level, or coming down to it. The crouch, two stumbling steps and a
    /// happy pause take 1.1 s before he settles.
    /// </summary>
    static Gesture Land(Gesture gesture) => gesture.To(0.1f, Crouched.Eyes("shut"), Ease.Out)
        .To(0.24f, (Wings(12) + Legs(-34, -30, -11, 0)).Lean(-11).Turn("chest", -24).Eyes("wide"))
        .To(0.26f, (Wings(-24) + Legs(0, 0, 24, -20)).Lean(-7).Turn("neck", 10).Eyes("wide"))
        .To(0.3f, Rest.Eyes("happy").Mouth("open"), Ease.Overshoot).Hold(0.2f).Settle();

    static IEnumerable<Gesture> OnFoot()
    {
        // Like any bird, he moves his head in jerks and rests on one leg.
        var oneLeg = Legs(0, 0, 52, -104).Turn("foot-right", -20);
        // The loop restarts at 0.3 s, leaving out the blend from whatever pose came before. The
        // last step returns to Rest, the pose held at 0.3 s, so the seam does not show.
        yield return new Gesture(Cue.Idle).To(0.3f, Rest).Hold(1.2f).To(0.16f, Rest.Turn("neck", -7).Look(12, 1, 1), Ease.Overshoot)
            .Hold(0.9f).To(0.16f, Rest.Turn("neck", 4).Look(-8).Move("pupils", -4, 0), Ease.Overshoot).Hold(0.7f)
            .To(0.45f, oneLeg, Ease.Overshoot)
            .To(0.7f, oneLeg.Lean(1.5f).Look(4)).To(0.7f, oneLeg.Lean(-1.5f)).To(0.4f, Rest).With(clip => clip.Loop(0.3f));
        yield return Moves.Held(Cue.LeveTete, Rest.Turn("neck", 9).Look(24, 0, 2).Move("pupils", 2, 4).Move("brows", 0, 4).Mouth("open"));
        yield return Moves.Relax(Cue.BaisseTete).Also(Cue.Normal);
        yield return Moves.Nod(Cue.HocheTete, Rest.Eyes("happy").Turn("neck", -6));
        yield return new Gesture(Cue.Surpris).Jump(36, Startled + Legs(-20, 0, 20, 0), Startled, 0.5f).Hold(0.5f).Settle();

        var wave = Rest.Pick("wing-left", "open").Eyes("happy").Mouth("open").Look(6);
        yield return new Gesture(Cue.Salut).Repeat(3, 0.2f, wave.Turn("wing-left", -36), wave.Turn("wing-left", 6)).Settle();
        var joy = Wings(30).Eyes("happy").Mouth("wide").Look(14);
        // Loops from 0.15 s, where he is crouched in joy, to 0.73 s, where he is in the same pose
        // again: a hop each 0.58 s.
        yield return new Gesture(Cue.Hourra).To(0.15f, joy + Crouched)
            .To(0.24f, (joy + Wings(-40) + Legs(-30, -20, 34, -10)).Lift(56), Ease.Out)
            .To(0.22f, joy, Ease.In).To(0.12f, joy + Crouched, Ease.Out).With(clip => clip.Loop(0.15f));
        yield return Moves.Topple(Startled, Dazed, 70);

        var asleep = (Legs(-8, 0, 22, -60) + Lying).Lean(-86).Lift(58).Eyes("shut").Turn("neck", 4);
        yield return new Gesture(Cue.Dort).To(0.01f, asleep).Cycle(1.1f, asleep.Mouth("open").Turn("neck", 5).Turn("shin-right", -48));
        var groggy = Rest.Eyes("dizzy").Mouth("open").Show("stars");
        // Opens with the pose of Cue.Dort, so it follows on from sleep without a jerk. He kicks,
        // leaps up, sways with the neck turned against the lean, and shakes his head clear.
        yield return new Gesture(Cue.ReveilRidozu)
            .To(0.2f, asleep.Turn("shin-right", -10)).To(0.25f, asleep.Eyes("open").Turn("neck", -24))
            .To(0.25f, (Startled + Tucked).Lift(70), Ease.Out).To(0.2f, Crouched.Eyes("wide"), Ease.In)
            .Repeat(2, 0.24f, groggy.Lean(4).Turn("neck", -12), groggy.Lean(-4).Turn("neck", 12))
            .Repeat(3, 0.06f, Rest.Eyes("shut").Look(12), Rest.Eyes("shut").Look(-12)).Settle();
    }

    static IEnumerable<Gesture> InFlight()
    {
        var cruise = Rest.Turn("chest", -20).Turn("neck", -8).Look(22) + Legs(-52, -24, -44, -36);
        var pleased = Rest.Eyes("happy").Mouth("open").Look(8);
        var peer = Rest.Turn("neck", -16).Look(-10).Move("pupils", 2, -4);
        yield return Hover(new Gesture(Cue.Vol), cruise, 0);
        yield return Land(new Gesture(Cue.Arrivee).Repeat(8, SwoopTime / 16, Flap(peer, 0))
            .To(0.2f, cruise + Wings(36)).To(0.25f, (Startled + Legs(26, 0, 36, 0)).Lean(-8)));
        // Climbs by way of half the hover height, then does two beats facing front, two turned
        // round and two facing front again before he drops into Land.
        yield return Land(new Gesture(Cue.Vole).To(0.25f, Crouched).Repeat(1, Beat, Flap(Rest, HoverHeight / 2))
            .Repeat(2, Beat, Flap(pleased, HoverHeight)).Repeat(2, Beat, Flap(pleased.Set("body", Property.TurnY, 180), HoverHeight))
            .Repeat(2, Beat, Flap(pleased, HoverHeight)).To(0.25f, Wings(34).Eyes("wide"), Ease.In));
        yield return Hover(new Gesture(Cue.EnvolRidozu).To(0.3f, Wings(-20).Look(-16).Move("pupils", -5, -3)).To(0.25f, Crouched)
            .Repeat(1, Beat, Flap(Rest, HoverHeight / 2)).Repeat(3, Beat, Flap(pleased, HoverHeight * 1.4f)), Rest, HoverHeight);
        // The beats before Hover last 1.5 + 0.3 + 0.9 + 1.2 = 3.9 s, and the mark starts to leave
        // after 4 s, so he is back in his cruising pose as he goes.
        yield return Hover(new Gesture(Cue.Visite).Repeat(5, Beat, Flap(cruise, 0)).Repeat(1, Beat, Flap(Startled.Lean(-12), 0))
            .Repeat(3, Beat, Flap(peer, 0)).Repeat(4, Beat, Flap(pleased, 0)), cruise, 0);
    }

    /// <summary>Struck by a first bolt, he fights the dark shape that flickers over him, and loses at the second.</summary>
    static Gesture Possession()
    {
        var struck = (Startled + Legs(-24, 0, 24, 0)).Lift(24).Show("bolts");
        var writhe = (Wings(-10) + Tucked).Eyes("shut").Mouth("wide").Show("aura").Show("sweat");
        var dark = Rest.Show("body", false).Show("possessed").Show("aura").Move("aura", 0, HoverHeight);
        // The dark shape is moved by the same height as the figure is lifted, and its head turns a
        // fifth as far as its wings.
        Pose Dark(float wings, float height) => dark.Lift(height).Move("possessed", 0, height)
            .Turn("dark-wing-left", -wings).Turn("dark-wing-right", wings)
            .Turn("dark-leg-left", -14).Turn("dark-shin-left", -20).Turn("dark-shin-right", -30).Turn("dark-head", wings / 5);

        var fit = new Gesture(Cue.Possession).To(0.05f, struck).Repeat(3, 0.06f, struck.Lean(4), struck.Lean(-4).Scale("bolts", 1.1f));
        // The calls change fit itself, so their result can be dropped. Each round lasts 0.42 + 0.1
        // + 0.1 = 0.62 s and lifts him higher.
        foreach (var height in (float[])[30, 50, 70])
        {
            // The dark shape is not shown here but is moved along already, so that it is in place
            // when it flickers in.
            var raised = writhe.Lift(height).Move("possessed", 0, height);
            fit.Repeat(3, 0.07f, raised.Lean(3).Look(18), raised.Lean(-3).Look(-12)).To(0.1f, Dark(-10, height)).To(0.1f, raised);
        }

        // Fills the time up to the second bolt: 2.4 - 2.27 = 0.13 s. After it the body is not
        // shown again, and the cycle goes on in the dark shape.
        return fit.To(SecondBoltTime - fit.Seconds, writhe.Lift(70).Squash(0.86f).Move("possessed", 0, 70))
            .To(0.12f, Dark(34, HoverHeight).Show("bolts").Scale("possessed", 1.25f).Scale("aura", 1.4f), Ease.Out).Hold(0.3f)
            .To(0.5f, Dark(24, HoverHeight - 10).Scale("possessed", 1.08f))
            .Cycle(0.42f, Dark(-34, HoverHeight + 8).Scale("possessed", 1.08f));
    }
}
