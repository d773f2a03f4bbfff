using static Quorlix.Look.Particle;

namespace Quorlix.Look;

/// <summary>Every particle effect of the game. Each plays once, unless it says that it goes on until stopped.</summary>
/// <example><c>Node.InPixels("Burst", Effects.Catch.Create().As(out var burst))</c>, and later <c>burst.PlayAt(position)</c>.</example>
public static class Effects
{
    const float FieldWidth = 768;
    const float WidestScreen = 1792;

    static readonly Color Light = Palette.PaleGold;
    static readonly Color Ice = Color.Hex(0xA8E6FF);
    static readonly Color Mint = Color.Hex(0x7CF5E2);
    static readonly Color Green = Color.Hex(0xB9F57A);
    static readonly Color Violet = Color.Hex(0xB48CE8);
    static readonly Color Danger = Palette.Danger;
    static readonly Color[] Golds = [Light, Color.Hex(0xFFD04D), Color.White];
    static readonly Color[] Ices = [Ice, Color.Hex(0x6FD0FF), Color.White];
    static readonly Color[] Mints = [Mint, Color.Hex(0xC8FFD9), Color.Hex(0x5BE8A0)];
    static readonly Color[] Dangers = [Danger, Color.Hex(0xFF9CC8), Color.Hex(0xA8145E)];
    static readonly Color[] Flames = [Light, Color.Hex(0xFFB23E), Color.Hex(0xFF7A45)];
    static readonly Color[] Plumes = [Violet, Color.Hex(0x4FD0D0), Color.Hex(0x7A5AD0)];
    static readonly Color[] Soot = [Color.Hex(0x3A2458), Color.Hex(0x56397C), Color.Hex(0x23143D)];

    static readonly ParticleStyle Paper = new(Confetti)
    {
        Scale = (0.45f, 0.8f),
        Rotation = (0, 360),
        Spin = (-200, 200),
        Flutter = (0.8f, 2),
        Wander = new(22, 0),
        FadeOut = 0.2f,
        Colors = [Color.Hex(0xFFD04D), Palette.Azure, Palette.Coral, Green, Violet, Color.White],
    };

    /// <summary>An orva goes into the ring.</summary>
    public static Effect Catch { get; } = new("catch",
        Flash(Light, 90), Ripple(Light, 90),
        Sparks(Golds, 12, 110) with { Direction = (-10, 190) });

    /// <summary>The catch that wins a phase.</summary>
    public static Effect LastCatch { get; } = new("last-catch",
        Flash(Light, 170, 0.4f), Sunburst(Light, 250),
        Ripple(Light, 200, 0.5f), Sparks(Golds, 20, 200),
        Debris(Star, Golds, 12, 760) with { Direction = (35, 145), Life = (0.8f, 1.2f) });

    /// <summary>The last red orva is caught.</summary>
    public static Effect RedCaught { get; } = new("red-caught", ColourCaught(OrvaLook.Red.Light));

    /// <summary>The last yellow orva is caught.</summary>
    public static Effect YellowCaught { get; } = new("yellow-caught", ColourCaught(OrvaLook.Yellow.Light));

    /// <summary>The last blue orva is caught.</summary>
    public static Effect BlueCaught { get; } = new("blue-caught", ColourCaught(OrvaLook.Blue.Light));

    /// <summary>An orva touches anything.</summary>
    public static Effect Contact { get; } = new("contact", Flash(Light.WithAlpha(0.5f), 70, 0.18f));

    /// <summary>Points an orva out: it is thrown, or its turn has come.</summary>
    public static Effect Highlight { get; } = new("highlight",
        Flash(Light, 80), Ripple(Color.White, 100, 0.45f),
        Ripple(Light, 100, 0.45f) with { Delay = 0.14f });

    /// <summary>Stardust behind a rising orva.</summary>
    public static Effect Trail { get; } = new("trail",
        Twinkles(Golds, 36, 44, 44) with { Duration = 0.6f, Life = (0.35f, 0.6f), FadeIn = 0, Direction = 270, IsLeftBehind = true });

    /// <summary>Rises off the hero's line, until stopped.</summary>
    public static Effect LineGlints { get; } = new("line-glints", Twinkles(Golds, 24, FieldWidth, 8));

    /// <summary>Rises off the fixed line, until stopped.</summary>
    public static Effect FixedLineGlints { get; } = new("fixed-line-glints", Twinkles(Mints, 18, FieldWidth, 8));

    /// <summary>An orva strikes the line.</summary>
    public static Effect LineImpact { get; } = new("line-impact", Flash(Light, 70), Sparks(Golds, 9, 80) with { Direction = (10, 170) });

    /// <summary>An orva strikes the fixed line.</summary>
    public static Effect FixedLineImpact { get; } = new("fixed-line-impact",
        Flash(Mint, 70),
        Sparks(Mints, 9, 80) with { Direction = (10, 170) });

    /// <summary>An orva bounces off the hero.</summary>
    public static Effect HeadBounce { get; } = new("head-bounce",
        Ripple(Color.White, 70, 0.25f),
        Debris(Star, Golds, 5, 340) with { Direction = (20, 160), Scale = (0.25f, 0.4f) });

    /// <summary>The hero heads a rising orva.</summary>
    public static Effect Kick { get; } = new("kick", Flash(Color.White, 60, 0.18f), Sparks(Golds, 7, 130) with { Direction = (60, 120) });

    /// <summary>The hero reaches full speed, going right.</summary>
    public static Effect Dash { get; } =
        new("dash", Sparks([Color.White, Light], 5, 70) with { Direction = (165, 195), Area = new(20, 70) });

    /// <summary>The same, after he has turned round.</summary>
    public static Effect TurnDash { get; } = new("turn-dash",
        Smoke([Color.White.WithAlpha(0.45f)], 3, 45) with { Direction = (160, 200), Radius = 30 },
        Sparks(Golds, 8, 110) with { Direction = (155, 205), Area = new(20, 70) });

    /// <summary>A deadly orva strikes the hero.</summary>
    public static Effect Death { get; } = new("death",
        Smoke(Soot, 10, 110), Flash(Danger, 190, 0.35f), Ripple(Danger, 210, 0.45f),
        Debris(Thorn, Dangers, 16, 700));

    /// <summary>An orva crosses the bottom edge.</summary>
    public static Effect FallOut { get; } = new("fall-out",
        Flash(Light, 120, 0.4f), Sparks(Golds, 10, 190) with { Direction = (60, 120) });

    /// <summary>An orva that had to be caught is lost below.</summary>
    public static Effect Lost { get; } = new("lost",
        Flash(Danger, 220, 0.5f),
        Smoke(Soot, 7, 130) with { Direction = (40, 140) }, Debris(Thorn, Dangers, 12, 900) with { Direction = (60, 120) });

    /// <summary>A line capsule loses a level.</summary>
    public static Effect LineCapsuleHit { get; } = new("line-capsule-hit", Chips(Shard, Ices));

    /// <summary>A head capsule loses a level.</summary>
    public static Effect HeadCapsuleHit { get; } = new("head-capsule-hit", Chips(Shard, Golds));

    /// <summary>A spike capsule loses a level.</summary>
    public static Effect SpikeCapsuleHit { get; } = new("spike-capsule-hit", Chips(Thorn, Dangers));

    /// <summary>A line capsule bursts.</summary>
    public static Effect LineCapsuleBreak { get; } = new("line-capsule-break", Shatter(Shard, Ices));

    /// <summary>A head capsule bursts.</summary>
    public static Effect HeadCapsuleBreak { get; } = new("head-capsule-break", Shatter(Shard, Golds));

    /// <summary>A spike capsule bursts.</summary>
    public static Effect SpikeCapsuleBreak { get; } = new("spike-capsule-break", Shatter(Thorn, Dangers));

    /// <summary>The capsule-removal power-up reaches an orva.</summary>
    public static Effect Pop { get; } = new("pop", Sunburst(Color.White, 130, 0.4f), Sparks(Golds, 10, 110));

    /// <summary>A count-down is wound up again.</summary>
    public static Effect Rewind { get; } = new("rewind",
        Ripple(Green, 110) with { Scale = 0.9f, Growth = 0.3f },
        Sparks([Green, Color.White], 10, 90));

    /// <summary>A switching orva changes colour.</summary>
    public static Effect Switch { get; } = new("switch", Flash(Color.White, 90, 0.2f), Sparks([Color.White, Violet], 10, 90));

    /// <summary>An orva splits in two.</summary>
    public static Effect Split { get; } = new("split", Ripple(Ice, 90), Debris(Drop, Ices, 12, 380) with { IsLeftBehind = true });

    /// <summary>A lock springs open.</summary>
    public static Effect Unlock { get; } = new("unlock", Sunburst(Light, 120, 0.5f), Debris(Star, Golds, 8, 380));

    /// <summary>A stop-and-go orva hangs in the air. It goes on until stopped.</summary>
    public static Effect Halt { get; } = new("halt",
        Ripple(Green, 78, 0.9f) with { Burst = 0, Rate = 2 },
        Twinkles([Green, Color.White], 8, 110, 110));

    /// <summary>A stop-and-go orva dives.</summary>
    public static Effect Release { get; } = new("release",
        Flash(Green, 100),
        Debris(Feather, [Color.White, Green], 8, 300) with { Gravity = new(0, -160), Drag = 3, IsLeftBehind = true });

    /// <summary>A black orva loses its sting.</summary>
    public static Effect Spend { get; } = new("spend",
        Smoke(Soot, 7, 60) with { Delay = 0.2f },
        Debris(Thorn, Dangers, 10, 260) with { Radius = 40, Delay = 0.28f, IsLeftBehind = true });

    /// <summary>Ice closes round a black orva, or lets it go.</summary>
    public static Effect Freeze { get; } = new("freeze",
        Flash(Ice, 110), Debris(Snowflake, Ices, 10, 300) with { Gravity = new(0, -200) });

    /// <summary>A black orva is blown up.</summary>
    public static Effect Blast { get; } = new("blast",
        Smoke(Flames, 10, 100) with { Delay = 0.15f },
        Flash(Light, 170, 0.4f), Ripple(Light, 190) with { Delay = 0.15f }, Debris(Thorn, Soot, 12, 620) with { Delay = 0.15f });

    /// <summary>A protecting bubble opens or closes.</summary>
    public static Effect Ward { get; } = new("ward",
        Ripple(Green, 100), Debris(Leaf, Mints, 8, 260) with { Radius = 46, Gravity = new(0, -200) });

    /// <summary>Rises at one side while protect runs.</summary>
    public static Effect ProtectAura { get; } = new("protect-aura",
        Twinkles(Mints, 12, 90, 90) with { Speed = (40, 110) },
        Twinkles(Mints, 3, 80, 60) with { Pictures = [Leaf], Life = 1.6f, Speed = (50, 90), Scale = (0.4f, 0.6f), Wander = new(16, 0) });

    /// <summary>Shoots up from the side whose power-up is fired.</summary>
    public static Effect PowerUpFired { get; } = new("power-up-fired",
        Flash(Ice, 130), Ripple(Ice, 130),
        Sparks(Ices, 16, 260) with { Direction = (70, 110) });

    /// <summary>Foam along the whole wave.</summary>
    public static Effect WaveSpray { get; } = new("wave-spray",
        Debris(Drop, Ices, 0, 420) with { Rate = 90, Duration = 0.4f, Area = new(FieldWidth, 10), Direction = (60, 120) },
        Twinkles(Ices, 70, FieldWidth, 90) with { Pictures = [Bubble], Duration = 0.4f, Scale = (0.3f, 0.8f), IsLeftBehind = true });

    /// <summary>The shield shatters.</summary>
    public static Effect ShieldBurst { get; } = new("shield-burst",
        Flash(Ice, 200, 0.35f), Ripple(Ice, 330, 0.5f),
        Debris(Shard, Ices, 28, 640) with { Radius = 80, Scale = (0.5f, 1) });

    /// <summary>A monster of a boss is blown up.</summary>
    public static Effect MonsterBurst { get; } = new("monster-burst", LeftBehind(
        Smoke(Soot, 10, 120) with { Life = (0.7f, 1.2f) }, Smoke(Flames, 8, 80),
        Flash(Light, 190, 0.35f), Ripple(Light, 200, 0.45f), Debris(Star, Golds, 10, 560),
        Twinkles(Golds, 10, 90, 90) with { Delay = 0.3f, Duration = 1.4f, Speed = (30, 70) }));

    /// <summary>A blow lands on the last boss's wing.</summary>
    public static Effect FeatherBurst { get; } = new("feather-burst",
        Smoke(Soot, 8, 100), Flash(Light, 190, 0.35f), Ripple(Light, 200, 0.45f),
        Debris(Feather, Plumes, 14, 520) with { Life = (1, 1.6f), Gravity = new(0, -240), Drag = 3, Scale = (0.6f, 1) });

    /// <summary>Drift over the widest screen from a node at its top edge, until stopped.</summary>
    public static Effect FallingFeathers { get; } = new("falling-feathers",
        Paper with
        {
            Pictures = [Feather],
            Colors = Plumes,
            Rate = 7,
            Area = new(WidestScreen, 0),
            Direction = 270,
            Speed = (80, 140),
            Life = 9,
            Scale = (0.6f, 1.1f),
            Spin = (-50, 50),
            Flutter = 0,
            Wander = new(50, 0),
        });

    /// <summary>A small burst for any reward.</summary>
    public static Effect Sparkle { get; } = new("sparkle", Flash(Light, 70), Sparks(Golds, 12, 90));

    /// <summary>A large burst for a great reward.</summary>
    public static Effect Fanfare { get; } = new("fanfare",
        Flash(Light, 220, 0.5f), Sunburst(Light, 340, 0.9f), Sparks(Golds, 22, 260),
        Debris(Star, Golds, 16, 700) with { Life = (0.8f, 1.3f) });

    /// <summary>Something appears or goes in a cloud.</summary>
    public static Effect Poof { get; } = new("poof", Smoke([Color.White, Light], 9, 80), Sparks(Golds, 8, 110));

    /// <summary>Confetti shot upward.</summary>
    public static Effect ConfettiBurst { get; } = new("confetti-burst",
        Paper with { Burst = 70, Direction = (50, 130), Speed = (500, 1500), Drag = 2.6f, Gravity = new(0, -420), Life = (1.8f, 2.8f) });

    /// <summary>Falls over the widest screen from a node at its top edge, until stopped.</summary>
    public static Effect ConfettiRain { get; } = new("confetti-rain",
        Paper with { Rate = 30, Area = new(WidestScreen, 0), Direction = 270, Speed = (130, 220), Life = 5 });

    /// <summary>Twinkles about a prize, until stopped.</summary>
    public static Effect Glitter { get; } = new("glitter", Twinkles(Golds, 7, 150, 150) with { IsPrewarmed = true });

    /// <summary>Slow lights over the widest screen, until stopped.</summary>
    public static Effect Motes { get; } = new("motes",
        Twinkles(Golds, 7, WidestScreen, Screen.Height) with
        {
            Pictures = [Mote],
            Life = (4, 7),
            Scale = (0.3f, 0.8f),
            Wander = new(24, 14),
            IsPrewarmed = true,
        });

    public static IReadOnlyList<Effect> All { get; } =
    [
        Catch, LastCatch, RedCaught, YellowCaught, BlueCaught, Contact, Highlight, Trail, LineImpact, FixedLineImpact, HeadBounce,
        Kick, Dash, TurnDash,
        Death, FallOut, Lost, LineCapsuleHit, HeadCapsuleHit, SpikeCapsuleHit, LineCapsuleBreak, HeadCapsuleBreak, SpikeCapsuleBreak,
        Pop, Rewind, Switch, Split, Unlock, Halt, Release, Spend, Freeze, Blast, Ward, ProtectAura, PowerUpFired, WaveSpray,
        ShieldBurst, MonsterBurst, Sparkle, Fanfare, Poof, ConfettiBurst, ConfettiRain, Glitter, Motes,
        LineGlints, FixedLineGlints, FeatherBurst, FallingFeathers,
    ];

    static ParticleStyle[] LeftBehind(params ParticleStyle[] styles) => [.. styles.Select(style => style with { IsLeftBehind = true })];

    static ParticleStyle[] ColourCaught(Color color) =>
        [Flash(color, 150, 0.4f), Ripple(color, 170, 0.5f), Debris(Star, [color], 10, 560) with { Direction = (20, 160) }];

    static ParticleStyle Chips(Picture picture, Color[] colors) =>
        Debris(picture, colors, 7, 260) with { Radius = 48, IsLeftBehind = true };

    static ParticleStyle[] Shatter(Picture picture, Color[] colors) =>
        [Flash(colors[0], 100), Ripple(colors[0], 120), Chips(picture, colors) with { Burst = 16, Speed = (220, 460) }];
}
