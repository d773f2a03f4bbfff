using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>A speaker's bubble, which takes the size of each line. Its node is the tip of its tail, out of which it grows.</summary>
public sealed class SpeechBubble : Component
{
    const string Arrive = "arrive", Change = "change", Leave = "disappear";
    const float LeaveSeconds = 0.25f;
    const float WidestText = 520, NarrowestText = 150;
    const float TailInset = 86, TailLength = 30, TagInset = 30;
    const float WideningStep = 24;

    static readonly Vector2 Padding = new(64, 58);

    readonly Label bulleText = new(TextStyles.Ink with { Size = 30, LineHeight = 1.14f });
    readonly Actor actor;
    readonly Node paper, tag;
    readonly Animator bulleAnim;

    /// <param name="facing">The side to which the bubble spreads: 1 is right, -1 left.</param>
    public SpeechBubble(Role role, int facing, Actor actor)
    {
        (Facing, this.actor) = (facing, actor);
        var name = new Node("Text", new Label(TextStyles.Title with { Size = 21 }, role.TitleKey is { } key ? Texts.Get(key) : role.Name));
        tag = new Node("Name", new Panel(Palette.Ink) { CornerRadius = 19 },
            new Node("Ink", new Panel(role.Ink) { CornerRadius = 16 }).Stretched(3), name)
            .Sized(role.TitleKey is null ? 112 : 186, 38);
        paper = Widgets.Bubble(0, 0, -facing, new Node("Line", bulleText).At(0, 1), tag).Named("Paper");
        bulleAnim = new Animator(
            new Clip(Arrive, 0.28f).Scale(Target.Self, (0, 0.3f), (0.28f, 1, Ease.Overshoot))
                .Rotate(Target.Self, (0, facing * 9), (0.28f, 0, Ease.Overshoot)),
            new Clip(Change, 0.22f).Scale(Target.Self, (0, 0.92f), (0.22f, 1, Ease.Overshoot)).Rotate(Target.Self, (0, 0)),
            new Clip(Leave, LeaveSeconds).Scale(Target.Self, (0, 1), (LeaveSeconds, 0, Ease.Anticipate))
                .Event(LeaveSeconds, () => Node.Hide()));
    }

    /// <summary>The side to which the next line spreads.</summary>
    public int Facing { get; set; }

    public void Show(string line)
    {
        Fit(line);
        if (Node.IsShown)
            bulleAnim.Play(Change);
        Node.Show();
        actor.Say(line);
    }

    public void Disappear()
    {
        bulleAnim.Trigger(Leave);
        actor.IsTalking = false;
    }

    protected override void Attached() => Node.Add(paper, bulleAnim);

    protected override void Hidden() => actor.IsTalking = false;

    /// <summary>Shares the words evenly between as few rows as will hold them, and cuts the paper to fit.</summary>
    void Fit(string line)
    {
        bulleText.Text = line;
        bulleText.Node.Size = Vector2.Zero;
        var length = bulleText.TextSize.X;
        var rows = 1 + MathF.Floor(length / WidestText);

        // Words cannot break just anywhere, so an even share is seldom quite enough.
        bulleText.Node.Sized(length / rows + WideningStep, 0);
        while (bulleText.Node.Size.X < length && bulleText.TextSize.Y > rows * bulleText.Style.Size * bulleText.Style.LineHeight)
            bulleText.Node.Size += new Vector2(WideningStep, 0);

        paper.Size = Vector2.Max(bulleText.TextSize, new(NarrowestText, 0)) + Padding;
        var reach = Facing * (paper.Size.X / 2 - TailInset);
        paper.At(reach, paper.Size.Y / 2 + TailLength).Get("Tail").X = -reach;
        tag.At(Anchors.Top, Facing * (tag.Size.X / 2 + TagInset - paper.Size.X / 2), 2).Rotated(Facing * 3);
    }
}
