namespace Quorlix.Look;

/// <summary>A wall of the field, in logical pixels: a faint thread of light, which flares where it is struck.</summary>
public sealed class WallView : Component
{
    readonly Node spot = new("spot", new Node("flare", new Sprite("pieces/field#wall-flare")));

    readonly Animator animator = new(
        new Clip("rest").Alpha("flare", (0, 0)),
        new Clip("flare", 0.4f).Alpha("flare", (0, 1), (0.4f, 0)).ScaleY("flare", (0, 0.5f), (0.4f, 1.5f, Ease.Out)));

    public void Strike(float height)
    {
        spot.Y = height;
        animator.Play("flare");
    }

    protected override void Attached() => Node.Add(new Node("thread", new Sprite("pieces/field#wall")), spot, animator);
}
