/*
 * Builds the altar's node tree and the clips that move it, but starts no clip itself: a caller
 * plays them, by the names in AltarStates, through Worlds, Stones, steleGenAnim and panelAnim. A
 * press on a world's button, or on the slab of its stele, ends in the enter callback with the
 * world's number, counted from 1. Slabs, crystals, door and panel have separate animators with no
 * common clock. They agree because their key times come from Steles or repeat the same figures, so
 * clips of one scene must be started together and retimed together.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;
using static Quorlix.Menus.AltarStates;

namespace Quorlix.Menus;

/// <summary>The three steles on their pedestals, and the door of the last world that rises behind them.</summary>
sealed class AltarView
{
    /// <summary>
    /// The climaxes of the two scenes. At RiseEnd a window is fully lit, its crystal swells to its
    /// largest and the flash peaks; at DoorOpens the glare and the flash peak while the leaves
    /// swing.
    /// </summary>
    const float RiseEnd = Steles.RiseSeconds, DoorOpens = Steles.OpeningSeconds;
    /// <summary>
    /// The outer steles stand at -240 and 240, and parting takes them out to -306 and 306.
    /// </summary>
    const float Spacing = 240, Parting = 66;
    const float PedestalY = -178, SlabY = 10, CrystalY = 172, DoorY = -8;
    const float SlabTravel = 172, DoorTravel = 440;
    const string Sheet = "hub/steles#";

    /// <summary>
    /// Indexed by world number minus one, so GameTables.WorldCount may not exceed the four entries.
    /// Each name completes sprite names such as "emblem-forest"; the first three also name a slab
    /// and a window.
    /// </summary>
    static readonly (string Name, Color Light)[] Lands =
        [("forest", Color.Hex(0x5CFFA0)), ("city", Color.Hex(0xC890FF)), ("wild", Color.Hex(0xFFAE50)), ("beyond", Color.Hex(0xFF5A3A))];

    static readonly Picture[] Crystals = [Icons.CrystalForest, Icons.CrystalCity, Icons.CrystalWild];
    static readonly Color[] Dusts = [Color.Hex(0xE8C4B0, 0.55f), Color.Hex(0x9A8CB0, 0.55f)];

    /// <summary>
    /// Worlds must be filled first, because the stands and the door take their buttons from it. The
    /// number of Crystals decides how many steles there are, and the last world has its button on
    /// the door instead.
    /// </summary>
    public AltarView(Action<int> enter)
    {
        Worlds = [.. Enumerable.Range(1, GameTables.WorldCount).Select(world => BuildButton(world, () => enter(world)))];
        Stones = [.. Crystals.Select((_, index) => new Stele(BuildSlab(index, () => enter(index + 1)), BuildCrystal(index)))];
        Node[] stands = [.. Stones.Select((stele, index) => new Node($"Stele{index + 1}",
            stele.Slab.Node,
            Widgets.Image(Sheet + "pedestal").At(0, PedestalY),
            Worlds[index].Button.Node.At(0, PedestalY + 14),
            stele.Crystal.Node).At((index - 1) * Spacing, 0))];

        // The last world's button starts hidden apart from the door, and the clips below show only
        // the door, so showing the button is left to the caller.
        var door = Puppet.Build("hub/door").Named("Door").Add(Worlds[^1].Button.Node.At(0, 72).Hidden());
        var glare = Widgets.Image(Sheet + "glare-beyond").Scaled(2.6f).At(0, 30);
        // The mask hides the door while it is below ground. The door's height is given relative to
        // the pit, which sits at 20, hence the 20 taken off DoorY.
        var pit = new Node("Pit", new Mask(), door.At(0, DoorY - 20)).Sized(520, 500).At(0, 20);
        var dust = Dust(520).At(0, PedestalY - 40);
        steleGenAnim = Parts(door, glare, stands[0], stands[^1], dust.Get<Particles>());
        Node = new Node("Altar", [steleGenAnim, glare, pit, .. stands, dust]);
        panelAnim = BuildPanel();
    }

    public Node Node { get; }

    public IReadOnlyList<WorldButton> Worlds { get; }

    public IReadOnlyList<Stele> Stones { get; }

    /// <summary>Parts the steles and raises the door.</summary>
    public Animator steleGenAnim { get; }

    /// <summary>The shadows and the flash of an unveiling. Its node takes every press while it is shown.</summary>
    public Animator panelAnim { get; }

    /// <summary>
    /// The rate follows the width, so a wide cloud is as dense as a narrow one: about 12 for a
    /// stele's 170 and 37 for the altar's 520.
    /// </summary>
    static Node Dust(float width) => new("Dust", new Particles(new ParticleStyle(Particle.Puff)
    {
        Rate = width / 14,
        Life = (0.8f, 1.4f),
        Area = new(width, 8),
        Direction = (20, 160),
        Speed = (20, 60),
        Scale = (0.25f, 0.55f),
        Growth = 1.8f,
        FadeIn = 0.2f,
        Colors = Dusts,
    }));

    /// <summary>The shudder of stone that slides between two moments.</summary>
    static Func<float, float> Rumble(float from, float to) => time => time > from && time < to ? 1.6f * float.SinPi(time * 26) : 0;

    static WorldButton BuildButton(int world, Action enter)
    {
        var (land, light) = Lands[world - 1];
        var lit = new Node("Lit",
            Widgets.Image(Sheet + "glare-" + land).Scaled(0.7f).Add(Motions.Glimmer(0.55f, 2.6f)),
            Widgets.Image(Sheet + "emblem-" + land));
        var name = Widgets.Surface("hub/props#plaque", 216, 40,
            Widgets.Text(Texts.Key($"carte_titre_{world}"), TextStyles.Heading with { Size = 22 }, 180, 28).At(0, 1)).At(0, -68);
        var disc = new Node("Disc", Widgets.Image(Sheet + "emblem-sealed"), lit);
        var burst = new Particles(Particle.Flash(light, 220, 0.5f), Particle.Ripple(Color.White, 190, 0.6f),
            Particle.Sparks([light, Palette.PaleGold], 26, 240));

        // Bouncing ends on the values that Lit holds, emblem and name shown at full scale, so
        // passing from one to the other makes no jump.
        var animator = new Animator(
            new Clip(Unlit).Shown(lit, (0, false)).Shown(name, (0, false)),
            new Clip(Lit).Shown(lit, (0, true)).Shown(name, (0, true)).Scale(disc, (0, 1)).Scale(name, (0, 1)),
            new Clip(Bouncing, 0.9f).Shown(lit, (0, true)).Shown(name, (0, true)).Event(0, burst.Play)
                .Scale(disc, (0, 1), (0.12f, 1.4f, Ease.Out), (0.9f, 1, Ease.Spring))
                .Scale(name, (0.1f, 0), (0.45f, 1, Ease.Overshoot)).Then(Lit));
        var arrow = new Node("Arrow", Motions.PopIn(), Widgets.Image(Sheet + "arrow").Add(Motions.Bob(9, 0.9f))).At(0, 92).Hidden();
        var face = new Node($"Monde{world}", animator, disc, name, new Node("Burst", burst), arrow).Sized(150, 150);
        return new(Widgets.Pressable(face, enter).Get<Button>(), animator, arrow);
    }

    static Animator BuildSlab(int index, Action enter)
    {
        // FootY is -116, the line where the slab comes out of the pedestal. The well covers the
        // 300 above it, from -116 to 184, and its mask hides what is lower.
        const float Starts = 2, Stops = 6.6f, SinkSeconds = 3.6f, FootY = PedestalY + 62, WellHeight = 300;
        var land = Lands[index].Name;
        var window = Widgets.Image(Sheet + "window-" + land).Add(Widgets.Sparkles(110, 150, 4).Scaled(0.7f));

        // The picture is the first thing that a player tries to press, so it answers as the button does.
        var slab = Widgets.Image(Sheet + "slab-" + land).Add(new Button(enter), window).At(0, SlabY - FootY - WellHeight / 2);
        var beam = Widgets.Image(Sheet + "beam").At(0, 130);
        var dust = Dust(170).At(0, FootY + 8);
        var particles = dust.Get<Particles>();
        // The steles sink in turn, starting at 1, 1.5 and 2 seconds and ending at 4.6, 5.1 and
        // 5.6.
        var sinks = 1 + 0.5f * index;

        // Positions in clips are offsets from where a node was placed, so 0 is the slab's raised
        // place. Rising carries it 4 too far and lets it drop back, and the shudder starts 0.4
        // seconds before it moves.
        var animator = new Animator(
            new Clip(Low).Y(slab, (0, -SlabTravel)).Alpha(window, (0, 0)).Alpha(beam, (0, 0)),
            new Clip(High).Y(slab, (0, 0)).Alpha(window, (0, 1)).Alpha(beam, (0, 0)),
            new Clip(Rising, RiseEnd + 1.5f)
                .Y(slab, (Starts, -SlabTravel), (Stops, 4), (Stops + 0.2f, 0, Ease.In))
                .Curve(slab, Property.X, Rumble(Starts - 0.4f, Stops))
                .Alpha(window, (Stops, 0), (RiseEnd, 1, Ease.In))
                .Alpha(beam, (0.8f, 0), (Starts, 0.5f), (Stops, 0.5f), (RiseEnd, 1), (RiseEnd + 1.5f, 0))
                .Event(Starts, particles.Play).Event(Stops, particles.Stop).Then(High),
            new Clip(Sinking, sinks + SinkSeconds)
                .Y(slab, (sinks, 0), (sinks + SinkSeconds, -SlabTravel)).Curve(slab, Property.X, Rumble(sinks, sinks + SinkSeconds))
                .Alpha(window, (sinks, 1), (sinks + 2, 0)).Alpha(beam, (0, 0))
                .Event(sinks, particles.Play).Event(sinks + SinkSeconds, particles.Stop).Then(Low));
        var well = new Node("Well", new Mask(), slab).Sized(240, WellHeight).At(0, FootY + WellHeight / 2);
        return new Node("Slab", animator, beam, well, dust).Get<Animator>();
    }

    static Animator BuildCrystal(int index)
    {
        const float Circling = DoorOpens + Steles.SettlingSeconds;
        var (land, light) = Lands[index];
        var trail = Particle.Twinkles([light, Palette.PaleGold], 9, 40, 40) with { IsLeftBehind = true };
        var gem = new Node("Gem",
            Widgets.Image(Sheet + "glare-" + land).Scaled(0.55f),
            new Node("Trail", new Particles(trail) { PlaysWhenShown = true }),
            Widgets.Icon(Crystals[index], 62));

        // They wheel ever faster round the place where the door rises, then each goes home.
        Vector2 Orbit(float time)
        {
            // The crystals start a third of a turn apart, at 0.58, 0.25 and -0.09 turns, and wheel
            // clockwise as the value falls.
            var turns = index / -3f + 0.58f - 2.6f * Ease.Smooth.At(time / Circling) - 0.08f * time;
            var (sin, cos) = float.SinCosPi(2 * turns);
            // The gem moves relative to its own stele, so the first term brings each one back to
            // the middle of the altar: for index 0, 240 to the right. The second does the same for
            // height, and the ring is centred on the glare at 30.
            var onRing = new Vector2((1 - index) * Spacing + 215 * cos, 30 - CrystalY + 150 * sin);
            // The first factor draws the gem out to the ring between seconds 1 and 4, the second
            // brings it home over the last 3 seconds of its clip. Both rely on the easing holding
            // still outside 0 to 1.
            return onRing * Ease.Smooth.At((time - 1) / 3) * Ease.Smooth.At((Circling + index - time) / 3);
        }

        // In CrystalArriving the gem drops to the sunken slab by 1.8 seconds, then rises with it
        // from 2 to 6.6. Those times repeat Starts and Stops of BuildSlab and must change with
        // them. CrystalCircling names no following clip, so the caller has to start the next one.
        var animator = new Animator(
            new Clip(CrystalFloating, 4).Loop().Sway(gem, Property.Y, 7).Sway(gem, Property.Rotation, 5, phase: 0.5f).X(gem, (0, 0))
                .Scale(gem, (0, 1)),
            new Clip(CrystalArriving, RiseEnd + 0.6f)
                .Y(gem, (0, 400), (1.8f, -SlabTravel, Ease.Out), (2, -SlabTravel), (6.6f, 0))
                .Curve(gem, Property.X, time => 110 * float.SinPi(time * 1.6f) * (1 - Ease.Out.At(time / 1.8f)))
                .Scale(gem, (0, 1.3f), (7.2f, 1), (RiseEnd, 1.7f, Ease.In), (RiseEnd + 0.6f, 1, Ease.Out)).Then(CrystalFloating),
            new Clip(CrystalCircling, Circling + index)
                .Curve(gem, Property.X, time => Orbit(time).X).Curve(gem, Property.Y, time => Orbit(time).Y));
        return new Node("Crystal", animator, gem).At(0, CrystalY).Hidden().Get<Animator>();
    }

    static Animator Parts(Node door, Node glare, Node left, Node right, Particles dust)
    {
        // The steles begin to part at 4.6 seconds, the moment the first has finished sinking, and
        // the door follows at 6. Ajar is the width left to a leaf that has swung open, where 1 is
        // shut.
        const float Part = 4.6f, Rises = 6, Stands = 10.6f, Ajar = 0.3f;
        Clip Standing(string name, float share) => new Clip(name)
            .X(left, (0, -Parting * share)).X(right, (0, Parting * share)).Y(door, (0, 0)).Shown(door, (0, share > 0))
            .Alpha(glare, (0, share)).ScaleX("leaf-left", (0, Ajar)).ScaleX("leaf-right", (0, Ajar));

        // The leaves stay shut until the door has stood for 0.6 seconds, give a little, then swing
        // within 0.3 seconds either side of DoorOpens. The keys are in order only while DoorOpens
        // is later than 11.5.
        KeyFrame[] swing = [(Stands + 0.6f, 1), (DoorOpens - 0.3f, 0.94f), (DoorOpens + 0.3f, Ajar, Ease.Out)];
        return new Animator(
            Standing(Closed, 0),
            Standing(Open, 1),
            new Clip(Opening, DoorOpens + 1)
                .X(left, (Part, 0), (Part + 2, -Parting)).X(right, (Part, 0), (Part + 2, Parting))
                .Shown(door, (0, true)).Y(door, (Rises, -DoorTravel), (Stands, 0)).Curve(door, Property.X, Rumble(Rises, Stands))
                .ScaleX("leaf-left", swing).ScaleX("leaf-right", swing)
                .Alpha(glare, (Rises, 0), (Stands, 0.35f), (DoorOpens, 1, Ease.In))
                .Event(Part, dust.Play).Event(Stands, dust.Stop).Then(Open));
    }

    /// <summary>
    /// The panel is not under Node; HubView places it over the sanctuary. Neither clip hides it at
    /// the end, and its blocker goes on taking presses, so the caller must hide it.
    /// </summary>
    static Animator BuildPanel()
    {
        var flash = new Node("Flash", new Panel(Palette.PaleGold)).Stretched();
        var shade = new Node("Shade", new Panel(Palette.Dimmer)).Stretched();
        var edges = new Node("Edges", new Sprite(Sheet + "shadows") { Fit = SpriteFit.Stretch }).Stretched(-4);
        Clip Holding(string name, float climax, float seconds) => new Clip(name, seconds)
            .Alpha(edges, (0, 1), (seconds - 0.5f, 1), (seconds, 0))
            .Alpha(shade, (0, 1), (1.6f, 0.2f), (climax - 0.1f, 0.3f), (climax, 0))
            .Alpha(flash, (climax - 0.1f, 0), (climax, 0.5f), (climax + 0.45f, 0, Ease.Out));

        var animator = new Animator(
            Holding(PanelRise, RiseEnd, RiseEnd + Steles.BounceSeconds),
            Holding(PanelOpening, DoorOpens, DoorOpens + Steles.SettlingSeconds + 2 * Steles.CrystalSeconds));
        return new Node("Panel", animator, new Blocker(), shade, edges, flash).Stretched().Hidden().Get<Animator>();
    }

    /// <param name="Light">Lights the button's emblem.</param>
    /// <param name="Arrow">Points at a world that has just opened.</param>
    public sealed record WorldButton(Button Button, Animator Light, Node Arrow);

    public sealed record Stele(Animator Slab, Animator Crystal);
}
