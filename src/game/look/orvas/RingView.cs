namespace Quorlix.Look;

/// <summary>The hero's golden ring, in logical pixels. It forms when shown, then floats; its own node is for others to move.</summary>
public sealed class RingView(float width = RingView.PlayWidth) : Component
{
    public const float PlayWidth = 112;

    const float DrawnWidth = 220;
    const float SwallowSeconds = 0.16f;

    readonly Sprite morsel = new(OrvaLook.White.Still);
    Sequence? swallowing;

    public Animator Animator { get; } = new(
        new Clip("form", 0.5f).Scale("ring", (0, 0), (0.5f, 1, Ease.Overshoot)).Then("float"),
        new Clip("float", 2).Sway("ring", Property.Y, 5).Sway("ring", Property.Rotation, 2, phase: 0.25f).Loop(),
        new Clip("swallow", 0.5f)
            .Scale("ring", (0, 1), (0.07f, 1.3f, Ease.Out), (0.5f, 1, Ease.Spring))
            .Y("ring", (0, 0), (0.07f, -16, Ease.Out), (0.3f, 0))
            .Alpha("beam", (0, 1), (0.45f, 0)).ScaleY("beam", (0, 0.3f), (0.45f, 1.8f, Ease.Out)).Then("float"))
    { ReturnsToRest = true, Blend = 0.1f };

    /// <summary>The gulp of a catch. Its burst is <see cref="Effects.Catch"/> or <see cref="Effects.LastCatch"/>.</summary>
    public void Swallow() => Animator.Play("swallow");

    /// <summary>The same, with the orva seen to shrink into the ring from where it was.</summary>
    public void Swallow(OrvaLook look, Vector2 from)
    {
        Swallow();
        morsel.Picture = look.Still;
        swallowing?.Stop();
        swallowing = Start([Wait.Tween(SwallowSeconds, Shrink)]);

        void Shrink(float progress) =>
            morsel.Node.At(from * (1 - Ease.Out.At(progress))).Scaled(OrvaView.ArtScale * (1 - Ease.In.At(progress)));
    }

    protected override void Shown() => morsel.Node.Scaled(0);

    protected override void Attached() => Node.Add(
        new Node("morsel", morsel),
        new Node("art",
            new Node("ring",
                new Node("beam", new Node("light", new Sprite("pieces/pieces#ring-beam")).At(0, 60)).Faded(0),
                new Node("gold", new Sprite("pieces/pieces#ring"))),
            Animator).Scaled(width / DrawnWidth));
}
