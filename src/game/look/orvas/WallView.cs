namespace Quorlix.Look;

/// <summary>The flare of a wall of the field where it is struck, in logical pixels.</summary>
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

    protected override void Attached() => Node.Add(spot, animator);
}
