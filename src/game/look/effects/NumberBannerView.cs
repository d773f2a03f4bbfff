/*
 * Swaps the picture of one medal sprite and plays a clip that pops it up, lifts it and fades it
 * out; the clips reach the sprite through the node name "medal", which Attached must give it.
 */
namespace Quorlix.Look;

/// <summary>The medal that rises over the hero with the number that he has just caught.</summary>
public sealed class NumberBannerView : Component
{
    const string Standard = "Capta123_Std";
    const string Final = "Capta123_Final";

    static readonly Picture[] Medals = [.. Enumerable.Range(1, 5).Select(number => new Picture($"effects/numbers#number-{number}"))];

    readonly Sprite medal = new(Medals[0]);
    readonly Particles sparkle = Effects.Sparkle.Create();

    /// <summary>
    /// Standard keys a rotation of 0 so that it does not keep a tilt from a Final clip cut short.
    /// </summary>
    readonly Animator animator = new(
        new Clip("rest").Alpha("medal", (0, 0)),
        Rise(Standard, 0.8f, size: 0.5f).Rotate("medal", (0, 0)),
        Rise(Final, 1.2f, size: 0.75f).Rotate("medal", (0, -40), (0.7f, 0, Ease.Spring)));

    /// <param name="isFinal">The number ends its series.</param>
    public void Announce(int number, bool isFinal)
    {
        // Numbers run from 1 to 5, so 5 takes index 4; anything else throws before a clip plays.
        medal.Picture = Medals[number - 1];
        animator.Play(isFinal ? Final : Standard);
        if (isFinal)
            sparkle.Play();
    }

    protected override void Attached() => Node.Add(new Node("sparkle", sparkle).At(0, 50), new Node("medal", medal), animator);

    /// <summary>
    /// The fade fills the last 0.3 seconds, so a 0.8 second rise starts fading at 0.5.
    /// </summary>
    static Clip Rise(string name, float seconds, float size) => new Clip(name, seconds)
        .Scale("medal", (0, 0.1f), (0.25f, size, Ease.Overshoot))
        .Y("medal", (0, 0), (seconds, 90, Ease.Out))
        .Alpha("medal", (seconds - 0.3f, 1), (seconds, 0));
}
