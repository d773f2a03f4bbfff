namespace Quorlix.Look;

/// <summary>A line of light across the field, centred on its node and in logical pixels. It shoots out when it is shown.</summary>
public sealed class LineView : Component
{
    /// <summary>From wall to wall.</summary>
    public const float PlayWidth = 768;

    readonly Node root;

    readonly Animator animator = new(
        new Clip("open", 0.1f).ScaleX("beam", (0, 0.3f), (0.1f, 1, Ease.Out)).ScaleY("beam", (0, 1.8f), (0.1f, 1)).Then("hum"),
        new Clip("hum", 0.5f).Sway("beam", Property.ScaleY, 0.08f).Loop(),
        new Clip("twang", 0.4f).Y("beam", (0, -9), (0.4f, 0, Ease.Spring)).ScaleY("beam", (0, 1.4f), (0.2f, 1)).Then("hum"))
    { ReturnsToRest = true };

    LineView(Picture picture, Effect glints, float width) => root = new Node("line",
        new Node("beam", new Sprite(picture)), new Node("glints", glints.CreatePlaying()), animator).Scaled(width / PlayWidth);

    /// <summary>The golden line that the hero holds.</summary>
    public static LineView Held(float width = PlayWidth) => new("pieces/line", Effects.LineGlints, width);

    /// <summary>The power-up's line, strung between two crystals.</summary>
    public static LineView Fixed(float width = PlayWidth) => new("pieces/fixed-line", Effects.FixedLineGlints, width);

    /// <summary>Quivers under an orva.</summary>
    public void Twang() => animator.Play("twang");

    protected override void Attached() => Node.Add(root);
}
