/*
 * Puts labels, panels, sprites, a mask, puppets and particles on one canvas, as the single screen
 * "engine". The styles above Specimens feed its labels and its fountain, and the stage only shows
 * the result without playing any time.
 */
namespace Quorlix.Workbench;

/// <summary>One of each thing that the engine draws, for judging a change to the renderer.</summary>
static class EngineScreens
{
    static readonly TextStyle Body = new("Dosis-ExtraBold", 30, Color.White);

    static readonly TextStyle Title = new("CherryBomb-Regular", 64, Color.Hex(0xFFF0A8))
    {
        FootColor = Color.Hex(0xF5A623),
        Outline = 0.07f,
        OutlineColor = Color.Hex(0x5A2A10),
        Shadow = 0.08f,
        ShadowColor = Color.Hex(0x0B2131, 0.6f),
    };

    /// <summary>
    /// At 40 stars a second, each living 1.2 s, about 48 are in the air at once. A star thrown
    /// straight up at 420 against a gravity of 600 rises 147. Prewarming matters because the screen
    /// is staged without a wait.
    /// </summary>
    static readonly ParticleStyle Fountain = new("effects/particles#star")
    {
        Rate = 40,
        IsPrewarmed = true,
        Life = 1.2f,
        Direction = (70, 110),
        Speed = (300, 420),
        Gravity = new(0, -600),
        Scale = (0.3f, 0.6f),
        Spin = (-200, 200),
        Colors = [Color.Hex(0xFFF0A8), Color.Hex(0x36AEFF)],
    };

    public static IEnumerable<NamedScreen> All => [new("engine", host => host.Show(Specimens()))];

    /// <summary>
    /// The logo's mask shares its place with the sliced window, so it appears inside that frame.
    /// The first puppet nods in a loop, which only a film strip shows; the second has a negative
    /// horizontal scale, which mirrors it.
    /// </summary>
    static Node Specimens() => new("Canvas", new Canvas(0), new Panel(Color.Hex(0x27607A)),
        new Node("Title", new Label(Title, "Déjà gagné !\nQuorlix")).At(Anchors.Top, 0, -100),
        new Node("Wrapped", new Panel(Color.Hex(0x1B3648)) { CornerRadius = 16 },
            new Label(Body, "A long text wraps, and then shrinks until all of it fits into its box.")).Sized(240, 110).At(-500, 250),
        new Node("Radial", new Sprite("ui/rewards#coin") { Fill = 0.7f, FillDirection = FillDirection.Clockwise }).At(420, 250),
        new Node("Tinted", new Sprite("ui/rewards#star") { Color = Color.Hex(0xFF3D8B) }).At(570, 250).Rotated(15),
        new Node("Sliced", new Sprite("ui/panels#window")).Sized(420, 330).At(-430, -150),
        new Node("Masked", new Mask(60), new Node("Logo", new Sprite("ui/logo"))).Sized(260, 160).At(-430, -150),
        Puppet.Build("cast/rera").At(0, -300).Add(new Animator(new Clip("nod", 1).Sway("head", Property.Rotation, 12).Loop())),
        Puppet.Build("cast/zadav").At(300, -300).Scaled(-0.6f, 0.6f),
        new Node("Fountain", new Particles(Fountain) { PlaysWhenShown = true }).At(540, -200));
}
