/*
 * Builds the flying hero for play and lays steering over his animation. Build nests three nodes:
 * the outer one carries this component and the scale to world size, the middle one turns and
 * leans, and the inner one is the rig that plays the gestures from States. Triggers and the speed
 * parameter come in through the animator, and clips call back through HeroEvents at set times.
 * AfterAnimation then reads the state and writes only to the middle node, so it does not disturb
 * what the clips wrote.
 */
using static Quorlix.Look.Pose;

namespace Quorlix.Look;

/// <summary>Rera in play: his states, and the way he turns and leans into his flight.</summary>
public sealed class HeroView : Component
{
    /// <summary>
    /// Hop takes 0.05 s off this for the crouch and needs 0.18 s after it for the aura to fade, so
    /// HopSeconds must stay above 0.3.
    /// </summary>
    public const float FireSeconds = 0.12f;
    public const float HopSeconds = 0.424f;
    /// <summary>
    /// Impact and recoil use 0.37 s; the remaining 0.297 s sinks into the daze, so this must stay
    /// above 0.37.
    /// </summary>
    public const float KnockDownSeconds = 0.667f;

    const string ComingIn = "comingIn";
    const string Dizzy = "dizzy";
    const float HeadRadius = 0.45f;
    const float DrawnHeadRadius = 78;
    const float DrawnHeadHeight = 198;

    /// <summary>He is flying upward, so his scarf streams below him.</summary>
    const float ScarfDroop = 26;
    const float FullLean = 20;
    /// <summary>
    /// Below this speed he keeps his heading, so small changes around zero do not flip him.
    /// </summary>
    const float TurningSpeed = 0.12f;
    /// <summary>
    /// A half turn takes 0.09 s.
    /// </summary>
    const float TurnDegreesPerSecond = 2000;
    const float LeanRate = 16;

    static readonly Pose Flying = Rest.Arms(50, 58).Look(4, 0, 4);

    readonly Animator animator;
    readonly Node pivot;
    float heading;
    float turn;

    HeroView(Animator animator, Node pivot) => (this.animator, this.pivot) = (animator, pivot);

    /// <summary>
    /// A node for the world, whose origin is the centre of the head; it has no ring, since in play the ring moves by itself.
    /// The animator takes the triggers and the speed of <see cref="HeroCue"/>.
    /// </summary>
    public static Node Build(HeroEvents events, out Animator animator)
    {
        var rera = new Rig(Rera.Art)
        {
            Life = Rera.Hovering(3),
            Dangles = Rera.Dangles(0.6f),
            Speech = null,
            Gestures = [.. States(events)],
        }.Build();
        rera.Get("ring").Hide();
        rera.Get("scarf").Rotation = ScarfDroop;
        animator = rera.Get<Animator>();

        // Lowering the puppet by the height of its head puts the head's centre on the pivot's
        // origin, so he leans and turns about his head and not his feet.
        var pivot = new Node("lean", rera.At(0, -DrawnHeadHeight));
        return new Node("Rera", pivot, new HeroView(animator, pivot)).Scaled(HeadRadius / DrawnHeadRadius);
    }

    protected override void Shown() => (heading, turn, pivot.Rotation) = (0, 0, 0);

    protected override void AfterAnimation()
    {
        var state = animator.State;
        // Elsewhere the speed counts as 0: he eases upright but keeps his heading. IsUp and
        // VictoryToIdle need no mention, being triggers of the Idle clip.
        var speed = state is HeroCue.Idle or HeroCue.IsIn or HeroCue.IsWaiting ? animator.Parameter(HeroCue.Speed) : 0;

        // The rules mirror him for a hop or a blow, and count on his facing right beneath that.
        if (state is HeroCue.IsBonus or HeroCue.IsBonusTuto or HeroCue.IsDyingUp or HeroCue.IsDyingDown)
            heading = turn = 0;
        else if (Math.Abs(speed) > TurningSpeed)
            heading = speed < 0 ? 180 : 0;

        var step = TurnDegreesPerSecond * Time.Delta;
        turn += Math.Clamp(heading - turn, -step, step);
        pivot.Scale = new(Rera.WidthTurnedBy(turn), 1);
        // Full speed to the right aims at -20 degrees, clockwise. The cap of 1 keeps a frame
        // longer than 1/16 s from overshooting the target.
        pivot.Rotation = float.Lerp(pivot.Rotation, -FullLean * speed, Math.Min(1, LeanRate * Time.Delta));
    }

    static IEnumerable<Gesture> States(HeroEvents events)
    {
        yield return new Gesture(ComingIn).To(0, Rera.Soar.Squash(1.12f));
        yield return new Gesture(HeroCue.IsIn).To(0.12f, Rera.Joy.Squash(0.9f)).To(0.4f, Rera.Joy, Ease.Spring).Then(HeroCue.Idle);
        // Two mirrored strokes with Flying between and after them, 2.2 s a round.
        yield return new Gesture(HeroCue.Idle).Also(HeroCue.IsUp, HeroCue.VictoryToIdle).To(0.14f, Flying)
            .Cycle(0.55f, Flying.LeftArm(57, 54).RightArm(44, 58).Look(6, 0, 5), Flying, Flying.RightArm(57, 54).LeftArm(44, 58));

        var braced = Rest.Arms(64, 8, "fist").Face("shut", "cross", "wobbly").Squash(0.93f);
        yield return new Gesture(HeroCue.IsGoingDown).To(0.07f, braced.Arms(76, 34).Squash(1.05f).Face("open", "cross", "flat"));
        yield return new Gesture(HeroCue.IsDown).To(0.05f, braced.Squash(0.88f)).To(0.14f, braced, Ease.Overshoot)
            .Cycle(0.06f, braced.Arms(66, 11).Lean(1));
        yield return new Gesture(HeroCue.IsGoingUp).To(0.07f, Flying.Arms(10, 0).Squash(1.08f).Face("open", "up", "round"));

        yield return Hop(HeroCue.IsBonus, events.LanceBonus, events.ResetPostBonus);
        yield return Hop(HeroCue.IsBonusTuto, events.LanceBonusTuto, events.ResetPostBonusTuto);

        var cheer = Rera.Joy.Show("sparkles");
        // The event sits at the clip's own end, so it follows when a duration changes, and Idle
        // comes next.
        yield return new Gesture(HeroCue.VictoireLancer)
            .Jump(50, cheer.RightArm(78, 40, "fist").LeftArm(10, 100, "fist"), cheer).To(0.2f, cheer.Lean(6)).To(0.2f, cheer.Lean(-4))
            .With(clip => clip.Event(clip.Seconds, events.VictoryToWaiting)).Then(HeroCue.Idle);
        yield return new Gesture(HeroCue.VictoireLevel).Jump(80, cheer.Lean(-10), cheer).Jump(110, cheer.Lean(10).Eyes("starry"), cheer)
            .Cycle(0.2f, cheer.Lean(7).LeftArm(76, 40), cheer, cheer.Lean(-7).RightArm(76, 40));
        yield return Rera.Twirl(HeroCue.Toupie, cheer.Lift(40))
            .Cycle(0.35f, cheer.Lift(56).RightArm(78, 44).Scale("sparkles", 1.15f));

        // KnockDown ends in this pose with the stars hidden, and Dizzy begins in it with them
        // shown, so the body does not jump between the two.
        var groggy = Rest.Arms(-10, -10).Face("dizzy", "sad", "wobbly").Turn("hood-tip", 16).Show("stars");
        var struck = Rest.Arms(60, 10).Face("shut", "sad", "wail").Show("sweat");
        yield return KnockDown(HeroCue.IsDyingUp, struck.Squash(0.7f).Look(-14), struck.Lean(-20).Squash(1.08f), groggy, events);
        yield return KnockDown(HeroCue.IsDyingDown, struck.Squash(1.25f).Eyes("wide"), struck.Lean(22).Arms(76, 40), groggy, events);
        yield return new Gesture(Dizzy).To(0, groggy)
            .Cycle(0.3f, groggy.Lean(8).Look(-6), groggy.Lift(-8), groggy.Lean(-8).Look(6)).With(OrbitStars);

        var shake = Flying.Face("shut", "cross", "flat");
        yield return new Gesture(HeroCue.IsWaiting).Repeat(3, 0.06f, shake.Look(5, -9), shake.Look(-5, 5)).Then(HeroCue.Idle);
    }

    /// <summary>
    /// Keys fall at 0.05, 0.12, 0.3 and 0.424 s. Either action may be null, and the hop then plays
    /// without calling it.
    /// </summary>
    static Gesture Hop(string name, Action? fire, Action? land)
    {
        // The aura appears at about 0.07 s, then swells and fades out by 0.3 s. The last pose
        // repeats the zero alpha because the aura is hidden only 30% into that step and would
        // otherwise start to fade back in.
        var cast = Rest.RightArm(76, 36).LeftArm(30, 0, "fist").Face("open", "cross", "grin").Look(10, 2, 7).Show("aura");
        return new Gesture(name)
            .To(0.05f, Rera.Crouch.Lift(0))
            .To(FireSeconds - 0.05f, cast.Squash(1.18f).Scale("aura", 0.8f), Ease.Out)
            .To(0.18f, cast.Lean(-6).Scale("aura", 1.6f).Set("aura", Property.Alpha, 0))
            .To(HopSeconds - FireSeconds - 0.18f, Flying.Squash(0.92f).Set("aura", Property.Alpha, 0))
            .With(clip => clip.Event(FireSeconds, () => fire?.Invoke()).Event(clip.Seconds, () => land?.Invoke()))
            .Then(HeroCue.Idle);
    }

    static Gesture KnockDown(string name, Pose impact, Pose recoil, Pose groggy, HeroEvents events) => new Gesture(name)
        .To(0.05f, impact).Hold(0.08f).To(0.24f, recoil, Ease.Overshoot).To(KnockDownSeconds - 0.37f, groggy.Show("stars", false))
        .With(clip => clip.Event(clip.Seconds, events.DyingToDizzy)).Then(Dizzy);

    static void OrbitStars(Clip clip)
    {
        for (var i = 0; i < 3; i++)
        {
            // Stars run a third of a cycle apart. Height is a quarter cycle ahead of X, which
            // makes an ellipse of 78 by 16, and size runs against height, from 0.95 at the top to
            // 1.65 at the bottom, so the low side seems nearer.
            var (star, phase) = ($"star-{i + 1}", i / 3f);
            clip.Sway(star, Property.X, 78, phase: phase).Sway(star, Property.Y, 16, phase: phase + 0.25f)
                .Sway(star, Property.ScaleX, -0.35f, phase: phase + 0.25f, about: 1.3f)
                .Sway(star, Property.ScaleY, -0.35f, phase: phase + 0.25f, about: 1.3f);
        }
    }
}
