using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>One of the cast on a set, with a shadow, a bubble and the marks of surprise that follow it about.</summary>
public sealed class Performer : Component
{
    /// <summary>This far from the ground, in the figure's pixels, the shadow is gone.</summary>
    const float ShadowReach = 420;

    readonly Node question = Emotes.Question();
    readonly Node exclamation = Emotes.Exclamation();
    readonly Node follower, shadow, mark;

    /// <param name="facing">1 to face right, -1 to face left.</param>
    /// <param name="start">The cue to begin in.</param>
    public Performer(Role role, int facing, string? start = null)
    {
        Figure = role.Build(start).Scaled(facing * role.Scale, role.Scale);
        Bubble = new SpeechBubble(role, facing, Figure.Get<Actor>());
        mark = Figure.Get(Rig.Mark);
        shadow = Widgets.Image("story/light#shadow").Sized(role.Girth, role.Girth);
        follower = new Node("Head",
            new Node("Marks", new Layer(DrawOrder.Screens), question, exclamation).At(0, 56),
            new Node("Bulle", new Layer(DrawOrder.Screens), Bubble).Hidden()).At(facing * role.Head.X, role.Head.Y);
    }

    /// <summary>The puppet, as <see cref="Cast"/> built it.</summary>
    public Node Figure { get; }

    public SpeechBubble Bubble { get; }

    Animator Gestures => Figure.Get<Animator>();

    /// <summary>Starts one of the gestures of <see cref="Cue"/>.</summary>
    public void Play(string cue) => Gestures.Trigger(cue);

    /// <summary>Floats this far over the ground, clear of a speaker's plate.</summary>
    public void Hover(float height) => Figure.Y = follower.Parent!.Y = height;

    /// <summary>Turns to face the other way.</summary>
    public void Turn(float seconds = 0.24f)
    {
        var (scale, headX) = (Figure.Scale, follower.X);
        Start([Wait.Tween(seconds, share =>
        {
            var width = Rera.WidthTurnedBy(180 * share);
            (Figure.Scale, follower.X) = (scale with { X = scale.X * width }, headX * width);
        })]);
    }

    public Wait Wonder(float seconds) => Emote(question, Cue.Etonne, seconds);

    public Wait Exclaim(float seconds) => Emote(exclamation, Cue.Surpris, seconds);

    /// <summary>Takes the exclamation mark away before its time.</summary>
    public void Calm() => exclamation.Hide();

    /// <summary>Takes the question mark away before its time.</summary>
    public void Understand() => question.Hide();

    protected override void Attached() => Node.Add(shadow, Figure, new Node("Follower", follower));

    protected override void AfterAnimation()
    {
        shadow.X = follower.Parent!.X = mark.X * Figure.Scale.X;
        shadow.Alpha = Math.Max(0, 1 - Math.Abs(mark.Y) / ShadowReach);
    }

    Wait Emote(Node sign, string cue, float seconds)
    {
        if (Gestures.Has(cue))
            Play(cue);
        sign.Show();
        After(seconds, sign.Hide);
        return Wait.Seconds(seconds);
    }
}
