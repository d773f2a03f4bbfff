/*
 * Assembles a giant and its numbered monsters from a HostStyle and animates them as the level is
 * won. The constructor builds the node tree and one animator of four clips; Attached adds them to
 * the scene with the haze and the particle emitters. MonstresScript calls Lose for a phase won and
 * Fall for the last, and both burst one monster and trigger a clip for the whole giant. The fall's
 * clip then drives Wound and Collapse through timed events.
 */
using Quorlix.Look;

namespace Quorlix.Level;

/// <summary>The boss of one of the first three worlds: a giant whose arms arch over the field, with fifteen monsters about them.</summary>
sealed class HostView : Component, IBossView
{
    const float ExplosionSeconds = 3;
    const float ShakeSeconds = 1.1f;

    /// <summary>How long the beaten giant shudders before it falls.</summary>
    const float ThroesSeconds = 3.2f;

    /// <summary>Along the top and the walls, within a 4:3 screen and away from where orvas are caught.</summary>
    static readonly Vector2[] Perches =
    [
        new(-226, 322), new(-330, 286), new(-262, 196), new(-428, 214), new(-362, 122), new(-452, 56), new(-384, -28), new(-440, -124),
        new(238, 316), new(344, 270), new(282, 176), new(436, 170), new(372, 78), new(450, -4), new(396, -100),
    ];

    static readonly Vector2[] Wounds =
        [new(-150, 250), new(400, 160), new(-430, 40), new(120, 170), new(-330, 290), new(440, -90), new(0, 240)];

    /// <summary>The orvas that the giant held, which fly off as it falls.</summary>
    static readonly ParticleStyle Captives = new(OrvaLook.White.Still)
    {
        Rate = 34,
        Duration = 1.1f,
        Life = (1.6f, 2.2f),
        Area = new(900, 240),
        Direction = (200, 340),
        Speed = (160, 380),
        Gravity = new(0, 420),
        Scale = (0.2f, 0.38f),
        Rotation = (-20, 20),
        FadeIn = 0.1f,
        FadeOut = 0.2f,
    };

    readonly Node[] monsters;
    readonly Node giant;
    readonly Node haze;
    readonly Particles explosion = Effects.MonsterBurst.Create();
    readonly Particles wounds = Effects.MonsterBurst.Create();
    readonly Particles freedLights = Effects.Fanfare.Create();
    readonly Particles captives = new(Captives);
    readonly Animator globalAnimator;

    public HostView(HostStyle style, Node haze)
    {
        this.haze = haze;
        monsters = [.. Perches.Select((perch, i) => Monster(style, i).At(perch))];
        // The clips below address their targets by these node names, so a renamed node needs its
        // clips changed too. The left arm is the right one mirrored by a negative X scale, with
        // another phase so that the two do not sway in step.
        giant = new Node("Rocher et Monstres",
            new Node("Aura", Widgets.Glow(900, style.Aura).Add(Motions.Glimmer(0.7f, 3))).At(0, 210),
            new Node("Rocher",
                new Node("left", Arm(style, phase: 0)).At(-200, 290).Scaled(-1, 1),
                new Node("right", Arm(style, phase: 0.3f)).At(200, 290),
                new Node("face", style.Head())),
            new Node("Monstres", monsters).As(out var holder),
            new Animator(Entrance(style), Hover(), Shake(style), End(style)) { ReturnsToRest = true, Blend = 0.15f }
                .As(out globalAnimator));
        Monsters = holder;
    }

    public int nbMonstres => monsters.Length;

    /// <summary>The monsters' parent.</summary>
    public Node Monsters { get; }

    public void Lose(int number)
    {
        Start(WaitAndTurnOffExplosion(monsters[number - 1]));
        globalAnimator.Trigger("secousse");
    }

    public void Fall(int number)
    {
        Start(WaitAndTurnOffExplosion(monsters[number - 1]));
        globalAnimator.Trigger("fin");
    }

    /// <summary>
    /// The haze and the emitters are siblings of the giant, not children, so the shaking and
    /// darkening that its clips apply to it leave them alone.
    /// </summary>
    protected override void Attached() => Node.Add(
        giant,
        haze,
        new Node("Explosion", explosion).Hidden(),
        new Node("Wounds", wounds),
        new Node("Captives", captives).At(0, 200),
        new Node("FreedLights", freedLights).At(0, 220));

    static Node Arm(HostStyle style, float phase) => Puppet.Build($"{style.Folder}/arm").Add(new Animator(style.ArmLife(new Clip("idle", 5)
        .Sway(Target.Self, Property.Rotation, 1.5f, phase: phase).Sway("forearm", Property.Rotation, 4, phase: phase - 0.15f).Loop())));

    /// <summary>
    /// The index alone decides the variation: four sizes from 0.66 to 0.81 and three crests, so a
    /// pairing returns after twelve monsters. Blinks start at 0.2 seconds for index 0 and 2.58 for
    /// index 14, which ends at 2.78, inside the three-second loop. From index 16 the blink would
    /// run past its end.
    /// </summary>
    internal static Node Monster(HostStyle style, int index)
    {
        var phase = index * 0.37f;
        var flaps = style.FlapsASecond * 3;
        var blink = 0.2f + index * 0.17f;
        var puppet = Puppet.Build($"{style.Folder}/monster").Scaled(0.66f + 0.05f * (index % 4));
        puppet.Get("crest").Pick($"crest-{index % 3 + 1}");
        return new Node($"Monstre{index + 1}", puppet.Add(new Animator(new Clip("idle", 3)
            .Sway(Target.Self, Property.Y, 7, cycles: 2, phase).Sway(Target.Self, Property.Rotation, 7, phase: phase)
            .Sway("limb-left", Property.Rotation, 18, flaps, phase).Sway("limb-right", Property.Rotation, -18, flaps, phase)
            .ScaleY("eyes", (blink, 1), (blink + 0.08f, 0.1f), (blink + 0.2f, 1)).Loop())));
    }

    static Clip Entrance(HostStyle style) => style.Gape(new Clip("entrance", 2.2f), 2.2f)
        .Y(Target.Self, (0, 620), (1.2f, -24, Ease.Out), (2.2f, 0)).Then("hover");

    static Clip Hover() => new Clip("hover", 4).Sway(Target.Self, Property.Y, 8).Sway("face", Property.Y, 5, phase: -0.15f).Loop();

    /// <summary>
    /// SinPi(time * 16) makes eight swings a second, and their reach shrinks from 18 to nothing at
    /// the clip's end, so hover takes over from the centre.
    /// </summary>
    static Clip Shake(HostStyle style) => style.Gape(new Clip("secousse", ShakeSeconds), ShakeSeconds)
        .Curve(Target.Self, Property.X, time => 18 * (1 - time / ShakeSeconds) * float.SinPi(time * 16))
        .Y("face", (0, 0), (0.12f, 26, Ease.Out), (ShakeSeconds, 0))
        .Tint("Rocher", (0, Color.White), (0.1f, Color.Hex(0xFF8A7A)), (0.7f, Color.White)).Then("hover");

    Clip End(HostStyle style)
    {
        const float gone = ThroesSeconds + 2;
        // The shudder's reach grows from nothing to 16 at 3.2 seconds, then holds. The parts let
        // go in turn: the monsters at 2.2 seconds, the left arm at 2.7, the right at 3.0, and the
        // face at 3.2, just as Collapse fires.
        var end = style.Gape(new Clip("fin", gone), gone)
            .Curve(Target.Self, Property.X, time => 5 * Math.Min(time, ThroesSeconds) * float.SinPi(time * 18))
            .Tint(Target.Self, (1, Color.White), (gone, Color.Hex(0x4A4058)))
            .Y("face", (ThroesSeconds, 0), (gone, -900, Ease.Anticipate)).Rotate("face", (ThroesSeconds, 0), (gone, 14, Ease.In))
            .Y("left", (ThroesSeconds - 0.5f, 0), (gone - 0.3f, -950, Ease.In)).Rotate("left", (ThroesSeconds - 0.5f, 0), (gone, -24))
            .Y("right", (ThroesSeconds - 0.2f, 0), (gone, -950, Ease.In)).Rotate("right", (ThroesSeconds - 0.2f, 0), (gone, 28))
            .Y("Monstres", (ThroesSeconds - 1, 0), (gone, -900, Ease.In))
            .Alpha("Aura", (ThroesSeconds, 1), (gone, 0))
            .Event(ThroesSeconds, Collapse);
        for (var i = 0; i < Wounds.Length; i++)
        {
            // A copy for each turn, because the lambda runs later: it would capture the loop's
            // single i, which by then equals Wounds.Length and is out of range.
            var place = Wounds[i];
            // Seven wounds fall at 0.4, 0.8 and so on to 2.8 seconds. Dividing by one more than
            // their count keeps the last one clear of Collapse at 3.2.
            end.Event((i + 1) * ThroesSeconds / (Wounds.Length + 1), () => Wound(place));
        }

        return end;
    }

    void Wound(Vector2 place)
    {
        wounds.Node.Position = place;
        wounds.Play();
    }

    void Collapse()
    {
        freedLights.Play();
        captives.Play();
    }

    /// <summary>
    /// Reads the monster's world position as the burst starts, since the giant may be swaying. The
    /// wait keeps the emitter's node shown long enough for the burst to be seen.
    /// </summary>
    IEnumerable<Wait> WaitAndTurnOffExplosion(Node monster)
    {
        explosion.Node.Show();
        explosion.PlayAt(monster.WorldPosition);
        monster.Hide();
        yield return Wait.Seconds(ExplosionSeconds);

        explosion.Node.Hide();
    }
}
