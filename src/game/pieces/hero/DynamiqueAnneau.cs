using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>The ring's motion: it lags when the hero's speed changes, and tilts with that speed.</summary>
public sealed class DynamiqueAnneau(Stride stride) : Component
{
    /// <summary>The lag for a change of one full speed.</summary>
    const float intensite = 0.2f;

    /// <summary>The share of the lag that is kept from one frame to the next.</summary>
    const float memoire = 0.98f;

    /// <summary>The tilt at full speed, in degrees.</summary>
    const float angleEcrasement = 30;

    float lastVelocity;

    /// <summary>It follows the hero's speed.</summary>
    bool anneauAnime;

    public RingView View { get; } = new();

    /// <summary>Gulps an orva that was caught at a point of the world.</summary>
    public void Swallow(OrvaLook look, Vector2 position) => View.Swallow(look, (position - Node.WorldPosition) * Camera.PixelsPerUnit);

    /// <summary>Sets it straight for the sage, until it is next shown.</summary>
    public void AnneauPanneauSage() => (anneauAnime, Node.X, Node.Turn) = (false, 0, Vector2.Zero);

    /// <summary>Lets it float for four seconds more, then stills it.</summary>
    public IEnumerable<Wait> WaitAndDisableAnim()
    {
        yield return Wait.Seconds(4);
        View.Animator.IsEnabled = false;
        (Node.Tint, Node.Scale) = (Color.White, Vector2.One);
    }

    protected override void Attached() => Node.Add(Node.InPixels("Rendered", View));

    protected override void Shown() => (lastVelocity, anneauAnime) = (0, true);

    protected override void Hidden() => View.Animator.IsEnabled = true;

    protected override void Frame()
    {
        if (!anneauAnime)
            return;

        var velocity = stride.velocite;
        Node.X = memoire * Node.X - intensite * (velocity - lastVelocity);
        Node.Turn = new(angleEcrasement * Math.Abs(velocity), 0);
        lastVelocity = velocity;
    }
}
