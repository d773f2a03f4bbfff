/*
 * Builds a stone for one power and plays its awakening. The power picks the carving, the light and
 * the demonstration, from which the constructor makes three parts: the stone, the heart with its
 * symbol and sparks, and a hidden vision above. One animator drives the first two by node name
 * through the stirring and lit clips, while showing the vision sets off its beam and the
 * demonstration, whose shots make the heart jump. Likeness builds a separate picture of the awake
 * stone and leaves these nodes alone.
 */
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Story;

/// <summary>The stone in which a power sleeps. Once awake, it throws a vision of that power into the sky.</summary>
public sealed class Stele : Component
{
    /// <summary>From the foot of the stone to its symbol.</summary>
    public const float SymbolHeight = 168;

    /// <summary>From the foot of the stone to the floor of the vision.</summary>
    public const float VisionHeight = 350;

    /// <summary>
    /// The middle of the carving above the foot. The veins use the same height, so that they lie
    /// exactly over it.
    /// </summary>
    const float CarvingHeight = 160;
    const string Stirring = "stirring", Lit = "lit";

    /// <summary>
    /// The sleeping symbol's tint; the lit clip replaces it with white at full alpha.
    /// </summary>
    static readonly Color Unlit = new(0.42f, 0.52f, 0.6f, 0.75f);

    readonly string carving;
    readonly Particles gathering, burst = Effects.Fanfare.Create();
    readonly Node stone, heart, pouvoirVague;
    readonly Animator animator;

    public Stele(PowerUp power)
    {
        var (name, light, demonstration) = Of(power);
        (Power, Light, carving) = (power, light, $"story/steles#{name}");
        // Sparks start 190 to 250 out and the negative speed pulls them inward. With no drag they
        // cover 230 × 0.85, about 195, in a lifetime, so they die around the symbol. The burst
        // count is zero, so they come from the rate alone: 34 a second for 1.3 seconds, about 44.
        gathering = new Particles(Particle.Sparks([light, Color.White], count: 0, reach: 0) with
        {
            Rate = 34,
            Duration = 1.3f,
            IsEven = false,
            Radius = (190, 250),
            Speed = -230,
            Drag = 0,
            Life = 0.85f,
            FadeIn = 0.3f,
            FadeOut = 0.2f,
        });
        // The aura and the veins start fully faded, and the clips bring them up by name, so
        // renaming a node here means changing its tracks too.
        stone = new Node("Stone",
            new Node("Aura", Widgets.Sunburst(430, light), Widgets.Glow(380, light)).At(0, SymbolHeight).Faded(0),
            Widgets.Image(carving).At(0, CarvingHeight),
            Widgets.Image($"{carving}-veins").Named("Veins").At(0, CarvingHeight).Faded(0));
        // Both sets of particles hang on the heart, which centres them on the symbol.
        heart = new Node("Heart",
            Widgets.Glow(190, light).Named("Halo").Faded(0),
            Widgets.Icon(power.Picture, 86).Named("BonusSymb").Tinted(Unlit), gathering, burst).At(0, SymbolHeight);

        // Undoes the vision's own height, so that the beam's middle lands 290 above the symbol:
        // 168 - 350 + 290 = 108 inside the vision, or 458 above the foot.
        var beam = Widgets.Image("story/light#beam").At(0, SymbolHeight - VisionHeight + 290).Add(new Animator(
            new Clip("shine", Demonstration.Seconds).Alpha(Target.Self, (0, 0), (0.6f, 1), (11.8f, 1), (12.8f, 0))));
        pouvoirVague = new Node("Pouvoir", beam, demonstration).At(0, VisionHeight).Hidden();
        demonstration.Fired += () => heart.Punch(0.5f);

        // The empty clip comes first because an animator begins with its first clip when shown,
        // and the stone must stay still until it is told to stir. The lit clip pops the symbol
        // from 1.7 down to 1.08 once, then repeats from 0.6 to 3.6 seconds; scale and halo have
        // equal values at both ends, so the pulse has no seam.
        animator = new Animator(
            new Clip("asleep"),
            new Clip(Stirring, 1.9f).Alpha("Veins", (0, 0), (1.2f, 0.7f), (1.9f, 0)).Alpha("Halo", (0, 0), (1.2f, 0.6f), (1.9f, 0)),
            new Clip(Lit, 3.6f).Loop(from: 0.6f).Tint("BonusSymb", (0, Color.White)).Alpha("BonusSymb", (0, 1))
                .Scale("BonusSymb", (0, 1.7f), (0.6f, 1.08f, Ease.Spring), (2.1f, 1.16f), (3.6f, 1.08f))
                .Alpha("Veins", (0, 1)).Alpha("Halo", (0, 1), (0.6f, 0.7f), (2.1f, 1), (3.6f, 0.7f)).Alpha("Aura", (0, 1), (0.6f, 0.6f)));
    }

    public PowerUp Power { get; }

    public Color Light { get; }

    /// <summary>A picture of it awake, placed by its foot.</summary>
    public Node Likeness() => new("Likeness",
        Widgets.Sunburst(700, Light).Faded(0.7f).At(0, SymbolHeight),
        Widgets.Image(carving).At(0, CarvingHeight),
        Widgets.Image($"{carving}-veins").At(0, CarvingHeight).Add(Motions.Glimmer(0.6f)),
        Widgets.Glow(240, Light).Faded(0.7f).At(0, SymbolHeight),
        new Node("Symbol", Widgets.Socket(Power.Picture, 156).Add(Motions.Pulse(0.03f)), Motions.PopIn(delay: 0.2f)).At(0, SymbolHeight),
        Widgets.Sparkles(320, 260).At(0, SymbolHeight));

    /// <summary>Draws in sparks, and glimmers for a moment.</summary>
    public void Stir()
    {
        gathering.Play();
        // Veins and halo are back at zero after 1.9 seconds, so the stone looks asleep again
        // unless it is lit.
        animator.Play(Stirring);
    }

    /// <summary>Lights the symbol, for good.</summary>
    public void AllumageBonusSymb()
    {
        burst.Play();
        animator.Play(Lit);
    }

    /// <summary>Starts the demonstration.</summary>
    public void LancementBonus() => pouvoirVague.Show();

    /// <summary>
    /// The vision gets a layer just above the play field, apart from the stone and the heart.
    /// </summary>
    protected override void Attached() => Node.Add(stone, heart, pouvoirVague.Add(new Layer(DrawOrder.PlayField + 1)), animator);

    /// <summary>
    /// A power needs an arm here, with a carving and a matching "-veins" picture, before a stele
    /// can hold it; any other value throws while the stele is being constructed.
    /// </summary>
    static (string Name, Color Light, Demonstration Demonstration) Of(PowerUp power) => power switch
    {
        PowerUp.Wave => ("wave", Color.Hex(0x36AEFF), new WaveDemonstration()),
        PowerUp.Freeze => ("freeze", Color.Hex(0x7FD8FF), new FreezeDemonstration()),
        PowerUp.CapsuleRemoval => ("capsule-removal", Color.Hex(0xFFC45C), new CapsuleRemovalDemonstration()),
        PowerUp.CountdownReset => ("count-down-reset", Color.Hex(0x8FE060), new CountDownResetDemonstration()),
        PowerUp.FixedLine => ("fixed-line", Color.Hex(0x4FE8D0), new FixedLineDemonstration()),
        PowerUp.Protect => ("protect", Color.Hex(0x5BE8A0), new ProtectDemonstration()),
        PowerUp.Blast => ("blast", Color.Hex(0xFF8A3D), new BlastDemonstration()),
        _ => throw new ArgumentOutOfRangeException(nameof(power), power, "No stele holds it."),
    };
}
