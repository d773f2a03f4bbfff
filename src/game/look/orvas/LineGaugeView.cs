namespace Quorlix.Look;

/// <summary>The dial of the line's gauge, in logical pixels: golden, or red and throbbing while the line cannot be raised.</summary>
public sealed class LineGaugeView : Component
{
    static readonly Picture Golden = "pieces/field#gauge-gold";
    static readonly Picture Red = "pieces/field#gauge-red";

    readonly Sprite arc = new(Golden) { FillDirection = FillDirection.Clockwise };

    readonly Animator animator = new(
        new Clip("ready", 0.35f).Scale("dial", (0, 1.35f), (0.35f, 1, Ease.Spring)),
        new Clip("low", 0.36f).Scale("dial", (0, 1.3f), (0.18f, 1.05f), (0.36f, 1.3f)).Loop());

    /// <summary>From 0 to 1.</summary>
    public float Fill
    {
        get => arc.Fill;
        set => arc.Fill = value;
    }

    public bool IsLow
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            arc.Picture = value ? Red : Golden;
            animator.Play(value ? "low" : "ready");
        }
    }

    protected override void Attached() => Node.Add(new Node("dial", new Sprite("pieces/field#gauge"), new Node("arc", arc)), animator);
}
