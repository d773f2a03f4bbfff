namespace Quorlix.Look;

/// <summary>
/// Small motions to add to any node. They start at each showing and run through a pause. Two that move the same thing, such as
/// a pop and a pulse, go on a node and its child.
/// </summary>
public static class Motions
{
    /// <summary>The state of <see cref="SlideIn"/>.</summary>
    public const string SlidingIn = "slide-in";

    static readonly Target Self = Target.Self;

    /// <summary>Grows from nothing, a little too far, and settles.</summary>
    public static Animator PopIn(float delay = 0, float seconds = 0.32f) =>
        Playing(new Clip("pop-in", delay + seconds).Scale(Self, (delay, 0), (delay + seconds, 1, Ease.Overshoot)));

    public static Animator FadeIn(float delay = 0, float seconds = 0.25f) =>
        Playing(new Clip("fade-in", delay + seconds).Alpha(Self, (delay, 0), (delay + seconds, 1)));

    /// <summary>Arrives from an offset.</summary>
    public static Animator SlideIn(float fromX, float fromY, float delay = 0, float seconds = 0.4f) =>
        Playing(new Clip(SlidingIn, delay + seconds)
            .X(Self, (delay, fromX), (delay + seconds, 0, Ease.Overshoot))
            .Y(Self, (delay, fromY), (delay + seconds, 0, Ease.Overshoot)));

    public static Animator Pulse(float amount = 0.05f, float seconds = 1.2f, float phase = 0) =>
        Playing(new Clip("pulse", seconds).Loop()
            .Sway(Self, Property.ScaleX, amount, phase: phase)
            .Sway(Self, Property.ScaleY, amount, phase: phase));

    public static Animator Bob(float pixels = 6, float seconds = 2.4f, float phase = 0) =>
        Playing(new Clip("bob", seconds).Loop().Sway(Self, Property.Y, pixels, phase: phase));

    public static Animator Rock(float degrees = 5, float seconds = 2.4f, float phase = 0) =>
        Playing(new Clip("rock", seconds).Loop().Sway(Self, Property.Rotation, degrees, phase: phase));

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static Animator Spin(float seconds = 24) =>
        Playing(new Clip("spin", seconds).Loop().Rotate(Self, (0, 0), (seconds, -360, Ease.Linear)));

    /// <summary>Breathes between a faint and a full opacity.</summary>
    public static Animator Glimmer(float faintest = 0.4f, float seconds = 1.6f) =>
        Playing(new Clip("glimmer", seconds).Loop().Alpha(Self, (0, 1), (seconds / 2, faintest), (seconds, 1)));

    /// <summary>Flashes into being now and then, and is not seen in between.</summary>
    public static Animator Twinkle(float delay = 0, float seconds = 2.2f) =>
        Playing(new Clip("twinkle", delay + seconds).Loop(from: delay)
            .Scale(Self, (delay, 0), (delay + seconds * 0.15f, 1), (delay + seconds * 0.4f, 0))
            .Rotate(Self, (delay, 30), (delay + seconds * 0.4f, -30, Ease.Linear)));

    /// <summary>Shakes the node once, now: a refusal.</summary>
    public static void Shake(this Node node, float pixels = 10) => Jolt.Of(node).Begin(pixels, swell: 0);

    /// <summary>Swells the node once, now: something has changed here.</summary>
    public static void Punch(this Node node, float amount = 0.25f) => Jolt.Of(node).Begin(pixels: 0, amount);

    /// <summary>A sequence that shows the node, and hides it again so many seconds of the game's time later.</summary>
    public static IEnumerable<Wait> ShowFor(this Node node, float seconds)
    {
        node.Show();
        yield return Wait.Seconds(seconds);
        node.Hide();
    }

    static Animator Playing(Clip clip) => new(clip) { IsUnscaled = true };
}
