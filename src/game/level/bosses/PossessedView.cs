/*
 * Shows the last boss as a puppet bird with an animator for each feather, one for each leg and one
 * for the whole scene. Lose shakes the bird and marks one feather, which stays on its wing; Fall
 * starts the ending on all these animators together. The ending then runs by itself: the moult,
 * the shadow torn out and burnt, the bird freed, and a fade to white. Separate clips share the
 * time constants, so moving one shifts several parts of the scene.
 */
using Quorlix.Look;

namespace Quorlix.Level;

/// <summary>The last boss: Ridozu in the shadow's grip, with two wings of fifteen feathers.</summary>
sealed class PossessedView : Component, IBossView
{
    /// <summary>
    /// Numbers 1 to 15 are the left wing and 16 to 30 the right. The puppet must have a part named
    /// feather-1 to feather-30 to match.
    /// </summary>
    const int FeathersAWing = 15;
    const float ShakeSeconds = 1.2f;

    // The end, in seconds from the last catch. The field is cleared at 8, and the next scene follows at 25.
    const float MoultAt = 2;
    const float MoultSeconds = 8;
    /// <summary>
    /// Smoke, aura and brand have faded out by this moment, when the shadow appears. The last
    /// feather tears off at about 9.7 seconds and is gone at about 11.1, so an earlier time would
    /// overlap more of the moult.
    /// </summary>
    const float TornOutAt = 11;
    /// <summary>
    /// The possessed bird is hidden and the freed one shown at this same instant, under a burst of
    /// light. The shadow has burnt away one second before.
    /// </summary>
    const float FreedAt = 16;
    const float FadeAt = 22;
    const float EndSeconds = 24.5f;

    static readonly Color Drained = Color.Hex(0x8A86A0);

    readonly Node haze;
    readonly Node bird = Puppet.Build("cast/ridozu-possessed").At(0, 92).Scaled(0.84f);
    readonly Node[] feathers;
    readonly Animator[] featherAnims;
    readonly Animator patteGAnim = Leg(side: -1);
    readonly Animator patteDAnim = Leg(side: 1);
    readonly Particles blow = Effects.FeatherBurst.Create();
    readonly Particles light = Effects.Fanfare.Create();
    readonly Particles down = Effects.FallingFeathers.Create();
    readonly Animator globalAnimator;

    public PossessedView(Node haze)
    {
        // Has to be set before End() is called below, which reads haze.Alpha as the starting value
        // of the haze's fade.
        this.haze = haze;
        feathers = [.. Enumerable.Range(1, nbMonstres).Select(number => bird.Get($"feather-{number}"))];
        featherAnims = [.. feathers.Select((_, index) => Feather(index))];
        foreach (var (feather, animator) in feathers.Zip(featherAnims))
            feather.Add(animator);
        bird.Get("leg-left").Add(patteGAnim);
        bird.Get("leg-right").Add(patteDAnim);
        globalAnimator = new Animator(Entrance(), Hover(), Shake(), End()) { ReturnsToRest = true, Blend = 0.2f };
    }

    public int nbMonstres => 2 * FeathersAWing;

    public void Lose(int number)
    {
        globalAnimator.Trigger("secousse");
        featherAnims[number - 1].Trigger("secousse");
        blow.PlayAt(feathers[number - 1].WorldPosition);
    }

    /// <summary>
    /// The clips are started in one call because each counts its times from its own start: the
    /// feathers' tearing and the falling down at MoultAt agree only if they begin together.
    /// </summary>
    public void Fall(int number)
    {
        globalAnimator.Trigger("secousseFinale");
        patteDAnim.Trigger("secousseFinale");
        patteGAnim.Trigger("secousseFinale");
        for (var i = 0; i < featherAnims.Length; i++)
            featherAnims[i].Play(FinalState(i));
    }

    /// <summary>
    /// The clips of globalAnimator find these children by name, which is why the puppet is renamed
    /// to bird. Dawn, rays and fade start transparent, and shadow and freed hidden, until End
    /// reveals them.
    /// </summary>
    protected override void Attached() => Node.Add(
        new Node("dawn", new Sprite(Particle.Glow) { Color = Color.Hex(0xFFC978), IsAdditive = true }).At(0, 60).Scaled(14).Faded(0),
        new Node("rays", new Sprite("ui/glows#sunburst")).Sized(1100, 1100).At(0, 60).Faded(0),
        new Node("shadow", Cast.Shadow().At(0, -190).Scaled(0.75f)).At(0, 40).Hidden(),
        bird.Named("bird"),
        new Node("freed", Cast.Ridozu().At(0, -200)).At(0, 40).Hidden(),
        haze,
        new Node("blow", blow),
        new Node("light", light).At(0, 80).Scaled(1.8f),
        new Node("down", down).At(0, Screen.Height / 2 + 40),
        new Node("fade", new Node("Canvas_Fade", new Canvas(DrawOrder.Windows), new Panel(Color.White))).Faded(0),
        globalAnimator);

    static string FinalState(int index) => index < FeathersAWing ? "PlumeG_final" : "PlumeD_final";

    /// <summary>
    /// Gives a feather its three clips, with the tearing time worked out from its place. Index 0
    /// tears at 2 seconds and index 1 at 2 + 8 * 7 / 15, about 5.7. The right wing adds half a
    /// step, so index 15 goes at about 2.27, just after its left counterpart. Until then the
    /// feather trembles by 5 degrees; afterwards it also turns by 70 degrees a second while it
    /// flies outward, drops and fades.
    /// </summary>
    static Animator Feather(int index)
    {
        var side = index < FeathersAWing ? -1 : 1;
        var rank = index % FeathersAWing;

        // Seven and fifteen share no factor, so the feathers tear off all over the wing rather than in a row.
        var torn = MoultAt + MoultSeconds * (rank * 7 % FeathersAWing + (side + 1) / 4f) / FeathersAWing;
        var gone = torn + 1.4f;
        return new Animator(
            new Clip("idle", 3).Sway(Target.Self, Property.Rotation, 2.5f * side, phase: rank * -0.06f).Loop(),
            new Clip("secousse", ShakeSeconds).Rotate(Target.Self, (0, 26 * side), (ShakeSeconds, 0, Ease.Spring))
                .Scale(Target.Self, (0, 1.3f), (0.5f, 1)).Tint(Target.Self, (0, Color.White), (ShakeSeconds, Drained)).Then("idle"),
            new Clip(FinalState(index), gone)
                .Curve(Target.Self, Property.Rotation, time => side * (5 * float.SinPi(time * 14 + rank) + 70 * Math.Max(0, time - torn)))
                .X(Target.Self, (torn, 0), (gone, side * (140 + 12 * rank), Ease.Out))
                .Y(Target.Self, (torn, 0), (gone, -220, Ease.Anticipate))
                .Alpha(Target.Self, (torn + 0.6f, 1), (gone, 0)));
    }

    /// <summary>
    /// In the ending the legs get phases of -0.25 and 0.25, so that they do not kick together. The
    /// short clip loops for as long as the ending lasts.
    /// </summary>
    static Animator Leg(int side) => new(
        new Clip("idle", 3).Sway(Target.Self, Property.Rotation, 4 * side).Loop(),
        new Clip("secousseFinale", 0.4f).Sway(Target.Self, Property.Rotation, 20, phase: side / 4f).Loop());

    /// <summary>
    /// Turns the wings by opposite angles, so that they beat as mirror images. Beats are counted
    /// over the whole clip: hover makes 2 in 6 seconds, while the ending's 36 in 24.5 come to about
    /// 1.5 a second.
    /// </summary>
    Clip Wings(Clip clip, float degrees, float beats) => clip
        .Sway(bird.Get("wing-left"), Property.Rotation, -degrees, beats).Sway(bird.Get("wing-right"), Property.Rotation, degrees, beats);

    Clip Entrance() => Wings(new Clip("entrance", 2.4f), 16, beats: 3)
        .Y("bird", (0, 700), (1.6f, -20, Ease.Out), (2.4f, 0)).Pick(bird.Get("mouth"), (0, "mouth-open")).Then("hover");

    Clip Hover() => Wings(new Clip("hover", 6), 6, beats: 2)
        .Sway("bird", Property.Y, -10, cycles: 2)
        .Sway(bird.Get("head"), Property.Rotation, 4).Sway(bird.Get("crest"), Property.Rotation, 4, phase: -0.1f)
        .Sway(bird.Get("smoke"), Property.ScaleY, 0.07f, cycles: 3).Sway(bird.Get("tail"), Property.Rotation, 4)
        .ScaleY(bird.Get("eyes"), (4, 1), (4.1f, 0.1f), (4.3f, 1)).Loop();

    /// <summary>
    /// The shake's reach falls from 20 to nothing at the clip's end, so hover picks the bird up at
    /// the centre.
    /// </summary>
    Clip Shake() => Wings(new Clip("secousse", ShakeSeconds), 10, beats: 3)
        .Curve("bird", Property.X, time => 20 * (1 - time / ShakeSeconds) * float.SinPi(time * 16))
        .Pick(bird.Get("mouth"), (0, "mouth-open")).Pick(bird.Get("eyes"), (0, "eyes-shut"), (0.7f, "eyes-open")).Then("hover");

    /// <summary>He moults; the shadow is torn out of him and burns away; he floats free, and the light takes the screen.</summary>
    Clip End() => Wings(new Clip("secousseFinale", EndSeconds), 11, beats: 36)
        .Curve("bird", Property.X, time => 12 * Math.Clamp(TornOutAt + 1 - time, 0, 1) * float.SinPi(time * 15))
        .Y("bird", (6, 0), (TornOutAt, -110), (TornOutAt + 1.2f, -270, Ease.Out), (FreedAt - 1.2f, -270), (FreedAt, -60))
        .Scale("bird", (TornOutAt, 1), (TornOutAt + 1.2f, 0.66f), (FreedAt - 0.4f, 0.66f), (FreedAt, 0.5f, Ease.In))
        .Sway(bird.Get("head"), Property.Rotation, 10, cycles: 20)
        .Pick(bird.Get("mouth"), (0, "mouth-open"), (TornOutAt + 1, "mouth-shut"))
        .Pick(bird.Get("eyes"), (0, "eyes-shut"), (4, "eyes-open"), (TornOutAt - 1, "eyes-shut"), (TornOutAt + 2, "eyes-freed"))
        .Alpha(bird.Get("smoke"), (TornOutAt - 1, 1), (TornOutAt, 0)).Alpha(bird.Get("aura"), (TornOutAt - 1, 1), (TornOutAt, 0))
        .Alpha(bird.Get("brand"), (TornOutAt - 0.2f, 1), (TornOutAt, 0))
        .Alpha(haze, (6, haze.Alpha), (9, 0))
        .Shown("shadow", (0, false), (TornOutAt, true), (FreedAt - 1, false))
        .Y("shadow", (TornOutAt, -60), (TornOutAt + 1.5f, 120, Ease.Out), (FreedAt - 1, 150))
        .Scale("shadow", (TornOutAt, 0.1f), (TornOutAt + 1, 1, Ease.Overshoot), (FreedAt - 1.8f, 1), (FreedAt - 1, 0, Ease.Anticipate))
        .Sway("shadow", Property.Rotation, 5, cycles: 70)
        .Shown("bird", (0, true), (FreedAt, false)).Shown("freed", (0, false), (FreedAt, true))
        .Scale("freed", (FreedAt, 0.6f), (FreedAt + 0.6f, 1, Ease.Overshoot))
        .Y("freed", (FreedAt, 0), (EndSeconds, -70)).Sway("freed", Property.Rotation, 5, cycles: 7)
        .Alpha("dawn", (TornOutAt, 0), (FreedAt + 2, 0.8f))
        .Alpha("rays", (TornOutAt + 1, 0), (FreedAt, 0.7f)).Rotate("rays", (0, 0), (EndSeconds, 200, Ease.Linear))
        .Alpha("fade", (FadeAt, 0), (EndSeconds, 1))
        .Event(0, light.Play).Event(MoultAt, down.Play).Event(TornOutAt, light.Play).Event(FreedAt - 1, BurnShadow).Event(FreedAt, light.Play);

    /// <summary>
    /// Fires as the shadow shrinks to nothing. Its position is read only now, because the ending
    /// has moved it since it appeared.
    /// </summary>
    void BurnShadow() => blow.PlayAt(Node.Get("shadow").WorldPosition);
}
