using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>
/// The place where a scene is played, and the camera that films it. From back to front: the stage's scenery, the props, a veil that
/// can dim both, the cast, and dark growth in the corners. Things are placed in pixels from the middle of the ground.
/// </summary>
public sealed class StorySet
{
    /// <summary>How far from the middle two who talk together stand.</summary>
    public const float Apart = 300;

    const float Pixel = 1 / Camera.PixelsPerUnit;
    const float Everywhere = 4096;

    /// <summary>As far as the view can rise before the sky ends, on the narrowest screen.</summary>
    const float Tilt = 110;

    readonly Node backdrops = new("Backdrops");
    readonly Node props = new("Props");
    readonly Node cast = new("Cast");
    readonly Node flash =
        new Node("Flash", new Layer(DrawOrder.FrontDecor + 1), new Panel(Color.White) { IsAdditive = true }).Sized(Everywhere, Everywhere);
    readonly Animator framing = Framing(closeUp: float.Lerp(1, 1.12f, Wideness));
    readonly Animator jolting = Jolting();

    /// <param name="reraX">Where Rera will stand, once he has flown in.</param>
    /// <param name="reraStart">The cue that he begins in.</param>
    public StorySet(Stage stage, float reraX = Apart, string reraStart = Cue.Absent)
    {
        Stage = stage;
        Backdrop = AddBackdrop(stage);
        Rera = Place(Role.Rera, reraX, reraStart);
    }

    public Stage Stage { get; }

    /// <summary>
    /// A place that moves as the screen narrows: <paramref name="x"/> from 16:9, and <paramref name="narrowX"/> at 4:3, so that one who
    /// would reach out of the narrowest picture comes nearer the middle, and the others make room. A set with a stele cannot pull its
    /// camera back instead: the view that tilts up to the sky would see its end.
    /// </summary>
    public static float Narrowed(float x, float narrowX) => float.Lerp(narrowX, x, Wideness);

    /// <summary>0 on a 4:3 screen, 1 from 16:9.</summary>
    static float Wideness => Math.Clamp((Game.Current.Screen.Aspect - ScreenShape.Narrow) / (ScreenShape.Usual - ScreenShape.Narrow), 0, 1);

    public Performer Rera { get; }

    /// <summary>The stage's own scenery.</summary>
    public Node Backdrop { get; }

    /// <summary>Carries all that is seen, in world units, for a set piece to move or to hide.</summary>
    public Node Dolly { get; } = new("Dolly");

    /// <summary>Makes the component that fits the camera to the screen's shape.</summary>
    public Func<Camera, Component> Lens { get; init; } = camera => new CameraZoom(camera);

    /// <summary>Lays a stage's scenery over what is there, for a change of place or of weather.</summary>
    public Node AddBackdrop(Stage place)
    {
        backdrops.Add(Scenery.StandingInWorld(place).As(out var scenery));
        return scenery;
    }

    /// <summary>Puts someone on the set, facing its middle, behind those who are already there.</summary>
    public Performer Place(Role role, float x, string? start = null)
    {
        var performer = new Performer(role, x > 0 ? -1 : 1, start);
        Put(new Node(role.Name, performer).At(x, -8));
        return performer;
    }

    /// <summary>Puts anything in the light with the cast, behind those who are already there.</summary>
    public Node Put(Node thing)
    {
        var others = cast.Children;
        cast.Add(thing);
        foreach (var other in others)
            other.BringToFront();
        return thing;
    }

    /// <summary>Stands props on the ground, a step behind the cast.</summary>
    public StorySet Dress(params ReadOnlySpan<Node> things)
    {
        foreach (var thing in things)
            props.Add(thing);
        return this;
    }

    public void Frame(Shot shot) => framing.Trigger(shot.ToString());

    /// <summary>A flash of light, and a tremor.</summary>
    public void Jolt(Color light)
    {
        flash.Get<Panel>().Color = light;
        jolting.Play("jolt");
    }

    /// <summary>The whole scene, with the dialogue that plays on it.</summary>
    /// <param name="extras">More top-level nodes, such as a speaker's panel.</param>
    public Node Film(Dialogue dialogue, params ReadOnlySpan<Node> extras)
    {
        var camera = new Camera();
        var veil = Cover.Sheet("Veil", Color.White).Tinted(Color.Hex(0x061048)).Faded(0);
        var view = new Node("View",
            backdrops,
            Node.InPixels("Floor", new Node("Ground", props.At(0, 10), veil, cast).At(0, Scenery.GroundY)),
            Node.InPixels("Front", new Layer(DrawOrder.FrontDecor), Corner(1), Corner(-1), flash.Faded(0)));
        return new Node("Story",
        [
            new Node("Camera", camera, Lens(camera)),
            Dolly.Add(new Node("Set", view, framing, jolting)),
            .. extras,
            new Node(Dialogue.CanvasName, dialogue),
        ]);
    }

    /// <param name="closeUp">How far the close shot creeps in. A narrow screen has no room to spare at its sides, and only dims.</param>
    static Animator Framing(float closeUp) => new(
        new Clip("opening", 4).Scale("View", (0, 1.07f), (4, 1, Ease.Out)),
        new Clip(nameof(Shot.Wide)).Blend(1.4f),
        new Clip(nameof(Shot.Close)).Scale("View", (0, closeUp)).Alpha("Veil", (0, 0.4f)).Blend(8),
        new Clip(nameof(Shot.Overhead)).Y("View", (0, -Tilt * Pixel)).Alpha("Veil", (0, 0.62f)).Blend(1.6f),
        new Clip(nameof(Shot.Dark)).Alpha("Veil", (0, 0.5f)).Blend(0.7f),
        new Clip(nameof(Shot.Ember), 6).Scale("View", (0, 1), (6, 1.07f)).Alpha("Veil", (0, 0), (0.5f, 0.82f, Ease.Out))
            .Tint("Veil", (0, Color.Hex(0x30041C))))
    { ReturnsToRest = true };

    // The tremor swells the set a little, so that its edges stay out of sight.
    static Animator Jolting() => new(
        new Clip("still"),
        new Clip("jolt", 0.7f).Alpha("Flash", (0, 0.45f), (0.45f, 0, Ease.Out))
            .Scale(Target.Self, (0, 1.03f), (0.7f, 1)).X(Target.Self, (0, 10 * Pixel), (0.7f, 0, Ease.Spring)));

    /// <param name="side">1 for the left corner, -1 for its mirror image.</param>
    Node Corner(int side)
    {
        var (picture, shade) = Stage.Land switch
        {
            Land.Forest => ("forest", Color.Lerp(Stage.Foreground, Color.Black, 0.55f)),
            Land.City => ("city", Color.Hex(0x0C0820)),
            Land.Wild => ("wild", Color.Lerp(Stage.Foreground, Color.Black, 0.4f)),
            _ => ("wild", Color.Hex(0x0C0206)),
        };
        var growth = Widgets.Image($"backdrops/foregrounds#{picture}-bottom").Tinted(shade.WithAlpha(1)).Scaled(0.86f).At(255, -258);
        return new Node("Corner", new Node("Edge", new ScreenEdge(nearest: 600), growth)).Scaled(side, 1);
    }
}
