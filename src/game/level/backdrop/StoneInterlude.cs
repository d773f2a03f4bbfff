using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>
/// The stone doors that cover the screen between a level's start screen and its play. Showing the cue shuts them and wakes the great
/// stone, over three seconds; hiding it lets them part, which is why they are not under it.
/// </summary>
public sealed class StoneInterlude : Component
{
    const string Shut = "shut", Part = "part";

    /// <summary>Half a door's width, less a pixel so that the two overlap.</summary>
    const float DoorX = 459;
    const float DoorTravel = 920;
    const float SlamTime = 0.42f, SettledTime = 0.58f, SetTime = 0.85f, SurgeTime = 2.5f, ShutSeconds = 3, PartSeconds = 0.5f;

    static readonly Color RuneLight = Color.Hex(0x8FDCFF);

    static readonly ParticleStyle Dust = new("effects/particles#puff")
    {
        Burst = 18,
        Life = (0.5f, 0.9f),
        Area = new(10, 760),
        Speed = (120, 420),
        Drag = 4,
        Scale = (0.4f, 0.9f),
        Growth = 1.8f,
        Colors = [Color.Hex(0x7FA9B5, 0.35f)],
    };

    static readonly ParticleStyle Gathering = new("backdrops/light#mote")
    {
        Rate = 46,
        Duration = SurgeTime - SetTime,
        Life = 0.7f,
        Radius = (380, 520),
        Speed = (-420, -300),
        Scale = (0.7f, 1.4f),
        FadeIn = 0.4f,
        FadeOut = 0.2f,
        Colors = [RuneLight, Color.Hex(0xFFF0A8)],
    };

    readonly Animator doors;

    StoneInterlude(Animator doors) => this.doors = doors;

    /// <param name="cue">The node to show and hide. It starts hidden, and takes every click while it is shown.</param>
    public static Node Build(PlayerData data, out Node cue)
    {
        var view = new Node("Doors",
            new Node("Left", new Sprite("backdrops/interlude#door")) { IsOpaque = true }.At(-DoorX, 0),
            new Node("Right", new Sprite("backdrops/interlude#door")) { IsOpaque = true }.At(DoorX, 0).Scaled(-1, 1),
            new Node("Dust", new Particles(Dust).As(out var dust)),
            new Node("Seal",
                new Node("Halo", new Sprite("backdrops/light#halo") { Color = RuneLight, IsAdditive = true }).Scaled(5),
                new Node("Runes", new Sprite("backdrops/interlude#runes")),
                new Node("Sparks", new Particles(Gathering).As(out var sparks)),
                new Node("Stone", new Sprite(PierreIntercalaire.StoneOf(data)).As(out var stone), new PierreIntercalaire(data, stone)),
                new Node("Flare", new Sprite("backdrops/light#halo") { IsAdditive = true }).Scaled(4))).Stretched().Hidden();
        view.Add(new Animator(Shutting(view, dust, sparks), Parting(view)).As(out var doors));

        cue = new Node("IntermedePierre", new Blocker(), new StoneInterlude(doors)).Stretched().Hidden();
        return new Node("Interlude", new Canvas(DrawOrder.CoinCounter + 1, CanvasFit.Height), view, cue);
    }

    protected override void Shown()
    {
        doors.Node.Show();
        doors.Play(Shut);
    }

    protected override void Hidden()
    {
        if (doors.Node.IsLive)
            doors.Play(Part);
    }

    // Once they have settled, the doors hide the whole level, which is then not drawn; until then, only what shows between them is.
    static Clip Shutting(Node view, Particles dust, Particles sparks) => new Clip(Shut, ShutSeconds)
        .X("Left", (0, -DoorTravel), (SlamTime, 0, Ease.In), (0.5f, -9, Ease.Out), (SettledTime, 0, Ease.In))
        .X("Right", (0, DoorTravel), (SlamTime, 0, Ease.In), (0.5f, 9, Ease.Out), (SettledTime, 0, Ease.In))
        .Event(0, () => view.IsOpaque = false)
        .Event(SettledTime, () => view.IsOpaque = true)
        .Event(SlamTime, dust.Play)
        .Alpha("Seal", (SlamTime, 0), (0.65f, 1))
        .Scale("Seal", (0, 1))
        .Scale("Stone", (SlamTime, 1.9f), (SetTime, 1, Ease.In), (0.93f, 0.96f, Ease.Out), (1.1f, 1),
            (SurgeTime, 1.03f), (ShutSeconds, 1.14f, Ease.Overshoot))
        .Rotate("Stone", (SlamTime, -50), (SetTime, 0, Ease.Out))
        .Event(SetTime, sparks.Play)
        .Alpha("Runes", (SetTime, 0), (1.3f, 1))
        .Rotate("Runes", (SetTime, 0), (ShutSeconds, -150, Ease.In))
        .Alpha("Halo", (SetTime, 0), (0.95f, 0.6f, Ease.Out), (1.4f, 0.2f), (ShutSeconds, 0.8f, Ease.In))
        .Alpha("Flare", (SurgeTime, 0), (ShutSeconds, 0.6f, Ease.In));

    static Clip Parting(Node view) => new Clip(Part, PartSeconds)
        .Event(0, () => view.IsOpaque = false)
        .X("Left", (0, 0), (PartSeconds, -DoorTravel))
        .X("Right", (0, 0), (PartSeconds, DoorTravel))
        .Scale("Seal", (0, 1), (0.3f, 1.6f, Ease.Out))
        .Alpha("Seal", (0, 1), (0.3f, 0))
        .Event(PartSeconds, view.Hide);
}
