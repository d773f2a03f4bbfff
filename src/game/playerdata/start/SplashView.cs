/*
 * Builds the splash screen's nodes and the two clips that move them. Both clips are functions of
 * the same times that SplashScreenScript counts by, and their animators stay off until it switches
 * them on together, so the gauge, the spark and the run keep step. Share turns a time into how
 * full the gauge is, and the positions follow from it. Each orva adds its own curves and events to
 * the chase clip, which must therefore exist before them.
 */
using Quorlix.Look;
using Quorlix.Services;
using static Quorlix.Player.SplashScreenScript;

namespace Quorlix.Player;

/// <summary>The splash screen: as the gauge fills, a monster chases three orvas along it, until they leap into Rera's ring.</summary>
static class SplashView
{
    /// <summary>
    /// The count speeds up at 2.25 s and is full at 3.5 s, which leaves half a second of the 4 for
    /// the fall and the fading spark.
    /// </summary>
    const float SpeedUp = PauseSeconds + SlowSeconds, Full = SpeedUp + FastSeconds;
    const float SlowShare = SlowPercent / 100f;
    const float GaugeWidth = 780;
    const float StartX = -420, RunLength = 600;
    /// <summary>
    /// A whole number, so the stride is back at 0 when the gauge is full and the monster tips over
    /// from the ground.
    /// </summary>
    const int MonsterStrides = 14;
    const float OrvaSize = 62, LeapX = 200, LeapSeconds = 0.4f;

    /// <summary>
    /// Measured in the Chase node, like the orvas' positions, so their flight can end exactly here.
    /// </summary>
    static readonly Vector2 Ring = new(376, 232);

    public static Node Build()
    {
        var rera = Cast.Rera().Scaled(-0.66f, 0.66f).At(378, 16);
        var burst = Effects.Catch.Create();
        // The clip's events trigger Rera's animator, so she is built first.
        var chase = Chase(rera.Get<Animator>());
        OrvaLook[] looks = [OrvaLook.Yellow, OrvaLook.White, OrvaLook.Red];
        // Spreading into an array runs Orva once for each look. A lazy sequence could add the
        // curves again whenever it was walked.
        Node[] orvas = [.. looks.Select((look, rank) => Orva(look, rank, chase, burst))];

        // The script comes last because it needs the label, gauge and animators that the earlier
        // arguments hand out through As.
        return new Node("Splash", new Canvas(DrawOrder.Screens, CanvasFit.Height),
            new Node("Title",
                Widgets.Glow(760).Scaled(1.3f, 0.6f).Faded(0.45f),
                Widgets.Image("ui/logo").Sized(760, 283).Add(Motions.Bob(5, 3.2f)),
                Widgets.Sparkles(700, 220),
                Motions.PopIn(seconds: 0.5f)).At(0, 196),
            new Node("Chase", [rera, .. orvas, Monster(), new Node("Burst", burst).At(Ring)]).At(0, Scenery.GroundY)
                .Add(new Animator(chase) { IsEnabled = false }.As(out var monstreAnim)),
            new Node("Loading",
                Widgets.Gauge(GaugeWidth, 44, Surfaces.FillGold).As(out var gauge),
                new Node("Spark", Widgets.Glow(110), Widgets.Icon(Icons.Sparkle, 54).Add(Motions.Spin(3))).At(-GaugeWidth / 2, 0).Faded(0),
                new Node("Percent", new Label(TextStyles.Number with { Size = 28 }, "0%").As(out var percent)).At(0, 1),
                new Animator(Filling()) { IsEnabled = false }.As(out var jaugeAnim)).At(0, -322),
            new SplashScreenScript
            {
                loadedPercent = percent,
                jauge = gauge.Get<Gauge>(),
                jaugeAnim = jaugeAnim,
                monstreAnim = monstreAnim,
            });
    }

    /// <summary>How full the gauge is at a time of the count.</summary>
    static float Share(float time) =>
        float.Lerp(SlowShare * Elapsed(time, PauseSeconds, SlowSeconds), 1, Elapsed(time, SpeedUp, FastSeconds));

    /// <summary>How much of a stretch of time has gone by, from 0 to 1.</summary>
    static float Elapsed(float time, float start, float seconds) => Math.Clamp((time - start) / seconds, 0, 1);

    /// <summary>Swings between -1 and 1, through 0 at each landing. Strides go by distance, so they quicken with the run.</summary>
    static float Stride(float time, int strides) => float.SinPi(strides * MathF.Pow(Share(time), 0.7f));

    /// <summary>
    /// X is added to the spark's place at the gauge's left end, so it travels from -378 to 378, 12
    /// inside either end. The last curve ends at 3.85 s, before the clip does.
    /// </summary>
    static Clip Filling() => new Clip("fill", TotalSeconds)
        .Curve("Spark", Property.X, time => 12 + (GaugeWidth - 24) * Share(time))
        .Alpha("Spark", (PauseSeconds, 0), (PauseSeconds + 0.2f, 1), (Full, 1), (Full + 0.3f, 0))
        .Scale("Spark", (Full, 1), (Full + 0.3f, 2.4f, Ease.Out))
        .Scale("Percent", (Full, 1), (Full + 0.1f, 1.35f, Ease.Out), (Full + 0.35f, 1));

    /// <summary>
    /// The chase moves the outer node along and only the Hopper up and round, so the shadow stays
    /// on the ground. The fidget keeps to the arms and the cap, which the chase leaves alone.
    /// </summary>
    static Node Monster() => new Node("Monster",
        Shadow(130),
        new Node("Hopper", Puppet.Build("start/monster").Scaled(0.9f).Add(new Animator(new Clip("fidget", 0.7f).Loop()
            .Sway("arm-near", Property.Rotation, 20).Sway("arm-far", Property.Rotation, 16, phase: 0.3f)
            .Sway("cap", Property.Rotation, 3, phase: 0.25f))))).At(StartX, 0);

    /// <summary>The monster runs as far as the gauge is full, bumps into thin air where the orvas were, and lands on its back.</summary>
    static Clip Chase(Animator rera) => new Clip("chase", TotalSeconds)
        .Curve("Monster", Property.X, time => RunLength * Share(time))
        .Curve("Hopper", Property.Y, time => 34 * Math.Abs(Stride(time, MonsterStrides)) + 44 * Elapsed(time, Full, 0.1f))
        .Curve("monster/leg-near", Property.Rotation, time => 48 * Stride(time, MonsterStrides))
        .Curve("monster/leg-far", Property.Rotation, time => -48 * Stride(time, MonsterStrides))
        .Rotate("Hopper",
            (0, 0), (PauseSeconds, 10), (0.5f, -6), (SpeedUp, -6), (SpeedUp + 0.2f, -16), (Full, -16), (Full + 0.25f, 66, Ease.Overshoot))
        .Pick("monster/face", (0, "greedy"), (Full, "dazed"))
        .Event(SpeedUp - 0.6f, () => rera.Trigger(Cue.Surpris))
        .Event(Full - 0.1f, () => rera.Trigger(Cue.Hourra));

    /// <summary>Builds an orva, so many places ahead of the monster, and adds its flight to the chase.</summary>
    static Node Orva(OrvaLook look, int rank, Clip chase, Particles burst)
    {
        // The first orva starts 140 ahead of the monster and the next ones 72 further each: -280,
        // -208 and -136.
        var startX = StartX + 140 + 72 * rank;
        // Solves Share for the moment the orva reaches LeapX. Rank 0 has 480 of 600 to run, a
        // share of 0.8, so it leaps at 2.25 + 1.25 * 0.48 / 0.68, about 3.13 s; ranks 1 and 2 leap
        // at about 2.91 and 2.69. It holds only for shares from 0.32 to 1, where the fast stretch
        // applies.
        var leap = SpeedUp + FastSeconds * ((LeapX - startX) / RunLength - SlowShare) / (1 - SlowShare);
        var view = new OrvaView(look, OrvaSize);
        var orva = new Node($"Orva{rank}", Shadow(54).As(out var shadow), new Node("Ball", view).At(0, OrvaSize / 2).As(out var ball));

        float Leapt(float time) => Elapsed(time, leap, LeapSeconds);
        // Gives the height above the ball's resting place. The second term is 0 at both ends, so
        // the flight rises above the ring and drops to its exact height, 31 + 201 = 232.
        float Arc(float share) => (Ring.Y - OrvaSize / 2) * share + 430 * share * (1 - share);

        // Min stops the run at the leap, and the flight adds the last 176: for rank 0, -280 + 480
        // + 176 = 376, the ring's X. The bounce fades out as the arc takes over.
        chase.Curve(orva, Property.X, time => RunLength * Share(Math.Min(time, leap)) + (Ring.X - LeapX) * Leapt(time))
            .Curve(ball, Property.Y, time => 52 * Math.Abs(Stride(time, 9 + rank)) * (1 - Leapt(time)) + Arc(Leapt(time)))
            .Alpha(shadow, (leap, 1), (leap + 0.15f, 0))
            .Event(PauseSeconds, () => view.Feel(OrvaFace.Worried))
            .Event(leap, () => view.Feel(OrvaFace.Happy))
            .Event(leap + LeapSeconds, () =>
            {
                // The catches come about 0.22 s apart, the foremost orva first, and all replay the
                // one burst.
                view.Catch();
                burst.Play();
            });
        return orva.At(startX, 0);
    }

    static Node Shadow(float width) => Widgets.Glow(width * 1.5f, Palette.Ink).Named("Shadow").Scaled(1, 0.22f).Faded(0.7f);
}
