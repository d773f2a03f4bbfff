namespace Quorlix.Look;

/// <summary>The bubble round the hero, in logical pixels. It is whole again each time it is shown.</summary>
public sealed class ShieldView : Component
{
    public const float PlayDiameter = 210;

    const float DrawnDiameter = 368;

    readonly Particles burst = Effects.ShieldBurst.Create();

    readonly Animator animator = new(
        new Clip("form", 0.4f).Scale("bubble", (0, 0.2f), (0.4f, 1, Ease.Overshoot)).Then("shimmer"),
        new Clip("shimmer", 2.4f).Sway("bubble", Property.ScaleX, 0.02f, cycles: 2).Sway("bubble", Property.ScaleY, -0.02f, cycles: 2)
            .Sway("bubble", Property.Rotation, 7).Loop(),
        new Clip("explosion", 0.18f).Scale("bubble", (0, 1), (0.18f, 1.5f, Ease.Out)).Alpha("bubble", (0, 1), (0.18f, 0)))
    { ReturnsToRest = true };

    /// <summary>Bursts into shards, which are gone within a second.</summary>
    public void Shatter()
    {
        animator.Play("explosion");
        burst.Play();
    }

    protected override void Attached() => Node.Add(
        new Node("shield",
            new Node("bubble", new Sprite("pieces/pieces#shield")).Scaled(PlayDiameter / DrawnDiameter),
            new Node("burst", burst),
            animator));
}
